using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop;

/// <summary>
/// Cuts out of a shape what lies under areas that a later shape covers with opaque pixels. Without a graphics card
/// every pixel of every shape is blended whether it shows or not, and a dialog hides most of the busy scene behind it.
/// </summary>
/// <remarks>
/// Only upright rectangles are cut, into upright rectangles whose new edges lie on whole pixels. No pixel's centre
/// lies on such an edge, so each pixel is drawn by exactly the pieces that drew it before; other triangles stay whole.
/// </remarks>
internal static class HiddenParts
{
    /// <summary>
    /// Adds, after <paramref name="count"/> corners of <paramref name="into"/>, the triangles of what the given
    /// triangles show outside all the areas.
    /// </summary>
    /// <returns>The pixels that the added triangles cover.</returns>
    public static float Cut(
        ReadOnlySpan<VertexPositionColorTexture> triangles, ReadOnlySpan<PixelArea> areas,
        ref VertexPositionColorTexture[] into, ref int count)
    {
        var covered = 0f;
        var at = 0;
        while (at + 3 <= triangles.Length)
        {
            // The tessellator draws a rectangle as two triangles that share its first corner.
            if (at + 6 <= triangles.Length && Quad.Of(triangles.Slice(at, 6)) is { } quad && IsUnder(quad, areas))
            {
                covered += CutQuad(quad, quad.Left, quad.Top, quad.Right, quad.Bottom, areas, ref into, ref count);
                at += 6;
            }
            else
            {
                covered += Add(triangles[at], triangles[at + 1], triangles[at + 2], ref into, ref count);
                at += 3;
            }
        }

        return covered;
    }

    private static bool IsUnder(in Quad quad, ReadOnlySpan<PixelArea> areas)
    {
        foreach (var (x, y, width, height) in areas)
        {
            if (quad.Left < x + width && x < quad.Right && quad.Top < y + height && y < quad.Bottom)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The pixels that a triangle covers.</summary>
    public static float AreaOf(in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
    {
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        return MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) / 2;
    }

    /// <summary>Adds what shows of a part of a rectangle outside the first area it overlaps, and so on.</summary>
    private static float CutQuad(
        in Quad quad, float left, float top, float right, float bottom, ReadOnlySpan<PixelArea> areas,
        ref VertexPositionColorTexture[] into, ref int count)
    {
        for (var i = 0; i < areas.Length; i++)
        {
            var (x, y, width, height) = areas[i];
            var (hideLeft, hideTop, hideRight, hideBottom) = (MathF.Max(left, x), MathF.Max(top, y), MathF.Min(right, x + width), MathF.Min(bottom, y + height));
            if (hideLeft >= hideRight || hideTop >= hideBottom)
            {
                continue;
            }

            // Above and below the area across the whole width, then beside it, each cut by the areas after.
            var rest = areas[(i + 1)..];
            var covered = 0f;
            if (top < hideTop)
            {
                covered += CutQuad(quad, left, top, right, hideTop, rest, ref into, ref count);
            }

            if (hideBottom < bottom)
            {
                covered += CutQuad(quad, left, hideBottom, right, bottom, rest, ref into, ref count);
            }

            if (left < hideLeft)
            {
                covered += CutQuad(quad, left, hideTop, hideLeft, hideBottom, rest, ref into, ref count);
            }

            if (hideRight < right)
            {
                covered += CutQuad(quad, hideRight, hideTop, right, hideBottom, rest, ref into, ref count);
            }

            return covered;
        }

        var (topLeft, topRight) = (quad.At(left, top), quad.At(right, top));
        var (bottomRight, bottomLeft) = (quad.At(right, bottom), quad.At(left, bottom));
        return Add(topLeft, topRight, bottomRight, ref into, ref count) + Add(topLeft, bottomRight, bottomLeft, ref into, ref count);
    }

    private static float Add(
        in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c,
        ref VertexPositionColorTexture[] into, ref int count)
    {
        if (count + 3 > into.Length)
        {
            Array.Resize(ref into, into.Length * 2);
        }

        (into[count], into[count + 1], into[count + 2]) = (a, b, c);
        count += 3;
        return AreaOf(a, b, c);
    }

    /// <summary>An upright rectangle of a shape, and how its texture and colour lie over it.</summary>
    private readonly record struct Quad(
        VertexPositionColorTexture TopLeft, VertexPositionColorTexture TopRight,
        VertexPositionColorTexture BottomRight, VertexPositionColorTexture BottomLeft)
    {
        public float Left => TopLeft.Position.X;

        public float Top => TopLeft.Position.Y;

        public float Right => BottomRight.Position.X;

        public float Bottom => BottomRight.Position.Y;

        /// <summary>The rectangle that two triangles sharing their first corner make, if they make one.</summary>
        public static Quad? Of(ReadOnlySpan<VertexPositionColorTexture> pair)
        {
            if (pair[0] != pair[3] || pair[2] != pair[4])
            {
                return null;
            }

            ReadOnlySpan<VertexPositionColorTexture> corners = [pair[0], pair[1], pair[2], pair[5]];
            var (left, top) = (float.MaxValue, float.MaxValue);
            var (right, bottom) = (float.MinValue, float.MinValue);
            foreach (var corner in corners)
            {
                (left, top) = (MathF.Min(left, corner.Position.X), MathF.Min(top, corner.Position.Y));
                (right, bottom) = (MathF.Max(right, corner.Position.X), MathF.Max(bottom, corner.Position.Y));
            }

            if (left >= right || top >= bottom)
            {
                return null;
            }

            // Each corner must be one of the box's four, and each of the four must be there.
            Span<VertexPositionColorTexture> placed = stackalloc VertexPositionColorTexture[4];
            var found = 0;
            foreach (var corner in corners)
            {
                var (x, y) = (corner.Position.X, corner.Position.Y);
                var index = (x, y) == (left, top) ? 0 : (x, y) == (right, top) ? 1 : (x, y) == (right, bottom) ? 2 : (x, y) == (left, bottom) ? 3 : -1;
                if (index < 0 || (found & (1 << index)) != 0)
                {
                    return null;
                }

                (placed[index], found) = (corner, found | (1 << index));
            }

            return new Quad(placed[0], placed[1], placed[2], placed[3]);
        }

        /// <summary>The corner at a point of the rectangle, its texture point and colour found between its corners.</summary>
        public VertexPositionColorTexture At(float x, float y)
        {
            var (across, down) = ((x - Left) / (Right - Left), (y - Top) / (Bottom - Top));
            var texture = Xna.Vector2.Lerp(
                Xna.Vector2.Lerp(TopLeft.TextureCoordinate, TopRight.TextureCoordinate, across),
                Xna.Vector2.Lerp(BottomLeft.TextureCoordinate, BottomRight.TextureCoordinate, across),
                down);
            var colour = Xna.Color.Lerp(Xna.Color.Lerp(TopLeft.Color, TopRight.Color, across), Xna.Color.Lerp(BottomLeft.Color, BottomRight.Color, across), down);
            return new VertexPositionColorTexture(new Xna.Vector3(x, y, TopLeft.Position.Z), colour, texture);
        }
    }
}
