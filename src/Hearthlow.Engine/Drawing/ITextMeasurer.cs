using System.Globalization;

namespace Hearthlow.Engine;

/// <summary>Tells layouts how much room a text takes, unwrapped and at its full size.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, TextStyle style);

    /// <summary>
    /// The text itself if it fits the width on one line at the style's size; otherwise its longest start that fits
    /// with an ellipsis after it. Line breaks count as spaces. However long the text, only about as much of it as the
    /// width can hold is looked at.
    /// </summary>
    string Cut(string text, TextStyle style, float width);
}

/// <summary>A guess from the number of characters, for runs without fonts.</summary>
internal sealed class RoughTextMeasurer : ITextMeasurer
{
    private const float Advance = 0.58f;

    public Vector2 Measure(string text, TextStyle style)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(line => line.Length) * Advance, lines.Length * 1.2f) * style.Size;
    }

    public string Cut(string text, TextStyle style, float width)
    {
        var room = (width - (2 * style.OutlineWidth)) / (style.Size * Advance);
        var fitting = float.IsFinite(room) ? (int)Math.Clamp(room, 0, text.Length) : text.Length;
        if (text.Length <= fitting)
        {
            return TextCut.OneLine(text);
        }

        var kept = TextCut.StartOf(text, Math.Max(0, fitting - 1));
        return TextCut.OneLine(kept).TrimEnd() + TextCut.Ellipsis;
    }
}

/// <summary>What every way of cutting a text shares.</summary>
public static class TextCut
{
    public const string Ellipsis = "\u2026";

    /// <summary>At most this many characters from the start, without splitting a letter from its marks.</summary>
    public static string StartOf(string text, int characters)
    {
        var end = 0;
        while (end < text.Length)
        {
            var next = end + StringInfo.GetNextTextElementLength(text, end);
            if (next > characters)
            {
                break;
            }

            end = next;
        }

        return text[..end];
    }

    /// <summary>The text on one line: its line breaks, tabs and other controls become spaces.</summary>
    public static string OneLine(string text) =>
        text.AsSpan().ContainsAnyInRange('\0', '\u001f') ? string.Create(text.Length, text, static (line, source) =>
        {
            for (var i = 0; i < source.Length; i++)
            {
                line[i] = char.IsControl(source[i]) ? ' ' : source[i];
            }
        }) : text;
}
