namespace Hearthlow.Engine;

/// <summary>A component that draws. Disabling it hides it alone, not the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Anything this far outside its clip is left out; outlines may reach a little beyond a box.</summary>
    private const float CullMargin = 16;

    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows whole even under a node that has a <see cref="Node.Mask"/>.</summary>
    public bool IgnoresMask { get; set; }

    internal abstract void Draw(DrawList list, in Placement placement);

    private protected DrawItem NewItem(in Placement placement, Rect box) => new()
    {
        Transform = placement.Transform,
        Box = box,
        Tint = Tint.Faded(placement.Opacity),
        Additive = Additive,
        Greyed = placement.Greyed,
        Clip = placement.Clip,
        Mask = IgnoresMask ? -1 : placement.Mask,
    };

    private protected static void Submit(DrawList list, in DrawItem item, in Placement placement)
    {
        if (item.Tint.A > 0 && item.Box.Transform(item.Transform).Grow(CullMargin).Overlaps(item.Clip))
        {
            list.Add(item, placement.Sort, placement.Depth);
        }
    }
}
