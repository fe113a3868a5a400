/*
 * Turns one table row into an immutable level record, reading each column by the name of the
 * parameter that it fills.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>One level of the cotton-candy maker.</summary>
    public sealed record CaramenData(int level, int pudding_up, int pudding_max, int gem_up, int gem_claim)
    {
        internal static CaramenData Read(TableRow row) => new(
            row.Int("level"), row.Int("pudding_up"), row.Int("pudding_max"), row.Int("gem_up"), row.Int("gem_claim"));
    }
}
