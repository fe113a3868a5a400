namespace PanneryGame.Gameplay2;

/// <summary>A cup of the stall's coffee.</summary>
public sealed class CafeCup() : Cup(Dish, Restaurant.Bakery.Item(MaterialID.Cafe3).Look())
{
    public const int Dish = 33;
}
