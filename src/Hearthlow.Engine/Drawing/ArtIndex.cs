using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Hearthlow.Engine;

/// <summary>
/// Reads the names and boxes of the pictures in the SVG sheets, so that layout and taps work without a rasteriser.
/// A picture is a top-level group with an id and a <c>data-size</c>; a file without such groups is one picture.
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

    private static Dictionary<string, SpriteMetrics> Read(string sheet)
    {
        var pictures = new Dictionary<string, SpriteMetrics>();
        if (!File.Exists(PathOf(sheet)))
        {
            return pictures;
        }

        using var xml = XmlReader.Create(PathOf(sheet));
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
