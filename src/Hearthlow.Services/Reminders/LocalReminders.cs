using System.Text.Json;

namespace Hearthlow.Services;

/// <summary>
/// Keeps the schedule in a file of the data folder, and hands what falls due to the notifier while the game runs.
/// Nothing shows while the game is closed.
/// </summary>
public sealed class LocalReminders : IReminders
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? path;
    private readonly INotifier notifier;
    private Plan schedule = new([], []);

    /// <param name="folder">Null keeps the schedule in memory.</param>
    public LocalReminders(string? folder, INotifier notifier)
    {
        (path, this.notifier) = (folder is null ? null : Path.Combine(folder, FileName), notifier);
        if (path is not null && File.Exists(path))
        {
            try
            {
                schedule = Sound(JsonSerializer.Deserialize<Plan>(File.ReadAllText(path)));
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                Log.Warning($"The reminder schedule could not be read and starts empty: {error.Message}");
            }
        }
    }

    public IReadOnlyList<Reminder> Scheduled => schedule.Reminders;

    public IReadOnlyList<string> Channels => schedule.Channels;

    public void CreateChannel(string id, string name, string description)
    {
        if (!schedule.Channels.Contains(id))
        {
            Keep(schedule with { Channels = [.. schedule.Channels, id] });
        }
    }

    public void Schedule(Reminder reminder) => Keep(schedule with { Reminders = [.. schedule.Reminders, reminder] });

    public void Cancel(int number) =>
        Keep(schedule with { Reminders = [.. schedule.Reminders.Where(each => each.Number != number)] });

    public void CancelAll() => Keep(schedule with { Reminders = [] });

    public void Deliver(DateTime now)
    {
        if (!schedule.Reminders.Any(each => each.FireAt <= now))
        {
            return;
        }

        var left = new List<Reminder>();
        foreach (var reminder in schedule.Reminders)
        {
            if (reminder.FireAt > now)
            {
                left.Add(reminder);
                continue;
            }

            // One notice for each reminder, however many of its times the game slept through.
            notifier.Show(reminder.Title, reminder.Text);
            if (NextTime(reminder, now) is { } next)
            {
                left.Add(reminder with { FireAt = next });
            }
        }

        Keep(schedule with { Reminders = left });
    }

    /// <summary>The first time after now at which a repeating reminder is due; null if it never is again.</summary>
    private static DateTime? NextTime(Reminder reminder, DateTime now)
    {
        if (reminder.Repeat is not { Ticks: > 0 } every)
        {
            return null;
        }

        // Counted in ticks, so that no interval or date, however far off, can overflow.
        var missed = (ulong)(now.Ticks - reminder.FireAt.Ticks) / (ulong)every.Ticks + 1;
        var ahead = (ulong)(DateTime.MaxValue.Ticks - reminder.FireAt.Ticks);
        return missed <= ahead / (ulong)every.Ticks ? reminder.FireAt.AddTicks((long)(missed * (ulong)every.Ticks)) : null;
    }

    /// <summary>
    /// A schedule read from the file, with every part that is missing or unreadable left out, so that one bad entry
    /// costs that entry and the file is whole again when it is next written.
    /// </summary>
    private static Plan Sound(Plan? read) => new(
        [.. read?.Channels?.OfType<string>() ?? []],
        [.. read?.Reminders?.Where(each => each is { Channel: not null, Title: not null, Text: not null, Icon: not null }) ?? []]);

    private void Keep(Plan changed)
    {
        schedule = changed;
        if (path is null)
        {
            return;
        }

        try
        {
            var draft = path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(schedule, Indented));
            File.Move(draft, path, overwrite: true);
        }
        catch (IOException error)
        {
            Log.Warning($"The reminder schedule could not be saved: {error.Message}");
        }
    }

    private sealed record Plan(List<string> Channels, List<Reminder> Reminders);
}
