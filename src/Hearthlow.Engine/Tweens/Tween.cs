namespace Hearthlow.Engine;

/// <summary>
/// One value of a node on its way to a target, linear and in game time unless told otherwise. It reads its starting
/// value when it begins, goes on while the node is inactive, and ends silently if the node is destroyed. When it
/// begins it takes over from an earlier tween of the same value, whose end action still runs at its time.
/// </summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? end;
    private Ease ease;
    private float delay, elapsed;
    private bool usesRealTime, loops, pingPongs, isOver;

    /// <param name="begin">Reads the starting value, and returns what writes the value for a progress of 0 to 1.</param>
    internal Tween(Node node, TweenChannel channel, float duration, Func<Action<float>> begin) =>
        (Node, Channel, this.duration, this.begin) = (node, channel, duration, begin);

    public bool IsRunning => !isOver && Node.IsAlive;

    internal Node Node { get; }

    internal TweenChannel Channel { get; }

    internal bool HasBegun { get; private set; }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        usesRealTime = real;
        return this;
    }

    /// <summary>Goes there and back for ever.</summary>
    public Tween PingPong()
    {
        loops = pingPongs = true;
        return this;
    }

    /// <summary>Starts over for ever.</summary>
    public Tween Looped()
    {
        loops = true;
        return this;
    }

    public Tween Then(Action? action)
    {
        end += action;
        return this;
    }

    /// <summary>Stops where it is, without its end action.</summary>
    public void Cancel() => isOver = true;

    internal void Advance(FrameClock clock, TweenRunner runner)
    {
        elapsed += usesRealTime ? clock.RealDelta : clock.Delta;
        var time = elapsed - delay;
        if (time < 0)
        {
            return;
        }

        if (!HasBegun)
        {
            runner.MakeWayFor(this);
            HasBegun = true;
            apply = begin();
        }

        var isAtEnd = !loops && time >= duration - FrameClock.Tolerance;
        apply?.Invoke(ease.Apply(isAtEnd || duration <= 0 ? 1 : Progress(time / duration)));
        if (isAtEnd && !isOver)
        {
            isOver = true;
            end?.Invoke();
        }
    }

    /// <summary>Stops writing. Only an end action that no older tween is about to run keeps the tween alive.</summary>
    internal void Yield(Tween? older)
    {
        if (ease.ReturnsToStart())
        {
            apply?.Invoke(0);
        }

        apply = null;
        isOver = end is null || loops || end.Method == older?.end?.Method;
    }

    private float Progress(float laps) => pingPongs ? 1 - MathF.Abs(laps % 2 - 1) : laps % 1;
}

/// <summary>Which of a node's values a tween writes.</summary>
internal enum TweenChannel
{
    /// <summary>The caller's own value; such tweens run side by side.</summary>
    Free,
    Position,
    X,
    Y,
    Scale,
    Rotation,
    Opacity,
    Fill,
    Tint,
}
