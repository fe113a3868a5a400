/*
 * Lists staged scenes of the seasonal maps, tracks, dialogs and level endings, each made of a
 * name, an action that brings the scene up and, for some, a prepare step that seeds the player's
 * record. Map and track scenes enter through the main menu's season buttons, while single dialogs
 * with a mode go through Open, which sets that mode first. Endings jump into a level and let End
 * bring up the result. MidSeason is the shared starting record, and scenes that need other values
 * overwrite them after calling it.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>The seasons' maps, tracks and dialogs, and how their levels end.</summary>
public sealed class SeasonShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("Season/Menu", () => { }, prepare: () => ManagerDataGame.CurrentMode = PLAYMODE.NormalMode),
        Showcase.InMenu("Season/HalloweenMap", EnterHalloween, prepare: MidSeason) with { Settle = 2 },
        Showcase.InMenu("Season/HalloweenTrack", () => EnterHalloween(showTrack: true), prepare: MidSeason)
            with { Settle = 2.5f },
        Showcase.InMenu("Season/ChristmasMap", EnterChristmas, prepare: () =>
        {
            MidSeason();
            // Replaces the 45 that MidSeason has just set, so it has to follow that call.
            MapProgress.Player.numReinDeer = 4;
        }) with { Settle = 2 },
        Showcase.InMenu("Season/ChristmasTrack", () => EnterChristmas(showTrack: true), prepare: MidSeason)
            with { Settle = 2.5f },
        Showcase.InMenu("Season/ChristmasTrackVip", () => EnterChristmas(showTrack: true), prepare: () =>
        {
            MidSeason();
            // Writing the flag directly makes IsVipBought true without GrantVip, so neither its
            // save nor its purchase callback runs.
            MapProgress.Player.IAPVipNoel = 1;
            MapProgress.Player.rwdVipNoel[0] = 1;
        }) with { Settle = 2.5f },
        Showcase.InMenu("PopupRewardLevelNoel", EnterChristmas, prepare: () =>
        {
            MidSeason();
            // Overrides MidSeason's 8: levels 1 to 10 count as passed and 11 is the current one.
            MapProgress.Player.curLevelNoel = 11;
        }) with { Settle = 3 },
        Showcase.InMenu("PopupLevel/ChristmasStrip", () => Open(Dialogs.PopupLevel, PLAYMODE.NoelMode, 8),
            prepare: MidSeason) with { Settle = 2.5f },
        Showcase.InMenu("PopupVipHalloween", () => Open(Dialogs.PopupVipHalloween, PLAYMODE.HalloweenMode)),
        Showcase.InMenu("PopupVipNoel", () => Open(Dialogs.PopupVipNoel, PLAYMODE.NoelMode)),
        Showcase.Dialog(Dialogs.PopupPlayHalloween),
        Showcase.Dialog(Dialogs.PopupPlayNoel),
        Ending("WinEventPopup/HalloweenWin", Restaurant.Halloween, won: true, level: 13, UI.WinEventPopup.Win),
        Ending("WinEventPopup/HalloweenNotice", Restaurant.Halloween, won: false, level: 12, UI.WinEventPopup.Notice),
        Ending("WinEventPopup/HalloweenLose", Restaurant.Halloween, won: false, level: 12, UI.WinEventPopup.Lose),
        Ending("WinEventPopup/ChristmasWin", Restaurant.Christmas, won: true, level: 9, UI.WinEventPopup.Win),
        Ending("WinEventPopup/ChristmasPause", Restaurant.Christmas, won: false, level: 8, UI.WinEventPopup.Pause),
        Ending("WinEventPopup/ChristmasLose", Restaurant.Christmas, won: false, level: 8, UI.WinEventPopup.Lose),
    ];

    /// <summary>A player halfway through both seasons, with some of each track taken.</summary>
    public static void MidSeason()
    {
        // Halloween tiers 1 and 2 and Christmas tier 1 count as claimed, since the flags are
        // indexed from 0. They are written directly, not through ClaimNormal, so a flag array must
        // already be long enough.
        var player = MapProgress.Player;
        (player.curLevelHalloween, player.curLevelNoel) = (12, 8);
        (player.numPumpkin, player.numReinDeer) = (70, 45);
        (player.rwdNormalHW[0], player.rwdNormalHW[1], player.rwdNormalNoel[0]) = (1, 1, 1);
    }

    private static void EnterHalloween() => EnterHalloween(showTrack: false);

    private static void EnterHalloween(bool showTrack)
    {
        // The first visit of a run offers the VIP lane, which would cover the track.
        ManagerDataGame.IsStartGame = !showTrack;
        ScreenMainMenu.Instance?.ButtonHalloWeen();
        if (showTrack)
        {
            // The page is looked up when the 0.6 seconds are over, not when the season button is
            // pressed, and a missing popup is skipped.
            ScreenMainMenu.Instance?.After(0.6f, () => PopupUpgrade.Instance?.HalloweenPage.Show(HalloweenView.TrackTab));
        }
    }

    private static void EnterChristmas() => EnterChristmas(showTrack: false);

    private static void EnterChristmas(bool showTrack)
    {
        ManagerDataGame.IsStartGame = false;
        ScreenMainMenu.Instance?.ButtonNoels();
        if (showTrack)
        {
            LevelManagerNoel.Instance?.ShowRewardNoel();
        }
    }

    private static void Open(Dialogs id, PLAYMODE mode, params object[] datas)
    {
        // The mode comes first because SeasonEvent.Current is derived from it.
        ManagerDataGame.CurrentMode = mode;
        ManagerDataGame.Instance.LoadMissionEvents();
        PopupManager.Instance.Open(id, datas);
    }

    private static Showcase Ending(string name, Restaurant season, bool won, int level, string view)
    {
        // An advertisement after the win would cover the dialog.
        Showcase ending = LevelJump.To(season, level)
            .Showcase(name, () => End(won, level, view), static () => MapProgress.Player.RemoveAds = 1);
        return ending with { Settle = 2.2f };
    }

    /// <summary>
    /// A win goes through the level's own EndLevel and finishes once the dialog is open; level and
    /// view matter only for the other endings, which open the dialog directly.
    /// </summary>
    private static IEnumerator<Wait> End(bool won, int level, string view)
    {
        yield return Wait.Seconds(0.5f);
        if (won)
        {
            GameplayManager.Instance.EndLevel();
            yield return Wait.Until(() => PopupManager.Instance.IsOpen(Dialogs.WinEventPopup));
        }
        else
        {
            MenuDialogs.OpenAnywhere(Dialogs.WinEventPopup, level, view);
        }
    }
}
