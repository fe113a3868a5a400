namespace PanneryGame.Prototypes;

/// <summary>
/// What a drop can land on: the object's box as a collider, its layer, and the outline that lights while something
/// is held over it. The object's tag says what it is.
/// </summary>
public sealed class Body2D : HitArea
{
    public const string DefaultLayer = "Default";

    /// <summary>The layer of a held item, which drops never see.</summary>
    public const string IgnoreRay = "IgnoreRay";

    /// <summary>What the drop tests see.</summary>
    public static readonly IReadOnlySet<string> DropMask = new HashSet<string> { DefaultLayer };

    public string layer { get; set; } = DefaultLayer;

    /// <summary>The highlight around the object, if it has one.</summary>
    public Outline? outline { get; set; }

    /// <summary>The topmost collider at a point that is switched on and on one of the layers.</summary>
    public static Body2D? OverlapPoint(Vector2 point, IReadOnlySet<string> layers) => HitTest.All(point)
        .OfType<Body2D>()
        .FirstOrDefault(body => body.IsCollider && layers.Contains(body.layer));

    /// <summary>Whether drops see the object. A station that holds something is switched off.</summary>
    public bool IsCollider { get; set; } = true;
}

/// <summary>A glow behind a station or a burger, shown while a held item would land on it.</summary>
public sealed class Outline : Component
{
    private readonly Picture glow;

    public Outline(float size) => glow = Kit.Glow(size, "#fff3a0").Hide();

    public bool IsShown => glow.Node.Active;

    public void Show(bool shown)
    {
        if (shown && Enabled && !glow.Node.Active)
        {
            glow.Show().Scaled(0.8f).ScaleTo(1, 0.12f).Eased(Ease.OutBack);
        }
        else if (!shown)
        {
            glow.Hide();
        }
    }

    protected override void Build() => this.With(glow);
}
