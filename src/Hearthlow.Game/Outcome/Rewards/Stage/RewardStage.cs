namespace PanneryGame;

/// <summary>
/// A little theatre with a spotlit floor, turning rays and curtains. Its contents go into <see cref="Scene"/>.
/// </summary>
public class RewardStage(Sprite backdrop) : Component
{
    /// <summary>Where things stand.</summary>
    public const float Floor = -152;

    /// <summary>Between the backdrop and the curtains, and cut off at the stage's edge.</summary>
    public Node Scene { get; } = new Node { ClipsChildren = true }.Sized(backdrop.Size - new Vector2(14));

    /// <summary>How far to the right the main attraction stands.</summary>
    public float Middle { get; init; }

    /// <summary>The rays and the glow behind the main attraction.</summary>
    protected Node Light { get; } = Kit.Group(Kit.Rays(760).Faded(0.6f), Kit.Glow(380));

    protected override void Build() => this.With(
        Kit.Picture(backdrop),
        Scene.With(Light.At(Middle, -50), Kit.Sparkles(560, 260)),
        Kit.Picture(RewardArt.Curtains));
}
