namespace Hearthlow.Engine;

/// <summary>
/// Shows a sprite: at its own size, or stretched over the node's box once that is set (nine-sliced if its sheet gives
/// it borders), or fitted into the box.
/// </summary>
public class Picture : Graphic, INaturalSize
{
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set => field = value?.Checked();
    }

    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that shows, from 0 to 1, when there is a <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <inheritdoc cref="DrawItem.Scroll"/>
    public Vector2 Scroll { get; set; }

    Vector2 INaturalSize.NaturalSize => Sprite?.Size ?? Vector2.Zero;

    Vector2 INaturalSize.NaturalPivot => KeepsAspect || Sprite is null ? new Vector2(0.5f) : Sprite.Metrics.Pivot;

    /// <summary>Makes this and any later sprite as large as fits the box, with its aspect kept.</summary>
    public Picture FitIn(float width, float height)
    {
        KeepsAspect = true;
        return this.Sized(width, height);
    }

    public Picture Tinted(Rgba tint)
    {
        Tint = tint;
        return this;
    }

    public Picture Filled(FillMode fill, float amount = 1)
    {
        (Fill, FillAmount) = (fill, amount);
        return this;
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Sprite is null || (Fill != FillMode.None && FillAmount <= 0))
        {
            return;
        }

        var item = NewItem(placement, Node.Box);
        if (KeepsAspect)
        {
            var room = item.Box.Size / Sprite.Size;
            item.Box = Rect.Around(item.Box.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        (item.Sprite, item.Fill, item.FillAmount, item.Scroll) = (Sprite, Fill, FillAmount, Scroll);
        Submit(list, item, placement);
    }
}
