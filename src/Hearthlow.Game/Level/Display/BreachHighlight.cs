namespace PanneryGame.Gameplay;

/// <summary>Darkens all but the place where a side mission was broken, and has the chef say what went wrong.</summary>
internal sealed class BreachHighlight : Component
{
    /// <summary>What is shown when a kitchen names no place for the culprit.</summary>
    public static readonly Rect Worktop = new(-620, -350, 620, -10);

    private const float SmallestHole = 96;
    private static readonly Rgba Dark = "#1c0e08b0";
    private static readonly Vector2 BubbleSize = new(340, 84);

    private static readonly Clip Alarm = new Clip("alarm", 0.5f).Fade("", (0, 1), (0.25f, 0.45f), (0.5f, 1));

    /// <param name="place">In the world.</param>
    public void PointAt(Rect place, string text)
    {
        var hole = Snapped(Rect.Around(place.Center, Vector2.Max(place.Size, new Vector2(SmallestHole))));
        var screen = Design.Screen.Grow(SmallestHole);
        Node.DestroyChildren();
        this.With(
            Over(new Shade(Dark), screen with { Bottom = hole.Top }),
            Over(new Shade(Dark), screen with { Top = hole.Bottom }),
            Over(new Shade(Dark), hole with { Left = screen.Left, Right = hole.Left }),
            Over(new Shade(Dark), hole with { Left = hole.Right, Right = screen.Right }),
            Over(Kit.Picture(LevelArt.HoleCorners).Tinted(Dark), hole),
            Over(Kit.Picture(LevelArt.AlertRing), hole.Grow(8)).Having(new Animator(Alarm) { Idle = Alarm.Name }),
            Chef(side: hole.Center.X > 0 ? -1 : 1),
            Explanation(hole, text));
        this.Show().Faded(0).FadeTo(1, 0.2f);
    }

    protected override void OnEnable() => GameplayUI.Instance.IconRoot467.Sorted(DrawOrder.AboveMasks);

    protected override void OnDisable() => GameplayUI.Instance.IconRoot467.Sort = null;

    /// <summary>On whole pixels, so that no seam shows between the shades.</summary>
    private static Rect Snapped(Rect area) =>
        new(MathF.Floor(area.Left), MathF.Floor(area.Bottom), MathF.Ceiling(area.Right), MathF.Ceiling(area.Top));

    private static T Over<T>(T part, Rect area)
        where T : INodeHolder => part.At(area.Center).Sized(area.Size);

    private static Picture Chef(int side)
    {
        var chef = Kit.Chef(Art.Chef.Sad, 320).At(side * 470, -680);
        chef.MoveYTo(Design.Screen.Bottom - 6, 0.35f).Eased(Ease.OutCubic);
        return chef;
    }

    /// <summary>A bubble above the hole, or below it where there is no room.</summary>
    private static Picture Explanation(Rect hole, string text)
    {
        var reach = (Design.Width - BubbleSize.X) / 2 - 10;
        var x = Math.Clamp(hole.Center.X, -reach, reach);
        var isAbove = hole.Top < 150;
        var y = isAbove ? hole.Top + BubbleSize.Y / 2 + 32 : hole.Bottom - BubbleSize.Y / 2 - 32;
        var flip = isAbove ? 1 : -1;
        var tailX = Math.Clamp(hole.Center.X - x, -110, 110);
        var bubble = Kit.Bubble(BubbleSize.X, BubbleSize.Y, tailX).At(x, y).With(
            Kit.Heading(text).Colored(Palette.Bad).FitIn(BubbleSize.X - 40, 50).At(0, 3).Scaled(1, flip));
        bubble.Scaled(0).ScaleTo(new Vector2(1, flip), 0.3f).Delayed(0.1f).Eased(Ease.OutBack);
        return bubble;
    }
}
