namespace PanneryGame.Gameplay;

/// <summary>What a restaurant tells the level about its worktop: its stations, and where they stand.</summary>
public sealed class KitchenLayout
{
    /// <summary>The parent of the stations. Its origin is the middle of the screen.</summary>
    public Node Root { get; } = new("Kitchen");

    /// <summary>Where each grill stands, for the highlight of a broken side mission.</summary>
    public List<Rect> listMaskGrills { get; } = [];

    /// <summary>Where each plate lies, three to a station.</summary>
    public List<Rect> listMaskPlates { get; } = [];

    /// <summary>What the auto-serve booster calls, in order.</summary>
    public List<Action> AutoServers { get; } = [];

    /// <summary>Adds the place of the next grill, by its middle and size.</summary>
    public void GrillSpot(float x, float y, float width, float height) =>
        listMaskGrills.Add(Rect.Around(new Vector2(x, y), new Vector2(width, height)));

    /// <summary>Adds the place of the next plate, by its middle and size.</summary>
    public void PlateSpot(float x, float y, float width, float height) =>
        listMaskPlates.Add(Rect.Around(new Vector2(x, y), new Vector2(width, height)));

    public void AutoServe(params IEnumerable<Action> stations) => AutoServers.AddRange(stations);
}
