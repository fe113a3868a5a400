/*
 * Runs the shared rush to its end, then taps plates and topping buttons in two rounds, the second
 * smaller.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The pizzeria's showcases. Its pizzas are topped first and baked afterwards.</summary>
public sealed class PizzeriaShowcase() : KitchenShowcase(Restaurant.Pizzeria, "Pizzeria")
{
    protected override IEnumerator<Wait> Rush()
    {
        yield return Wait.For(base.Rush());
        var boards = FoodOrderManagerPizza.Instance;
        // Counts slots, not plates: an empty slot is null here and still uses up one of the two.
        yield return Wait.For(TapAll(boards.foodOrders.Take(2)));
        yield return Wait.Seconds(3);
        // Buttons come in the order the station added them.
        yield return Wait.For(TapAll(boards.materialMaps.Values.Take(5)));
        yield return Wait.For(TapAll(boards.foodOrders.Take(1)));
        yield return Wait.For(TapAll(boards.materialMaps.Values.Take(2)));
    }
}
