/*
 * Collects the triangles the tessellator emits and checks their area, places and texture shares.
 * The class is itself the sink: Tessellate passes it to a new tessellator, which calls AddCorner
 * for each corner, and the tests read the list afterwards. xUnit makes a new instance for each
 * case, so the list starts empty.
 */
namespace Hearthlow.Desktop.Tests;

public sealed class TessellatorTests : ITriangleSink
{
    private static readonly DrawItem Square = new() { Box = new Rect(0, 0, 100, 100), Tint = Rgba.White };

    private readonly List<(Vector2 Place, Vector2 Share, Vector4 Color)> corners = [];

    /// <summary>
    /// Sums the triangles regardless of winding. Overlapping triangles would count twice, so a
    /// matching total also speaks against overlap.
    /// </summary>
    private float Area => corners.Chunk(3).Sum(triangle =>
        MathF.Abs(Vector2.Cross(triangle[1].Place - triangle[0].Place, triangle[2].Place - triangle[0].Place)) / 2);

    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f, 3000, 0, 0, 30, 100)]
    [InlineData(FillMode.FromRight, 0.3f, 3000, 70, 0, 100, 100)]
    [InlineData(FillMode.FromBottom, 0.3f, 3000, 0, 0, 100, 30)]
    [InlineData(FillMode.FromTop, 0.3f, 3000, 0, 70, 100, 100)]
    [InlineData(FillMode.Clockwise, 0.125f, 1250, 50, 50, 100, 100)]
    [InlineData(FillMode.Clockwise, 0.5f, 5000, 50, 0, 100, 100)]
    [InlineData(FillMode.Clockwise, 0.875f, 8750, 0, 0, 100, 100)]
    [InlineData(FillMode.Clockwise, 1, 10000, 0, 0, 100, 100)]
    public void AFillCutsThePictureWithoutSquashingIt(
        FillMode fill, float amount, float area, float left, float bottom, float right, float top)
    {
        // A clockwise fill starts at the top middle: an eighth is the triangle from the centre to
        // there and the top right corner, 50 * 50 / 2 = 1250.
        Tessellate(Square with { Fill = fill, FillAmount = amount });

        Assert.Equal(area, Area, 0.5f);
        var bounds = new Rect(left, bottom, right, top).Grow(0.01f);
        Assert.All(corners, corner => Assert.True(bounds.Contains(corner.Place)));
        Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner.Place / 100, corner.Share), 0, 0.001f));
    }

    [Theory]
    [InlineData(300, 10, 270)]
    [InlineData(20, 5, 5)]
    public void BordersKeepTheirSizeUnlessTheBoxIsTooSmall(float width, float leftEdge, float rightEdge)
    {
        // At width 300 the side borders keep 10 and 30, so the right edge is at 270. At width 20
        // they need 40 and are halved to 5 and 15, which puts both edges at 5.
        var panel = new SpriteMetrics(default, new Vector2(100), default, new Borders(10, 20, 30, 40));
        var box = new Rect(0, 0, width, 200);

        Tessellate(Square with { Box = box }, NineSlice.Of(panel, box.Size));

        Assert.Equal(width * 200, Area, 0.5f);
        Assert.Contains(corners, corner => Near(corner.Place.X, leftEdge) && Near(corner.Share.X, 0.1f));
        Assert.Contains(corners, corner => Near(corner.Place.X, rightEdge) && Near(corner.Share.X, 0.7f));
        // The lower border shrinks by the same factor, from 40 to 20, although the height of 200
        // has room for it.
        Assert.Contains(corners, corner => Near(corner.Place.Y, 4 * leftEdge) && Near(corner.Share.Y, 0.4f));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(-1.75f)]
    public void ScrollingWrapsWithinThePicture(float scroll)
    {
        Tessellate(Square with { Scroll = new Vector2(scroll, 0) });

        Assert.Equal(10000, Area, 0.5f);
        // Both scrolls leave a quarter after whole turns. The share starts at 0.75, reaches 1 at x
        // = 25, and starts again from 0 there, so that place has two shares.
        Assert.Equal(
            [(0, 0.75f), (25, 0), (25, 1), (100, 0.75f)],
            corners.Select(corner => (corner.Place.X, corner.Share.X)).Distinct().Order());
    }

    void ITriangleSink.AddCorner(Vector2 pixel, Vector2 texturePoint, Vector4 color) =>
        corners.Add((pixel, texturePoint, color));

    private static bool Near(float value, float expected) => MathF.Abs(value - expected) < 0.001f;

    private void Tessellate(DrawItem item, NineSlice slicing = default) =>
        new Tessellator(this).Add(item, Matrix3x2.Identity, new Rect(0, 0, 1, 1), slicing);
}
