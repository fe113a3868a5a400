namespace Hearthlow.Tools.Tables;

/// <summary>What the customers of a stage order; against the clock, those of each wave.</summary>
/// <param name="Sizes">How many of them order one, two and three dishes.</param>
/// <param name="Pool">How many of each dish they can draw.</param>
internal sealed record OrderBook(int[] Sizes, SortedDictionary<int, int> Pool)
{
    public OrderBook(int[] sizes, IEnumerable<int> dishes)
        : this(sizes, new SortedDictionary<int, int>(dishes.CountBy(dish => dish).ToDictionary()))
    {
    }

    public int Customers => Sizes.Sum();

    public int Dishes => DishesOf(Sizes);

    public static int DishesOf(int[] sizes) => sizes[0] + 2 * sizes[1] + 3 * sizes[2];
}
