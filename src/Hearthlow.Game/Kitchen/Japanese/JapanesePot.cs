namespace PanneryGame.Gameplay2;

/// <summary>A pot of oil or water on a gas ring. The ring stays bare until its pot has been bought.</summary>
public abstract class JapanesePot(int item) : GrillMachineBase(Restaurant.Japanese.Item(item))
{
    private readonly ParticleEmitter bubbles = new("kitchen/japanese/props#bubble")
    {
        Rate = 22,
        Lifetime = (0.3f, 0.6f),
        Speed = (4, 14),
        Direction = (80, 100),
        StartScale = (0.3f, 0.6f),
        Growth = 1.8f,
        Area = new Vector2(74, 24),
        PlaysOnEnable = true,
    };

    protected override void Build()
    {
        base.Build();
        Heat.With(new Picture(KitchenArt.Glow).Tinted("#ff9a3c").Sized(170, 70).At(0, -20).Flickering(0.04f, 0.08f, 0.2f));
        Marker.With(new Picture(Item.Icon));
        FoodHolder.At(0, 7);
        Front.With(bubbles.At(0, 3).Hide());
        grillUI.At(-56, 12).Scaled(0.85f);
    }

    protected override void OnLateUpdate() => bubbles.Show(FoodStatus is GrillFood.Status.Raw or GrillFood.Status.WellDone);
}
