namespace Hearthlow.Desktop;

/// <summary>Nudges upright items onto whole pixels, where a raster shows without blur.</summary>
internal static class PixelGrid
{
    /// <summary>The transform, moved by less than a pixel so that the box's edges fall between pixels.</summary>
    public static Matrix3x2 Snap(Matrix3x2 toPixels, Rect box, Vector2 rasterSize)
    {
        if (toPixels.M12 == 0 && toPixels.M21 == 0)
        {
            (toPixels.M11, toPixels.M31) = Snap(toPixels.M11, toPixels.M31, box.Left, box.Right, rasterSize.X);
            (toPixels.M22, toPixels.M32) = Snap(toPixels.M22, toPixels.M32, box.Top, box.Bottom, rasterSize.Y);
        }

        return toPixels;
    }

    /// <summary>Whether the box stands upright and is just as large as the raster.</summary>
    public static bool Matches(in Matrix3x2 toPixels, Rect box, Vector2 rasterSize) =>
        toPixels is { M12: 0, M21: 0 } && Vector2.Distance(box.Transform(toPixels).Size, rasterSize) < 0.01f;

    private static (float Scale, float Offset) Snap(float scale, float offset, float from, float to, float texels)
    {
        var (start, end) = (from * scale + offset, to * scale + offset);
        var snappedStart = MathF.Floor(start + 0.5f);
        var length = MathF.Abs(MathF.Abs(end - start) - texels) < 1
            ? MathF.CopySign(texels, end - start)
            : MathF.Floor(end + 0.5f) - snappedStart;
        if (length == 0)
        {
            return (scale, offset);
        }

        var snappedScale = length / (to - from);
        return (snappedScale, snappedStart - from * snappedScale);
    }
}
