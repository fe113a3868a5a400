using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Desktop.Tests;

public sealed class RasterTests
{
    [Fact]
    public void PackedPlacesStayOnThePageApartAndFillMostOfIt()
    {
        const int side = 1024;
        var (packer, random) = (new ShelfPacker(side, side), new Random(1));

        var places = Enumerable.Range(0, 600)
            .Select(_ => packer.Place(new PixelSize(random.Next(8, 160), random.Next(8, 120))))
            .OfType<PixelArea>()
            .Select(place => new Rect(place.X, place.Y, place.X + place.Width, place.Y + place.Height))
            .ToList();

        Assert.All(places, place => Assert.Equal(place, place.Intersect(new Rect(0, 0, side, side))));
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
        Assert.InRange(places.Sum(place => place.Width * place.Height) / (side * side), 0.7f, 1);
    }

    [Fact]
    public void APageCutToSizeTakesItsOneRaster()
    {
        var packer = new ShelfPacker(1282, 723);

        Assert.Null(packer.Place(new PixelSize(1283, 10)));
        Assert.Equal(new PixelArea(0, 0, 1282, 723), packer.Place(new PixelSize(1282, 723)));
        Assert.Null(packer.Place(new PixelSize(1, 1)));
    }

    /// <summary>
    /// Rasters on a page 100 pixels square, placed in turn as width and height: where the last one goes. Shelves are
    /// 8 pixels apart in height.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 8, 100, 8 }, 0, 8)] // a shelf as tall as its first raster, when that is a step
    [InlineData(new[] { 10, 16, 10, 16 }, 10, 0)] // one of the same height goes beside it
    [InlineData(new[] { 60, 8, 40, 8 }, 60, 0)] // and fills the shelf's width exactly
    [InlineData(new[] { 10, 56, 10, 40 }, 10, 0)] // it may stand on a shelf up to 1.4 times as tall
    [InlineData(new[] { 10, 24, 10, 16 }, 0, 24)] // and on no taller one
    [InlineData(new[] { 10, 16, 10, 24, 10, 16 }, 10, 0)] // the lowest shelf that holds it
    [InlineData(new[] { 90, 16, 20, 16, 10, 16 }, 90, 0)] // and of two as low, the first
    public void Each_raster_goes_on_the_lowest_shelf_that_holds_it_unless_that_wastes_too_much(
        int[] sizes, int x, int y)
    {
        var packer = new ShelfPacker(100, 100);
        var places = sizes.Chunk(2).Select(size => packer.Place(new PixelSize(size[0], size[1]))).ToList();

        Assert.Equal(new PixelArea(x, y, sizes[^2], sizes[^1]), places[^1]);
    }

    [Fact]
    public void A_huge_drawing_gets_a_raster_of_the_most_pixels_in_its_own_shape()
    {
        var pixels = PixelSize.For(new Vector2(4000, 2000), 1, new Vector2(2), isStill: true);

        Assert.InRange((long)pixels.Width * pixels.Height, 0.999 * 4096 * 4096, 1.001 * 4096 * 4096);
        Assert.InRange(pixels.Width / (float)pixels.Height, 1.999f, 2.001f);
    }

    [Theory]
    [InlineData(1, 1, 100)]
    [InlineData(1.5f, 1, 150)]
    [InlineData(1, 1.04f, 100)]
    [InlineData(1, 0.45f, 50)]
    [InlineData(2, 2, 400)]
    [InlineData(1, 500, 400)]
    [InlineData(0.01f, 0, 1)]
    public void RastersFollowTheWindowExactlyAndTheZoomInSteps(float view, float zoom, int pixels) =>
        Assert.Equal(new PixelSize(pixels, pixels), PixelSize.For(new Vector2(100), view, new Vector2(zoom)));

    [Theory]
    [InlineData(0.14f, 0.02f, 0.14f)]
    [InlineData(2, 0.5f, 2)]
    [InlineData(1, 1.5f, 1.5f)]
    public void WhatPopsUpIsReadiedAtTheSizeOfItsBoxNotItsOwn(float stretch, float scale, float settled)
    {
        var zoom = new Zoom(new Vector2(stretch), new Vector2(scale));

        Assert.Equal(new Vector2(settled), zoom.Settled);
        Assert.Equal(new Vector2(stretch * scale), zoom.Now);
    }

    /// <summary>Sides of square rasters: 0 for none. A dialog that pops in shows at 10 now and settles at 100.</summary>
    [Theory]
    [InlineData(0, 10, 100, false, false, false, false, 0, 100, true)] // popping in with nothing: missed while its box is made
    [InlineData(0, 10, 100, false, false, true, false, 0, 0, true)] // and while that is on its way
    [InlineData(10, 40, 100, false, false, true, false, 0, 0, false)] // growing while its box is on its way: the small stands in
    [InlineData(10, 40, 100, false, false, false, false, 0, 100, false)] // far too small, and nothing on its way: its box behind
    [InlineData(50, 100, 100, false, false, false, false, 0, 0, false)] // close enough
    [InlineData(0, 60, 100, false, false, false, false, 60, 100, false)] // more than half grown with nothing: small now
    [InlineData(0, 60, 100, false, false, false, true, 0, 100, true)] // unless it has just come: missed while its box is made
    [InlineData(0, 100, 100, false, false, false, false, 100, 0, false)] // moving at its full size
    [InlineData(0, 80, 80, true, false, false, false, 80, 0, false)] // a still one gets its exact size
    [InlineData(10, 80, 80, true, false, false, false, 80, 0, false)] // and does not make do with a small one
    [InlineData(20, 80, 80, true, false, false, true, 0, 80, false)] // unless it has just come on screen
    [InlineData(20, 80, 80, true, false, true, false, 0, 0, false)] // or its size is on its way
    [InlineData(50, 80, 80, true, true, false, true, 80, 0, false)] // nor, when patient, with a close one
    [InlineData(0, 10, 100, false, true, false, false, 10, 100, false)] // a patient frame waits even for what pops in
    [InlineData(0, 80, 80, true, false, false, true, 0, 80, true, true)] // what fades in is missed while faint
    [InlineData(10, 21, 21, false, false, false, false, 0, 0, false)] // enlarged up to 2.1 times, a raster does
    [InlineData(20, 80, 100, true, false, false, true, 0, 80, false)] // a still one is made at the size it shows at
    [InlineData(0, 80, 100, true, true, false, false, 80, 0, false)] // and waited for at that size alone
    public void WhatPopsInWaitsOnlyForTheSizeItShowsAtNow(
        int closest, int wanted, int settled, bool isStill, bool isPatient, bool isBusy, bool isArriving, int now,
        int later, bool isHidden, bool isFaint = false)
    {
        static PixelSize? Square(int side) => side == 0 ? null : new PixelSize(side, side);

        var choice = RasterChoice.Choose(
            Square(closest), Square(wanted)!.Value, Square(settled)!.Value, isStill, isPatient, isBusy, isArriving,
            isFaint);

        Assert.Equal(new RasterChoice(Square(now), Square(later), isHidden), choice);
    }

    /// <summary>Rays that settle at 400 pixels square, shown at 100 as they pop in or at 440 at a pulse's top.</summary>
    [Theory]
    [InlineData(0, false, false, 0, 400, true)] // none yet: missed while its settled size is made
    [InlineData(0, false, true, 0, 0, true)] // and while that is on its way
    [InlineData(100, false, false, 0, 400, false)] // a small one is scaled up meanwhile
    [InlineData(400, false, false, 0, 0, false)] // the settled one serves every size it shows at
    [InlineData(0, true, false, 400, 0, false)] // a patient frame waits for it
    [InlineData(100, true, false, 400, 0, false)] // and does not make do with another
    [InlineData(400, true, false, 0, 0, false)] // but has nothing to wait for once it is there
    public void AnEffectIsMadeOnlyAtTheSizeItSettlesAt(
        int closest, bool isPatient, bool isBusy, int now, int later, bool isHidden)
    {
        static PixelSize? Square(int side) => side == 0 ? null : new PixelSize(side, side);

        var choice = RasterChoice.ChooseForEffect(Square(closest), new PixelSize(400, 400), isPatient, isBusy);

        Assert.Equal(new RasterChoice(Square(now), Square(later), isHidden), choice);
    }

    /// <summary>
    /// Sizes as width and height, 0 for none; the drawing moves, and nothing is on its way. What shows at half its
    /// settled size on both sides is popping in; what has just come is growing only while smaller on both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 50, 100, 100, false, 0, 0, 100, 100, true)] // half on both sides: missed
    [InlineData(0, 0, 60, 50, 100, 100, false, 60, 50, 100, 100, false)] // over half on one: waited for
    [InlineData(0, 0, 50, 60, 100, 100, false, 50, 60, 100, 100, false)]
    [InlineData(0, 0, 60, 60, 100, 100, true, 0, 0, 100, 100, true)] // just come and smaller: missed
    [InlineData(0, 0, 100, 60, 100, 100, true, 100, 60, 100, 100, false)] // just come, as wide as it settles
    [InlineData(0, 0, 60, 100, 100, 100, true, 60, 100, 100, 100, false)] // or as tall
    [InlineData(50, 100, 120, 100, 120, 100, false, 0, 0, 120, 100, false)] // too narrow to stand in for long
    public void WhetherADrawingIsPoppingInTakesBothItsSides(
        int closestWidth, int closestHeight, int wantedWidth, int wantedHeight, int settledWidth, int settledHeight,
        bool isArriving, int nowWidth, int nowHeight, int laterWidth, int laterHeight, bool isHidden)
    {
        static PixelSize? Size(int width, int height) => width == 0 ? null : new PixelSize(width, height);

        var choice = RasterChoice.Choose(
            Size(closestWidth, closestHeight), new PixelSize(wantedWidth, wantedHeight),
            new PixelSize(settledWidth, settledHeight), isStill: false, isPatient: false, isBusy: false, isArriving);

        Assert.Equal(new RasterChoice(Size(nowWidth, nowHeight), Size(laterWidth, laterHeight), isHidden), choice);
    }

    [Fact]
    public void A_drawing_arrives_for_six_frames_after_it_comes_on_screen_and_again_after_a_gap()
    {
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });
        var arriving = new List<bool>();

        foreach (var frame in new[] { 10, 11, 12, 13, 14, 15, 16, 17, 19, 20 })
        {
            drawing.Shows(frame);
            arriving.Add(drawing.IsArriving(frame));
        }

        Assert.Equal([true, true, true, true, true, true, false, false, true, true], arriving);
    }

    [Fact]
    public void A_size_missed_frame_after_frame_is_steadily_wanted_from_its_sixth_frame()
    {
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });

        var steady = Enumerable.Range(0, 8).Select(frame => drawing.IsSteadilyWanted(new PixelSize(40, 40), frame));

        Assert.Equal([false, false, false, false, false, true, true, true], steady);
    }

    /// <summary>
    /// Sides of square rasters kept in turn, one of them on a page since dropped (0 for none), and the one that
    /// stands in for a raster of 100: shrinking hurts less than enlarging.
    /// </summary>
    [Theory]
    [InlineData(new[] { 110, 80 }, 0, 110)]
    [InlineData(new[] { 90, 150 }, 0, 90)]
    [InlineData(new[] { 90, 200 }, 90, 200)] // one whose page is gone is never chosen
    [InlineData(new[] { 90 }, 90, 0)]
    public void The_closest_living_raster_stands_in(int[] kept, int dropped, int closest)
    {
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });
        var pages = new List<AtlasPage>();
        foreach (var side in kept)
        {
            // The texture is only handed on, never used, by what is tested here.
            var page = new AtlasPage(new PixelSize(1024, 1024), isShared: true, texture: null!);
            pages.Add(page);
            drawing.Keep(new Raster(page, default, new PixelSize(side, side), IsOpaque: false));
        }

        if (dropped > 0)
        {
            _ = pages[Array.IndexOf(kept, dropped)].GiveUp();
        }

        Assert.Equal(closest == 0 ? null : new PixelSize(closest, closest), drawing.Closest(new PixelSize(100, 100))?.Pixels);
    }

    [Fact]
    public void AStillDrawingGetsItsExactSize() =>
        Assert.Equal(new PixelSize(69, 300), PixelSize.For(new Vector2(100), 1.5f, new(0.46f, 2), isStill: true));

    [Fact]
    public void OnlyASizeThatLastsIsWorthARaster()
    {
        var drawing = new Drawing(new Vector2(10), greyed: false, _ => { });
        var frames = Enumerable.Range(0, 20).ToList();

        Assert.DoesNotContain(frames, frame => drawing.IsSteadilyWanted(new PixelSize(frame / 2, 1), frame));
        Assert.Contains(frames, frame => drawing.IsSteadilyWanted(new PixelSize(50, 1), 100 + frame));
    }

    [Fact]
    public void APictureIsCutFromItsSheetAndGreyedWithItsShapeKept()
    {
        var sheets = new SheetLibrary(NullLogger.Instance);
        Sprite gem = "ui/icons#gem";

        var (colored, grey) = (Rasterise(greyed: false), Rasterise(greyed: true));

        Assert.Equal((0, 255), (colored[0].A, colored[colored.Length / 2].A));
        Assert.Contains(colored, pixel => pixel.B > pixel.G + 60);
        Assert.All(grey, pixel => Assert.True(pixel.R == pixel.G && pixel.G == pixel.B));
        Assert.Equal(colored.Select(pixel => pixel.A), grey.Select(pixel => pixel.A));

        Rgba[] Rasterise(bool greyed)
        {
            var drawing = new Drawing(gem.Size, greyed, canvas => sheets.Paint(gem, canvas));
            using var pixels = drawing.Rasterise(new PixelSize(31, 31));
            return MemoryMarshal.Cast<uint, Rgba>(pixels.Data).ToArray();
        }
    }
}
