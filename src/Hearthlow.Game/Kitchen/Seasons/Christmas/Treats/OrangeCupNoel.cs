namespace PanneryGame.Gameplay2;

/// <summary>A mug of hot punch.</summary>
public sealed class OrangeCupNoel() : Cup(Dish, Restaurant.Christmas.Item(MaterialID.WineCupNoel).Look())
{
    public const int Dish = 15;
}
