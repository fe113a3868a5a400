namespace PanneryGame;

/// <summary>
/// The data hub: loads every table and save record when the game starts, owns them for the whole run, and carries the
/// state that several features share. Its other concerns are in the sibling files.
/// </summary>
public sealed partial class ManagerDataGame : Component
{
    private const int MainMenuSceneIndex = 1;

    /// <summary>The burger bar's grill and plates, which a new player gets at their second level.</summary>
    private static readonly int[] StarterItems = [7, 8];

    private static ManagerDataGame? instance;

    public static ManagerDataGame Instance => instance!;

    /// <summary>The pictures of every restaurant's items.</summary>
    public SpriteAssetHolder assetHolder { get; } = new();

    /// <summary>Waits in game time, then sets the time scale, unless the main menu is showing by then.</summary>
    public IEnumerator<Wait> DelayTimeScale(float time, float value)
    {
        yield return Wait.Seconds(time);
        if (Scenes.ActiveIndex != MainMenuSceneIndex)
        {
            GameTime.Scale = value;
        }
    }

    /// <summary>Waits in real time, then asks for the free-gem dialog.</summary>
    public IEnumerator<Wait> IsOpenPopupFreeGem(float time)
    {
        yield return Wait.RealSeconds(time);
        IsShowFreeGem = true;
    }

    /// <summary>Builds the order plan of the very first level as soon as the dish components are known.</summary>
    public IEnumerator<Wait> LoadDataLevelTut()
    {
        yield return Wait.Until(() => FoodOrderChilds.Count > 0);
        LoadOrderIdIngameNew(res: 0, level: 1);
    }

    protected override void OnCreate()
    {
        if (!Persistent.Claim(this, ref instance))
        {
            return;
        }

        LoadShopData();
        LoadDataIngame();
        LoadItemData();
        LoadFoodOrderChild();
        if (Prefs.GetInt(Config.INSTALL_FIRST) == 0)
        {
            PrepareFirstLevel();
        }

        LoadCaramen();
        LoadRewardHalloween();
        LoadRewardNoel();
        LoadLandMap();
        LoadPlayerData();
        LoadRestaurentData();
        LoadRestaurentDataBefor();
        foodTree.Setup();
        LoadDataDiligentEvent();
        CheckShowDiligentChef();
        LoadAchivementData();
        LoadMisionDailytData();
        LoadLuckyWheelData();
        LoadDailyRewardData();
        isTimeVoCuc = Prefs.GetInt(KeySave.TimeEneryVocuc) == 1;
    }

    protected override void OnStart()
    {
        StartShopSale();
        StartSpecialOffer();
        IsStartGame = true;
        CreditPendingAmounts();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            SettlePayments();
        }
    }

    protected override void OnQuit() => SettlePayments();

    private static void StartSpecialOffer()
    {
        if (Prefs.GetDate(Config.TIME_SPECIAL_OFFER) is null)
        {
            Prefs.SetDate(Config.TIME_SPECIAL_OFFER, WallClock.Now);
            Prefs.SetInt(KeySave.TimeSaleAll, 1);
        }
    }

    private void PrepareFirstLevel()
    {
        LoadOrderIdIngameNew(res: 0, level: 1);
        foreach (var item in StarterItems)
        {
            Restaurant.Burger.Levels[item] = 1;
        }

        SaveRestaurentData(Restaurant.Burger.Record);
    }

    private void StartShopSale()
    {
        DateTime? started = Prefs.GetDate(Config.TIME_SHOP_SALE);
        totalDayShopSale = started is null ? 0 : (WallClock.Now - started.Value).Days;
        if (started is null || totalDayShopSale > 0)
        {
            Prefs.SetDate(Config.TIME_SHOP_SALE, WallClock.Now);
        }
    }
}
