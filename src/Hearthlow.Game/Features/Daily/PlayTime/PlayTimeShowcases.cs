using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The play-time reward when it can be claimed, and during the hour's wait.</summary>
public sealed class PlayTimeShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu(Dialogs.PopupTimeReward.ToString(), Open, prepare: () => Played(minutes: 135, claimable: true)),
        Showcase.InMenu("PopupTimeReward/Waiting", Open, prepare: () => Played(minutes: 21, claimable: false)),
    ];

    /// <summary>The time played since the last claim, and whether the hour since it is over.</summary>
    public static void Played(int minutes, bool claimable)
    {
        Stamps.Write(DailyTime.TimeRewardStartKey, WallClock.Now.AddMinutes(-minutes));
        if (claimable)
        {
            Prefs.Delete(DailyTime.TimeRewardClaimedKey);
        }
        else
        {
            Stamps.Write(DailyTime.TimeRewardClaimedKey, WallClock.Now.AddMinutes(-minutes));
        }
    }

    private static void Open() => ScreenMainMenu.OnClickTimeReward();
}
