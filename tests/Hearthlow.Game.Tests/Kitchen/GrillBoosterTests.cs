using static PanneryGame.Gameplay2.GrillFood.Status;

namespace Hearthlow.Game.Tests.Kitchen;

/// <summary>
/// The burn and instant-cooking boosters on every kind of grill, iron, pan and oven that fills plates. The pizza oven,
/// which is fed from boards, has tests of its own.
/// </summary>
public sealed class GrillBoosterTests : KitchenTest
{
    public static TheoryData<Restaurant> Kitchens => [.. Restaurants.All.Except([Restaurant.Pizzeria])];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void With_every_plate_taken_nothing_burns_under_the_first_booster(Restaurant restaurant)
    {
        Open(restaurant, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster1));
        foreach (var station in GrillStations())
        {
            while (station.HasEmptySlot)
            {
                var done = Cook(station);
                if (done.FoodStatus == WellDone)
                {
                    Game.Tap(done.Tap);
                }

                Game.Advance(Pause);
            }

            var grill = Cook(station);
            Game.Advance(grill.Item.BurnTime * 2 + 1);

            Assert.Equal(WellDone, grill.FoodStatus);
            Assert.Equal(0, Level.fire_normal);
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Under_instant_cooking_a_tap_on_any_station_cooks_at_once(Restaurant restaurant)
    {
        Open(restaurant, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster3));
        foreach (var station in GrillStations())
        {
            var plates = station.foodOrders.Count(plate => plate is not null);
            var grill = station.Grills!.FreeGrill!;
            Game.Tap(station.BaseButton ?? (INodeHolder)grill.Tap);
            Game.Step();

            // Ribs and batches go straight onto their plates.
            Assert.True(
                grill.FoodStatus == WellDone || station.foodOrders.Count(plate => plate is not null) > plates,
                $"{station.GetType().Name}: {grill.FoodStatus}");
        }
    }

    private static List<FoodOrderManagerBase> GrillStations() =>
        [.. Scenes.FindAll<FoodOrderManagerBase>().Where(station => station.Grills is not null)];
}
