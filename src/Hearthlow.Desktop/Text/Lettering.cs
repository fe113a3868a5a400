namespace Hearthlow.Desktop;

/// <summary>A set text as a drawing, with room around it for accents, outline and shadow.</summary>
internal sealed class Lettering(TextLayout layout, bool greyed) : Drawing(SizeOf(layout), greyed, canvas =>
{
    canvas.Translate(layout.Margin.X, (SizeOf(layout).Y - layout.Extent.Y) / 2);
    layout.Paint(canvas);
})
{
    private readonly float width = layout.Extent.X;
    private readonly float margin = layout.Margin.X;
    private readonly float alignment = layout.Style.Align.Share();

    public long LastUsedFrame { get; set; }

    /// <summary>What was set.</summary>
    public required TextBlock Block { get; init; }

    /// <summary>Where the drawing goes so that its text is aligned in a box and centred in it vertically.</summary>
    public Rect PlaceIn(Rect box)
    {
        var left = box.Left + (box.Width - width) * alignment - margin;
        return Rect.Around(new Vector2(left + Size.X / 2, box.Center.Y), Size);
    }

    /// <summary>Even sides, so that at the usual window scales the drawing is a whole number of pixels.</summary>
    private static Vector2 SizeOf(TextLayout layout) =>
        2 * Vector2.Round(layout.Extent / 2 + layout.Margin, MidpointRounding.ToPositiveInfinity);
}
