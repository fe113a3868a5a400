namespace PanneryGame;

/// <summary>The identifiers that the game uses with the advertising service.</summary>
public sealed record VantorSetting
{
    public string objectName { get; init; } = nameof(VantorSetting);

    /// <summary>Marks every ad request as a test, and silences most analytics.</summary>
    public bool isTestDevice { get; set; } = true;

    public string appId { get; init; } = "";

    /// <summary>The ad unit of the interstitial after a win.</summary>
    public string Winpopups { get; init; } = "";

    /// <summary>The ad unit of the interstitial after a loss.</summary>
    public string LosePopups { get; init; } = "";

    /// <summary>The ad unit of the interstitial on leaving the game.</summary>
    public string popupExits { get; init; } = "";

    /// <summary>The ad unit of the videos offered in a level.</summary>
    public string videos { get; init; } = "";

    /// <summary>The ad unit of the videos that double a reward.</summary>
    public string x2Videos { get; init; } = "";

    /// <summary>The ad unit of the videos that multiply a level's gold.</summary>
    public string X2GoldVideo { get; init; } = "";

    public IReadOnlyList<string> testDevices { get; init; } = [];
}
