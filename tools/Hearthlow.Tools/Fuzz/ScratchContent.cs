namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// A content folder of this process's own, made of links to the shipped one except for settings.json, which a case
/// may change. The game finds its content from the program's folder, so this must be set up before it looks.
/// </summary>
internal static class ScratchContent
{
    private const string Settings = "settings.json";

    private static string? settingsPath;

    public static string ShippedSettings { get; private set; } = "";

    /// <summary>Points the game at a copy of the content in the folder; the first content that it reads must come after.</summary>
    public static void Use(string folder)
    {
        var shipped = ContentFolder();
        var content = Path.Combine(folder, "content");
        var program = Path.Combine(folder, "bin");
        Directory.CreateDirectory(content);
        Directory.CreateDirectory(program);
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped).Where(entry => Path.GetFileName(entry) != Settings))
        {
            var link = Path.Combine(content, Path.GetFileName(entry));
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(link, entry);
            }
            else
            {
                File.CreateSymbolicLink(link, entry);
            }
        }

        ShippedSettings = File.ReadAllText(Path.Combine(shipped, Settings));
        settingsPath = Path.Combine(content, Settings);
        PutBackSettings();

        // SQLite's native library is found from the program's folder: load it before the folder moves.
        using (Databases.Connect(":memory:"))
        {
        }

        AppContext.SetData("APP_CONTEXT_BASE_DIRECTORY", program + Path.DirectorySeparatorChar);
    }

    public static void WriteSettings(string text) => File.WriteAllText(settingsPath!, text);

    public static void PutBackSettings()
    {
        if (settingsPath is not null)
        {
            WriteSettings(ShippedSettings);
        }
    }

    /// <summary>The shipped folder, found as the game finds it, without making the game look yet.</summary>
    private static string ContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "fonts")))
            {
                return Path.Combine(folder.FullName, "content");
            }
        }

        throw new StartupException("The content folder is missing.");
    }
}
