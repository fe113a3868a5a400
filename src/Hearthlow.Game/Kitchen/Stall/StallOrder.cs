namespace PanneryGame.Gameplay2;

/// <summary>A plate of the breakfast stall. Throwing it away breaks a mission without pointing at it.</summary>
public abstract class StallOrder(Recipe recipe) : FoodOrder(recipe, NewLayers(recipe))
{
    protected override void ReportTrash() => KitchenRules.ReportTrashOfNobody();

    private static DishLayers NewLayers(Recipe recipe) => recipe.Toppings.Aggregate(
        new DishLayers(recipe.Restaurant).Base(recipe.Restaurant.Item(recipe.BaseItems[0]).Look()),
        (layers, topping) => layers.Topping(topping.Item));
}
