namespace PanneryGame.FirebaseFB;

/// <summary>The pictures of the friends' sheet: requests, gifts and the rows of friends.</summary>
public static class RequestArt
{
    private const string Sheet = "online/friends#";

    public static Sprite Envelope => Sheet + "envelope";

    public static Sprite Share => Sheet + "share";

    public static Sprite GiftBox => Sheet + "gift-box";

    public static Sprite Friends => Sheet + "friends";

    public static Sprite RankBadge => Sheet + "rank";

    public static Sprite Frame => Sheet + "frame";

    /// <summary>The cloud with an arrow going up: progress that goes to the cloud copy.</summary>
    public static Sprite Cloud => Sheet + "cloud";

    /// <summary>The cloud with an arrow coming down: the cloud copy that comes to this device.</summary>
    public static Sprite CloudDownload => Sheet + "cloud-download";

    public static Sprite MapPin => Sheet + "map-pin";
}
