namespace Hearthlow.Harness.Bot;

// Getting new plates, and seeing that nothing burns on the way.
internal sealed partial class PlateWorkplace
{
    private readonly GrillMachineBase[] grills;
    private readonly float rescueTime;

    /// <summary>The machine that fills every empty place of the row, if the plates come from one.</summary>
    private readonly BatchDispenser? feeder;

    /// <summary>The plates go to the grills, and are served from there, instead of coming from them.</summary>
    private readonly bool bakesAfterTopping;

    private GrillMachineBase? FreeGrill => Array.Find(grills, grill => grill.CanUse);

    /// <summary>The grills that hold good food, the one that will burn first at the front.</summary>
    private IEnumerable<GrillMachineBase> BusyGrills => grills
        .Where(grill => grill.FoodStatus is GrillFood.Status.Raw or GrillFood.Status.WellDone)
        .OrderByDescending(grill => (grill.FoodStatus, grill.mtime));

    private bool IsAboutToBurn(GrillMachineBase grill) =>
        grill.FoodStatus == GrillFood.Status.WellDone && grill.timeToBurn - grill.mtime < rescueTime;

    /// <summary>Closes the orders whose dish is in an oven already, and serves those that are baked.</summary>
    private List<Move> ServeFromOvens(List<Order> open)
    {
        var moves = new List<Move>();
        foreach (var oven in BusyGrills)
        {
            if (open.Find(order => order.Dish == ((PizzaMat)oven.currentFood!).Id) is { } order)
            {
                open.Remove(order);
                if (oven.FoodStatus == GrillFood.Status.WellDone)
                {
                    moves.Add(new Move(IsAboutToBurn(oven) ? Urgency.Rescue : Urgency.Start, oven.Tap, order.Place));
                }
            }
        }

        return moves;
    }

    private IEnumerable<Move> TendGrills(List<Order> open, List<Job> jobs)
    {
        if (!Forbids(SideMission.Trash)
            && Array.Find(grills, grill => grill.FoodStatus == GrillFood.Status.Burn) is { } burnt)
        {
            yield return new Move(FreeGrill is null ? Urgency.Start : Urgency.Clear, burnt.Tap, IsDouble: true);
        }

        if (bakesAfterTopping || BusyGrills.FirstOrDefault() is not { FoodStatus: GrillFood.Status.WellDone } done)
        {
            yield break;
        }

        if (station.HasEmptySlot)
        {
            var urgency = IsAboutToBurn(done) ? Urgency.Rescue : open.Count > 0 ? Urgency.Order : Urgency.Clear;
            yield return new Move(urgency, done.Tap, open.FirstOrDefault()?.Place ?? 0);
        }
        else if (IsAboutToBurn(done) && jobs.MinBy(job => job.Steps.Count) is { } quickest
            && Advance(quickest, jobs) is { } makeRoom)
        {
            yield return makeRoom with { Urgency = Urgency.Rescue };
        }
    }

    /// <summary>
    /// A bare base can become any of the dishes, so spare ones are made as long as they will find room.
    /// </summary>
    private IEnumerable<Move> StartBases(List<Order> open, List<Job> jobs)
    {
        var coming = BasesComing();
        var empty = station.foodOrders.Count(plate => plate is null);

        // Cooking for a place that is still taken saves time, but the food burns if its plate is not sold.
        var cooksAhead = feeder is not null || (grills.Length > 0 && !Forbids(SideMission.Burn));
        var freedInTime = cooksAhead ? jobs.Count(job => Advance(job, jobs) is not null) : 0;
        if (open.Count > coming && coming < empty + freedInTime && BaseSource(open[coming]) is { } source)
        {
            yield return new Move(Urgency.Start, source, open[coming].Place);
        }
        else if (coming < empty && BaseSource(order: null) is { } spare)
        {
            yield return new Move(Urgency.Stock, spare);
        }
    }

    /// <summary>How many plates are on their way. A batch fills the whole row.</summary>
    private int BasesComing()
    {
        var cooking = BusyGrills.Count();
        var isBatch = feeder is { IsFilling: true } || (cooking > 0 && grills[0] is TapLoadedOven);
        return isBatch ? station.foodOrders.Length : cooking;
    }

    /// <summary>What to tap for a new plate. Sweets have no base: the first of the order's own starts theirs.</summary>
    private HitArea? BaseSource(Order? order)
    {
        if (feeder is not null || bakesAfterTopping)
        {
            return feeder?.Tap;
        }

        if (grills.Length > 0)
        {
            return FreeGrill is { } grill ? station.BaseButton?.Tap ?? grill.Tap : null;
        }

        return (station.BaseButton ?? station.materialMaps.Values.FirstOrDefault(
            button => order is not null && itemsByDish[order.Dish].Contains(button.Item.Id)))?.Tap;
    }
}
