namespace Hearthlow.Services;

/// <summary>A notification that is due at a local time, and perhaps again at each interval after it.</summary>
/// <param name="Number">Tells apart reminders that are cancelled one by one; 0 for the others.</param>
public sealed record Reminder(
    string Channel, int Number, string Title, string Text, string Icon, DateTime FireAt, TimeSpan? Repeat = null);

/// <summary>The device's local notifications.</summary>
public interface IReminders
{
    IReadOnlyList<Reminder> Scheduled { get; }

    void CreateChannel(string id, string name, string description);

    void Schedule(Reminder reminder);

    void Cancel(int number);

    void CancelAll();

    /// <summary>Shows whatever has fallen due by now, and moves a repeating reminder on to its next time.</summary>
    void Deliver(DateTime now);
}

/// <summary>Shows a notification on the desktop.</summary>
public interface INotifier
{
    void Show(string title, string text);
}
