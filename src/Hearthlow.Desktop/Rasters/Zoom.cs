namespace Hearthlow.Desktop;

/// <summary>How much larger than its own size a drawing shows.</summary>
/// <param name="Stretch">From its box: what the layout asks of it, which stays.</param>
/// <param name="Scale">From the transforms above it, which animations change.</param>
internal readonly record struct Zoom(Vector2 Stretch, Vector2 Scale)
{
    public Vector2 Now => Stretch * Scale;

    /// <summary>What it comes to once it has popped up: a drawing that first shows small is mostly growing.</summary>
    public Vector2 Settled => Stretch * Vector2.Max(Scale, Vector2.One);
}
