/*
 * Works the chocolate press, whose head goes down as work starts and up again as it ends.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The monster that stamps out chocolate bats.</summary>
public sealed class GrillMachineSocolaHW() : ToppingMachine(Restaurant.Halloween.Item(MaterialID.MaySocolaHW))
{
    private const float RaisedY = -6;
    private const float PressedY = -27;

    private readonly Picture cup = new(HalloweenScene.Prop("press-head"));

    protected override void Build()
    {
        base.Build();
        Body.With(cup.At(0, RaisedY), new Picture(Item.Icon));
        Working.With(KitchenViews.Splash("#6a3a1c").At(0, -42));
        waterUI.At(22, 56).Scaled(0.8f);
        Tap.Sized(82, 120);
    }

    protected override void ShowWorking(bool isWorking)
    {
        // Working.Active still holds the former state here, because the base call comes last.
        // Comparing first starts a move only when the state changes; with the base call ahead of
        // it, the test would find no difference and the head would stay put.
        if (isWorking != Working.Active)
        {
            HandleControl(cup, isWorking ? PressedY : RaisedY);
        }

        base.ShowWorking(isWorking);
    }

    private static void HandleControl(INodeHolder target, float y) => target.MoveYTo(y, 0.2f);
}
