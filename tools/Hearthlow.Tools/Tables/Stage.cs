namespace Hearthlow.Tools.Tables;

/// <summary>One star stage of a level, as it goes into the tables and the plot.</summary>
/// <param name="Level">Counted within the restaurant.</param>
/// <param name="Star">From 1 to 3.</param>
internal sealed record Stage(Restaurant Restaurant, int Level, int Star, Rules Rules, OrderBook Orders)
{
    /// <summary>The taps a second that it is laid out for.</summary>
    public required double Pace { get; init; }

    /// <summary>The time limit, or 0 when the customers are the limit.</summary>
    public required int Seconds { get; init; }

    public required int Target { get; init; }

    public required int Patience { get; init; }

    public required bool GivesKey { get; init; }

    /// <summary>The keys that the chest gate after the level takes, if this is its first stage.</summary>
    public required int GateKeys { get; init; }

    /// <summary>The totals of a player who has won every stage before this one.</summary>
    public Ledger.Account Account { get; init; }

    public int LeastPay => Ledger.LeastPay(TargetIn(Rules.Gold), TargetIn(Rules.Likes), TargetIn(Rules.Plates));

    public int TargetIn(Rules kind) => Rules.HasFlag(kind) ? Target : 0;
}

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
