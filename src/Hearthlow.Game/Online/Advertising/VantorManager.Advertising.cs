namespace PanneryGame;

public sealed partial class VantorManager
{
    private const int DefaultFirstLevelWithAds = 5;
    private const int DefaultSecondsBetweenAds = 60;

    // The interstitials after a win, after a loss and on leaving. Nothing requests the last.
    private readonly AdSlot interstitial;
    private readonly AdSlot interstitialOpen;
    private readonly AdSlot interstitialExit;

    private readonly AdSlot rewardInGame;
    private readonly AdSlot rewardX2;
    private readonly AdSlot rewardX2Gold;

    private double lastTimePopup = -1e9;

    private static bool HasRemovedAds => ManagerDataGame.Instance.PlayerData.RemoveAds == 1;

    /// <summary>
    /// Shows a rewarded video in a level. <paramref name="callback"/> runs once it has been watched and closed,
    /// <paramref name="error"/> at once when there is none to show, and neither when the player skips it.
    /// </summary>
    public void ShowRewardInGame(Action? callback, Action? error) => ShowVideo(callback, error, rewardInGame, rewardX2);

    /// <summary>Shows a rewarded video in the menus; the actions are those of <see cref="ShowRewardInGame"/>.</summary>
    public void ShowRewardWorlMap(Action? callback, Action? error)
    {
        ShowVideo(callback, error, rewardX2, rewardInGame);
        LogAds("CallRewardX2");
    }

    /// <summary>Shows the video for a gold bonus; the actions are those of <see cref="ShowRewardInGame"/>.</summary>
    public void ShowRewardX2Gold(Action? callback, Action? error) =>
        ShowVideo(callback, error, rewardX2Gold, rewardX2, rewardInGame);

    /// <summary>Adds to the tally of rewarded videos watched.</summary>
    public void AddNumberVideo(int numVideo) => Prefs.SetInt(Config.SAVE_S, Prefs.GetInt(Config.SAVE_S) + numVideo);

    /// <summary>Shows the end-of-level interstitial if one is due. Either way the callback runs exactly once.</summary>
    public void HandleAdsAdvanced(Action? callback, bool isWin)
    {
        var firstLevel = LimitedAds == 0 ? DefaultFirstLevelWithAds : LimitedAds;
        if (GameManager.Instance.CurrentLevel >= firstLevel && ShowPopupInGame(callback, isWin))
        {
            GameServices.Analytics.LogEvent(isWin ? "ads_popup_win" : "ads_popup_lose");
        }
        else
        {
            Queue(callback);
        }
    }

    /// <summary>Tries the win or lose interstitial. True means that the callback has been taken care of.</summary>
    public bool ShowPopupInGame(Action? callback, bool isWin)
    {
        if (HasRemovedAds || !CheckTimeShowPopup() || !isFocus)
        {
            return false;
        }

        LogAds("CallPopupInGame");
        if ((isWin ? interstitial : interstitialOpen).Ready is { } advertisement)
        {
            ShowInterstitial(advertisement, callback);
        }
        else
        {
            callback?.Invoke();
        }

        return true;
    }

    /// <summary>Shows the lose interstitial if it is loaded, whatever the gap; the callback is not used.</summary>
    public bool ShowPopupLose(Action? callback)
    {
        IAdvertisement? advertisement = interstitialOpen.Ready;
        advertisement?.Show();
        return advertisement is not null;
    }

    /// <summary>Tries the interstitial for leaving the game, and returns whether it is showing.</summary>
    public bool ShowPopupExit(Action? callback)
    {
        if (HasRemovedAds)
        {
            return false;
        }

        LogAds("CallPopupExit");
        if (!CheckTimeShowPopup())
        {
            return false;
        }

        if (interstitialExit.Ready is not { } advertisement)
        {
            Queue(callback);
            return false;
        }

        if (isFocus)
        {
            LogAds("ShowPopupExit");
            ShowInterstitial(advertisement, callback);
        }

        return isFocus;
    }

    /// <summary>Whether the gap since the last interstitial has passed; if so, the next gap starts now.</summary>
    public bool CheckTimeShowPopup()
    {
        var now = GetCurrentTime();
        if (now - lastTimePopup < (timeInterval == 0 ? DefaultSecondsBetweenAds : timeInterval))
        {
            return false;
        }

        lastTimePopup = now;
        return true;
    }

    /// <summary>The game has no banner.</summary>
    public void ShowBanner()
    {
    }

    /// <inheritdoc cref="ShowBanner"/>
    public void DestroyBanner()
    {
    }

    private static void Queue(Action? action)
    {
        if (action is not null)
        {
            MainThread.Post(action);
        }
    }

    private static void ShowInterstitial(IAdvertisement advertisement, Action? callbackPopup)
    {
        advertisement.Closed += ContinueOnce;
        advertisement.LeftApplication += ContinueOnce;
        advertisement.Show();

        void ContinueOnce() => Queue(Interlocked.Exchange(ref callbackPopup, null));
    }

    /// <summary>The two flags belong to this one showing, so its events may come in either order.</summary>
    private static void ShowVideo(IAdvertisement video, Action? callbackVideo)
    {
        var isCloseVideo = false;
        var isCompeleteVideo = false;
        video.Closed += () => MainThread.Post(() => Note(ref isCloseVideo));
        video.Earned += () => MainThread.Post(() => Note(ref isCompeleteVideo));
        video.Show();

        void Note(ref bool happened)
        {
            happened = true;
            if (isCloseVideo && isCompeleteVideo)
            {
                Interlocked.Exchange(ref callbackVideo, null)?.Invoke();
            }
        }
    }

    private void ShowVideo(Action? callback, Action? error, params AdSlot[] slots)
    {
        if (!isFocus)
        {
            return;
        }

        if (Array.Find(slots, slot => slot.Ready is not null)?.Ready is { } video)
        {
            ShowVideo(video, callback);
        }
        else
        {
            error?.Invoke();
        }
    }

    /// <summary>Requests the win interstitial again, a second after it found nothing to show.</summary>
    private void DelayRequestWinPopup() => interstitial.Request();

    private void InitAds()
    {
        GameServices.Advertising.SetTestDevices(vantorSetting.testDevices);
        foreach (AdSlot slot in new[] { interstitialOpen, rewardInGame, rewardX2, rewardX2Gold, interstitial })
        {
            slot.Request();
        }
    }
}
