namespace Hearthlow.Engine;

/// <summary>Where preferences outlast a run. Values are <see cref="int"/> or <see cref="string"/>.</summary>
public interface ISave
{
    /// <summary>What opening found wrong with the save; null when it was sound.</summary>
    SaveDamage? Damage => null;

    IReadOnlyDictionary<string, object> ReadAll();

    /// <summary>Applies all changes, or none and throws an <see cref="IOException"/>. Null deletes a key.</summary>
    void Write(IReadOnlyDictionary<string, object?> changes);

    /// <summary>Keeps a copy of all that has been written, to fall back on if the save is damaged later.</summary>
    void KeepCopy()
    {
    }
}

/// <summary>
/// What the game finds wrong with the values of a save whose table is sound: the first record that no play could have
/// written, or null when there is none. The engine knows no records; the game gives its save this check.
/// </summary>
public delegate string? RecordCheck(IReadOnlyDictionary<string, object> values);

/// <summary>A save was found damaged when it was opened, and set aside.</summary>
/// <param name="CopyMadeAt">
/// When the copy that stands in for it was made, in UTC; null when no good copy was left, and the save starts empty
/// unless <paramref name="IsPlayedOn"/>.
/// </param>
/// <param name="IsPlayedOn">
/// No file was left that passes the record check, so the freshest one that can still be read is played on: the game
/// brings what its check found wrong within reach as it loads. Its copy time is <paramref name="CopyMadeAt"/>, or null
/// when it is the save itself.
/// </param>
public sealed record SaveDamage(DateTime? CopyMadeAt, bool IsPlayedOn = false);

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
