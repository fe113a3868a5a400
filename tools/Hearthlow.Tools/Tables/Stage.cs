namespace Hearthlow.Tools.Tables;

/// <summary>One star stage of a level, as it goes into the tables.</summary>
/// <param name="Level">Counted within the restaurant.</param>
/// <param name="Star">From 1 to 3.</param>
/// <param name="Orders">How many customers (of one wave, against the clock) order one, two and three dishes.</param>
/// <param name="Pool">How many of each dish they can draw.</param>
/// <param name="Seconds">The time limit, or 0 when the customers are the limit.</param>
internal sealed record Stage(
    int Level,
    int Star,
    Rules Rules,
    int[] Orders,
    SortedDictionary<int, int> Pool,
    int Seconds,
    int Target,
    int Patience,
    bool GivesKey,
    int GateKeys);

/// <summary>What a stage asks: one target, against the clock or a number of customers, and any side missions.</summary>
[Flags]
internal enum Rules
{
    Gold = 1,
    Likes = 2,
    Plates = 4,
    Timed = 8,
    NoBurn = 16,
    NoLoss = 32,
    NoTrash = 64,
}
