namespace PanneryGame.UI;

/// <summary>The daily clock: notices each new day, refills energy, and runs the clocks of the daily rewards.</summary>
public sealed partial class DailyTime : DailyTimeCore<DailyTime>
{
    public const string LastDayKey = "last_day";
    public const string NewDayKey = "New_Day";

    /// <summary>The day of the login calendar (1 to 7) that the next claim pays.</summary>
    public const string CalendarDayKey = "DR_CURRENT_DAILYREWARD";

    /// <summary>Equal to the calendar's day while that day may be claimed.</summary>
    public const string CalendarGateKey = "DR_CLAIMED";

    /// <summary>1 while the lucky wheel's free spin of the day is unused.</summary>
    public const string FreeSpinKey = "Free_spin";

    /// <summary>What a turn of the lucky wheel costs once the free one is spent.</summary>
    public const int GemsForASpin = 180;

    /// <summary>The energy refills for a video that are left today.</summary>
    public const string FreeEnergyKey = "Energy_Free_Daily";

    private const int CalendarDays = 7;
    private const int DefaultFreeEnergy = 5;
    private const int DailySpinTurns = 10;

    /// <summary>Set by each new day; the friend list clears it once it has renewed the day's gifts.</summary>
    public bool IsNewDay
    {
        get => Prefs.GetInt(NewDayKey, 1) == 1;
        set => Prefs.SetInt(NewDayKey, value ? 1 : 0);
    }

    /// <summary>How many gifts from friends are waiting.</summary>
    public int GiftFB { get; set; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    public override void Initialize()
    {
        base.Initialize();
        LoadTimeSpan();
        CheckTime();
        CheckDay();
        CheckEnergyTime();
        CheckForFistTime();
    }

    /// <summary>Whether today's day of the login calendar is still to be claimed.</summary>
    public bool IsDailyRewardNotify() => Prefs.GetInt(CalendarDayKey) == Prefs.GetInt(CalendarGateKey);

    /// <summary>Moves the login calendar on after a claim; the next day opens at midnight.</summary>
    public void SetDailyReward()
    {
        var day = Prefs.GetInt(CalendarDayKey, 1);
        Prefs.SetInt(CalendarDayKey, day < CalendarDays ? day + 1 : 1);
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        Tick();
        CheckTime();
        CheckDay();
        CheckEnergyTime();
        CheckNotify();
        UpdateRemainingDay();
        CheckTimeReward();
    }

    protected override void OnPauseChanged(bool paused)
    {
        base.OnPauseChanged(paused);
        CheckTime();
    }

    private static void CheckDailyReward()
    {
        var day = Prefs.GetInt(CalendarDayKey, 1);
        Prefs.SetInt(CalendarGateKey, day);
        Prefs.SetInt(CalendarDayKey, day);
    }

    /// <summary>Any change of the date is a new day, also one backwards.</summary>
    private void CheckDay()
    {
        DateTime? lastDay = Stamps.Read(LastDayKey);
        if (lastDay?.Date == now.Date)
        {
            return;
        }

        var freeEnergy = VantorManager.Instance.maxEnergy;
        DelegateManager.InvokeOnResetDailyQuest();
        Prefs.SetInt(FreeSpinKey, 1);
        Prefs.SetInt(FreeEnergyKey, freeEnergy == 0 ? DefaultFreeEnergy : freeEnergy);
        Prefs.SetInt(Config.SPIN_TURN, DailySpinTurns);
        if (lastDay is not null)
        {
            // At a cold start nobody has been classified yet, and the allowance depends on the class.
            RevenueOptimizeManager.Instance.UserClassify(true);
        }

        Stamps.Write(LastDayKey, now);
        CheckDailyReward();
        IsNewDay = true;
    }

    private void CheckNotify()
    {
        var canSpin = Prefs.GetInt(Config.SPIN_TURN) > 0 || Hub.PlayerData.gem >= GemsForASpin;
        DelegateManager.OnSpinNotifyCallback?.Invoke(canSpin);
        DelegateManager.OnTimeRewardNotifyCallback?.Invoke(IsTimeRewardNotify());
        DelegateManager.OnFbGiftNotifyCallback?.Invoke(GiftFB > 0);
    }

    private void UpdateRemainingDay() =>
        DelegateManager.OnUpdateRemainingDayCallback?.Invoke(now.Date.AddDays(1) - now);
}
