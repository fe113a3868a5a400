namespace Hearthlow.Engine;

/// <summary>
/// The saved integers and texts. Reads and writes are in memory; all writes of one frame reach the save together.
/// A key that holds the other type reads as absent.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static string GetText(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    /// <summary>Null if the key is absent or its text is no date.</summary>
    public static DateTime? GetDate(string key) => StoredDate.Parse(GetText(key));

    public static void SetInt(string key, int value)
    {
        if (Store.Get(key) is not int stored || stored != value)
        {
            Store.Set(key, value);
        }
    }

    public static void SetText(string key, string value) => Store.Set(key, value);

    public static void SetDate(string key, DateTime value) => SetText(key, StoredDate.Format(value));

    public static bool Has(string key) => Store.Get(key) is not null;

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();
}
