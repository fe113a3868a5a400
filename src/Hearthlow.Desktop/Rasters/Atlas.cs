using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Keeps rasters on shared textures, so that many draw in one batch; a large raster gets a texture of its own.
/// Memory is bounded by dropping the pages that have gone unused for longest; their textures go back to the pool.
/// In play, a new page that the pool has no free texture for takes the texture of a page that no frame has drawn from
/// for a while, rather than have the driver make one in the frame.
/// </summary>
/// <param name="keepsEveryPage">Its pages are never dropped, as the stand-ins' are not.</param>
internal sealed class Atlas(TexturePool<Texture2D> pool, bool keepsEveryPage = false) : IDisposable
{
    /// <summary>A raster that would take more than this share of a page is kept apart.</summary>
    private const int LargeShare = 4;

    /// <summary>
    /// The frames, half a second's worth, after which a page that no frame has drawn from gives its texture to a new
    /// page that the pool has none for: what has been off the screen for that long is rasterised again in the
    /// background if it comes back, where a texture made in the frame stalls it, 3 to 4 ms for a page.
    /// </summary>
    public const int StaleFrames = 30;

    private const int PageSide = TexturePool<Texture2D>.PageSide;

    private readonly List<AtlasPage> pages = [];
    private long bytes;
    private bool isBetweenScenes;

    public long Frame { get; private set; }

    /// <summary>The memory of its pages' textures, which its budget bounds.</summary>
    public long Bytes => bytes;

    /// <summary>
    /// Pages go here, between frames, so that no batch ever refers to a dead texture; or, in a frame, a page that no
    /// frame has drawn from for a while.
    /// </summary>
    /// <param name="isBetweenScenes">
    /// The loading screen shows: a new page is made rather than take a stale one's texture, since the loading screen
    /// hides the pause, and what the scene before showed stays for its next visit.
    /// </param>
    public void BeginFrame(long budget, bool isBetweenScenes = false)
    {
        this.isBetweenScenes = isBetweenScenes;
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

        var page = AddPage(size, isLarge);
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

    /// <param name="raster">The size of the raster that it is made for, frame included.</param>
    /// <param name="isLarge">It is for that raster alone; else it is shared.</param>
    private AtlasPage AddPage(PixelSize raster, bool isLarge)
    {
        var wanted = isLarge ? TexturePool<Texture2D>.SizeFor(raster) : TexturePool<Texture2D>.Page;
        var (texture, size) = !isBetweenScenes && !pool.HasFreeFor(wanted, raster) && StaleFor(wanted, raster, isLarge) is { } stale ? Reuse(stale)
            : isLarge ? pool.TakeFor(wanted)
            : pool.TakeShared(raster);
        var page = new AtlasPage(size, isShared: !isLarge, texture);
        pages.Add(page);
        bytes += page.Bytes;
        return page;
    }

    /// <summary>
    /// The page whose texture best serves a new one of this size, for a raster of that size, of those that no frame
    /// has drawn from in <see cref="StaleFrames"/> and that are not kept: the smallest that holds it within twice its
    /// pixels (for a shared page, one that <see cref="TexturePool{TTexture}.CanShare"/>), the stalest of those.
    /// </summary>
    private AtlasPage? StaleFor(PixelSize size, PixelSize raster, bool isLarge)
    {
        AtlasPage? best = null;
        foreach (var page in pages)
        {
            var fits = !isLarge ? TexturePool<Texture2D>.CanShare(page.Size, raster)
                : page.Size.Width >= size.Width && page.Size.Height >= size.Height
                    && page.Bytes <= 2 * TexturePool<Texture2D>.BytesOf(size);
            if (keepsEveryPage || page.IsKept || !fits || page.LastUsedFrame > Frame - StaleFrames)
            {
                continue;
            }

            if (best is null || page.Bytes < best.Bytes || (page.Bytes == best.Bytes && page.LastUsedFrame < best.LastUsedFrame))
            {
                best = page;
            }
        }

        return best;
    }

    /// <summary>Drops a page, and hands over its texture for the next; no batch of this frame draws from it.</summary>
    private (Texture2D Texture, PixelSize Size) Reuse(AtlasPage stale)
    {
        pages.Remove(stale);
        bytes -= stale.Bytes;
        return (stale.GiveUp(), stale.Size);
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
