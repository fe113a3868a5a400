namespace PanneryGame;

/// <summary>Counts down to a season's stored end date. Once that has passed, it counts fortnights instead.</summary>
public abstract class SeasonCountdown<T>(string name, string endDateKey, string builtInEndDate)
    : Countdown<T>(name, TimeSpan.FromDays(14))
    where T : SeasonCountdown<T>
{
    protected override string Format(TimeSpan left) => TimeTexts.SpacedLetters(left);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Prefs.GetDate(endDateKey) is null)
        {
            Prefs.SetText(endDateKey, builtInEndDate);
        }

        if (Prefs.GetDate(endDateKey) - WallClock.Now is { Ticks: > 0 } untilEnd)
        {
            TimeCurrent = TimeInit = untilEnd.TotalSeconds;
        }
    }
}
