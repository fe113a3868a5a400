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

    /// <summary>
    /// The text lookups whose key and column are written out, or are constants of the same class: the column may be
    /// a choice of two numbers, and a class's own one-line helper that takes the column counts as a lookup wherever
    /// the class calls it with a number, or for every member of the enum that it takes.
    /// </summary>
    public static IEnumerable<(string Key, int Column)> TextLookups() => Classes.SelectMany(each =>
    {
        var constants = Constant().Matches(each.Code).ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        var direct = from match in NumberedLookup().Matches(each.Code).Concat(NamedLookup().Matches(each.Code))
                     let key = Resolve(match.Groups["key"].Value)
                     from column in Columns(match.Groups["column"].Value)
                     where key.StartsWith('"')
                     select (key.Trim('"'), column - (match.Groups["fromOne"].Success ? 1 : 0));
        var throughHelpers = from helper in Helper().Matches(each.Code)
                             let key = Resolve(helper.Groups["key"].Value)
                             where key.StartsWith('"')
                             from column in helper.Groups["type"].Value == "int"
                                 ? HelperCalls(each.Code, helper.Groups["name"].Value)
                                 : Enumerable.Range(0, EnumMembers(each.Code, helper.Groups["type"].Value))
                             select (key.Trim('"'), column);
        return direct.Concat(throughHelpers);

        string Resolve(string token) => constants[token].Distinct().ToList() is [var value] ? value : token;

        IEnumerable<int> Columns(string expression) =>
            Choice().Match(expression) is { Success: true } choice
                ? [int.Parse(choice.Groups[1].Value), int.Parse(choice.Groups[2].Value)]
                : Resolve(expression) is var column && column.Length > 0 && column.All(char.IsDigit) ? [int.Parse(column)]
                : [];
    }).Distinct();

    private static IEnumerable<int> HelperCalls(string code, string name) =>
        Regex.Matches(code, $@"(?<![\w.]){name}\((?<column>\d+|[^()]*\? \d+ : \d+)\)")
            .SelectMany(call => Choice().Match(call.Groups["column"].Value) is { Success: true } choice
                ? [int.Parse(choice.Groups[1].Value), int.Parse(choice.Groups[2].Value)]
                : new[] { int.Parse(call.Groups["column"].Value) });

    private static int EnumMembers(string code, string type) =>
        Regex.Match(code, $@"enum {type}\s*\{{(?<members>[^}}]*)\}}").Groups["members"].Value
            .Split(',').Count(member => member.Trim().Length > 0);

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex("""const \w+ (\w+) = ("\w+"|\d+);""")]
    private static partial Regex Constant();

    [GeneratedRegex("""\bText\((?<key>"\w+"|\w+), (?<column>\w+|[^;()]*\? \d+ : \d+)\)""")]
    private static partial Regex NumberedLookup();

    [GeneratedRegex("""Localization\.Get\((?:(?<fromOne>Config\.)|")VALUE(?<column>\d+)"?, (?<key>"\w+"|\w+)\)""")]
    private static partial Regex NamedLookup();

    [GeneratedRegex("""static string (?<name>\w+)\((?<type>int|Words) \w+\) =>\s*Localization\.Text\((?<key>"\w+"|\w+), (?:\(int\))?\w+\)""")]
    private static partial Regex Helper();

    [GeneratedRegex(@"\? (\d+) : (\d+)$")]
    private static partial Regex Choice();
}
