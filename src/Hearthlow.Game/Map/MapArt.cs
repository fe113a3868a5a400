namespace PanneryGame;

/// <summary>The map's pictures that several views share.</summary>
public static class MapArt
{
    private static readonly string[] Buildings = ["burger", "steak", "bakery", "pizza", "ice-cream", "japanese"];

    /// <summary>A restaurant (counted from 0) on its lot, or the building site of one that is still to come.</summary>
    public static Sprite Building(int res) => $"map/restaurants#{Buildings.ElementAtOrDefault(res) ?? "plot"}";
}
