namespace PanneryGame;

/// <summary>What differs between the towns.</summary>
/// <param name="Lots">The restaurants (counted from 0) on the lots from left to right.</param>
/// <param name="Sights">Makes what moves in this town alone.</param>
public sealed record TownPlan(int Land, int[] Lots, Func<IEnumerable<INodeHolder>> Sights)
{
    public const float Width = 3880;

    /// <summary>The distance between two lots, which is the width of a block of the street grid.</summary>
    public const float BlockWidth = 640;

    private const int Site = ButtonUpgrade.FirstComingRes;

    public static TownPlan Town1 { get; } = new(Land: 1, Lots: [0, 1, 2, 3], TownLife.HarbourSights);

    public static TownPlan Town2 { get; } = new(Land: 2, Lots: [4, 5, Site, Site + 1], TownLife.IslandSights);

    /// <summary>The middle of a block of the row that the restaurants stand in.</summary>
    public static Vector2 Lot(int index) => new(-1590 + (index * BlockWidth), -70);

    /// <summary>A way on the ground as a way on the screen: x runs down to the right, y down to the left.</summary>
    public static Vector2 OnGround(float x, float y) => new(x - y, -(x + y) / 2);
}
