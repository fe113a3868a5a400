namespace Hearthlow.Engine;

/// <summary>A picture that runs through frames, from the first whenever it is enabled.</summary>
public sealed class FlipBook(float framesPerSecond, params Sprite[] frames) : Picture(frames[0])
{
    private float time;

    public bool Loops { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>While false the current frame stays.</summary>
    public bool IsPlaying { get; set; } = true;

    public void Rewind() => (time, Sprite) = (0, frames[0]);

    protected override void OnEnable() => Rewind();

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            time += UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
            var frame = (int)(time * framesPerSecond);
            Sprite = frames[Loops ? frame % frames.Length : Math.Min(frame, frames.Length - 1)];
        }
    }
}
