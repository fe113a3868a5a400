/*
 * Tests the bakery kitchen: waffles under a lidded iron, donuts with their toppings, and the juice
 * and ice cream machines. The tests open the kitchen through the helpers of KitchenTest, bring
 * food to a given state with Cook, Await or Make, and then tap. They check food status, dish
 * numbers and drawn pictures, since the lid, the lamps and the hints are told by pictures. The
 * managers are singletons of the open kitchen, so Open comes before any use of them.
 */
using static PanneryGame.Gameplay2.FoodOrder.materials;
using static PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class BakeryTests : KitchenTest
{
    private static FoodOrderManager4BV Waffles => FoodOrderManager4BV.Instance;

    private static FoodOrderManager4BD Donuts => FoodOrderManager4BD.Instance;

    [Fact]
    public void An_iron_hides_its_waffle_until_it_is_done_and_keeps_it_to_burn_while_the_plate_is_taken()
    {
        Open(Restaurant.Bakery);
        // This first waffle goes to the plate and fills it, so the next one will have nowhere to
        // go.
        Game.Tap(Cook(Waffles).Tap);

        var iron = Cook(Waffles, GrillFood.Status.Raw);
        Game.Step(2);
        Assert.Contains("kitchen/bakery/items#5-level-0", Game.Pictures);
        // The raw waffle exists but is not drawn while the lid covers it.
        Assert.False(iron.currentFood!.Node.IsVisible);

        Await(iron, GrillFood.Status.WellDone);
        // With the plate taken the tap must leave the waffle in the iron, where it goes on to
        // burn.
        Game.Tap(iron.Tap);
        Await(iron, GrillFood.Status.Burn);
        Game.Step();
        Assert.DoesNotContain("kitchen/bakery/items#5-level-0", Game.Pictures);
        Assert.Contains("kitchen/bakery/items#4-food-2", Game.Pictures);

        // A double tap throws the burnt waffle away and frees the iron for new batter.
        Game.DoubleTap(iron.Tap);
        Assert.True(iron.CanUse);
    }

    /// <summary>
    /// The iron throws no sparks; its lid is shut over raw batter and lifted, showing its lamps, once the waffle is
    /// done; a burnt one flies into the bin. The juice press stands with its body and the glass it fills.
    /// </summary>
    [Fact]
    public void The_iron_shows_its_lid_and_lamps_by_the_state_of_its_waffle_and_the_press_its_body_and_glass()
    {
        Open(Restaurant.Bakery);
        var press = Game.Find<DrinkMachineOrange4>();
        Assert.Contains(press.Item.Icon.Name, Game.Pictures);
        Assert.Contains(press.Item.Look().Name, Game.Pictures);
        var iron = (LidGrill)Cook(Waffles, GrillFood.Status.Raw);
        var lamps = Restaurant.Bakery.Item(MaterialID.MayBanhVuong4).Look(3).Name;
        Game.Step();

        // While the batter is raw, the machine shows the item's icon, which is its shut look.
        Assert.Equal((iron.Item.Icon, false), (iron.machine.Sprite, iron.Sizzle.Node.IsVisible));
        Assert.DoesNotContain(lamps, Game.Pictures);

        Await(iron, GrillFood.Status.WellDone);
        Game.Step();
        Assert.NotEqual(iron.Item.Icon, iron.machine.Sprite);
        Assert.False(iron.Sizzle.Node.IsVisible);
        Assert.Contains(lamps, Game.Pictures);

        Await(iron, GrillFood.Status.Burn);
        Game.Step();
        // Counted before the waffle is thrown away: the same number a frame later means that it is
        // still drawn on its way to the bin, although the iron is already free.
        var burnt = Game.Pictures.Count(name => name == "kitchen/bakery/items#4-food-2");
        Game.DoubleTap(iron.Tap);
        Game.Step();
        Assert.True(iron.CanUse);
        Assert.Equal(burnt, Game.Pictures.Count(name => name == "kitchen/bakery/items#4-food-2"));
        Assert.Contains(lamps, Game.Pictures);
    }

    /// <summary>A waffle taken in the very frame in which it is done leaves the iron open and empty, not shut.</summary>
    [Fact]
    public void A_waffle_taken_as_soon_as_it_is_done_leaves_the_iron_open()
    {
        Open(Restaurant.Bakery);
        var iron = (LidGrill)Cook(Waffles, GrillFood.Status.WellDone);
        // The status has changed but the lid is still down. The tap therefore comes before the
        // iron has had a frame to open, which is the case under test.
        Assert.Equal(iron.Item.Icon, iron.machine.Sprite);

        Game.Tap(iron.Tap);
        Game.Step();
        Assert.True(iron.CanUse);
        Assert.NotEqual(iron.Item.Icon, iron.machine.Sprite);
        Assert.Contains(Restaurant.Bakery.Item(MaterialID.MayBanhVuong4).Look(3).Name, Game.Pictures);
    }

    [Fact]
    public void Toppings_out_of_order_change_nothing_and_hint_at_the_step_before()
    {
        Open(Restaurant.Bakery);
        Game.Tap(Cook(Waffles).Tap);
        var donut = (FoodOrder)Make(15);

        // Each topping skips a step: MutDau4 needs KemVani4 on the waffle first, and Keo4 needs a
        // glaze on the donut. Both dishes keep their number, and the icon of a step that is due
        // moves as a hint.
        Game.Tap(Waffles.materialMaps[MutDau4]);
        Game.Tap(Donuts.materialMaps[Keo4]);
        Assert.Equal((FoodOrder.NoDish, 15), (Waffles.foodOrders[0]!.ID, donut.ID));
        Assert.True(Waffles.materialMaps[KemVani4].Icon.IsTweening && Donuts.materialMaps[KemDonut4].Icon.IsTweening);

        Game.Tap(Donuts.materialMaps[Socola4]);
        // Socola4 has turned dish 15 into 17, so the other glaze comes too late and must change
        // nothing.
        Game.Tap(Donuts.materialMaps[KemDonut4]);
        Assert.Equal(17, donut.ID);
    }

    [Theory]
    [InlineData(15, OrderDonutChap1Res3)]
    [InlineData(CaramenCup.Dish, OrderIceCreamChap1Res3)]
    public void An_auto_served_dish_counts_for_its_achievement(int dish, ManagerDataGame.TypeAchievement achievement)
    {
        Open(Restaurant.Bakery, wanted: dish);
        Make(dish);
        TakeBooster(BOOSTER.Booster4);
        // No tap serves the dish: income can come only from the booster. The achievement must then
        // stand at exactly 1, so the sale is not counted twice.
        Game.AdvanceUntil(() => Level.CurrentCost > 0);
        Assert.Equal(1, Achievement(achievement));
    }

    [Fact]
    public void Instant_cooking_finishes_the_churn_and_the_iron_and_refills_juice_at_once()
    {
        Open(Restaurant.Bakery, wanted: OrangeCup4.Dish);
        var (juice, iceCream) = (DrinkMachineManageOrange4.Instance, GrillMachineManager4Caramen.Instance);
        AwaitCustomers();
        // Starts the churn, so that the booster meets an ice cream machine at work as well as an
        // iron with raw batter.
        Game.Tap(iceCream.drinkMachineReset!.Tap);
        var iron = Cook(Waffles, GrillFood.Status.Raw);

        TakeBooster(BOOSTER.Booster3);
        Game.Tap(juice.cups[0]);
        Game.Step(2);

        // The cup just taken has been replaced within two frames, and a visible waffle means a
        // finished one, as a raw one is hidden.
        Assert.True(juice.HoldsAny && iceCream.HoldsAny && iron.currentFood!.Node.IsVisible);
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);
    }
}
