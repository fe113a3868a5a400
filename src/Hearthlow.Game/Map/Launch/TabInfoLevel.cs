using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>The panel beside the level path: the selected level's stars, missions and boosters, and Play.</summary>
public sealed partial class TabInfoLevel : Component
{
    private const float SelectDelay = 0.2f;
    private const float LaunchDelay = 0.5f;

    /// <summary>From this restaurant (counted from 0) on, one icon names all of a stage's side missions.</summary>
    private const int FirstResWithCombinedIcon = 2;

    private readonly Attention playPulse = new(0.5f);
    private DelayedCall? pendingSelection;
    private int levelTemp;

    /// <summary>Until the scene changes, the level must be neither paid for again nor swapped for another.</summary>
    private bool isLaunched;

    public static TabInfoLevel? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The selected level of the campaign, or 0 while there is none.</summary>
    public int currentLevel { get; private set; }

    /// <summary>The row of the stage to play; null for a level that has all its stars.</summary>
    public ManagerDataGame.InGameDataSave? mission { get; private set; }

    /// <summary>The stars already earned.</summary>
    public int star { get; private set; }

    /// <summary>The stage to play, counted from 1.</summary>
    public int getStar => star + 1;

    /// <summary>Whether the stage to play gives a key.</summary>
    public bool isHadKey => mission is { key: 1 };

    private static bool IsRestaurantComplete => LevelManager.Instance?.CheckFullAllLevel() ?? false;

    public static ManagerDataGame.InGameDataSave? GetMissionObject(int level) => MissionOf(level, StarsAt(level));

    /// <summary>The title of a level's next stage, such as "Level 3-2".</summary>
    public static string TitleOf(int level) => string.Format(
        Localization.Text("popup_level", 0), $"{level - LevelOffset}-{Math.Min(StarsAt(level) + 1, Stages)}");

    /// <summary>Forgets the selection, which may be another restaurant's, and looks for the current level.</summary>
    public void ClearSelection()
    {
        (currentLevel, mission) = (0, null);
        ShowNothingSelected();
        ScheduleSelection();
    }

    /// <summary>Selects the player's current level, if it is in this restaurant and not behind its gate.</summary>
    public void LoadDataLevel()
    {
        int level = Player.currentLevel;
        if (RowOf(ManagerDataGame.Res) is { } row && row.levelStart <= level && level <= row.levelEnd && !IsAtGate)
        {
            OnCompleted(level - LevelOffset);
        }

        if (IsRestaurantComplete)
        {
            ShowRestaurantComplete();
        }
    }

    /// <summary>Shows a level, by its number within the restaurant, and loads its order plan.</summary>
    public void OnCompleted(int curLv)
    {
        if (isLaunched)
        {
            return;
        }

        pendingSelection?.Cancel();
        Hub.LoadOrderIdIngameNew(ManagerDataGame.Res, curLv);
        Hub.ListBoosterUsed.Clear();
        currentLevel = curLv + LevelOffset;
        star = StarsAt(currentLevel);
        mission = GetMissionObject(currentLevel);
        ManagerDataGame.StrLevel = TitleOf(currentLevel);
        ShowSelection();
        RunAnimButtonUpgrade(state: 1);
    }

    public void OnClickPlay() => HandlePlayLevel();

    public void HandlePlayLevel()
    {
        if (isLaunched || mission is null || currentLevel > Player.LevelChestLock)
        {
            return;
        }

        var launch = new LevelLaunch(currentLevel, getStar)
        {
            LeaveMenu = LeaveMenu,
            LogNoEnergy = static () =>
            {
                VantorManager.Instance.LogEventVideo("popup_energy_open_pp_info", false);
                VantorManager.Instance.LogEventPopup("popup_energy", new Parameter("open", 1), false);
            },
            LogBoosterUse = static booster => VantorManager.Instance.LogBehaviour(
                Config.EVENT_BOOTER_USE, new Parameter($"info_bt{booster}", 1), false),
        };
        isLaunched = launch.Start();
    }

    /// <summary>Play has been tapped and the level's scene is on its way: nothing may change the mode meanwhile.</summary>
    public bool IsLaunching { get; private set; }

    public void DelayLoadScene() => GameManager.Instance.LoadScene(LevelLaunch.Scene);

    public void ShowTutPlay() => TutManagerMenu.Instance?.ShowTutPlay(BtnPlay);

    /// <summary>Ends the menu's tutorials whose last step is to launch a level.</summary>
    public void HandleTutLevel2()
    {
        if (MenuLesson.Play.IsDue)
        {
            MenuLesson.Play.MarkDone();
        }

        if (MenuLesson.Key.IsDue)
        {
            MenuLesson.Key.MarkDone();
            LevelManager.Instance?.scroll.Locked = false;
        }
    }

    /// <summary>Pulses Play: always for state 0, else only for another level than the last time.</summary>
    public void RunAnimButtonUpgrade(int state)
    {
        if (state == 0 || currentLevel != levelTemp)
        {
            playPulse.Pulse(BtnPlay);
        }

        levelTemp = currentLevel;
    }

    /// <summary>Goes to a level that still holds a key or, failing that, a star.</summary>
    public void FindKeyFullStar() => LevelManager.Instance?.FindKeyOrStar();

    public void OnclickFindJob()
    {
        FindKeyFullStar();
        After(0.6f, DelayPopup);
    }

    public void DelayPopup() => PopupManager.Instance.ClosePopup();

    public void OnClickUpgradeBtn()
    {
        if (GameScenes.IsMainMenu)
        {
            UpgradeDetour.ShowNotice();
        }
        else
        {
            ButtonUpgrade();
        }
    }

    public void ButtonUpgrade() => UpgradeDetour.Leave();

    public void OnClickCloseBtn()
    {
        Hub.ListBoosterUsed.Clear();
        PopupManager.Instance.ClosePopup();
        if (!GameScenes.IsMainMenu)
        {
            GameTime.Scale = 1;
            GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        ScheduleSelection();
        DelegateManager.OnSelectLevelCallback += OnCompleted;
    }

    protected override void OnDisable()
    {
        pendingSelection?.Cancel();
        DelegateManager.OnSelectLevelCallback -= OnCompleted;
    }

    private void ScheduleSelection()
    {
        pendingSelection?.Cancel();
        pendingSelection = After(SelectDelay, LoadDataLevel);
    }

    private void LeaveMenu()
    {
        Prefs.SetInt(KeySave.LevelHadKey, isHadKey ? currentLevel : 0);
        if (ManagerDataGame.Res == 0)
        {
            HandleTutLevel2();
        }

        IsLaunching = true;
        After(LaunchDelay, DelayLoadScene);
    }
}
