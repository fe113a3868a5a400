/*
 * Draws the spinner from one icon in two places: still under Resting, rocking under Working.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The stall's salad spinner.</summary>
public class GrillMachine3Salat() : SideDishMachine(Restaurant.Bakery.Item(MaterialID.MaySalat3))
{
    protected override bool DeliversWhenBoosterIsBought => false;

    protected override void Build()
    {
        base.Build();
        Resting.With(new Picture(Item.Icon));
        Working.With(new Picture(Item.Icon).Rocking(4, 0.2f));
    }
}
