namespace Hearthlow.Harness;

/// <summary>A wall clock that stands where it is put, earlier times included. Its local time is universal time.</summary>
public sealed class SettableClock(DateTime now) : TimeProvider
{
    public DateTime Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
