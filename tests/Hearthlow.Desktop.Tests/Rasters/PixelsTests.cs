using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthlow.Desktop.Tests;

public sealed class PixelsTests
{
    /// <summary>
    /// A square picture, clear but for a black rectangle (its first and last columns and rows, in pixels from the top
    /// left) and less one clear pixel in it (-1 for none), and the opaque core found in it, in pixels (-1 for none).
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0, 39, 39, -1, -1, 1, 1, 38, 38)] // opaque all over: a pixel in from each edge
    [InlineData(24, 0, 0, 23, 23, -1, -1, 1, 1, 22, 22)] // the smallest picture searched
    [InlineData(23, 0, 0, 22, 22, -1, -1, -1, -1, -1, -1)] // too small to be worth it
    [InlineData(40, 0, 0, 39, 29, -1, -1, 1, 1, 38, 28)] // clear at the bottom: the core reaches the other edges
    [InlineData(40, 15, 10, 25, 39, -1, -1, 16, 11, 24, 38)] // a tall block: grows down long after the sides stop
    [InlineData(40, 0, 0, 39, 39, 0, 39, 2, 1, 38, 38)] // one clear corner keeps the core off its column
    [InlineData(40, 20, 0, 22, 39, -1, -1, 21, 1, 21, 38)] // three pixels wide: one left
    [InlineData(40, 0, 19, 39, 21, -1, -1, 1, 20, 38, 20)] // three pixels tall: one left
    [InlineData(40, 20, 0, 21, 39, -1, -1, -1, -1, -1, -1)] // two pixels wide: none
    [InlineData(40, 0, 0, 10, 39, -1, -1, -1, -1, -1, -1)] // the middle shows through
    [InlineData(40, 0, 0, 39, 39, 20, 20, -1, -1, -1, -1)] // if only by a pixel
    public void The_opaque_core_is_the_block_around_the_middle_a_pixel_in(
        int side, int left, int top, int right, int bottom, int clearX, int clearY,
        int coreLeft, int coreTop, int coreRight, int coreBottom)
    {
        using var pixels = new Pixels(new PixelSize(side, side), canvas =>
        {
            using var black = new SKPaint { Color = SKColors.Black };
            canvas.DrawRect(SKRect.Create(left, top, right - left + 1, bottom - top + 1), black);
            using var clear = new SKPaint { Color = SKColors.Transparent, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRect.Create(clearX, clearY, 1, 1), clear);
        });

        var isAll = (left, top, right, bottom, clearX) == (0, 0, side - 1, side - 1, -1);
        Assert.Equal(isAll, pixels.IsOpaque);
        var core = coreLeft < 0 ? default : new Rect(
            Left: coreLeft / (float)side, Bottom: 1 - (coreBottom + 1) / (float)side,
            Right: (coreRight + 1) / (float)side, Top: 1 - coreTop / (float)side);
        Assert.Equal(core, pixels.Core);
    }

    [Fact]
    public void The_frame_repeats_the_outermost_pixels_of_each_side()
    {
        const int width = 4, height = 3;
        static SKColor Colour(int x, int y) => new((byte)(40 + 60 * x), (byte)(50 + 90 * y), 200);
        using var pixels = new Pixels(new PixelSize(width, height), canvas =>
        {
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    using var paint = new SKPaint { Color = Colour(x, y) };
                    canvas.DrawRect(SKRect.Create(x, y, 1, 1), paint);
                }
            }
        });

        var framed = MemoryMarshal.Cast<uint, Rgba>(pixels.Data).ToArray();
        Assert.Equal(new PixelSize(width + 2, height + 2), pixels.FramedSize);
        Assert.Equal(framed.Length, pixels.Length);
        for (var y = 0; y < height + 2; y++)
        {
            for (var x = 0; x < width + 2; x++)
            {
                var colour = Colour(Math.Clamp(x - 1, 0, width - 1), Math.Clamp(y - 1, 0, height - 1));
                Assert.Equal(new Rgba(colour.Red, colour.Green, colour.Blue), framed[y * (width + 2) + x]);
            }
        }
    }

    [Fact]
    public void Pixels_let_go_can_no_longer_be_read()
    {
        var pixels = new Pixels(new PixelSize(600, 600), canvas => canvas.Clear(SKColors.White));
        Assert.Equal(602 * 602, pixels.Data.Length);

        pixels.Dispose();

        Assert.Throws<ObjectDisposedException>(() => pixels.Data.Length);
    }

    /// <summary>
    /// Rasters come and go by the hundred at each scene change: what they are let go of must go back for the next, or
    /// the game's memory grows with every scene. Each size is made so many times that keeping them would hold some
    /// 200 MB.
    /// </summary>
    [Theory]
    [InlineData(600, 150)] // a mapping of its own
    [InlineData(254, 800)] // the least that is mapped: 256 KB, frame included
    [InlineData(253, 800)] // just under, from the heap
    [InlineData(100, 5000)] // from the heap
    public void Rasters_let_go_give_their_memory_back(int side, int count)
    {
        var size = new PixelSize(side, side);
        Make();
        var before = Environment.WorkingSet;

        for (var i = 0; i < count; i++)
        {
            Make();
        }

        var kept = (long)count * (side + 2) * (side + 2) * sizeof(uint);
        Assert.InRange(Environment.WorkingSet - before, long.MinValue, kept / 4);

        void Make()
        {
            using var pixels = new Pixels(size, canvas => canvas.Clear(SKColors.White));
        }
    }
}
