using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Hearthlow.Desktop.Tests;

/// <summary>
/// Where the atlas puts rasters and which pages it drops. The tests have no graphics device: the pool hands out
/// stand-ins for textures, which the atlas only passes between the pool and its pages, and nothing here uploads.
/// </summary>
public sealed class AtlasTests
{
    private static readonly PixelSize Page = TexturePool<Texture2D>.Page;

    /// <summary>
    /// A raster's side, and the page it goes on: a shared one, or one of its own of a size. A raster that would take
    /// more than a quarter of a page, frame included, or is longer than one, is kept apart.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 1024, 1024)]
    [InlineData(510, 510, true, 1024, 1024)] // a quarter of a page, frame included
    [InlineData(511, 511, false, 768, 768)]
    [InlineData(1100, 10, false, 1536, 256)] // longer than a page
    [InlineData(1022, 60, true, 1024, 1024)] // as long as a page, and thin
    public void A_large_raster_gets_a_page_of_its_own(int width, int height, bool isShared, int pageWidth, int pageHeight)
    {
        var atlas = new Atlas(NewPool());
        using var pixels = Blank(width, height);

        var (page, area) = atlas.Place(pixels);

        Assert.Equal((isShared, new PixelSize(pageWidth, pageHeight)), (page.IsShared, page.Size));
        Assert.Equal(new PixelArea(0, 0, width + 2, height + 2), area);
        Assert.Equal(TexturePool<Texture2D>.BytesOf(page.Size), atlas.Bytes);
    }

    [Fact]
    public void Small_rasters_share_a_page_until_it_is_full_and_each_shows_only_its_own_pixels()
    {
        var atlas = new Atlas(NewPool());
        using var pixels = Blank(200, 200);

        var places = Enumerable.Range(0, 21).Select(_ => atlas.Place(pixels)).ToList();

        // Five in a row and four rows of 208 pixels fit on a page; the 21st opens a second, which the next ones fill.
        Assert.Single(places.Take(20).Select(place => place.Page).Distinct());
        Assert.NotSame(places[0].Page, places[20].Page);
        Assert.Equal(new PixelArea(0, 0, 202, 202), places[20].Area);
        Assert.Same(places[20].Page, atlas.Place(pixels).Page);
        Assert.Equal(2 * TexturePool<Texture2D>.BytesOf(Page), atlas.Bytes);
        Assert.Equal(new PixelArea(4 * 202, 3 * 208, 202, 202), places[19].Area);

        var raster = places[19].Page.RasterAt(places[19].Area, pixels);
        Assert.Equal(new Rect(809 / 1024f, 825 / 1024f, 1009 / 1024f, 625 / 1024f), raster.Source);
        Assert.Equal((new PixelSize(200, 200), false), (raster.Pixels, raster.IsOpaque));
    }

    [Fact]
    public void Over_its_budget_the_atlas_drops_the_pages_unused_longest_and_their_textures_go_to_the_next()
    {
        var pool = NewPool();
        var atlas = new Atlas(pool);
        using var small = Blank(100, 100);
        using var large = Blank(600, 600);
        var recent = Kept(atlas, large); // shown in frames 0 and 1
        var old = Kept(atlas, small); // in frame 0 only
        atlas.BeginFrame(long.MaxValue);
        atlas.Touch(recent);
        var oldTexture = old.Page.Texture;
        var both = atlas.Bytes;

        atlas.BeginFrame(both - 1);

        Assert.Equal((false, true), (old.IsAlive, recent.IsAlive));
        Assert.Equal(both - TexturePool<Texture2D>.BytesOf(Page), atlas.Bytes);
        Assert.Equal(TexturePool<Texture2D>.BytesOf(Page), pool.FreeBytes);
        var next = atlas.Place(small).Page;
        Assert.True(next.IsAlive);
        Assert.Same(oldTexture, next.Texture);
        Assert.Equal(2, atlas.Frame);
    }

    /// <summary>
    /// Pages of one large raster each, over a budget of one: the first shown in the frame before the last, or in the
    /// last as the others were. What the last frame showed is kept over the budget, rather than rasterised again and
    /// again, up to twice the budget.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)] // within the budget
    [InlineData(false, 2, false)] // over it: the stale one goes
    [InlineData(true, 2, true)] // all shown in the last frame, twice the budget
    [InlineData(true, 3, false)] // more than twice: the first goes even so
    public void What_the_last_frame_showed_is_kept_up_to_twice_the_budget(bool isShownLast, int pages, bool isKept)
    {
        var atlas = new Atlas(NewPool());
        using var large = Blank(700, 700); // a page of 768 pixels square of its own
        var rasters = new List<Raster> { Kept(atlas, large) };
        atlas.BeginFrame(long.MaxValue);
        if (isShownLast)
        {
            atlas.Touch(rasters[0]);
        }

        rasters.AddRange(Enumerable.Range(1, pages - 1).Select(_ => Kept(atlas, large)));

        atlas.BeginFrame(TexturePool<Texture2D>.BytesOf(new PixelSize(768, 768)));

        Assert.Equal(isKept, rasters[0].IsAlive);
        Assert.All(rasters.Skip(1), raster => Assert.True(raster.IsAlive));
    }

    /// <summary>
    /// The loading screen's page is kept: over the budget a fresher page goes before it, and with only kept pages
    /// left the atlas stays over its budget. Keeping other rasters lets the first page go again.
    /// </summary>
    [Fact]
    public void A_kept_page_outlasts_fresher_ones_over_the_budget_until_others_are_kept_instead()
    {
        var atlas = new Atlas(NewPool());
        using var large = Blank(700, 700);
        var loading = Kept(atlas, large);
        atlas.Keep([loading]);
        atlas.BeginFrame(long.MaxValue);
        var scene = Kept(atlas, large);
        var one = TexturePool<Texture2D>.BytesOf(new PixelSize(768, 768));

        atlas.BeginFrame(one);
        atlas.BeginFrame(0);
        Assert.Equal((true, false), (loading.IsAlive, scene.IsAlive));
        Assert.Equal(one, atlas.Bytes);

        var next = Kept(atlas, large);
        atlas.Keep([next]);
        atlas.BeginFrame(one);
        Assert.Equal((false, true), (loading.IsAlive, next.IsAlive));
    }

    /// <summary>
    /// A second large raster of the first one's size, with no free texture of it in the pool at first: it takes the
    /// first one's texture only if no frame has drawn from that page for half a second, the page is not kept, its
    /// atlas may drop pages, the loading screen does not show, and the pool has still nothing free for it.
    /// </summary>
    [Theory]
    [InlineData(Atlas.StaleFrames, false, false, false, false, true)]
    [InlineData(Atlas.StaleFrames - 1, false, false, false, false, false)] // drawn from too lately
    [InlineData(Atlas.StaleFrames, true, false, false, false, false)] // kept for the loading screen
    [InlineData(Atlas.StaleFrames, false, true, false, false, false)] // the stand-ins' atlas
    [InlineData(Atlas.StaleFrames, false, false, true, false, false)] // the pool's free texture serves first
    [InlineData(Atlas.StaleFrames, false, false, false, true, false)] // behind the loading screen
    public void A_page_that_no_frame_has_drawn_from_for_a_while_gives_its_texture_to_a_new_one(
        int framesUnused, bool isKept, bool keepsEveryPage, bool isOneFree, bool isBetweenScenes, bool isTaken)
    {
        var pool = NewPool();
        var atlas = new Atlas(pool, keepsEveryPage);
        using var large = Blank(700, 700); // a page of 768 pixels square of its own
        var first = Kept(atlas, large);
        if (isKept)
        {
            atlas.Keep([first]);
        }

        for (var frame = 0; frame < framesUnused; frame++)
        {
            atlas.BeginFrame(long.MaxValue, isBetweenScenes);
        }

        var size = new PixelSize(768, 768);
        if (isOneFree)
        {
            pool.GiveBack(pool.Take(size), size);
        }

        var (texture, made) = (first.Page.Texture, pool.Made);

        var second = Kept(atlas, large);

        Assert.Equal((isTaken, !isTaken), (ReferenceEquals(texture, second.Page.Texture), first.IsAlive));
        Assert.Equal(isTaken || isOneFree ? made : made + 1, pool.Made);
        Assert.Equal((isTaken ? 1 : 2) * TexturePool<Texture2D>.BytesOf(size), atlas.Bytes);
    }

    /// <summary>
    /// With no page's size free, a shared page goes onto a spare large texture; a raster that such a page cannot
    /// hold, as long as a page, goes onto a page of a page's size.
    /// </summary>
    [Fact]
    public void A_shared_page_may_lie_on_a_large_texture_and_a_raster_it_cannot_hold_goes_on_another()
    {
        var pool = NewPool();
        var wide = new PixelSize(1536, 768);
        var given = new[] { pool.Take(wide), pool.Take(wide) };
        Array.ForEach(given, texture => pool.GiveBack(texture, wide));
        var atlas = new Atlas(pool);
        using var small = Blank(100, 100);
        using var tall = Blank(200, 900);
        var made = pool.Made;

        var (page, _) = atlas.Place(small);
        Assert.Equal((true, wide, made), (page.IsShared, page.Size, pool.Made));
        Assert.Contains(page.Texture, given);

        var (next, area) = atlas.Place(tall);
        Assert.Equal((true, Page, made + 1), (next.IsShared, next.Size, pool.Made));
        Assert.Equal(new PixelArea(0, 0, 202, 902), area);
    }

    [Fact]
    public void Stand_ins_go_onto_pages_of_their_own_and_a_new_texture_is_counted_in_the_frame()
    {
        var placement = new RasterPlacement(NewPool());
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });
        using var own = Blank(20, 20);
        using var standIn = Blank(5, 5);
        var parts = new FrameParts();

        var (page, _) = placement.Place(new FinishedRaster(drawing, own, IsStandIn: false), parts);
        var (standInPage, _) = placement.Place(new FinishedRaster(drawing, standIn, IsStandIn: true), parts);
        var (again, _) = placement.Place(new FinishedRaster(drawing, own, IsStandIn: false), parts);

        Assert.NotSame(page, standInPage);
        Assert.Same(page, again);
        Assert.Equal(2, parts.TexturesMade);
        Assert.Equal(2 * TexturePool<Texture2D>.BytesOf(Page), placement.TextureBytes);

        // The stand-ins' pages stay whatever the budget: they are never dropped.
        var raster = standInPage.RasterAt(new PixelArea(0, 0, 7, 7), standIn);
        placement.BeginFrame(0, isBetweenScenes: false);
        Assert.True(raster.IsAlive);
        Assert.Equal(TexturePool<Texture2D>.BytesOf(Page), placement.TextureBytes);
    }

    [Fact]
    public void A_raster_the_drawing_has_already_is_not_stored_twice()
    {
        var placement = new RasterPlacement(NewPool());
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });
        using var first = Blank(20, 20);
        var (page, area) = placement.Place(new FinishedRaster(drawing, first, IsStandIn: false), new FrameParts());
        var kept = page.RasterAt(area, first);
        drawing.Keep(kept);
        placement.BeginFrame(long.MaxValue, isBetweenScenes: false);
        var twin = Blank(20, 20);

        Assert.Same(kept, placement.Store(drawing, twin, new FrameParts()));
        Assert.Throws<ObjectDisposedException>(() => twin.Data.Length);
        Assert.Equal(placement.Frame, page.LastUsedFrame);
    }

    private static Raster Kept(Atlas atlas, Pixels pixels)
    {
        var (page, area) = atlas.Place(pixels);
        return atlas.Touch(page.RasterAt(area, pixels));
    }

    private static Pixels Blank(int width, int height) => new(new PixelSize(width, height), canvas => canvas.Clear(SKColors.Empty));

    private static TexturePool<Texture2D> NewPool() => new(_ =>
    {
        var texture = (Texture2D)RuntimeHelpers.GetUninitializedObject(typeof(Texture2D));
        GC.SuppressFinalize(texture);
        return texture;
    });
}
