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
