namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// Whether the player's record and the restaurants' upgrade records hold only values that play can reach. Every check
/// of the fuzz goes through <see cref="Outside"/>, and it asks the records' own walk of their ranges.
/// </summary>
internal static class Ranges
{
    /// <summary>The first field out of range in each live record, one line each; empty when all is sound.</summary>
    public static List<string> Outside(ManagerDataGame hub) =>
    [
        .. SaveReach.OutOfReach(hub.PlayerData) is { } player ? [$"player {player}"] : (string[])[],
        .. hub.restaurentDataSaves
            .Select((record, index) => SaveReach.OutOfReach(record) is { } fault ? $"restaurant {index} {fault}" : null)
            .OfType<string>(),
    ];
}
