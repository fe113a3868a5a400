namespace PanneryGame.UI;

// The older reward streak: its next day opens 24 hours after a claim, and it starts over after 48.
public sealed partial class DailyTime
{
    private const string StreakClaimedKey = "last_claimed";
    private const string StreakDayKey = "last_reward";
    private const string StreakOpen = "now";

    /// <summary>Added both to the stamp and to the time that it is compared with.</summary>
    public TimeSpan timeSpan { get; private set; }

    /// <summary>The day of the streak that may be claimed now, or 0 during the wait.</summary>
    public int availableReward { get; private set; }

    /// <summary>The day of the streak that was claimed last.</summary>
    public int lastReward { get; private set; }

    public void LoadTimeSpan() => timeSpan = TimeSpan.FromHours(1);

    public void ClaimReward()
    {
        if (availableReward > 0)
        {
            Prefs.SetInt(StreakDayKey, availableReward);
            Stamps.Write(StreakClaimedKey, now + timeSpan);
        }

        CheckTime();
    }

    /// <summary>Works out the state of the streak and tells whoever shows it.</summary>
    public void CheckTime()
    {
        TimeSpan? sinceClaim = now + timeSpan - Stamps.Read(StreakClaimedKey);
        var claimedDay = Prefs.GetInt(StreakDayKey);
        (availableReward, lastReward) = sinceClaim?.Duration().Days switch
        {
            0 => (0, claimedDay),
            1 => (claimedDay + 1, claimedDay),
            _ => (1, 0),
        };

        if (DelegateManager.OnUpdateDailyRewardTimeCallback is not null)
        {
            TimeSpan wait = TimeSpan.FromDays(1) - sinceClaim.GetValueOrDefault();
            DelegateManager.InvokeOnUpdateDailyRewardTime(
                availableReward > 0 ? StreakOpen : $"{wait.Hours}:{wait.Minutes}:{wait.Seconds}");
        }

        DelegateManager.InvokeOnDailyRewardUpdate(availableReward, lastReward);
    }
}
