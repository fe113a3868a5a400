namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>One day of the login calendar.</summary>
    public sealed record DailyRewardSave(
        int day, int gold, int gem, int energy, int booster1, int booster2, int booster3, int booster4)
    {
        // The blank in the second booster's key is part of the table's format.
        internal static DailyRewardSave Read(TableRow row) => new(
            row.Int("day"), row.Int("reward_gold"), row.Int("reward_gem"), row.Int("reward_energy"),
            row.Int("reward_booster1"), row.Int("reward_ booster2"), row.Int("reward_booster3"),
            row.Int("reward_booster4"));
    }
}
