namespace PanneryGame;

/// <summary>A short wobble that draws the eye. While one runs, asking for another does nothing.</summary>
public sealed class Attention(float seconds)
{
    private const float Swell = 1.1f;

    public bool IsIdle { get; private set; } = true;

    public void Pulse(INodeHolder target)
    {
        if (IsIdle)
        {
            IsIdle = false;
            target.ScaleTo(Swell, seconds).Eased(Ease.Shake)
                .Then(() => target.ScaleTo(1, seconds).Then(() => IsIdle = true));
        }
    }
}
