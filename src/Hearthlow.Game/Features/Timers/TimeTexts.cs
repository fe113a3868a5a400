using static PanneryGame.Units.Unit;

namespace PanneryGame;

/// <summary>The forms in which the timers show their remaining time.</summary>
internal static class TimeTexts
{
    /// <summary>"25:01:01".</summary>
    public static string Clock(TimeSpan left) => Utilss.ConvertStringToTime((int)left.TotalSeconds);

    /// <summary>"1d 1h ", and on the last day "0h 1m 1s".</summary>
    public static string DaysOrHours(TimeSpan left) =>
        left.Days > 0 ? $"{Units.Of(Days, left.Days)} {Units.Of(Hours, left.Hours)} "
        : $"{Units.Of(Hours, left.Hours)} {MinutesAndSeconds(left)}";

    /// <summary>"1 d 1 h ", and on the last day "0 h 1 m 1 s".</summary>
    public static string SpacedLetters(TimeSpan left) =>
        left.Days > 0 ? $"{Units.Of(SpacedDays, left.Days)} {Units.Of(SpacedHours, left.Hours)} "
        : $"{Units.Of(SpacedHours, left.Hours)} {Units.Of(SpacedMinutes, left.Minutes)} {Units.Of(SpacedSeconds, left.Seconds)}";

    /// <summary>"1d 1h ", then "1h 1m ", then "1m 1s".</summary>
    public static string TwoLargestUnits(TimeSpan left) =>
        left.Days > 0 ? DaysOrHours(left)
        : left.Hours > 0 ? $"{Units.Of(Hours, left.Hours)} {Units.Of(Minutes, left.Minutes)} "
        : MinutesAndSeconds(left);

    /// <summary>"1m 1s"; whole hours are dropped.</summary>
    public static string MinutesAndSeconds(TimeSpan left) =>
        $"{Units.Of(Minutes, left.Minutes)} {Units.Of(Seconds, left.Seconds)}";
}
