namespace Hearthlow.Tools.Tables;

/// <summary>Works a restaurant's design out into its stages.</summary>
internal sealed class StagePlanner(RestaurantDesign design)
{
    /// <summary>The share of a stage's dishes that are drinks and other sides.</summary>
    private const double SideShare = 0.28;

    /// <summary>A stage serves at most this many different main dishes, so that levels differ in their menus.</summary>
    private const int MainDishesPerStage = 5;

    private readonly Menu menu = new(design);

    private int LevelCount => design.Restaurant.LevelCount;

    public IEnumerable<Stage> Plan() =>
        from level in Enumerable.Range(1, LevelCount)
        from star in Enumerable.Range(1, design.Restaurant.IsSeasonal ? 1 : 3)
        select Plan(level, star);

    private static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>More pressure turns single orders into doubles and triples. Every smaller size keeps a customer.</summary>
    private static int[] SplitOrders(int customers, double pressure)
    {
        var triples = Round(customers * Math.Max(0, pressure - 0.15) * 0.5);
        var doubles = Math.Max(triples > 0 ? 1 : 0, Round(customers * (0.2 + 0.3 * Math.Min(pressure, 0.7))));
        return [Math.Max(1, customers - doubles - triples), doubles, triples];
    }

    private Stage Plan(int level, int star)
    {
        var pressure = PressureOf(level, star);
        var rules = RulesOf(level, star);
        var customers = Round(Along(level, design.Customers.First, design.Customers.Last) * (0.8 + 0.2 * star));
        var orders = SplitOrders(customers, pressure);
        var pool = FillPool(level, star, orders[0] + 2 * orders[1] + 3 * orders[2]);
        if (star == 1 && design.Scripts.TryGetValue(level, out var script))
        {
            (orders, pool) = (script.Orders, new(script.Dishes.CountBy(dish => dish).ToDictionary()));
        }

        var seconds = rules.HasFlag(Rules.Timed) ? 5 * Round((30 + 4 * customers) / 5.0) : 0;
        var patience = Round(double.Lerp(44, 20, pressure) * (rules.HasFlag(Rules.Likes) ? 1.25 : 1));
        return new Stage(
            level,
            star,
            rules,
            orders,
            pool,
            seconds,
            TargetOf(level, rules, pressure, orders, pool, seconds),
            patience,
            GivesKey: !design.Restaurant.IsSeasonal && star == KeyStarOf(level),
            GateKeys: star == 1 && design.Gates.Contains(level) ? level - design.Gates.LastOrDefault(gate => gate < level) : 0);
    }

    private double Along(int level, double first, double last) => double.Lerp(first, last, (level - 1.0) / (LevelCount - 1));

    private bool IntroducesDish(int level) => menu.DishesAt(level).Exists(dish => menu.DebutOf(dish) == level);

    private double PressureOf(int level, int star)
    {
        var wave = IntroducesDish(level) ? CampaignDesign.Wave.Min() : CampaignDesign.Wave[(level - 1) % CampaignDesign.Wave.Length];
        var rise = Along(level, design.Pressure.First, design.Pressure.Last);
        return Math.Clamp(rise + wave + CampaignDesign.StarPressure[star - 1], 0, 1);
    }

    private Rules RulesOf(int level, int star)
    {
        if (design.Rules.TryGetValue(level, out var handSet))
        {
            return handSet[star - 1];
        }

        if (star == 1 && IntroducesDish(level))
        {
            return Rules.Gold;
        }

        var turn = design.Restaurant.LevelOffset + design.Restaurant.Record + level;
        var sides = CampaignDesign.SideMissions;
        var side = sides[(turn + 5 * star) % sides.Length];
        side = side == 0 && star == 3 ? sides[(turn + 5 * star + 1) % sides.Length] : side;
        return CampaignDesign.Goals[(turn + 3 * star) % CampaignDesign.Goals.Length] | (level > 3 ? side : 0);
    }

    /// <summary>Most keys come with the first star; now and then one sends the player back for a second.</summary>
    private int KeyStarOf(int level) =>
        design.Restaurant.LevelOffset + level > 11 && level % 4 == 0 && !design.Gates.Contains(level) ? 2 : 1;

    private SortedDictionary<int, int> FillPool(int level, int star, int units)
    {
        var dishes = menu.DishesAt(level);
        var lesson = design.Lessons.GetValueOrDefault(level);
        var sides = dishes.FindAll(design.Sides.Contains).OrderByDescending(dish => dish == lesson).ToList();
        var mains = dishes.Except(sides)
            .OrderByDescending(dish => dish == lesson)
            .ThenByDescending(dish => level - menu.DebutOf(dish) < 2)
            .ThenBy(dish => (dish * 7 + level * 5 + star * 3) % 11)
            .Take(MainDishesPerStage)
            .ToList();
        var sideUnits = Round(units * SideShare);
        var drawn = Enumerable.Range(0, sideUnits).Select(i => sides[i % sides.Count])
            .Concat(Enumerable.Range(0, units - sideUnits).Select(i => mains[i % mains.Count]));
        return new(drawn.CountBy(dish => dish).ToDictionary());
    }

    private int TargetOf(int level, Rules rules, double pressure, int[] orders, SortedDictionary<int, int> pool, int seconds)
    {
        var customers = orders.Sum();
        var dishes = orders[0] + 2 * orders[1] + 3 * orders[2];

        // Against the clock, the share of one wave of customers that a brisk player gets through.
        var waves = seconds == 0 ? 1 : (seconds - 8) / (3.2 * customers + 1.5 * dishes);
        var demand = waves * double.Lerp(0.62, 0.92, pressure);
        var averagePrice = pool.Sum(dish => (double)dish.Value * menu.PriceAt(level, dish.Key)) / pool.Values.Sum();
        return Math.Max(1, rules switch
        {
            _ when rules.HasFlag(Rules.Likes) => (int)(customers * demand * 0.85),
            _ when rules.HasFlag(Rules.Plates) => (int)(dishes * demand),
            _ => 5 * (int)(dishes * averagePrice * demand / 5),
        });
    }
}
