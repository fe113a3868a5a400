/*
 * Checks the rice paper, egg, toast, salad, coffee and ice cream stations, which the tests
 * assemble themselves. OpenStall opens the bakery, evens out its item table, destroys the
 * kitchen's own worktop and adds the stations built by RicePaper, Eggs and Sides. The tests then
 * find the managers through their static instances, so OpenStall has to run first. Selling is
 * checked through Level.CurrentCost, which must equal the prices of the items used.
 */
using static PanneryGame.Gameplay2.MaterialID;

namespace Hearthlow.Game.Tests.Kitchen;

/// <summary>The stations that no kitchen stands up, on a cleared bakery worktop.</summary>
public sealed class StallTests : KitchenTest
{
    /// <summary>
    /// Counts the things placed so far. xUnit creates a new instance for each test case, so every
    /// stall starts again at the first cell.
    /// </summary>
    private int placed;

    [Theory]
    [InlineData(24, BanhOp3)]
    [InlineData(27, BanhOp3, Rau3, Thit3)]
    [InlineData(28, TrungGa3)]
    [InlineData(31, TrungGa3, BanhMy3, ThitXongKhoi3)]
    [InlineData(SalatCup.Dish, Salat3)]
    [InlineData(CafeCup.Dish, Cafe3)]
    public void A_stall_dish_made_by_taps_is_taken_and_paid_for(int dish, params int[] items)
    {
        OpenStall(dish);
        AwaitCustomers();

        Game.Tap(Make(dish));
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);

        Assert.Equal(items.Sum(item => Restaurant.Bakery.Item(item).Price), Level.CurrentCost);
    }

    [Fact]
    public void A_baguette_without_an_egg_stays_and_hints_and_a_binned_egg_is_not_pointed_at()
    {
        OpenStall(adjust: mission => mission.mission7 = 1);
        var (eggs, toaster) = (FoodOrderManager3BMTrung.Instance, GrillMachineManager3BanhMy.Instance);

        // No plate has an egg, so the baguette must stay in its slot while the egg button tweens
        // as a hint.
        Game.Tap(Dispense(toaster));
        Assert.True(toaster.HoldsAny && eggs.BaseButton!.Icon.IsTweening);

        Game.DoubleTap(Make(28));
        Assert.Equal([(7, Culprit.Grill, 0)], Breaches);
    }

    [Fact]
    public void Items_unlock_by_the_level_being_played_and_are_announced_only_then()
    {
        // Rau3 unlocks at exactly the level being played and Thit3 one level later, which tests
        // both sides of the limit.
        OpenStall(adjust: _ =>
        {
            Restaurant.Bakery.Items[Thit3].levelUnlock = GameManager.Instance.CurrentLevel + 1;
            Restaurant.Bakery.Items[Rau3].levelUnlock = GameManager.Instance.CurrentLevel;
        });
        var buttons = FoodOrderManager3BTrang.Instance.materialMaps;

        // The lists follow the order in which RicePaper adds its buttons, Rau3 before Thit3.
        Assert.Equal([true, false], buttons.Values.Select(Game.CanTap));
        Assert.Equal([false, true], buttons.Values.Select(button => button.Item.MarkUnlockSeen()));
    }

    [Fact]
    public void Instant_cooking_finishes_the_runs_that_it_catches_and_starts_none()
    {
        OpenStall();
        var (salad, toaster) = (GrillMachineManager3Salat.Instance, GrillMachineManager3BanhMy.Instance);
        TakeBooster(BOOSTER.Booster1);
        Game.Tap(salad.drinkMachineReset!.Tap);

        TakeBooster(BOOSTER.Booster3);

        // The salad was running and has its batch with no time advanced; the toaster was idle and
        // stays empty.
        Assert.Equal((true, false), (salad.HoldsAny, toaster.HoldsAny));
        Assert.True(Game.CanTap(salad.drinkMachineReset.Tap));
    }

    /// <summary>A tapped toaster clicks, and under instant cooking still shows its work for half a second before its batch.</summary>
    [Fact]
    public void A_tapped_toaster_clicks_and_under_instant_cooking_shows_its_work_before_its_batch()
    {
        OpenStall();
        var toaster = GrillMachineManager3BanhMy.Instance;
        var machine = toaster.drinkMachineReset!;
        TakeBooster(BOOSTER.Booster3);
        // Counted just before the tap, because earlier clicks are in the same list.
        var clicks = Game.SoundsPlayed.Count(sound => sound == "btn-click");

        Game.Tap(machine.Tap);
        Assert.Equal(clicks + 1, Game.SoundsPlayed.Count(sound => sound == "btn-click"));
        Game.Advance(0.3f);
        Assert.Equal((true, false), (machine.Working.IsVisible, toaster.HoldsAny));

        Game.Advance(0.3f);
        Assert.Equal((false, true), (machine.Working.IsVisible, toaster.HoldsAny));
    }

    [Fact]
    public void The_ice_cream_taps_start_one_by_one_and_their_cups_cannot_be_tapped_while_they_slide()
    {
        OpenStall(CaramenCup.Dish);
        Restaurant.Pizzeria.Items[MayKem4].slots[0] = 3;
        Restaurant.Pizzeria.Items[MayKem4].time[0] = 2;
        var row = new DrinkMachineManagerKem4();
        DrinkMachineKem4[] taps = [new(), new(), new()];
        Array.ForEach(taps, tap => Put(row.AddSlot(tap)));
        Scenes.Add(row);
        AwaitCustomers();

        // The first call starts only the first tap. Its cup is still sliding when Dispense returns
        // it, so it cannot be tapped yet.
        row.OnClickMachines();
        Assert.False(Game.CanTap(Dispense(row)));
        // The first tap's cup still waits, so this call starts the second tap. After the pause the
        // first cup can be sold, which leaves the row empty while the second tap is filling.
        row.OnClickMachines();
        Game.Advance(Pause);
        Game.Tap(row.cups[0]);

        Assert.Equal([false, true, false], taps.Select(tap => tap.IsFilling));
        Assert.False(row.HoldsAny);
    }

    private void OpenStall(int wanted = Nothing, Action<ManagerDataGame.InGameDataSave>? adjust = null)
    {
        Open(Restaurant.Bakery, wanted, adjust: mission =>
        {
            // The bakery's own table has ingredients where the stall has machines.
            foreach (var item in Restaurant.Bakery.Items.Values)
            {
                (item.slots[0], item.time[0], item.timeFire, item.sellPrice[0]) = (1, 1, 5, item.updatePrice[1] / 10);
            }

            // With item levels back at zero, the entries at index 0 set above are the ones that
            // count, whatever upgrades the save had.
            Array.Clear(Hub.restaurentDataSavesBefore[Restaurant.Bakery.Record].itemsLevel);
            // Runs last, so that a test's own unlock levels and missions are not overwritten by
            // the evened-out values.
            adjust?.Invoke(mission);
        });
        // The kitchen's stations share one parent node; destroying it clears them all away before
        // the stall's stations are added.
        FoodOrderManager4BV.Instance.Node.Parent!.Destroy();
        Scenes.Add(new Node().With([.. RicePaper(), .. Eggs(), .. Sides()]));
        Game.Step(2);
    }

    private Station[] RicePaper()
    {
        var (griddles, plates) = (new GrillMachineManager3BTrang(), new FoodOrderManager3BTrang());
        Put(griddles.AddGrill(new GrillMachineBanhTrang(), id: 1));
        Put(plates.AddSlot());
        Put(plates.AddBaseButton(BanhOp3, plates.ImportBotBanhTrang));
        Put(plates.AddButton(FoodOrder.materials.Rau3, Rau3, plates.ImportRau));
        Put(plates.AddButton(FoodOrder.materials.Thit3, Thit3, plates.ImportThit));
        return [griddles, plates];
    }

    private Station[] Eggs()
    {
        var (pans, plates) = (new GrillMachineManager3TrungRan(), new FoodOrderManager3BMTrung());
        var toaster = new GrillMachineManager3BanhMy();
        Put(pans.AddGrill(new GrillMachineTrung(), id: 4));
        Put(plates.AddSlot());
        Put(plates.AddBaseButton(TrungGa3, plates.ImportTrungRan));
        Put(plates.AddButton(FoodOrder.materials.ThitXongKhoi3, ThitXongKhoi3, plates.ImportThitXongKhoi));
        Put(toaster.AddMachine(new GrillMachine3BanhMy()));
        Put(toaster.AddSlot());
        return [pans, plates, toaster];
    }

    private Station[] Sides()
    {
        var (salad, coffee) = (new GrillMachineManager3Salat(), new DrinkMachineManager3Cafe());
        Put(salad.AddMachine(new GrillMachine3Salat()));
        Put(salad.AddSlot());
        Put(coffee.AddSlot(new DrinkMachine3Cafe1()));
        return [salad, coffee];
    }

    /// <summary>Gives something the next cell of a grid over the worktop.</summary>
    private void Put(INodeHolder thing)
    {
        // Fills the grid column by column, two to a column: the third thing has placed at 2, so it
        // gets column 1, row 0, at (-430, -90).
        var (column, row) = Math.DivRem(placed++, 2);
        thing.At(-570 + 140 * column, -90 - 180 * row);
    }
}
