namespace PanneryGame;

/// <summary>The day's allowance of bonus videos.</summary>
internal static class VideoAllowance
{
    /// <summary>Players who never pay have no limit.</summary>
    public static bool IsUnlimited =>
        RevenueOptimizeManager.Instance.UserCurrentRevenue == RevenueOptimizeManager.UserRevenue.UserNotPaid;

    public static int Left => Prefs.GetInt(Config.VIDEO_IN_DAY);

    public static bool HasAny => IsUnlimited || Left > 0;

    /// <summary>Counts a video that was watched to its end.</summary>
    public static void Spend()
    {
        VantorManager.Instance.AddNumberVideo(1);
        if (!IsUnlimited)
        {
            Prefs.SetInt(Config.VIDEO_IN_DAY, Left - 1);
        }
    }
}
