namespace PanneryGame.UI;

/// <summary>How far a wheel has turned over time: pieces that each add a distance over a duration, in their own shape.</summary>
public sealed record SpinCurve(IReadOnlyList<SpinCurve.Piece> Pieces)
{
    public float Duration => Pieces.Sum(piece => piece.duration);

    public float Distance => Pieces.Sum(piece => piece.distance);

    /// <summary>The same shape, its distances scaled so that they add up to the total.</summary>
    public SpinCurve Stretched(float total)
    {
        float scale = Distance == 0 ? 0 : total / Distance;
        return new([.. Pieces.Select(piece => piece with { distance = piece.distance * scale })]);
    }

    /// <summary>The distance covered after some seconds; the whole distance from the end on.</summary>
    public float Evaluate(float time)
    {
        float covered = 0;
        foreach (Piece piece in Pieces)
        {
            if (time < piece.duration)
            {
                return covered + (piece.distance * piece.shape(time / piece.duration));
            }

            (covered, time) = (covered + piece.distance, time - piece.duration);
        }

        return covered;
    }

    /// <param name="shape">From 0 at the start of the piece to 1 at its end.</param>
    public sealed record Piece(float duration, float distance, Func<float, float> shape);
}
