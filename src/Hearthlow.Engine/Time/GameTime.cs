namespace Hearthlow.Engine;

/// <summary>Game time, which the time scale slows or stops, and real time, which it does not. In seconds.</summary>
public static class GameTime
{
    /// <summary>The length of a fixed tick of game time.</summary>
    public const float TickLength = 0.02f;

    /// <summary>0 pauses the game. The scale survives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the app started.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the app started, without the time it spent in the background.</summary>
    public static double RealNow => Clock.RealNow;

    public static long Frame => Clock.Frame;

    private static FrameClock Clock => World.Current.Clock;
}

/// <summary>The times of the running frame.</summary>
internal sealed class FrameClock
{
    /// <summary>Sums of frame steps miss round durations by a hair; a wait this close to its end is over.</summary>
    public const float Tolerance = 1e-5f;

    private double untickedTime;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; set; }

    public void Advance(float seconds, bool gameStandsStill)
    {
        RealDelta = seconds;
        Delta = gameStandsStill ? 0 : seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        untickedTime += Delta;
    }

    public bool TakeTick()
    {
        var isDue = untickedTime >= GameTime.TickLength - Tolerance;
        untickedTime -= isDue ? GameTime.TickLength : 0;
        return isDue;
    }
}
