namespace PanneryGame;

/// <summary>The game's sound effects, and the player's two switches. In their preferences, 1 means off.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int Off = 1;

    private static readonly List<SoundLoop> loopingSounds = [];

    public static bool IsSoundOff => Prefs.GetInt(KeySave.SOUND) == Off;

    public static bool IsMusicOff => Prefs.GetInt(KeySave.MUSIC) == Off;

    public CustomAudio Sfx_Btn_Close { get; } = new("btn-close");
    public CustomAudio Sfx_Combo3 { get; } = new("combo3");
    public CustomAudio Sfx_Combo4 { get; } = new("combo4");
    public CustomAudio Sfx_Combo5 { get; } = new("combo5");
    public CustomAudio Sfx_Get_Gift { get; } = new("get-gift");
    public CustomAudio Sfx_Btn_Click { get; } = new("btn-click");
    public CustomAudio Sfx_Drop_Coin { get; } = new("drop-coin");
    public CustomAudio Sfx_Meat_Making { get; } = new("meat-making");
    public CustomAudio Sfx_Pannery { get; } = new("pannery");
    public CustomAudio Sfx_Cook_Failed { get; } = new("cook-failed");
    public CustomAudio Sfx_Fail_Popup { get; } = new("fail-popup");
    public CustomAudio Sfx_Victory { get; } = new("victory");
    public CustomAudio Sfx_Upgrade { get; } = new("upgrade");
    public CustomAudio Sfx_Open_Order { get; } = new("open-order");
    public CustomAudio Sfx_Done_Machine { get; } = new("done-machine");
    public CustomAudio Sfx_Fall_Water { get; } = new("fall-water");
    public CustomAudio Sfx_Salat_Machine { get; } = new("salat-machine");
    public CustomAudio Sfx_Unlock_Res { get; } = new("unlock-res");
    public CustomAudio Sfx_SpinButton { get; } = new("spin-button");
    public CustomAudio Sfx_SpinRun { get; } = new("spin-run");
    public CustomAudio Sfx_SpinDone1 { get; } = new("spin-done1");
    public CustomAudio Sfx_SpinDone2 { get; } = new("spin-done2");
    public CustomAudio Sfx_SpinDone3 { get; } = new("spin-done3");
    public CustomAudio Sfx_RewardSpin { get; } = new("reward-spin");

    // Slots that nothing plays, and that have no sound.
    public CustomAudio Sfx_Get_Reward { get; } = new();
    public CustomAudio Sfx_Open_Popup { get; } = new();
    public CustomAudio Sfx_Open_PopupShop { get; } = new();
    public CustomAudio Sfx_Trash { get; } = new();
    public CustomAudio Sfx_Btn_Booster { get; } = new();
    public CustomAudio Sfx_Cafe_Making { get; } = new();
    public CustomAudio Sfx_Cafe_Done { get; } = new();
    public CustomAudio Sfx_Egg_Making { get; } = new();
    public CustomAudio Sfx_Fries_Making { get; } = new();

    /// <summary>Silences the machines' loops until <see cref="UnMuteAllSfx"/>: for a pause or a dialog.</summary>
    public void MuteAllSfx() => loopingSounds.ForEach(loop => loop.Muted = true);

    public void UnMuteAllSfx() => loopingSounds.ForEach(loop => loop.Muted &= IsSoundOff);

    /// <summary>Ends the machines' loops for good: for a machine that hands over its batch.</summary>
    public void StopAllSfx()
    {
        loopingSounds.ForEach(loop => loop.Hide().Node.Destroy());
        loopingSounds.Clear();
    }

    /// <param name="state">True silences the effects.</param>
    public void OnClickSound(bool state) => Prefs.SetInt(KeySave.SOUND, state ? Off : 0);

    /// <param name="state">True silences the music.</param>
    public void OnClickMusic(bool state) => Prefs.SetInt(KeySave.MUSIC, state ? Off : 0);

    /// <summary>One effect. It plays only if it has a sound, effects are on and the game runs at its normal speed.</summary>
    public sealed class CustomAudio(string? sound = null)
    {
        public string? SoundFx { get; } = sound;

        private string? Audible => !IsSoundOff && GameTime.Scale == 1 ? SoundFx : null;

        public void Play()
        {
            if (Audible is { } name)
            {
                World.Current.Sounds.Play(name);
            }
        }

        /// <summary>Starts one more loop of the effect, which lasts until it is stopped or its scene ends.</summary>
        public void PlayLoop()
        {
            if (Audible is { } name)
            {
                loopingSounds.RemoveAll(loop => !loop.IsAlive);
                loopingSounds.Add(Scenes.Add(new SoundLoop(name).Named("TempAudio")));
            }
        }
    }
}
