namespace PanneryGame.Gameplay2;

/// <summary>A glass of potion.</summary>
public sealed class OrangeCupHW() : Cup(Dish, Restaurant.Halloween.Item(MaterialID.LyCocktail).Look())
{
    public const int Dish = 35;
}
