namespace Hearthlow.Desktop;

/// <summary>
/// The textures of a renderer's pages, the same way on every driver. Making a texture takes a driver milliseconds, so
/// a page's texture is taken from those given back, and new ones are made ahead where a pause does not show: behind
/// the title and the loading screen. A large raster's page is one of a few sizes, so that a texture given back fits
/// the next large raster of about its size.
/// </summary>
/// <param name="make">Makes a texture of a size; called only on the frames' thread.</param>
internal sealed class TexturePool<TTexture>(Func<PixelSize, TTexture> make) : IDisposable
    where TTexture : class, IDisposable
{
    /// <summary>The side of a shared page: one of the sizes.</summary>
    public const int PageSide = 1024;

    /// <summary>Shared pages kept ready: two for the pictures and one for the texts, as a dialog opens.</summary>
    public const int ReadyPages = 3;

    /// <summary>The free textures kept, of all sizes: what a dialog or a scene's first frames take at most.</summary>
    public const long MostFreeBytes = 24L << 20;

    /// <summary>How many times a page's pixels a larger free texture may have to serve it.</summary>
    private const int MostRoomFor = 2;

    /// <summary>The smallest side of a large raster's page; the sizes go up from it by halves and thirds.</summary>
    private const int LeastSide = 256;

    private readonly Dictionary<PixelSize, Stack<TTexture>> free = [];

    /// <summary>The sizes of large pages that frames found none of, the latest last: those are made ready next.</summary>
    private readonly List<PixelSize> missed = [];

    /// <summary>The textures made since the pool was, for whoever counts what a frame made.</summary>
    public int Made { get; private set; }

    /// <summary>The memory of the free textures.</summary>
    public long FreeBytes { get; private set; }

    public static PixelSize Page => new(PageSide, PageSide);

    /// <summary>The size of page for a large raster of this size, frame included: the next size up on each axis.</summary>
    public static PixelSize SizeFor(PixelSize raster) => new(Side(raster.Width), Side(raster.Height));

    /// <summary>A texture of one of the sizes: one given back, or else a new one.</summary>
    public TTexture Take(PixelSize size)
    {
        if (free.TryGetValue(size, out var textures) && textures.TryPop(out var texture))
        {
            FreeBytes -= BytesOf(size);
            return texture;
        }

        if (size != Page)
        {
            missed.Remove(size);
            missed.Add(size);
        }

        Made++;
        return make(size);
    }

    /// <summary>
    /// A texture for a large raster's page of this size: one of the size, else the smallest free one that holds it
    /// in at most <see cref="MostRoomFor"/> times its pixels, else a new one. Making one stalls the frame, which a
    /// dialog's first frames show, where a larger page only counts for more against the budget until it is dropped.
    /// The size is made ready again as if it had been missed.
    /// </summary>
    /// <returns>The texture, and its size.</returns>
    public (TTexture Texture, PixelSize Size) TakeFor(PixelSize size)
    {
        if (CountOf(size) > 0 || RoomiestFor(size) is not { } larger)
        {
            return (Take(size), size);
        }

        missed.Remove(size);
        missed.Add(size);
        FreeBytes -= BytesOf(larger);
        return (free[larger].Pop(), larger);
    }

    /// <summary>
    /// A texture for a shared page that is to hold a raster of this size, frame included: one of a page's size, else
    /// a free large one beyond those kept ready that <see cref="CanShare"/>, the roomiest, else a new one of a page's
    /// size. A page of another shape holds fewer rasters, where making a texture stalls the frame: a dialog that
    /// opens over a scene that has just come in may want more shared pages than are kept ready, while the pool's
    /// memory lies in large textures that the scenes before gave back.
    /// </summary>
    /// <returns>The texture, and its size.</returns>
    public (TTexture Texture, PixelSize Size) TakeShared(PixelSize raster)
    {
        if (CountOf(Page) > 0 || SpareForShared(raster) is not { } other)
        {
            return (Take(Page), Page);
        }

        FreeBytes -= BytesOf(other);
        return (free[other].Pop(), other);
    }

    /// <summary>
    /// Whether a texture of this size may serve a shared page that is to hold a raster of that size: it holds the
    /// raster, no side is under half a page's, and it has at most <see cref="MostRoomFor"/> times a page's pixels.
    /// </summary>
    public static bool CanShare(PixelSize size, PixelSize raster) =>
        size.Width >= Math.Max(raster.Width, PageSide / 2) && size.Height >= Math.Max(raster.Height, PageSide / 2)
        && BytesOf(size) <= MostRoomFor * BytesOf(Page);

    /// <summary>
    /// Whether <see cref="Take"/> or, for a large page, <see cref="TakeFor"/> would serve this size without making a
    /// texture; for a shared page, <see cref="TakeShared"/> for a raster of the given size.
    /// </summary>
    public bool HasFreeFor(PixelSize size, PixelSize? raster = null) => CountOf(size) > 0
        || (size != Page ? RoomiestFor(size) is not null : raster is { } held && SpareForShared(held) is not null);

    /// <summary>Keeps a texture given back for the next page of its size, within the bound of the free ones.</summary>
    public void GiveBack(TTexture texture, PixelSize size)
    {
        Keep(texture, size);
        while (FreeBytes > MostFreeBytes && LeastWanted() is { } dropped)
        {
            free[dropped].Pop().Dispose();
            FreeBytes -= BytesOf(dropped);
        }
    }

    /// <summary>
    /// Makes one texture that is missing from those kept ready: the shared pages first, then a page of the size that
    /// a frame found none of last. Call it where a pause of a few milliseconds does not show.
    /// </summary>
    /// <returns>Whether it made one.</returns>
    public bool MakeReady()
    {
        var size = CountOf(Page) < ReadyPages ? Page
            : missed.LastOrDefault(each => CountOf(each) == 0) is { Width: > 0 } large ? large
            : (PixelSize?)null;
        if (size is not { } made || FreeBytes + BytesOf(made) > MostFreeBytes)
        {
            return false;
        }

        Made++;
        Keep(make(made), made);
        return true;
    }

    /// <summary>Makes every texture missing from those kept ready, as <see cref="MakeReady"/> does one.</summary>
    public void MakeAllReady()
    {
        while (MakeReady())
        {
        }
    }

    public void Dispose()
    {
        foreach (var textures in free.Values)
        {
            while (textures.TryPop(out var texture))
            {
                texture.Dispose();
            }
        }

        FreeBytes = 0;
    }

    public static long BytesOf(PixelSize size) => (long)size.Width * size.Height * sizeof(uint);

    /// <summary>256, 384, 512, 768, 1024, 1536 and so on: a page is under half as long again as its raster.</summary>
    private static int Side(int pixels)
    {
        for (var power = LeastSide; ; power *= 2)
        {
            if (pixels <= power || pixels <= power + power / 2)
            {
                return pixels <= power ? power : power + power / 2;
            }
        }
    }

    private void Keep(TTexture texture, PixelSize size)
    {
        if (!free.TryGetValue(size, out var textures))
        {
            textures = free[size] = new Stack<TTexture>();
        }

        textures.Push(texture);
        FreeBytes += BytesOf(size);
    }

    /// <summary>
    /// The smallest free size that holds a page of this size within <see cref="MostRoomFor"/> times its pixels; not
    /// a shared page's while only those kept ready are free.
    /// </summary>
    private PixelSize? RoomiestFor(PixelSize size)
    {
        PixelSize? best = null;
        foreach (var (each, textures) in free)
        {
            var isSpare = textures.Count > (each == Page ? ReadyPages : 0);
            if (isSpare && each.Width >= size.Width && each.Height >= size.Height
                && BytesOf(each) <= MostRoomFor * BytesOf(size) && (best is null || BytesOf(each) < BytesOf(best.Value)))
            {
                best = each;
            }
        }

        return best;
    }

    /// <summary>The roomiest free size beyond those kept ready that <see cref="CanShare"/> for a raster of this size.</summary>
    private PixelSize? SpareForShared(PixelSize raster)
    {
        PixelSize? best = null;
        foreach (var (each, textures) in free)
        {
            if (each != Page && textures.Count > 1 && CanShare(each, raster)
                && (best is null || BytesOf(each) > BytesOf(best.Value)))
            {
                best = each;
            }
        }

        return best;
    }

    private int CountOf(PixelSize size) => free.TryGetValue(size, out var textures) ? textures.Count : 0;

    /// <summary>
    /// The size of which a free texture is let go first: one kept beyond those ready, the largest first; else the
    /// large size missed longest ago; the shared pages last.
    /// </summary>
    private PixelSize? LeastWanted()
    {
        var held = free.Where(each => each.Value.Count > 0).Select(each => each.Key).ToList();
        var beyondReady = held.Where(size => CountOf(size) > (size == Page ? ReadyPages : 1))
            .OrderByDescending(BytesOf).ToList();
        if (beyondReady.Count > 0)
        {
            return beyondReady[0];
        }

        var large = held.Where(size => size != Page).OrderBy(missed.IndexOf).ToList();
        return large.Count > 0 ? large[0] : held.Count > 0 ? held[0] : null;
    }
}
