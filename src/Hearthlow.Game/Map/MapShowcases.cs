/*
 * Lists the map's screens and dialogs as showcases, each pairing a name with the action that
 * brings it up and, where needed, a starting level and a step that prepares the save. The helpers
 * below write straight to the player's data, the preferences and the game's static flags,
 * imitating what play would have left behind, and then open the dialog through its usual entry
 * point.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>The towns, the level path in its states, and the dialogs on the way to a level.</summary>
public sealed class MapShowcases : IShowcases
{
    /// <summary>
    /// Instances such as MapMain are looked up inside the lambdas, when an action runs and not when
    /// the list is built.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("Main", () => { }, level: 7),
        Showcase.InMenu("Main/Bakery", () => { }, level: 60),
        Showcase.InMenu("Main/Harbour", () => MapMain.Instance?.OnWheel(-1), level: 90),
        Showcase.InMenu("Main/Land2", () => { }, level: 130),
        Showcase.InMenu("ScreenSelectSeason", ScreenMainMenu.OnClickScreenSelectSeason),
        Showcase.InMenu("PopupUpgrade/Levels", OpenRestaurant, level: 7),
        Showcase.InMenu("PopupUpgrade/LevelsLate", OpenRestaurant, level: 73),
        Showcase.InMenu("PopupUpgrade/KeyFlight", ReturnWithKey, level: 4) with { Settle = 2.4f },
        Showcase.InMenu("PopupUpgrade/KeyFlightFar", ReturnWithKey, level: 100) with { Settle = 2.4f },
        Showcase.InMenu("PopupUpgrade/Gate", OpenRestaurant, level: 10, WinLevelBeforeGate),
        Showcase.InMenu("PopupUpgrade/LastGate", OpenRestaurant, level: 15, WinLevelBeforeGate),
        Showcase.InMenu("PopupUpgrade/AllStars", () => RestaurantAccess.Open(0), prepare: EarnAllStars),
        Showcase.InMenu("PopupOpenKey/Chest", () => PopupOpenKey.Open(10, 10, null), prepare: () => Player.key = 10),
        Showcase.InMenu("PopupOpenKey/Restaurant", () => MapMain.Instance?.Buttons[2].OnClickUpgradeBtn(false)),
        Showcase.Dialog(Dialogs.PopupLevel, Showcase.SeasonedLevel),
        Showcase.InMenu("PopupLevel/AfterLoss", () => OpenLevel(33), prepare: () => ManagerDataGame.IsLose = true),
        Showcase.InMenu("PopupLevel/Halloween", () => OpenSeasonal(PLAYMODE.HalloweenMode)),
        Showcase.InMenu("PopupLevel/Christmas", () => OpenSeasonal(PLAYMODE.NoelMode)),
    ];

    private static ManagerDataGame.PlayerDataSave Player => MapProgress.Player;

    /// <summary>Wins the current level, key and all, and leaves the gate after it closed.</summary>
    internal static void WinLevelBeforeGate()
    {
        Player.levelStars.Add(MapProgress.Stages);
        Player.currentLevel++;
        Player.TotalKey++;
        Player.key++;
    }

    private static void OpenRestaurant() => RestaurantAccess.Open(ManagerDataGame.Res);

    private static void ReturnWithKey()
    {
        GameManager.Instance.OnNextLevel = true;
        // Launching a stage that gives a key stores its level here, so a player now at level 4 is
        // shown as having won level 3's key.
        Prefs.SetInt(KeySave.LevelHadKey, Player.currentLevel - 1);
        // One less than the balance, as it stood before that key.
        ManagerDataGame.tempKey = Player.key - 1;
        OpenRestaurant();
    }

    private static void OpenLevel(int level) => PopupManager.Instance.Open(Dialogs.PopupLevel, level);

    /// <summary>
    /// Both seasonal levels are set to 8, the level opened, so one helper serves either mode.
    /// </summary>
    private static void OpenSeasonal(PLAYMODE mode)
    {
        ManagerDataGame.CurrentMode = mode;
        MapProgress.Hub.LoadMissionEvents();
        (Player.curLevelHalloween, Player.curLevelNoel) = (8, 8);
        OpenLevel(8);
    }

    private static void EarnAllStars()
    {
        // Stops before the current level, for which StarsAt returns 0 whatever is stored.
        for (int level = 1; level < Player.currentLevel; level++)
        {
            Player.SetStar(level, MapProgress.Stages);
        }
    }
}
