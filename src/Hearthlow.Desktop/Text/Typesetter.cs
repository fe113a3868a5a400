using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Hearthlow.Desktop;

/// <summary>Shapes texts, breaks them into lines and shrinks them until they fit their boxes.</summary>
public sealed class Typesetter : ITextMeasurer
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    /// <summary>A text must fit a box that was cut to its own measure, whatever rounding did to either.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>How many characters a cut shapes at first for each em of its room: more than the narrowest letters fill.</summary>
    private const int CharactersPerEm = 5;

    /// <summary>However narrow its letters, a cut shapes no more than this much of a text.</summary>
    private const int MostCutCharacters = 4096;

    private readonly FontLibrary fonts;

    public Typesetter(ILogger log)
        : this(new FontLibrary(log))
    {
    }

    internal Typesetter(FontLibrary fonts) => this.fonts = fonts;

    public Vector2 Measure(string text, TextStyle style) => Set(new TextBlock(text, style, Vector2.Zero)).Extent;

    /// <summary>
    /// Shapes only a start of the text that is sure to be wider than the room, and a longer one only where its letters
    /// were narrower than that, so that a name of any length costs what its row can show.
    /// </summary>
    public string Cut(string text, TextStyle style, float width)
    {
        var room = (width - 2 * style.OutlineWidth) / style.Size + Tolerance;
        var ellipsis = Total(Advances(TextCut.Ellipsis, style.Heavy));
        var first = float.IsFinite(room)
            ? MathF.Min((MathF.Max(room, 1) * CharactersPerEm) + 8, MostCutCharacters)
            : MostCutCharacters;
        for (var budget = (int)first; ; budget = Math.Min(budget * 2, MostCutCharacters))
        {
            var isWhole = text.Length <= budget;
            var start = TextCut.OneLine(isWhole ? text : TextCut.StartOf(text, budget));
            var advances = Advances(start, style.Heavy);
            if (isWhole && Total(advances) <= room)
            {
                return start;
            }

            var (end, used) = (0, 0f);
            while (end < start.Length)
            {
                var (next, letter) = (end + StringInfo.GetNextTextElementLength(start, end), 0f);
                for (var i = end; i < next; i++)
                {
                    letter += advances[i];
                }

                if (used + letter + ellipsis > room)
                {
                    return start[..end].TrimEnd() + TextCut.Ellipsis;
                }

                (end, used) = (next, used + letter);
            }

            if (budget >= MostCutCharacters)
            {
                return start.TrimEnd() + TextCut.Ellipsis;
            }
        }
    }

    internal TextLayout Set(TextBlock block)
    {
        var (style, box) = (block.Style, block.Box);
        var text = ColoredText.Parse(block.Text, style.Color);
        var glyphs = Shape(text.Text, style.Heavy);
        var advances = new float[text.Text.Length];
        glyphs.ForEach(glyph => advances[glyph.Character] += glyph.Advance);

        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var limit = style.Wrap && box.X > 0
                ? box.X / size - 2 * style.OutlineWidth / style.Size
                : float.PositiveInfinity;
            var lines = LineBreaker.Break(text.Text, advances, limit);
            var layout = new TextLayout(style, size, glyphs, text.Colors, lines);
            if (size <= SmallestSize || (Fits(layout.Extent.X, box.X) && Fits(layout.InkHeight, box.Y)))
            {
                return layout;
            }
        }
    }

    /// <summary>The width of each character of a text, in ems; the marks of a letter add to its first character.</summary>
    private float[] Advances(string text, bool isHeavy)
    {
        var advances = new float[text.Length];
        Shape(text, isHeavy).ForEach(glyph => advances[glyph.Character] += glyph.Advance);
        return advances;
    }

    // A loop: the runtime's sum of an array of numbers is code that it makes in the frame that first cuts a text.
    private static float Total(float[] advances)
    {
        var total = 0f;
        foreach (var advance in advances)
        {
            total += advance;
        }

        return total;
    }

    private static bool Fits(float length, float room) => room <= 0 || length <= room + Tolerance;

    /// <summary>Marks and invisible characters go with the letter before them, whichever face has that.</summary>
    private static bool Clings(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private List<Glyph> Shape(string text, bool isHeavy)
    {
        var glyphs = new List<Glyph>();
        FontFace? runFace = null;
        var (start, index) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            var face = Rune.IsControl(character) ? null
                : runFace is not null && Clings(character) ? runFace
                : fonts.FaceFor(character.Value, isHeavy);
            if (face != runFace)
            {
                runFace?.Shape(text, start, index, glyphs);
                (runFace, start) = (face, index);
            }

            index += character.Utf16SequenceLength;
        }

        runFace?.Shape(text, start, index, glyphs);
        return glyphs;
    }
}
