namespace Hearthlow.Engine;

/// <summary>The shipped content folder: beside the executable, or above it when run from a checkout.</summary>
public static class ContentFiles
{
    private static readonly Lazy<string> Folder = new(Locate);

    public static string Root => Folder.Value;

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The text of a content file such as "tables/land-map.json", or null if there is none.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public static byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>The names of the matching files in a content folder and below it, sorted.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
            {
                return content;
            }
        }

        throw new StartupException($"The content folder is missing beside {AppContext.BaseDirectory}.");
    }
}
