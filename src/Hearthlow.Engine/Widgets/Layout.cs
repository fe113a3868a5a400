namespace Hearthlow.Engine;

/// <summary>
/// Places its node's active children by their boxes (not their scales), every frame while it is enabled, and gives
/// the node the size that they need.
/// </summary>
public abstract class Layout : Component, INaturalSize
{
    /// <summary>Room kept free around the children.</summary>
    public float Padding { get; set; }

    Vector2 INaturalSize.NaturalSize => Measure() + new Vector2(2 * Padding);

    Vector2 INaturalSize.NaturalPivot => new(0.5f);

    /// <summary>Arranges every enabled layout in a subtree now, for code that reads positions right away.</summary>
    public static void ArrangeAll(INodeHolder root)
    {
        foreach (var layout in root.Node.GetAll<Layout>().Where(layout => layout.Enabled))
        {
            layout.Arrange();
        }
    }

    public void Arrange() => Arrange(Rect.Around(Node.Box.Center, Measure()));

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect area);

    private protected static void Center(Node child, Vector2 point) => child.Position = point - child.Box.Center;
}

/// <summary>Children one after the other along an axis, centred across it.</summary>
public abstract class LineLayout(Axis axis, float spacing) : Layout
{
    public float Spacing { get; set; } = spacing;

    private protected override Vector2 Measure()
    {
        var (length, thickness, count) = (0f, 0f, 0);
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                var size = LengthFirst(child.Size);
                length += size.X + (count++ > 0 ? Spacing : 0);
                thickness = MathF.Max(thickness, size.Y);
            }
        }

        return LengthFirst(new Vector2(length, thickness));
    }

    private protected override void Arrange(Rect area)
    {
        var direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var edge = area.Center - direction * LengthFirst(area.Size).X / 2;
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                var length = LengthFirst(child.Size).X;
                Center(child, edge + direction * length / 2);
                edge += direction * (length + Spacing);
            }
        }
    }

    private Vector2 LengthFirst(Vector2 size) => axis == Axis.Horizontal ? size : new Vector2(size.Y, size.X);
}

/// <summary>Children from left to right.</summary>
public sealed class Row(float spacing = 0) : LineLayout(Axis.Horizontal, spacing);

/// <summary>Children from top to bottom.</summary>
public sealed class Column(float spacing = 0) : LineLayout(Axis.Vertical, spacing);
