namespace PanneryGame.UI;

/// <summary>
/// Turns the fortune wheel along its curve, and aims each turn at a random point between 30 % and 70 % of the way
/// across the chosen slot.
/// </summary>
public sealed class SpinEngine(Node wheel, Node mark) : Component
{
    /// <summary>The turn that every turn is stretched from: a quick start, then a long slowing down.</summary>
    private static readonly SpinCurve Plain = new(
    [
        new SpinCurve.Piece(0.5f, 0.12f, t => t * t),
        new SpinCurve.Piece(3.5f, 0.88f, t => 1 - MathF.Pow(1 - t, 3)),
    ]);

    private SpinCurve curve = Plain;
    private bool isCompleted = true;

    /// <summary>How far a turn goes before it is aimed, in degrees.</summary>
    public float totalDistance { get; init; } = 1800;

    public int divideNumber { get; init; } = 8;

    /// <summary>The stored curve, which every turn stretches anew.</summary>
    public SpinCurve backupCurve { get; init; } = Plain;

    public Node Wheel => wheel;

    /// <summary>Seconds into the current turn.</summary>
    public float time { get; private set; } = 1;

    public float angleOffset { get; private set; }

    public float duration { get; private set; }

    /// <summary>What each slot takes of the wheel; equal shares.</summary>
    public float[] divideRatio => [.. Enumerable.Repeat(1f / divideNumber, divideNumber)];

    public Action? onCompleted { get; private set; }

    /// <summary>How far the current turn goes, in degrees.</summary>
    public float Distance => curve.Distance;

    /// <summary>Starts a turn that ends on the slot, and returns its length; 0 while a turn runs.</summary>
    public float spinIndex(int index)
    {
        if (time <= duration)
        {
            return 0;
        }

        mark.Hide();
        float s = 360f / divideNumber;
        float r = Rng.Range(0.3f, 0.7f);
        float z = wheel.Rotation;
        float angle = ((index + r) * s) - (0.5f * s) - z;
        if (angle > 180)
        {
            angle -= 360;
        }
        else if (angle < -180)
        {
            angle += 360;
        }

        spinAngle(angle);
        onCompleted = () => mark.Show();
        return duration;
    }

    /// <summary>Starts a turn of the plain distance plus an angle.</summary>
    public void spinAngle(float angle)
    {
        curve = backupCurve.Stretched(totalDistance + angle);
        (time, angleOffset, duration, isCompleted) = (0, wheel.Rotation, curve.Duration, false);
    }

    protected override void OnUpdate()
    {
        if (isCompleted)
        {
            return;
        }

        time += GameTime.Delta;
        wheel.Rotation = (angleOffset + curve.Evaluate(time)) % 360;
        if (time > duration)
        {
            isCompleted = true;
            onCompleted?.Invoke();
        }
    }
}
