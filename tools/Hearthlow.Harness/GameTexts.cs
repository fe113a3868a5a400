using System.Text;
using System.Text.RegularExpressions;

namespace Hearthlow.Harness;

/// <summary>
/// Every text that the game draws: the cells of each language table, but for the reminders, which the desktop draws,
/// and the texts written out in the game's code, such as the languages' own names.
/// </summary>
public static partial class GameTexts
{
    /// <summary>Each text with where it comes from, such as <c>TH: "tip" VALUE3</c> or the file of the code.</summary>
    public static IEnumerable<(string Where, string Text)> All() => Enum.GetValues<Definitions>()
        .Select(LanguageManager.TableFile)
        .Distinct()
        .SelectMany(TableTexts)
        .Concat(CodeTexts());

    /// <summary>The characters of a text that a font must draw: no controls and no invisible formatting marks.</summary>
    public static IEnumerable<Rune> Drawn(string text) => text.EnumerateRunes().Where(character =>
        !Rune.IsControl(character) && Rune.GetUnicodeCategory(character) != System.Globalization.UnicodeCategory.Format);

    private static IEnumerable<(string, string)> TableTexts(string file)
    {
        var language = Path.GetFileNameWithoutExtension(file)["Language_".Length..];
        var reader = new CsvReader(ContentFiles.ReadText(file) ?? "");
        var header = reader.ReadRecord() ?? [];
        while (reader.ReadRecord() is { } cells)
        {
            if (cells[0] == LocalPushManager.TextRow)
            {
                continue;
            }

            foreach (var (column, text) in cells.Index().Skip(1))
            {
                yield return ($"{language}: \"{cells[0]}\" {header.ElementAtOrDefault(column) ?? $"cell {column}"}", text);
            }
        }
    }

    private static IEnumerable<(string, string)> CodeTexts()
    {
        var code = Path.GetFullPath(Path.Combine(ContentFiles.Root, "..", "src", "Hearthlow.Game"));
        return from path in Directory.EnumerateFiles(code, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
               from literal in StringLiteral().Matches(File.ReadAllText(path))
               where literal.Value.Any(character => character > '~')
               select (Path.GetRelativePath(code, path), literal.Groups[1].Value);
    }

    [GeneratedRegex("""(?<!')"((?:[^"\\\n]|\\.)*)"(?!')""")]
    private static partial Regex StringLiteral();
}
