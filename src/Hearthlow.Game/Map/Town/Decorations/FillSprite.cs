namespace PanneryGame;

/// <summary>Grows its node to the height of one world unit in the first moments of the run.</summary>
public sealed class FillSprite : Component
{
    private const float UnitsPerSecond = 0.7f;

    protected override void OnUpdate() =>
        Node.Size = Node.Size with { Y = Motion.Lerp(0, Design.Unit, (float)GameTime.Now * UnitsPerSecond) };
}
