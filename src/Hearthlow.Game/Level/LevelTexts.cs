/*
 * Looks up the level's wording by table name and column. Each property asks Localization again
 * when read, so no text is kept here.
 */
namespace PanneryGame.Gameplay;

/// <summary>The words of a level in play.</summary>
internal static class LevelTexts
{
    private const string Notices = "ui_ingame";
    private const string Breaches = "popup_failmisson";

    public static string LastOrders => Localization.Text(Notices, 0);

    public static string TimeIsUp => Localization.Text(Notices, 1);

    public static string Combo => Localization.Text("level_play", 0);

    public static string Won => Localization.Text("level_play", 1);

    public static string PuddingHint => Localization.Text("level_play", 2);

    public static string BreachTitle(SideMission mission) => Localization.Text(Breaches, BreachColumn(mission));

    public static string BreachExplanation(SideMission mission) =>
        Localization.Text(Breaches, BreachColumn(mission) + 1);

    /// <summary>
    /// Each breach owns two neighbouring columns, the title and then the explanation: Burn has 0
    /// and 1, LostCustomer 2 and 3, and any other mission shares 4 and 5.
    /// </summary>
    private static int BreachColumn(SideMission mission) => mission switch
    {
        SideMission.Burn => 0,
        SideMission.LostCustomer => 2,
        _ => 4,
    };
}
