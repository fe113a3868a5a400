namespace PanneryGame;

/// <summary>The hand that shows where to tap, with a ripple under its finger and a word for the harder gestures.</summary>
public sealed class PointingHand : Component
{
    /// <summary>The room that the hand takes beside its fingertip.</summary>
    private static readonly Vector2 Reach = new(112, 128);

    private static readonly Clip Ripple = new Clip("ripple", 2 * HandAnimation.Stroke)
        .Scale("", (0, 0.2f), (0.7f, 1), (1, 1))
        .Fade("", (0, 1), (0.7f, 0), (1, 0));

    private readonly Node arm = new();
    private readonly Label word = Kit.Number(size: 24);
    private Picture badge = null!;

    /// <summary>The part of the screen that the hand covers when it points at an area.</summary>
    public static Rect AreaAt(Rect target) => Rect.Around(TipOn(target) + DirectionFrom(target) * Reach / 2, Reach);

    public void Demonstrate(Gesture gesture)
    {
        badge.Show(gesture != Gesture.Tap);
        word.Text = gesture == Gesture.Hold ? Localization.Text("tut_common", 2) : Localization.Text("tut_common", 1);
        this.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack).InRealTime();
    }

    public void PointAt(Rect target)
    {
        var direction = DirectionFrom(target);
        this.At(TipOn(target));
        arm.Scale = direction with { Y = -direction.Y };
        badge.At(direction * new Vector2(64, 146));
    }

    protected override void Build() => this.With(
        new Animator(Ripple) { Idle = Ripple.Name, UsesRealTime = true }.With(Kit.Icon(Art.Effects.Ring, 110)),
        arm.With(new HandAnimation { Offset = new Vector2(14, -22) }.With(Kit.Picture(Art.Icons.Hand).Rotated(28))),
        badge = Kit.Tag(word, 150, Hue.Gold));

    /// <summary>Off the middle, so that the hand hides little of what it points at.</summary>
    private static Vector2 TipOn(Rect target) => target.Center + DirectionFrom(target) * target.Size * 0.16f;

    /// <summary>The hand comes from the lower right, unless the edge of the screen is in its way.</summary>
    private static Vector2 DirectionFrom(Rect target) => new(
        target.Center.X + Reach.X + 20 > Design.Screen.Right ? -1 : 1,
        target.Center.Y - Reach.Y - 20 < Design.Screen.Bottom ? 1 : -1);
}
