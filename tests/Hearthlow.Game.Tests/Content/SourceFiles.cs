using System.Text.RegularExpressions;

namespace Hearthlow.Game.Tests.Content;

/// <summary>The game's source, in which the content check looks for names that no showcase may happen to use.</summary>
internal static partial class SourceFiles
{
    /// <summary>The code of each class, with the files of a partial class joined and comment lines dropped.</summary>
    public static IReadOnlyList<(string Name, string Code)> Classes { get; } =
    [
        .. Directory.EnumerateFiles(Path.Combine(ContentFiles.Root, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .GroupBy(path => Path.GetFileName(path).Split('.')[0])
            .Select(files => (files.Key, CommentLine().Replace(string.Concat(files.Select(File.ReadAllText)), ""))),
    ];

    /// <summary>Every distinct first group that the pattern finds.</summary>
    public static IEnumerable<string> Find(Regex pattern) =>
        Classes.SelectMany(each => pattern.Matches(each.Code)).Select(match => match.Groups[1].Value).Distinct();

    /// <summary>The text lookups whose key and column are written out, or are constants of the same class.</summary>
    public static IEnumerable<(string Key, int Column)> TextLookups() => Classes.SelectMany(each =>
    {
        var constants = Constant().Matches(each.Code).ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        return from match in NumberedLookup().Matches(each.Code).Concat(NamedLookup().Matches(each.Code))
               let key = Resolve(match.Groups["key"].Value)
               let column = Resolve(match.Groups["column"].Value)
               where key.StartsWith('"') && column.All(char.IsDigit)
               select (key.Trim('"'), int.Parse(column) - (match.Groups["fromOne"].Success ? 1 : 0));

        string Resolve(string token) => constants[token].Distinct().ToList() is [var value] ? value : token;
    }).Distinct();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex("""const \w+ (\w+) = ("\w+"|\d+);""")]
    private static partial Regex Constant();

    [GeneratedRegex("""\bText\((?<key>"\w+"|\w+), (?<column>\w+)\)""")]
    private static partial Regex NumberedLookup();

    [GeneratedRegex("""Localization\.Get\((?:(?<fromOne>Config\.)|")VALUE(?<column>\d+)"?, (?<key>"\w+"|\w+)\)""")]
    private static partial Regex NamedLookup();
}
