/*
 * Plays the Halloween and Christmas kitchens, with some Japanese cases, and checks how batches
 * fill plates and slots, how toppings decide a dish and its price, and what the bin reports. A
 * test opens a restaurant at a chosen level, then drives its stations with taps and game time.
 * Cook readies a grill, Make produces a plate, and Dispense runs a side machine and hands back a
 * cup. Managers are static instances that belong to the opened kitchen, so Open has to come before
 * any of them is used.
 */
using static PanneryGame.Gameplay2.GrillFood;
using static PanneryGame.Gameplay2.MaterialID;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class SeasonalKitchenTests : KitchenTest
{
    /// <summary>
    /// Dish IDs have a meaning only within one restaurant: 16 and 20 also name Japanese plates in
    /// the cases below.
    /// </summary>
    private const int PlainCake = 40;
    private const int PlainRibs = 16;
    private const int PlainChicken = 20;

    private static FoodOrderManagerHWCake Cakes => FoodOrderManagerHWCake.Instance;

    private static FoodOrderManagerNoelBakedRibs Ribs => FoodOrderManagerNoelBakedRibs.Instance;

    [Fact]
    public void A_cake_fills_every_empty_plate_and_leaves_its_oven_exactly_when_it_filled_one()
    {
        Open(Restaurant.Halloween);
        Game.Tap(Cook(Cakes).Tap);
        Assert.Equal(3, Scenes.FindAll<CakeOrderHW>().Count());

        // All three plates are full by now, so this cake has nowhere to go and must stay in its
        // oven, well done.
        var oven = Cook(Cakes);
        Game.Tap(oven.Tap);
        Assert.Equal(Status.WellDone, oven.FoodStatus);

        // Freeing one plate is enough: the same oven then empties, and the count is back at three
        // cakes.
        Game.DoubleTap(Cakes.foodOrders[0]);
        Game.Tap(oven.Tap);
        Assert.Equal((3, null), (Scenes.FindAll<CakeOrderHW>().Count(), oven.FoodStatus));
    }

    [Fact]
    public void A_tap_loads_the_very_oven_that_was_tapped_unless_it_is_locked()
    {
        Open(Restaurant.Halloween, level: 1);
        var ovens = Cakes.Grills.slots.Cast<TapLoadedOven>().ToList();

        Game.Tap(ovens[2].Tap);

        // Only the third oven turns raw and loses its mat, which shows that the tap does not go to
        // the first free oven instead.
        Assert.Equal([null, null, Status.Raw], ovens.Select(oven => oven.FoodStatus));
        Assert.Equal([true, true, false], ovens.Select(oven => oven.NoodleMat.IsVisible));
        Assert.DoesNotContain(GrillMachineManagerNoodleHW.Instance.slots, cauldron => Game.CanTap(cauldron.Tap));
    }

    [Fact]
    public void Burnt_noodles_in_the_bin_break_no_trash_even_beside_no_burn_and_are_not_counted()
    {
        Open(Restaurant.Halloween, adjust: mission => mission.mission7 = 1);
        var cauldron = Cook(FoodOrderManagerHWNoodle.Instance, until: Status.Burn);
        // Set only once the noodles have burnt, so both missions are in force for the binning
        // itself. Just number 7 may be reported, and fire_normal must stay at 0.
        Level.Mission.mission4 = 1;
        Level.timeBurn = 0;

        Game.DoubleTap(cauldron.Tap);

        Assert.Equal([(7, Culprit.Grill, 3)], Breaches);
        Assert.Equal((null, 0), (cauldron.FoodStatus, Level.fire_normal));
    }

    /// <summary>
    /// A case with a button makes its plate by tapping that ingredient and leaves dish at 0,
    /// unused; the others go through Make. All of them breach mission 7, but trash_normal rises
    /// only in the Christmas cases.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Japanese, 16, 0, 0)]
    [InlineData(Restaurant.Japanese, 20, 3, 0)]
    [InlineData(Restaurant.Japanese, 0, 6, 0, ComSushi)]
    [InlineData(Restaurant.Halloween, PlainCake, 0, 0)]
    [InlineData(Restaurant.Halloween, 44, 3, 0)]
    [InlineData(Restaurant.Halloween, 0, 6, 0, KeoDoHW)]
    [InlineData(Restaurant.Christmas, PlainRibs, 0, 1)]
    [InlineData(Restaurant.Christmas, PlainChicken, 3, 1)]
    [InlineData(Restaurant.Christmas, 0, 6, 1, CookiesMintNoel)]
    public void A_binned_plate_is_named_as_the_culprit_and_counted_only_at_Christmas(
        Restaurant restaurant, int dish, int highlight, int counted, int button = 0)
    {
        Open(restaurant, adjust: mission => mission.mission7 = 1);
        TapButtons(button > 0 ? [button] : []);
        var plate = button > 0 ? Game.Find<FoodOrder>() : Make(dish);

        Game.DoubleTap(plate);

        Assert.Equal([(7, Culprit.Plate, highlight)], Breaches);
        Assert.Equal(counted, Level.trash_normal);
    }

    [Fact]
    public void Ribs_take_half_their_time_plate_themselves_and_wait_unburnt_for_a_free_plate()
    {
        Open(Restaurant.Christmas, wanted: PlainRibs, level: 1);
        var grill = Ribs.Grills.FreeGrill!;
        Game.Tap(grill.Tap);
        // Stops 0.2 seconds short of half the work time, when the only plate must still be empty.
        // The pause that follows carries the ribs past the halfway mark.
        Game.Advance(Ribs.Item.WorkTime / 2f - 0.2f);
        Assert.Null(Assert.Single(Ribs.foodOrders));
        Game.Advance(Pause);
        Assert.Equal(PlainRibs, Ribs.foodOrders[0]?.ID);

        // The single plate is taken, so this second portion has to wait on the grill; twenty
        // seconds later it is still well done, not burnt.
        Cook(Ribs);
        Game.Advance(20);
        Assert.Equal(Status.WellDone, grill.FoodStatus);
        Game.Tap(Ribs.foodOrders[0]);
        // One step after the plate is sold, the waiting ribs have moved onto it, so the plate
        // shows the same ID again and the grill is empty.
        Game.Step();

        Assert.Equal((PlainRibs, null), (Ribs.foodOrders[0]?.ID, grill.FoodStatus));
    }

    /// <summary>
    /// The grown value is both the index into sellPrice and one less than the number of plates and
    /// cups: level 4 gives three of each and sellPrice[2].
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    public void Christmas_stations_and_prices_grow_with_the_level_played(int level, int grown)
    {
        Open(Restaurant.Christmas, level: level);
        var plate = (FoodOrder)Make(PlainRibs);
        Dispense(DrinkMachineManageOrangeNoel.Instance);

        Assert.Equal(grown + 1, Scenes.FindAll<BakedRibOrderNoel>().Count());
        Assert.Equal(grown + 1, Scenes.FindAll<OrangeCupNoel>().Count());
        Assert.Equal(Restaurant.Christmas.Items[BakedNoel].sellPrice[grown], plate.currentPrice);
    }

    /// <summary>
    /// The same two sides give dish 21 with potatoes first but 0 with soup first, and the price is
    /// the same for both. In the last case the second helping of potatoes is refused and not
    /// charged.
    /// </summary>
    [Theory]
    [InlineData(0, SuploNoel, KhoaiTayNoel)]
    [InlineData(21, KhoaiTayNoel, SuploNoel)]
    [InlineData(25, NgoNoel, KhoaiTayNoel, SuploNoel)]
    [InlineData(24, KhoaiTayNoel, KhoaiTayNoel)]
    public void The_order_of_a_chickens_sides_decides_its_dish_and_each_is_paid_once(int dish, params int[] sides)
    {
        Open(Restaurant.Christmas);
        var plate = (FoodOrder)Make(PlainChicken);
        Dispense(GrillMachineManagerKhoaiTayNoel.Instance);

        foreach (var side in sides)
        {
            // Potatoes are served from the cups that were dispensed above, while the other sides
            // have an ingredient button.
            Game.Tap(side == KhoaiTayNoel
                ? Game.Find<TomatoCupNoel>()
                : Game.Find<IngredientButton>(button => button.Item.Id == side));
        }

        Assert.Equal((dish, PriceOf(Restaurant.Christmas, [ChickenNoel, .. sides])), (plate.ID, plate.currentPrice));
        // Three cups were dispensed and each case uses one, even the case that taps potatoes
        // twice.
        Assert.Equal(2, Scenes.FindAll<TomatoCupNoel>().Count());
    }

    [Theory]
    [InlineData(Restaurant.Halloween, 34, KeoVangHW, KeoDoHW, 32)]
    [InlineData(Restaurant.Christmas, 28, CookiesMintNoel, CookiesTreeNoel, 26)]
    public void A_sweet_counts_once_and_the_next_plate_is_priced_afresh(
        Restaurant restaurant, int both, int first, int second, int secondAlone)
    {
        Open(restaurant, wanted: both);
        AwaitCustomers();
        // The third tap repeats the first sweet, which must change neither the dish nor the price.
        TapButtons(first, second, first);
        var plate = Game.Find<FoodOrder>();
        Assert.Equal((both, PriceOf(restaurant, first, second)), (plate.ID, plate.currentPrice));

        // The customers want this very dish, so one tap sells it and clears the way for a new
        // plate. That plate must cost only the second sweet, with nothing left over from the sale.
        Game.Tap(plate);
        TapButtons(second);

        plate = Game.Find<FoodOrder>();
        Assert.Equal((secondAlone, PriceOf(restaurant, second)), (plate.ID, plate.currentPrice));
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void The_candies_come_at_levels_seven_and_eight(int level, bool red, bool yellow)
    {
        Open(Restaurant.Halloween, level: level);
        var jar = FoodOrderManagerHWKeo.Instance;

        Assert.Equal([red, yellow], jar.materialMaps.Values.Select(Game.CanTap));
        // Import is called directly as well, since at level 6 the red candy must be refused even
        // without going through its button.
        Assert.Equal(red, jar.Import(KeoOrderHW.Red));
    }

    [Fact]
    public void A_batch_of_chocolates_is_lost_while_one_still_waits_but_potatoes_are_topped_up()
    {
        Open(Restaurant.Halloween);
        Make(41);
        // Dish 41 has used up the first chocolate. The new run leaves that slot empty because two
        // chocolates still wait.
        Assert.Equal([false, true, true], RunAgain(GrillMachineManagerSocolaHW.Instance));

        Open(Restaurant.Christmas);
        // Takes one potato cup away, so three full slots after the next run prove that the gap was
        // filled.
        Top(FoodOrderManagerNoelChicken.Instance, (FoodOrder)Make(PlainChicken), ChickenOrderNoel.WithPotatoes);
        Assert.Equal([true, true, true], RunAgain(GrillMachineManagerKhoaiTayNoel.Instance));
    }

    [Theory]
    [InlineData(Restaurant.Halloween, OrangeCupHW.Dish, true)]
    [InlineData(Restaurant.Halloween, SoupCupHW.Dish, false)]
    [InlineData(Restaurant.Christmas, OrangeCupNoel.Dish, true)]
    public void Under_instant_cooking_every_tap_delivers_a_batch(Restaurant restaurant, int dish, bool startsFull)
    {
        Open(restaurant, wanted: dish, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster3));
        var row = Game.Find<DrinkMachineManagerBase>(each => each.Sample!.orderID == dish);
        AwaitCustomers();
        // The orange rows hold a batch before any tap, but the soup row starts empty and needs its
        // machine to be run first.
        Assert.Equal(startsFull, row.HoldsAny);

        // The wanted cup is sold from the first slot, and the next tap on the machine must fill
        // that gap at once, with no time advanced.
        Game.Tap(Dispense(row));
        Assert.Equal([false, true, true], Filled(row));
        Game.Tap(row.drinkMachineReset!.Tap);
        Assert.Equal([true, true, true], Filled(row));
    }

    [Fact]
    public void A_side_item_stays_until_a_plate_takes_it_and_then_leaves_its_own_slot()
    {
        Open(Restaurant.Halloween);
        var peppers = GrillMachineManagerPepperBlue.Instance;
        Dispense(peppers);
        // There is no plate yet, so the third pepper must stay where it is.
        Game.Tap(peppers.cups[2]);
        Assert.Equal([true, true, true], Filled(peppers));

        var plate = (FoodOrder)Make(44);
        Game.Tap(peppers.cups[2]);

        // The emptied slot is the third, the one tapped, not the first that was full.
        Assert.Equal([true, true, false], Filled(peppers));
        Assert.Equal(47, plate.ID);
    }

    [Fact]
    public void Instant_cooking_taken_mid_level_finishes_what_is_under_way_and_starts_no_topping()
    {
        Open(Restaurant.Halloween);
        DrinkMachineManagerBase[] busy = [DrinkMachineManagerSoupHW.Instance, GrillMachineManagerPepperBlue.Instance];
        Array.ForEach(busy, row => Game.Tap(row.drinkMachineReset!.Tap));
        // Stopping at raw leaves the cake in the middle of its cooking when the booster is taken.
        var oven = Cook(Cakes, until: Status.Raw);

        TakeBooster(BOOSTER.Booster3);
        Game.Step();

        Assert.All(busy, row => Assert.True(row.HoldsAny && Game.CanTap(row.drinkMachineReset!.Tap)));
        // This machine was never tapped, so the booster must not give it a batch.
        Assert.False(GrillMachineManagerPepperYellow.Instance.HoldsAny);
        Assert.Equal(Status.WellDone, oven.FoodStatus);
    }

    [Fact]
    public void Two_taps_make_one_cut_of_three_seconds_of_game_time()
    {
        Open(Restaurant.Halloween);
        var board = Game.Find<DrinkMachineSoupCut>();
        Game.Tap(board);
        Game.Advance(1);
        Game.Tap(board);
        // At scale 0 these three seconds must not count. The cut has then had 1 + 1.8 = 2.8
        // seconds of its three, so nothing is unlocked yet.
        GameTime.Scale = 0;
        Game.Advance(3);
        GameTime.Scale = 1;
        Game.Advance(1.8f);
        Assert.Equal(0, DrinkMachineManagerSoupHW.Instance.slotUnlock);

        // Brings the total to 6.8 seconds, enough for two cuts in a row, so a count of 1 shows
        // that the second tap neither queued nor started another.
        Game.Advance(4);
        Assert.Equal(1, DrinkMachineManagerSoupHW.Instance.slotUnlock);
        Assert.Contains("kitchen/halloween/props#pumpkin-cut", Game.Pictures);
    }

    /// <summary>The price of a plate on which each of these items lies once.</summary>
    private static int PriceOf(Restaurant restaurant, params int[] items) =>
        items.Distinct().Sum(item => restaurant.Items[item].sellPrice[restaurant == Restaurant.Christmas ? 2 : 0]);

    /// <summary>
    /// Taps the machine and reads the slots only after isClicked has dropped, when the run is over.
    /// A refused batch shows up as slots that are still empty.
    /// </summary>
    private bool[] RunAgain(DrinkMachineManagerBase row)
    {
        Game.Tap(row.drinkMachineReset!.Tap);
        Game.AdvanceUntil(() => !row.drinkMachineReset.isClicked);
        return Filled(row);
    }
}
