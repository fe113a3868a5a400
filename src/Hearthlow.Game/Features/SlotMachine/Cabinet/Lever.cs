/*
 * Fakes a swing in depth with flat pictures: Pull drives Swing from 0 to 1 and then back to 0, and
 * Swing shortens the rod and moves and enlarges the ball.
 */
namespace PanneryGame.UI;

/// <summary>The machine's arm, hinged on its origin, which swings towards the player and springs back.</summary>
public sealed class Lever : HitArea
{
    private const float Length = 138;
    private const float SwingDegrees = 135;

    private readonly Picture rod = Kit.Picture(SlotArt.LeverRod);
    private readonly Picture ball = Kit.Picture(SlotArt.LeverBall).At(0, Length);

    public void Pull() => this.Animate(0.22f, Swing).Eased(Ease.InQuad)
        .Then(() => this.Animate(0.6f, t => Swing(1 - t)).Eased(Ease.OutBack));

    protected override void Build() => this.Sized(80, 220).Pivoted(0.4f, 0.2f).With(rod, ball);

    /// <summary>
    /// At 0 the arm is upright. At 1, or 135 degrees, up is -0.71 and towards 0.71, so the rod
    /// points down, the ball sits at about -98 and its scale is 1.18.
    /// </summary>
    private void Swing(float share)
    {
        (float towards, float up) = MathF.SinCos(float.DegreesToRadians(SwingDegrees * share));
        rod.Scaled(1, up);
        ball.At(0, Length * up).Scaled(1 + (0.25f * towards));
    }
}
