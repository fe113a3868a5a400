/*
 * Plays the ice cream kitchen by taps and checks how scoops share out over cones, how cups are
 * topped, served and binned, and how two boosters keep cups moving. Each test calls Open first and
 * only then reads the stations through their static Instance, so nothing from a station may be
 * held across a second Open. Cones are cooked one tap at a time, while cups are filled together by
 * the station's machine.
 */
using static PanneryGame.Gameplay2.FoodOrder.materials;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class IceCreamTests : KitchenTest
{
    private static FoodOrderManagerCreamConeWM21 Cones => FoodOrderManagerCreamConeWM21.Instance;

    private static FoodOrderManagerCreamWM21 Sundaes => FoodOrderManagerCreamWM21.Instance;

    [Theory]
    [InlineData(KemDauWM21, KemVaniWM21, 16)]
    [InlineData(KemSocolaWM21, KemVaniWM21, 18)]
    [InlineData(KemSocolaWM21, KemDauWM21, 19)]
    public void Scoops_added_in_either_order_look_like_the_order_and_a_third_goes_on_the_next_cone(
        FoodOrder.materials first, FoodOrder.materials second, int dish)
    {
        Open(Restaurant.IceCream, upgrades: 1);
        // Two cones must stand ready before any scoop, so that the third scoop has somewhere to
        // go.
        Game.Tap(Cook(Cones).Tap);
        Game.Tap(Cook(Cones).Tap);

        // Two scoops complete a cone, so the third tap moves on. With KemDauWM21 and KemVaniWM21
        // the first cone becomes 16, and the second holds one scoop and stays NoDish.
        Game.Tap(Cones.materialMaps[first]);
        Game.Tap(Cones.materialMaps[second]);
        Game.Tap(Cones.materialMaps[first]);

        Assert.Equal([dish, FoodOrder.NoDish], Cones.foodOrders.Select(cone => cone!.ID));
        // Comparing the sprites in layer order catches scoops drawn in the wrong places, which the
        // ID alone would let pass.
        Assert.Equal(Looks(Level.Scene.DishPicture(dish)), Looks(Cones.foodOrders[0]!));
        // Two pictures are the cone and its single scoop. After the binning below, a new cone in
        // slot 0 may show only one, so no old scoop lingers.
        Assert.Equal(2, Looks(Cones.foodOrders[1]!).Count);

        Game.DoubleTap(Cones.foodOrders[0]);
        Game.Tap(Cook(Cones).Tap);
        Assert.Single(Looks(Cones.foodOrders[0]!));
    }

    [Fact]
    public void A_cup_takes_one_topping_counts_for_no_achievement_and_is_named_after_the_cones()
    {
        Open(Restaurant.IceCream, wanted: 23, upgrades: 1, adjust: mission => mission.mission7 = 1);
        Feed(Sundaes);
        AwaitCustomers();

        Game.Tap(Sundaes.materialMaps[KiwiWM21]);
        // The first cup already has its topping, so this one lands on the second: 23, then 22.
        Game.Tap(Sundaes.materialMaps[DauTayWM21]);
        Assert.Equal([23, 22], Sundaes.foodOrders.Select(cup => cup!.ID));
        // The customers want 23, so one tap serves this cup. Nobody wants the 22, which has to be
        // binned by a double tap.
        Game.Tap(Sundaes.foodOrders[0]);
        Game.DoubleTap(Sundaes.foodOrders[1]);

        Assert.Equal(0, Achievement(ManagerDataGame.TypeAchievement.OrderDonutChap1Res3));
        Assert.Equal([(7, Culprit.Plate, 4)], Breaches);
        Assert.Equal(2, Game.Pictures.Count(name => name.EndsWith("#empty-cup", StringComparison.Ordinal)));
    }

    [Fact]
    public void Instant_cooking_fills_the_cups_when_it_is_taken_and_then_on_every_tap()
    {
        Open(Restaurant.IceCream, wanted: 21, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster4));
        AwaitCustomers(2);

        TakeBooster(BOOSTER.Booster3);
        Assert.False(Sundaes.HasEmptySlot);
        // Booster4 serves the waiting customers without a tap, and the slot it frees gives the
        // next tap something to fill.
        Game.AdvanceUntil(() => Sundaes.HasEmptySlot, limit: 1);
        Game.Tap(Sundaes.BaseButton);

        Game.AdvanceUntil(() => Level.CustomerCount == 2, limit: 3);
    }

    private static List<Sprite?> Looks(INodeHolder dish) =>
        [.. dish.Node.GetAll<Picture>().Where(layer => layer.Node.Active).Select(layer => layer.Sprite)];
}
