namespace Hearthlow.Desktop.Tests;

public sealed class TexturePoolTests
{
    [Theory]
    [InlineData(300, 300, 350, 380)] // two glows of about one size
    [InlineData(1282, 722, 1100, 700)] // a backdrop at the design size and a panel nearly as large
    [InlineData(258, 600, 384, 700)] // each side rounds up on its own
    public void A_texture_given_back_serves_the_next_large_raster_of_its_size(int width, int height, int nextWidth, int nextHeight)
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        var (first, next) = (new PixelSize(width, height), new PixelSize(nextWidth, nextHeight));
        var size = TexturePool<Fake>.SizeFor(first);

        var texture = pool.Take(size);
        pool.GiveBack(texture, size);

        Assert.Equal(size, TexturePool<Fake>.SizeFor(next));
        Assert.Same(texture, pool.Take(TexturePool<Fake>.SizeFor(next)));
        Assert.Equal(1, pool.Made);
        Assert.All(new[] { first, next }, raster => Assert.True(
            size.Width >= raster.Width && size.Height >= raster.Height
            && size.Width < 1.5 * raster.Width + 1 && size.Height < 1.5 * raster.Height + 1,
            $"{raster} went on a page of {size}"));
    }

    [Fact]
    public void A_dialog_that_opens_again_after_a_loading_screen_makes_no_texture()
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        var rays = TexturePool<Fake>.SizeFor(new PixelSize(1136, 1136));
        var panel = TexturePool<Fake>.SizeFor(new PixelSize(900, 610));
        pool.MakeAllReady(); // behind the title
        var madeAtTitle = pool.Made;

        // The first opening takes the ready pages, and makes the sizes that nothing had asked for before.
        var first = Open(pool, rays, panel);
        Assert.Equal(2, pool.Made - madeAtTitle);
        Close(pool, first);

        // A scene with a page of the rays' size took it meanwhile; the loading screen makes it again.
        pool.Take(rays).Dispose();
        while (pool.MakeReady())
        {
        }

        var made = pool.Made;
        var again = Open(pool, rays, panel);
        Assert.Equal(made, pool.Made);
        Assert.All(again, texture => Assert.False(texture.IsDisposed));
        Close(pool, again);
        Assert.InRange(pool.FreeBytes, 0, TexturePool<Fake>.MostFreeBytes);
    }

    /// <summary>
    /// A dialog's large raster whose size is not free takes the smallest free texture that holds it, within twice its
    /// pixels, rather than stall its frame making one; its own size is made ready next, and a shared page kept ready
    /// is never taken for it.
    /// </summary>
    [Fact]
    public void A_large_raster_with_none_of_its_size_free_takes_a_larger_free_texture_and_its_own_is_made_next()
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        var (panel, wide, tall) = (new PixelSize(768, 768), new PixelSize(1024, 768), new PixelSize(1536, 1536));
        pool.MakeAllReady();
        var given = new[] { wide, tall }.Select(size => (Size: size, Texture: pool.Take(size))).ToList();
        given.ForEach(each => pool.GiveBack(each.Texture, each.Size));
        var made = pool.Made;

        var (texture, size) = pool.TakeFor(panel);
        Assert.Equal((wide, given[0].Texture), (size, texture));
        Assert.Equal(made, pool.Made);

        // What is free now is over twice its pixels, or a shared page kept ready: a new one is made.
        var (own, ownSize) = pool.TakeFor(panel);
        Assert.Equal((panel, panel), (ownSize, own.Size));
        Assert.Equal(made + 1, pool.Made);
        var ready = Enumerable.Range(0, TexturePool<Fake>.ReadyPages).Select(_ => pool.Take(TexturePool<Fake>.Page)).ToList();
        Assert.Equal((given[1].Texture, made + 1), (pool.Take(tall), pool.Made));
        ready.ForEach(page => pool.GiveBack(page, TexturePool<Fake>.Page));

        // Given back, each is kept by its own size; the size missed is made ready behind the next loading screen.
        pool.GiveBack(texture, wide);
        Assert.True(pool.MakeReady());
        Assert.Equal(panel, pool.TakeFor(panel).Size);
        Assert.Equal(made + 2, pool.Made);
        Assert.Same(texture, pool.TakeFor(wide).Texture);
    }

    /// <summary>
    /// A shared page with no texture of a page's size free takes a free large one beyond the one of its size kept
    /// ready, the roomiest, if it holds the raster, has no side under half a page's and at most twice a page's pixels;
    /// else one is made.
    /// </summary>
    [Theory]
    [InlineData("1536x768 1536x768", 100, 100, "1536x768", false)]
    [InlineData("768x768 768x768 1536x768 1536x768", 100, 100, "1536x768", false)] // the roomiest
    [InlineData("1024x1024 1536x768 1536x768", 100, 100, "1024x1024", false)] // a page's own size first
    [InlineData("1536x768", 100, 100, "1024x1024", true)] // the one kept ready for large rasters of its size
    [InlineData("1024x384 1024x384", 100, 100, "1024x1024", true)] // too thin
    [InlineData("768x768 768x768", 902, 202, "1024x1024", true)] // does not hold the raster
    [InlineData("1536x1536 1536x1536", 100, 100, "1024x1024", true)] // over twice a page's pixels
    public void A_shared_page_with_no_page_free_takes_a_spare_large_texture_that_holds_its_raster(
        string given, int width, int height, string taken, bool isMade)
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        var sizes = given.Split(' ').Select(Size).ToList();
        var textures = sizes.Select(size => pool.Take(size)).ToList();
        textures.ForEach(texture => pool.GiveBack(texture, texture.Size));
        var made = pool.Made;
        var raster = new PixelSize(width, height);

        Assert.Equal(!isMade, pool.HasFreeFor(TexturePool<Fake>.Page, raster));
        var (texture, size) = pool.TakeShared(raster);

        Assert.Equal((Size(taken), Size(taken)), (size, texture.Size));
        Assert.Equal(isMade ? made + 1 : made, pool.Made);
        Assert.Equal(!isMade, textures.Contains(texture));

        static PixelSize Size(string text) => text.Split('x') is [var w, var h] ? new(int.Parse(w), int.Parse(h)) : default;
    }

    [Fact]
    public void The_free_textures_stay_within_their_bound_and_the_ready_pages_are_let_go_last()
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        pool.MakeAllReady();
        var taken = Enumerable.Range(0, 12)
            .Select(each => TexturePool<Fake>.SizeFor(new PixelSize(400 + 150 * each, 400)))
            .Select(size => (Size: size, Texture: pool.Take(size)))
            .ToList();

        taken.ForEach(each => pool.GiveBack(each.Texture, each.Size));

        Assert.InRange(pool.FreeBytes, 0, TexturePool<Fake>.MostFreeBytes);
        Assert.Equal(pool.Made, Enumerable.Range(0, TexturePool<Fake>.ReadyPages)
            .Select(_ => pool.Take(TexturePool<Fake>.Page)).Count(page => !page.IsDisposed) + taken.Count);
    }

    [Theory]
    [InlineData(1, 256)]
    [InlineData(256, 256)]
    [InlineData(257, 384)]
    [InlineData(384, 384)]
    [InlineData(385, 512)]
    [InlineData(512, 512)]
    [InlineData(513, 768)]
    [InlineData(1024, 1024)]
    [InlineData(1025, 1536)]
    [InlineData(1537, 2048)]
    public void A_large_rasters_page_is_the_next_size_up_by_halves_and_thirds(int raster, int page) =>
        Assert.Equal(new PixelSize(page, page), TexturePool<Fake>.SizeFor(new PixelSize(raster, raster)));

    [Fact]
    public void The_free_textures_may_fill_their_bound_exactly_and_nothing_is_made_beyond_it()
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        pool.Take(TexturePool<Fake>.SizeFor(new PixelSize(900, 600))).Dispose(); // a size that a frame found none of
        var pages = Enumerable.Range(0, 6).Select(_ => pool.Take(TexturePool<Fake>.Page)).ToList();

        pages.ForEach(page => pool.GiveBack(page, TexturePool<Fake>.Page));

        Assert.Equal(TexturePool<Fake>.MostFreeBytes, pool.FreeBytes);
        var made = pool.Made;
        Assert.False(pool.MakeReady());
        Assert.Equal(pages.ToHashSet(), Enumerable.Range(0, 6).Select(_ => pool.Take(TexturePool<Fake>.Page)).ToHashSet());
        Assert.Equal((made, 0L), (pool.Made, pool.FreeBytes));
        Assert.All(pages, page => Assert.False(page.IsDisposed));
    }

    /// <summary>
    /// Over the bound, what goes first is a texture beyond those kept ready (the largest first), then the large size
    /// that a frame missed longest ago, and the ready pages last.
    /// </summary>
    [Fact]
    public void Over_the_bound_the_least_wanted_free_texture_goes_first()
    {
        var (huge, large, small) = (new PixelSize(2048, 2048), new PixelSize(2048, 1536), new PixelSize(256, 256));

        // Missed the huge size, then the large one, then the huge one again: the large one was missed longest ago.
        var pool = new TexturePool<Fake>(size => new Fake(size));
        var (hugeFirst, largeOne) = (pool.Take(huge), pool.Take(large));
        pool.Take(huge).Dispose();
        pool.GiveBack(hugeFirst, huge);
        pool.GiveBack(largeOne, large);
        Assert.Equal((false, true), (hugeFirst.IsDisposed, largeOne.IsDisposed));
        Assert.Same(hugeFirst, pool.Take(huge));

        // Two of a small and of a large size: one of the large ones goes, as the largest beyond those kept ready.
        pool = new TexturePool<Fake>(size => new Fake(size));
        var twos = new[] { small, small, large, large }.Select(size => (Size: size, Texture: pool.Take(size))).ToList();
        twos.ForEach(each => pool.GiveBack(each.Texture, each.Size));
        Assert.Equal([false, false, false, true], twos.Select(each => each.Texture.IsDisposed));

        // The ready pages and a huge texture: the huge one goes.
        pool = new TexturePool<Fake>(size => new Fake(size));
        pool.MakeAllReady();
        var made = pool.Made;
        var alone = pool.Take(huge);
        pool.GiveBack(alone, huge);
        Assert.True(alone.IsDisposed);
        Assert.All(Enumerable.Range(0, TexturePool<Fake>.ReadyPages), _ => pool.Take(TexturePool<Fake>.Page));
        Assert.Equal(made + 1, pool.Made);
    }

    [Fact]
    public void A_pool_let_go_disposes_its_free_textures()
    {
        var pool = new TexturePool<Fake>(size => new Fake(size));
        pool.MakeAllReady();
        var pages = Enumerable.Range(0, TexturePool<Fake>.ReadyPages).Select(_ => pool.Take(TexturePool<Fake>.Page)).ToList();
        var large = pool.Take(new PixelSize(512, 512));
        pages.ForEach(page => pool.GiveBack(page, TexturePool<Fake>.Page));
        pool.GiveBack(large, new PixelSize(512, 512));

        pool.Dispose();

        Assert.All(pages.Append(large), texture => Assert.True(texture.IsDisposed));
        Assert.Equal(0, pool.FreeBytes);
    }

    private static List<Fake> Open(TexturePool<Fake> pool, params PixelSize[] large) =>
    [
        .. Enumerable.Range(0, TexturePool<Fake>.ReadyPages).Select(_ => pool.Take(TexturePool<Fake>.Page)),
        .. large.Select(pool.Take),
    ];

    private static void Close(TexturePool<Fake> pool, List<Fake> textures) =>
        textures.ForEach(texture => pool.GiveBack(texture, texture.Size));

    private sealed class Fake(PixelSize size) : IDisposable
    {
        public PixelSize Size => size;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
