using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// The day of the daily missions: which four are drawn, what they count and pay, and the reset when the day is over.
/// A mission is known by its row of the table, counted from 0; its id is one more.
/// </summary>
public static class MissionDay
{
    /// <summary>1 once the day's four missions are drawn.</summary>
    public const string SaveMissionKey = "SaveMission";

    /// <summary>1 once the first opening has set the mission day to end after midnight.</summary>
    public const string FirstOpenKey = "first_open_mission";

    public const int Shown = 4;

    /// <summary>The hearts that open the big gift.</summary>
    public const int HeartsForGift = 3;

    /// <summary>The mission whose go button leads to the upgrades.</summary>
    public const int UpgradeMissionId = 3;

    public static List<ManagerDataGame.MissionDailySave> Rows => Hub.MissionDailySaves;

    /// <summary>The rows of today's missions, in the order in which they were drawn.</summary>
    public static IEnumerable<int> Drawn => Player.missionrandoms.Take(Shown).Where(row => row >= 0 && row < Rows.Count);

    public static bool IsFinished(int row) => Player.missiondaily[row] >= Rows[row].amount;

    public static bool IsClaimed(int row) => Player.missiondailyclaimed[row] == 1;

    public static bool IsClaimable(int row) => IsFinished(row) && !IsClaimed(row);

    public static bool IsGiftReady => Player.amountHeart >= HeartsForGift;

    /// <summary>The one-off chests beside the missions; chest i opens at i + 1 hearts of one day.</summary>
    public const int Chests = 4;

    public enum ChestState
    {
        Closed,
        Ready,
        Claimed,
    }

    public static ChestState StateOfChest(int chest) =>
        chest < 0 || chest >= Math.Min(Chests, Player.chestmissionclaimed.Length) || Player.chestmissionclaimed[chest] != 0
            ? ChestState.Claimed
            : Player.amountHeart > chest ? ChestState.Ready : ChestState.Closed;

    /// <summary>
    /// Whether anything of the day waits to be claimed: a finished mission or the big gift. Nothing does on a day
    /// that is over and waits for its reset.
    /// </summary>
    public static bool HasNews => Prefs.GetInt(KeySave.TimeMissionDaily1) != 1 && (IsGiftReady || Drawn.Any(IsClaimable));

    /// <summary>Whether a video could still swap a mission today: two swaps at most with six missions.</summary>
    public static bool CanSwap => Player.missionrandoms.Count + Player.missionRefresh.Count < Rows.Count
        && Candidates().Any();

    /// <summary>The rows that are not shown today.</summary>
    public static IEnumerable<int> Candidates() =>
        Enumerable.Range(0, Rows.Count).Where(row => !Player.missionrandoms.Contains(row));

    /// <summary>Draws missions until four are shown, and returns the rows that are new.</summary>
    public static List<int> CompleteDraw()
    {
        var drawn = new List<int>();
        while (Player.missionrandoms.Count < Math.Min(Shown, Rows.Count))
        {
            List<int> left = [.. Candidates()];
            int row = left[Rng.Range(0, left.Count)];
            Player.missionrandoms.Add(row);
            drawn.Add(row);
        }

        if (Player.missionrandoms.Count >= Shown)
        {
            Prefs.SetInt(SaveMissionKey, 1);
        }

        Hub.SavePlayerData();
        return drawn;
    }

    /// <summary>Ends the mission day: all counts, claims, swaps and drawn missions go, and the hearts with them.</summary>
    public static void Renew()
    {
        Array.Clear(Player.missiondaily);
        Array.Clear(Player.missiondailyclaimed);
        Array.Clear(Player.missiondailyvideo);
        Player.missionrandoms.Clear();
        Player.missionRefresh.Clear();
        Player.amountHeart = 0;
        Prefs.SetInt(SaveMissionKey, 0);
        Prefs.SetInt(KeySave.TimeMissionDaily1, 0);
        Hub.SavePlayerData();
    }

    /// <summary>
    /// Ends a mission day that a save of an earlier version left over but not reset (its flag still 1). Returns whether
    /// it did. It must run before the rows are drawn: the reset empties the drawn list.
    /// </summary>
    public static bool RenewIfOver()
    {
        if (Prefs.GetInt(KeySave.TimeMissionDaily1) != 1)
        {
            return false;
        }

        Renew();
        return true;
    }

    /// <summary>The restaurant, counted from 0, that the missions' go buttons lead to.</summary>
    public static int GetRes() => Restaurants.FeaturedRes(Player.currentLevel);
}
