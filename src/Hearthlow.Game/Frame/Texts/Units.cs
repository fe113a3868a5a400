namespace PanneryGame;

/// <summary>A number with its unit, in the short forms of the current language (the row "units").</summary>
public static class Units
{
    public const string Row = "units";

    /// <summary>The forms, in the order of the row's columns.</summary>
    public enum Unit
    {
        /// <summary>"Lv.3".</summary>
        LevelWithDot,

        /// <summary>"Lv3".</summary>
        Level,

        /// <summary>"2d".</summary>
        Days,

        /// <summary>"2h".</summary>
        Hours,

        /// <summary>"2m".</summary>
        Minutes,

        /// <summary>"2s".</summary>
        Seconds,

        /// <summary>"2 d".</summary>
        SpacedDays,

        /// <summary>"2 h".</summary>
        SpacedHours,

        /// <summary>"2 m".</summary>
        SpacedMinutes,

        /// <summary>"2 s".</summary>
        SpacedSeconds,

        /// <summary>"2 Min".</summary>
        MinutesWord,

        /// <summary>"2 hrs".</summary>
        HoursWord,
    }

    public static string Of(Unit unit, int amount) => string.Format(Localization.Text(Row, (int)unit), amount);
}
