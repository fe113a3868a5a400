namespace PanneryGame.Gameplay2;

/// <summary>A bowl that comes finished from its machine and takes no toppings.</summary>
public abstract class BowlOrder(Recipe recipe) : FoodOrder(recipe, NewLayers(recipe))
{
    protected override bool WobblesWhenRefused => false;

    public override void OnBegin()
    {
        base.OnBegin();
        ManagerDataGame.Instance.SavePlayerData();
    }

    private static DishLayers NewLayers(Recipe recipe) =>
        new DishLayers(recipe.Restaurant).Base(recipe.Restaurant.Item(recipe.BaseItems[0]).Look());
}
