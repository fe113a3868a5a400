/*
 * Keeps a frame's items in the order they were added, beside one packed sort number for each, so
 * that sorting moves only the numbers. A frame runs Clear, then Add and AddMask, then Sort, after
 * which the indexer reads back to front.
 */
using System.Runtime.InteropServices;

namespace Hearthlow.Engine;

/// <summary>What one frame shows, back to front. The list is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> order = [];
    private readonly List<MaskShape> masks = [];

    public int Count => items.Count;

    public IReadOnlyList<MaskShape> Masks => masks;

    public ref readonly DrawItem this[int index] =>
        ref CollectionsMarshal.AsSpan(items)[SortKey.SequenceOf(order[index])];

    internal void Clear()
    {
        items.Clear();
        order.Clear();
        masks.Clear();
    }

    internal void Add(in DrawItem item, SortKey sort, int depth)
    {
        // The count before the add is the index that the item will get, and the indexer recovers
        // it from the rank, so this line must come first.
        order.Add(sort.Rank(depth, items.Count));
        items.Add(item);
    }

    internal int AddMask(MaskShape mask)
    {
        masks.Add(mask);
        return masks.Count - 1;
    }

    internal void Sort() => order.Sort();
}
