using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class ContinueTests
{
    [Theory]
    [InlineData(true, 70, 0, 40, 0)]
    [InlineData(true, 5, 2, 5, 1)]
    [InlineData(false, 30, 0, 0, 0)]
    [InlineData(false, 70, 2, 70, 1)]
    public void A_double_click_buys_one_continue_with_a_booster_or_else_gems(
        bool timed, int gems, int boosters, int gemsAfter, int boostersAfter)
    {
        var (play, dialog) = RunOut(timed, () => SetPurse(gems, boosters));
        SelectPaidTab(play, dialog);

        play.Game.DoubleTap(dialog.buttonBuy);

        play.AssertRunning();
        AssertExtended(play, timed, seconds: 30, customers: 3);
        Assert.Equal((gemsAfter, boostersAfter), (play.Saved.Gem, play.Game.Player.boosters[timed ? 5 : 4]));
        Assert.Equal(1, play.Count(timed ? Achievement.BuyTime : Achievement.BuyCustormer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_has_one_free_continue_and_nothing_else_can_be_taken_while_its_reward_is_on_the_way(bool timed)
    {
        var (play, dialog) = RunOut(timed, () => SetPurse(gems: 50));
        GameHarness game = play.Game;

        game.DoubleTap(dialog.buttonBuy);
        var sheet = game.Find<AdvertisementSheet>();
        game.AdvanceUntil(() => sheet.IsOver);
        game.Tap(sheet.DoneButton);
        game.Step(2);
        Assert.False(game.CanTap(dialog.objClose) || game.CanTap(dialog.buttonBuy));
        game.AwaitServices();

        play.AssertRunning();
        AssertExtended(play, timed, seconds: 15, customers: 1);
        Assert.Equal((50, 2), (play.Saved.Gem, VideosLeft));
        game.AwaitDialog<ContinueDialog>(limit: 60);
        Assert.Equal((false, ContinueDialog.PaidTab), (dialog.TabLeft.Node.Active, dialog.TypeItem));
    }

    [Fact]
    public void The_button_names_the_selected_offer_when_the_dialog_comes_back()
    {
        var (play, dialog) = RunOut(timed: true, () => SetPurse(gems: 60));
        SelectPaidTab(play, dialog);
        play.Game.Tap(dialog.buttonBuy);
        play.AssertRunning();

        play.Game.AwaitDialog<PopupOutOfTime>(limit: 40);

        Assert.Equal("+30 seconds", dialog.buttonBuy.Label!.Text);
    }

    [Theory]
    [InlineData(true, PopupOutOfTime.KEY_TUT_TIME, 5)]
    [InlineData(false, PopupOutOfCustomers.KEY_TUT_CUSTOMER, 4)]
    public void The_first_time_gives_three_boosters_and_leaves_only_the_buy_button(bool timed, string key, int booster)
    {
        var (play, dialog) = RunOut(timed, () => Array.Clear(MapProgress.Player.boosters));
        play.Game.Advance(0.3f);
        Assert.False(play.Game.CanTap(dialog.objClose));

        play.Game.Tap(dialog.buttonBuy);
        play.AssertRunning();
        Assert.Equal((2, 1), (play.Saved.boosters[booster], Prefs.GetInt(key)));

        play.Game.Player.boosters[booster] = 0;
        play.Game.AwaitDialog<ContinueDialog>(limit: 60);
        Assert.Equal((0, 0), (play.Game.Player.boosters[booster], dialog.buttonBuy.Node.Depth));
        Assert.True(play.Game.CanTap(dialog.objClose));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_of_gems_the_level_stays_held_and_what_is_bought_above_shows_in_the_offer(bool timed)
    {
        var (play, dialog) = RunOut(timed, () => SetPurse(gems: 29));
        GameHarness game = play.Game;
        SelectPaidTab(play, dialog);
        double stoppedAt = GameTime.Now;

        game.Tap(dialog.buttonBuy);
        game.Advance(1);
        PopupRewardAll.Offer(new RewardBundle { Boosters = [0, 0, 0, 0, 4, 4] });
        game.Tap(game.AwaitDialog<PopupRewardAll>().MainButton);
        game.Advance(1);

        Assert.Equal((stoppedAt, true, 29), (GameTime.Now, play.Level.isFail, game.Player.Gem));
        Assert.Contains("×4", dialog.TabRight.Node.GetAll<Label>().Select(label => label.Text));
        Assert.True(game.HasLogged("event_open_shop", "buy_end_game =1"));
    }

    [Theory]
    [InlineData(20, 0, 0, 0)]
    [InlineData(45, 2, 45, 1)]
    public void A_second_chance_is_paid_once_and_remedies_every_side_mission(
        int gems, int items, int gemsAfter, int itemsAfter)
    {
        var (play, dialog) = Burn(() => SetPurse(gems, items));
        Assert.True(play.Waiting[0].MTime > 5);

        play.Game.DoubleTap(dialog.buttonBuy);

        play.AssertRunning();
        Assert.Equal((gemsAfter, itemsAfter), (play.Saved.Gem, play.Game.Player.boosterChance));
        Assert.False(GameplayManager.IsMissionFail);
        Assert.True(play.Waiting[0].MTime < 2);
        Assert.DoesNotContain(Scenes.FindAll<GrillMachineBase>(), pan => pan.FoodStatus == GrillFood.Status.Burn);
        Assert.True(play.Game.HasLogged("event_gem", "gem_out_buy_chance_lost=20"));
    }

    [Fact]
    public void The_first_second_chance_is_one_of_three_free_ones()
    {
        var (play, dialog) = Burn(() => MapProgress.Player.Gem = 25);
        play.Game.Advance(0.3f);
        Assert.True(dialog.Tut.Node.IsVisible);

        play.Game.Tap(dialog.buttonBuy);

        play.AssertRunning();
        Assert.Equal((25, 2), (play.Saved.Gem, play.Game.Player.boosterChance));
    }

    [Theory]
    [InlineData(Id.PopupOutOfTime, "500 short of the target. Upgrades will help!")]
    [InlineData(Id.PopupOutOfCustomers, "500 short of the target. Upgrades will help!")]
    [InlineData(Id.PopupFailMission, "This level's special rule was broken. You'll get it next time!")]
    public void Giving_up_costs_nothing_and_loses_the_level_once(Id offer, string advice)
    {
        (LevelDriver play, RescueDialog dialog) = offer == Id.PopupFailMission
            ? ((LevelDriver, RescueDialog))Burn(Stock)
            : RunOut(timed: offer == Id.PopupOutOfTime, Stock);

        play.Game.DoubleTap(dialog.objClose);
        play.Game.AwaitDialog<PopupFailLevel>();

        Assert.Equal([Id.PopupFailLevel], play.Game.Dialogs);
        Assert.Contains(advice, play.Game.Texts);
        Assert.Equal((99, 1, 1), (play.Saved.Gem, play.Game.Player.boosterChance, play.Game.Player.boosters.Min()));
        Assert.Equal(1, Assert.Single(play.Game.Player.ListTimeAvg).numLose);

        static void Stock() => SetPurse(gems: 99, boosters: 1);
    }

    [Theory]
    [InlineData(true, 0, 3, "+15 seconds", "+30 seconds", "30")]
    [InlineData(false, 2, 0, null, "Customers +3", "×2")]
    [InlineData(false, 0, 3, "Customers +1", "Customers +3", "30")]
    public void The_offer_shows_the_shortfall_its_tabs_and_what_the_paid_one_takes(
        bool timed, int boosters, int videos, string? free, string paid, string price)
    {
        var (play, dialog) = RunOut(timed, () => SetPurse(gems: 50, boosters), videos);
        GameHarness game = play.Game;
        game.Advance(0.5f);
        List<string> texts = game.Texts;

        Assert.Contains("Only 500 to go!", texts);
        Assert.Equal(free is not null, dialog.TabLeft.Node.IsVisible);
        Assert.Equal(free ?? paid, dialog.buttonBuy.Label!.Text);
        Assert.Equal(free is null ? Hue.Gold.Button : Hue.Blue.Button, dialog.buttonBuy.Face.Sprite);
        Assert.Equal(free is null ? 0 : 157.5, dialog.TabRight.Node.WorldPosition.X, 0.5f);
        Assert.Equal(free is not null, texts.Contains(free ?? "-"));
        Assert.Contains(paid, texts);
        Assert.Contains(price, dialog.TabRight.Node.GetAll<Label>().Select(label => label.Text));
        Assert.Equal(boosters == 0, dialog.BalanceGem.Node.IsVisible);

        if (free is not null)
        {
            game.Tap(dialog.TabRight);
            game.Advance(0.6f);
            Assert.Equal((paid, Hue.Gold.Button), (dialog.buttonBuy.Label!.Text, dialog.buttonBuy.Face.Sprite));
        }
    }

    private static (LevelDriver Play, ContinueDialog Dialog) RunOut(bool timed, Action prepare, int videos = 3)
    {
        var play = new LevelDriver(
            new LevelPlan { Gold = 500, Seconds = timed ? 4 : 0, Patience = 3, Adjust = prepare });
        LimitVideos(videos);
        return (play, play.Game.AwaitDialog<ContinueDialog>(limit: 60));
    }

    private static (LevelDriver Play, PopupFailMission Dialog) Burn(Action prepare)
    {
        var play = new LevelDriver(
            new LevelPlan { Gold = 500, Forbids = [SideMission.Burn, SideMission.LostCustomer], Adjust = prepare });
        play.AwaitCustomer();
        play.StartPatty();
        return (play, play.Game.AwaitDialog<PopupFailMission>(limit: 60));
    }

    private static void SelectPaidTab(LevelDriver play, ContinueDialog dialog)
    {
        play.Game.Tap(dialog.TabRight);
        play.Game.Advance(0.6f);
    }

    private static void AssertExtended(LevelDriver play, bool timed, int seconds, int customers)
    {
        if (timed)
        {
            Assert.InRange(play.Display.countTime, seconds - 1.5f, seconds);
        }
        else
        {
            Assert.Equal($"{customers}", play.Display.customerCountText.Text);
        }
    }
}
