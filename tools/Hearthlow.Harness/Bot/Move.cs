namespace Hearthlow.Harness.Bot;

/// <summary>A tap that would be of use now.</summary>
/// <param name="Order">The place of the dish that it is for among all that are wanted; the first goes first.</param>
/// <param name="IsDouble">A double tap, which throws food away.</param>
internal readonly record struct Move(Urgency Urgency, HitArea Target, int Order = 0, bool IsDouble = false);

/// <summary>The reasons for a move, the most pressing first.</summary>
internal enum Urgency
{
    /// <summary>Food is about to burn.</summary>
    Rescue,

    /// <summary>A plate is half topped, and a new one before it in the row would catch its toppings.</summary>
    Finish,

    /// <summary>An order needs something that takes time, so it starts before other work.</summary>
    Start,

    /// <summary>It brings an order nearer to its customer.</summary>
    Order,

    /// <summary>It frees a grill.</summary>
    Clear,

    /// <summary>It prepares for customers who are yet to come.</summary>
    Stock,
}
