using System.Globalization;

namespace PanneryGame;

/// <summary>The daily clock's stored dates: ISO 8601 with the offset, so they hold across time zones.</summary>
public static class Stamps
{
    private const string RoundTrip = "O";

    private static TimeZoneInfo Zone => World.Current.Setup.WallClock.LocalTimeZone;

    /// <summary>The local time of a stamp; null when it is absent or unreadable.</summary>
    public static DateTime? Read(string key) =>
        DateTimeOffset.TryParseExact(
            Prefs.GetText(key), RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset stamp)
            ? TimeZoneInfo.ConvertTime(stamp, Zone).DateTime
            : null;

    public static void Write(string key, DateTime localTime)
    {
        var stamp = new DateTimeOffset(localTime.Ticks, Zone.GetUtcOffset(localTime));
        Prefs.SetText(key, stamp.ToString(RoundTrip, CultureInfo.InvariantCulture));
    }
}
