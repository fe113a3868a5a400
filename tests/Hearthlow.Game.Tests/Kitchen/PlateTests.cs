/*
 * Plays the burger and steak kitchens by taps and checks which plate takes a topping, when a plate
 * is binned or served, and which dish ID it ends with. A test calls Open first, since the managers
 * are reached through their static Instance, then fills plates with the inherited Make and Cook.
 * Results are read from the managers' foodOrders, where null is an empty plate, and from the
 * counters on Level.
 */
using static PanneryGame.Gameplay2.FoodOrder;
using static PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class PlateTests : KitchenTest
{
    /// <summary>
    /// Looked up on each use, so it follows whichever manager Open has put in place.
    /// </summary>
    private static FoodOrderManager Burgers => FoodOrderManager.Instance;

    [Fact]
    public void A_topping_goes_on_the_first_plate_that_takes_it_and_a_refusal_hints_at_the_missing_step()
    {
        Open(Restaurant.Burger, upgrades: 2);
        // No plate holds anything yet, so the refused lettuce makes the base button tween as the
        // hint.
        Game.Tap(Burgers.materialMaps[materials.Lettuces]);
        Assert.True(Burgers.BaseButton!.Icon.IsTweening);

        Make(13);
        Make(10);
        Game.Tap(Burgers.materialMaps[materials.Mayonnaise]);
        Assert.True(Burgers.materialMaps[materials.Lettuces].Icon.IsTweening);
        Assert.Equal([13, 10, null], Burgers.foodOrders.Select(plate => plate?.ID));

        // Plate 13 takes neither topping, so both fall through to the second plate, which goes
        // from 10 to 12 in two taps.
        Game.Tap(Burgers.materialMaps[materials.Lettuces]);
        Game.Tap(Burgers.materialMaps[materials.Mayonnaise]);
        Assert.Equal([13, 12, null], Burgers.foodOrders.Select(plate => plate?.ID));
    }

    [Fact]
    public void An_unwanted_plate_survives_slow_taps_and_a_double_tap_bins_it_and_names_it_as_the_culprit()
    {
        Open(Restaurant.Steakhouse, wanted: 16, upgrades: 2, adjust: mission => mission.mission7 = 1);
        Make(20);
        var second = Make(20);

        // The pause after each tap keeps the two from pairing up as a double tap, so nothing is
        // binned yet.
        Game.Tap(second);
        Game.Advance(Pause);
        Game.Tap(second);
        Game.Advance(Pause);
        Assert.Equal(0, Level.trash_normal);
        Game.DoubleTap(second);

        Assert.Equal([20, null, null], FoodOrderManager2LambSteak.Instance.foodOrders.Select(plate => plate?.ID));
        Assert.Equal(1, Level.trash_normal);
        Assert.Equal([((int)SideMission.Trash, Culprit.Plate, 4)], Breaches);
    }

    [Fact]
    public void A_reused_plate_starts_bare_and_its_first_tap_serves_it()
    {
        Open(Restaurant.Burger, wanted: 10, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster3));
        AwaitCustomers();
        var thrown = Make(12);
        // Cooked before the plate is binned, so that the pan can refill that same plate object
        // straight away.
        var pan = Cook(Burgers);
        Game.DoubleTap(thrown);

        Game.Tap(pan.Tap);
        Assert.Same(thrown, Burgers.foodOrders[0]);
        Assert.False(Burgers.foodOrders[0]!.Layers.Has(MaterialID.RauSong_1));
        Game.Tap(thrown);

        // Trash stays at the 1 from the double tap; a 2 would mean that the single tap on the
        // reused plate had binned it again.
        Assert.Equal((1, 1), (Level.trash_normal, Achievement(OrderPankageChap1Res1)));
    }

    [Fact]
    public void Auto_serve_hands_out_only_wanted_plates_and_the_sauce_comes_back()
    {
        Open(Restaurant.Steakhouse, wanted: 17, upgrades: 2);
        var boards = FoodOrderManager2BeefSteak.Instance;
        Make(17);
        Make(16);

        TakeBooster(BOOSTER.Booster4);
        Game.Advance(1.2f);

        Assert.Equal([null, 16, null], boards.foodOrders.Select(plate => plate?.ID));
        // The last child of a slot's decoration is the sauce, hidden only in the middle slot,
        // where the unwanted 16 still stands.
        Assert.Equal([true, false, true], boards.slots.Select(slot => slot.Decoration.Children[^1].IsVisible));
        Assert.Equal((1, 1), (Achievement(OrderBeefSteakChap1Res2), Achievement(OrderPotatoChap1Res2)));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 15, true)]
    [InlineData(15, 15, true)]
    public void Stations_appear_by_the_furthest_level_even_in_a_replay(int played, int furthest, bool shown)
    {
        // The level played and the furthest level are set apart: playing level 1 with 15 reached
        // shows the lamb stations, with 1 reached it does not.
        Open(Restaurant.Steakhouse, level: played, adjust: _ =>
            Hub.PlayerData.currentLevel = Restaurant.Steakhouse.LevelOffset + furthest);
        var lamb = FoodOrderManager2LambSteak.Instance;

        Assert.True(Game.CanTap(FoodOrderManager2BeefSteak.Instance.BaseButton));
        Assert.All(
            [
                Game.CanTap(lamb.BaseButton),
                Game.CanTap(lamb.materialMaps[materials.Asparagus]),
                Game.CanTap(DrinkMachineManager2Salad.Instance.drinkMachineReset!.Tap),
                lamb.slots[0].Decoration.IsVisible,
                lamb.Grills.slots[0].Marker.IsVisible,
            ],
            isThere => Assert.Equal(shown, isThere));
    }

    [Fact]
    public void A_plate_whose_tree_lacks_its_base_is_no_dish_even_if_it_was_one_before()
    {
        Open(Restaurant.Burger, wanted: 10);
        Game.DoubleTap(Make(11));
        // The plate was dish 11 before it was binned. With the steak branch emptied, its next
        // steak must give NoDish rather than that old ID.
        Hub.foodTree.O_steak!.Clear();

        Game.Tap(Cook(Burgers).Tap);
        Game.Tap(Burgers.foodOrders[0]);

        Assert.Equal(NoDish, Burgers.foodOrders[0]?.ID);
    }

    [Fact]
    public void A_ready_made_plate_keeps_its_dish_and_is_sold_at_its_one_price()
    {
        Open(Restaurant.Steakhouse, wanted: 20);
        AwaitCustomers();
        var plates = FoodOrderManager2LambSteak.Instance;
        // The plate arrives with its ID already set. The asparagus must neither change that 20, or
        // the customer would refuse it, nor add to the price.
        plates.Import(() => new SteakOrderRes2 { ID = 20 });

        Game.Tap(plates.materialMaps[materials.Asparagus]);
        Game.Tap(plates.foodOrders[0]);
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);

        Assert.Equal(Restaurant.Steakhouse.Items[MaterialID.LambSteak].sellPrice[0], Level.CurrentCost);
    }
}
