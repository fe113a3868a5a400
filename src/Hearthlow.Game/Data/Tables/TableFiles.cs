namespace PanneryGame;

/// <summary>Where the data tables lie under "content": one name for each table that the data hub reads.</summary>
public static class TableFiles
{
    public const string LandMapAsset = "tables/land-map.json";
    public const string ShopGemAsset = "tables/shop-gems.json";
    public const string ShopBoosterAsset = "tables/shop-boosters.json";
    public const string ShopBundleAsset = "tables/shop-bundles.json";
    public const string ShopSaleAsset = "tables/shop-sales.json";

    /// <summary>The levels of the cotton-candy maker.</summary>
    public const string CaramenAsset = "tables/cotton-candy.json";
    public const string RewardHaloweenAsset = "tables/track-halloween.json";
    public const string RewardNoelAsset = "tables/track-christmas.json";
    public const string AchivementAsset = "tables/achievements.json";
    public const string MissionDailyAsset = "tables/daily-missions.json";
    public const string DailyRewardAsset = "tables/daily-rewards.json";
    public const string DailyQuestAsset = "tables/daily-quests.json";
    public const string LuckyWheelAsset = "tables/lucky-wheel.json";

    /// <summary>The steps of the diligent-chef week.</summary>
    public const string DiligentEvent = "tables/diligent.json";

    /// <summary>The campaign's mission tables, in playing order, so that their rows follow the level numbers.</summary>
    public static IReadOnlyList<string> MissionLevels { get; } = [.. Restaurants.Regular.Select(Missions)];

    public static string MissionHalloween => Missions(Restaurant.Halloween);

    public static string MissionNoel => Missions(Restaurant.Christmas);

    /// <summary>Each restaurant's order table, by its save record; a season has its own.</summary>
    public static IReadOnlyList<string> LevelOrdersNew { get; } = [.. Restaurants.All.Select(Orders)];

    /// <summary>The item upgrade tables, one for each restaurant; each row names its restaurant.</summary>
    public static IReadOnlyList<string> UpgradeDataAssets { get; } = [.. Restaurants.All.Select(Items)];

    /// <summary>The dish component table, kept in one file for each restaurant.</summary>
    public static IReadOnlyList<string> FoodOrderChildAsset { get; } =
        [.. Restaurants.All.Select(restaurant => $"tables/components/{restaurant.FileName}.json")];

    /// <summary>
    /// The tables that play reads only later, such as a level's orders when its panel opens, the season's missions or
    /// the prototypes' models: read at the start as well, so that a damaged one refuses the start rather than stops a
    /// game under way.
    /// </summary>
    public static IReadOnlyList<string> ReadInPlay { get; } =
        [.. LevelOrdersNew, MissionHalloween, MissionNoel, DailyQuestAsset, Prototypes.PrototypeModels.File];

    public static string Items(Restaurant restaurant) => $"tables/items/{restaurant.FileName}.json";

    public static string Missions(Restaurant restaurant) => $"tables/missions/{restaurant.FileName}.json";

    public static string Orders(Restaurant restaurant) => $"tables/orders/{restaurant.FileName}.json";

    public static string Tree(string name) => $"trees/{name}.json";
}
