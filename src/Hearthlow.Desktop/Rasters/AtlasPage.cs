using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>One texture of an <see cref="Atlas"/>. Its rasters die with it.</summary>
/// <param name="texture">A texture of the page's size, whatever it holds.</param>
internal sealed class AtlasPage(PixelSize size, bool isShared, Texture2D texture) : IDisposable
{
    /// <summary>The pixels that go to the texture in one call; a larger raster goes in bands of rows.</summary>
    public const int BandPixels = 256 << 10;

    /// <summary>The graphics device takes pixels only from managed arrays, and each thread that uploads has one.</summary>
    [ThreadStatic]
    private static uint[]? band;

    private readonly ShelfPacker packer = new(size.Width, size.Height);

    public Texture2D Texture => texture;

    /// <summary>False once the page is dropped, even where its texture lives on in another page.</summary>
    public bool IsAlive { get; private set; } = true;

    public PixelSize Size => size;

    /// <summary>False for a page of one large raster.</summary>
    public bool IsShared => isShared;

    public long Bytes => (long)size.Width * size.Height * sizeof(uint);

    public long LastUsedFrame { get; set; }

    /// <summary>Holds what the loading screen shows first: the budget drops other pages before it.</summary>
    public bool IsKept { get; set; }

    /// <summary>Copies the pixels to a free place, if there is one.</summary>
    public Raster? TryAdd(Pixels pixels)
    {
        if (TryPlace(pixels) is not { } area)
        {
            return null;
        }

        Upload(pixels, area, 0, area.Height);
        return RasterAt(area, pixels);
    }

    /// <summary>Keeps a free place for the pixels, if there is one; they are uploaded into it by parts.</summary>
    public PixelArea? TryPlace(Pixels pixels) => packer.Place(pixels.FramedSize);

    /// <summary>Copies some rows of the pixels, frame included, into their place.</summary>
    public void Upload(Pixels pixels, PixelArea area, int firstRow, int rows) =>
        Upload(pixels.Data.Slice(firstRow * area.Width, rows * area.Width), area.X, area.Y + firstRow, area.Width, rows);

    /// <summary>The raster of pixels that are all in their place.</summary>
    public Raster RasterAt(PixelArea area, Pixels pixels)
    {
        var (x, y, width, height) = area;
        var source = new Rect(
            Left: (x + Pixels.Frame) / (float)size.Width,
            Bottom: (y + height - Pixels.Frame) / (float)size.Height,
            Right: (x + width - Pixels.Frame) / (float)size.Width,
            Top: (y + Pixels.Frame) / (float)size.Height);
        return new Raster(this, source, pixels.Size, pixels.IsOpaque, pixels.Core);
    }

    public void Dispose()
    {
        IsAlive = false;
        Texture.Dispose();
    }

    /// <summary>Drops the page and hands over its texture, for a page to come.</summary>
    public Texture2D GiveUp()
    {
        IsAlive = false;
        return Texture;
    }

    private void Upload(ReadOnlySpan<uint> rows, int x, int y, int width, int height)
    {
        band ??= new uint[BandPixels];
        var rowsPerBand = Math.Max(1, BandPixels / width);
        if (rowsPerBand * width > band.Length)
        {
            band = new uint[rowsPerBand * width];
        }

        for (var top = 0; top < height; top += rowsPerBand)
        {
            var count = Math.Min(rowsPerBand, height - top) * width;
            rows.Slice(top * width, count).CopyTo(band);
            Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y + top, width, count / width), band, 0, count);
        }
    }
}
