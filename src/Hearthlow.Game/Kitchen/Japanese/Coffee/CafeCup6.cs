namespace PanneryGame.Gameplay2;

/// <summary>A cup of drip coffee.</summary>
public sealed class CafeCup6() : Cup(Dish, Restaurant.Japanese.Item(MaterialID.Cafe6).Look())
{
    public const int Dish = 15;
}
