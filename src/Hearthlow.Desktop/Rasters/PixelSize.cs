namespace Hearthlow.Desktop;

/// <summary>The size of a raster.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    private const int StepsPerDoubling = 4;

    /// <summary>A picture may grow by this share of a step, as in a gentle pulse, and keep its raster.</summary>
    private const float Slack = 0.3f;

    private const float SmallestZoom = 1 / 16f;
    private const float LargestZoom = 4;
    private const float LongestSide = 8000;
    private const float MostPixels = 4096 * 4096;

    /// <summary>
    /// The size at which to rasterise a drawing. One that stands still gets the very size at which it shows. The zoom
    /// of one that moves is rounded up to a few steps, so that it needs few rasters however it is animated.
    /// </summary>
    public static PixelSize For(Vector2 designSize, float viewScale, Vector2 zoom, bool isStill = false)
    {
        zoom = Vector2.Clamp(zoom, new Vector2(SmallestZoom), new Vector2(LargestZoom));
        var pixels = designSize * viewScale * (isStill ? zoom : new Vector2(Stepped(zoom.X), Stepped(zoom.Y)));
        pixels *= MathF.Min(1, MathF.Sqrt(MostPixels / (pixels.X * pixels.Y)));
        return new PixelSize(Whole(pixels.X), Whole(pixels.Y));
    }

    /// <summary>This size, shrunk in its proportions where it must be so that neither side is longer than this.</summary>
    public PixelSize AtMost(int side)
    {
        var longer = Math.Max(Width, Height);
        return longer <= side ? this
            : new PixelSize(Math.Max(1, (int)((long)Width * side / longer)), Math.Max(1, (int)((long)Height * side / longer)));
    }

    /// <summary>How much a raster of this size must be enlarged to stand in for another, on its worse axis.</summary>
    public float EnlargementTo(PixelSize other) =>
        MathF.Max((float)other.Width / Width, (float)other.Height / Height);

    private static float Stepped(float zoom)
    {
        var steps = MathF.Log2(zoom) * StepsPerDoubling;
        return MathF.Pow(2, MathF.Ceiling(steps - Slack) / StepsPerDoubling);
    }

    private static int Whole(float pixels) => (int)Math.Clamp(MathF.Ceiling(pixels - 0.01f), 1, LongestSide);
}
