using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Keeps rasters on shared textures, so that many draw in one batch; a large raster gets a texture of its own.
/// Memory is bounded by dropping the pages that have gone unused for longest.
/// </summary>
internal sealed class Atlas(TextureMemory memory, int pageSide, bool mayReserve = true) : IDisposable
{
    /// <summary>A raster that would take more than this share of a page is kept apart.</summary>
    private const int LargeShare = 16;

    /// <summary>The textures of dropped pages kept for new ones: the driver takes milliseconds to make a texture.</summary>
    private const long MostSpareBytes = 8L << 20;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Texture2D> spares = [];
    private long bytes;
    private long spareBytes;

    public long Frame { get; private set; }

    /// <summary>The memory of its pages' textures, which its budget bounds.</summary>
    public long Bytes => bytes;

    /// <summary>The memory of the textures kept for pages to come.</summary>
    public long SpareBytes => spareBytes;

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
            KeepOrDispose(stalest);
        }

        Frame++;
    }

    /// <summary>
    /// Makes textures for shared pages to come, while nothing is on screen that a pause would show: a page that
    /// opens in the middle of a dialog's first frames then takes one of these.
    /// </summary>
    public void MakeSpares(int count)
    {
        while (MakeSpare(count))
        {
        }
    }

    /// <summary>Makes one texture for a shared page to come, if fewer than so many are kept and there is room.</summary>
    /// <returns>Whether it made one.</returns>
    public bool MakeSpare(int upTo)
    {
        var bytes = (long)pageSide * pageSide * sizeof(uint);
        if (spares.Count(texture => texture.Width == pageSide && texture.Height == pageSide) >= upTo
            || spareBytes + bytes > MostSpareBytes)
        {
            return false;
        }

        spares.Add(memory.Make(pageSide, pageSide, mayReserve: false));
        spareBytes += bytes;
        return true;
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
            if (pages[i].IsShared && pages[i].TryPlace(pixels) is { } area)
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

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        spares.ForEach(texture => texture.Dispose());
    }

    private AtlasPage AddPage(PixelSize? cutTo)
    {
        var size = cutTo ?? new PixelSize(pageSide, pageSide);
        var spare = spares.FindLastIndex(texture => texture.Width == size.Width && texture.Height == size.Height);
        Texture2D? texture = null;
        if (spare >= 0)
        {
            (texture, spareBytes) = (spares[spare], spareBytes - (long)size.Width * size.Height * sizeof(uint));
            spares.RemoveAt(spare);
        }

        var page = new AtlasPage(memory.Device, size, isShared: cutTo is null, texture ?? memory.Make(size.Width, size.Height, mayReserve));
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }

    /// <summary>
    /// Keeps a dropped page's texture for a page to come, within bounds: a shared page's before a large raster's,
    /// which serves only one of the very same size, as the next kitchen's backdrop may be.
    /// </summary>
    private void KeepOrDispose(AtlasPage page)
    {
        for (var i = 0; i < spares.Count && page.IsShared && spareBytes + page.Bytes > MostSpareBytes; i++)
        {
            if (spares[i].Width != pageSide || spares[i].Height != pageSide)
            {
                spareBytes -= (long)spares[i].Width * spares[i].Height * sizeof(uint);
                spares[i].Dispose();
                spares.RemoveAt(i--);
            }
        }

        if (spareBytes + page.Bytes <= MostSpareBytes)
        {
            spares.Add(page.GiveUp());
            spareBytes += page.Bytes;
        }
        else
        {
            page.Dispose();
        }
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
