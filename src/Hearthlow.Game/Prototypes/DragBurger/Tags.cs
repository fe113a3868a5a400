namespace PanneryGame.Prototypes;

/// <summary>The tags by which a drop knows what it landed on.</summary>
public static class Tags
{
    /// <summary>A grill tray.</summary>
    public const string KhayNuong = "KhayNuong";

    /// <summary>A plate tray.</summary>
    public const string KhayDung = "KhayDung";

    /// <summary>A cup tray.</summary>
    public const string KhayCoc = "KhayCoc";

    /// <summary>The bin.</summary>
    public const string ThungRac = "ThungRac";

    public const string Buger = "Buger";

    /// <summary>The customer.</summary>
    public const string Player = "Player";

    /// <summary>Whether a station holds no food.</summary>
    public static bool HoldsNothing(Node station) => !station.Children.Any(child => child.Get<Item>() is not null);
}
