namespace Hearthlow.Engine;

/// <summary>What a sheet says about one of its pictures.</summary>
/// <param name="Origin">The top left corner of the picture's box in its sheet, y down.</param>
/// <param name="Size">The box, in design pixels.</param>
/// <param name="Pivot">The point that sits on the node, as a share of the box from its bottom left corner.</param>
/// <param name="Slice">The borders that keep their size when the picture is stretched.</param>
public sealed record SpriteMetrics(Vector2 Origin, Vector2 Size, Vector2 Pivot, Borders Slice)
{
    public static SpriteMetrics Missing { get; } = new(new Vector2(-1), new Vector2(64), new Vector2(0.5f), default);
}

/// <summary>The widths of the four borders of a nine-slice picture.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
