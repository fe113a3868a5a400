namespace Hearthlow.Engine;

// Where a node is, how large, and how its subtree is drawn.
public sealed partial class Node
{
    private Vector2? size;
    private Vector2? pivot;

    /// <summary>The place in the parent's space, in design pixels, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>At scale 0 the subtree is neither drawn nor tapped, but it runs on.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Position.Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(Position.X, value);
    }

    /// <summary>The size of the node's box. Until it is set, that of its picture, text or layout.</summary>
    public Vector2 Size
    {
        get => size ?? Natural?.NaturalSize ?? Vector2.Zero;
        set => size = value;
    }

    public bool HasFixedSize => size is not null;

    /// <summary>The point of the box that sits on the node's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Natural?.NaturalPivot ?? new Vector2(0.5f);
        set => pivot = value;
    }

    /// <summary>Fades the whole subtree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws the whole subtree without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Gives the subtree a layer and order of its own, for drawing and for taps. Null follows the parent.</summary>
    public SortKey? Sort { get; set; }

    /// <summary>
    /// Moves the subtree forward or back among nodes of the same <see cref="Sort"/>. Depths add up down the tree, so
    /// a subtree that is lifted to another order keeps its look.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>Children show, and take taps, only within this node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Children show only where this picture, stretched over the box (or at its own size), is opaque.</summary>
    public Sprite? Mask
    {
        get;
        set => field = value?.Checked();
    }

    /// <summary>The box in the node's own space.</summary>
    public Rect Box
    {
        get
        {
            var boxSize = Size;
            return Rect.Around((new Vector2(0.5f) - Pivot) * boxSize, boxSize);
        }
    }

    public Rect WorldBox => Box.Transform(WorldTransform);

    public Matrix3x2 LocalTransform
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Whether a player could see the node: active, not scaled to nothing and not faded out.</summary>
    public bool IsVisible => ActiveInTree && Scale.X * Scale.Y != 0 && Opacity > 0 && (Parent?.IsVisible ?? true);

    internal INaturalSize? Natural { get; set; }

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, WorldTransform);

    /// <summary>A point of the world in this node's space; its origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
