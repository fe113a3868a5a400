/*
 * Checks the item tables in three ways: the raw JSON rows, the loaded items, and the stations that
 * a running kitchen builds from them. xUnit makes a new instance for each test case, so the
 * constructor sets up a harness before the static lookups are read. The station test then enters a
 * level with a harness of its own and looks through the scene.
 */
using static PanneryGame.Restaurant;

namespace Hearthlow.Game.Tests.Content;

/// <summary>The rules of the item tables, on which the kitchens, the lessons and the upgrade cards rely.</summary>
public sealed class ItemTableCheck
{
    public ItemTableCheck() => _ = new GameHarness();

    /// <summary>The level from which each item is unlocked, by item id, where lessons or code count on it.</summary>
    public static TheoryData<Restaurant, int[]> Unlocks => new()
    {
        { Burger, [1, 1, 1, 3, 8, 5, 1, 1, 1] },
        { Steakhouse, [1, 1, 3, 12, 6, 6, 9, 1, 6, 1, 6, 15, 15, 1, 1] },
        { Bakery, [1, 31, 31, 11, 11, 11, 15, 25, 1, 1, 5, 1, 21, 1, 11, 1] },
        { Pizzeria, [1, 1, 1, 1, 1, 4, 1, 8, 18, 13, 23, 28, 28] },
        { IceCream, [1, 1, 6, 21, 11, 16, 26, 31, 1, 1, 1, 1, 11] },
        { Japanese, [.. Enumerable.Repeat(1, 16)] },
    };

    [Theory]
    [InlineData(Burger, 9)]
    [InlineData(Steakhouse, 15)]
    [InlineData(Bakery, 16)]
    [InlineData(Pizzeria, 13)]
    [InlineData(IceCream, 13)]
    [InlineData(Japanese, 16)]
    [InlineData(Halloween, 20)]
    [InlineData(Christmas, 16)]
    public void A_table_holds_exactly_its_restaurants_items_in_whole_numbers(Restaurant restaurant, int count)
    {
        // Ids must run from 1 to the count without a gap, because other tables and the lists of
        // unlock levels refer to items by id.
        Assert.Equal(Enumerable.Range(1, count), restaurant.Items.Keys);
        using var rows = Table.Open(TableFiles.Items(restaurant)).Parse()!;
        // The raw rows are counted too, since a lookup by id cannot show that an id was given
        // twice.
        Assert.Equal(count, rows.RootElement.GetArrayLength());
        var cells = rows.RootElement.EnumerateArray().SelectMany(row => row.EnumerateObject());
        // Only the name may be text. A value such as 1.5 or -1 fails the check, and a quoted
        // number makes TryGetInt32 throw, which fails the test as well.
        Assert.All(
            cells.Where(cell => cell.Name != "name"),
            cell => Assert.True(cell.Value.TryGetInt32(out var value) && value >= 0, cell.ToString()));
    }

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void Items_unlock_with_their_lessons_and_every_upgrade_has_a_price_a_rank_and_a_gain(
        Restaurant restaurant, int[] unlocks)
    {
        var items = restaurant.Items.Values;
        // The position stands for the id, starting at 1: in the burger list the fourth number, 3,
        // is the unlock level of item 4.
        Assert.Equal(unlocks, items.Select(item => item.levelUnlock));
        // Index 0 is the state before upgrades, so levels 1 and 2 are each compared with the one
        // below. One gain is enough: a higher price, more slots or a shorter time.
        Assert.All(items, item => Assert.All([1, 2], level =>
        {
            Assert.True(item.updatePrice[level] > 0, item.nameIcon);
            Assert.True(
                item.sellPrice[level] > item.sellPrice[level - 1]
                || item.slots[level] > item.slots[level - 1]
                || item.time[level] < item.time[level - 1],
                $"Level {level} of {item.nameIcon} improves nothing.");
        }));
        // Ranks need to differ only within one kitchen group. The check on the highest rank
        // matters for a group of one item, whose only rank may not be 1.
        Assert.All(items.GroupBy(item => item.kitchen, item => item.suggest), ranks =>
        {
            Assert.Distinct(ranks);
            Assert.True(ranks.Min() > 0 && ranks.Max() > 1);
        });
    }

    /// <summary>The scene says which items are its stations, so that this cannot fall behind a kitchen.</summary>
    [Theory]
    [MemberData(nameof(LevelTableCheck.Kitchens), MemberType = typeof(LevelTableCheck))]
    public void Every_station_has_the_places_and_times_that_its_kind_needs(Restaurant restaurant)
    {
        // Enters the restaurant's last level, so that the scene under test is the kitchen at its
        // furthest stage.
        new GameHarness().Run(LevelJump.To(restaurant, restaurant.LevelCount).Enter());

        Assert.All(Scenes.FindAll<Station>().Select(station => station.Item.Data), item =>
        {
            Assert.Equal(1, item.kitchen);
            Assert.All(item.slots, slots => Assert.InRange(slots, 1, 3));
        });
        // Passes when the scene has no such machine, so a kitchen without grills needs no
        // exception here.
        Assert.All(Scenes.FindAll<GrillMachineBase>(), grill =>
        {
            Assert.DoesNotContain(0, grill.Item.Data.time);
            Assert.True(grill.timeToBurn > 0 || grill is GrillMachineBakedNoel, "Only ribs never burn.");
            // Only seasonal grills are held to 1, 2 and 3 slots; for the others the condition is
            // true at once.
            Assert.True(!restaurant.IsSeasonal || grill.Item.Data.slots is [1, 2, 3]);
        });
        Assert.All(Scenes.FindAll<DispensingMachine>(), machine =>
        {
            Assert.DoesNotContain(0, machine.Item.Data.time);
            Assert.True(machine is not BatchDispenser || machine.Item.Data.slots is [1, 2, 3], "A batch is level + 1.");
        });
    }

    [Fact]
    public void The_seasons_sweets_and_potatoes_keep_to_what_their_code_expects()
    {
        Assert.Equal(7, Halloween.Items[MaterialID.KeoDoHW].levelUnlock);
        Assert.Equal(8, Halloween.Items[MaterialID.KeoVangHW].levelUnlock);
        Assert.True(Christmas.Items[MaterialID.MachineTomatoNoel].timeFire >= 1);
        // A cookie unlocked before its plate could be ordered with nothing to put it on.
        Assert.All(KeoOrderNoel.Cookies.Pieces, cookie => Assert.True(
            Christmas.Items[cookie.Item].levelUnlock >= Christmas.Items[MaterialID.PlateCookiesNoel].levelUnlock));
    }
}
