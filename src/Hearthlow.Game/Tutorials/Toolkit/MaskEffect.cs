namespace PanneryGame;

/// <summary>Closes a mask's opening in on its target, also while time stands still.</summary>
public sealed class MaskEffect : Component
{
    private const float WideOpen = 10;

    public void Play() => this.Scaled(WideOpen).ScaleTo(1, 0.2f).Eased(Ease.OutCubic).InRealTime();

    protected override void OnCreate() => this.Scaled(WideOpen);

    protected override void OnStart() => Play();
}
