using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HarfBuzz = HarfBuzzSharp;

namespace Hearthlow.Desktop;

/// <summary>One typeface, ready to shape text and to draw it.</summary>
internal sealed class FontFace
{
    private readonly SKTypeface typeface;
    private readonly HarfBuzz.Font shaper;
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzz.Face(file, index);
        shaper = new HarfBuzz.Font(face);
        shaper.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public override string ToString() => $"{typeface.FamilyName} {typeface.FontWeight}";

    /// <summary>A light system face is thickened, to sit well beside the game's own heavy letters.</summary>
    public SKFont AtSize(float size) => new(typeface, size)
    {
        Subpixel = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = !typeface.IsBold,
    };

    /// <summary>Adds the glyphs for a stretch of a text.</summary>
    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzz.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        foreach (var (glyph, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            var offset = new Vector2(place.XOffset, -place.YOffset) / unitsPerEm;
            var advance = place.XAdvance / unitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)glyph.Codepoint, (int)glyph.Cluster, advance, offset));
        }
    }
}

/// <summary>A shaped glyph. Lengths are in ems, y down.</summary>
/// <param name="Character">The index of the first character that it stands for.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset);
