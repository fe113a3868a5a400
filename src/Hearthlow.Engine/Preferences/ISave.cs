namespace Hearthlow.Engine;

/// <summary>Where preferences outlast a run. Values are <see cref="int"/> or <see cref="string"/>.</summary>
public interface ISave
{
    /// <summary>
    /// When the copy that stood in for a damaged save at opening had been made, in UTC; null when the save was sound.
    /// </summary>
    DateTime? RestoredFrom => null;

    IReadOnlyDictionary<string, object> ReadAll();

    /// <summary>Applies all changes, or none and throws an <see cref="IOException"/>. Null deletes a key.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Keeps a copy of all that has been written, to fall back on if the save is damaged later.</summary>
    void KeepCopy()
    {
    }
}

/// <summary>A save that lasts as long as the process: for tests, tools and throw-away runs.</summary>
public sealed class MemorySave : ISave
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> ReadAll() => Values;

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }
    }
}
