namespace Hearthlow.Desktop;

/// <summary>Finds room on an atlas page, on shelves that each hold rectangles of about one height.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    /// <summary>A rectangle starts its own shelf rather than stand on one this many times as tall.</summary>
    private const float MostWaste = 1.4f;

    private const int HeightStep = 8;

    // Each shelf is the room still free on it.
    private readonly List<PixelArea> shelves = [];
    private int usedHeight;

    /// <summary>A free place of the given size, or null if the page has none.</summary>
    public PixelArea? Place(PixelSize size)
    {
        var index = LowestShelfFor(size);
        var newHeight = Math.Min((size.Height + HeightStep - 1) / HeightStep * HeightStep, height - usedHeight);
        var canOpenShelf = size.Width <= width && size.Height <= newHeight;
        if (canOpenShelf && (index < 0 || shelves[index].Height > newHeight * MostWaste))
        {
            index = shelves.Count;
            shelves.Add(new PixelArea(0, usedHeight, width, newHeight));
            usedHeight += newHeight;
        }

        if (index < 0)
        {
            return null;
        }

        var free = shelves[index];
        shelves[index] = free with { X = free.X + size.Width, Width = free.Width - size.Width };
        return new PixelArea(free.X, free.Y, size.Width, size.Height);
    }

    private int LowestShelfFor(PixelSize size)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Width >= size.Width && shelves[i].Height >= size.Height;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
            {
                best = i;
            }
        }

        return best;
    }
}
