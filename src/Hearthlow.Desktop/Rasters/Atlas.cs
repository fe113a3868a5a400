using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Keeps rasters on shared textures, so that many draw in one batch; a large raster gets a texture of its own.
/// Memory is bounded by dropping the pages that have gone unused for longest.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, int pageSide) : IDisposable
{
    /// <summary>A raster that would take more than this share of a page is kept apart.</summary>
    private const int LargeShare = 16;

    private readonly List<AtlasPage> pages = [];
    private long bytes;

    public long Frame { get; private set; }

    /// <summary>The memory of its textures.</summary>
    public long Bytes => bytes;

    public int PageCount => pages.Count;

    /// <summary>Pages go only here, between frames, so that no batch ever refers to a dead texture.</summary>
    public void BeginFrame(long budget)
    {
        while (bytes > budget)
        {
            // Rather go over the budget than rasterise what is on screen again and again; but not without end.
            var stalest = Stalest();
            if (stalest.LastUsedFrame == Frame && bytes <= 2 * budget)
            {
                break;
            }

            pages.Remove(stalest);
            bytes -= stalest.Bytes;
            stalest.Dispose();
        }

        Frame++;
    }

    public Raster Add(Pixels pixels)
    {
        var (page, area) = Place(pixels);
        page.Upload(pixels, area, 0, area.Height);
        return Touch(page.RasterAt(area, pixels));
    }

    /// <summary>Keeps a place for the pixels, on a page of their own if they are large; they are uploaded by parts.</summary>
    public (AtlasPage Page, PixelArea Area) Place(Pixels pixels)
    {
        var size = pixels.FramedSize;
        var isLarge = Math.Max(size.Width, size.Height) > pageSide
            || size.Width * size.Height > pageSide * pageSide / LargeShare;
        for (var i = pages.Count - 1; i >= 0 && !isLarge; i--)
        {
            if (pages[i].TryPlace(pixels) is { } area)
            {
                pages[i].LastUsedFrame = Frame;
                return (pages[i], area);
            }
        }

        var page = AddPage(isLarge ? size : null);
        page.LastUsedFrame = Frame;
        return (page, page.TryPlace(pixels)!.Value);
    }

    public Raster Touch(Raster raster)
    {
        raster.Page.LastUsedFrame = Frame;
        return raster;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private AtlasPage AddPage(PixelSize? cutTo)
    {
        var page = new AtlasPage(device, cutTo ?? new PixelSize(pageSide, pageSide), isShared: cutTo is null);
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }

    private AtlasPage Stalest()
    {
        var stalest = pages[0];
        foreach (var page in pages)
        {
            stalest = page.LastUsedFrame < stalest.LastUsedFrame ? page : stalest;
        }

        return stalest;
    }
}
