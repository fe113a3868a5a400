namespace PanneryGame.UI;

/// <summary>The pictures of the login calendar, the play-time reward and the daily missions.</summary>
public static class DailyArt
{
    public static readonly Sprite CalendarIcon = "features/daily#menu-calendar";
    public static readonly Sprite MissionsIcon = "features/daily#menu-missions";
    public static readonly Sprite PlayTimeIcon = "features/daily#menu-playtime";
    public static readonly Sprite Day = "features/daily#day";
    public static readonly Sprite DayToday = "features/daily#day-today";
    public static readonly Sprite DayDone = "features/daily#day-done";
    public static readonly Sprite BigGift = "features/daily#big-gift";
    public static readonly Sprite Heart = "features/daily#heart";
    public static readonly Sprite Row = "features/daily#row";
    public static readonly Sprite RowDone = "features/daily#row-done";
    public static readonly Sprite Badge = "features/daily#badge";

    /// <summary>Heaps of gold, from a few coins to a sack.</summary>
    public static readonly Sprite[] Coins = ["features/daily#coins-1", "features/daily#coins-2", "features/daily#coins-3"];
}
