/*
 * Works the Japanese kitchen through its ingredient buttons and coffee machine, and checks that
 * boards and cups start afresh after each serving. Rice has to lie on a board before a topping can
 * land, so the order of the items passed to TapButtons is what most of these tests are about. One
 * test enters the same scene twice to compare a first visit with a later one.
 */
using static PanneryGame.Gameplay2.MaterialID;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class JapaneseKitchenTests : KitchenTest
{
    private static FoodOrderManagerSushi6 Sushi => FoodOrderManagerSushi6.Instance;

    private static int Sparkles =>
        Scenes.Root.Children.Count(node => node.Active && node.Sort == DrawOrder.CloseNotice);

    [Theory]
    [InlineData(0, new[] { SushiOrder6.Fish })]
    [InlineData(2, new[] { SushiOrder6.Fish, SushiOrder6.Meat, SushiOrder6.PlainRice })]
    public void Rice_fills_the_boards_that_are_bought_and_each_topping_finds_the_first_plain_one(
        int upgrades, int[] dishes)
    {
        Open(Restaurant.Japanese, upgrades: upgrades);
        // The first fish finds no rice and is lost. With one board the second fish takes it and
        // the meat has nowhere to go; with three boards fish and meat take the first two, and the
        // third stays plain.
        TapButtons(CaSushi6, ComSushi, CaSushi6, ThitSushi6, ComSushi);

        Assert.Equal(dishes, Scenes.FindAll<SushiOrder6>().Select(plate => plate.ID));
    }

    [Fact]
    public void A_served_board_comes_back_as_plain_rice_at_the_price_of_rice()
    {
        Open(Restaurant.Japanese, wanted: SushiOrder6.Meat);
        AwaitCustomers();
        TapButtons(ComSushi, ThitSushi6);
        Game.Tap(Sushi.foodOrders[0]);

        // Fish is tapped while the board is empty, so the rice that follows must carry neither
        // this fish nor the meat just served, in its layers or in its price.
        TapButtons(CaSushi6, ComSushi);

        var rice = Sushi.foodOrders[0]!;
        Assert.Equal((SushiOrder6.PlainRice, Restaurant.Japanese.Item(ComSushi).Price), (rice.ID, rice.currentPrice));
        Assert.False(rice.Layers.Has(ThitSushi6) || rice.Layers.Has(CaSushi6));
    }

    [Fact]
    public void Only_the_first_visit_sparkles_and_only_at_four_buttons()
    {
        Open(Restaurant.Japanese, level: 1);
        Assert.Equal(4, Sparkles);
        var seen = Hub.restaurentDataSavesBefore[Restaurant.Japanese.Record].itemsLevel;
        // The end of a range is exclusive, so the + 1 keeps RauRamen6 among the six entries
        // compared.
        Assert.Equal([2, 2, 2, 0, 2, 2], seen[Shrimp6..(RauRamen6 + 1)]);

        // Entering the scene directly, without another Open, keeps the save that the first visit
        // left behind.
        Game.Run(Stagehand.Enter(Scenes.ActiveName));
        Assert.Equal(0, Sparkles);
    }

    [Fact]
    public void A_served_coffee_is_poured_again_by_its_own_dripper()
    {
        Open(Restaurant.Japanese, wanted: CafeCup6.Dish, upgrades: 1);
        var stand = DrinkMachineManagerCafe6.Instance;
        Dispense(stand);
        AwaitCustomers();

        Game.Tap(stand.cups[1]);
        // Stops 0.2 seconds short of the work time; the Pause of 0.3 then carries it past the end.
        // Cup 0 stays full throughout, so only the slot that was served is poured again.
        Game.Advance(stand.Item.WorkTime - 0.2f);
        Assert.Equal([true, false], Filled(stand));
        Game.Advance(Pause);
        Assert.Equal([true, true], Filled(stand));
    }
}
