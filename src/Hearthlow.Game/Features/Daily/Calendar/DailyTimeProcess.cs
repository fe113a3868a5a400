using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// The seven-day login calendar: one claim for each new calendar day, the days taken in turn, and after the seventh
/// the first again. The daily clock opens a day; a claim moves the calendar on to the next.
/// </summary>
public sealed partial class DailyTimeProcess : Component
{
    public const int DayCount = 7;

    private const int DoubledClaim = 2;

    /// <summary>The time between a claim and the calendar showing the wait for the next day.</summary>
    private const float RedrawDelay = 1;

    private const string ClaimDialog = "popup_claim_reward";

    private static readonly int[] GoldDays = [1, 3, 5];

    public enum DayState
    {
        /// <summary>Today's open claim.</summary>
        Today,
        Claimed,
        ToCome,
    }

    /// <summary>The day that the next claim pays.</summary>
    public static int CurrentDay => Prefs.GetInt(DailyTime.CalendarDayKey);

    /// <summary>Whether today's day is still to be claimed.</summary>
    public static bool IsOpen => CurrentDay == Prefs.GetInt(DailyTime.CalendarGateKey);

    /// <summary>Days 1, 3 and 5 pay gold; the others gems, and the seventh infinite energy too.</summary>
    public static bool PaysGold(int day) => GoldDays.Contains(day);

    /// <summary>What a day shows: the open claim, a day already claimed, or one to come.</summary>
    public static DayState StateOf(int day)
    {
        var claimed = Prefs.GetInt(DailyTime.CalendarGateKey);
        return day == claimed && IsOpen ? DayState.Today
            : day < claimed || day == claimed ? DayState.Claimed
            : DayState.ToCome;
    }

    /// <summary>Draws every day and the buttons, from what is stored.</summary>
    public void LoadDaily()
    {
        txtClaim.Text = Localization.Text("popup_reward", 1);
        txtClaimX2.Text = Localization.Text("popup_reward", 2);
        bool isOpen = IsOpen;
        claimBtns.Show(isOpen);
        waitBtns.Show(!isOpen);
        foreach (DailyItem cell in days)
        {
            cell.Show(StateOf(cell.Day), RowOf(cell.Day));
        }
    }

    /// <summary>Pays today's day through the reward dialog, which offers to double it for a video.</summary>
    public void OnClickClaimReward() => GetRewardClaim(factor: 1);

    /// <summary>Pays today's day twice over, after a video.</summary>
    public void OnClickClaimRewardX2()
    {
        VantorManager.Instance.LogBehaviour(Config.EVENT_OPEN_ADS, new Parameter("x2_reward_daily", 1), false);
        VantorManager.Instance.ShowRewardWorlMap(
            () =>
            {
                VantorManager.Instance.LogAds("ads_video_x2_daily");
                GetRewardClaim(DoubledClaim);
            },
            MenuDialogs.ShowVideoFailure);
    }

    /// <summary>Tells the time until the next day opens, while the calendar waits for it.</summary>
    public void LoadRemainingTime(TimeSpan left)
    {
        if (waitBtns.Active)
        {
            waitText.Text = $"{Localization.Text("lang_more", 7)} <color=green>{TwoDigits(left)}</color>";
        }
    }

    protected override void OnEnable() => DelegateManager.OnUpdateRemainingDayCallback += LoadRemainingTime;

    protected override void OnStart() => LoadDaily();

    protected override void OnDisable() => DelegateManager.OnUpdateRemainingDayCallback -= LoadRemainingTime;

    private static string TwoDigits(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    private static ManagerDataGame.DailyRewardSave? RowOf(int day) => Hub.DailyRewardSaves.ElementAtOrDefault(day - 1);

    /// <summary>
    /// The day moves on in the same frame as the reward is held, so that neither a second tap nor a quit before the
    /// redraw can pay it again.
    /// </summary>
    private void GetRewardClaim(int factor)
    {
        if (!IsOpen)
        {
            return;
        }

        var day = CurrentDay;
        ManagerDataGame.DailyRewardSave? row = day is >= 1 and <= DayCount ? RowOf(day) : null;
        if (row is null)
        {
            PopupRewardClaim.Offer(0, 0);
        }
        else if (PaysGold(day))
        {
            PopupRewardClaim.Offer(factor * row.gold, 0, isX2Video: factor == 1);
            RewardLog.Intake(Config.EVENT_GOLD, "gold_in_daily_reward", factor * row.gold);
        }
        else
        {
            bool hasEnergy = day == DayCount;
            PopupRewardClaim.Offer(
                0, factor * row.gem, hasEnergy ? REWARDTYPE.Energy : REWARDTYPE.None,
                hasEnergy ? factor * row.energy : 0, isX2Video: factor == 1);
            RewardLog.Intake(Config.EVENT_GEM, "gem_in_daily_reward", factor * row.gem);
        }

        RewardLog.Video("popup_claim_reward_open_daily");
        RewardLog.Popup(ClaimDialog, "open");
        DailyTime.Instance.SetDailyReward();
        After(RedrawDelay, LoadDaily);
    }
}
