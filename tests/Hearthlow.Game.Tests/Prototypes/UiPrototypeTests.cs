/*
 * Plays the old frame's gameplay screen: serving a drink, customers coming and giving up, and
 * patties baking until they burn. The constructor enters the scene and keeps its UIGamePlay, which
 * the tests drive with taps and by advancing game time. CounterSlotsHeld works out the taken slots
 * from the free positions, so countCustomer is checked against a second source.
 */
using PanneryGame.Prototypes;
using Customer = PanneryGame.Prototypes.Customer;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class UiPrototypeTests
{
    private readonly GameHarness game = new();
    private readonly UIGamePlay screen;

    public UiPrototypeTests()
    {
        game.Run(PrototypeShowcases.Enter(PrototypeScenes.OldFrame));
        screen = Scenes.Find<UIGamePlay>()!;
    }

    [Fact]
    public void The_switcher_starts_the_level_and_a_drink_is_served_to_the_customer_who_came_first()
    {
        // Two customers are needed to show that the drink goes to the earlier one and not to the
        // other.
        game.AdvanceUntil(() => screen.customerList.Count >= 2 && Scenes.FindAll<ItemDrink>().Any(), limit: 30);
        Customer first = screen.customerList[0];
        // Copied before the tap, because serving changes the customer's own list and the original
        // length is needed below.
        int[] ordered = [.. first.model!.id];

        game.Tap(Scenes.FindAll<ItemDrink>().First());

        Assert.Equal(1, first.currentOrder);
        Assert.True(first.items[0].objDone.Node.Active);
        Assert.Equal(0, screen.customerList.Skip(1).Sum(other => other.currentOrder));
        // A single-dish order is finished by this drink and the customer leaves; a longer one
        // keeps the customer waiting.
        Assert.Equal(ordered.Length == 1, !screen.customerList.Contains(first));
        Assert.Equal(CounterSlotsHeld(), screen.countCustomer);

        // The shipped order is untouched: the customer struck the dish off its own copy.
        MapLevelModel map = DbContext.Instance.Get<MapLevelModel>("")!;
        Assert.DoesNotContain(0, map.LevelMap[0].levels[0].customers.SelectMany(order => order.id));
    }

    [Fact]
    public void Customers_who_give_up_free_their_slots_so_that_more_than_four_come()
    {
        var seen = new HashSet<Customer>();
        var arrivals = 0;
        for (var second = 0; second < 90; second++)
        {
            game.Advance(1);
            // HashSet.Add returns true just for a customer not seen before, so nobody is counted
            // twice over the 90 seconds.
            arrivals += screen.customerList.Count(customer => seen.Add(customer));
            Assert.Equal(CounterSlotsHeld(), screen.countCustomer);
        }

        // Nobody is served here, so more arrivals than slots means that departing customers gave
        // theirs back.
        Assert.True(arrivals > UIGamePlay.CounterSlots, $"Only {arrivals} customers came.");
        Assert.False(screen.CheckMenuCustomer((int)BUGGER_LIST.BEEF));
    }

    [Fact]
    public void The_oven_bakes_up_to_its_capacity_and_only_a_burnt_patty_leaves_it()
    {
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(screen.BakeButton);
        }

        int capacity = DbContext.Instance.Get<UpgradeRetaurant>("")!.upgrade[(int)TYPE_UPGRADE.OVEN].result[1];
        Assert.Equal(capacity, screen.countBeef);
        // The patty with count 0 lies in slotOven[0], the slot checked at the end.
        ItemFood patty = Scenes.FindAll<ItemFood>().First(each => each.count == 0);
        game.Advance(ItemFood.TimeToCook + 1);
        Assert.Equal(STATUS_FOOD.CHIN, patty.statusFood);
        // A tap on a cooked patty leaves it in the oven; after TimeToBurn more, the same tap
        // removes it and frees its slot for the next one.
        game.Tap(patty);
        Assert.Equal(capacity, screen.countBeef);

        game.Advance(ItemFood.TimeToBurn);
        Assert.Equal(STATUS_FOOD.CHAY, patty.statusFood);
        game.Tap(patty);
        Assert.Equal(capacity - 1, screen.countBeef);
        Assert.Equal(0, screen.slotOven[0]);
        game.Tap(screen.BakeButton);
        Assert.Equal(1, screen.slotOven[0]);
    }

    /// <summary>The slots taken, by customers at the counter or on their way to it.</summary>
    private int CounterSlotsHeld() => UIGamePlay.CounterSlots - screen.listPos.Count;
}
