namespace Hearthlow.Desktop;

/// <summary>A wall clock that starts at a given local time and runs on from there.</summary>
internal sealed class ShiftedClock(DateTime start) : TimeProvider
{
    private readonly TimeSpan shift = new DateTimeOffset(start) - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
