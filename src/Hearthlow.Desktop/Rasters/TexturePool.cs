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
    public TTexture Take(PixelSize size) => TakeFrom(size, size);

    /// <summary>
    /// A texture for a large raster's page of this size: one given back of the size, or else the least one given back
    /// of the large sizes that holds it in at most twice its pixels, or else a new one of the size.
    /// </summary>
    /// <returns>The texture, and its size: that of the page that it makes.</returns>
    public (TTexture Texture, PixelSize Size) TakeAtLeast(PixelSize size)
    {
        var fitting = CountOf(size) > 0 ? size
            : free.Where(each => each.Value.Count > 0 && each.Key != Page && Holds(each.Key, size))
                .Select(each => each.Key).OrderBy(BytesOf).FirstOrDefault();
        var taken = fitting is { Width: > 0 } ? fitting : size;
        return (TakeFrom(size, taken), taken);
    }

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
        if (size is not { } made)
        {
            return false;
        }

        MakeRoom(BytesOf(made));
        if (FreeBytes + BytesOf(made) > MostFreeBytes)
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

    /// <summary>A free texture of the size taken, or else a new one of it; a miss is noted under the size wanted.</summary>
    private TTexture TakeFrom(PixelSize wanted, PixelSize taken)
    {
        if (free.TryGetValue(taken, out var textures) && textures.TryPop(out var texture))
        {
            FreeBytes -= BytesOf(taken);
            if (taken != wanted)
            {
                Missed(wanted);
            }

            return texture;
        }

        if (wanted != Page)
        {
            Missed(wanted);
        }

        Made++;
        return make(wanted);
    }

    private void Missed(PixelSize size)
    {
        missed.Remove(size);
        missed.Add(size);
    }

    /// <summary>Whether a free texture of one large size may serve a page of another: it holds it, with little waste.</summary>
    private static bool Holds(PixelSize texture, PixelSize page) =>
        texture.Width >= page.Width && texture.Height >= page.Height && BytesOf(texture) <= 2 * BytesOf(page);

    /// <summary>
    /// Lets go of free large textures beyond the one kept of each size, the sizes with most of them first, until a
    /// texture of so many bytes fits within the bound: those are what a round of scenes left, not what is kept ready.
    /// </summary>
    private void MakeRoom(long bytes)
    {
        while (FreeBytes + bytes > MostFreeBytes
            && free.Where(each => each.Key != Page && each.Value.Count > 1)
                .OrderByDescending(each => each.Value.Count).ThenByDescending(each => BytesOf(each.Key))
                .Select(each => each.Key).FirstOrDefault() is { Width: > 0 } spare)
        {
            free[spare].Pop().Dispose();
            FreeBytes -= BytesOf(spare);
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
