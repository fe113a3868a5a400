namespace PanneryGame;

/// <summary>Counts the calendar days on which the player has won a level, towards their achievement.</summary>
public static class WinDays
{
    /// <summary>The preference that holds the date of the last win that was counted.</summary>
    public const string LAST_WIN_DAY = "achievement_last_win_day";

    /// <summary>Counts today, unless a win has been counted today already.</summary>
    public static void Count()
    {
        DateTime today = WallClock.Now.Date;
        if (Prefs.GetDate(LAST_WIN_DAY)?.Date == today)
        {
            return;
        }

        Prefs.SetDate(LAST_WIN_DAY, today);
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.EndLevelInDay30, 1);
    }
}
