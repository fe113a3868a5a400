/*
 * Shows a coffee dripper whose cup and splash appear in the working view, with the dripper itself
 * 62 above them in the front view. The progress display is placed near the dripper, so it follows
 * Height.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A coffee dripper, above the place of its cup.</summary>
public sealed class DrinkMachineCafe6() : SlotDispenser(Restaurant.Japanese.Item(MaterialID.MayCafe6))
{
    private const float Height = 62;

    protected override bool HumsEveryRun => false;

    protected override void Build()
    {
        base.Build();
        Working.With(
            new Picture(Restaurant.Japanese.Item(MaterialID.Cafe6).Icon), KitchenViews.Splash("#8a4a1e").At(0, 10));
        Front.With(new Picture(Item.Icon).At(0, Height));
        waterUI.At(0, Height + 4).Scaled(0.75f);
    }
}
