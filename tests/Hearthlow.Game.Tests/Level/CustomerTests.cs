/*
 * Follows customers from the door to their exit: how many come and with how many dishes, where
 * they stand, how patience runs down, and how they look and sound on the way. A LevelDriver starts
 * each level from a LevelPlan, and time moves only when the test advances it. A goal such as 99
 * gold keeps a level from being won while customers are watched. Some tests switch a lesson on
 * before calling spawnCustomer themselves, because a lesson changes both the spawning and the
 * patience.
 */
namespace Hearthlow.Game.Tests.Level;

public sealed class CustomerTests
{
    [Fact]
    public void AnUnservedCustomerFretsFumesAndLeavesItsPlaceToTheNext()
    {
        var play = new LevelDriver(new() { Customers = (5, 0, 0), Gold = 99, Patience = 24 });
        var first = play.AwaitCustomer();
        var moods = new List<string?>();
        // Samples the animation on every frame until the customer is gone, so that even a short
        // mood is caught.
        while (first.IsAlive)
        {
            moods.Add(first.SkeletonPlayer.Current);
            play.Game.Step();
        }

        // Distinct keeps the order of first appearance, so this checks the sequence of moods as
        // well. Idle1 is left out because it is only a variation of standing idle.
        Assert.Equal(["Idle", "Sad1", "Angry", "WalkSad"], moods.Distinct().Except(["Idle1"]));
        play.Game.AdvanceUntil(() => play.Level.CountCloseCustomer == 5);
        play.Game.Advance(1);
        Assert.Contains("Last orders!", play.Game.Texts);

        play.AwaitOffer();
        Assert.Equal((5, 5), (play.Level.CustomerCount, play.Level.lost_normal));
        Assert.Equal("0", play.Display.customerCountText.Text);
    }

    [Fact]
    public void NobodyGrowsImpatientInTheFirstLevels()
    {
        var play = new LevelDriver(new() { Jump = new(Level: 3), Gold = 1, Patience = 5 });
        var customer = play.AwaitCustomer();

        play.Game.Advance(10);

        // MTime is the patience used up so far; it must stay at zero although twice the patience
        // has passed.
        Assert.Equal(0, customer.MTime);
    }

    [Fact]
    public void OrderSizesFollowTheirQuotas()
    {
        // The three numbers are how many customers order one, two and three dishes, so (1, 2, 1)
        // gives orders of 1, 2, 2 and 3.
        var play = new LevelDriver(new() { Customers = (1, 2, 1), Gold = 1 });

        Assert.Equal([1, 2, 2, 3], play.AwaitCustomers(4).Select(customer => customer.orderData.Count).Order());
        Assert.Equal([0, 1, 2, 3], play.Waiting.Select(customer => customer.posID).Order());
        Assert.Empty(play.Level.ListOrderIDSaveTemp);
    }

    [Fact]
    public void WavesThatRunSideBySideNeverOpenAnEmptyBubble()
    {
        var play = new LevelDriver(new() { Customers = (2, 1, 0), Seconds = 150, Gold = 999, Patience = 3 });
        var seen = new HashSet<Customer>();

        play.Game.AdvanceUntil(
            () =>
            {
                // Collected on each frame, since with a patience of 3 customers come and go long
                // before the level ends.
                seen.UnionWith(play.Waiting);
                return play.Signals.Count > 0;
            },
            limit: 151);

        // Far more than the three customers of one wave, which shows that the waves kept repeating
        // during the 150 seconds.
        Assert.True(seen.Count > 30);
        Assert.All(seen, customer => Assert.NotEmpty(customer.orderData));
    }

    [Fact]
    public void WavesFollowALessonThatBroughtTheWholeBatch()
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Seconds = 60, Gold = 999 });
        // The lesson has to be on before the spawn: five seconds later the clock still shows 60
        // and the customer's patience stands at exactly 10.
        Lessons.Set(Lesson.Pudding1, true);
        play.Level.spawnCustomer(0, 2, 0, true);
        play.Game.Advance(5);
        Assert.Equal(("60", 10), (play.Display.customerCountText.Text, play.Waiting[0].MTime));

        Lessons.Set(Lesson.Pudding1, false);
        // Takes up the spawning after the two customers that the lesson brought, and the waves
        // must go on to fill all four places.
        play.Level.spawnCustomer(2, play.Level.playerCount);

        Assert.Equal(4, play.AwaitCustomers(4).Count);
    }

    [Fact]
    public void TheFirstPuddingRefillsPatienceAndTheSecondHoldsItForTenSeconds()
    {
        var play = new LevelDriver(new() { Jump = new(Level: 15), Customers = (2, 0, 0), Gold = 1 });
        var first = play.AwaitCustomer();

        play.Game.Tap(play.Display.Pudding8);
        // Still inside the ten seconds of the hold, so both hearts show and hardly any patience is
        // used.
        play.Game.Advance(9.5f);
        Assert.Equal(2, play.Waiting.Count(customer => customer.Heart.IsVisible && customer.MTime < 1));

        // Now 14.5 seconds after the tap the hold is over: the hearts are gone and patience is
        // running again.
        play.Game.Advance(5);
        Assert.DoesNotContain(play.Waiting, customer => customer.Heart.IsVisible || customer.MTime < 5);

        // The other pudding works at once and sets the patience used back to about zero.
        play.Game.Tap(play.Display.Pudding7);
        Assert.InRange(first.MTime, 0, 0.1f);
    }

    [Fact]
    public void ALessonHoldsTheSpawnerAndSeatsItsOwnCustomersWithTheirOrders()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Gold = 1, Patience = 5 });
        Lessons.Set(Lesson.FirstLevel, true);
        play.Level.spawnCustomer(0, 2, 1, false);

        // Twice the patience of 5 passes, yet both customers stay, and the third does not come
        // while the lesson is on.
        play.Game.Advance(10);
        Assert.Equal([(1, 11), (2, 15)], play.Waiting.Select(each => (each.posID, each.orderData.Single())));
        Assert.Equal(2, play.Level.ListOrderIDSaveTemp.Count);

        Lessons.Set(Lesson.FirstLevel, false);
        play.Level.spawnCustomer(2, play.Level.playerCount);
        play.AwaitOffer();
        // All three have left: the two from the lesson, and the one that spawned after it.
        Assert.Equal(3, play.Level.CountCloseCustomer);
    }

    [Fact]
    public void APatienceBarDrainsFromGreenThroughYellowToARedThatThrobs()
    {
        var play = new LevelDriver(new() { Gold = 99, Patience = 30 });
        var bar = play.AwaitCustomer().orderBar.Patience;
        var liquid = bar.Node.GetAll<Picture>().Single(picture => picture.Sprite == LevelArt.PatienceFill);
        var seen = new List<(string Color, bool Throbs, float Full)>();
        var likeShown = false;
        // With a patience of 30 these moments leave 16/30, 11/30 and 1/30, which round to the
        // expected 0.5, 0.4 and 0.
        foreach (var seconds in new[] { 14f, 19, 29 })
        {
            play.Game.AdvanceUntil(() => play.Waiting[0].MTime >= seconds);
            // The bar's colour need not match a reference exactly, so the closest of the three is
            // taken, by the summed difference of the channels.
            var nearest = new[] { ("green", new Rgba(0x7b, 0xe0, 0x34)), ("yellow", new(0xff, 0xd0, 0x2e)), ("red", new(0xff, 0x4a, 0x36)) }
                .MinBy(each => Math.Abs(each.Item2.R - bar.Color.R) + Math.Abs(each.Item2.G - bar.Color.G) + Math.Abs(each.Item2.B - bar.Color.B));
            likeShown |= play.Waiting[0].likeObject.IsVisible;
            var full = liquid.Node.Size.Y / (bar.Node.Size.Y - 6);
            seen.Add((nearest.Item1, bar.Node.Scale.X != 1, MathF.Round(full, 1)));
        }

        Assert.Equal([("green", false, 0.5f), ("yellow", false, 0.4f), ("red", true, 0)], seen);
        Assert.False(likeShown);
    }

    /// <summary>Customers walk faster to the places nearer their door, and faster still in a level of likes or plates.</summary>
    [Theory]
    [InlineData(0, 0, 370, 330, 310, 300)]
    [InlineData(4, 0, 440, 360, 320, 300)]
    [InlineData(0, 4, 440, 360, 320, 300)]
    public void CustomersWalkFasterToTheNearerPlaces(int likes, int plates, float first, float second, float third, float fourth)
    {
        // Gold is a goal only when there are no likes or plates to reach, so each case tests one
        // kind of level.
        var play = new LevelDriver(new() { Customers = (4, 0, 0), Likes = likes, Plates = plates, Gold = likes + plates > 0 ? 0 : 99 });

        Assert.Equal([first, second, third, fourth], play.AwaitCustomers(4).OrderBy(customer => customer.posID).Select(customer => customer.speed));
    }

    [Fact]
    public void CustomersAreHeardArrivingTurnToTheCounterAndEachLaterOneStandsBehind()
    {
        var play = new LevelDriver(new() { Customers = (4, 0, 0), Gold = 99 });
        var arrived = new List<(Customer Customer, bool FacedRight, long Since)>();
        var walks = new Dictionary<Customer, long>();
        var (cameBeforeTheLastHadArrived, waved) = (false, false);
        play.Game.AdvanceUntil(
            () =>
            {
                foreach (var customer in Scenes.FindAll<Customer>().Where(customer => !arrived.Exists(each => each.Customer == customer)).ToList())
                {
                    // Set if a newcomer turns up while an earlier customer is still walking to its
                    // place.
                    cameBeforeTheLastHadArrived |= arrived.Exists(each => !each.Customer.onSlot);
                    arrived.Add((customer, customer.SkeletonPlayer.FacesRight, play.Game.Frames));
                }

                foreach (var (customer, _, since) in arrived.Where(each => each.Customer.onSlot))
                {
                    // TryAdd keeps the first value, so each walk is measured up to the frame on
                    // which the place was reached.
                    walks.TryAdd(customer, play.Game.Frames - since);
                }

                waved |= play.Waiting.Exists(customer => customer.SkeletonPlayer.Current == CharacterSkeleton.Idle1);
                return play.Waiting.Count == 4;
            },
            limit: 60);

        Assert.False(cameBeforeTheLastHadArrived);
        Assert.True(waved);
        Assert.All(walks.Values, frames => Assert.True(frames > 20));
        // Both directions occur on arrival, so customers enter from either side, but at the
        // counter they all face right.
        Assert.Equal([false, true], arrived.Select(each => each.FacedRight).Distinct().Order());
        Assert.All(play.Waiting, customer => Assert.True(customer.SkeletonPlayer.FacesRight));
        var orders = arrived.ConvertAll(each => each.Customer.SkeletonPlayer.Node.Sort!.Value.Order);
        // Orders must fall from one arrival to the next, without ties, which puts each later
        // customer behind the earlier ones.
        Assert.Equal(orders.OrderDescending(), orders);
        Assert.Equal(4, orders.Distinct().Count());
        Assert.Equal(4, play.Game.SoundsPlayed.Count(sound => sound == "open-order"));
    }

    [Fact]
    public void EachDishIsHeardAndSavedAsItIsTakenAndThePaymentShowsAtTheTill()
    {
        var play = new LevelDriver(new() { Customers = (0, 1, 0), Gold = 99 });
        // Counts only cups that can be tapped, which leaves out any that are on their way to a
        // customer.
        int Cups() => Scenes.FindAll<OrangeCup>().Count(play.Game.CanTap);
        play.Game.AdvanceUntil(() => play.Waiting.Count == 1 && Cups() > 0);
        var cups = Cups();
        play.ServeJuice();
        Assert.Equal(cups - 1, Cups());

        // One of the two dishes is delivered and already saved, although the order is not
        // complete.
        Assert.Equal(1, play.Saved.missiondaily[4]);
        Assert.Contains("pannery", play.Game.SoundsPlayed);

        play.ServeJuice();
        // Payment comes for the whole order, so the till shows the price of two juices in one sum.
        play.Game.AdvanceUntil(() => play.Game.Texts.Contains($"+{2 * play.JuicePrice}"), limit: 3);
    }

    [Fact]
    public void AServedCustomerClosesItsBubbleAndWalksOutBehindThoseStillWaiting()
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Gold = 99 });
        // The tuple is evaluated from left to right, so both customers are in place before
        // Waiting[1] is read.
        var (served, waiting) = (play.AwaitCustomers(2)[0], play.Waiting[1]);
        play.ServeJuice();
        var moods = new List<string?>();
        play.Game.AdvanceUntil(() =>
        {
            moods.Add(served.SkeletonPlayer.Current);
            return served.orderDone;
        });
        // Recording stops when the order is done; half a second later the walk has begun and is
        // added as the last mood.
        play.Game.Advance(0.5f);

        Assert.Equal(["Happy", "WalkHappy"], moods.Append(served.SkeletonPlayer.Current).Distinct().Except(["Idle", "Idle1"]));
        Assert.Contains("drop-coin", play.Game.SoundsPlayed);

        Assert.False(served.orderBar.Node.IsVisible);
        Assert.True(waiting.orderBar.Node.IsVisible);
        // The lower sort order puts the leaving customer behind the one still waiting.
        Assert.True(served.SkeletonPlayer.Node.Sort!.Value.Order < waiting.SkeletonPlayer.Node.Sort!.Value.Order);
    }

    [Fact]
    public void ACustomerWithADishStillMissingRunsOutOfPatienceAndLeaves()
    {
        var play = new LevelDriver(new() { Customers = (0, 1, 0), Gold = 99, Patience = 10 });
        var customer = play.AwaitCustomer();
        // Only one of the two dishes is served, which must not save the customer from being
        // counted as lost.
        play.ServeJuice();
        play.Game.AdvanceUntil(() => customer.notCompleted, limit: 20);

        Assert.Equal(1, play.Level.lost_normal);
    }

    [Fact]
    public void AWinSendsEveryoneStillWaitingOutOfTheStreet()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Seconds = 20, Plates = 1 });
        // One juice meets the plate goal. The test then waits for two customers, so that the win
        // finds people still in the street.
        play.ServeJuice();
        play.AwaitCustomers(2);
        play.Game.AdvanceUntil(() => play.Level.IsWin, limit: 30);
        // Gives those customers time to walk out before the scene is searched.
        play.Game.Advance(5);

        Assert.Empty(Scenes.FindAll<Customer>());
    }
}
