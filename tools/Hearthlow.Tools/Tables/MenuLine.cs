namespace Hearthlow.Tools.Tables;

/// <summary>A family of dishes that share their stations, and so wait for each other.</summary>
/// <param name="Taps">The taps that one takes, without those for its toppings.</param>
/// <param name="Machine">The item that gives the work time and how many cook at once; 0 if none does.</param>
/// <param name="Plates">The item that gives its plates, if they can be fewer than the machine makes.</param>
internal sealed record MenuLine(int[] Dishes, double Taps, int Machine = 0, int Plates = 0)
{
    /// <summary>A drink or the like, which is ordered beside the main dishes.</summary>
    public bool IsSide { get; private init; }

    /// <summary>Put on, taken off and served one by one.</summary>
    public static MenuLine Grilled(Range dishes, int grill, int plates) => new(Ids(dishes), Taps: 3, grill, plates);

    /// <summary>Topped, baked, and served from the oven.</summary>
    public static MenuLine Baked(Range dishes, int oven, int boards) => new(Ids(dishes), Taps: 2, oven, boards);

    /// <summary>Made a row at a time.</summary>
    public static MenuLine Batched(Range dishes, int machine) => new(Ids(dishes), Taps: 1.7, machine);

    public static MenuLine ByHand(params int[] dishes) => new(dishes, Taps: 1.2);

    public static MenuLine Side(int dish, int machine) => new([dish], Taps: 1.1, machine) { IsSide = true };

    /// <summary>Both ends count.</summary>
    private static int[] Ids(Range dishes) =>
        [.. Enumerable.Range(dishes.Start.Value, dishes.End.Value - dishes.Start.Value + 1)];
}
