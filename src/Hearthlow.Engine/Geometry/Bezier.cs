/*
 * Measures the curve once, in the constructor, as 24 straight chords with running totals in a
 * table. Along looks a distance up in that table and turns it back into the curve's own parameter,
 * so the even speed is approximate.
 */
namespace Hearthlow.Engine;

/// <summary>A cubic Bézier curve that can be travelled at an even speed.</summary>
public sealed class Bezier
{
    private const int Segments = 24;

    private readonly Vector2 start, control1, control2, end;
    private readonly float[] lengths = new float[Segments + 1];

    public Bezier(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end)
    {
        (this.start, this.control1, this.control2, this.end) = (start, control1, control2, end);
        for (var i = 1; i <= Segments; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(At((i - 1f) / Segments), At((float)i / Segments));
        }
    }

    /// <summary>The point after the given share (0 to 1) of the curve's length.</summary>
    public Vector2 Along(float share)
    {
        var distance = share * lengths[Segments];
        for (var i = 1; i <= Segments; i++)
        {
            // The second test keeps the divisor below above zero; a share of 1, or a curve of no
            // length, falls through to the end point.
            if (distance < lengths[i] && lengths[i] > lengths[i - 1])
            {
                // With totals of 20 and 30 around segment 3, a distance of 25 gives t = 2.5 / 24.
                return At((i - 1 + (distance - lengths[i - 1]) / (lengths[i] - lengths[i - 1])) / Segments);
            }
        }

        return end;
    }

    private Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }
}
