namespace Hearthlow.Harness;

/// <summary>The component tables, in the form in which tools and tests want them.</summary>
public static class Dishes
{
    /// <summary>
    /// A restaurant's dishes, each with the items that it is pictured with: its base, then its toppings.
    /// </summary>
    public static Dictionary<int, int[]> Of(Restaurant restaurant) => ManagerDataGame.Instance.FoodOrderChilds
        .Where(row => row.id_restaurant == restaurant.TableNumber)
        .ToDictionary(
            row => row.id_food,
            row => Array.FindAll(
                [row.food_child_1, row.food_child_2, row.food_child_3, row.food_child_4], item => item > 0));
}
