namespace PanneryGame;

/// <summary>Turns its node evenly in real time; anticlockwise for a positive speed.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * GameTime.RealDelta) % 360;
}
