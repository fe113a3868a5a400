namespace Hearthlow.Tools.Tables;

/// <summary>Plans every stage in playing order, each for the upgrades that the ones before it have paid for.</summary>
internal sealed class CampaignPlanner
{
    /// <summary>A player who wins every star before going on.</summary>
    private readonly Ledger thorough = new();

    /// <summary>
    /// A player who wins only the stars that lead to keys. Those are laid out for this one's kitchen.
    /// </summary>
    private readonly Ledger hurried = new();

    public static List<Stage> Plan() => [.. Restaurants.All.SelectMany(new CampaignPlanner().StagesOf)];

    private IEnumerable<Stage> StagesOf(Restaurant restaurant)
    {
        var planner = new StagePlanner(CampaignDesign.Of(restaurant));
        var levels = Enumerable.Range(1, restaurant.LevelCount);
        return restaurant.IsSeasonal
            ? levels.Select(planner.PlanSeasonal)
            : from level in levels
              from star in Enumerable.Range(1, GameplayManager.Stages)
              select PlanAndWin(planner, restaurant, level, star);
    }

    private Stage PlanAndWin(StagePlanner planner, Restaurant restaurant, int level, int star)
    {
        var leadsToKey = star <= planner.KeyStarOf(level);
        var (all, few) = (thorough.Shop(restaurant, level), hurried.Shop(restaurant, level));

        // Saving up for one thing can leave the richer player behind in another.
        var upgrades = leadsToKey ? [.. all.Zip(few, Math.Min)] : all;
        var stage = planner.Plan(level, star, upgrades) with { Account = thorough.AccountOf(restaurant) };
        thorough.Earn(restaurant, stage.LeastPay);
        hurried.Earn(restaurant, leadsToKey ? stage.LeastPay : 0);
        return stage;
    }
}
