using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>The preferences in memory, and the changes that the save does not have yet.</summary>
public sealed class PreferenceStore(ISave save, ILogger log, TimeProvider clock)
{
    private const double RetrySeconds = 2;

    /// <summary>A copy of the save is never more than this far behind, in real seconds of play.</summary>
    private const double MostSecondsBetweenCopies = 180;

    private readonly Dictionary<string, object> values = new(save.ReadAll());
    private readonly Dictionary<string, object?> unsaved = [];

    /// <summary>What the save holds under each key of <see cref="unsaved"/>, from before its first unsaved change.</summary>
    private readonly Dictionary<string, object?> saved = [];
    private double retryAt;
    private double now;
    private double copiedAt;
    private bool isCopyAsked;
    private bool hasChangedSinceCopy;

    /// <summary>Raised when saving starts to fail. The changes are kept and tried again.</summary>
    public event Action? SavingFailed;

    public bool IsFailing { get; private set; }

    /// <summary>Whether there are changes that a failed commit left out of the save, to be lost if the game ends now.</summary>
    public bool HoldsUnsaved => IsFailing && unsaved.Count > 0;

    /// <summary>The local time of the oldest change that the save does not have; null when it has them all.</summary>
    public DateTime? UnsavedSince { get; private set; }

    /// <summary>The value that the save itself holds under a key, which may be older than the one played on.</summary>
    public object? SavedValue(string key) => saved.TryGetValue(key, out var value) ? value : Get(key);

    internal object? Get(string key) => values.GetValueOrDefault(key);

    internal void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
        {
            return;
        }

        UnsavedSince ??= clock.GetLocalNow().DateTime;
        saved.TryAdd(key, Get(key));
        unsaved[key] = value;
        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }

    internal void Clear() => values.Keys.ToList().ForEach(key => Set(key, null));

    /// <summary>Has a copy of the save kept once the writes of this frame are in.</summary>
    internal void KeepCopySoon() => isCopyAsked = true;

    internal void CommitIfDue(double now)
    {
        this.now = now;
        if (now >= retryAt && !Commit())
        {
            retryAt = now + RetrySeconds;
        }
    }

    /// <summary>Writes all that the save does not have, at once rather than when the next retry is due.</summary>
    internal bool Commit()
    {
        try
        {
            if (unsaved.Count > 0)
            {
                save.Write(unsaved);
                unsaved.Clear();
                saved.Clear();
                hasChangedSinceCopy = true;
            }

            (IsFailing, UnsavedSince) = (false, null);
            KeepCopyIfDue();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            // A save that surfaces the database's own error, such as a full disk, fails in the same way.
            if (!IsFailing)
            {
                IsFailing = true;
                log.LogError("Progress could not be saved and will be tried again: {Reason}", failure.Message);
                SavingFailed?.Invoke();
            }
        }

        return !IsFailing;
    }

    private void KeepCopyIfDue()
    {
        if (hasChangedSinceCopy && (isCopyAsked || now - copiedAt >= MostSecondsBetweenCopies))
        {
            save.KeepCopy();
            (hasChangedSinceCopy, copiedAt) = (false, now);
        }

        isCopyAsked = false;
    }
}
