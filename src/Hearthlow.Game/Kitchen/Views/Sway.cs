namespace PanneryGame.Gameplay2;

/// <summary>Keeps its node swinging about the scale and angle that it had when it was first shown.</summary>
public sealed class Sway : Component
{
    private Vector2 restScale;
    private float restAngle;

    /// <summary>The share by which the scale swings either way.</summary>
    public Vector2 Swell { get; init; }

    public float Tilt { get; init; }

    public float Period { get; init; } = 1;

    protected override void OnCreate() => (restScale, restAngle) = (Node.Scale, Node.Rotation);

    protected override void OnUpdate()
    {
        var swing = (float)Math.Sin(GameTime.Now * Math.Tau / Period);
        Node.Scale = restScale * (Vector2.One + Swell * swing);
        Node.Rotation = restAngle + Tilt * swing;
    }
}
