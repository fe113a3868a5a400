/*
 * Builds side stations by hand inside an opened Halloween kitchen and checks their batches, prices
 * and number of fryers. Their items live in the bakery and pizzeria tables, so each test changes
 * those tables while the level opens, before it creates the stations and adds them to the scene.
 */
namespace Hearthlow.Game.Tests.Kitchen;

/// <summary>
/// The sushi and cookie machines and the soup fryers, stood up on a bare part of the first Halloween level.
/// </summary>
public sealed class SpareSideStationTests : KitchenTest
{
    public static TheoryData<string> Rows => ["sushi", "cookies"];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_tapped_batch_is_served_at_its_borrowed_price_and_instant_cooking_ends_a_run(string kind)
    {
        var isSushi = kind == "sushi";
        // Unlock level, run time and slot count come from the other restaurants' tables, and have
        // to be set before the machines are built.
        Open(Restaurant.Halloween, wanted: isSushi ? SalatCup.Dish : CaramenCup.Dish, adjust: _ =>
        {
            Restaurant.Bakery.Items[MaterialID.MaySalat3].levelUnlock = 1;
            Restaurant.Bakery.Items[MaterialID.MaySalat3].time[0] = 2;
            Restaurant.Pizzeria.Items[MaterialID.MayKem4].time[0] = 2;
            Restaurant.Pizzeria.Items[MaterialID.MayKem4].slots[0] = 1;
        });
        DrinkMachineManagerBase row = isSushi ? new GrillMachineManagerSushi6() : new DrinkMachineManagerCookiesHW();
        BatchDispenser machine = isSushi ? new GrillMachineSushi6() : new GrillMachineCookiesHW();
        Scenes.Add(row.FedBy(machine.At(-200, 150), [new(0, 150)]));
        AwaitCustomers();

        Game.Tap(Dispense(row));
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);
        var sold = isSushi ? Restaurant.Bakery.Item(MaterialID.Salat3) : Restaurant.Pizzeria.Item(MaterialID.MayKem4);
        Assert.Equal(sold.Price, Level.CurrentCost);

        // The booster arrives in mid-run, and the batch must be there without any time being
        // advanced.
        Game.Tap(machine.Tap);
        TakeBooster(BOOSTER.Booster3);
        Assert.Equal([true], Filled(row));
    }

    [Fact]
    public void The_soup_row_shows_the_fryers_that_its_item_has_bought()
    {
        // Two slots bought out of three laid show the first two fryers and hide the third.
        Open(Restaurant.Halloween, adjust: _ => Restaurant.Pizzeria.Items[MaterialID.MayBanhTron4].slots[0] = 2);
        var row = new KitchenLayout().LayGrills(
            new GrillMachineManagerHWSoup(), Worktop.Row(0, 150, 140), new Vector2(130),
            () => new GrillMachineBanhDonut());
        Scenes.Add(row);
        Game.Step();

        Assert.Equal([true, true, false], row.slots.Select(fryer => fryer.Marker.IsVisible));
    }
}
