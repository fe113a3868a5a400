namespace PanneryGame;

/// <summary>A toggle with a picture for each of its states: a tab, a switch or a tick box.</summary>
public sealed class KitToggle(Sprite on, Sprite off) : Toggle
{
    private const float HoverScale = 1.04f;

    protected override void Build()
    {
        var face = Node.Add(new Picture(IsOn ? on : off));
        Changed += isOn => face.Sprite = isOn ? on : off;
        Entered += () => this.ScaleTo(HoverScale, 0.1f).InRealTime();
        Exited += () => this.ScaleTo(1, 0.1f).InRealTime();
    }

    protected override void OnTapped()
    {
        base.OnTapped();
        AudioManager.Instance.Sfx_Btn_Click.Play();
    }
}
