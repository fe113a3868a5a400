namespace PanneryGame.Gameplay;

/// <summary>
/// The controller of a level. This file holds its rows, flags and counters; the others fill the dish pool, bring the
/// customers and decide the outcome.
/// </summary>
public sealed partial class GameplayManager(KitchenScene scene, KitchenLayout kitchen) : Component
{
    /// <summary>How many stars a level is played for, one at a time.</summary>
    public const int Stages = 3;

    /// <summary>For this long after a second chance, food that burns breaks no side mission.</summary>
    public const float BurnGrace = 3;

    private const int LastLevelWithoutPause = 2;
    private const float AutoServeInterval = 0.5f;

    private ManagerDataGame.LevelOrderSaveNew orderRow = null!;
    private float sceneTime;

    public static GameplayManager Instance { get; private set; } = null!;

    /// <summary>The level has been won or lost. Stations stand still from then on.</summary>
    public static bool isEndGame { get; private set; }

    /// <summary>A broken side mission waits for the player's decision.</summary>
    public static bool IsMissionFail { get; set; }

    /// <summary>The customer placed last has opened its bubble, so the next may come.</summary>
    public static bool IsCustomerOn { get; set; }

    public KitchenScene Scene { get; } = scene;

    /// <summary>The level that this scene plays.</summary>
    public int Level { get; } = GameManager.Instance.CurrentLevel;

    /// <summary>The mission row being played. It stays the same after a win has raised the level's stars.</summary>
    public ManagerDataGame.InGameDataSave Mission { get; private set; } = null!;

    /// <summary>The index of <see cref="Mission"/> in its table.</summary>
    public int idMission { get; private set; }

    public int IdMissionWin => idMission;

    /// <summary>The stage being played: the stars that the level held when it began.</summary>
    public int star { get; private set; }

    /// <summary>A dish has been delivered in this level.</summary>
    public bool isOrdering { get; set; }

    /// <summary>A second chance was bought after food burnt.</summary>
    public bool IsBuyChanceBurn { get; set; }

    /// <summary>Counts towards <see cref="BurnGrace"/> after such a chance; the grills reset it.</summary>
    public float timeBurn { get; set; } = BurnGrace;

    /// <summary>The grill tapped last was emptied by that tap.</summary>
    public bool hadSlotEmpty { get; set; }

    /// <summary>Burnt items thrown away in this play.</summary>
    public int fire_normal { get; set; }

    /// <summary>Customers who ran out of patience in this play.</summary>
    public int lost_normal { get; set; }

    /// <summary>Dishes thrown away in this play.</summary>
    public int trash_normal { get; set; }

    /// <summary>The seconds played until the level ended.</summary>
    public float timeLose { get; private set; }

    public int DishCount { get; set; }

    public int LikeCount { get; set; }

    /// <summary>The step of the running combo, from 0 to 5.</summary>
    public int ComboCount { get; set; }

    /// <summary>The highest combo step reached.</summary>
    public int ComboMax { get; set; }

    /// <summary>How many combos reached their fifth step.</summary>
    public int ComboMaxs { get; set; }

    /// <summary>The part of the level's gold that came from combos.</summary>
    public int GoldCombo { get; private set; }

    /// <summary>The gems that this level's combos add to the piggy bank.</summary>
    public int gemPiggyCombo { get; set; }

    /// <summary>The gold earned in this level.</summary>
    public int CurrentCost { get; private set; }

    // This level's share of the diligent-chef week.
    public int plateCountEvent { get; set; }

    public int likeCountEvent { get; set; }

    public int customerCountEvent { get; set; }

    /// <summary>The pumpkins or reindeer earned in a seasonal level.</summary>
    public int plateCountHW { get; set; }

    /// <summary>A label for developers, which then shows the seconds since the scene opened.</summary>
    public Label? TimeTest { get; set; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    private static GameplayUI Display => GameplayUI.Instance;

    private bool IsSeasonal => Scene.Restaurant.IsSeasonal;

    /// <summary>The stage that the save would play now.</summary>
    private int SavedStage => IsSeasonal || Level >= Player.currentLevel ? 0 : Player.GetStar(Level);

    public ManagerDataGame.InGameDataSave GetMissionObject() => Mission;

    public ManagerDataGame.InGameDataSave GetMissionObjectWin() => Mission;

    /// <summary>
    /// The index of the mission row <paramref name="i"/> stages before the one that the save would play now. After a
    /// win, 1 gives the row just played.
    /// </summary>
    public int GetIdMission(int i) => IsSeasonal ? Level - 1 : Stages * (Level - 1) + SavedStage - i;

    /// <summary>The index of the order row being played.</summary>
    public int GetIdOrder() => star;

    /// <summary>
    /// Adds to the level's gold, here and on the display. A won level has been credited and takes no more, so that its
    /// dialog shows what the player was given.
    /// </summary>
    public void AddGold(int amount, bool forCombo = false)
    {
        if (!IsWin)
        {
            CurrentCost += amount;
            GoldCombo += forCombo ? amount : 0;
            Display.currentCost += amount;
        }
    }

    /// <summary>Records the restaurant's upgrades as seen.</summary>
    public void SaveRestaurantBefor()
    {
        var record = Scene.Restaurant.Record;
        Hub.restaurentDataSavesBefore[record] = Hub.restaurentDataSaves[record].Copy();
        Hub.SaveRestaurentDataBefor(record);
    }

    /// <summary>The pause button's handler.</summary>
    public void OnPause()
    {
        if (Lessons.IsOn(Lesson.Guided) || PopupManager.Instance.Open(PopupManager.labels.PopupPause) is null)
        {
            return;
        }

        if (!AudioManager.IsMusicOff)
        {
            DelegateManager.InvokeOnOffMusicCallback(true);
        }

        if (AudioManager.IsSoundOff)
        {
            AudioManager.Instance.Sfx_Btn_Click.Play();
        }
        else
        {
            AudioManager.Instance.MuteAllSfx();
        }
    }

    protected override void OnCreate()
    {
        GreetFirstRun();
        Instance = this;
        isEndGame = IsMissionFail = IsCustomerOn = false;
        Lessons.Running = Lesson.None;
        MaterialID.LoadCurrentLV();
        ReadRows();
        buttonPause.Show(IsSeasonal || Player.currentLevel > LastLevelWithoutPause);
        ShuffleLooks();
        GameTime.Scale = 1;
        (ManagerDataGame.IsStartGame, ManagerDataGame.IsIngameBack) = (false, true);
    }

    /// <summary>A trial upgrade lasts for one level, however that level is left.</summary>
    protected override void OnDestroy() => UpgradeItem.EndTrials();

    protected override void OnEnable() => DelegateManager.OnWinLoseCallback += WinLoseState;

    protected override void OnStart()
    {
        SetUpCustomerOrder();
        playerCount = orderRow.Order1 + orderRow.Order2 + orderRow.Order3;
        Display.SetCustomerCount(playerCount);
        GameManager.Instance.OnNextLevel = false;
        Run(DelaySpawn());
        Run(AutoOrder());
        if (Player.currentLevel == 1)
        {
            VantorManager.Instance.SetUserLevel(1);
        }

        SetListNumOrder(GetIdOrder());
    }

    protected override void OnUpdate()
    {
        timeLose += isEndGame ? 0 : GameTime.Delta;
        timeBurn += IsBuyChanceBurn ? GameTime.Delta : 0;
        sceneTime += GameTime.Delta;
        TimeTest?.Text = MathF.Round(sceneTime).ToString();
        NoticeContinue();
    }

    protected override void OnDisable() => DelegateManager.OnWinLoseCallback -= WinLoseState;

    private void GreetFirstRun()
    {
        if (Prefs.GetInt(Config.INSTALL_FIRST) == 0)
        {
            Data.Show();
            Prefs.SetInt(Config.INSTALL_FIRST, 1);
        }
        else
        {
            Data.Destroy();
        }
    }

    private void ReadRows()
    {
        star = SavedStage;
        idMission = GetIdMission(0);
        var missions = IsSeasonal ? Hub.LevelInGameSaveEvents : Hub.LevelInGameSaves;
        if (idMission >= missions.Count || star >= Hub.LevelOrderSavesNew.Count)
        {
            throw new InvalidOperationException($"The tables hold no stage {star + 1} of level {Level}.");
        }

        (Mission, orderRow) = (missions[idMission], Hub.LevelOrderSavesNew[star]);
    }

    /// <summary>Once the auto-serve booster is in use, has the stations hand out whatever is ready.</summary>
    private IEnumerator<Wait> AutoOrder()
    {
        yield return Wait.Until(static () => GameplayUI.IsBoosterOn(BOOSTER.Booster4));
        while (true)
        {
            yield return Wait.Seconds(AutoServeInterval);
            kitchen.AutoServers.ForEach(static serve => serve());
        }
    }
}
