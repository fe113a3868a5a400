/*
 * Joins the dish number of a grenadine with its look.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A glass of grenadine.</summary>
public sealed class GrenadineCup() : Cup(Dish, Restaurant.Steakhouse.Item(MaterialID.Grenadine).Look(), DropsIn)
{
    public const int Dish = 14;
}
