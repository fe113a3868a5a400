namespace PanneryGame;

/// <summary>The first upgrade of an item that the pre-level dialog suggests before it starts certain stages.</summary>
/// <param name="KitchenItem">The station's id; null for the first food item that is open and not upgraded.</param>
/// <param name="SecondItem">The station that a two-item offer goes on to.</param>
public sealed record ForcedUpgrade(int? KitchenItem = null, int? SecondItem = null)
{
    public bool IsKitchen => KitchenItem is not null;

    /// <summary>The suggestion for a level at which some stars have been earned, if there is one.</summary>
    public static ForcedUpgrade? For(int level, int stars) => (level, stars) switch
    {
        (10 or 13 or 15 or 23 or 44 or 49 or 51, 0) or (16, 1) => new(),
        (8, 0) => new(9),
        (18, 0) => new(8, SecondItem: 10),
        (19, 0) => new(9, SecondItem: 11),
        (22, 0) => new(12),
        (38, 0) => new(14),
        (39, 0) => new(10, SecondItem: 12),
        (43, 0) => new(9, SecondItem: 11),
        (46, 0) => new(13),
        _ => null,
    };
}
