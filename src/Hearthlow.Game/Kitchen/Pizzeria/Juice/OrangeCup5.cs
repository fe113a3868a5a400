namespace PanneryGame.Gameplay2;

/// <summary>A glass of the pizzeria's orange juice.</summary>
public sealed class OrangeCup5() : Cup(Dish, Restaurant.Pizzeria.Item(MaterialID.NuocCam5).Look())
{
    public const int Dish = 14;
}
