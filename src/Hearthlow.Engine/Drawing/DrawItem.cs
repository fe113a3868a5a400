namespace Hearthlow.Engine;

/// <summary>
/// One thing to draw: a text if it has <see cref="Text"/>, else a picture if it has <see cref="Sprite"/>, else a
/// plain rectangle. A picture is stretched over <see cref="Box"/>, nine-sliced if its sheet gives it borders.
/// </summary>
public struct DrawItem
{
    /// <summary>From the item's own space to the screen's design space (origin at the centre, y up).</summary>
    public Matrix3x2 Transform;

    /// <summary>The item's place in its own space.</summary>
    public Rect Box;

    public Sprite? Sprite;
    public TextBlock? Text;

    /// <summary>Multiplies the item's colours; its alpha includes the opacity of all parents.</summary>
    public Rgba Tint;

    public FillMode Fill;

    /// <summary>The share (0 to 1) that shows, unless <see cref="Fill"/> is <see cref="FillMode.None"/>.</summary>
    public float FillAmount;

    /// <summary>Shifts the picture within its box, wrapping around, by this share of its size (y up).</summary>
    public Vector2 Scroll;

    public bool Additive;
    public bool Greyed;

    /// <summary>Nothing shows outside this rectangle of the design space.</summary>
    public Rect Clip;

    /// <summary>Index into <see cref="DrawList.Masks"/> of the shape that the item shows within, or -1.</summary>
    public int Mask;
}

/// <summary>How a partly filled picture grows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A picture whose opaque part lets other items show.</summary>
public readonly record struct MaskShape(Sprite Sprite, Matrix3x2 Transform, Rect Box);
