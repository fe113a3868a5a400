namespace PanneryGame;

/// <summary>
/// The bounds of play that the settings and the tables set, rather than the records themselves. The same limits hold
/// when the save is checked before a run, when its records are loaded, and when each copy of it is kept.
/// </summary>
/// <param name="LevelCap">The first level that cannot be launched, which the player's level never passes.</param>
/// <param name="MissionRows">The rows of the daily-mission table, which today's missions are drawn from.</param>
public sealed record ReachLimits(int LevelCap, int MissionRows)
{
    /// <summary>The limits of a run with these options, as its settings and data hub will have them.</summary>
    /// <exception cref="StartupException">The settings cannot be read.</exception>
    public static ReachLimits Of(GameOptions options) => new(
        RemoteSettings.Load(options.MaxLevel).maxLevel,
        Table.Open(TableFiles.MissionDailyAsset).Read(ManagerDataGame.MissionDailySave.Read).Count);

    /// <summary>The limits in force in the running game, whose cap the settings may have changed since it started.</summary>
    public static ReachLimits Live => new(VantorManager.Instance.GetMaxLevel(), ManagerDataGame.Instance.MissionDailySaves.Count);

    /// <summary>The highest level that a player can stand before: the cap, and never past the campaign's end.</summary>
    public int TopLevel => Math.Clamp(LevelCap, 1, Restaurants.CampaignLevels + 1);
}
