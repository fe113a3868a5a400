using System.Runtime.CompilerServices;

namespace PanneryGame;

/// <summary>
/// Walks the fields of a record against the ranges that play can reach. A record read from outside play (a cloud copy,
/// another copy's upload, the save on disk) is brought within them field by field; a record that is only looked at
/// has its first field outside them named.
/// </summary>
public sealed class SaveReach
{
    private readonly bool isConfining;

    private SaveReach(bool isConfining, ReachLimits limits) => (this.isConfining, Limits) = (isConfining, limits);

    /// <summary>The first field found outside its range, or null while all are within.</summary>
    public string? Fault { get; private set; }

    /// <summary>The bounds that the settings and tables set.</summary>
    public ReachLimits Limits { get; }

    /// <summary>
    /// The name of the first field of <paramref name="record"/> that no play could have written, or null when every
    /// field is within the ranges that the game can reach. Changes nothing.
    /// </summary>
    public static string? OutOfReach(ISaveRecord record, ReachLimits limits)
    {
        var reach = new SaveReach(isConfining: false, limits);
        record.Reach(reach);
        return reach.Fault;
    }

    /// <summary>Brings every field of a record from outside into the range that the game can reach.</summary>
    public static void Confine(ISaveRecord record, ReachLimits limits) => record.Reach(new SaveReach(isConfining: true, limits));

    /// <summary>Checks a rule, and mends the field when confining.</summary>
    public void Require(bool isWithin, Action mend, string name)
    {
        if (isWithin)
        {
            return;
        }

        Fault ??= name;
        if (isConfining)
        {
            mend();
        }
    }

    public void Within(ref int value, int least, int most, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < least || value > most)
        {
            Fault ??= name;
            if (isConfining)
            {
                value = Math.Clamp(value, least, most);
            }
        }
    }

    /// <summary>A balance or counter: never below 0.</summary>
    public void Count(ref int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, 0, int.MaxValue, name);

    /// <summary>A done or claimed flag: 0 or 1.</summary>
    public void Flag(ref int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Within(ref value, 0, 1, name);

    /// <summary>Entries that must each be within a range, clamped when confining.</summary>
    public void Within(int[] values, int least, int most, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        for (var index = 0; index < values.Length; index++)
        {
            Within(ref values[index], least, most, $"{name}[{index}]");
        }
    }

    public void Counts(int[] values, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Within(values, 0, int.MaxValue, name);

    public void Flags(int[] values, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Within(values, 0, 1, name);

    /// <summary>A fixed array of its exact length: a longer one is cut, a shorter one padded with zeros.</summary>
    public void Length<T>(ref T[] values, int length, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        if (values.Length != length)
        {
            Fault ??= name;
            if (isConfining)
            {
                Array.Resize(ref values, length);
            }
        }
    }

    /// <summary>A list whose entries must each keep a rule; those that break it are dropped.</summary>
    public void Entries<T>(List<T> list, Predicate<T> isSound, [CallerArgumentExpression(nameof(list))] string name = "") =>
        Require(list.TrueForAll(isSound), () => list.RemoveAll(entry => !isSound(entry)), name);

    /// <summary>A list that play never makes longer than <paramref name="most"/>; the entries after are dropped.</summary>
    public void Most<T>(List<T> list, int most, [CallerArgumentExpression(nameof(list))] string name = "") =>
        Require(list.Count <= most, () => list.RemoveRange(most, list.Count - most), name);
}
