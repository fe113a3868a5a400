namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The items that make up a dish: its base or cup, then up to three toppings (0 for none).</summary>
    public sealed record FoodOrderChildData(
        int id_restaurant, int id_food, int food_child_1, int food_child_2, int food_child_3, int food_child_4,
        int bep_id)
    {
        internal static FoodOrderChildData Read(TableRow row) => new(
            row.Int("id_restaurant"), row.Int("Id"),
            row.Int("food_child_1"), row.Int("food_child_2"), row.Int("food_child_3"), row.Int("food_child_4"),
            bep_id: 0);
    }
}
