namespace Hearthlow.Desktop;

/// <summary>Where the design space lies on a surface: as large as fits with its aspect kept, and centred.</summary>
public readonly record struct Viewfinder
{
    public Viewfinder(int width, int height)
    {
        Scale = MathF.Min(Math.Max(width, 1) / (float)Design.Width, Math.Max(height, 1) / (float)Design.Height);

        // A corner on a whole pixel keeps a backdrop as sharp as it was rasterised.
        var corner = Vector2.Round((new Vector2(width, height) - Design.Size * Scale) / 2);
        ToPixels = Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(corner + Design.Size * Scale / 2);
    }

    /// <summary>Pixels in one design pixel.</summary>
    public float Scale { get; }

    /// <summary>From design space to the surface's pixels (origin at the top left, y down).</summary>
    public Matrix3x2 ToPixels { get; }

    public Vector2 ToDesign(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Scale, -Scale);

    /// <summary>The whole pixels that a rectangle of the design space covers.</summary>
    public PixelArea PixelsOf(Rect area)
    {
        var from = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), ToPixels));
        var to = Vector2.Round(Vector2.Transform(new Vector2(area.Right, area.Bottom), ToPixels));
        var size = Vector2.Max(to - from, Vector2.Zero);
        return new PixelArea((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
    }
}
