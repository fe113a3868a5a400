namespace Hearthlow.Game.Tests.Outcome.Rewards;

/// <summary>All that a reward can change, as it has been saved, so that a test can say what was gained.</summary>
/// <param name="Boosters">The counts of the eight boosters, as text so that purses compare by value.</param>
internal sealed record Purse(int Gold = 0, int Gems = 0, int Minutes = 0, string Boosters = "00000000")
{
    /// <summary>
    /// Remembers the purse, and returns what tells the gain since. Earned gold must count for its achievement.
    /// </summary>
    public static Func<Purse> Watch(GameHarness game)
    {
        // A booster's slot gives a few for free when it first shows, which is no reward of these dialogs.
        Array.ForEach(Enum.GetValues<BOOSTER>(), kind => Prefs.SetInt(Config.EVENT_BOOTER_CLICK + kind, 1));
        ManagerDataGame.Instance.SavePlayerData();
        game.Step();
        ManagerDataGame.PlayerDataSave before = SavedPlayer(game);
        return () =>
        {
            const int EarnCoin = (int)ManagerDataGame.TypeAchievement.EarnCoin;
            ManagerDataGame.PlayerDataSave now = SavedPlayer(game);
            Assert.Equal(now.coin - before.coin, now.achievements[EarnCoin] - before.achievements[EarnCoin]);
            return new Purse(
                now.coin - before.coin,
                now.gem - before.gem,
                MapProgress.Hub.isTimeVoCuc ? (int)Math.Ceiling(TimeEnergyVoCuc.Instances.TimeCurrent / 60) : 0,
                string.Concat(now.boosters.Zip(before.boosters, (count, old) => count - old)));
        };
    }

    private static ManagerDataGame.PlayerDataSave SavedPlayer(GameHarness game)
    {
        Assert.True(SaveJson.TryRead((string)game.Saved["player_data_key"], ReachLimits.Live, out ManagerDataGame.PlayerDataSave? saved));
        return saved;
    }
}
