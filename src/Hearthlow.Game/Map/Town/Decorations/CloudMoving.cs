namespace PanneryGame;

/// <summary>Drifts its node to a place, and then again and again from the far left.</summary>
public sealed class CloudMoving : Component
{
    private const float RestartX = -1000;
    private const float FadeTime = 4;
    private const float Opacity = 0.85f;

    public required Vector2 posEnd { get; init; }

    public required float timeMove { get; init; }

    /// <summary>The time from setting off to the jump back.</summary>
    public required float timeEnd { get; init; }

    /// <summary>The pause before each drift.</summary>
    public float timeInit { get; init; }

    protected override void OnStart() => Run(Drift());

    private IEnumerator<Wait> Drift()
    {
        Node.Opacity = Opacity;
        while (true)
        {
            yield return Wait.Seconds(timeInit);
            Tween drift = this.MoveTo(posEnd, timeMove);

            // The town is wider than the drift, so a cloud forms and dissolves instead of leaving the screen.
            this.FadeTo(Opacity, FadeTime);
            this.FadeTo(0, FadeTime).Delayed(timeEnd - FadeTime);
            yield return Wait.Seconds(timeEnd);
            drift.Cancel();
            Node.X = RestartX;
        }
    }
}
