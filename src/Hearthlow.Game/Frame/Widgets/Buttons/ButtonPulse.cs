namespace PanneryGame;

/// <summary>Makes a button throb for attention, and bounce when asked.</summary>
public sealed class ButtonPulse : Component
{
    private const float BounceScale = 1.1f;
    private const float ThrobTime = 0.5f;

    private Vector2 restScale;
    private Tween? throb;

    public bool isLoop { get; init; } = true;

    public Ease easeType { get; init; } = Ease.InOutBounce;

    /// <summary>The length of each half of a bounce.</summary>
    public float timeDelay { get; init; } = 0.3f;

    public float ScaleLoop { get; init; } = 1.05f;

    public void ButtonScale() => this.ScaleTo(BounceScale, timeDelay).Eased(easeType).Then(BackScale);

    public void BackScale() => this.ScaleTo(1, timeDelay);

    protected override void OnStart() => restScale = Node.RestScale;

    protected override void OnUpdate()
    {
        // Hovering, pressing and bouncing all take the scale over, so the throb starts anew when they are done.
        if (isLoop && throb is not { IsRunning: true } && Node.Scale == restScale && !this.IsTweening)
        {
            throb = this.ScaleTo(restScale * ScaleLoop, ThrobTime).Eased(Ease.InOutSine).PingPong();
        }
    }
}
