namespace PanneryGame;

/// <summary>The pictures of the seasons' paths and tracks.</summary>
public static class SeasonArt
{
    /// <summary>A tier's badge on the line, before and after its free reward is taken; Halloween has a plain one.</summary>
    public static readonly Sprite Badge = "upgrades/season-track#badge";
    public static readonly Sprite BadgeClaimed = "upgrades/season-track#badge-claimed";
    public static readonly Sprite BadgeNight = "upgrades/season-track#badge-night";

    /// <summary>The line that joins the tiers, and its stretch that is reached.</summary>
    public static readonly Sprite Line = "upgrades/season-track#line";
    public static readonly Sprite LineLit = "upgrades/season-track#line-lit";

    public static readonly Sprite VipCell = "upgrades/season-track#vip-cell";
    public static readonly Sprite VipCover = "upgrades/season-track#vip-cover";
    public static readonly Sprite Crown = "upgrades/season-track#crown";

    /// <summary>The head of a lane, on the left of the rows.</summary>
    public static readonly Sprite LaneFree = "upgrades/season-track#lane-free";
    public static readonly Sprite LaneVip = "upgrades/season-track#lane-vip";

    /// <summary>A stretch of the Halloween night, 1000 x 500, that joins the next one end to end.</summary>
    public static readonly Sprite Night = "map/season-paths#night";

    /// <summary>A stretch of the snowy Christmas valley, 1280 x 720, that joins the next one end to end.</summary>
    public static readonly Sprite Snow = "map/season-paths#snow";

    public static readonly Sprite Moon = "map/season-paths#moon";
    public static readonly Sprite Board = "map/season-paths#board";
    public static readonly Sprite Sleigh = "map/season-paths#sleigh";
}
