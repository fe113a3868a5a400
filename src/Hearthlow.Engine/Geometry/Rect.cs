/*
 * Stores four edges and derives size, centre and tests from them. Nothing forces the edges into
 * order, so a rectangle may be inside out, which IsEmpty reports and Overlaps relies on.
 */
namespace Hearthlow.Engine;

/// <summary>An upright rectangle in design pixels, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>
    /// Zero width or height counts as empty, so rectangles that only share an edge do not overlap,
    /// although Contains accepts points on the edge.
    /// </summary>
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Grow(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>
    /// Rectangles that lie apart give crossed edges instead of a special value: spans 0 to 10 and
    /// 20 to 30 give Left 20 and Right 10, a width of -10.
    /// </summary>
    public Rect Intersect(Rect other) => new(
        MathF.Max(Left, other.Left),
        MathF.Max(Bottom, other.Bottom),
        MathF.Min(Right, other.Right),
        MathF.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height));
}
