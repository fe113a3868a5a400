using SkiaSharp;

namespace Hearthlow.Desktop;

/// <summary>A text set in lines at the size at which it fits.</summary>
/// <param name="Size">The font size after shrinking.</param>
/// <param name="Lines">With their widths in ems.</param>
internal sealed record TextLayout(
    TextStyle Style, float Size, List<Glyph> Glyphs, IReadOnlyList<Rgba> Colors, List<TextLine> Lines)
{
    private const float LineHeight = 1.2f;

    /// <summary>A line is centred on its capitals and digits, which is where the eye takes its middle to be.</summary>
    private const float CapitalHeight = 0.705f;

    /// <summary>Stacked Vietnamese and Thai accents reach this far beyond the line.</summary>
    private const float AccentRoom = 0.25f;

    private const float OverhangRoom = 0.12f;

    /// <summary>The room that the lines take, outline included.</summary>
    public Vector2 Extent => new(Lines.Max(line => line.Width) * Size + 2 * Outline, Lines.Count * LineHeight * Size);

    /// <summary>The height without the leading above the first line and below the last.</summary>
    public float InkHeight => ((Lines.Count - 1) * LineHeight + 1) * Size;

    /// <summary>How far ink may reach beyond <see cref="Extent"/> on each side.</summary>
    public Vector2 Margin => new(OverhangRoom * Size + 1, AccentRoom * Size + Outline + Shadow);

    private float Outline => Style.OutlineWidth * Size / Style.Size;

    private float Shadow => Style.Shadow * Size / Style.Size;

    /// <summary>Paints the text with the top left corner of its extent at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        var runs = BuildRuns();
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(Style.Outline) };
        if (Style.Outline.A > 0 && (Outline > 0 || Shadow != 0))
        {
            // One layer for both, or a translucent outline would darken where it crosses itself and its shadow.
            canvas.SaveLayer(paint);
            using var edge = new SKPaint { IsAntialias = true, Color = paint.Color.WithAlpha(byte.MaxValue) };
            PaintEdge(canvas, runs, edge, Shadow);
            PaintEdge(canvas, runs, edge, 0);
            canvas.Restore();
        }

        foreach (var (blob, color) in runs)
        {
            paint.Color = ToSkia(color);
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
    }

    private static SKColor ToSkia(Rgba color) => new(color.R, color.G, color.B, color.A);

    private void PaintEdge(SKCanvas canvas, List<(SKTextBlob Blob, Rgba Color)> runs, SKPaint edge, float drop)
    {
        (edge.StrokeWidth, edge.StrokeJoin) = (2 * Outline, SKStrokeJoin.Round);
        foreach (var (blob, _) in runs)
        {
            edge.IsStroke = false;
            canvas.DrawText(blob, 0, drop, edge);
            if (Outline > 0)
            {
                edge.IsStroke = true;
                canvas.DrawText(blob, 0, drop, edge);
            }
        }
    }

    private List<(SKTextBlob Blob, Rgba Color)> BuildRuns()
    {
        var runs = new List<(SKTextBlob, Rgba)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var run in PlaceGlyphs().GroupBy(each => (each.Glyph.Face, Color: Colors[each.Glyph.Character])))
        {
            using var font = run.Key.Face.AtSize(Size);
            builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => each.Place)]);
            runs.Add((builder.Build()!, run.Key.Color));
        }

        return runs;
    }

    private IEnumerable<(Glyph Glyph, SKPoint Place)> PlaceGlyphs()
    {
        var widest = Lines.Max(line => line.Width);
        foreach (var (row, line) in Lines.Index())
        {
            var pen = new Vector2(
                (widest - line.Width) * Style.Align.Share(), (row + 0.5f) * LineHeight + CapitalHeight / 2);
            foreach (var glyph in Glyphs.Where(glyph => glyph.Character >= line.Start && glyph.Character < line.End))
            {
                var place = (pen + glyph.Offset) * Size;
                yield return (glyph, new SKPoint(place.X + Outline, place.Y));
                pen.X += glyph.Advance;
            }
        }
    }
}

/// <summary>Alignment as a number.</summary>
internal static class TextAlignment
{
    /// <summary>The share of the spare room that lies to the left of a line.</summary>
    public static float Share(this TextAlign align) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };
}
