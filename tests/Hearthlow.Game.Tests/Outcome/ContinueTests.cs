/*
 * Plays levels until time or customers run out, or a side mission is broken, and checks the dialog
 * that offers to carry on. RunOut and Burn build such a level, set the player's purse through a
 * callback, let it fail and return the driver together with the open dialog. The tests then tap an
 * offer, or give up, and compare the save, the player's stock and the screen. The timed flag picks
 * the kind of level throughout: a timed one uses boosters[5] and adds seconds, the other uses
 * boosters[4] and adds customers.
 */
using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class ContinueTests
{
    /// <summary>
    /// The paid continue costs 30 gems, but a booster goes first if there is one. So 70 gems
    /// without a booster become 40, exactly 30 become 0, and with two boosters the gems stay as
    /// they were and one booster is left.
    /// </summary>
    [Theory]
    [InlineData(true, 70, 0, 40, 0)]
    [InlineData(true, 5, 2, 5, 1)]
    [InlineData(false, 30, 0, 0, 0)]
    [InlineData(false, 70, 2, 70, 1)]
    public void A_double_click_buys_one_continue_with_a_booster_or_else_gems(
        bool timed, int gems, int boosters, int gemsAfter, int boostersAfter)
    {
        var (play, dialog) = RunOut(timed, () => SetPurse(gems, boosters));
        // RunOut leaves three videos by default, so the free offer is the one selected until the
        // paid tab is tapped.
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
        // The purse could pay for the dearer offer, so unchanged gems at the end show that the
        // video alone paid.
        var (play, dialog) = RunOut(timed, () => SetPurse(gems: 50));
        GameHarness game = play.Game;

        game.DoubleTap(dialog.buttonBuy);
        var sheet = game.Find<AdvertisementSheet>();
        // The advertisement has to run out before its done button can be tapped.
        game.AdvanceUntil(() => sheet.IsOver);
        game.Tap(sheet.DoneButton);
        game.Step(2);
        // Two steps after the advertisement closes, the reward has not arrived yet. The level
        // could otherwise be given up or continued a second time in this gap.
        Assert.False(game.CanTap(dialog.objClose) || game.CanTap(dialog.buttonBuy));
        game.AwaitServices();

        play.AssertRunning();
        // The free offer gives half the time, 15 seconds instead of 30, or one customer instead of
        // three.
        AssertExtended(play, timed, seconds: 15, customers: 1);
        // One of the three videos has been used, and the 50 gems are untouched.
        Assert.Equal((50, 2), (play.Saved.Gem, VideosLeft));
        game.AwaitDialog<ContinueDialog>(limit: 60);
        // These read the reference from the first offer, so they rely on the same dialog object
        // coming back when the level runs out again.
        Assert.Equal((false, ContinueDialog.PaidTab), (dialog.TabLeft.Node.Active, dialog.TypeItem));
    }

    [Fact]
    public void The_button_names_the_selected_offer_when_the_dialog_comes_back()
    {
        var (play, dialog) = RunOut(timed: true, () => SetPurse(gems: 60));
        SelectPaidTab(play, dialog);
        play.Game.Tap(dialog.buttonBuy);
        play.AssertRunning();

        // The purchase added 30 seconds, and the limit of 40 leaves room for them to run out
        // again.
        play.Game.AwaitDialog<PopupOutOfTime>(limit: 40);

        Assert.Equal("+30 seconds", dialog.buttonBuy.Label!.Text);
    }

    [Theory]
    [InlineData(true, PopupOutOfTime.KEY_TUT_TIME, 5)]
    [InlineData(false, PopupOutOfCustomers.KEY_TUT_CUSTOMER, 4)]
    public void The_first_time_gives_three_boosters_and_leaves_only_the_buy_button(bool timed, string key, int booster)
    {
        // The boosters are emptied directly. The tests that expect the first present change the
        // player's data themselves and do not call SetPurse.
        var (play, dialog) = RunOut(timed, () => Array.Clear(MapProgress.Player.boosters));
        play.Game.Advance(0.3f);
        Assert.False(play.Game.CanTap(dialog.objClose));

        play.Game.Tap(dialog.buttonBuy);
        play.AssertRunning();
        // Three were given and one was spent at once, which leaves 2. The preference of 1 records
        // that the present has been made.
        Assert.Equal((2, 1), (play.Saved.boosters[booster], Prefs.GetInt(key)));

        // Emptied so that a repeated present would show: the count must still be 0 when the offer
        // returns, now with its close button free and the sad chef in place of the pointing one.
        play.Game.Player.boosters[booster] = 0;
        play.Game.AwaitDialog<ContinueDialog>(limit: 60);
        Assert.Equal((0, 0), (play.Game.Player.boosters[booster], dialog.buttonBuy.Node.Depth));
        Assert.True(play.Game.CanTap(dialog.objClose));
        Assert.Equal((true, false), (Shown(dialog).Contains(Art.Chef.Sad), Shown(dialog).Contains(Art.Chef.Pointing)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Short_of_gems_the_level_stays_held_and_what_is_bought_above_shows_in_the_offer(bool timed)
    {
        // One gem short of the price of 30.
        var (play, dialog) = RunOut(timed, () => SetPurse(gems: 29));
        GameHarness game = play.Game;
        SelectPaidTab(play, dialog);
        double stoppedAt = GameTime.Now;

        game.Tap(dialog.buttonBuy);
        game.Advance(1);
        // Four boosters each go to index 4 and index 5, so the same bundle serves both kinds of
        // level.
        PopupRewardAll.Offer(new RewardBundle { Boosters = [0, 0, 0, 0, 4, 4] });
        game.Tap(game.AwaitDialog<PopupRewardAll>().MainButton);
        game.Advance(1);

        // Game time equals the moment noted before the tap, although the shop and a reward have
        // come up since: the level stood still all along.
        Assert.Equal((stoppedAt, true, 29), (GameTime.Now, play.Level.isFail, game.Player.Gem));
        Assert.Equal(PopupShop.Cards.Booster, PopupShop.Instance!.status);
        // The offer waiting below the shop must take up the new stock, from 0 to 4, without being
        // opened again.
        Assert.Contains("×4", dialog.TabRight.Node.GetAll<Label>().Select(label => label.Text));
        Assert.True(game.HasLogged("event_open_shop", "buy_end_game =1"));
    }

    /// <summary>
    /// A second chance costs 20 gems, or one item if there is any. So 20 gems become 0, while 45
    /// gems with two items stay at 45 and one item is left.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 0)]
    [InlineData(45, 2, 45, 1)]
    public void A_second_chance_is_paid_once_and_remedies_every_side_mission(
        int gems, int items, int gemsAfter, int itemsAfter)
    {
        var (play, dialog) = Burn(() => SetPurse(gems, items));
        // The customer has waited more than 5 by now, which makes the drop to under 2 below a real
        // change.
        Assert.True(play.Waiting[0].MTime > 5);

        play.Game.DoubleTap(dialog.buttonBuy);

        play.AssertRunning();
        Assert.Equal((gemsAfter, itemsAfter), (play.Saved.Gem, play.Game.Player.boosterChance));
        Assert.False(GameplayManager.IsMissionFail);
        Assert.True(play.Waiting[0].MTime < 2);
        // Both rules are forbidden in this level, so both causes must go: a pan left burnt or a
        // customer about to leave would soon break the level again.
        Assert.DoesNotContain(Scenes.FindAll<GrillMachineBase>(), pan => pan.FoodStatus == GrillFood.Status.Burn);
        Assert.True(play.Game.HasLogged("event_gem", "gem_out_buy_chance_lost=20"));
    }

    [Fact]
    public void The_first_second_chance_is_one_of_three_free_ones()
    {
        // The 25 gems would cover the price of 20. They must stay whole, because one of the three
        // free chances pays and leaves 2.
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

        // The second tap falls while the dialog is giving way to the next, and must not record
        // another loss.
        play.Game.DoubleTap(dialog.objClose);
        play.Game.AwaitDialog<PopupFailLevel>();

        Assert.Equal([Id.PopupFailLevel], play.Game.Dialogs);
        Assert.Contains(advice, play.Game.Texts);
        // The lowest of all booster counts is still 1, so no booster of any kind was spent.
        Assert.Equal((99, 1, 1), (play.Saved.Gem, play.Game.Player.boosterChance, play.Game.Player.boosters.Min()));
        Assert.Equal(1, Assert.Single(play.Game.Player.ListTimeAvg).numLose);

        static void Stock() => SetPurse(gems: 99, boosters: 1);
    }

    /// <summary>
    /// The free tab depends on videos being left, and the price on the stock. With a booster owned
    /// the paid tab shows that count, as in "×2"; with none it shows 30 gems.
    /// </summary>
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
        // A lone paid tab sits in the middle at 0. Beside the free tab it moves to 157.5, and the
        // free one takes the mirrored place at -157.5.
        Assert.Equal(free is null ? 0 : 157.5, dialog.TabRight.Node.WorldPosition.X, 0.5f);
        // With no free offer the search is for "-", which must not be among the texts either.
        Assert.Equal(free is not null, texts.Contains(free ?? "-"));
        Assert.Contains(paid, texts);
        Assert.Contains(price, dialog.TabRight.Node.GetAll<Label>().Select(label => label.Text));
        // The gem balance matters only when gems would pay, so it is hidden while a booster is in
        // stock.
        Assert.Equal(boosters == 0, dialog.BalanceGem.Node.IsVisible);
        Assert.Equal(boosters == 0, texts.Contains("Your gems"));
        Sprite priceIcon = boosters > 0 ? (timed ? BOOSTER.Booster6 : BOOSTER.Booster5).Icon : Art.Gem;
        Assert.Contains(priceIcon, Shown(dialog.TabRight));
        Assert.Contains(play.Display.Icon258.Sprite, Shown(dialog));
        Assert.Equal(free is not null, Shown(dialog).Contains(Art.Glyphs.Check));
        Assert.Equal(free is null ? 1 : 0, Shown(dialog).Count(sprite => sprite == Art.Effects.Rays));
        if (timed)
        {
            List<Sprite?> clocks = Shown(dialog.TabRight);
            Assert.Equal((true, false), (clocks.Contains(OutcomeArt.ClockLong), clocks.Contains(OutcomeArt.ClockShort)));
        }
        else
        {
            // One figure stands for each customer gained: three in the paid tab with the middle
            // one turned round, and a single one in the free tab.
            bool[] facing = [.. dialog.TabRight.Node.GetAll<CustomerFigure>().Select(figure => figure.FacesRight)];
            Assert.Equal([true, false, true], facing);

            // They keep moving while the level stands still.
            Node figures = dialog.TabRight.Node.GetAll<CustomerFigure>().First().Node;
            // The positions are copied into an array before time moves on. A lazy query would be
            // read only at the comparison and would give the later pose on both sides.
            Vector2[] pose = [.. figures.GetAll<Picture>().Select(part => part.Node.WorldPosition)];
            game.Advance(0.5f);
            Assert.NotEqual(pose, figures.GetAll<Picture>().Select(part => part.Node.WorldPosition));
        }

        if (free is not null)
        {
            Assert.Equal(-157.5, dialog.TabLeft.Node.WorldPosition.X, 0.5f);
            Assert.Contains("Free", dialog.TabLeft.Node.GetAll<Label>().Select(label => label.Text));
            Assert.Equal(
                timed ? [] : [true],
                dialog.TabLeft.Node.GetAll<CustomerFigure>().Select(figure => figure.FacesRight));
            Assert.Equal(timed, Shown(dialog.TabLeft).Contains(OutcomeArt.ClockShort));
            Assert.DoesNotContain(OutcomeArt.ClockLong, Shown(dialog.TabLeft));
        }

        if (free is not null)
        {
            // The button starts out naming the free offer, and has to take the paid one's words
            // and colour once the selection has moved.
            game.Tap(dialog.TabRight);
            game.Advance(0.6f);
            Assert.Equal((paid, Hue.Gold.Button), (dialog.buttonBuy.Label!.Text, dialog.buttonBuy.Face.Sprite));
        }
    }

    [Fact]
    public void A_tap_on_the_buy_button_while_the_selection_slides_is_swallowed()
    {
        var (play, dialog) = RunOut(timed: true, () => SetPurse(gems: 60));
        GameHarness game = play.Game;
        // Tapped by position, so the touch lands there whatever state the button is in during the
        // slide.
        Vector2 buy = dialog.buttonBuy.Node.WorldPosition;

        game.Tap(dialog.TabRight);
        game.Advance(0.1f);
        // Only 0.1 seconds into the slide. No advertisement sheet and a level still held show that
        // neither the free nor the paid offer was taken.
        game.TapAt(buy);
        game.Advance(0.6f);

        Assert.False(game.IsSheetOpen);
        Assert.Equal((ContinueDialog.PaidTab, "+30 seconds"), (dialog.TypeItem, dialog.buttonBuy.Label!.Text));
        Assert.True(play.Level.isFail);
    }

    [Theory]
    [InlineData(Id.PopupOutOfTime)]
    [InlineData(Id.PopupFailMission)]
    public void The_gem_balance_opens_the_shops_gems(Id offer)
    {
        (LevelDriver play, RescueDialog dialog) = offer == Id.PopupFailMission
            ? ((LevelDriver, RescueDialog))Burn(() => SetPurse(gems: 5))
            : RunOut(timed: true, () => SetPurse(gems: 5));
        GameHarness game = play.Game;

        game.Tap(dialog.BalanceGem.PlusButton);
        game.AwaitDialog<PopupShop>();

        Assert.Equal(PopupShop.Cards.Gem, PopupShop.Instance!.status);
    }

    [Theory]
    [InlineData(Id.PopupOutOfTime, "Don't give up! Here are 3 free boosters. Use one to put more time on the clock.")]
    [InlineData(Id.PopupOutOfCustomers, "Don't give up! Here are 3 free boosters. Use one to invite more customers.")]
    [InlineData(Id.PopupFailMission, "Accidents happen! Here are 3 free second chances. Use one to carry on.")]
    public void The_first_offer_points_at_its_present_which_is_saved_at_once_over_a_silent_kitchen(
        Id offer, string words)
    {
        // Leaves out SetPurse so that the first present is still to come, and starts a looping
        // sound whenever the level ends.
        void Prepare()
        {
            Array.Clear(MapProgress.Player.boosters);

            // A machine is at work when the level runs out or its rule is broken.
            DelegateManager.OnWinLoseCallback += (_, _) => Hum();
        }

        static void Hum() => AudioManager.Instance.Sfx_Fall_Water.PlayLoop();

        (LevelDriver play, RescueDialog dialog) = offer == Id.PopupFailMission
            ? ((LevelDriver, RescueDialog))Burn(Prepare)
            // The drinks poured at the start are handed over at four seconds, which ends every machine's loop: the
            // clock runs longer, so that the loop of the last second is still there when the offer opens.
            : RunOut(timed: offer == Id.PopupOutOfTime, Prepare, atLastSecond: Hum, seconds: 6);
        GameHarness game = play.Game;
        game.Advance(0.6f);

        Assert.True(dialog.Tut.Node.IsVisible);
        List<string> lesson =
            [.. dialog.Tut.Node.GetAll<Label>().Where(label => label.Node.IsVisible).Select(label => label.Text)];
        // Sorted, so the order of the labels in the tree does not matter. The lesson must consist
        // of these two texts and nothing else.
        Assert.Equal(["×3", words], lesson.Order());
        Assert.Contains(Art.Chef.Pointing.Name, game.Pictures);
        // Loops whose names begin with "music" are left out. The machine's loop must be gone or
        // muted when time ran out or the rule was broken, and is still heard when the customers
        // ran out.
        Assert.Equal(
            offer == Id.PopupOutOfCustomers,
            game.World.Sounds.Loops.Any(loop => !loop.Muted && !loop.Sound.StartsWith("music")));
        // Nothing has been tapped yet, so finding 3 here means that the present was saved when the
        // offer opened and would survive the game being closed.
        var saved = play.Saved;
        Assert.Equal(3, offer switch
        {
            Id.PopupOutOfTime => saved.boosters[5],
            Id.PopupOutOfCustomers => saved.boosters[4],
            _ => saved.boosterChance,
        });

    }

    /// <summary>
    /// The player has 19 gems, one short of 20. The stored sale stage decides what comes up: a
    /// special offer at 0 and 1, the shop's gems at 2.
    /// </summary>
    [Theory]
    [InlineData(0, Id.PopupSpecialOffer)]
    [InlineData(1, Id.PopupSpecialOffer)]
    [InlineData(2, Id.PopupShop)]
    public void A_second_chance_short_of_gems_offers_more_and_takes_nothing(int saleStage, Id offered)
    {
        var (play, dialog) = Burn(() =>
        {
            SetPurse(gems: 19);
            Prefs.SetInt(Config.SALE_ITEM_SWITCH, saleStage);
        });
        GameHarness game = play.Game;

        game.Tap(dialog.buttonBuy);
        game.Advance(1);

        // The second-chance dialog stays open below, so the player can return to it with the rule
        // still broken and time still stopped.
        Assert.Equal([Id.PopupFailMission, offered], game.Dialogs);
        Assert.Equal(
            (19, 0, true, 0f),
            (game.Player.Gem, game.Player.boosterChance, GameplayManager.IsMissionFail, GameTime.Scale));
        Assert.True(game.HasLogged("event_open_shop", "buy_end_game =1"));
        if (offered == Id.PopupShop)
        {
            Assert.Equal(PopupShop.Cards.Gem, PopupShop.Instance!.status);
        }
    }

    [Theory]
    [InlineData(SideMission.Burn)]
    [InlineData(SideMission.LostCustomer)]
    public void The_second_chance_shows_the_mishap_and_its_price(SideMission broken)
    {
        // Just one rule is forbidden, and patience is set to match: 3 makes the customer leave
        // soon, while 60 keeps the customer there until the patty has burnt.
        var play = new LevelDriver(new LevelPlan
        {
            Gold = 500,
            Patience = broken == SideMission.LostCustomer ? 3 : 60,
            Forbids = [broken],
            Adjust = () => SetPurse(gems: 50),
        });
        play.AwaitCustomer();
        if (broken == SideMission.Burn)
        {
            play.StartPatty();
        }

        var dialog = play.Game.AwaitDialog<PopupFailMission>(limit: 60);
        List<string> texts = play.Game.Texts;

        Assert.Contains("Take a second chance?", texts);
        Assert.Equal("OK", dialog.buttonBuy.Node.GetAll<Label>().First().Text);
        Assert.Contains("20", dialog.buttonBuy.Node.GetAll<Label>().Select(label => label.Text));
        Assert.Equal(broken == SideMission.Burn, Shown(dialog).Contains(OutcomeArt.BurntPan));
        Assert.Equal(
            broken == SideMission.LostCustomer,
            dialog.Node.GetAll<CustomerFigure>().Any(figure => figure.Node.IsVisible));
    }

    /// <summary>
    /// Sprites of the visible pictures only, with repeats kept, so a test can count them as well as
    /// look one up.
    /// </summary>
    private static List<Sprite?> Shown(INodeHolder part) =>
        [.. part.Node.GetAll<Picture>().Where(picture => picture.Node.IsVisible).Select(picture => picture.Sprite)];

    /// <param name="atLastSecond">Runs in the level's last second, if it is timed.</param>
    /// <param name="seconds">The level's time, if it is timed.</param>
    private static (LevelDriver Play, ContinueDialog Dialog) RunOut(
        bool timed, Action prepare, int videos = 3, Action? atLastSecond = null, int seconds = 4)
    {
        // Seconds of 0 make a level without a clock, which ends when its customers are used up.
        // Nobody is served and patience is only 3, so no gold comes in and the shortfall stays at
        // the full 500.
        var play = new LevelDriver(
            new LevelPlan { Gold = 500, Seconds = timed ? seconds : 0, Patience = 3, Adjust = prepare });
        LimitVideos(videos);
        if (timed && atLastSecond is not null)
        {
            // Stops with less than a second on the clock, so that what the callback starts is
            // still going when the offer opens.
            play.Game.AdvanceUntil(() => play.Display.countTime < 1, limit: 60);
            atLastSecond();
        }

        return (play, play.Game.AwaitDialog<ContinueDialog>(limit: 60));
    }

    private static (LevelDriver Play, PopupFailMission Dialog) Burn(Action prepare)
    {
        // Forbids both mishaps, then starts a patty and never takes it off, so that it burns while
        // the customer goes on waiting.
        var play = new LevelDriver(
            new LevelPlan { Gold = 500, Forbids = [SideMission.Burn, SideMission.LostCustomer], Adjust = prepare });
        play.AwaitCustomer();
        play.StartPatty();
        return (play, play.Game.AwaitDialog<PopupFailMission>(limit: 60));
    }

    private static void SelectPaidTab(LevelDriver play, ContinueDialog dialog)
    {
        play.Game.Tap(dialog.TabRight);
        // Lets the selection finish sliding, because a tap on the buy button before that is
        // swallowed.
        play.Game.Advance(0.6f);
    }

    private static void AssertExtended(LevelDriver play, bool timed, int seconds, int customers)
    {
        if (timed)
        {
            // The clock may already have run for up to 1.5 seconds since the purchase, so 30 is
            // accepted from 28.5 upwards. Anything above 30 would mean that it was added twice.
            Assert.InRange(play.Display.countTime, seconds - 1.5f, seconds);
        }
        else
        {
            Assert.Equal($"{customers}", play.Display.customerCountText.Text);
        }
    }
}
