namespace Hearthlow.Engine;

/// <summary>The game's random numbers, all drawn from the world's seed.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if that is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
