namespace Hearthlow.Tools.Tables;

/// <summary>The curves and exceptions that shape one restaurant's levels. Levels count from 1 within it.</summary>
internal sealed record RestaurantDesign(Restaurant Restaurant)
{
    /// <summary>
    /// How hard the first stages of the first and the last level are, from 0 (a stroll) to 1 (a rush).
    /// </summary>
    public required (double First, double Last) Pressure { get; init; }

    /// <summary>Customers in the first stages of the first and the last level.</summary>
    public required (int First, int Last) Customers { get; init; }

    /// <summary>The levels that a chest gate follows.</summary>
    public int[] Gates { get; init; } = [];

    /// <summary>Every dish, by the stations that make it.</summary>
    public required MenuLine[] Lines { get; init; }

    /// <summary>The dish that a level introduces and must order, where a lesson relies on it.</summary>
    public Dictionary<int, int> Lessons { get; init; } = [];

    /// <summary>Dishes held back beyond the unlocking of their items, by the level that they first appear in.</summary>
    public Dictionary<int, int> Debuts { get; init; } = [];

    /// <summary>Items that a dish needs and is paid for, beyond those that its picture shows.</summary>
    public Dictionary<int, int[]> PriceItems { get; init; } = [];

    /// <summary>Hand-set rules for the three stages of a level.</summary>
    public Dictionary<int, Rules[]> Rules { get; init; } = [];

    /// <summary>Hand-set orders for first stages.</summary>
    public Dictionary<int, OrderBook> Scripts { get; init; } = [];
}
