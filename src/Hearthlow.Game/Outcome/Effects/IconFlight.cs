namespace PanneryGame;

/// <summary>
/// A handful of like icons that spring out around their origin and then fly, one after the other, to a balance. It is
/// only a show and credits nothing. It runs in game time.
/// </summary>
public sealed class IconFlight(Sprite? sprite, int count, float size = 60) : Component
{
    /// <summary>The time between two icons' departures, and how much longer each flies than the one before.</summary>
    public const float Interval = 0.1f;

    private const float FirstFlightTime = 1;
    private const float PopTime = 0.2f;
    private const float VanishTime = 0.15f;

    /// <summary>The share of its flight after which an icon has all but stopped, and sinks into its target.</summary>
    private const float ArrivalShare = 0.75f;

    /// <summary>The icons in flight order. They are hidden until they appear.</summary>
    public IReadOnlyList<Picture> Icons { get; } =
        [.. Enumerable.Range(0, count).Select(_ => Kit.Icon(sprite, size).Hide())];

    /// <summary>The world points that bend the path.</summary>
    public Vector2 Pos1 { get; set; } = Design.FromUnits(-1, -0.5f);

    /// <inheritdoc cref="Pos1"/>
    public Vector2 Pos2 { get; set; } = Design.FromUnits(1.5f, 1);

    /// <summary>Runs whenever an icon arrives.</summary>
    public Action? OnArrival { get; set; }

    public void SetSprite(Sprite? picture)
    {
        foreach (Picture icon in Icons)
        {
            icon.Sprite = picture;
        }
    }

    /// <summary>Hides every icon and brings it home, whatever it was doing.</summary>
    public void Restore()
    {
        foreach (Picture icon in Icons)
        {
            icon.Hide().At(Vector2.Zero).Scaled(1).CancelTweens();
        }
    }

    /// <summary>Lets the first icons, or all of them, spring out together.</summary>
    public void Appear(int limit = int.MaxValue)
    {
        Restore();
        for (int i = 0; i < Math.Min(limit, count); i++)
        {
            PopIn(i);
        }
    }

    /// <summary>Lets one icon spring out to its place in the cluster.</summary>
    public void PopIn(int index)
    {
        Picture icon = Icons[index].At(Vector2.Zero).Scaled(0).Show();
        icon.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        icon.MoveTo(PlaceOf(index), PopTime).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// Sends the icons that have appeared to a world point. The steps take one <see cref="Interval"/> for each icon,
    /// hidden or not, and end while the last are still on their way.
    /// </summary>
    public IEnumerator<Wait> FlyTo(Vector2 target, int limit = int.MaxValue)
    {
        for (int i = 0; i < Math.Min(limit, count); i++)
        {
            Launch(i, target);
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>Sends one icon to a world point, if it has appeared.</summary>
    public void Launch(int index, Vector2 target)
    {
        if (Icons[index] is not { Node.Active: true } icon)
        {
            return;
        }

        float seconds = FirstFlightTime + (Interval * index);
        icon.CurveToWorld(Pos1, Pos2, target, seconds).Eased(Ease.OutCubic);
        icon.ScaleTo(0, VanishTime).Delayed(seconds * ArrivalShare).Then(() =>
        {
            icon.Hide();
            OnArrival?.Invoke();
        });
    }

    /// <summary>A halo sets each icon off from the busy town behind it.</summary>
    protected override void Build() =>
        this.With(Icons.Select(icon => icon.With(Kit.Glow(size * 2.2f, Palette.Cream).AtDepth(-1))));

    private Vector2 PlaceOf(int index)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (index + 0.3f) / count);
        return count == 1 ? Vector2.Zero : new Vector2(sin, cos) * size * (0.4f + (0.07f * count));
    }
}
