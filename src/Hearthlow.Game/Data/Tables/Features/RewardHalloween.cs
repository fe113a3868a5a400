/*
 * Maps a row of a seasonal reward table to one tier, the same shape serving both the Halloween and
 * the Noel table.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A tier of either seasonal track: its points, the normal lane's reward, the VIP lane's ranges.</summary>
    public sealed record RewardHalloween(
        int levelID, int pumpkin_collect, int free_gem, int free_gold, int free_energy,
        int vip_gem_min, int vip_gem_max, int vip_energy_min, int vip_energy_max,
        int vip_bt1_min, int vip_bt1_max, int vip_bt2_min, int vip_bt2_max,
        int vip_bt3_min, int vip_bt3_max, int vip_bt4_min, int vip_bt4_max)
    {
        /// <summary>
        /// Arguments are matched by position and all are whole numbers, so two swapped columns
        /// would still compile and silently exchange rewards. The column "level" fills levelID; the
        /// others share their parameter's name.
        /// </summary>
        internal static RewardHalloween Read(TableRow row) => new(
            row.Int("level"), row.Int("pumpkin_collect"),
            row.Int("free_gem"), row.Int("free_gold"), row.Int("free_energy"),
            row.Int("vip_gem_min"), row.Int("vip_gem_max"), row.Int("vip_energy_min"), row.Int("vip_energy_max"),
            row.Int("vip_bt1_min"), row.Int("vip_bt1_max"), row.Int("vip_bt2_min"), row.Int("vip_bt2_max"),
            row.Int("vip_bt3_min"), row.Int("vip_bt3_max"), row.Int("vip_bt4_min"), row.Int("vip_bt4_max"));
    }
}
