namespace PanneryGame;

/// <summary>Plays the click when the hit area on its node is pressed.</summary>
public sealed class ButtonSoundClick : Component
{
    protected override void OnCreate() =>
        Node.Get<HitArea>()?.Pressed += () => AudioManager.Instance.Sfx_Btn_Click.Play();
}
