namespace PanneryGame;

// In the wrappers, "state" picks the level that is attached: true the one being played, false the player's furthest.
public sealed partial class VantorManager
{
    /// <summary>True from the start of the run until a level is launched from a level panel.</summary>
    public bool isNewUser { get; set; }

    public DependencyStatus dependencyStatus { get; private set; }

    private static IAnalytics Analytics => GameServices.Analytics;

    private bool IsTestDevice => vantorSetting.isTestDevice;

    /// <summary>Logs an event with the level and its stars, and mirrors it to the social network.</summary>
    public void LogBehaviour(string key, Parameter? prs, bool state)
    {
        if (!IsTestDevice)
        {
            LogBehaviour(key, prs, prs1: null, state);
        }
    }

    /// <summary>The same with two parameters; this form is sent from test devices too.</summary>
    public void LogBehaviour(string key, Parameter? prs, Parameter? prs1, bool state)
    {
        LogWithLevel(key, state, prs, prs1);
        GameServices.AppEvents.LogAppEvent(key, 1);
    }

    /// <summary>Logs a video event, whose name ends in the level's stars.</summary>
    public void LogBehaviourVideo(string key, Parameter? prs, bool state)
    {
        if (!IsTestDevice)
        {
            LogWithLevel(key + StarsOf(LevelFor(state)), state, prs);
            GameServices.AppEvents.LogAppEvent(key, 1);
        }
    }

    public void LogEventPopup(string name, Parameter? prs, bool state) => LogWithLevel(name, state, prs);

    public void LogEventVideo(string name, bool state) => LogWithLevel(name, state);

    public void LogAds(string key)
    {
        if (!IsTestDevice)
        {
            Analytics.LogEvent(key);
        }
    }

    /// <summary>Logs what the player does before launching the first level of the run.</summary>
    public void LogNewUser(string key, Parameter? prs)
    {
        if (isNewUser)
        {
            LogBehaviour(key, prs, state: false);
        }
    }

    public void SetUserLevel(int currentLevel)
    {
        if (!IsTestDevice)
        {
            Analytics.SetUserProperty("sign_up_method", "Google");
            Analytics.SetUserProperty("user_level", $"{currentLevel}");
        }
    }

    private static int LevelFor(bool state) =>
        state ? GameManager.Instance.CurrentLevel : ManagerDataGame.Instance.PlayerData.currentLevel;

    /// <summary>A level that has never been won is reported as being on its first star.</summary>
    private static int StarsOf(int level)
    {
        ManagerDataGame.PlayerDataSave player = ManagerDataGame.Instance.PlayerData;
        return level <= player.levelStars.Count ? player.GetStar(level) : 1;
    }

    private static void LogWithLevel(string name, bool state, params Parameter?[] others)
    {
        var level = LevelFor(state);
        Analytics.LogEvent(name, [new("level", level), new("star", StarsOf(level)), .. others.OfType<Parameter>()]);
    }

    private static void ActivateApp()
    {
        IAppEvents appEvents = GameServices.AppEvents;
        if (appEvents.IsInitialized)
        {
            appEvents.ActivateApp();
        }
        else
        {
            appEvents.Initialize(appEvents.ActivateApp);
        }
    }

    private void StartAnalytics()
    {
        GameServices.PushMessaging.Register(tokenReceived: _ => { }, messageReceived: _ => { });
        Analytics.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
            {
                Analytics.SetCollectionEnabled(true);
            }
        });
    }
}
