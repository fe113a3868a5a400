namespace Hearthlow.Engine;

/// <summary>Small steps of arithmetic for things that move a little every frame.</summary>
public static class Motion
{
    /// <summary>Interpolates without overshooting: <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Vector2 Towards(Vector2 from, Vector2 to, float maxDistance)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }
}
