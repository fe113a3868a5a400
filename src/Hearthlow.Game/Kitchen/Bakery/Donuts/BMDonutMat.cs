/*
 * Pairs the frying dough with the donut plates' manager and a factory for a fresh BanhDonutOrder4.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A donut bobbing in its fryer.</summary>
public sealed class BMDonutMat() : CookedItem<FoodOrderManager4BD>(
    () => new BanhDonutOrder4(), Restaurant.Bakery.Item(MaterialID.BanhTron4), raw: 0, wellDone: 9, burnt: 6)
{
    protected override void Build()
    {
        base.Build();
        this.Scaled(0.86f).Rocking(3, 1.1f);
    }
}
