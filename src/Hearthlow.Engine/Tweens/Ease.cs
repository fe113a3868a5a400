namespace Hearthlow.Engine;

/// <summary>The shapes of a motion over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Overshoots and settles.</summary>
    Spring,

    /// <summary>Swings to the target and a little the other way, and ends where it began.</summary>
    Shake,

    /// <summary>Jumps towards the target and rings out where it began.</summary>
    Punch,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How far the motion has come after the share <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? (ease.ReturnsToStart() ? 0 : 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InBounce => Mirrored(Ease.OutBounce, t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => InThenOut(Ease.InBounce, t),
        Ease.Spring => 1 - MathF.Cos(t * 3.5f * MathF.PI) * MathF.Exp(-6 * t),
        Ease.Shake => MathF.Sin(t * MathF.Tau) * (t < 0.5f ? 1 : 0.5f),
        Ease.Punch => MathF.Sin(t * 2 * MathF.Tau) * (1 - t) * (1 - t),
        _ => t,
    };

    internal static bool ReturnsToStart(this Ease ease) => ease is Ease.Shake or Ease.Punch;

    private static float Mirrored(Ease ease, float t) => 1 - ease.Apply(1 - t);

    private static float InThenOut(Ease ease, float t) =>
        t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfHop) = (0f, 1f);
        while (time > apex + halfHop && halfHop > 0.125f)
        {
            (apex, halfHop) = (apex + halfHop * 1.5f, halfHop / 2);
        }

        return 1 - halfHop * halfHop + (time - apex) * (time - apex);
    }
}
