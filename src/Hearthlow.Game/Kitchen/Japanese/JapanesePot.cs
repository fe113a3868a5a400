namespace PanneryGame.Gameplay2;

/// <summary>A pot of oil or water on a gas ring. The ring stays bare until its pot has been bought.</summary>
public abstract class JapanesePot(int item) : GrillMachineBase(Restaurant.Japanese.Item(item))
{
    private readonly ParticleEmitter bubbles = KitchenViews.Bubbles("kitchen/japanese/props#bubble", 74, 24);
    private Picture? nearSide;

    /// <summary>The near side of the pot, drawn over what is in it; null for a pot whose food sits on top.</summary>
    protected virtual Sprite? NearSide => null;

    protected override void Build()
    {
        base.Build();
        Heat.With(new Picture(KitchenArt.Glow).Sized(150, 60).At(0, -20).Flickering(0.04f, 0.08f, 0.2f));
        Marker.With(new Picture(Item.Icon));
        FoodHolder.At(0, 7);
        nearSide = NearSide is { } side ? new Picture(side).Hide() : null;
        Front.With(nearSide, bubbles.At(0, 3).Hide());
        grillUI.At(-56, 12).Scaled(0.85f);
    }

    protected override void OnLateUpdate()
    {
        bubbles.Show(FoodStatus is GrillFood.Status.Raw or GrillFood.Status.WellDone);
        nearSide?.Show(FoodStatus is not null);
    }
}
