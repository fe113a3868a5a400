/*
 * Makes the milkshake dish 14 and gives its glass a tap area of 84 by 112.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A blueberry milkshake.</summary>
public sealed class CreamCupWM21() : Cup(Dish, Restaurant.IceCream.Item(MaterialID.NuocKemWM21).Look())
{
    public const int Dish = 14;

    protected override void Build()
    {
        base.Build();
        Tap.Sized(84, 112);
    }
}
