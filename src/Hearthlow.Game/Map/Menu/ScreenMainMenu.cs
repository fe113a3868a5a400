using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>The main menu's hub: the balances and buttons over the town, and the automatic dialogs.</summary>
[Screen(ScreenManager.labels.ScreenMainMenu)]
public sealed partial class ScreenMainMenu : ScreenDefinition
{
    /// <summary>The pause between a tap that leads to a restaurant and its dialog.</summary>
    private const float RouteDelay = 0.25f;

    private const string DefaultHalloweenEnd = "11/15/2020 2:49:52 PM";

    /// <summary>Null outside the main menu.</summary>
    public static ScreenMainMenu? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The hidden gift was taken by video, so the reward dialog leads on to the restaurant.</summary>
    public bool isOpenUpgradeViaPP { get; set; }

    /// <summary>Both seasons wait for the second restaurant.</summary>
    public static bool AreSeasonsOpen => Hub.FindResUnlocked(1, 1) == 1;

    /// <summary>Shows or hides what makes way for the Christmas map.</summary>
    public void SetStatusListObj(bool state) => ListObjDisableEvent.ForEach(part => part.Show(state));

    /// <summary>Opens the dialog of a restaurant (counted from 0) after a moment.</summary>
    /// <param name="land">Only what the caller believes: the land map decides.</param>
    public void ShowScreenUpgrade(int land, int res) => After(RouteDelay, () => RestaurantAccess.Open(res));

    public void NormalMode(int land, int res)
    {
        ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        ShowScreenUpgrade(land, res);
    }

    /// <summary>Opens the dialog of a restaurant (counted from 0) on its level path, at once.</summary>
    public void ShowPopupUpgradeNow(int land, int res) => RestaurantAccess.Open(res, onUpgradeTab: false);

    public void ButtonHalloWeen() => EnterSeason(
        PLAYMODE.HalloweenMode, "button_halloween", () => ShowScreenUpgrade(1, Restaurant.Halloween.Record));

    public void ButtonNoels() =>
        EnterSeason(PLAYMODE.NoelMode, "button_noel", () => WorldMapManager.Instance?.SetMap(true));

    public override void OnActive()
    {
        base.OnActive();
        Hub.eventData.isEnd = Prefs.GetInt(Config.EVENT_DILLIGEN_SAVE) != 1
            || Player.currentLevel <= Prefs.GetInt(Config.LEVEL_DILLIGEN_SAVE);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        if (ManagerDataGame.CurrentMode == PLAYMODE.NoelMode && GameManager.Instance.OnNextLevelNoel)
        {
            ButtonNoels();
        }

        if (ManagerDataGame.CurrentMode == PLAYMODE.NormalMode)
        {
            btnLocal.Text = Localization.Text("tool_reset", Hub.IsDataLocal ? 13 : 14);
            RenewSpecialOffer();
            if (ShowsSlotMachine)
            {
                TutManagerMenu.Instance?.ShowTutSpin(buttonSpin);
            }

            RunAutomaticDialogs();
        }

        RefreshButtons();
        CheckFbLoggedIn();
    }

    protected override void OnCreate()
    {
        Instance = this;
        (followsLandChoice, ManagerDataGame.IsLoadedMap) = (ManagerDataGame.IsLoadedMap, false);
        if (Prefs.GetText(Config.TIME_END_HW).Length == 0)
        {
            Prefs.SetText(Config.TIME_END_HW, DefaultHalloweenEnd);
        }
    }

    private static void EnterSeason(PLAYMODE mode, string eventName, Action show)
    {
        if (AreSeasonsOpen)
        {
            ManagerDataGame.CurrentMode = mode;
            show();
            Hub.LoadMissionEvents();
        }
        else
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("text_halloween", 5));
        }

        GameServices.Analytics.LogEvent(eventName + (AreSeasonsOpen ? "_done" : "_fail"));
    }
}
