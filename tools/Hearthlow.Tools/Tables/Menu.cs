namespace Hearthlow.Tools.Tables;

/// <summary>A restaurant's dishes: when each first appears, and what it sells for.</summary>
internal sealed class Menu(RestaurantDesign design)
{
    /// <summary>Levels after its unlocking from which the design counts on an item's first upgrade.</summary>
    private const int LevelsUntilUpgraded = 14;

    private readonly Dictionary<int, ManagerDataGame.ItemData[]> itemsByDish = ManagerDataGame.Instance.FoodOrderChilds
        .Where(row => row.id_restaurant == design.Restaurant.TableNumber)
        .ToDictionary(
            row => row.id_food,
            row => new[] { row.food_child_1, row.food_child_2, row.food_child_3, row.food_child_4 }
                .Concat(design.PriceItems.GetValueOrDefault(row.id_food, []))
                .Where(item => item > 0)
                .Select(item => design.Restaurant.Items[item])
                .ToArray());

    public List<int> DishesAt(int level) => [.. itemsByDish.Keys.Where(dish => DebutOf(dish) <= level).Order()];

    public int DebutOf(int dish) =>
        Math.Max(design.Debuts.GetValueOrDefault(dish), itemsByDish[dish].Max(item => item.levelUnlock));

    /// <summary>The price with the upgrades that any player can be expected to own by then.</summary>
    public int PriceAt(int level, int dish) => itemsByDish[dish].Sum(item =>
        item.sellPrice[!design.Restaurant.IsSeasonal && level >= item.levelUnlock + LevelsUntilUpgraded ? 1 : 0]);
}
