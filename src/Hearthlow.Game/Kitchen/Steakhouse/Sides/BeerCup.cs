namespace PanneryGame.Gameplay2;

/// <summary>A bowl of Caesar salad.</summary>
public sealed class BeerCup() : Cup(Dish, Restaurant.Steakhouse.Item(MaterialID.CaesarSalad).Look(), DropsIn)
{
    public const int Dish = 15;
}
