namespace PanneryGame;

/// <summary>The texts of the current language: rows by key, in the columns "VALUE0" to "VALUE30".</summary>
public static class Localization
{
    private const string ColumnPrefix = "VALUE";

    private static string[] mLanguages = [];
    private static Dictionary<string, string?[]> mDictionary = [];

    /// <summary>The table is loaded. Clear it after a change of language, and the next lookup loads anew.</summary>
    public static bool localizationHasBeenSet { get; set; }

    /// <summary>The text of a row in the column with the given number: 0 is "VALUE0".</summary>
    public static string Text(string key, int column) => Get(ColumnPrefix + column, key);

    /// <summary>
    /// The text of a row in the column named <paramref name="value"/>. A missing row shows its key and an empty cell
    /// the row's first text, so the game goes on; both count as faults in the content.
    /// </summary>
    public static string Get(string value, string? key)
    {
        if (!localizationHasBeenSet)
        {
            Load();
        }

        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (!HasLanguage(value, out var column))
        {
            ContentFaults.Report($"The text table has no column \"{value}\" (for \"{key}\").");
            return "";
        }

        if (!mDictionary.TryGetValue(key, out var row))
        {
            ContentFaults.Report($"The text table has no row \"{key}\" (for \"{value}\").");
            return key;
        }

        if (row[column] is { Length: > 0 } text)
        {
            return text;
        }

        ContentFaults.Report($"The text \"{key}\" is empty in column \"{value}\".");
        return row[0] ?? "";
    }

    /// <summary>Loads the current language's table, or the English one when it has none.</summary>
    public static void Load()
    {
        LanguageManager.instance.SetLanguage();
        if (!LoadTable(LanguageManager.instance.language))
        {
            LoadTable(Definitions.English);
        }
    }

    /// <summary>Replaces the table. Changes nothing, and returns false, when the text has no usable header.</summary>
    public static bool LoadCSV(string? text)
    {
        var reader = new CsvReader(text ?? "");
        if (reader.ReadRecord() is not { Count: >= 2 } header)
        {
            return false;
        }

        mLanguages = [.. header.Skip(1)];
        mDictionary = [];
        localizationHasBeenSet = true;
        while (reader.ReadRecord() is { } cells)
        {
            AddCSV(cells);
        }

        return true;
    }

    /// <summary>Adds one row, key first; it replaces an earlier row of the same key.</summary>
    public static void AddCSV(IReadOnlyList<string> cells)
    {
        if (cells.Count >= 2 && cells[0].Length > 0)
        {
            mDictionary[cells[0]] = ExtractStrings(cells);
        }
    }

    /// <summary>A record's texts, one for each column of the header.</summary>
    public static string?[] ExtractStrings(IReadOnlyList<string> cells) =>
        [.. Enumerable.Range(1, mLanguages.Length).Select(cells.ElementAtOrDefault)];

    /// <summary>Finds a column by its exact name.</summary>
    public static bool HasLanguage(string languageName, out int index)
    {
        index = Array.IndexOf(mLanguages, languageName);
        return index >= 0;
    }

    /// <summary>
    /// Reads every language's table as the game starts, so that a damaged one refuses the start rather than shows
    /// keys, or English, for the texts that it lost: each must be there, be text, have the header, end where a row
    /// ends, and have every row that another has.
    /// </summary>
    /// <exception cref="StartupException">A table is missing or damaged.</exception>
    public static void CheckTables()
    {
        var tables = Enum.GetValues<Definitions>().Select(LanguageManager.TableFile).Distinct()
            .ToDictionary(file => file, Keys);
        var all = tables.Values.SelectMany(keys => keys).ToHashSet();
        foreach (var (file, keys) in tables)
        {
            if (all.Except(keys).Order(StringComparer.Ordinal).FirstOrDefault() is { } lost)
            {
                throw Damaged(file, $"it has no row \"{lost}\", which another language's table has");
            }
        }

        static HashSet<string> Keys(string file)
        {
            var text = ContentFiles.ReadText(file) ?? throw Damaged(file, "the file is missing");
            if (text.Contains('\0') || text.Contains('\uFFFD'))
            {
                throw Damaged(file, "it is not text");
            }

            var reader = new CsvReader(text);
            if (reader.ReadRecord() is not [_, var first, ..] || first != $"{ColumnPrefix}0")
            {
                throw Damaged(file, "it has no header of keys and texts");
            }

            var keys = new HashSet<string>();
            while (reader.ReadRecord() is { } cells)
            {
                keys.Add(cells[0]);
            }

            return reader.EndedInQuote || !text.EndsWith('\n') ? throw Damaged(file, "it ends inside a row") : keys;
        }

        static StartupException Damaged(string file, string problem) =>
            new($"The game's texts cannot be read: {file}: {problem}.");
    }

    private static bool LoadTable(Definitions language) =>
        LoadCSV(ContentFiles.ReadText(LanguageManager.TableFile(language)));
}
