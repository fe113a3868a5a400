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
                schedule = JsonSerializer.Deserialize<Plan>(File.ReadAllText(path)) ?? schedule;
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
            if (reminder.Repeat is { } every && every > TimeSpan.Zero)
            {
                var missed = (long)((now - reminder.FireAt) / every) + 1;
                left.Add(reminder with { FireAt = reminder.FireAt + (every * missed) });
            }
        }

        Keep(schedule with { Reminders = left });
    }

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
