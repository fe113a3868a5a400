namespace Hearthlow.Engine;

/// <summary>
/// Plays one of its clips at a time on the nodes that it was given as joints. Whatever any of its clips moves and the
/// current one does not returns to the rest pose, which is how the joints stood when they were first played.
/// </summary>
public abstract class ClipPlayer(IEnumerable<Clip> clips, float blendTime) : Component
{
    private readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, Node> joints = [];
    private readonly List<(string Joint, Picture Picture, Sprite? AtRest, Func<string, Sprite?> Looks)> swappable = [];
    private JointChannel[]? channels;
    private string?[] shownLooks = [];
    private Clip? clip;
    private float time, blendLeft;
    private bool loops;

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>The name of the clip that was started last.</summary>
    public string? Current => clip?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Names a node for the clips and returns it, so that it can be called where the view is built.</summary>
    public T Joint<T>(string name, T joint)
        where T : INodeHolder
    {
        joints[name] = joint.Node;
        return joint;
    }

    /// <summary>Names a picture that clips can also swap; <paramref name="looks"/> finds a look's sprite.</summary>
    public Picture Joint(string name, Picture picture, Func<string, Sprite?> looks)
    {
        swappable.Add((name, picture, picture.Sprite, looks));
        return Joint(name, picture);
    }

    public float DurationOf(string name) => clips[name].Duration;

    protected void Begin(string name, bool loop)
    {
        if (!clips.TryGetValue(name, out var next))
        {
            ContentFaults.Report($"Missing clip \"{name}\" on {Node.Path}");
            return;
        }

        (blendLeft, clip, loops, time, IsPlaying) = (clip is null ? 0 : blendTime, next, loop, 0, true);
        foreach (var channel in channels ??= BindChannels())
        {
            channel.Follow(next);
        }

        Pose(next);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || clip is null)
        {
            return;
        }

        var step = UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        blendLeft = MathF.Max(0, blendLeft - step);
        time = loops ? (time + step * Speed) % clip.Duration : MathF.Min(time + step * Speed, clip.Duration);
        IsPlaying = loops || time < clip.Duration || blendLeft > 0;
        Pose(clip);
    }

    private JointChannel[] BindChannels()
    {
        joints.TryAdd("", Node);
        shownLooks = new string?[swappable.Count];
        return
        [
            .. clips.Values.SelectMany(each => each.Tracks.Keys).Distinct()
                .Where(key => joints.ContainsKey(key.Joint))
                .Select(key => new JointChannel(key, joints[key.Joint])),
        ];
    }

    private void Pose(Clip playing)
    {
        foreach (var channel in channels!)
        {
            channel.Pose(time, blendLeft > 0 ? 1 - blendLeft / blendTime : 1);
        }

        for (var i = 0; i < swappable.Count; i++)
        {
            var (joint, picture, rest, looks) = swappable[i];
            var look = playing.LookAt(joint, time);
            if (look != shownLooks[i])
            {
                (shownLooks[i], picture.Sprite) = (look, look is null ? rest : looks(look));
            }
        }
    }

    /// <summary>One value of one joint.</summary>
    private sealed class JointChannel((string Joint, JointValue Value) key, Node node)
    {
        private readonly float rest = Read(node, key.Value);
        private Track? track;
        private float blendFrom;

        public void Follow(Clip clip) => (track, blendFrom) = (clip.Tracks.GetValueOrDefault(key), Read(node, key.Value));

        public void Pose(float time, float blend)
        {
            var target = track?.At(time) is not { } keyed ? rest : key.Value switch
            {
                JointValue.ScaleX or JointValue.ScaleY => rest * keyed,
                JointValue.Opacity => keyed,
                _ => rest + keyed,
            };
            Write(float.Lerp(blendFrom, target, blend));
        }

        private static float Read(Node node, JointValue value) => value switch
        {
            JointValue.X => node.X,
            JointValue.Y => node.Y,
            JointValue.Rotation => node.Rotation,
            JointValue.ScaleX => node.Scale.X,
            JointValue.ScaleY => node.Scale.Y,
            _ => node.Opacity,
        };

        private void Write(float value)
        {
            switch (key.Value)
            {
                case JointValue.X: node.X = value; break;
                case JointValue.Y: node.Y = value; break;
                case JointValue.Rotation: node.Rotation = value; break;
                case JointValue.ScaleX: node.Scale = node.Scale with { X = value }; break;
                case JointValue.ScaleY: node.Scale = node.Scale with { Y = value }; break;
                default: node.Opacity = value; break;
            }
        }
    }
}
