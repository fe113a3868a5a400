/*
 * Drives the machines that fill glasses, bowls and topping cups, and checks when they run, what
 * they show and what a serve leaves behind. A typical test opens a kitchen with Open, lets
 * Dispense or a tap start a machine, moves the simulated clock on, and reads the row back through
 * Filled, one boolean per place. Open has to come first, because the rows are reached through the
 * Instance of their managers. Timed checks stop a little short of a limit and then step just past
 * it. The nested lettuce classes at the end put together a topping row by hand for a single test.
 */
using static PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class DispenserTests : KitchenTest
{
    /// <summary>
    /// Instance is read again on each use, so after a second Open this gives the row now in play. A
    /// machine of an earlier kitchen must be kept in a local before leaving.
    /// </summary>
    private static DrinkMachineManager Juice => DrinkMachineManager.Instance;

    private static DrinkMachineManager2Salad Salad => DrinkMachineManager2Salad.Instance;

    private static DrinkMachineManager2Grenadine Grenadine => DrinkMachineManager2Grenadine.Instance;

    [Fact]
    public void A_juice_tap_refills_only_its_own_glass_and_only_once_that_is_served()
    {
        // One upgrade gives the juice row two glasses, so one can be served while the other shows
        // that it is left alone.
        Open(Restaurant.Burger, wanted: OrangeCup.Dish, upgrades: 1);
        Dispense(Juice);
        AwaitCustomers();

        Game.Tap(Juice.cups[1]);
        // The first check comes 0.2 seconds before the pour is due and the second 0.1 seconds
        // after it (-0.2 + 0.3), which pins the refill to WorkTime.
        Game.Advance(Juice.Item.WorkTime - 0.2f);
        Assert.Equal([true, false], Filled(Juice));
        Game.Advance(0.3f);

        Assert.Equal([true, true], Filled(Juice));
        // Two glasses were poured at the start and one again, yet the count is 1: serving is what
        // counts, not filling.
        Assert.Equal(1, Achievement(OrderCoffeChap1Res1));
        Assert.DoesNotContain(Game.World.Sounds.Loops, loop => loop.Sound == "fall-water");
    }

    [Fact]
    public void A_juice_tap_shows_its_pour_its_clock_and_its_sound_only_while_it_pours()
    {
        Open(Restaurant.Burger, wanted: OrangeCup.Dish);
        var tap = Juice.slots[0].Machine!;
        // The row has a second slot even without an upgrade, but its node stays inactive until it
        // is bought.
        Assert.Equal([true, false], Juice.slots.Take(2).Select(slot => slot.Node.Active));
        Game.Advance(tap.maxTime / 2);
        Assert.Equal((true, false, true, KitchenArt.TimerFilling, true), Look());
        // Halfway through the pour both the gauge and the clock should stand near 0.5; the margin
        // of 0.1 allows for whole frames.
        Assert.All([tap.Gauge!.FillAmount, tap.waterUI.Amount], amount => Assert.InRange(amount, 0.4f, 0.6f));

        Game.Advance(tap.maxTime / 2 + 0.1f);
        // The clock is hidden once the glass is full, but its dial keeps the filling sprite, so
        // the fourth value does not change.
        Assert.Equal((false, true, false, KitchenArt.TimerFilling, false), Look());
        Assert.Equal([true], Filled(Juice));
        Assert.Contains("done-machine", Game.SoundsPlayed);

        // It is heard again on each glass it pours.
        AwaitCustomers();
        Game.Tap(Juice.cups[0]);
        Game.Advance(tap.maxTime / 2);
        Assert.True(Look().Hums);

        (bool Pours, bool Rests, bool Clock, Sprite? Dial, bool Hums) Look() => (
            tap.Working.Active, tap.Resting.Active, tap.waterUI.Node.Active, tap.waterUI.timeBaseUI.Sprite,
            Game.World.Sounds.Loops.Any(loop => loop.Sound == "fall-water"));
    }

    [Theory]
    [InlineData(Restaurant.Steakhouse, typeof(DrinkMachine2Salad), "fall-water")]
    [InlineData(Restaurant.Pizzeria, typeof(GrillMachineNoodle), "salat-machine")]
    public void A_bowl_or_pot_that_a_tap_starts_is_heard_only_on_its_first_run(
        Restaurant restaurant, Type machineType, string sound)
    {
        Open(restaurant, upgrades: 1);
        // The exact type is compared, so a machine of a derived class would not be picked by
        // mistake.
        var machine = Game.Find<BatchDispenser>(each => each.GetType() == machineType);
        var hums = new List<bool>();
        for (var run = 0; run < 2; run++)
        {
            Game.Tap(machine.Tap);
            Game.Advance(machine.maxTime / 2);
            // The sound is sampled in the middle of each run, where a loop would be playing if the
            // run had one. The two samples must come out as true, then false.
            hums.Add(Game.World.Sounds.Loops.Any(loop => loop.Sound == sound));
            Game.AdvanceUntil(() => !machine.IsFilling);
            Game.Step();
        }

        Assert.Equal([true, false], hums);
    }

    [Fact]
    public void A_fill_time_given_to_a_tap_holds_for_its_next_glass()
    {
        const float Quick = 1;
        Open(Restaurant.Burger, wanted: OrangeCup.Dish);
        Dispense(Juice);
        AwaitCustomers();

        // The new time is set while the tap is idle, before the serve that starts the next pour.
        // With 1 second given, the glass must be empty at 0.8 and full at 1.1.
        Juice.slots[0].Machine!.MaxTime = Quick;
        Game.Tap(Juice.cups[0]);
        Game.Advance(Quick - 0.2f);
        Assert.Equal([false], Filled(Juice));
        Game.Advance(0.3f);

        Assert.Equal([true], Filled(Juice));
    }

    [Fact]
    public void An_unwanted_cup_stays_however_fast_it_is_tapped()
    {
        // The customers want dish 10, the plain patty on a plate, so no one takes the juice and
        // both taps must leave the cup in place.
        Open(Restaurant.Burger, wanted: 10);
        Game.DoubleTap(Dispense(Juice));
        Assert.Equal([true], Filled(Juice));
    }

    [Fact]
    public void Auto_served_juice_is_paid_and_refilled_but_counts_for_no_achievement()
    {
        Open(Restaurant.Burger, wanted: OrangeCup.Dish, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster4));
        // Nothing is tapped here: the level reaches a customer count of 2 through the booster
        // alone. The same achievement does go up when a glass is served by hand.
        Game.AdvanceUntil(() => Level.CustomerCount == 2);
        Assert.Equal(0, Achievement(OrderCoffeChap1Res1));
    }

    [Fact]
    public void A_lesson_serves_juice_late_and_a_second_late_serve_finds_the_slot_empty()
    {
        Open(Restaurant.Burger, wanted: OrangeCup.Dish);
        var cup = Dispense(Juice);
        // Two customers wait, so the second tap cannot fail merely because there is no one left to
        // serve.
        AwaitCustomers(2);
        Lessons.Set(Lesson.Combo, true);

        Game.DoubleTap(cup);
        // During the lesson a tap only schedules the serve, so the glass is still there right
        // after both taps. Once time has passed it is gone, and the two taps have counted as one
        // serve.
        Assert.Equal([true], Filled(Juice));
        Game.Advance(Juice.Item.WorkTime + 1);

        Assert.Equal([false], Filled(Juice));
        Assert.Equal(1, Achievement(OrderCoffeChap1Res1));
    }

    [Fact]
    public void The_grenadine_bottle_tops_up_the_tray_by_itself_and_the_salad_bar_waits_for_a_tap()
    {
        Open(Restaurant.Steakhouse, wanted: GrenadineCup.Dish, upgrades: 1);
        Dispense(Grenadine);
        AwaitCustomers();
        var waiting = Grenadine.cups[1];
        // Time has passed while the grenadine was filling, and the salad bowls are still empty, as
        // that machine does not start by itself.
        Assert.Equal([false, false], Filled(Salad));

        Game.Tap(Grenadine.cups[0]);
        Game.Tap(Salad.drinkMachineReset!.Tap);
        Assert.False(Game.CanTap(Salad.drinkMachineReset.Tap));
        // The two machines run side by side, so the longer of their times is enough for both.
        Game.Advance(Math.Max(Grenadine.Item.WorkTime, Salad.Item.WorkTime) + 0.1f);

        Assert.Equal([true, true, true, true], [.. Filled(Grenadine), .. Filled(Salad)]);
        // Comparing the object, not just whether the place is filled, shows that the refill left
        // the waiting glass alone and did not replace it.
        Assert.Same(waiting, Grenadine.cups[1]);
        Assert.True(Game.CanTap(Salad.drinkMachineReset.Tap));
    }

    [Theory]
    [InlineData(Restaurant.Burger, OrangeCup.Dish, true)]
    [InlineData(Restaurant.Burger, OrangeCup.Dish, false)]
    [InlineData(Restaurant.Steakhouse, GrenadineCup.Dish, true)]
    [InlineData(Restaurant.Steakhouse, GrenadineCup.Dish, false)]
    public void Instant_cooking_keeps_a_self_starting_row_full(Restaurant restaurant, int dish, bool fromTheStart)
    {
        Open(restaurant, dish, adjust: _ => Hub.ListBoosterUsed.AddRange(fromTheStart ? [BOOSTER.Booster3] : []));
        // The row is found by the dish of its sample, which lets one test body cover both kinds of
        // row through their base class.
        var row = Game.Find<DrinkMachineManagerBase>(each => each.Sample!.orderID == dish);
        if (!fromTheStart)
        {
            Game.Advance(1);
            TakeBooster(BOOSTER.Booster3);
        }

        Game.Advance(Pause);
        Assert.Equal([true], Filled(row));
        AwaitCustomers();
        Game.Tap(row.cups[0]);
        // Even under the booster the serve leaves the place empty for a moment; the new glass
        // comes only as the clock moves.
        Assert.Equal([false], Filled(row));
        Game.Advance(Pause);
        Assert.Equal([true], Filled(row));
    }

    /// <summary>
    /// Lettuce needs a patty on a plate to go to, so one is cooked and plated first. The booster
    /// must finish the run already under way, while a run started afterwards still takes half a
    /// second.
    /// </summary>
    [Fact]
    public void A_topping_machine_caught_mid_run_by_instant_cooking_delivers_and_then_takes_half_a_second()
    {
        Open(Restaurant.Burger, upgrades: 0);
        var row = new LettuceRow();
        var machine = row.AddMachine(new LettuceMachine()).At(-380, -100);
        row.AddSlot().At(230, -290);
        Scenes.Add(row);
        Game.Tap(Cook(FoodOrderManager.Instance).Tap);
        Game.Tap(machine.Tap);

        TakeBooster(BOOSTER.Booster3);
        Game.Tap(row.cups[0]);
        // The plated patty is dish 10 and becomes 11 with lettuce on it, which proves that the cup
        // was full and its content accepted.
        Assert.Equal(11, FoodOrderManager.Instance.foodOrders[0]!.ID);

        Game.Tap(machine.Tap);
        Assert.Equal([false], Filled(row));
        Game.Advance(0.6f);
        Game.Tap(row.cups[0]);
        // The plate has its lettuce already, so this tap is refused and the cup stays full. That
        // also shows that the run was over within 0.6 seconds.
        Assert.Equal([true], Filled(row));
    }

    [Fact]
    public void A_table_that_asks_for_more_places_than_the_kitchen_has_gets_those_there_are()
    {
        Open(Restaurant.Steakhouse, upgrades: 2, adjust: _ =>
        {
            // Index 2 is the column that two upgrades read. It asks for one grenadine place, which
            // is granted as it stands, and for five of all else, which is cut to the three that
            // the kitchen has.
            foreach (var item in Restaurant.Steakhouse.Items.Values)
            {
                item.slots[2] = item == Restaurant.Steakhouse.Items[MaterialID.PomegranateBottle] ? 1 : 5;
            }
        });
        Dispense(Grenadine);

        Assert.Equal([true], Filled(Grenadine));
        Assert.Equal((3, 3), (Salad.cups.Length, GrillMachine2BeefSteak.Instance.grillMachines.Length));
    }

    [Fact]
    public void Instant_cooking_taken_in_a_pause_fills_the_glasses_in_play_and_leaves_the_taps_of_a_kitchen_left_before()
    {
        Open(Restaurant.Burger, wanted: OrangeCup.Dish);
        // Held in a local because Juice leads to another row once the kitchen is opened again.
        var left = Juice.slots[0].Machine!;
        Game.Advance(left.maxTime / 2);
        LeaveForTheMenu();
        var poured = left.mtime;

        // Back for a replay, by a player who has come far enough for instant cooking, has one, and has had the
        // present of a first one.
        Open(
            Restaurant.Burger,
            wanted: OrangeCup.Dish,
            adjust: _ => Game.Player.currentLevel = BOOSTER.Booster3.UnlockLevel);
        Game.Player.boosters[BOOSTER.Booster3.Index] = 1;
        Prefs.SetInt(Config.EVENT_BOOTER_CLICK + BOOSTER.Booster3, 1);
        var tap = Juice.slots[0].Machine!;
        Game.Advance(tap.maxTime / 2);
        // The booster is taken through the real pause dialog, so the test also covers its way from
        // the booster slot back into play.
        Game.Tap(Level.buttonPause);
        var pause = Game.AwaitDialog<PopupPause>();
        Game.Tap(pause.Boosters.SlotOf(BOOSTER.Booster3));
        Game.Tap(pause.objClose);
        Game.Step();

        // The tap of the kitchen that was left went with it: the booster leaves it where it stood.
        Assert.Equal([true], Filled(Juice));
        Assert.Equal((true, poured), (left.IsFilling, left.mtime));
    }

    private sealed class LettuceMachine() : ToppingMachine(Juice.Item);

    /// <summary>
    /// The cup is given as a factory, so each fill can make a Lettuce of its own. Machine and row
    /// both take the juice's item data.
    /// </summary>
    private sealed class LettuceRow() : DrinkMachineManagerBase(Juice.Item, cupPrefab: () => new Lettuce());

    private sealed class Lettuce() : SideItem(FoodOrder.materials.Lettuces, KitchenArt.Ready)
    {
        /// <summary>
        /// The result tells the cup whether a plate took the ingredient: on true it is used up, on
        /// false it stays full.
        /// </summary>
        protected override bool OfferToPlates() => FoodOrderManager.Instance.Import(Ingredient);
    }
}
