/*
 * Turns colour markup into plain text and a parallel list with one colour per UTF-16 char, by
 * copying the stretches between tags under the colour on top of a stack.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Hearthlow.Desktop;

/// <summary>A text without its <c>&lt;color=…&gt;</c> tags, and the colour of each of its characters.</summary>
internal sealed partial record ColoredText(string Text, IReadOnlyList<Rgba> Colors)
{
    public static ColoredText Parse(string markup, Rgba baseColor)
    {
        var text = new StringBuilder();
        var colors = new List<Rgba>();
        var open = new Stack<Rgba>([baseColor]);
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            // Must run before the stack changes, as the text ahead of a tag takes the colour in
            // force until then.
            AppendUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"].Success)
            {
                // An unreadable colour repeats the current one, so that its closing tag still has
                // an entry to pop.
                open.Push(ReadColor(tag.Groups["color"].Value) ?? open.Peek());
            }
            else if (open.Count > 1)
            {
                // The base colour stays at the bottom, so a stray closing tag changes nothing.
                open.Pop();
            }
        }

        AppendUpTo(markup.Length);
        return new ColoredText(text.ToString(), colors);

        void AppendUpTo(int end)
        {
            text.Append(markup, position, end - position);
            colors.AddRange(Enumerable.Repeat(open.Peek(), end - position));
            position = end;
        }
    }

    private static Rgba? ReadColor(string name) =>
        Rgba.TryParse(name, out var color) ? color
        : System.Drawing.Color.FromName(name) is { IsKnownColor: true } known ? new Rgba(known.R, known.G, known.B)
        : default(Rgba?);

    [GeneratedRegex("""<color="?(?<color>[^<>"]*)"?>|</color>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
