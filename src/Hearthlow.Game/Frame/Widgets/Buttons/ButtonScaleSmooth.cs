namespace PanneryGame;

/// <summary>Shakes a button for attention whenever it appears; it takes no taps until it has settled.</summary>
/// <param name="timeDelay">Real seconds to hold still before the shake.</param>
public sealed class ButtonScaleSmooth(float timeDelay = 0) : Component
{
    private const float ShakeTime = 0.5f;

    /// <summary>How long after it appears a button without a delay of its own takes no taps.</summary>
    public const float HeldBack = 0.2f + ShakeTime + 0.3f;

    protected override void OnEnable() => ScaleSmooth();

    /// <summary>Holds the button still and then shakes it; a button shown anew goes through this by itself.</summary>
    public void ScaleSmooth() => Run(Settle());

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.RealSeconds(0.2f);
        var button = Node.Get<Button>();
        button?.Enabled = false;
        yield return Wait.RealSeconds(timeDelay);
        this.ScaleTo(1.1f, ShakeTime).Eased(Ease.Shake).InRealTime()
            .Then(() => this.ScaleTo(1, ShakeTime).InRealTime());
        yield return Wait.RealSeconds(ShakeTime + 0.3f);
        button?.Enabled = true;
    }
}
