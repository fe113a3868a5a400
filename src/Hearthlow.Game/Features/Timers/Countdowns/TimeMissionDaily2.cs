/*
 * Counts seven-day periods without stopping, and at each end sets a preference flag before it
 * notifies listeners.
 */
namespace PanneryGame;

/// <summary>The week of the daily missions.</summary>
public sealed class TimeMissionDaily2() : Countdown<TimeMissionDaily2>("MD2", TimeSpan.FromDays(7))
{
    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetInt(KeySave.TimeMissionDaily2, 1);
        DelegateManager.InvokeOnMisionDailyTimeParentCallback();
    }

    /// <summary>
    /// Whole days only: 1 day 23 hours gives "1".
    /// </summary>
    protected override string Format(TimeSpan left) => left.Days > 0 ? $"{left.Days}" : TimeTexts.Clock(left);
}
