namespace Hearthlow.Engine;

/// <summary>
/// A named animation of named joints, as keys over time (seconds) that are joined smoothly. Values are relative to a
/// joint's rest pose, so one clip serves any number of figures. The joint "" is the player's own node.
/// </summary>
public sealed class Clip(string name, float duration)
{
    private readonly Dictionary<(string Joint, JointValue Value), Track> tracks = [];
    private readonly Dictionary<string, (float Time, string Look)[]> looks = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    internal IReadOnlyDictionary<(string Joint, JointValue Value), Track> Tracks => tracks;

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Turn(string joint, params (float Time, float Degrees)[] keys) => Add(joint, JointValue.Rotation, keys);

    public Clip MoveX(string joint, params (float Time, float Offset)[] keys) => Add(joint, JointValue.X, keys);

    public Clip MoveY(string joint, params (float Time, float Offset)[] keys) => Add(joint, JointValue.Y, keys);

    public Clip Scale(string joint, params (float Time, float Factor)[] keys) => ScaleX(joint, keys).ScaleY(joint, keys);

    public Clip ScaleX(string joint, params (float Time, float Factor)[] keys) => Add(joint, JointValue.ScaleX, keys);

    public Clip ScaleY(string joint, params (float Time, float Factor)[] keys) => Add(joint, JointValue.ScaleY, keys);

    /// <summary>The opacity itself, not relative to the rest pose.</summary>
    public Clip Fade(string joint, params (float Time, float Opacity)[] keys) => Add(joint, JointValue.Opacity, keys);

    /// <summary>Swaps the joint's picture among the looks that its player knows for it, such as faces.</summary>
    public Clip Look(string joint, params (float Time, string Look)[] keys)
    {
        looks[joint] = keys;
        return this;
    }

    internal string? LookAt(string joint, float time)
    {
        string? look = null;
        foreach (var key in looks.GetValueOrDefault(joint, []))
        {
            look = key.Time <= time ? key.Look : look;
        }

        return look;
    }

    private Clip Add(string joint, JointValue value, (float, float)[] keys)
    {
        tracks[(joint, value)] = new Track(keys);
        return this;
    }
}

internal enum JointValue
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,
}

/// <summary>One value over time. It eases in and out of every key, and holds before the first and after the last.</summary>
internal sealed class Track((float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return i == 0 ? keys[0].Value : float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Ease.InOutSine.Apply((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
            }
        }

        return keys[^1].Value;
    }
}
