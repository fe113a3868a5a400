using Hearthlow.Harness.Bot;
using Hearthlow.Tools.Tables;

namespace Hearthlow.Tools.Autoplay;

/// <summary>
/// One play of one stage. It has a world of its own, so it goes the same way in any selection of stages.
/// </summary>
/// <param name="Upgrades">The level of each item, by item id; null in a season, which sells none.</param>
/// <param name="LeastPay">The gold that later trials count on from this stage.</param>
internal sealed record Trial(LevelJump Jump, byte[]? Upgrades, int LeastPay, int Seed = 1)
{
    /// <summary>Every stage in playing order, with the upgrades that the stages before it have paid for.</summary>
    public static List<Trial> All()
    {
        _ = new GameHarness();
        var ledger = new Ledger();
        return
        [
            .. from restaurant in Restaurants.Regular
               from level in Enumerable.Range(1, restaurant.LevelCount)
               from star in Enumerable.Range(1, GameplayManager.Stages)
               select Book(ledger, LevelJump.To(restaurant, level) with { Stage = star }),
            .. from season in Restaurants.All
               where season.IsSeasonal
               from level in Enumerable.Range(1, season.LevelCount)
               select new Trial(LevelJump.To(season, level), Upgrades: null, LeastPay: 0),
        ];
    }

    public LevelResult Play(float pace)
    {
        // Stages that shared a seed would all begin with the same run of luck.
        var seed = ((Seed * Restaurants.Count + Jump.Restaurant.Record) * 1000 + Jump.Level) * 10 + Jump.Stage;
        var game = new GameHarness(setup: new WorldSetup { Seed = seed, Language = "en" });
        game.Run(Jump.Enter(() => Upgrades?.CopyTo(Jump.Restaurant.Levels, 0)));
        var result = new LevelBot(game, pace).Play();
        return !result.IsWon || result.Gold >= LeastPay
            ? result
            : throw new HarnessException($"The win paid {result.Gold} gold, but the ledger counts on {LeastPay}.");
    }

    public override string ToString() => Jump.Restaurant.IsSeasonal
        ? $"{Jump.Restaurant.Folder,-10} level {Jump.Level,3}        seed {Seed}"
        : $"{Jump.Restaurant.Folder,-10} level {Jump.Level,3} star {Jump.Stage} seed {Seed}";

    private static Trial Book(Ledger ledger, LevelJump jump)
    {
        var (restaurant, mission) = (jump.Restaurant, jump.Mission);
        var upgrades = ledger.Shop(restaurant, jump.Level - restaurant.LevelOffset);
        var pay = Ledger.LeastPay(gold: mission.mission2, likes: mission.mission5, plates: mission.mission8);
        ledger.Earn(restaurant, pay);
        return new Trial(jump, upgrades, pay);
    }
}
