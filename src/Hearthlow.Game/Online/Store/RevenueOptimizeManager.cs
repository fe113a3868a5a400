namespace PanneryGame;

/// <summary>Sorts the player into a payer class, which sets the day's allowance of bonus videos.</summary>
public sealed class RevenueOptimizeManager : Component
{
    private const float BigPayerDollars = 5;
    private const double NewPlayerDays = 2;

    private static RevenueOptimizeManager? instance;

    /// <summary>The payer classes; 0 stands for a player who has not been classified in this run.</summary>
    public enum UserRevenue
    {
        UserUnknown = 1,
        UserNotPaid = 2,
        UserPaidSmall = 3,
        UserPaidBig = 4,
    }

    public static RevenueOptimizeManager Instance => instance!;

    public UserRevenue UserCurrentRevenue { get; set; }

    /// <summary>Classifies the player and, when <paramref name="state"/> is true, renews the allowance.</summary>
    public void UserClassify(bool state)
    {
        ManagerDataGame.PlayerDataSave player = ManagerDataGame.Instance.PlayerData;
        if (StoredDate.Parse(player.TotalTimeUser) is not { } firstSeen)
        {
            firstSeen = WallClock.Now;
            player.TotalTimeUser = StoredDate.Format(firstSeen);
        }

        UserCurrentRevenue = player.UserPaid switch
        {
            >= BigPayerDollars => UserRevenue.UserPaidBig,
            > 0 => UserRevenue.UserPaidSmall,
            _ when (WallClock.Now - firstSeen).TotalDays < NewPlayerDays => UserRevenue.UserUnknown,
            _ => UserRevenue.UserNotPaid,
        };
        if (state)
        {
            SetLimitX2Video();
        }
    }

    /// <summary>Writes the allowance of the current class. Those who never pay have no limit.</summary>
    public void SetLimitX2Video()
    {
        int? videos = UserCurrentRevenue switch
        {
            UserRevenue.UserUnknown => 10,
            UserRevenue.UserPaidSmall => 3,
            UserRevenue.UserPaidBig => 1,
            _ => null,
        };
        if (videos is not null)
        {
            Prefs.SetInt(Config.VIDEO_IN_DAY, videos.Value);
        }
    }

    /// <summary>True only for the players who have paid most.</summary>
    public bool GetAds() => UserCurrentRevenue == UserRevenue.UserPaidBig;

    protected override void OnCreate() => Persistent.Claim(this, ref instance);
}
