/*
 * Turns taps on the menu's buttons into dialogs, screen changes and log events, and decides from
 * the player's level and saved settings which features are on show. A handler may put up to three
 * checks before its action: IsBusy drops the tap silently, MenuDialogs.PassesLevelGate answers a
 * low level with a toast, and OpenAlone gives way to a dialog that is already open. Player and Hub
 * come from MapProgress, and nothing here keeps state of its own.
 */
using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

// What the menu's buttons do. The static ones use nothing of the hub's view, so a level's dialogs can call them too.
// The buttons themselves play the click.
public sealed partial class ScreenMainMenu
{
    private const int CottonCandyLevel = 18;
    private const int SlotMachineLevel = 25;

    /// <summary>
    /// Both conditions must hold: at level 24 the machine stays hidden whatever the setting, and
    /// from 25 on it shows only while the setting reads 0. OnCompleted reads this too, before it
    /// offers the spin tutorial.
    /// </summary>
    public static bool ShowsSlotMachine =>
        Player.currentLevel >= SlotMachineLevel && Prefs.GetInt(Config.SPINABTEST) == 0;

    public static bool ShowsCottonCandy => Player.currentLevel >= CottonCandyLevel;

    public static bool ShowsDiligentChef => Prefs.GetInt(Config.EVENT_DILLIGEN_SAVE) == 1;

    private static bool IsBusy => ManagerDataGame.IsClickDouble;

    public static void OnClickShopPopup()
    {
        PopupManager.Instance.Open(Dialogs.PopupShop);
        VantorManager.Instance.LogBehaviour(Config.EVENT_OPEN_SHOP, new Parameter("button_shop", 1), false);
    }

    /// <summary>Opens the shop on the tab whose argument is true, in the menu or in a level.</summary>
    public static void OnClickShopPopupFromLevel(bool gem, bool boots, bool sale)
    {
        LogNewUser("bt_shop");
        MenuDialogs.OpenAnywhere(Dialogs.PopupShop, gem, boots, sale);
    }

    public static void OnClickSpecialOffer()
    {
        if (!IsBusy)
        {
            EffectGGE.Instance?.SetActiveNoClick(false);
            MenuDialogs.OpenAnywhere(Dialogs.PopupSpecialOffer);
        }
    }

    public static void OnClickDailyReward()
    {
        if (!IsBusy)
        {
            OpenAlone(Dialogs.PopupDailyReward);
        }
    }

    /// <summary>Opens the login calendar even over another dialog.</summary>
    public static void OnClickDailyRewardPopup()
    {
        if (!IsBusy)
        {
            OpenUnblocked(Dialogs.PopupDailyReward);
        }
    }

    public static void OnClickQuestPopup()
    {
        if (OpenAlone(Dialogs.PopupQuest))
        {
            LogNewUser("bt_event_collect");
        }
    }

    public static void OnClickAchievement() => OpenAlone(Dialogs.PopupAchivement);

    public static void OnClickAchivement() => OnClickAchievement();

    public static void OnClickReward() => OpenAlone(Dialogs.PopupRewardClaim);

    public static void OnClickTimeReward() => PopupManager.Instance.Open(Dialogs.PopupTimeReward);

    public static void OnClickLuckyWheelPopup()
    {
        if (MenuDialogs.PassesLevelGate(VantorManager.Instance.levelSpin, VantorManager.Instance.levelSpin))
        {
            OpenAlone(Dialogs.PopupLuckyWheel);
        }
    }

    public static void OnClickAddEnergy()
    {
        // While Hub.isTimeVoCuc is true no dialog is tried, and both events below are logged only
        // if OpenAlone found the way free.
        if (!Hub.isTimeVoCuc && OpenAlone(Dialogs.PopupEnergy))
        {
            VantorManager.Instance.LogEventVideo("popup_energy_open_btn_energy", false);
            VantorManager.Instance.LogEventPopup("popup_energy", new Parameter("open", 1), false);
        }
    }

    public static void OnClickSetting()
    {
        if (!IsBusy)
        {
            PopupManager.Instance.Open(Dialogs.PopupSetting);
        }
    }

    /// <summary>The cotton-candy maker.</summary>
    public static void OnClickCaramen()
    {
        // The checks run from left to right: a busy tap shows no toast, a player at level 17 gets
        // the toast even with a dialog open, and at level 18 an open dialog stops the tap without
        // a word.
        if (!IsBusy && MenuDialogs.PassesLevelGate(CottonCandyLevel, announced: CottonCandyLevel - 1)
            && OpenAlone(Dialogs.PopupCaramen))
        {
            LogNewUser("bt_make_caramen");
        }
    }

    public static void OnClickMissionDaily()
    {
        if (!IsBusy)
        {
            MenuDialogs.OpenDailyMissions();
        }
    }

    public static void OnClickDeligentEvent()
    {
        // The level tested is read from the saved settings, but the level named in the toast comes
        // from VantorManager, so the toast is right only while the two agree.
        if (MenuDialogs.PassesLevelGate(Prefs.GetInt(Config.LEVEL_DILLIGEN_SAVE), VantorManager.Instance.levelDilligen))
        {
            PopupManager.Instance.Open(Dialogs.PopupDiligentChef);
        }
    }

    public static void OnClickScreenSpin()
    {
        if (MenuDialogs.PassesLevelGate(Prefs.GetInt(Config.LEVEL_SPIN_SAVE), VantorManager.Instance.levelSpin))
        {
            SwitchTo(ScreenManager.labels.ScreenSpin);
            VantorManager.Instance.LogNewUser(Config.EVENT_SPIN, new Parameter("bt_spin_wm", 1));
        }
    }

    public static void OnClickScreenSelectSeason() => SwitchTo(ScreenManager.labels.ScreenSelectSeason);

    public static void OnClickFreeGem()
    {
        if (!IsBusy)
        {
            // The ladder is climbed only in the first callback, so the tap by itself grants
            // nothing; the second callback shows the failure toast.
            VantorManager.Instance.ShowRewardWorlMap(
                () => FreeGemLadder.Climb(isClose: false), MenuDialogs.ShowVideoFailure);
        }
    }

    public static void OnClickFreeGame() => LogNewUser("bt_free_gem");

    public static void OnClickSale() => LogNewUser("bt_sale");

    private static void LogNewUser(string button) =>
        VantorManager.Instance.LogNewUser(Config.EVENT_START_GAME, new Parameter(button, 1));

    /// <summary>Opens a dialog unless another is open, and returns whether it was free to.</summary>
    private static bool OpenAlone(Dialogs id)
    {
        if (PopupManager.Instance.IsAnyOpen)
        {
            return false;
        }

        PopupManager.Instance.Open(id);
        return true;
    }

    private static void SwitchTo(ScreenManager.labels screen)
    {
        ScreenManager.Instance.Open(screen);
        // Without this, dialogs opened over the menu would not be told to close when the screen
        // changes.
        PopupManager.Instance.CloseAllPopup();
    }
}
