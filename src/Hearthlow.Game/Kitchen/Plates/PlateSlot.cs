namespace PanneryGame.Gameplay2;

/// <summary>A place where a dish is built. If it is given a size, its plates take taps within that.</summary>
public sealed class PlateSlot : Component
{
    /// <summary>What marks the place, such as an empty plate or a board.</summary>
    public Node Decoration { get; } = new("Decoration");

    public Node PlateHolder { get; } = new("Plate");

    protected override void Build() => this.With(Decoration, PlateHolder);
}
