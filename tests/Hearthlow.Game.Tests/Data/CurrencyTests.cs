/*
 * Checks how the hub changes the player's gold, gems, energy, boosters and counters, and what of
 * it survives a restart. Each test changes balances through Hub and reads them from the harness's
 * player. Time moves only when a test advances or steps the game, so a payment that is counted out
 * in steps can be cut short at a chosen point. Restarting then shows what had reached the save.
 */
namespace Hearthlow.Game.Tests.Data;

public sealed class CurrencyTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts from a game booted for it.
    /// </summary>
    private readonly GameHarness game = Saves.Boot();

    /// <summary>
    /// Read afresh at each use, so that it gives the current instance after a restart.
    /// </summary>
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Fact]
    public void A_stepped_payment_counts_up_in_tenths_and_then_saves()
    {
        var shown = new List<int>();
        // Notes the balance at each change, which makes the single steps of the payment visible.
        DelegateManager.OnChangeGemCallback += () => shown.Add(game.Player.gem);

        Hub.AddGemWithEffect(123);
        game.Advance(0.5f);
        game.RestartAfterKill();

        // A tenth of 123 is 12 in whole numbers. Ten steps reach 120, and an eleventh pays the
        // remaining 3.
        Assert.Equal([12, 24, 36, 48, 60, 72, 84, 96, 108, 120, 123], shown);
        Assert.Equal(123, game.Player.gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_payment_that_is_interrupted_is_paid_in_full_and_once(bool quit)
    {
        // With game time at a standstill, both payments are still being counted when the game is
        // left.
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

        // 507 - 100 = 407. A payment lost on the way, or paid again on the return, would give
        // another sum.
        Assert.Equal(407, game.Player.coin);
    }

    [Fact]
    public void A_kill_while_a_price_is_counted_out_keeps_the_price_with_what_it_bought()
    {
        Hub.AddCoin(300, state: true);
        Hub.SubCoinWithEffect(120);
        Hub.AddBooter(2, 1);
        game.Step(3);
        game.RestartAfterKill();

        // The whole price is gone, 300 - 120 = 180, and the booster is there, although the kill
        // came after only three steps.
        Assert.Equal((180, 1), (game.Player.coin, game.Player.boosters[2]));
    }

    [Fact]
    public void Pending_gold_is_paid_once_and_only_for_the_players_land()
    {
        // With state false the gold waits as pending. The second call to PayPendingGold must find
        // nothing left, so the balance is 50 and not 100.
        Hub.AddCoin(50, state: false);
        Hub.PayPendingGold();
        Hub.PayPendingGold();
        (game.Player.temCoin1, game.Player.temGem) = (70, 3);
        game.Restart();

        // The restart pays the 3 pending gems, but the 70 gold belongs to land 2 and goes on
        // waiting.
        Assert.Equal((50, 0, 70, 3), (game.Player.coin, game.Player.coin1, game.Player.temCoin1, game.Player.gem));

        game.Player.Land = 2;
        Hub.SavePlayerData();
        game.Restart();

        // Now that the player is in land 2, the 70 moves to coin1. The gems stay at 3, so they
        // were not paid a second time.
        Assert.Equal((50, 70, 0, 3), (game.Player.coin, game.Player.coin1, game.Player.temCoin1, game.Player.gem));
    }

    [Fact]
    public void An_upgrade_paid_with_gold_counts_towards_the_achievement_and_the_mission()
    {
        game.Player.coin = 100;

        // The refused price of 101 must leave no trace: the counters below hold 100, from the
        // second call alone. A price equal to the balance is accepted.
        Assert.False(Hub.isCheckUpgradeGold(101));
        Assert.True(Hub.isCheckUpgradeGold(100));
        game.Advance(0.5f);

        var spent = game.Player.achievements[(int)ManagerDataGame.TypeAchievement.SpendCoin];
        Assert.Equal((0, 100, 100), (game.Player.coin, spent, game.Player.missiondaily[2]));
        Assert.Contains("event_gold level=1 star=1 gold_out_upgrade=100", game.Events);
    }

    /// <summary>
    /// The player holds 120 gold in land 2. A price of 500 leaves 380 to cover, which takes 15
    /// gems: 20 leaves 5, and 14 is refused with nothing taken. A price of 169 lacks 49 gold and
    /// costs one gem, and 121 lacks a single gold, yet is refused without a gem.
    /// </summary>
    [Theory]
    [InlineData(500, 20, true, 5)]
    [InlineData(500, 14, false, 14)]
    [InlineData(169, 1, true, 0)]
    [InlineData(121, 0, false, 0)]
    public void An_upgrade_paid_with_gems_takes_all_the_gold_and_at_least_one_gem(
        int price, int gems, bool paid, int gemsLeft)
    {
        (game.Player.Land, game.Player.coin, game.Player.coin1, game.Player.gem) = (2, 999, 120, gems);

        Assert.Equal(paid, Hub.isCheckUpgradeGem(price));
        game.Advance(0.5f);

        // The 999 is the gold of the other land and must not be touched.
        Assert.Equal((999, paid ? 0 : 120, gemsLeft), (game.Player.coin, game.Player.coin1, game.Player.gem));
    }

    [Fact]
    public void Energy_has_no_ceiling_until_it_is_above_full_and_is_not_spent_while_infinite()
    {
        // Energy starts at 5, so 5 - 1 + 5 = 9: an addition that begins below full may go past it.
        Hub.SubEnergy(1);
        Hub.AddEnergy(5);
        Assert.Equal(9, game.Player.energy);

        // Energy is already above full, so this addition brings it back to 5 instead of up to 10.
        // The SubEnergy under the grant then takes nothing.
        Hub.AddEnergy(1);
        TimeEnergyVoCuc.Instances.Grant(60);
        Hub.SubEnergy(1);
        Assert.Equal(5, game.Player.energy);
    }

    [Theory]
    [InlineData(BalanceType.GOLD, 1)]
    [InlineData(BalanceType.GOLD, 2)]
    [InlineData(BalanceType.STAMINA, 1)]
    public void The_menus_balance_shows_a_change_at_once(BalanceType type, int land)
    {
        // This harness takes the place of the one booted in the field, so the player is read from
        // menu from here on.
        var menu = GameHarness.InMenu();
        menu.Player.Land = land;
        Label shown = ScreenMainMenu.Instance!.Node.GetAll<BalanceText>().First(bar => bar.Type == type).Label;

        if (type == BalanceType.GOLD)
        {
            Hub.AddCoin(75, state: true);
        }
        else
        {
            Hub.SubEnergy(1);
        }

        // A single step is allowed, so a label that counted up slowly would fail.
        menu.Step();
        var expected = type == BalanceType.GOLD ? (land == 2 ? menu.Player.coin1 : menu.Player.coin) : menu.Player.energy;
        Assert.Equal($"{expected}", shown.Text);
    }

    /// <summary>A full purse stays full, whichever way the amount comes in, and even while a payment is counted out.</summary>
    [Fact]
    public void Balances_and_counters_at_the_top_stay_there()
    {
        const int Top = int.MaxValue;
        var player = game.Player;
        (player.gem, player.temGem, player.coin, player.temCoin, player.energy) = (Top - 1, Top, Top - 3, Top, 4);
        (player.boosters[1], player.achievements[(int)ManagerDataGame.TypeAchievement.SpendCoin]) = (Top, Top);

        // Two more than Top - 1 would overflow an int. The same goes for the 50 gold added to Top
        // - 3.
        Hub.AddGem(2, state: true);
        Hub.AddCoinWithEffect(50);
        game.Step();
        // Taken after one step, while the payment is still being counted: the save must already
        // hold the full purse.
        var saved = (string)game.Saved[ManagerDataGame.PLAYER_DATA_KEY];
        Hub.AddEnergy(Top);
        Hub.AddBooter(1, 1);
        Hub.AddCoin(Top, state: false);
        Hub.SaveDataArchievement(ManagerDataGame.TypeAchievement.SpendCoin, 5);
        game.Advance(0.5f);
        game.Restart();

        Assert.Contains($"\"coin\":{Top},", saved);
        Assert.Equal((Top, Top, Top, Top), (game.Player.gem, game.Player.coin, game.Player.energy, game.Player.boosters[1]));
        Assert.Equal(Top, game.Player.achievements[(int)ManagerDataGame.TypeAchievement.SpendCoin]);
        // The restart clears the pending gems even though the full purse had no room for them.
        Assert.Equal(0, game.Player.temGem);
    }
}
