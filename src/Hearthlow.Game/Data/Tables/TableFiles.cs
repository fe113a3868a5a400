namespace PanneryGame;

/// <summary>Where the data tables lie under "content".</summary>
public static class TableFiles
{
    public const string LandMap = "tables/land-map.json";
    public const string ShopGems = "tables/shop-gems.json";
    public const string ShopBoosters = "tables/shop-boosters.json";
    public const string ShopBundles = "tables/shop-bundles.json";
    public const string ShopSales = "tables/shop-sales.json";
    public const string CottonCandy = "tables/cotton-candy.json";
    public const string HalloweenTrack = "tables/track-halloween.json";
    public const string ChristmasTrack = "tables/track-christmas.json";
    public const string Achievements = "tables/achievements.json";
    public const string DailyMissions = "tables/daily-missions.json";
    public const string DailyRewards = "tables/daily-rewards.json";
    public const string DailyQuests = "tables/daily-quests.json";
    public const string LuckyWheel = "tables/lucky-wheel.json";
    public const string Diligent = "tables/diligent.json";

    public static string Items(Restaurant restaurant) => $"tables/items/{restaurant.FileName}.json";

    public static string Components(Restaurant restaurant) => $"tables/components/{restaurant.FileName}.json";

    public static string Missions(Restaurant restaurant) => $"tables/missions/{restaurant.FileName}.json";

    public static string Orders(Restaurant restaurant) => $"tables/orders/{restaurant.FileName}.json";

    public static string Tree(string name) => $"trees/{name}.json";
}
