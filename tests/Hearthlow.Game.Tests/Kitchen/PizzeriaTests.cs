/*
 * Follows pizzas from the dough on a board through an oven to a customer or the bin, with the
 * juice tray and the noodle pot at the end. Bake does most of the work: it tops the first board's
 * pizza, sends it into the first free oven and waits for a state, so consecutive calls fill one
 * oven after another. Boosters and mission limits go in through Open's adjust callback before the
 * scene loads, unless a test is about switching them on midway. Losing signals collect in
 * Breaches.
 */
using static PanneryGame.Gameplay2.FoodOrder.materials;
using static PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class PizzeriaTests : KitchenTest
{
    private const int Tomato = 15;
    private const int CheeseAndStrawberries = 19;
    /// <summary>
    /// The signal that a forbidden discard raises, as it appears in Breaches; setting mission7 to 1
    /// is what forbids it.
    /// </summary>
    private const int Trashed = 7;

    private static FoodOrderManagerPizza Boards => FoodOrderManagerPizza.Instance;

    [Fact]
    public void A_pizza_leaves_its_board_only_topped_and_for_a_free_oven_and_new_dough_follows()
    {
        Open(Restaurant.Pizzeria);
        var bare = Boards.foodOrders[0];
        // Dough without a topping stays where it is, and the cheese button moves as a hint
        // instead.
        Game.Tap(bare);
        Assert.Same(bare, Boards.foodOrders[0]);
        Assert.True(Boards.materialMaps[PhoMai5].Icon.IsTweening);

        // Without this wait the next tap on the same pizza could count as the second half of a
        // double tap.
        Game.Advance(Pause);
        Bake(Tomato, GrillFood.Status.Raw);
        Assert.Null(Boards.foodOrders[0]);
        // Takes the second oven. With both in use, the topped pizza further down has nowhere to go
        // and must stay on its board.
        Bake(Tomato, GrillFood.Status.Raw);
        Game.Advance(0.4f);
        Assert.False(Boards.foodOrders[0]!.Layers.Has(MaterialID.CaChua5));

        Game.Tap(Top(Boards, Boards.foodOrders[0]!, Tomato));
        Assert.Equal(Tomato, Boards.foodOrders[0]!.ID);
    }

    [Fact]
    public void The_no_burn_booster_turns_the_timers_of_unburnt_pizzas_green_and_leaves_a_burnt_one_without()
    {
        Open(Restaurant.Pizzeria);
        var burnt = Bake(Tomato, GrillFood.Status.Burn);
        // The burnt pizza still holds the first oven, so this one bakes in the second.
        var baked = Bake(Tomato);
        Game.Advance(1);
        Assert.Equal((false, true), (burnt.grillUI.Node.Active, baked.grillUI.Node.Active));
        // The timer must not be full yet, or finding it at 1 after the booster would prove
        // nothing.
        Assert.NotEqual(1, baked.grillUI.Amount, 2);

        TakeBooster(BOOSTER.Booster1);
        Game.Step();

        Assert.Equal((false, 1f), (burnt.grillUI.Node.Active, baked.grillUI.Amount));
    }

    [Fact]
    public void Each_oven_serves_its_own_pizza_also_after_one_was_thrown_away_and_frees_no_board()
    {
        Open(Restaurant.Pizzeria, wanted: CheeseAndStrawberries);
        var burnt = Bake(Tomato, GrillFood.Status.Burn);
        Game.DoubleTap(burnt.Tap);
        // The double tap has freed the first oven, so this pizza goes where the burnt one was; the
        // check that burnt and wanted are the same oven confirms it.
        var wanted = Bake(CheeseAndStrawberries, GrillFood.Status.Raw);
        var unwanted = Bake(Tomato);
        // Marks the fresh dough on the board. If serving from an oven wrongly cleared a board,
        // this tomato pizza would be gone at the end.
        Game.Tap(Boards.materialMaps[CaChua5]);

        // Nobody wants the tomato pizza, so this tap must leave it in its oven and must not hand
        // over the other one.
        Game.Tap(unwanted.Tap);
        Game.Tap(wanted.Tap);
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);

        Assert.Equal((burnt, true, false), (wanted, wanted.CanUse, unwanted.CanUse));
        int[] items = [MaterialID.Pizza5, MaterialID.PhoMai5, MaterialID.DauTay5];
        // Only the served pizza is paid for: dough, cheese and strawberries.
        Assert.Equal(items.Sum(item => Restaurant.Pizzeria.Item(item).Price), Level.CurrentCost);
        Assert.Equal((Tomato, 1), (Boards.foodOrders[0]!.ID, Achievement(OrderPizzaChap1Res4)));
    }

    [Fact]
    public void A_pizza_whose_order_was_not_kept_is_still_served_from_its_oven()
    {
        Open(Restaurant.Pizzeria, wanted: Tomato);
        var ovens = GrillMachineManager5Pizza.Instance;
        var oven = ovens.FreeGrill!;
        var pizza = Pools.Spawn(GrillMachineManager5Pizza.Pool, () => new PizzaMat());
        pizza.Id = Tomato;
        // Goes straight into the oven with nothing but an ID, so no board or order stands behind
        // this pizza.
        ovens.ImportPizza(pizza);
        Await(oven, GrillFood.Status.WellDone);
        AwaitCustomers();

        Game.Tap(oven.Tap);
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);

        Assert.True(oven.CanUse);
    }

    [Fact]
    public void Binning_bare_dough_names_its_board_but_is_not_counted()
    {
        Open(Restaurant.Pizzeria, upgrades: 1, adjust: mission => mission.mission7 = 1);
        Game.DoubleTap(Boards.foodOrders[1]);

        Assert.Equal([(Trashed, Culprit.Plate, 4)], Breaches);
        Assert.Equal(0, Level.trash_normal);
    }

    [Fact]
    public void Binning_a_burnt_pizza_names_its_oven_even_where_burning_is_forbidden_too()
    {
        Open(Restaurant.Pizzeria, adjust: mission => mission.mission7 = 1);
        var oven = Bake(Tomato, GrillFood.Status.Burn);
        Game.Step();
        // The limit on burning is set only after the pizza has burnt, so the burning itself raises
        // no signal and the one breach recorded comes from the double tap.
        Level.GetMissionObject().mission4 = 1;

        Game.DoubleTap(oven.Tap);

        Assert.Equal([(Trashed, Culprit.Grill, 0)], Breaches);
        Assert.Equal(0, Level.fire_normal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_tap_discards_a_good_pizza_only_when_it_cannot_burn(bool nothingBurns)
    {
        Open(Restaurant.Pizzeria, adjust: mission =>
        {
            mission.mission7 = 1;
            Hub.ListBoosterUsed.AddRange(nothingBurns ? [BOOSTER.Booster1] : []);
        });
        var oven = Bake(Tomato);
        Game.DoubleTap(oven.Tap);

        // With Booster1 the double tap empties the oven; without it the pizza stays. Neither case
        // may raise a signal, although discarding is forbidden.
        Assert.Equal(nothingBurns, oven.CanUse);
        Assert.Empty(Breaches);
    }

    [Theory]
    [InlineData(GrillFood.Status.Burn)]
    [InlineData(GrillFood.Status.WellDone)]
    public void Auto_serve_never_makes_a_double_tap_of_a_single_one(GrillFood.Status state)
    {
        // A good pizza can be discarded by a double tap only with Booster1, so that case needs
        // both boosters. The burnt case must do without it, or the pizza would never burn.
        Open(Restaurant.Pizzeria, adjust: _ => Hub.ListBoosterUsed.AddRange(
            state == GrillFood.Status.Burn ? [BOOSTER.Booster4] : [BOOSTER.Booster4, BOOSTER.Booster1]));
        var oven = Bake(Tomato, state);

        for (var taps = 0; taps < 6; taps++)
        {
            Game.Tap(oven.Tap);
            // Longer than Pause, so no two of the six taps form a double tap by themselves. An
            // automatic serving attempt that counted as a tap would pair with one of them and
            // empty the oven.
            Game.Advance(0.35f);
        }

        Assert.Equal(state, oven.FoodStatus);
    }

    [Fact]
    public void The_oven_lesson_holds_back_instant_cooking_and_auto_serve()
    {
        Open(Restaurant.Pizzeria, wanted: Tomato, adjust: _ =>
            Hub.ListBoosterUsed.AddRange([BOOSTER.Booster3, BOOSTER.Booster4]));
        AwaitCustomers();
        Lessons.Set(Lesson.PizzaOven, true);

        var oven = Bake(Tomato, GrillFood.Status.Raw);
        // Long enough for instant cooking to have finished the pizza if the lesson didn't hold it
        // back.
        Game.Advance(1);
        Assert.Equal(GrillFood.Status.Raw, oven.FoodStatus);
        // Covers the whole time to cook and then to burn, yet the pizza must stop at well done and
        // wait.
        Game.Advance(oven.timeToWellDone + oven.timeToBurn);
        Assert.Equal(GrillFood.Status.WellDone, oven.FoodStatus);

        Lessons.Set(Lesson.PizzaOven, false);
        // Once the lesson is over, auto serve clears the oven without a tap.
        Game.AdvanceUntil(() => oven.CanUse, limit: 1);
    }

    [Fact]
    public void Juice_counts_for_its_own_achievement_and_is_topped_up_by_itself()
    {
        Open(Restaurant.Pizzeria, wanted: OrangeCup5.Dish, upgrades: 1);
        var tray = DrinkMachineManageOrange5.Instance;
        var glass = Dispense(tray);
        AwaitCustomers();

        Game.Tap(glass);

        Assert.Equal((1, 0), (Achievement(OrderOrangeChap1Res4), Achievement(OrderPizzaChap1Res4)));
        Assert.Null(tray.cups[0]);
        // No tap here: the tray has to refill within one work time, with a second to spare.
        Game.AdvanceUntil(() => tray.cups.All(cup => cup is not null), limit: tray.Item.WorkTime + 1);
    }

    [Fact]
    public void The_noodle_pot_fills_the_empty_mats_and_keeps_nothing_for_later()
    {
        Open(Restaurant.Pizzeria, upgrades: 1);
        var bowls = FoodOrderManagerNoodle.Instance;
        var first = Feed(bowls);
        // Runs the pot while both mats are full. A portion kept from this run would land on the
        // mat emptied below, which must still be empty a second later.
        Feed(bowls);

        Game.DoubleTap(bowls.foodOrders[1]);
        Game.Advance(1);
        Assert.Equal([first, null], bowls.foodOrders);

        // The next run fills only the gap, and the bowl that stayed is the same object as before.
        Assert.Same(first, Feed(bowls));
        Assert.False(bowls.HasEmptySlot);
    }
}
