namespace Hearthlow.Engine;

/// <summary>What a routine yields. Unless it says otherwise, a wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, object? subject = null) =>
        (Kind, Length, Subject) = (kind, length, subject);

    public static Wait NextFrame => default;

    /// <summary>Until the late updates of this frame have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next 0.02 s tick of game time, which may still fall in this frame.</summary>
    public static Wait Tick => new(WaitKind.Tick);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Game time. At time scale 0 only a wait of 0 ends.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, at any time scale.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps in place, at once, as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    Tick,
    EndOfFrame,
    Steps,
}
