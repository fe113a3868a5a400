namespace PanneryGame;

/// <summary>One of the game's own advertisements, each for an imaginary business of the town.</summary>
/// <param name="Name">Its picture sheet under "art/ads".</param>
/// <param name="Column">The column of its headline and of its slogan in the text table.</param>
/// <param name="Bob">How far its hero floats up and down.</param>
public sealed record HouseCard(string Name, int Column, Hue Hue, Vector2 HeroPosition, float Bob)
{
    private static int shown;

    public static IReadOnlyList<HouseCard> All { get; } =
    [
        new("ferry", Column: 0, Hue.Purple, new Vector2(215, -50), Bob: 7),
        new("honey", Column: 1, Hue.Gold, new Vector2(235, -22), Bob: 0),
        new("cocoa", Column: 2, Hue.Teal, new Vector2(225, -50), Bob: 0),
        new("fair", Column: 3, Hue.Red, new Vector2(235, 22), Bob: 16),
    ];

    public Sprite Scene => $"ads/{Name}#scene";

    public Sprite Hero => $"ads/{Name}#hero";

    public string Headline => Localization.Text("ad_headline", Column);

    public string Slogan => Localization.Text("ad_slogan", Column);

    /// <summary>The cards take turns, and each day starts with another.</summary>
    public static HouseCard Next() => All[(WallClock.Now.DayOfYear + shown++) % All.Count];
}
