using System.Globalization;

namespace Hearthlow.Engine;

/// <summary>The device's date and time, as injected into the world.</summary>
public static class WallClock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Setup.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Setup.WallClock.GetUtcNow().UtcDateTime;
}

/// <summary>Dates as stored texts, the same in every region.</summary>
public static class StoredDate
{
    public static string Format(DateTime date) =>
        date.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffff", CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="Format"/> writes, and month-first dates. Null if the text is no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
