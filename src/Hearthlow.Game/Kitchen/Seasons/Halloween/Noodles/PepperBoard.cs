namespace PanneryGame.Gameplay2;

/// <summary>A board on which a tap has three peppers carved.</summary>
public abstract class PepperBoard(int item) : ToppingMachine(Restaurant.Halloween.Item(item))
{
    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(Item.Icon));
        Working.With(new Picture(HalloweenScene.Prop("knife")).At(36, 14).Rotated(-8).Rocking(20, 0.22f));
        waterUI.At(-40, 12).Scaled(0.7f);
        Tap.Sized(88, 62);
    }
}
