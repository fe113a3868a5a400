/*
 * Serves dishes in planned levels and checks what they score: gold, likes, plates, combos,
 * achievements and event counters. LevelPlan sets targets and patience, LevelDriver does the
 * tapping, and the tests advance the clock to a chosen moment of the dish's flight, landing or
 * payment. Targets are often set out of reach so that the level does not end while it is being
 * measured. Reading Saved steps the game and reloads the player's record, so it stands after the
 * checks on the running level.
 */
using static PanneryGame.ManagerDataGame;

namespace Hearthlow.Game.Tests.Level;

public sealed class ScoringTests
{
    [Theory]
    [InlineData(BOOSTER.None, 1)]
    [InlineData(BOOSTER.Booster2, 2)]
    public void AGoldLevelPaysPricesAndEndsOnlyWithItsLastCustomer(BOOSTER booster, int factor)
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Gold = 1, Boosters = [booster] });
        Assert.Contains("0/1", play.Game.Texts);
        Assert.Equal("2", play.Display.customerCountText.Text);

        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);
        Assert.Contains($"{factor * play.JuicePrice}/1", play.Game.Texts);
        Assert.Equal("1", play.Display.customerCountText.Text);
        // One juice already covers the target of 1, but no win is signalled while a second
        // customer is still to come.
        Assert.True(play.Display.IsQuestDone);
        Assert.Empty(play.Signals);

        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);
        Assert.Equal([LevelDriver.Won], play.Signals);
        Assert.Equal(2 * factor * play.JuicePrice, play.Saved.temCoin);
        Assert.Equal([2, 0, 0, 0, 2, 0], play.Saved.missiondaily);
    }

    [Fact]
    public void ALikeTakesServiceInTheFirstHalfOfTheWait()
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Likes = 2, Patience = 20 });
        var customers = play.AwaitCustomers(2);
        play.ServeJuice();
        Assert.True(customers[1].likeObject.IsVisible);

        play.Game.AdvanceUntil(() => !customers[1].likeObject.IsVisible);
        // Half of the patience of 20 is 10, and the small margin allows for the frame in which the
        // like disappears.
        Assert.InRange(customers[1].MTime, 10, 10.1f);
        play.ServeJuice();
        play.AwaitOffer();

        Assert.Equal([LevelSignal.OutOfCustomers], play.Signals);
        // Both glasses pay, but only the one served in time earns a like, so the level runs out of
        // customers at 1 of 2. The 10 coins are two glasses at 5.
        Assert.Equal((1, 10), (play.Display.CountQuest, play.Display.currentCost));
        Assert.Equal(1, play.Saved.achievements[(int)TypeAchievement.CollectLikeChap1Res1]);
        Assert.Equal(1, play.Saved.achievements[(int)TypeAchievement.OrderCustomer]);
    }

    [Fact]
    public void APlateLevelCountsEveryDishAndEachButTheLastGivesPatienceBack()
    {
        var play = new LevelDriver(new() { Customers = (1, 1, 0), Plates = 3, Patience = 50 });
        var hungry = play.AwaitCustomers(2).Single(customer => customer.orderData.Count == 2);
        play.Game.AdvanceUntil(() => hungry.MTime >= 20);

        // A dish goes to the first in the list who wants it. If the hungry customer stands second,
        // the first glass goes to the other one, so two are needed to reach them.
        play.ServeJuice(play.Waiting.IndexOf(hungry) + 1);
        play.Game.Advance(3);
        // MTime counts the time waited: about 20, less 10 given back for the dish, plus the 3
        // seconds just advanced, gives 13.
        Assert.InRange(hungry.MTime, 13, 13.2f);

        // Those still in the list lack one glass each, so the count of customers is also the count
        // of glasses.
        play.ServeJuice(play.Waiting.Count);
        play.Game.AdvanceUntil(() => play.Level.IsWin);
        Assert.Equal((3, 15), (play.Display.CountQuest, play.Display.currentCost));
    }

    /// <summary>
    /// A dish flies from the station to its bubble; once it lands, the plate it scores, or the like of a happy
    /// customer, flies on to the display's target, and the like over the customer does not come back while it pays.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void ADishFliesToItsBubbleAndItsPlateOrLikeOnToTheTarget(int likes, int plates)
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Likes = likes, Plates = plates });
        var customer = play.AwaitCustomer();
        var target = (likes > 0 ? Art.Missions.Likes : Art.Missions.Plates).Name;
        // The display may already show the target's picture, so the flying copy is recognised as
        // one more than this starting count.
        var targets = play.Game.Pictures.Count(name => name == target);
        Assert.Equal(likes > 0, customer.likeObject.IsVisible);

        play.ServeJuice();
        play.Game.Advance(0.2f);
        Assert.True(InFlight());
        Assert.Equal(targets, play.Game.Pictures.Count(name => name == target));

        play.Game.Advance(0.5f);
        Assert.False(InFlight());
        Assert.Equal(targets + 1, play.Game.Pictures.Count(name => name == target));
        // The like is checked frame by frame, because a single check at the end would miss one
        // that flickers back during payment.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.False(customer.likeObject.IsVisible);
            play.Game.Step();
        }

        play.Game.Advance(1);
        Assert.Equal(targets, play.Game.Pictures.Count(name => name == target));

        static bool InFlight() => Scenes.FindAll<Picture>().Any(picture =>
            picture.Node.IsVisible && picture.Sprite is not null && Above(picture.Node).Any(node => node.Name == "Served dish"));

        // Lists the ancestors from the nearest parent upwards and stops at the node without one.
        static IEnumerable<Node> Above(Node node) => node.Parent is { } parent ? [parent, .. Above(parent)] : [];
    }

    /// <summary>The diligent chef's counter counts only the kind of its week, and only in a week that was opened.</summary>
    [Theory]
    [InlineData(EventData.Likes, 1, "0", "1")]
    [InlineData(EventData.Customers, 1, "0", "1")]
    [InlineData(EventData.Plates, 1, "1", "2")]
    [InlineData(EventData.Plates, 0, "0", "0")]
    public void TheDiligentCounterCountsOnlyItsOwnKindAsEachDishLands(string week, int opened, string firstDish, string paid)
    {
        // Two dishes per customer separate the kinds: a plate counts at the first landing, while a
        // like or a customer counts only once the order is complete. Nine likes are out of reach,
        // so the level stays open.
        var play = new LevelDriver(new()
        {
            Customers = (0, 2, 0),
            Likes = 9,
            Adjust = () =>
            {
                Instance.eventData = new() { type = week };
                Prefs.SetInt(Config.EVENT_DILLIGEN_SAVE, opened);
            },
        });
        var counter = play.Display.txtAmountDiligent;
        var customer = play.AwaitCustomer();
        // Gives the label a known start, so a kind that is not counted must leave it at "0".
        counter.Text = "0";

        play.ServeJuice();
        play.Game.Advance(0.5f);
        Assert.Equal(firstDish, counter.Text);

        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);
        Assert.True(customer.Completed);
        Assert.Equal(paid, counter.Text);
    }

    [Fact]
    public void ADishGoesToWhoeverOrderedItFirstAndStaysIfNobodyDid()
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Gold = 99 });
        var burger = play.MakeBurger();
        var customers = play.AwaitCustomers(2);
        // Makes the second customer the more urgent one, with 50 of 60 waited. The juice still
        // goes to the first, so the order in the list decides, not the remaining patience.
        customers[1].MTime = 50;

        play.Game.Tap(burger);
        play.ServeJuice();

        // Nobody ordered a burger, so the tapped one stays on the counter.
        Assert.True(burger.Node.IsVisible);
        Assert.Equal([0, 1], customers.Select(customer => customer.MissingDishes.Count()));
    }

    [Fact]
    public void CombosPayFromTheThirdDishStartOverAfterTheFifthAndBreakAfterTwoSeconds()
    {
        var play = new LevelDriver(new()
        {
            Customers = (8, 0, 0),
            Likes = 8,
            Boosters = [BOOSTER.Booster3],
            Adjust = () => EventsManager.eventPopupCurrent = EVENTPOPUP.PIGGYBANK,
        });
        play.AwaitCustomers(4);
        var (steps, bursts) = (new List<(int, int)>(), new List<string>());
        for (var dish = 0; dish < 6; dish++)
        {
            // The next customers need a while to walk in, so the bar is kept from running out.
            while (!play.Waiting.Exists(customer => customer.Wants(LevelPlan.Juice)))
            {
                play.Display.comboFillAmount.FillAmount = 1;
                play.Game.Step();
            }

            play.ServeJuice();
            play.Game.Advance(0.5f);
            bursts.Add(string.Join(",", play.Game.Pictures.Where(name => name.StartsWith("ui/icons#combo-", StringComparison.Ordinal))));
            // The first three dishes are spaced about 1.8 seconds apart, just inside the two
            // seconds a combo lasts. Later ones follow after about half a second, so their bursts
            // overlap.
            play.Game.Advance(dish < 3 ? 1.3f : 0);
            steps.Add((play.Level.ComboCount, play.Level.GoldCombo));
        }

        // The pairs are combo count and combo gold. Gold first appears at the third dish, and the
        // sixth starts the count at 1 again while the gold stays at 20.
        Assert.Equal([(1, 0), (2, 0), (3, 5), (4, 10), (5, 20), (1, 20)], steps);
        // The fourth burst is still showing when the fifth appears, hence two names in the last
        // entry. The sixth sample is not compared.
        Assert.Equal(["", "", "ui/icons#combo-3", "ui/icons#combo-4", "ui/icons#combo-4,ui/icons#combo-5"], bursts.Take(5));
        Assert.Equal(
            [1, 1, 1],
            new[] { TypeAchievement.Combo3, TypeAchievement.Combo4, TypeAchievement.Combo5 }.Select(each => play.Saved.achievements[(int)each]));
        Assert.Equal(["combo3", "combo4", "combo5"], play.Game.SoundsPlayed.Where(sound => sound.StartsWith("combo")));
        Assert.Single(play.Game.Pictures, "level/hud#combo-step");
        Assert.Equal((1, 1), (play.Level.gemPiggyCombo, play.Saved.missiondaily[1]));

        // Two seconds without a dish empty the bar, which resets the count and removes the step
        // picture.
        play.Game.Advance(2);
        Assert.Equal(0, play.Level.ComboCount);
        Assert.DoesNotContain("level/hud#combo-step", play.Game.Pictures);
    }

    /// <summary>
    /// A combo's burst throws its stars and stays its whole time, even when the next combo bursts over the same
    /// customer before the first has gone.
    /// </summary>
    [Fact]
    public void AComboBurstOverTheSameCustomerAgainStaysItsWholeTimeWithItsStars()
    {
        // The first customer takes the first two glasses, so the third and fourth both land on the
        // second customer, and combos 3 and 4 burst in the same place.
        var play = new LevelDriver(new() { Customers = (0, 2, 0), Likes = 9, Boosters = [BOOSTER.Booster3] });
        play.AwaitCustomers(2);
        for (var dish = 0; dish < 3; dish++)
        {
            play.ServeJuice();
            play.Game.Advance(dish < 2 ? 0.3f : 0.7f);
        }

        play.ServeJuice();
        play.Game.Advance(0.4f);
        var stars = Scenes.FindAll<ParticleEmitter>().Where(emitter => emitter.Node.IsVisible && emitter.Count > 0);
        Assert.Contains(stars, emitter => emitter.Node.GetAbove<ComboLabel>() is not null);

        // About 1.9 seconds have passed since the third glass but only 1.2 since the fourth. If
        // the end of the first burst also took down the second, combo-4 would be missing here.
        play.Game.Advance(0.8f);
        Assert.Equal(4, play.Level.ComboCount);
        Assert.Contains("ui/icons#combo-4", play.Game.Pictures);
    }

    [Fact]
    public void ACustomerWhoseBarRunsOutWithItsLastDishInTheAirPaysAndCountsOnce()
    {
        var play = new LevelDriver(new() { Gold = 1, Patience = 10 });
        var customer = play.AwaitCustomer();
        // Leaves under 0.2 seconds of patience, less than a dish needs to land, so the bar runs
        // out during the flight.
        play.Game.AdvanceUntil(() => customer.MTime > 9.8f);

        play.ServeJuice();
        play.Game.Advance(3);

        Assert.Equal((1, 0), (play.Level.CustomerCount, play.Level.lost_normal));
        Assert.Equal([LevelDriver.Won], play.Signals);
    }

    [Fact]
    public void AutoServeStartsWhenItsBoosterIsAddedInMidLevel()
    {
        var play = new LevelDriver(new() { Dish = LevelPlan.Burger, Gold = 1 });
        play.MakeBurger();
        var customer = play.AwaitCustomer();
        // The finished burger is left alone for two seconds to show that nothing is served before
        // the booster is added.
        play.Game.Advance(2);
        Assert.NotEmpty(customer.MissingDishes);

        Instance.ListBoosterUsed.Add(BOOSTER.Booster4);
        // Adding the booster to the list comes first; SetBooster then makes the running level take
        // it up. The wait allows 0.6 seconds for the serving to begin, plus the time until
        // payment.
        play.Display.SetBooster();
        play.Game.Advance(0.6f + LevelDriver.UntilPaid);

        Assert.True(play.Level.IsWin);
        Assert.Contains(Art.Boosters.AutoServe.Name, play.Game.Pictures);
    }

    [Fact]
    public void BoostersCookAtOnceAndKeepFoodFromBurning()
    {
        var play = new LevelDriver(new()
        {
            Gold = 1,
            Forbids = [SideMission.Burn],
            Boosters = [BOOSTER.Booster1, BOOSTER.Booster3],
        });

        play.StartPatty();
        // Two frames are enough for the patty to be done, so no normal frying time can have
        // passed.
        play.Game.Step(2);
        Assert.Equal(GrillFood.Status.WellDone, play.Pan.FoodStatus);

        play.Game.Advance(20);
        Assert.Equal(GrillFood.Status.WellDone, play.Pan.FoodStatus);
        // Burning is forbidden in this plan, so a burnt patty would also have raised a signal. The
        // lone customer's patience of 60 outlasts the 20 seconds.
        Assert.Empty(play.Signals);
    }
}
