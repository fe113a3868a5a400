namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A prize of the free wheel (<c>type</c> 1) or of the wheel that is spun for gems.</summary>
    public sealed record LuckyWheelSave(
        int id, int type, int slot, int gem, int gold, int energy,
        int booster7, int booster8, int booster1, int booster2, int booster3, int booster4)
    {
        internal static LuckyWheelSave Read(TableRow row) => new(
            row.Int("id"), row.Int("type"), row.Int("slot"), row.Int("gem"), row.Int("gold"), row.Int("energy"),
            booster7: 0, row.Int("booster8"),
            row.Int("booster1"), row.Int("booster2"), row.Int("booster3"), row.Int("booster4"));
    }
}
