namespace PanneryGame.Gameplay2;

/// <summary>A cup of ice cream with caramel.</summary>
public sealed class CaramenCup() : Cup(Dish, Restaurant.Bakery.Item(MaterialID.CocKem4).Look(), DropsIn)
{
    public const int Dish = 23;
}
