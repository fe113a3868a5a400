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
    public void WhatPopsUpIsReadiedAtTheSizeOfItsBoxNotItsOwn(float stretch, float scale, float settled) =>
        Assert.Equal(new Vector2(settled), new Zoom(new Vector2(stretch), new Vector2(scale)).Settled);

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
    public void AnEffectIsMadeOnlyAtTheSizeItSettlesAt(
        int closest, bool isPatient, bool isBusy, int now, int later, bool isHidden)
    {
        static PixelSize? Square(int side) => side == 0 ? null : new PixelSize(side, side);

        var choice = RasterChoice.ChooseForEffect(Square(closest), new PixelSize(400, 400), isPatient, isBusy);

        Assert.Equal(new RasterChoice(Square(now), Square(later), isHidden), choice);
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
