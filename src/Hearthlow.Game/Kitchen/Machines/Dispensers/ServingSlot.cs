namespace PanneryGame.Gameplay2;

/// <summary>A place where a cup or portion waits to be tapped.</summary>
public sealed class ServingSlot : Component
{
    /// <summary>What marks a usable slot, such as a mat or an empty glass.</summary>
    public Node Marker { get; } = new("Marker");

    public Node CupHolder { get; } = new("Cup");

    /// <summary>The machine that fills this slot alone, if it has one.</summary>
    public SlotDispenser? Machine { get; init; }

    protected override void Build() => this.With(Machine, Marker, CupHolder);
}
