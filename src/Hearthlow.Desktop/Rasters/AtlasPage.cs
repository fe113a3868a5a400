using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>One texture of an <see cref="Atlas"/>. Its rasters die with it.</summary>
internal sealed class AtlasPage(GraphicsDevice device, PixelSize size, bool isShared) : IDisposable
{
    private readonly ShelfPacker packer = new(size.Width, size.Height);

    public Texture2D Texture { get; } = new(device, size.Width, size.Height);

    /// <summary>False for a page that was cut to the size of one large raster.</summary>
    public bool IsShared => isShared;

    public long Bytes => (long)size.Width * size.Height * sizeof(uint);

    public long LastUsedFrame { get; set; }

    /// <summary>Copies the pixels to a free place, if there is one.</summary>
    public Raster? TryAdd(Pixels pixels)
    {
        if (packer.Place(pixels.FramedSize) is not var (x, y, width, height))
        {
            return null;
        }

        var place = new Microsoft.Xna.Framework.Rectangle(x, y, width, height);
        Texture.SetData(0, place, pixels.Data, 0, width * height);
        var source = new Rect(
            Left: (x + Pixels.Frame) / (float)size.Width,
            Bottom: (y + height - Pixels.Frame) / (float)size.Height,
            Right: (x + width - Pixels.Frame) / (float)size.Width,
            Top: (y + Pixels.Frame) / (float)size.Height);
        return new Raster(this, source, pixels.Size, pixels.IsOpaque);
    }

    public void Dispose() => Texture.Dispose();
}
