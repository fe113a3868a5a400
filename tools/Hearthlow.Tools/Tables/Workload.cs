namespace Hearthlow.Tools.Tables;

/// <summary>
/// What a stage's average customer costs a player of a certain pace and brings in, from which its patience and target
/// follow. It is a rough model; <c>autoplay</c> measures what comes of it.
/// </summary>
internal sealed class Workload
{
    /// <summary>Customers cannot follow each other faster than this, since they walk in and out one by one.</summary>
    private const double StreetTime = 3.2;

    /// <summary>Orders come in clumps, so even the busiest line of the kitchen is not always at work.</summary>
    private const double KitchenSlack = 1.15;

    /// <summary>So many dishes of the slowest line may be wanted at once, however rare they are on average.</summary>
    private const double Clump = 3;

    /// <summary>From a customer's last dish until the next one stands in that place.</summary>
    private const double ChangeoverTime = 5.5;

    /// <summary>The start of a level and the orders that are open at its end, which count for nothing.</summary>
    private const double DeadTime = 10;

    /// <param name="pace">In taps a second.</param>
    /// <param name="upgrades">The level of each item, by item id.</param>
    public Workload(Menu menu, OrderBook book, double pace, byte[] upgrades)
    {
        Dishes = (double)book.Dishes / book.Customers;
        Gold = PerCustomer(book.Pool, dish => menu.PriceOf(dish, upgrades));
        var hands = PerCustomer(book.Pool, menu.TapsFor) / pace;
        var lines = book.Pool.GroupBy(dish => menu.LineOf(dish.Key))
            .Select(line => (Amounts: line, Seconds: menu.SecondsPerDish(line.Key, upgrades)))
            .ToList();
        var kitchen = KitchenSlack * lines.Max(line => PerCustomer(line.Amounts, _ => line.Seconds));

        // The slowest of the three sets the time, and the others add to it where they come close.
        Seconds = Math.Sqrt(Math.Sqrt(new[] { hands, kitchen, StreetTime }.Sum(time => time * time * time * time)));
        WaitingTime = Math.Max(
            CounterSlot.All.Count * Seconds - ChangeoverTime, Clump * lines.Max(line => line.Seconds));

        double PerCustomer(IEnumerable<KeyValuePair<int, int>> amounts, Func<int, double> measure) =>
            Dishes * amounts.Sum(dish => dish.Value * measure(dish.Key)) / book.Pool.Values.Sum();
    }

    public double Dishes { get; }

    public double Gold { get; }

    public double Seconds { get; }

    /// <summary>How long a customer waits while every place at the counter is taken.</summary>
    public double WaitingTime { get; }

    public double CustomersWithin(int seconds) => (seconds - DeadTime) / Seconds;
}
