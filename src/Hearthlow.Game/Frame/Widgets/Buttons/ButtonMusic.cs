namespace PanneryGame;

/// <summary>The switch for the music or for the effects. Its toggle is on while they are silenced.</summary>
public sealed class ButtonMusic(ButtonMusic.TypeMusic typeMusic, Toggle toggle, INodeHolder on, INodeHolder off)
    : Component
{
    public enum TypeMusic
    {
        Music,
        Sound,
    }

    public Toggle Toggle => toggle;

    /// <summary>Shown while the player can hear.</summary>
    public Node On => on.Node;

    public Node Off => off.Node;

    public void OnClickSound()
    {
        AudioManager.Instance.OnClickSound(toggle.IsOn);
        ShowState();
    }

    public void OnClickMusic()
    {
        AudioManager.Instance.OnClickMusic(toggle.IsOn);
        DelegateManager.InvokeOnOffMusicCallback(toggle.IsOn);
        ShowState();
    }

    protected override void OnStart()
    {
        var isMusic = typeMusic == TypeMusic.Music;
        toggle.IsOn = isMusic ? AudioManager.IsMusicOff : AudioManager.IsSoundOff;
        ShowState();
        toggle.Changed += isMusic ? _ => OnClickMusic() : _ => OnClickSound();
    }

    private void ShowState() => (On.Active, Off.Active) = (!toggle.IsOn, toggle.IsOn);
}
