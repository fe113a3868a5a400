namespace Hearthlow.Tools.Tables;

/// <summary>Works a restaurant's design out into its stages.</summary>
internal sealed class StagePlanner(RestaurantDesign design)
{
    /// <summary>The share of a stage's dishes that are drinks and other sides.</summary>
    private const double SideShare = 0.28;

    /// <summary>A stage serves at most this many different main dishes, so that levels differ in their menus.</summary>
    private const int MainDishesPerStage = 5;

    /// <summary>A restaurant's first levels have no side missions.</summary>
    private const int OpeningLevels = 3;

    /// <summary>The menu's lessons rely on a key from every first star up to this level.</summary>
    private const int LastLevelWithEasyKey = 11;

    private readonly Menu menu = new(design);

    private Restaurant Restaurant => design.Restaurant;

    public Stage PlanSeasonal(int level) => Plan(level, star: 1, menu.SeasonalUpgrades(level));

    /// <param name="upgrades">The level of each item that the player is expected to have, by item id.</param>
    public Stage Plan(int level, int star, byte[] upgrades)
    {
        var pressure = PressureOf(level, star);
        var pace = Between(CampaignDesign.Pace, pressure);
        var rules = RulesOf(level, star);
        var orders = OrdersOf(level, star, pressure);
        var work = new Workload(menu, orders, pace, upgrades);
        var seconds = rules.HasFlag(Rules.Timed) ? 5 * Round((30 + 4 * orders.Customers) / 5.0) : 0;
        var customers = seconds > 0 ? work.CustomersWithin(seconds) : orders.Customers;
        return new Stage(Restaurant, level, star, rules, orders)
        {
            Pace = pace,
            Seconds = seconds,
            Target = TargetOf(rules, work, customers * Between(CampaignDesign.Demand, pressure)),
            Patience = PatienceOf(rules, work, pressure),
            GivesKey = !Restaurant.IsSeasonal && star == KeyStarOf(level),
            GateKeys = star == 1 && design.Gates.Contains(level)
                ? level - design.Gates.LastOrDefault(gate => gate < level)
                : 0,
        };
    }

    /// <summary>Most keys come with the first star; now and then one sends the player back for a second.</summary>
    public int KeyStarOf(int level) =>
        level % 4 != 0 || Restaurant.LevelOffset + level <= LastLevelWithEasyKey || design.Gates.Contains(level)
            ? 1
            : 2;

    private static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    private static double Between((double From, double To) range, double share) =>
        double.Lerp(range.From, range.To, share);

    /// <summary>
    /// More pressure turns single orders into doubles and triples. Every smaller size keeps a customer.
    /// </summary>
    private static int[] SplitOrders(int customers, double pressure)
    {
        var triples = Round(customers * Math.Max(0, pressure - 0.1) * 0.45);
        var doubles = Math.Max(triples > 0 ? 1 : 0, Round(customers * (0.25 + 0.3 * Math.Min(pressure, 0.6))));
        return [Math.Max(1, customers - doubles - triples), doubles, triples];
    }

    /// <param name="customers">How many have to be served for it.</param>
    private static int TargetOf(Rules rules, Workload work, double customers) => Math.Max(1, rules switch
    {
        _ when rules.HasFlag(Rules.Likes) => (int)(customers * CampaignDesign.LikesShare),
        _ when rules.HasFlag(Rules.Plates) => (int)(customers * work.Dishes),
        _ => 5 * (int)(customers * work.Gold / 5),
    });

    private static int PatienceOf(Rules rules, Workload work, double pressure)
    {
        var seconds = work.WaitingTime + Between(CampaignDesign.SparePatience, pressure);
        var allowance = CampaignDesign.PatienceAllowances.Max(each => rules.HasFlag(each.Key) ? each.Value : 1);
        var patience = Math.Max(seconds, CampaignDesign.LeastPatience) * allowance;
        return Math.Min(Round(patience), CampaignDesign.MostPatience);
    }

    private double Along(int level, (double First, double Last) range) =>
        Between(range, (level - 1.0) / (Restaurant.LevelCount - 1));

    private bool IntroducesDish(int level) => menu.DishesAt(level).Exists(dish => menu.DebutOf(dish) == level);

    private double PressureOf(int level, int star)
    {
        var waves = CampaignDesign.Wave;
        var wave = IntroducesDish(level) ? waves.Min() : waves[(level - 1) % waves.Length];

        // A star that holds the level's key bars the way, so it is only half a step harder.
        var step = CampaignDesign.StarPressure[star - 1] * (star == KeyStarOf(level) ? 0.5 : 1);
        return Math.Clamp(Along(level, design.Pressure) + wave + step, 0, 1);
    }

    private Rules RulesOf(int level, int star)
    {
        if (design.Rules.TryGetValue(level, out var handSet))
        {
            return handSet[star - 1];
        }

        if (star == 1 && IntroducesDish(level))
        {
            // A new dish is learnt without a clock or a side mission.
            return design.Lessons.ContainsKey(level) || level % 3 != 0 ? Rules.Gold : Rules.Plates;
        }

        var turn = Restaurant.LevelOffset + Restaurant.Record + level;
        var sides = CampaignDesign.SideMissions;
        var side = sides[(turn + 5 * star) % sides.Length];
        side = side == 0 && star == 3 ? sides[(turn + 5 * star + 1) % sides.Length] : side;
        var goal = CampaignDesign.Goals[(turn + 3 * star) % CampaignDesign.Goals.Length];
        return goal | (level > OpeningLevels ? side : 0);
    }

    private OrderBook OrdersOf(int level, int star, double pressure)
    {
        if (star == 1 && design.Scripts.TryGetValue(level, out var script))
        {
            return script;
        }

        var sizes = SplitOrders(Round(Along(level, design.Customers) * (0.8 + 0.2 * star)), pressure);
        return new OrderBook(sizes, DrawDishes(level, star, OrderBook.DishesOf(sizes)));
    }

    /// <summary>Exactly as many as are ordered, so that what a stage can earn does not depend on luck.</summary>
    private IEnumerable<int> DrawDishes(int level, int star, int count)
    {
        var lesson = design.Lessons.GetValueOrDefault(level);
        var dishes = menu.DishesAt(level)
            .OrderByDescending(dish => dish == lesson)
            .ThenByDescending(dish => level - menu.DebutOf(dish) < 2)
            .ThenBy(dish => (dish * 7 + level * 5 + star * 3) % 11)
            .ToLookup(dish => menu.LineOf(dish).IsSide);
        var sideCount = Round(count * SideShare);
        return Repeat([.. dishes[true]], sideCount)
            .Concat(Repeat([.. dishes[false].Take(MainDishesPerStage)], count - sideCount));

        static IEnumerable<int> Repeat(int[] kinds, int count) =>
            Enumerable.Range(0, count).Select(i => kinds[i % kinds.Length]);
    }
}
