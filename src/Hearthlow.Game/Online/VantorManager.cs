namespace PanneryGame;

/// <summary>The game's one door to advertising and analytics, and the holder of the remote settings.</summary>
public sealed partial class VantorManager : Component
{
    private static VantorManager? instance;

    /// <param name="maxLevel">Replaces the level cap of the settings.</param>
    public VantorManager(int? maxLevel = null)
    {
        Settings = RemoteSettings.Load(maxLevel);

        VantorSetting ads = vantorSetting;
        interstitial = new(
            this, AdKind.Interstitial, ads.Winpopups, AdRetry.OnNoFillLater, requestLater: DelayRequestWinPopup);
        interstitialOpen = new(this, AdKind.Interstitial, ads.LosePopups, AdRetry.OnNoFill, needsNetwork: true);
        interstitialExit = new(this, AdKind.Interstitial, ads.popupExits, AdRetry.Counted, needsNetwork: true);
        rewardInGame = new(this, AdKind.Rewarded, ads.videos, AdRetry.Counted);
        rewardX2 = new(this, AdKind.Rewarded, ads.x2Videos, AdRetry.Counted);
        rewardX2Gold = new(this, AdKind.Rewarded, ads.X2GoldVideo, AdRetry.OnNoFill);
    }

    public static VantorManager Instance => instance!;

    public RemoteSettings Settings { get; set; }

    public VantorSetting vantorSetting => Settings.advertising;

    public int serverVersion => Settings.serverVersion;

    public int forceUpgrade => Settings.forceUpgrade;

    public int levelSpin => Settings.levelSpin;

    public int levelDilligen => Settings.levelDilligen;

    public int levelMission => Settings.levelMission;

    public int LevelRemoveAds => Settings.LevelRemoveAds;

    public int gemExchange => Settings.gemExchange;

    public int maxEnergy => Settings.maxEnergy;

    public int LimitedAds => Settings.LimitedAds;

    public int timeInterval => Settings.timeInterval;

    /// <summary>The app has the input focus.</summary>
    public bool isFocus { get; private set; } = true;

    /// <summary>Whether the network can be reached.</summary>
    public static bool Connected() => GameServices.Connectivity.IsOnline;

    /// <summary>The level cap: levels from this one on cannot be launched.</summary>
    public int GetMaxLevel() => Settings.maxLevel;

    /// <summary>Opens the store page, where the game can be rated.</summary>
    public void ShowRating() => WebPages.Open(Settings.storePage);

    /// <summary>Seconds since the start of 1970, in UTC.</summary>
    public double GetCurrentTime() => (WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    protected override void OnCreate()
    {
        if (Persistent.Claim(this, ref instance))
        {
            PublishFeatureLevels();
        }

        ActivateApp();
    }

    protected override void OnStart()
    {
        isNewUser = true;
        GameServices.Advertising.Initialize(vantorSetting.appId);
        StartAnalytics();
        InitAds();
        GameServices.Store.Initialize(StoreProducts.Catalogue(ManagerDataGame.Instance));
    }

    protected override void OnFocusChanged(bool focused) => isFocus = focused;

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            ActivateApp();
        }
    }

    /// <summary>The features test these preferences, while their "locked" messages quote the settings.</summary>
    private void PublishFeatureLevels()
    {
        Prefs.SetInt(Config.EVENT_DILLIGEN_SAVE, 1);
        Prefs.SetInt(Config.LEVEL_DILLIGEN_SAVE, levelDilligen);
        Prefs.SetInt(Config.LEVEL_SPIN_SAVE, levelSpin);
        Prefs.SetInt(Config.LEVEL_MISSION_SAVE, levelMission);
    }
}
