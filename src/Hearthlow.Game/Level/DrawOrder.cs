namespace PanneryGame.Gameplay;

/// <summary>
/// Where the parts of a level scene lie, back to front. Stations lie between the counter and the UI layer; tutorials
/// put their masks at <see cref="Masks"/> and lift what they point at to orders 9 to 17.
/// </summary>
public static class DrawOrder
{
    public static readonly SortKey Backdrop = new(Layer.Backdrop);

    /// <summary>The first customer; each later one walks behind those before it.</summary>
    public static readonly SortKey Customers = new(Layer.Street);

    public static readonly SortKey LeavingCustomers = new(Layer.Street, -1000);
    public static readonly SortKey Counter = new(Layer.Default, -10);
    public static readonly SortKey CloseNotice = new(Layer.UI, 1);
    public static readonly SortKey Bubbles = new(Layer.UI, 2);
    public static readonly SortKey Display = new(Layer.UI, 5);

    /// <summary>Coins, likes and plates on their way to the display.</summary>
    public static readonly SortKey Flights = new(Layer.UI, 6);

    public static readonly SortKey Masks = new(Layer.UI, 7);
    public static readonly SortKey AboveMasks = new(Layer.UI, 9);
    public static readonly SortKey Banner = new(Layer.UI, 18);
    public static readonly SortKey Blockers = new(Layer.UI, 19);
    public static readonly SortKey Dialogs = new(Layer.UI, 20);

    /// <summary>Gives something a place of its own in the order.</summary>
    public static T Sorted<T>(this T holder, SortKey key)
        where T : INodeHolder => holder.Sorted(key.Layer, key.Order);
}
