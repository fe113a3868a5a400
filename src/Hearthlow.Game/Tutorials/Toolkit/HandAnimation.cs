namespace PanneryGame;

/// <summary>Moves a pointing hand to and fro for ever, also while time stands still.</summary>
public sealed class HandAnimation : Component
{
    public const float Stroke = 0.5f;

    /// <summary>How far from its place the hand travels.</summary>
    public Vector2 Offset { get; init; }

    protected override void OnStart() =>
        this.MoveTo(Node.Position + Offset, Stroke).Eased(Ease.InOutCubic).PingPong().InRealTime();
}
