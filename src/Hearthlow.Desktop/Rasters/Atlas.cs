using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Keeps rasters on shared textures, so that many draw in one batch; a large raster gets a texture of its own.
/// Memory is bounded by dropping the pages that have gone unused for longest; their textures go back to the pool.
/// </summary>
internal sealed class Atlas(TexturePool<Texture2D> pool) : IDisposable
{
    /// <summary>A raster that would take more than this share of a page is kept apart.</summary>
    private const int LargeShare = 4;

    private const int PageSide = TexturePool<Texture2D>.PageSide;

    private readonly List<AtlasPage> pages = [];
    private long bytes;

    public long Frame { get; private set; }

    /// <summary>The memory of its pages' textures, which its budget bounds.</summary>
    public long Bytes => bytes;

    /// <summary>Pages go only here, between frames, so that no batch ever refers to a dead texture.</summary>
    public void BeginFrame(long budget)
    {
        while (bytes > budget)
        {
            // Rather go over the budget than rasterise what is on screen again and again; but not without end.
            var stalest = Stalest();
            if (stalest is null || (stalest.LastUsedFrame == Frame && bytes <= 2 * budget))
            {
                break;
            }

            pages.Remove(stalest);
            bytes -= stalest.Bytes;
            pool.GiveBack(stalest.GiveUp(), stalest.Size);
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
        var isLarge = Math.Max(size.Width, size.Height) > PageSide
            || size.Width * size.Height > PageSide * PageSide / LargeShare;
        for (var i = pages.Count - 1; i >= 0 && !isLarge; i--)
        {
            if (pages[i].IsShared && pages[i].TryPlace(pixels) is { } area)
            {
                pages[i].LastUsedFrame = Frame;
                return (pages[i], area);
            }
        }

        var page = AddPage(isLarge ? TexturePool<Texture2D>.SizeFor(size) : null);
        page.LastUsedFrame = Frame;
        return (page, page.TryPlace(pixels)!.Value);
    }

    public Raster Touch(Raster raster)
    {
        raster.Page.LastUsedFrame = Frame;
        return raster;
    }

    /// <summary>Keeps the pages of these rasters, and of no others, from the budget's drops.</summary>
    public void Keep(IEnumerable<Raster> rasters)
    {
        pages.ForEach(page => page.IsKept = false);
        foreach (var raster in rasters)
        {
            raster.Page.IsKept = true;
        }
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    /// <param name="ownSize">The size of a page for one large raster; none for a shared page.</param>
    private AtlasPage AddPage(PixelSize? ownSize)
    {
        var (texture, size) = ownSize is { } own ? pool.TakeFor(own) : (pool.Take(TexturePool<Texture2D>.Page), TexturePool<Texture2D>.Page);
        var page = new AtlasPage(size, isShared: ownSize is null, texture);
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }

    /// <summary>The page used longest ago, of those not kept; none when every page is kept.</summary>
    private AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
        {
            stalest = !page.IsKept && (stalest is null || page.LastUsedFrame < stalest.LastUsedFrame) ? page : stalest;
        }

        return stalest;
    }
}
