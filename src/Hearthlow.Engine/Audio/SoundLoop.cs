namespace Hearthlow.Engine;

/// <summary>Plays a sound over and over while it is enabled: music, or a machine at work.</summary>
public sealed class SoundLoop(string sound) : Component
{
    public string Sound { get; } = sound;

    public float Volume { get; set; } = 1;

    /// <summary>A muted loop runs on unheard.</summary>
    public bool Muted { get; set; }

    protected override void OnEnable() => World.Current.Sounds.Start(this);

    protected override void OnDisable() => World.Current.Sounds.Stop(this);
}
