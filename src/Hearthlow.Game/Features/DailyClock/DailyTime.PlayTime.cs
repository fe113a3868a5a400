namespace PanneryGame.UI;

// The play-time reward: it can be claimed once an hour, and grows for up to a day after the last claim.
public sealed partial class DailyTime
{
    /// <summary>When the reward was last claimed; absent once it can be claimed again.</summary>
    public const string TimeRewardClaimedKey = "TR_LAST_CLAIMED";

    /// <summary>When the reward started to grow; absent once it is full.</summary>
    public const string TimeRewardStartKey = "TR_LAST_PLAYTIME";

    private const string FirstRunKey = "TIME_FIRST";

    private static readonly TimeSpan TimeRewardCooldown = TimeSpan.FromHours(1);
    private static readonly TimeSpan LongestPlaytime = TimeSpan.FromHours(24);

    /// <summary>The minutes gathered for the play-time reward.</summary>
    public int TotalPlaytime { get; private set; }

    /// <summary>Whether the play-time reward can be claimed.</summary>
    public bool IsTimeRewardNotify() => Stamps.Read(TimeRewardClaimedKey) is null;

    /// <summary>Notes a claim of the play-time reward, if one was due.</summary>
    public void CheckTimeToClaimTimeReward()
    {
        if (IsTimeRewardNotify())
        {
            FirstTimePlayGame();
        }
    }

    private void CheckForFistTime()
    {
        if (Prefs.GetInt(FirstRunKey, 1) == 1)
        {
            FirstTimePlayGame();
            Prefs.SetInt(FirstRunKey, 0);
        }
    }

    /// <summary>Starts the cooldown and the gathering together.</summary>
    private void FirstTimePlayGame()
    {
        TotalPlaytime = 0;
        Stamps.Write(TimeRewardStartKey, WallClock.Now);
        Stamps.Write(TimeRewardClaimedKey, WallClock.Now);
    }

    private void CheckTimeReward()
    {
        CheckTotalPlayTime();
        if (Stamps.Read(TimeRewardClaimedKey) is not { } claimed)
        {
            DelegateManager.DlgOnUpdateRemainingTime(true, 0, 0, 0);
            return;
        }

        TimeSpan left = TimeRewardCooldown - (now - claimed);
        if (left <= TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
            Prefs.Delete(TimeRewardClaimedKey);
        }

        DelegateManager.DlgOnUpdateRemainingTime(false, left.Hours, left.Minutes, left.Seconds);
    }

    private void CheckTotalPlayTime()
    {
        if (Stamps.Read(TimeRewardStartKey) is not { } started)
        {
            TotalPlaytime = (int)LongestPlaytime.TotalMinutes;
            DelegateManager.DlgOnUpdateTotalPlaytime(true, (int)LongestPlaytime.TotalHours, 0, 0);
            return;
        }

        TimeSpan elapsed = now - started;
        TotalPlaytime = (int)elapsed.TotalMinutes;
        DelegateManager.DlgOnUpdateTotalPlaytime(false, elapsed.Hours, elapsed.Minutes, elapsed.Seconds);
        if (elapsed >= LongestPlaytime)
        {
            Prefs.Delete(TimeRewardStartKey);
        }
    }
}
