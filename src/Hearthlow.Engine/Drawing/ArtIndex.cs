using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Hearthlow.Engine;

/// <summary>
/// Reads the names and boxes of the pictures in the SVG sheets, so that layout and taps work without a rasteriser.
/// A picture is a top-level group with an id and a <c>data-size</c>; a file without such groups is one picture. A sheet
/// that cannot be read whole is a reason why the game cannot start: <see cref="ReadAll"/> reads every one as it does.
/// </summary>
public static class ArtIndex
{
    private const string Folder = "art";

    private static readonly ConcurrentDictionary<string, Dictionary<string, SpriteMetrics>> Sheets = new();

    /// <summary>The sheets that the game ships with, which do not change while it runs.</summary>
    private static readonly Lazy<string[]> AllSheets = new(() =>
        [.. ContentFiles.List(Folder, "*.svg").Select(file => file[(Folder.Length + 1)..^".svg".Length])]);

    public static string PathOf(string sheet) => ContentFiles.PathOf($"{Folder}/{sheet}.svg");

    /// <summary>The names of all sheets that start with the prefix, such as "kitchen/burger".</summary>
    public static IEnumerable<string> SheetsUnder(string prefix) =>
        AllSheets.Value.Where(sheet => sheet.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Reads the index of every sheet, so that no frame waits for one to be read.</summary>
    /// <exception cref="StartupException">A sheet cannot be read.</exception>
    public static void ReadAll()
    {
        foreach (var sheet in AllSheets.Value)
        {
            _ = PicturesOf(sheet);
        }
    }

    public static IEnumerable<Sprite> SpritesOf(string sheet) =>
        PicturesOf(sheet).Keys.Select(id => Sprite.Named(id.Length == 0 ? sheet : $"{sheet}#{id}"));

    internal static Dictionary<string, SpriteMetrics> PicturesOf(string sheet) => Sheets.GetOrAdd(sheet, Read);

    /// <summary>The pictures of a sheet; none for a sheet that the game does not have.</summary>
    /// <exception cref="StartupException">The sheet is not whole: cut short, not XML, or with a box that is no number.</exception>
    private static Dictionary<string, SpriteMetrics> Read(string sheet)
    {
        if (!File.Exists(PathOf(sheet)))
        {
            return [];
        }

        try
        {
            return ReadPictures(PathOf(sheet));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or IOException)
        {
            throw new StartupException($"The game's pictures cannot be read: {Folder}/{sheet}.svg: {fault.Message}", fault);
        }
    }

    private static Dictionary<string, SpriteMetrics> ReadPictures(string path)
    {
        var pictures = new Dictionary<string, SpriteMetrics>();
        using var xml = XmlReader.Create(path);
        xml.MoveToContent();
        var viewBox = Numbers(xml.GetAttribute("viewBox"));
        xml.Read();
        while (xml.Depth > 0)
        {
            if (xml is { NodeType: XmlNodeType.Element, LocalName: "g" }
                && xml.GetAttribute("id") is { } id
                && Numbers(xml.GetAttribute("data-size")) is [var width, var height])
            {
                pictures[id] = ReadPicture(xml, new Vector2(width, height));
            }

            xml.Skip();
        }

        if (pictures.Count == 0 && viewBox is [var left, var top, var fullWidth, var fullHeight])
        {
            pictures[""] = new(new Vector2(left, top), new Vector2(fullWidth, fullHeight), new Vector2(0.5f), default);
        }

        return pictures;
    }

    private static SpriteMetrics ReadPicture(XmlReader group, Vector2 size) => new(
        Numbers(group.GetAttribute("transform")?.Replace("translate", "")) switch
        {
            [var x, var y] => new Vector2(x, y),
            [var x] => new Vector2(x, 0),
            _ => Vector2.Zero,
        },
        size,
        Numbers(group.GetAttribute("data-pivot")) is [var pivotX, var pivotY]
            ? new Vector2(pivotX / size.X, 1 - pivotY / size.Y)
            : new Vector2(0.5f),
        Numbers(group.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : default);

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ',', '(', ')'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
