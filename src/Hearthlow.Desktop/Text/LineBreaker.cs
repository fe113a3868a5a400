using System.Globalization;

namespace Hearthlow.Desktop;

/// <summary>
/// Breaks a text into lines: at spaces, between Japanese characters and between Thai syllables. A text that marks its
/// word edges with zero-width spaces breaks only there and at spaces, as its writer knows Thai words best.
/// </summary>
internal static class LineBreaker
{
    private const char ZeroWidthSpace = '\u200b';
    private const string NeverFirst = "、。，．・：；？！ー～〜…々）」』】〕〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%ๆฯ";
    private const string NeverLast = "（「『【〔〈《(";

    // Thai is written without spaces. Short of a dictionary, these vowels are the sure signs of a syllable's edge.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆฯ";

    /// <summary>
    /// Fills each line with as much as fits. A word wider than the limit is not cut: its line comes out too wide.
    /// </summary>
    /// <param name="advances">The width of each character.</param>
    public static List<TextLine> Break(string text, float[] advances, float limit)
    {
        var lines = new List<TextLine>();
        var (start, lastBreak) = (0, 0);
        var marked = text.Contains(ZeroWidthSpace);
        for (var i = 0; i <= text.Length; i++)
        {
            var endsParagraph = i == text.Length || text[i] == '\n';
            if (!endsParagraph && !(i > start && CanBreakBefore(text, i, marked)))
            {
                continue;
            }

            if (lastBreak > start && Line(text, advances, start, i).Width > limit)
            {
                lines.Add(Line(text, advances, start, lastBreak));
                start = lastBreak;
            }

            lastBreak = i;
            if (endsParagraph)
            {
                lines.Add(Line(text, advances, start, i));
                start = i + 1;
            }
        }

        return lines;
    }

    private static TextLine Line(string text, float[] advances, int start, int end)
    {
        while (end > start && IsSpace(text[end - 1]))
        {
            end--;
        }

        return new TextLine(start, end, new ArraySegment<float>(advances, start, end - start).Sum());
    }

    private static bool CanBreakBefore(string text, int index, bool marked)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsLowSurrogate(after)
            || char.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
        {
            return false;
        }

        return IsSpace(before)
            || (before == '-' && char.IsLetter(after))
            || Scripts.Of(before) == Script.Japanese || Scripts.Of(after) == Script.Japanese
            || (!marked && (ThaiOpeners.Contains(after) || ThaiClosers.Contains(before)));
    }

    private static bool IsSpace(char character) => character is ' ' or '\r' or '\u3000' or ZeroWidthSpace;
}

/// <summary>The characters of one line, from <paramref name="Start"/> up to but not including its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
