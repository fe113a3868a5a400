/*
 * Defines the noodle bowl by a recipe of one item without toppings, which FoodOrderManagerNoodle
 * also uses for its mats.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A bowl of noodles.</summary>
public sealed class NoodleOrder() : BowlOrder(Noodles)
{
    public const int Dish = 21;

    public static readonly Recipe Noodles = new(Restaurant.Pizzeria, "my5", "my5", [MaterialID.My5]);

    protected override void Build()
    {
        base.Build();
        Tap.Sized(108, 100);
    }
}
