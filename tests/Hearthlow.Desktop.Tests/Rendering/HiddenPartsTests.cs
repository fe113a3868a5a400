/*
 * Cuts hidden pixel areas out of a textured rectangle and checks the remaining triangles pixel by
 * pixel against a plain point-in-rectangle test. Corner and Quad build the input with texture
 * shares that follow from the place, so Texture gives the expected share anywhere, while Weights
 * recovers the actual one from a drawn triangle. Other tests check that shapes other than upright
 * rectangles come through uncut, and that the opaque core of a picture is found in texture
 * coordinates.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Hearthlow.Desktop.Tests;

public sealed class HiddenPartsTests
{
    /// <summary>An upright rectangle on fractions of pixels, its texture mapped across it, as the tessellator draws it.</summary>
    private static readonly (float Left, float Top, float Right, float Bottom) Box = (10.3f, 20.6f, 90.7f, 70.2f);

    /// <summary>
    /// The cases are a hole inside the box, a cut across its left side, two areas that overlap, an
    /// area over the whole box, one wholly to its right (95 is past 90.7), and three that cross
    /// each other. Overlaps matter because a piece must be neither drawn twice nor lost where two
    /// areas meet.
    /// </summary>
    public static TheoryData<PixelArea[]> Hidings => new()
    {
        { [new PixelArea(30, 30, 20, 20)] },
        { [new PixelArea(0, 0, 50, 200)] },
        { [new PixelArea(30, 30, 40, 20), new PixelArea(40, 25, 20, 40)] },
        { [new PixelArea(0, 0, 200, 200)] },
        { [new PixelArea(95, 0, 20, 20)] },
        { [new PixelArea(20, 40, 60, 5), new PixelArea(60, 0, 5, 100), new PixelArea(50, 30, 30, 30)] },
    };

    [Theory]
    [MemberData(nameof(Hidings))]
    public void WhatShowsOfARectangleIsDrawnOnceAndAsBeforeAndWhatIsHiddenNotAtAll(PixelArea[] areas)
    {
        var quad = Quad(Box.Left, Box.Top, Box.Right, Box.Bottom);
        // Six corners make up even an uncut rectangle, so four places are too few and Cut has to
        // replace the array through the ref. Only the first count corners are meaningful
        // afterwards.
        var into = new VertexPositionColorTexture[4];
        var count = 0;

        var covered = HiddenParts.Cut(quad, areas, ref into, ref count);

        var triangles = into[..count].Chunk(3).ToList();
        var shown = 0;
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 100; x++)
            {
                // A hair off the pixel's centre, so that no point lies on a piece's own diagonal, which the device
                // gives to one of its two triangles.
                var centre = new Vector2(x + 0.5013f, y + 0.5029f);
                var isInBox = centre.X > Box.Left && centre.X < Box.Right && centre.Y > Box.Top && centre.Y < Box.Bottom;
                // An area holds the pixels from X up to but not including X + Width, so two areas
                // that touch share no pixel.
                var isHidden = areas.Any(area => x >= area.X && x < area.X + area.Width && y >= area.Y && y < area.Y + area.Height);
                var drawing = triangles.Where(triangle => Contains(triangle, centre)).ToList();
                // A count of one, not merely some, catches pieces that overlap as well as gaps
                // between them.
                Assert.Equal(isInBox && !isHidden ? 1 : 0, drawing.Count);
                if (drawing.Count == 1)
                {
                    Assert.Equal(Texture(centre), TextureAt(drawing[0], centre), new Vector2Comparer(1e-4f));
                    shown++;
                }
            }
        }

        // The box measures 80.4 by 49.6, about 3988, but holds 81 by 49 pixel centres, 3969, so
        // the returned amount can only be compared roughly with the pixels counted.
        Assert.InRange(covered, shown - 300, shown + 300);
    }

    [Fact]
    public void TrianglesThatAreNotAnUprightRectangleStayWhole()
    {
        // A square standing on its corner, whose middle lies under the hidden area. It must still
        // come out corner for corner, in the same order.
        VertexPositionColorTexture[] turned =
        [
            Corner(50, 0), Corner(100, 50), Corner(50, 100),
            Corner(50, 0), Corner(50, 100), Corner(0, 50),
        ];
        var into = new VertexPositionColorTexture[4];
        var count = 0;

        HiddenParts.Cut(turned, [new PixelArea(40, 40, 20, 20)], ref into, ref count);

        Assert.Equal(turned, into[..count]);
    }

    [Theory]
    [InlineData(0, 0, 64, 64, 1, 1, 63, 63)]
    [InlineData(8, 4, 40, 50, 9, 5, 47, 53)]
    public void ThePictureShowsThroughNowhereInsideItsCore(int left, int top, int width, int height, int coreLeft, int coreTop, int coreRight, int coreBottom)
    {
        // An opaque rectangle on a clear picture, and the core a pixel in from its edges.
        using var pixels = new Pixels(new PixelSize(64, 64), canvas =>
            canvas.DrawRect(left, top, width, height, new SKPaint { Color = SKColors.Brown }));

        // Pixel rows count downwards and texture coordinates upwards, so top and bottom swap. In
        // the second case the rectangle covers rows 4 to 54, the core rows 5 to 53, and its
        // texture range is 11/64 to 59/64.
        Assert.Equal(new Rect(coreLeft / 64f, 1 - coreBottom / 64f, coreRight / 64f, 1 - coreTop / 64f), pixels.Core);
    }

    [Fact]
    public void APictureWithAHoleInItsMiddleHasNoCore()
    {
        using var pixels = new Pixels(new PixelSize(64, 64), canvas =>
        {
            canvas.Clear(SKColors.Brown);
            // Src replaces the pixels beneath. With ordinary blending, brown at alpha 200 over
            // opaque brown would stay opaque and there would be no hole.
            canvas.DrawRect(30, 30, 4, 4, new SKPaint { Color = SKColors.Brown.WithAlpha(200), BlendMode = SKBlendMode.Src });
        });

        Assert.True(pixels.Core.IsEmpty);
    }

    private static Vector2 Texture(Vector2 place) =>
        new((place.X - Box.Left) / (Box.Right - Box.Left), 1 - (place.Y - Box.Top) / (Box.Bottom - Box.Top));

    private static VertexPositionColorTexture Corner(float x, float y)
    {
        var share = Texture(new Vector2(x, y));
        return new(new Xna.Vector3(x, y, 0), Xna.Color.White, new Xna.Vector2(share.X, share.Y));
    }

    /// <summary>Two triangles that share their first corner, from the bottom left as the tessellator goes round.</summary>
    private static VertexPositionColorTexture[] Quad(float left, float top, float right, float bottom)
    {
        // The corners go round from the bottom left, and both triangles start at a, so the shared
        // diagonal runs from bottom left to top right.
        var (a, b, c, d) = (Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));
        return [a, b, c, a, c, d];
    }

    /// <summary>
    /// The share of each corner at the point: the signed area of the triangle opposite that corner
    /// over the whole signed area. The three add up to one, and the signs cancel for either
    /// winding, so a negative share means the point lies outside.
    /// </summary>
    private static (float A, float B, float C) Weights(VertexPositionColorTexture[] triangle, Vector2 point)
    {
        var (a, b, c) = (Place(triangle[0]), Place(triangle[1]), Place(triangle[2]));
        var whole = Vector2.Cross(b - a, c - a);
        return (Vector2.Cross(b - point, c - point) / whole, Vector2.Cross(c - point, a - point) / whole, Vector2.Cross(a - point, b - point) / whole);
    }

    private static bool Contains(VertexPositionColorTexture[] triangle, Vector2 point) =>
        Weights(triangle, point) is var (a, b, c) && a >= 0 && b >= 0 && c >= 0;

    private static Vector2 TextureAt(VertexPositionColorTexture[] triangle, Vector2 point)
    {
        var (a, b, c) = Weights(triangle, point);
        var texture = triangle[0].TextureCoordinate * a + triangle[1].TextureCoordinate * b + triangle[2].TextureCoordinate * c;
        return new Vector2(texture.X, texture.Y);
    }

    private static Vector2 Place(VertexPositionColorTexture corner) => new(corner.Position.X, corner.Position.Y);

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
