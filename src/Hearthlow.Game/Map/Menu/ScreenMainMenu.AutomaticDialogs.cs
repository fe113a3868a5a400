using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

// The dialogs that open by themselves whenever the hub has come up. A step's flag stays set for the whole visit, so
// that on a return from another screen the sequence ends where it ended before.
public sealed partial class ScreenMainMenu
{
    private const int SpecialOfferPauseDays = 2;
    private const int ComeBackDays = 2;
    private const int DefaultWinsBeforeRating = 5;
    private const int DefaultRemoveAdsLevel = 17;
    private const int RemoveAdsShowings = 3;
    private const int VipGiftPauseHours = 9;

    /// <summary>The level at which the login calendar is introduced, right after the win that leads to it.</summary>
    private const int CalendarLevel = 6;

    /// <summary>The menu was only reloaded to show another land, so calendar and offer stay shut.</summary>
    private bool followsLandChoice;

    public bool isShowRewardComeBack { get; private set; }

    public bool isShowRate { get; private set; }

    public bool isShowHiddenGift1 { get; private set; }

    /// <summary>The hidden gift of this visit is the VIP one.</summary>
    public bool isShowHiddenGift2 { get; private set; }

    public bool isShowRemoveAds { get; private set; }

    /// <summary>The login calendar takes the place of the restaurant dialog after this win.</summary>
    public bool isDailyRwardFirst { get; private set; }

    public static bool IsSpecialOfferOn => Prefs.GetInt(KeySave.TimeSaleAll) == 1;

    private static bool IsFeatureIntroduced => TutManagerMenu.Instance is { IntroducesFeature: true };

    private static bool IsAfterWin => GameManager.Instance.OnNextLevel;

    /// <summary>Opens the come-back gift a second after the menu has come up, with its reward rolled.</summary>
    public IEnumerator<Wait> ShowPopupRwdComeBack()
    {
        yield return Wait.Seconds(1);
        OpenRewardComeBack();
    }

    /// <summary>Opens the come-back gift at once, with its reward rolled.</summary>
    public static void OpenRewardComeBack() =>
        (PopupManager.Instance.Open(Dialogs.PopupRewardComeBack) as PopupRewardCB)?.SetValue();

    /// <summary>Goes on to the login calendar or the special offer, after a dialog that came before them.</summary>
    public void CheckRewarDaily() => Run(ActivePopupAuto());

    /// <summary>Goes on to the restaurant dialog, after a dialog that came between it and a win.</summary>
    public void ShowUpgradeClosePopup()
    {
        if (IsAfterWin)
        {
            ShowScreenUpgrade(delay: 0.5f);
        }
    }

    /// <summary>Goes on to the restaurant dialog, once, if it was the hidden gift that led to a reward dialog.</summary>
    public void ResumeAfterGift()
    {
        if (isOpenUpgradeViaPP)
        {
            isOpenUpgradeViaPP = false;
            ShowUpgradeClosePopup();
        }
    }

    /// <summary>Opens the dialog of the restaurant last played in.</summary>
    public void ShowScreenUpgrade(float delay) => After(delay, () => RestaurantAccess.Open(ManagerDataGame.Res));

    public void PopupFreeGem()
    {
        if (GameScenes.IsMainMenu && PopupManager.Instance.Open(Dialogs.PopupClaimGemFree) is not null)
        {
            Hub.IsShowFreeGem = false;
        }
    }

    /// <summary>Tells the player that their tickets are at the cap. Returns whether it did.</summary>
    public bool ShowPopupSpinNotice()
    {
        if (Prefs.GetInt(Config.SPINABTEST) == 1 || Player.spin < Config.MAX_TICKET_SPIN || IsBusy)
        {
            return false;
        }

        PopupManager.Instance.Open(Dialogs.PopupSpinNotice);
        Hub.IsShowFreeGem = false;
        return true;
    }

    public void ShowPopupRate()
    {
        Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now);
        OpenUnblocked(Dialogs.PopupRateGame);
    }

    public void ShowPopupAds() => PopupManager.Instance.Open(Dialogs.PopupRemoveAds);

    /// <summary>Lowers the input blocker in a second.</summary>
    public void SetDisableNoClick() => After(1, () => EffectGGE.Instance?.SetActiveNoClick(false));

    /// <summary>A player who stayed away for a while after tapping "rate" is taken to have rated.</summary>
    protected override void OnPauseChanged(bool paused)
    {
        if (paused || TimeSince(Config.TIME_20_SECOND) is not { } away)
        {
            return;
        }

        bool hasRated = away.TotalSeconds >= 20 && IsAfterWin;
        if (hasRated)
        {
            Prefs.SetInt(Config.GAME_RATED, 1);
        }

        LogRating(hasRated ? "rate_done" : "rate_fail");
    }

    private static TimeSpan? TimeSince(string stamp) => WallClock.Now - Prefs.GetDate(stamp);

    private static void LogRating(string what) =>
        VantorManager.Instance.LogBehaviour(Config.EVENT_RATE, new Parameter(what, 1), false);

    /// <summary>The blocker that is up after a win covers dialogs too.</summary>
    private static PopupDefinition? OpenUnblocked(Dialogs id, params object[] datas)
    {
        EffectGGE.Instance?.SetActiveNoClick(false);
        return PopupManager.Instance.Open(id, datas);
    }

    private static void RenewSpecialOffer()
    {
        if (TimeSince(Config.TIME_SPECIAL_OFFER) is { Days: >= SpecialOfferPauseDays })
        {
            Prefs.SetInt(KeySave.TimeSaleAll, 1);
        }
    }

    private void RunAutomaticDialogs()
    {
        // In order of precedence. A step returns true if it has the player's attention, which ends the sequence.
        Func<bool>[] steps =
        [
            YieldToSideEvent, HandleRewardComeBack, HandleShowRate, HiddenGift1, OnClickPopupRemoveAds,
            HandleLoginReward, HandleCalendarOrOffer,
        ];
        if (!steps.Any(step => step()))
        {
            Run(ShowUpgradeAfterWin());
        }
    }

    private bool LowerBlockerIf(bool stepEndsSequence)
    {
        if (stepEndsSequence)
        {
            SetDisableNoClick();
        }

        return stepEndsSequence;
    }

    private bool YieldToSideEvent()
    {
        bool isBusy = EventsManager.IsEventRunning || IsFeatureIntroduced;
        EventsManager.IsEventRunning = false;
        return LowerBlockerIf(isBusy);
    }

    private bool HandleRewardComeBack()
    {
        TimeSpan? sinceLast = TimeSince(Config.TIME_REWARD_COME_BACK);
        bool isDue = sinceLast is { } away
            ? away.Days >= ComeBackDays
            : RevenueOptimizeManager.Instance.UserCurrentRevenue == RevenueOptimizeManager.UserRevenue.UserNotPaid;
        if (isDue && !IsAfterWin)
        {
            isShowRewardComeBack = true;
            Run(ShowPopupRwdComeBack());

            // The first gift is stamped by its dialog, when it is claimed.
            if (sinceLast is not null)
            {
                Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now);
            }
        }

        return LowerBlockerIf(isShowRewardComeBack);
    }

    private bool HandleShowRate()
    {
        int wins = Prefs.GetInt(Config.WIN5_RATE) is not 0 and var set ? set : DefaultWinsBeforeRating;
        if (Prefs.GetInt(Config.GAME_RATED) != 1 && Player.currentLevel > 7 && ManagerDataGame.Win5TimesRate >= wins)
        {
            isShowRate = true;
            After(2, ShowPopupRate);
            LogRating("show_popup");
        }

        return isShowRate;
    }

    private bool HiddenGift1()
    {
        if (IsAfterWin && Player.currentLevel >= 9 && (Player.Win2Times >= 2 || Player.Win4TimesInterrupted >= 4))
        {
            int roll = Rng.Range(0, 100);
            bool mayBeVip = Player.currentLevel >= 10 && Prefs.GetInt(Config.CLAIM_HIDDEN_GIFT) == 1
                && TimeSince(Config.TIME_9_HOURS_HIDDEN_GIFT) is not { TotalHours: < VipGiftPauseHours };
            if (roll <= 50)
            {
                isShowHiddenGift1 = true;
                Run(ShowPopupGiftSecret(isVip: false));
            }
            else if (roll >= 70 && mayBeVip)
            {
                isShowHiddenGift2 = true;
                Run(ShowPopupGiftSecret(isVip: true));
            }
        }

        return isShowHiddenGift1 || isShowHiddenGift2;
    }

    private IEnumerator<Wait> ShowPopupGiftSecret(bool isVip)
    {
        yield return Wait.RealSeconds(2.5f);
        OpenUnblocked(Dialogs.PopupGiftSecret, isVip);
        VantorManager.Instance.LogEventVideo("popup_gift_secret_open", false);
    }

    private bool OnClickPopupRemoveAds()
    {
        int level = VantorManager.Instance.LevelRemoveAds is > 0 and var set ? set : DefaultRemoveAdsLevel;
        bool isIdle = !ManagerDataGame.IsUpBtnLose && !IsAfterWin && !ManagerDataGame.IsStartGame;
        if (isIdle && Player.RemoveAds != 1 && Player.countShowAds < RemoveAdsShowings && Player.currentLevel >= level
            && Prefs.GetDate(Config.TIME_DAY_REMOVE_ADS)?.Date != WallClock.Now.Date)
        {
            isShowRemoveAds = true;
            After(1, ShowPopupAds);
            Prefs.SetDate(Config.TIME_DAY_REMOVE_ADS, WallClock.Now);
            Tally.Add(ref Player.countShowAds);
            Hub.SavePlayerData();
        }

        return LowerBlockerIf(isShowRemoveAds);
    }

    /// <summary>Runs beside the later steps.</summary>
    private bool HandleLoginReward()
    {
        if (GameManager.Instance.OnShowRewardLogin)
        {
            Run(WaitForShowRewardLogin());
        }

        return false;
    }

    private IEnumerator<Wait> WaitForShowRewardLogin()
    {
        GameManager.Instance.OnShowRewardLogin = false;
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => PopupManager.Instance.ready);
        PopupManager.Instance.Open(Dialogs.PopupRewardLogin);
    }

    private bool HandleCalendarOrOffer()
    {
        CheckRewarDaily();
        return LowerBlockerIf(isDailyRwardFirst);
    }

    private IEnumerator<Wait> ActivePopupAuto()
    {
        if (followsLandChoice)
        {
            yield break;
        }

        bool isDayOpen = Prefs.GetInt(DailyTime.CalendarDayKey) == Prefs.GetInt(DailyTime.CalendarGateKey);
        bool introducesCalendar = IsAfterWin && Player.currentLevel == CalendarLevel;
        if (isDayOpen && introducesCalendar)
        {
            isDailyRwardFirst = true;
            yield return EffectGoldGem.UntilDone;
        }

        if (GameManager.Instance.IsOpenUpgrade)
        {
            yield break;
        }

        yield return Wait.RealSeconds(0.5f);
        if (isDayOpen && Player.currentLevel >= CalendarLevel)
        {
            if (introducesCalendar || ManagerDataGame.IsStartGame)
            {
                OnClickDailyRewardPopup();
                PopupShopSale.Instance?.HandleClaimDailyReward(false);
            }
        }
        else if (ManagerDataGame.IsStartGame && Player.currentLevel != MenuLesson.Play.Level && IsSpecialOfferOn
            && !Hub.IsBackScreen && !Hub.IsBackSeason)
        {
            OnClickSpecialOffer();
        }
    }

    private IEnumerator<Wait> ShowUpgradeAfterWin()
    {
        yield return EffectGoldGem.UntilDone;
        if (IsAfterWin && !IsFeatureIntroduced)
        {
            // At that level a tutorial has the player open the restaurant themselves.
            if (Player.currentLevel != MenuLesson.Play.Level)
            {
                ShowUpgradeClosePopup();
            }
            else if (!MenuLesson.Play.IsDue)
            {
                // Neither a tutorial nor the level path is coming to lower the blocker.
                SetDisableNoClick();
            }

            VantorManager.Instance.LogEventVideo("popup_upgrade_open_auto_win", false);
        }
    }
}
