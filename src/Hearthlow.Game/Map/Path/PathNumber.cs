namespace PanneryGame.UI;

/// <summary>The outline of the number on a level node, which tells a level that can be played from a locked one.</summary>
public static class PathNumber
{
    /// <summary>Around the number of a passed or current level.</summary>
    public static readonly Rgba OpenOutline = new(255, 127, 0, 255);

    /// <summary>Around the number of a locked level: grey, and a little see-through.</summary>
    public static readonly Rgba LockedOutline = new(102, 102, 102, 207);

    public static void Outline(Label number, bool isOpen) =>
        number.Style = number.Style with { Outline = isOpen ? OpenOutline : LockedOutline };
}
