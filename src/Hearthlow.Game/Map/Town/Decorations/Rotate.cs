namespace PanneryGame;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void OnUpdate()
    {
        angle = (angle + (DegreesPerSecond * GameTime.Delta)) % 360;
        Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
