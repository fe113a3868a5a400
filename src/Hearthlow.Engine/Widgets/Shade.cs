namespace Hearthlow.Engine;

/// <summary>A plain colour over the node's box, or over the whole screen: what dims the game behind a dialog.</summary>
public sealed class Shade : Graphic, INaturalSize
{
    public Shade(Rgba color) => Tint = color;

    Vector2 INaturalSize.NaturalSize => Design.Size;

    Vector2 INaturalSize.NaturalPivot => new(0.5f);

    internal override void Draw(DrawList list, in Placement placement) =>
        Submit(list, NewItem(placement, Node.Box), placement);
}
