namespace Hearthlow.Game.Tests.Content;

/// <summary>The mission row and the order row that the game finds, by their positions, for one stage.</summary>
/// <param name="Level">Counted within the restaurant.</param>
/// <param name="Sizes">How many customers order one, two and three dishes.</param>
/// <param name="Pool">The amount of each dish, as the table has it.</param>
internal sealed record StageRows(
    Restaurant Restaurant,
    int Level,
    int Star,
    ManagerDataGame.InGameDataSave Mission,
    int[] Sizes,
    Dictionary<int, int> Pool)
{
    public int Customers => Sizes.Sum();

    public int Dishes => Sizes[0] + 2 * Sizes[1] + 3 * Sizes[2];

    /// <summary>The stages of the campaign in playing order. A harness must be running.</summary>
    public static List<StageRows> Campaign() => [.. Restaurants.Regular.SelectMany(Of)];

    public static List<StageRows> Of(Restaurant restaurant)
    {
        var stars = restaurant.IsSeasonal ? 1 : GameplayManager.Stages;
        LevelJump.To(restaurant).Prepare();
        var orders = Table.Open(TableFiles.Orders(restaurant)).Read(row => (
            Place: (Level: row.Int("Level"), Star: row.Int("Star")),
            Sizes: new[] { row.Int("oder_1"), row.Int("oder_2"), row.Int("oder_3") },
            Pool: row.Rows("orderList").ToDictionary(dish => dish.Int("id"), dish => dish.Int("amount"))));
        Assert.Equal(
            from level in Enumerable.Range(1, restaurant.LevelCount)
            from star in Enumerable.Range(1, stars)
            select (level, star),
            orders.Select(row => row.Place));
        return orders.ConvertAll(row => new StageRows(
            restaurant,
            row.Place.Level,
            row.Place.Star,
            (LevelJump.To(restaurant, row.Place.Level) with { Stage = row.Place.Star }).Mission,
            row.Sizes,
            row.Pool));
    }

    public override string ToString() => $"{Restaurant} level {Level}, star {Star}";
}
