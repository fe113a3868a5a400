namespace PanneryGame;

/// <summary>
/// What the player would lose if the game ended now, as far as it can be named: the records that the save itself holds
/// against those played on.
/// </summary>
/// <param name="Since">The local time of the oldest change that the save does not have.</param>
/// <param name="LevelsWon">The campaign's levels first won since then, in order.</param>
/// <param name="UpgradesBought">Upgrade steps of the kitchens' items since then.</param>
/// <param name="GemsGained">Gems won or bought since then, less those spent.</param>
public sealed record UnsavedProgress(DateTime Since, IReadOnlyList<int> LevelsWon, int UpgradesBought, int GemsGained)
{
    /// <summary>Null when nothing would be lost.</summary>
    public static UnsavedProgress? Now()
    {
        var store = World.Current.Preferences;
        if (!store.HoldsUnsaved || store.UnsavedSince is not { } since)
        {
            return null;
        }

        var (saved, played) = Both<ManagerDataGame.PlayerDataSave>(ManagerDataGame.PLAYER_DATA_KEY);
        var upgrades = Gained(saved.itemsLevel, played.itemsLevel);
        for (var res = 0; res < ManagerDataGame.Instance.restaurentDataSaves.Length; res++)
        {
            var (before, now) = Both<ManagerDataGame.RestaurentDataSave>(
                ManagerDataGame.RecordKey(ManagerDataGame.RESTAURENT_DATA_KEY, res));
            upgrades += Gained([.. before.itemsLevel.Select(level => (int)level)], [.. now.itemsLevel.Select(level => (int)level)]);
        }

        var levels = Enumerable.Range(saved.currentLevel, Math.Max(0, played.currentLevel - saved.currentLevel)).ToList();
        return new UnsavedProgress(since, levels, upgrades, Math.Max(0, played.gem - saved.gem));

        (T Saved, T Played) Both<T>(string key)
            where T : class, ISaveRecord, new() =>
            (Read<T>(store.SavedValue(key) as string), Read<T>(Prefs.GetStored(key)));
    }

    private static T Read<T>(string? text)
        where T : class, ISaveRecord, new() =>
        text is not null && SaveJson.TryRead(text, ReachLimits.Live, out T? record) ? record : new T();

    // A loop: the sum of a query over numbers is code that the runtime makes in the frame that first runs it.
    private static int Gained(int[] before, int[] after)
    {
        var gained = 0;
        for (var item = 0; item < after.Length; item++)
        {
            gained += Math.Max(0, after[item] - (item < before.Length ? before[item] : 0));
        }

        return gained;
    }
}
