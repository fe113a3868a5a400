namespace PanneryGame;

/// <summary>The forms in which the timers show their remaining time.</summary>
internal static class TimeTexts
{
    /// <summary>"25:01:01".</summary>
    public static string Clock(TimeSpan left) => Utilss.ConvertStringToTime((int)left.TotalSeconds);

    /// <summary>"1d 1h ", and on the last day "0h 1m 1s".</summary>
    public static string DaysOrHours(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}d {left.Hours}h " : $"{left.Hours}h {MinutesAndSeconds(left)}";

    /// <summary>"1 d 1 h ", and on the last day "0 h 1 m 1 s".</summary>
    public static string SpacedLetters(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days} d {left.Hours} h " : $"{left.Hours} h {left.Minutes} m {left.Seconds} s";

    /// <summary>"1d 1h ", then "1h 1m ", then "1m 1s".</summary>
    public static string TwoLargestUnits(TimeSpan left) =>
        left.Days > 0 ? DaysOrHours(left)
        : left.Hours > 0 ? $"{left.Hours}h {left.Minutes}m "
        : MinutesAndSeconds(left);

    /// <summary>"1m 1s"; whole hours are dropped.</summary>
    public static string MinutesAndSeconds(TimeSpan left) => $"{left.Minutes}m {left.Seconds}s";
}
