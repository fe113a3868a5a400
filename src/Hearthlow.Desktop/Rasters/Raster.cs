using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>A drawing at one size, on its page.</summary>
/// <param name="Source">Its place in the page's texture, in shares from the top left.</param>
/// <param name="Core">What of it is opaque for sure: see <see cref="Desktop.Pixels.Core"/>.</param>
internal sealed record Raster(AtlasPage Page, Rect Source, PixelSize Pixels, bool IsOpaque, Rect Core = default)
{
    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    public bool IsAlive => Page.IsAlive;

    /// <summary>A white dot on a page of its own, for plain rectangles.</summary>
    public static Raster White(GraphicsDevice device)
    {
        using var dot = new Pixels(new PixelSize(1, 1), canvas => canvas.Clear(SkiaSharp.SKColors.White));
        var texture = new Texture2D(device, dot.FramedSize.Width, dot.FramedSize.Height);
        return new AtlasPage(dot.FramedSize, isShared: false, texture).TryAdd(dot)!;
    }
}
