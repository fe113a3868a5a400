namespace PanneryGame.Gameplay2;

/// <summary>A bowl of pumpkin soup.</summary>
public sealed class SoupCupHW() : Cup(Dish, Restaurant.Halloween.Item(MaterialID.SoupBiNgoHW).Look())
{
    public const int Dish = 36;
}
