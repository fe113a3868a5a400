namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A daily mission: the amount to reach, and the hearts, gems and boosters that it pays.</summary>
    public sealed record MissionDailySave(
        int id, int amount, string title, string des, int heart,
        int rwd_gem, int rwd_bst1, int rwd_bst2, int rwd_bst3, int rwd_bst4)
    {
        internal static MissionDailySave Read(TableRow row) => new(
            row.Int("id"), row.Int("amount"), row.Text("title"), row.Text("content"), row.Int("heart"),
            row.Int("reward_gem"), row.Int("reward_booster1"), row.Int("reward_booster2"), row.Int("reward_booster3"),
            row.Int("reward_booster4"));
    }
}
