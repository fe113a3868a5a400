namespace Hearthlow.Game.Tests.Data;

public sealed class CurrencyTests
{
    private readonly GameHarness game = Saves.Boot();

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Fact]
    public void ASteppedPaymentCountsUpInTenthsAndThenSaves()
    {
        var shown = new List<int>();
        DelegateManager.OnChangeGemCallback += () => shown.Add(game.Player.gem);

        Hub.AddGemWithEffect(123);
        game.Advance(0.5f);
        game.RestartAfterKill();

        Assert.Equal([12, 24, 36, 48, 60, 72, 84, 96, 108, 120, 123], shown);
        Assert.Equal(123, game.Player.gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaymentThatIsInterruptedIsPaidInFullAndOnce(bool quit)
    {
        GameTime.Scale = 0;
        Hub.AddCoinWithEffect(507);
        Hub.SubCoinWithEffect(100);
        game.Advance(0.5f);

        if (quit)
        {
            game.Restart();
        }
        else
        {
            game.GoAway(TimeSpan.FromMinutes(1));
            GameTime.Scale = 1;
            game.Advance(0.5f);
        }

        Assert.Equal(407, game.Player.coin);
    }

    [Fact]
    public void PendingGoldIsPaidOnceAndOnlyForThePlayersLand()
    {
        Hub.AddCoin(50, state: false);
        Hub.PayPendingGold();
        Hub.PayPendingGold();
        (game.Player.temCoin1, game.Player.temGem) = (70, 3);
        game.Restart();

        Assert.Equal((50, 0, 70, 3), (game.Player.coin, game.Player.coin1, game.Player.temCoin1, game.Player.gem));

        game.Player.Land = 2;
        Hub.SavePlayerData();
        game.Restart();

        Assert.Equal((50, 70, 0, 3), (game.Player.coin, game.Player.coin1, game.Player.temCoin1, game.Player.gem));
    }

    [Fact]
    public void AnUpgradePaidWithGoldCountsTowardsTheAchievementAndTheMission()
    {
        game.Player.coin = 100;

        Assert.False(Hub.isCheckUpgradeGold(101));
        Assert.True(Hub.isCheckUpgradeGold(100));
        game.Advance(0.5f);

        var spent = game.Player.achievements[(int)ManagerDataGame.TypeAchievement.SpendCoin];
        Assert.Equal((0, 100, 100), (game.Player.coin, spent, game.Player.missiondaily[2]));
        Assert.Contains("event_gold level=1 star=1 gold_out_upgrade=100", game.Events);
    }

    [Theory]
    [InlineData(500, 20, true, 5)]
    [InlineData(500, 14, false, 14)]
    [InlineData(169, 1, true, 0)]
    [InlineData(121, 0, false, 0)]
    public void AnUpgradePaidWithGemsTakesAllTheGoldAndAtLeastOneGem(int price, int gems, bool paid, int gemsLeft)
    {
        (game.Player.Land, game.Player.coin, game.Player.coin1, game.Player.gem) = (2, 999, 120, gems);

        Assert.Equal(paid, Hub.isCheckUpgradeGem(price));
        game.Advance(0.5f);

        Assert.Equal((999, paid ? 0 : 120, gemsLeft), (game.Player.coin, game.Player.coin1, game.Player.gem));
    }

    [Fact]
    public void EnergyHasNoCeilingUntilItIsAboveFullAndIsNotSpentWhileInfinite()
    {
        Hub.SubEnergy(1);
        Hub.AddEnergy(5);
        Assert.Equal(9, game.Player.energy);

        Hub.AddEnergy(1);
        TimeEnergyVoCuc.Instances.Grant(60);
        Hub.SubEnergy(1);
        Assert.Equal(5, game.Player.energy);
    }
}
