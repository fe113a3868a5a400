/*
 * Checks how the design's 1280 by 720 screen is fitted into a window, how points map back, and how
 * a still picture is snapped to whole pixels.
 */
namespace Hearthlow.Desktop.Tests;

public sealed class ViewfinderTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(640, 1001, 0, 320, 640, 360)]
    public void TheGameKeepsItsAspectAndClicksMapBack(int width, int height, int x, int y, int across, int down)
    {
        var view = new Viewfinder(width, height);

        // Spare room is split between both sides: 1200 rows leave 120 over, so 60 above. An odd
        // 641 gives 320.
        Assert.Equal(new PixelArea(x, y, across, down), view.PixelsOf(Design.Screen));
        Assert.Equal(new Vector2(-640, 360), view.ToDesign(new Vector2(x, y)));
        // Three quarters across is 0.75 * 1280 - 640 = 320, and design heights grow upwards, so
        // the bottom is -360.
        Assert.Equal(new Vector2(320, -360), view.ToDesign(new Vector2(x + across * 0.75f, y + down)));
    }

    [Fact]
    public void AWindowOfNoSizeStillGivesFinitePoints() =>
        Assert.True(float.IsFinite(new Viewfinder(0, 0).ToDesign(Vector2.One).Length()));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AStillPictureIsSnappedTexelForPixelEvenWhenFlipped(float flip)
    {
        // At 1.5 pixels per unit the 45 units cover 67.5 pixels, which snapping must bring to the
        // raster's 68.
        var box = Rect.Around(new Vector2(10.3f, -4), new Vector2(45, 45));
        var loose = Matrix3x2.CreateScale(flip, 1) * new Viewfinder(1920, 1080).ToPixels;

        var snapped = box.Transform(PixelGrid.Snap(loose, box, rasterSize: new Vector2(68, 68)));

        Assert.Equal(68, snapped.Width, 0.001f);
        Assert.Equal(MathF.Round(snapped.Left), snapped.Left, 0.001f);
        Assert.Equal(MathF.Round(snapped.Top), snapped.Top, 0.001f);
        Assert.InRange(Vector2.Distance(snapped.Center, box.Transform(loose).Center), 0, 1.1f);
    }
}
