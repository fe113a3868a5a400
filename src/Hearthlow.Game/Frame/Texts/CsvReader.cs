using System.Text;

namespace PanneryGame;

/// <summary>Reads a language table: comma-separated, with quoted cells and "\n" for a new line.</summary>
public sealed class CsvReader(string text)
{
    private const char Quote = '"';

    private int position;

    /// <summary>Whether the text ended inside a quote that never closed, as a table that was cut short may.</summary>
    public bool EndedInQuote { get; private set; }

    /// <summary>The next record's cells, or null at the end of the text or inside a quote that never closes.</summary>
    public List<string>? ReadRecord()
    {
        while (position < text.Length && text[position] < ' ')
        {
            position++;
        }

        if (ReadLine() is not { } line)
        {
            return null;
        }

        var cells = new List<string>();
        for (var start = 0; start < line.Length; start++)
        {
            var length = line.AsSpan(start).IndexOfAny(',', Quote);
            var end = length < 0 ? line.Length : start + length;
            if (end == line.Length || line[end] == ',')
            {
                cells.Add(line[start..end]);
            }
            else if (ReadQuoted(ref line, ref end) is { } cell)
            {
                cells.Add(cell);
            }
            else
            {
                return null;
            }

            start = end;
        }

        return cells;
    }

    /// <summary>Reads from an opening quote, across lines if need be, and stops at the comma after the cell.</summary>
    private string? ReadQuoted(ref string line, ref int at)
    {
        var cell = new StringBuilder();
        at++;
        while (true)
        {
            var quote = line.IndexOf(Quote, at);
            if (quote < 0)
            {
                cell.Append(line.AsSpan(at)).Append('\n');
                if (ReadLine() is not { } next)
                {
                    EndedInQuote = true;
                    return null;
                }

                (line, at) = (next, 0);
            }
            else if (quote + 1 < line.Length && line[quote + 1] == Quote)
            {
                cell.Append(line.AsSpan(at..(quote + 1)));
                at = quote + 2;
            }
            else
            {
                cell.Append(line.AsSpan(at..quote));
                var comma = line.IndexOf(',', quote);
                at = comma < 0 ? line.Length : comma;
                return cell.ToString();
            }
        }
    }

    private string? ReadLine()
    {
        if (position >= text.Length)
        {
            return null;
        }

        var length = text.AsSpan(position).IndexOfAny('\r', '\n');
        var line = length < 0 ? text[position..] : text.Substring(position, length);
        position += line.Length + 1;
        return line.Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
