namespace Hearthlow.Harness.Bot;

/// <summary>
/// A row of plates with its buttons, and the grills or machine that go with it. Nothing is remembered between looks:
/// each matches the open orders to the plates afresh. This file tops and serves plates; the other gets new ones.
/// </summary>
internal sealed partial class PlateWorkplace : IWorkplace
{
    private readonly FoodOrderManagerBase station;
    private readonly List<DrinkMachineManagerBase> rows;

    /// <summary>The items that each of the station's dishes is pictured with, its base first.</summary>
    private readonly Dictionary<int, int[]> itemsByDish;

    /// <param name="rows">All of the kitchen's rows of cups, among which may be its toppings and its machine.</param>
    /// <param name="rescueTime">How many seconds before food burns it comes before everything else.</param>
    public PlateWorkplace(FoodOrderManagerBase station, List<DrinkMachineManagerBase> rows, float rescueTime)
    {
        (this.station, this.rows, this.rescueTime) = (station, rows, rescueTime);
        var ownItems = station.Recipe?.BaseItems ?? [.. station.materialMaps.Values.Select(button => button.Item.Id)];
        itemsByDish = Dishes.Of(station.Item.Restaurant).Where(dish => dish.Value.Intersect(ownItems).Any())
            .ToDictionary();
        feeder = rows.Find(row => row.Sample is null && row.Item == station.Item)?.drinkMachineReset;
        bakesAfterTopping = station is FoodOrderManagerPizza;
        grills = (bakesAfterTopping ? GrillMachineManager5Pizza.Instance : station.Grills)?.grillMachines ?? [];
    }

    private IEnumerable<FoodOrder> Plates => station.foodOrders.OfType<FoodOrder>();

    public IEnumerable<Move> Moves(IReadOnlyList<int> wanted)
    {
        var open = wanted.Select((dish, place) => new Order(place, dish))
            .Where(order => itemsByDish.ContainsKey(order.Dish))
            .ToList();
        var moves = bakesAfterTopping ? ServeFromOvens(open) : [];
        var jobs = MatchPlates(open);
        moves.AddRange(jobs.Select(job => Advance(job, jobs)).OfType<Move>());
        moves.AddRange(TendGrills(open, jobs));
        moves.AddRange(StartBases(open, jobs));
        if (open.Count > 0 && !station.HasEmptySlot && !Forbids(SideMission.Trash)
            && Plates.FirstOrDefault(plate => !jobs.Exists(job => job.Plate == plate)) is { } unwanted)
        {
            moves.Add(new Move(Urgency.Order, unwanted.Tap, open[0].Place, IsDouble: true));
        }

        return moves;
    }

    private static bool Forbids(SideMission mission) => GameplayManager.Instance.Mission.Forbids(mission);

    /// <summary>Gives each order the plate that is nearest to its dish, and leaves those without one open.</summary>
    private List<Job> MatchPlates(List<Order> open)
    {
        var jobs = new List<Job>();
        foreach (var order in open.ToList())
        {
            var nearest = Plates.Where(plate => !jobs.Exists(job => job.Plate == plate))
                .Select(plate => plate.StepsTo(order.Dish) is { } steps ? new Job(order, plate, steps) : null)
                .OfType<Job>()
                .MinBy(job => job.Steps.Count);
            if (nearest is not null)
            {
                jobs.Add(nearest);
                open.Remove(order);
            }
        }

        return jobs;
    }

    /// <summary>The next tap on the way to a job's dish, or null if it has to wait.</summary>
    private Move? Advance(Job job, List<Job> jobs)
    {
        if (job.Steps.Count == 0)
        {
            return !bakesAfterTopping ? new Move(Urgency.Order, job.Plate.Tap, job.Order.Place)
                : FreeGrill is not null ? new Move(Urgency.Start, job.Plate.Tap, job.Order.Place)
                : null;
        }

        if (job.Steps.FirstOrDefault(step => SourceOf(step) is null) is { } lacking)
        {
            return RowOf(lacking)?.drinkMachineReset is { IsFilling: false } machine
                ? new Move(Urgency.Start, machine.Tap, job.Order.Place)
                : null;
        }

        // A topping lands on the first plate that takes it, so one that is meant for another dish has to go first.
        var topping = job.Steps[0];
        var catcher = Plates.First(plate => plate.Takes(topping.Kind));
        if (catcher != job.Plate && jobs.Find(other => other.Plate == catcher) is { } inTheWay)
        {
            return Advance(inTheWay, jobs) is { } move ? move with { Order = job.Order.Place } : null;
        }

        var isBegun = job.Steps.Count < itemsByDish[job.Order.Dish].Length - 1;
        return new Move(isBegun ? Urgency.Finish : Urgency.Order, SourceOf(topping)!, job.Order.Place);
    }

    private HitArea? SourceOf(Topping topping) => station.materialMaps.TryGetValue(topping.Kind, out var button)
        ? button.Tap
        : RowOf(topping)?.cups.OfType<Cup>().FirstOrDefault()?.Tap;

    private DrinkMachineManagerBase? RowOf(Topping topping) =>
        rows.Find(row => row.Sample is SideItem side && side.Ingredient == topping.Kind);

    /// <summary>A wanted dish, and its place among all that are wanted.</summary>
    private sealed record Order(int Place, int Dish);

    /// <summary>A plate that is meant for an order, and the toppings that it still lacks.</summary>
    private sealed record Job(Order Order, FoodOrder Plate, IReadOnlyList<Topping> Steps);
}
