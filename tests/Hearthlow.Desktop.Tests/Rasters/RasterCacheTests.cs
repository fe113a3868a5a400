/*
 * Checks which raster a drawing gets in a frame and which sizes are then made in the background.
 * Most tests begin a frame on a Cache, ask for a drawing by Rasterise, Note or Prepare, and read
 * the outcome from the drawing's IsBusy flag and the cache's counters. Rasters that a drawing
 * should already have are put there by Kept, without being drawn. Tests that start background work
 * wait for it to end before the cache or queue is disposed.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop.Tests;

/// <summary>
/// What a frame gets of the cache, and what it has made in the background, where no raster has to go up to a
/// texture: the tests have no graphics device, and the pool hands out stand-ins for textures that nothing uploads to.
/// </summary>
public sealed class RasterCacheTests
{
    /// <summary>
    /// Bounds each wait for background work: SpinUntil returns false when it runs out, so work that
    /// hangs fails the test instead of blocking the run.
    /// </summary>
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_drawing_that_pops_in_from_nothing_is_missed_while_its_box_is_made_in_the_background()
    {
        using var cache = new Cache();
        var drawing = new Drawing(new Vector2(100), greyed: false, _ => { });
        cache.BeginFrame(viewScale: 1, isPatient: false);

        // The second part of the zoom is the passing one: the drawing shows at 10 pixels now but
        // settles at 100. With no raster to scale, this frame gets null rather than waiting.
        var raster = cache.Rasterise(drawing, new Zoom(Vector2.One, new Vector2(0.1f)), isStill: false);

        Assert.Null(raster);
        Assert.Equal(0, cache.PixelsWaitedFor);
        Assert.True(drawing.IsBusy);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));
    }

    [Fact]
    public void A_raster_of_the_very_size_is_used_and_one_close_to_it_stands_in_until_the_size_is_steadily_wanted()
    {
        using var cache = new Cache();
        var drawing = new Drawing(new Vector2(100), greyed: false, _ => { });
        var page = new AtlasPage(TexturePool<Texture2D>.Page, isShared: true, Cache.Texture());
        var exact = Kept(drawing, page, 100);
        var still = new Zoom(Vector2.One, Vector2.One);

        for (var frame = 0; frame < 6; frame++)
        {
            cache.BeginFrame(viewScale: 1, isPatient: false);
            Assert.Same(exact, cache.Rasterise(drawing, still, isStill: true));
            // Using a raster marks its page as used in this frame, which is what the atlas goes by
            // when it drops pages.
            Assert.Equal(cache.Frame, page.LastUsedFrame);
        }

        Assert.False(cache.IsRasterisingInBackground);

        // In a window a little smaller, the raster of 100 stands in for 99 frame after frame, until that size has
        // been wanted for five frames and is made in the background.
        var standIns = new List<Raster?>();
        // The view scale of 0.99 asks for 99 pixels. The check at the top of each round shows that
        // the first five requests start nothing; the sixth does, and still gets the raster of 100.
        for (var frame = 0; frame < 6; frame++)
        {
            Assert.False(drawing.IsBusy);
            cache.BeginFrame(viewScale: 0.99f, isPatient: false);
            standIns.Add(cache.Rasterise(drawing, still, isStill: true));
        }

        Assert.All(standIns, raster => Assert.Same(exact, raster));
        Assert.True(drawing.IsBusy);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));
        Assert.Equal(0, cache.PixelsWaitedFor);
    }

    [Fact]
    public void A_drawing_whose_box_is_on_its_way_starts_no_second_raster_of_it()
    {
        using var cache = new Cache();
        // IsBusy is set by hand, as if a raster were being made, so the request must neither
        // return one nor queue another.
        var drawing = new Drawing(new Vector2(100), greyed: false, _ => { }) { IsBusy = true };
        cache.BeginFrame(viewScale: 1, isPatient: false);

        Assert.Null(cache.Rasterise(drawing, new Zoom(Vector2.One, new Vector2(0.1f)), isStill: false));
        Assert.False(cache.IsRasterisingInBackground);
    }

    /// <summary>An effect of 100 pixels settled, shown at three quarters of that as it grows.</summary>
    [Fact]
    public void An_effect_is_scaled_from_any_raster_of_it_while_its_settled_size_is_made()
    {
        using var cache = new Cache();
        var page = new AtlasPage(TexturePool<Texture2D>.Page, isShared: true, Cache.Texture());
        var (small, none, noted) = (Effect(), Effect(), Effect());
        var half = Kept(small, page, 50);
        Kept(noted, page, 50);
        // Of an effect that settles at 100 pixels, these show 75 and 50.
        var (growing, halfWay) = (new Zoom(Vector2.One, new Vector2(0.75f)), new Zoom(Vector2.One, new Vector2(0.5f)));
        cache.BeginFrame(viewScale: 1, isPatient: false);

        // The raster of 50 is stretched to 75. A drawing that is not marked IsScaled gets no such
        // test here; for an effect even a raster this far off will do.
        Assert.Same(half, cache.Rasterise(small, growing, isStill: false));
        Assert.Null(cache.Rasterise(none, growing, isStill: false));
        cache.Note(noted, halfWay, isStill: false); // its raster is of the very size it shows at, but not settled
        // Noting alone starts no work; this call does, for what has been noted.
        RasterCache.RasteriseNoted(cache);

        Assert.Equal((true, true, true), (small.IsBusy, none.IsBusy, noted.IsBusy));
        Assert.Equal(0, cache.PixelsWaitedFor);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));

        static Drawing Effect() => new(new Vector2(100), greyed: false, _ => { }) { IsScaled = true };
    }

    [Fact]
    public void A_large_effect_settles_at_one_bounded_size_in_its_proportions_and_a_picture_at_its_own()
    {
        using var cache = new Cache();
        var (rays, wide) = (Effect(400, 400), Effect(660, 330));
        var picture = new Drawing(new Vector2(400), greyed: false, _ => { });

        cache.BeginFrame(viewScale: 1, isPatient: false);
        // An effect's longer side is held to 480 pixels at view scale 1: 400 times 2.5 would be
        // 1000. At a zoom of 0.75 it is 300, under the bound, and stays so.
        Assert.Equal(new PixelSize(480, 480), cache.SettledSize(rays, Shown(2.5f), isStill: true));
        Assert.Equal(new PixelSize(480, 480), cache.SettledSize(rays, Shown(1.9f), isStill: false));
        Assert.Equal(new PixelSize(300, 300), cache.SettledSize(rays, Shown(0.75f), isStill: true));
        // Both sides shrink by the same factor: 660 by 330 becomes 480 by 240.
        Assert.Equal(new PixelSize(480, 240), cache.SettledSize(wide, Shown(1), isStill: true));
        Assert.Equal(new PixelSize(1000, 1000), cache.SettledSize(picture, Shown(2.5f), isStill: true));

        // The bound grows with the view scale: 480 times 2 is 960, where the effect unbounded
        // would take 2000.
        cache.BeginFrame(viewScale: 2, isPatient: false);
        Assert.Equal(new PixelSize(960, 960), cache.SettledSize(rays, Shown(2.5f), isStill: true));

        static Drawing Effect(int width, int height) =>
            new(new Vector2(width, height), greyed: false, _ => { }) { IsScaled = true };
        static Zoom Shown(float zoom) => new(new Vector2(zoom), Vector2.One);
    }

    [Fact]
    public void A_raster_finished_in_the_background_that_a_frame_has_made_meanwhile_is_let_go()
    {
        using var queue = new RasterQueue();
        var placement = new RasterPlacement(new TexturePool<Texture2D>(_ => Cache.Texture()));
        var uploads = new BandedUploads(queue, placement);
        var drawing = new Drawing(new Vector2(20), greyed: false, _ => { });
        // The same drawing and size are queued twice, so two finished rasters come back for a
        // drawing that by then needs neither.
        var stored = queue.RasteriseInTurn([(drawing, new PixelSize(20, 20)), (drawing, new PixelSize(20, 20))]);
        var page = new AtlasPage(TexturePool<Texture2D>.Page, isShared: true, Cache.Texture());
        // Stands for the raster that a frame made meanwhile. It must be there before the uploads
        // take the finished ones, or those would be placed in the atlas.
        Kept(drawing, page, 20);
        Assert.True(SpinWait.SpinUntil(() => !queue.IsWorking, Ending));
        Assert.True(uploads.HasWork);

        // Between them these two calls empty the queue. Neither raster is placed, so the texture
        // bytes stay at zero, yet the task completes and the drawing is no longer busy; otherwise
        // a caller would wait on it without end.
        uploads.StoreNext(new FrameParts());
        uploads.UploadForFrame(new FrameParts());

        Assert.False(uploads.HasWork);
        Assert.True(stored.IsCompleted);
        Assert.Equal((0L, false, 0L), (queue.WaitingBytes, drawing.IsBusy, placement.TextureBytes));
    }

    [Fact]
    public void Readying_makes_in_turn_only_what_lacks_its_size_and_is_not_on_its_way()
    {
        using var cache = new Cache();
        var (has, busy, lacks) = (Blank(30), Blank(40), Blank(50));
        var page = new AtlasPage(TexturePool<Texture2D>.Page, isShared: true, Cache.Texture());
        Kept(has, page, 30);
        busy.IsBusy = true;
        cache.BeginFrame(viewScale: 1, isPatient: false);
        // With nothing to make, the task is complete at once, with no frame needed.
        Assert.True(cache.Prepare([]).IsCompleted);

        var ready = cache.Prepare([has, busy, lacks], viewScale: 1);

        // The drawing that has its 30 pixels is left alone, and only the one without its 50 is
        // newly marked busy.
        Assert.Equal((false, true), (has.IsBusy, lacks.IsBusy));
        // Readying counts as use: the page of a raster that is there already is marked with the
        // current frame, though nothing was drawn from it.
        Assert.Equal(cache.Frame, page.LastUsedFrame);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));
        Assert.False(ready.IsCompleted); // until the frames take it
    }

    [Fact]
    public void Each_drawing_gets_a_stand_in_once()
    {
        using var cache = new Cache();
        var (first, again) = (Blank(100), Blank(100));
        again.HasStandIn = true;

        var made = cache.PrepareStandIns([first, again], viewScale: 1);

        Assert.True(first.HasStandIn);
        Assert.False(made.IsCompleted);
        Assert.True(cache.PrepareStandIns([first, again], viewScale: 1).IsCompleted);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));
    }

    [Fact]
    public void What_a_frame_notes_that_pops_in_is_made_at_its_settled_size_once_the_noted_are_rasterised()
    {
        using var cache = new Cache();
        var drawing = Blank(100);
        var popping = new Zoom(Vector2.One, new Vector2(0.1f));
        cache.BeginFrame(viewScale: 1, isPatient: false);

        cache.Note(drawing, popping, isStill: false);

        // A note made in this frame counts as arriving for five frames more, and no longer in the
        // sixth.
        Assert.True(drawing.IsArriving(cache.Frame + 5));
        Assert.False(drawing.IsArriving(cache.Frame + 6));
        Assert.False(drawing.IsBusy);
        // While it moves, the passing zoom of 0.1 is left out and the size is 100; taken as still,
        // it counts, and 100 times 0.1 gives 10.
        Assert.Equal(new PixelSize(100, 100), cache.SettledSize(drawing, popping, isStill: false));
        Assert.Equal(new PixelSize(10, 10), cache.SettledSize(drawing, popping, isStill: true));
        RasterCache.RasteriseNoted(cache);
        Assert.True(drawing.IsBusy);
        Assert.Equal(0, cache.PixelsWaitedFor);
        Assert.True(SpinWait.SpinUntil(() => !cache.IsRasterisingInBackground, Ending));
    }

    private static Drawing Blank(int side) => new(new Vector2(side), greyed: false, _ => { });

    /// <summary>
    /// Gives the drawing a raster of the given side without rasterising or placing it. The area is
    /// left at its default, since these tests compare only sizes, pages and references.
    /// </summary>
    private static Raster Kept(Drawing drawing, AtlasPage page, int side)
    {
        var raster = new Raster(page, default, new PixelSize(side, side), IsOpaque: false);
        drawing.Keep(raster);
        return raster;
    }

    /// <summary>
    /// Opens members of the base class to the tests by hiding them with public ones that pass
    /// straight through, so what is tested is the base class's own behaviour.
    /// </summary>
    private sealed class Cache() : RasterCache(new TexturePool<Texture2D>(_ => Texture()), megabytes: 20)
    {
        public new long Frame => base.Frame;

        public new Task Prepare(IEnumerable<Drawing> drawings, float viewScale) => base.Prepare(drawings, viewScale);

        public new Task PrepareStandIns(IEnumerable<Drawing> drawings, float viewScale) =>
            base.PrepareStandIns(drawings, viewScale);

        /// <summary>A stand-in for a texture, which only the graphics device could make.</summary>
        public static Texture2D Texture()
        {
            // Skips the constructor, which would need a graphics device. The object serves only as
            // a reference to pass around and compare.
            var texture = (Texture2D)RuntimeHelpers.GetUninitializedObject(typeof(Texture2D));
            // Without this the finalizer would run on an object whose constructor never did.
            GC.SuppressFinalize(texture);
            return texture;
        }
    }
}
