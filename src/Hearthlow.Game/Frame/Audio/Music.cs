namespace PanneryGame;

/// <summary>A scene's background music, muted by the player's switch and during a pause.</summary>
public sealed class Music(string track) : Component
{
    private readonly SoundLoop source = new(track);

    /// <param name="state">True mutes the music.</param>
    public void HandleMusic(bool state) => source.Muted = state;

    protected override void Build() => Node.Add(source);

    protected override void OnEnable() => DelegateManager.OnOffMusicCallback += HandleMusic;

    protected override void OnStart() => HandleMusic(AudioManager.IsMusicOff);

    protected override void OnDisable() => DelegateManager.OnOffMusicCallback -= HandleMusic;
}
