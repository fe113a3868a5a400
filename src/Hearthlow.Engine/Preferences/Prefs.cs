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

    /// <summary>
    /// The stored value as text, whichever type it holds, or null if the key is absent: for reading a record that
    /// must keep its text even when another type stands in its place.
    /// </summary>
    public static string? GetStored(string key) =>
        Store.Get(key) is { } value ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Marks a point where the progress is whole, such as a level's end or a purchase: a copy of the save is kept once
    /// this frame's writes are in, to fall back on if the save is found damaged later.
    /// </summary>
    public static void KeepCopy() => Store.KeepCopySoon();
}
