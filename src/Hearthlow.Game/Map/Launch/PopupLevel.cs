/*
 * Drives the dialog from opening to launch or closing. OnActive drops the last choice of boosters,
 * LoadData stores the level, and OnCompleted, which needs that level, looks up the mission and
 * stars, starts the video offer and fills the view. Play goes through HandlePlayLevel to
 * LevelLaunch, which calls LeaveMenu back when started from the menu, while the close button ends
 * in CloseTowardsMenu. Hub.ListBoosterUsed is shared with the launch, so it must hold just the
 * boosters meant for this level.
 */
using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// Shows a level before it is played where the level panel is not at hand: a retry within a level's scene, a seasonal
/// level, a plain level button. Its one argument is the level.
/// </summary>
[Dialog(PopupManager.labels.PopupLevel, DialogLayer.LevelStart)]
public sealed partial class PopupLevel : PopupDefinition
{
    private const float LeaveDelay = 0.8f;
    private const int FirstResWithCombinedIcon = 3;

    /// <summary>The level, and the index among the level tutorials, of the lesson that teaches this dialog.</summary>
    private const int LessonLevel = 2, LessonFlag = 1;

    public static PopupLevel? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The level of the campaign, or of the season.</summary>
    public int currentLevel { get; private set; } = 1;

    public ManagerDataGame.InGameDataSave? mission { get; private set; }

    /// <summary>The stars already earned; seasons have none.</summary>
    public int star { get; private set; }

    /// <summary>The stage to play, counted from 1.</summary>
    public int getStar { get; private set; }

    private static bool IsSeasonal => ManagerDataGame.CurrentMode != PLAYMODE.NormalMode;

    private static bool IsLessonDue => Player.ListTuts[LessonFlag] != 1 && Player.currentLevel == LessonLevel;

    /// <summary>
    /// Seasonal levels count from 1 and the list from 0, so level 1 reads element 0; a level
    /// outside the list gives null, and ShowLevel then shows the trophy panel.
    /// </summary>
    public static ManagerDataGame.InGameDataSave? GetMissionObject(int level) =>
        IsSeasonal ? Hub.LevelInGameSaveEvents.ElementAtOrDefault(level - 1) : TabInfoLevel.GetMissionObject(level);

    public override void OnActive()
    {
        base.OnActive();

        // What was chosen for the last level has been used up.
        Hub.ListBoosterUsed.Clear();
        // Left set, an earlier prize would still count as free and would not be taken from stock
        // if the player chose it again.
        wonBooster = BOOSTER.None;
        ShowFixedTexts();
    }

    public override void LoadData(object[] datas) => currentLevel = (int)datas[0];

    public override void OnCompleted()
    {
        base.OnCompleted();
        noelDecor.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        BtnPlay.Show(IsSeasonal || GameScenes.IsMainMenu);
        btnUpgrade.Show(!IsSeasonal && !GameScenes.IsMainMenu);
        StartVideoOffer();

        // The level is passed less its restaurant's offset: with an offset of 10, level 13 becomes
        // 3.
        Hub.LoadOrderIdIngameNew(ManagerDataGame.Res, currentLevel - Restaurants.Current.LevelOffset);
        GameManager.Instance.CurrentLevel = currentLevel;
        mission = GetMissionObject(currentLevel);
        if (!IsSeasonal)
        {
            star = StarsAt(currentLevel);
            getStar = star + 1;
        }

        ShowLevel();
        if (GameScenes.IsMainMenu && IsTeaching)
        {
            LogLessonStep("step_2");
        }
    }

    public void OnClickPlay()
    {
        if (GameScenes.IsMainMenu && IsTeaching)
        {
            LogLessonStep("step_3");
        }

        // CanUpgradeItemPlus is called here just for a campaign level in the menu. While it
        // returns true, the tap does not start the level unless IsUpgradeDone is true.
        bool isOffering = GameScenes.IsMainMenu && !IsSeasonal && CanUpgradeItemPlus();
        if (!isOffering || IsUpgradeDone)
        {
            HandlePlayLevel();
        }
    }

    public void HandlePlayLevel() => new LevelLaunch(currentLevel, getStar)
    {
        LeaveMenu = LeaveMenu,
        FreeBooster = wonBooster,
        LogNoEnergy = static () => GameServices.Analytics.LogEvent("popup_energy_open_pp_level_ingame"),
        LogBoosterUse = booster =>
        {
            VantorManager.Instance.LogBehaviour(Config.EVENT_BOOTER_USE, new Parameter($"lose_bt{booster}", 1), false);
            LogClick("click_booster");
        },
    }.Start();

    public void HandleTutLevel2()
    {
        if (IsLessonDue)
        {
            // Setting and saving the flag makes IsLessonDue false, so later calls do nothing and
            // the step is not logged again.
            Player.ListTuts[LessonFlag] = 1;
            Hub.SavePlayerData();
            GameServices.Analytics.LogEvent(Config.EVENT_TUT_FIRST + 8);
            VantorManager.Instance.LogBehaviour(Config.EVENT_TUT_2, new Parameter("tut2_step_1", 1), false);
        }
    }

    public void OnClickCloseBtn()
    {
        Hub.ListBoosterUsed.Clear();
        if (!isClickVideo)
        {
            VantorManager.Instance.LogEventVideo("popup_level_info_click_x", false);
            LogClick("click_x");
        }

        CloseTowardsMenu();
    }

    public void OnClickUpgradeBtn()
    {
        if (GameScenes.IsMainMenu)
        {
            UpgradeDetour.ShowNotice();
            return;
        }

        UpgradeDetour.Prepare();
        VantorManager.Instance.LogEventVideo("popup_level_info_click_btn_upgrade", false);
        CloseTowardsMenu();
    }

    public void ButtonUpgrade() => UpgradeDetour.Leave();

    public void OnclickFindJob()
    {
        LevelManager.Instance?.Run(LevelManager.Instance.FindKey());
        After(0.6f, DelayPopup);
    }

    public void DelayPopup() => PopupManager.Instance.ClosePopup();

    public void LoadMainBack() => GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);

    protected override void OnCreate() => Instance = this;

    protected override IEnumerator<Wait> DelayShowButton()
    {
        objClose?.Hide();
        if (!IsTeaching)
        {
            yield return Wait.For(base.DelayShowButton());
        }
    }

    /// <summary>
    /// The first test looks at the player's progress and the second at the level shown: opening
    /// level 1 with progress at 2 is no lesson.
    /// </summary>
    private bool IsTeaching => IsLessonDue && currentLevel == LessonLevel;

    private static void LogLessonStep(string step) =>
        VantorManager.Instance.LogBehaviour(Config.EVENT_TUT_MENU, new Parameter(step, 1), false);

    private void LogClick(string what) =>
        VantorManager.Instance.LogEventPopup($"popup_level_info_{star}", new Parameter(what, 1), true);

    private void LeaveMenu()
    {
        // A null mission passes this test too, so in the campaign the preference goes to 0 unless
        // the mission has key 1.
        if (!IsSeasonal && mission is not { key: 1 })
        {
            Prefs.SetInt(KeySave.LevelHadKey, 0);
        }

        GameManager.Instance.LoadScene(LevelLaunch.Scene);
        // Scene equals GAMEPLAY1 in the regular mode with Res at 0, so a start in a later
        // restaurant leaves the lesson flag as it is.
        if (LevelLaunch.Scene == LOAD_SCENE.GAMEPLAY1)
        {
            HandleTutLevel2();
        }
    }

    private void CloseTowardsMenu()
    {
        if (!GameScenes.IsMainMenu)
        {
            // The level may be paused, so time is set running again before the delayed return to
            // the menu.
            GameTime.Scale = 1;
            After(LeaveDelay, LoadMainBack);
        }

        Close();
    }
}
