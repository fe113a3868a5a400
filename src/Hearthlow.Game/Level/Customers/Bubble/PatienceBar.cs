namespace PanneryGame.Gameplay;

/// <summary>An upright tube that empties as a customer waits.</summary>
public sealed class PatienceBar() : Picture(LevelArt.PatienceTrack)
{
    private const float Width = 18;
    private const float Rim = 3;

    private readonly Picture liquid = Kit.Picture(LevelArt.PatienceFill).Pivoted(0.5f, 0);

    public float Length { get; set; }

    /// <summary>From 1, all patience, down to 0.</summary>
    public float Level { get; set; } = 1;

    public Rgba Color
    {
        get => liquid.Tint;
        set => liquid.Tint = value;
    }

    /// <summary>Makes the bar throb.</summary>
    public bool IsUrgent { get; set; }

    protected override void Build() => this.With(liquid);

    protected override void OnLateUpdate()
    {
        var room = Length - 2 * Rim;
        this.Sized(Width, Length).Scaled(IsUrgent ? 1.08f + 0.1f * (float)Math.Sin(GameTime.Now * 12) : 1, 1);
        liquid.Sized(Width - 2 * Rim, room * Level).At(0, -room / 2).Enabled = room * Level >= 1;
    }
}
