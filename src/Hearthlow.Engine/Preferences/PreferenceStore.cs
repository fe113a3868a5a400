using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>The preferences in memory, and the changes that the save does not have yet.</summary>
public sealed class PreferenceStore(ISave save, ILogger log)
{
    private const double RetrySeconds = 2;

    /// <summary>A copy of the save is never more than this far behind, in real seconds of play.</summary>
    private const double MostSecondsBetweenCopies = 180;

    private readonly Dictionary<string, object> values = new(save.ReadAll());
    private readonly Dictionary<string, object?> unsaved = [];
    private double retryAt;
    private double now;
    private double copiedAt;
    private bool isCopyAsked;
    private bool hasChangedSinceCopy;

    /// <summary>Raised when saving starts to fail. The changes are kept and tried again.</summary>
    public event Action? SavingFailed;

    public bool IsFailing { get; private set; }

    internal object? Get(string key) => values.GetValueOrDefault(key);

    internal void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
        {
            return;
        }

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

    internal bool Commit()
    {
        try
        {
            if (unsaved.Count > 0)
            {
                save.Write(unsaved);
                unsaved.Clear();
                hasChangedSinceCopy = true;
            }

            IsFailing = false;
            KeepCopyIfDue();
        }
        catch (IOException failure)
        {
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
