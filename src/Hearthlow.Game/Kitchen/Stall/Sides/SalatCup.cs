namespace PanneryGame.Gameplay2;

/// <summary>A bowl of the stall's salad.</summary>
public sealed class SalatCup() : Cup(Dish, Restaurant.Bakery.Item(MaterialID.Salat3).Look(), DropsIn)
{
    public const int Dish = 32;
}
