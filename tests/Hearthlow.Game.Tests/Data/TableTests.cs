/*
 * Checks how the JSON tables become game data: the reading of single cells, the filing of items,
 * the order plans, the missions, the land map and the food trees. Some tests feed a small table
 * written in place, others read the real files. Many choose a place through the static Res and
 * CurrentMode of ManagerDataGame and then call a loader or helper on Hub, so the choice has to
 * come before the call.
 */
namespace Hearthlow.Game.Tests.Data;

public sealed class TableTests
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each starts on a freshly booted game. Tests
    /// that never name this field still need it, as Hub and the restaurants are filled by the boot.
    /// </summary>
    private readonly GameHarness game = Saves.Boot();

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// Rows are counted from 1 in the message, so the misspelt key in the second object is reported
    /// as row 2. Only the start of the message is compared, which leaves room for details after it.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":1},{"di":2}]""", "prizes.json: row 2 lacks the key \"id\".")]
    [InlineData("""[{"id":1""", "prizes.json: the text is not JSON")]
    [InlineData("""{"id":1}""", "prizes.json: the table is not a JSON array.")]
    public void A_broken_table_names_its_file_and_its_fault(string text, string message)
    {
        var table = new Table("prizes.json", text);

        var error = Assert.Throws<InvalidDataException>(() => table.Read(row => row.Int("id")));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Values_may_be_numbers_or_texts_and_read_as_zero_otherwise()
    {
        var table = new Table("t", """[{"v":7},{"v":"-8"},{"v":"4.99"},{"v":4.5},{"v":"free"},{"v":null}]""");

        // A fraction is not cut to a whole number: both "4.99" and 4.5 read as 0 through Int, and
        // keep their value only through Decimal.
        Assert.Equal([7, -8, 0, 0, 0, 0], table.Read(row => row.Int("v")));
        Assert.Equal([7, -8, 4.99f, 4.5f, 0, 0], table.Read(row => row.Decimal("v")));
    }

    [Fact]
    public void Item_rows_are_filed_by_restaurant_and_headings_and_strangers_are_dropped()
    {
        static string Item(string upgrade, int id, int restaurant) => $$"""
            {"upgrade":"{{upgrade}}","id":{{id}},"name":"Pan","gold_sell_0":1,"gold_sell_1":2,"gold_sell_2":3,
             "gold_upgrade_1":40,"gold_upgrade_2":90,"slot_0":1,"slot_1":2,"slot_2":3,"time_work_0":6,"time_work_1":5,
             "time_work_2":4,"time_fire":7,"suggest":1,"level_unlock":2,"kitchen":"","restaurant":{{restaurant}}}
            """;

        // Row 27 is a heading, as its upgrade is no number, and row 28 names restaurant 8, which
        // does not exist. Only row 29 is left, for restaurant 7, the Japanese one.
        var table = new Table("t", $"[{Item("Tier", 27, 7)},{Item("1", 28, 8)},{Item("1", 29, 7)}]");
        Hub.LoadItemData2(table);

        // Ids from 27 up are free in the real tables, so they pick out the rows added here.
        var added = Restaurants.All.SelectMany(each => each.Items.Keys.Where(id => id >= 27).Select(id => (each, id)));
        Assert.Equal([(Restaurant.Japanese, 29)], added);
        // The price list is indexed by level: level 0 costs nothing, then come the two
        // gold_upgrade columns.
        Assert.Equal([0, 40, 90], Hub.ItemDatas_res6[29].updatePrice);
        // Item 29 is already filed, so loading the same table again fails rather than replacing
        // it.
        Assert.Throws<InvalidDataException>(() => Hub.LoadItemData2(table));
    }

    /// <summary>
    /// Index, record and table number drift apart after the fifth restaurant. Halloween holds
    /// record 5 and number 6, so the regular restaurant at index 5 uses record 6 and number 7,
    /// though its file is restaurant6.
    /// </summary>
    [Theory]
    [InlineData(PLAYMODE.NormalMode, 4, 4, 5, "restaurant5")]
    [InlineData(PLAYMODE.NormalMode, 5, 6, 7, "restaurant6")]
    [InlineData(PLAYMODE.HalloweenMode, 5, 5, 6, "halloween")]
    [InlineData(PLAYMODE.NoelMode, 0, 7, 2512, "christmas")]
    public void Each_place_uses_its_own_record_items_and_orders(
        PLAYMODE mode, int res, int record, int number, string file)
    {
        (ManagerDataGame.CurrentMode, ManagerDataGame.Res) = (mode, res);
        Hub.LoadOrderIdIngameNew(res, level: 20);

        var firstStage = Table.Open($"tables/orders/{file}.json").Rows().Where(row => row.Int("Level") == 20)
            .Select(row => row.Rows("orderList").Select(entry => entry.Int("id")).ToList()).First();
        Assert.Equal((record, number), (Restaurants.Current.Record, Restaurants.Current.TableNumber));
        Assert.Equal(firstStage, Hub.LevelOrderSavesNew[0].ListOrderID.Select(order => order.Id));
        Assert.All(firstStage, dish => Assert.NotNull(Hub.FindFoodOrderChild(number, dish)));
    }

    /// <summary>Start-up does not read the order tables, so a missing key would show only in its level.</summary>
    [Fact]
    public void Every_level_of_every_restaurant_has_a_readable_order_plan()
    {
        foreach (var restaurant in Restaurants.All)
        {
            var table = Table.Open(TableFiles.Orders(restaurant));
            foreach (var level in Enumerable.Range(1, restaurant.LevelCount))
            {
                // Cleared for each level, so that the count below is of this level's stages alone.
                Hub.LevelOrderSavesNew.Clear();
                Hub.LoadLevelOrderNew(table, level);

                // A regular level needs all three stages, while a seasonal one may have fewer but
                // not none.
                Assert.InRange(Hub.LevelOrderSavesNew.Count, restaurant.IsSeasonal ? 1 : 3, 3);
            }
        }
    }

    [Fact]
    public void Only_the_season_last_entered_has_its_missions_loaded()
    {
        foreach (var mode in new[] { PLAYMODE.HalloweenMode, PLAYMODE.NoelMode, PLAYMODE.NormalMode })
        {
            ManagerDataGame.CurrentMode = mode;
            Hub.LoadMissionEvents();
        }

        // One run of 1 to 30 shows that the second season replaced the first instead of adding to
        // it, and that going back to normal mode left the rows in place.
        Assert.Equal(Enumerable.Range(1, 30), Hub.LevelInGameSaveEvents.Select(row => row.levelID));
    }

    /// <summary>
    /// The first stage keeps its dishes as listed. In later stages dish 13 needs a locked item and
    /// becomes dish 10, and amounts that land on the same dish are joined: 10x2 and 13x4 give 10x6.
    /// Entries of amount 0 drop out. A dish stays as it is when it is unknown (25), uses an unknown
    /// item (14) or has no simpler dish to step down to (17 and 20).
    /// </summary>
    [Theory]
    [InlineData(0, 1, "13x4", "13x4")]
    [InlineData(0, 2, "13x4", "10x5")]
    [InlineData(0, 2, "10x2 13x4", "10x6")]
    [InlineData(0, 3, "12x1 15x0", "10x2")]
    [InlineData(0, 2, "14x3 25x1", "14x3 25x1")]
    [InlineData(1, 2, "15x2 19x3", "16x6")]
    [InlineData(1, 2, "17x3", "17x3")]
    [InlineData(5, 2, "20x3", "20x3")]
    public void Locked_dishes_step_down_to_ones_that_can_be_made(int res, int star, string listed, string planned)
    {
        const int Open = 1, Locked = 2, Unknown = 29;
        ManagerDataGame.Res = res;
        var restaurant = Restaurants.Current;
        // Unlock levels count from the restaurant's own first level. The player stands at its
        // fourth, so an item unlocked at 4 is open and one unlocked at 5 is not.
        game.Player.currentLevel = restaurant.LevelOffset + 4;
        (restaurant.Items[Open].levelUnlock, restaurant.Items[Locked].levelUnlock) = (4, 5);
        Hub.FoodOrderChilds.Clear();
        // The real dishes are replaced, so a dish can step down only to one listed here. The first
        // number is the restaurant's table number, which is 7 for index 5.
        Hub.FoodOrderChilds.AddRange(
        [
            new(1, 10, Open, 0, 0, 0, 0), new(1, 11, Open, 0, Locked, 0, 0), new(1, 12, Open, 0, Locked, Locked, 0),
            new(1, 13, Open, 0, 0, Locked, 0), new(1, 14, Open, Unknown, 0, 0, 0),
            new(2, 15, Locked, 0, 0, 0, 0), new(2, 16, Open, 0, 0, 0, 0), new(2, 17, Open, Locked, 0, 0, 0),
            new(2, 18, Open, 0, Locked, 0, 0), new(2, 19, Open, 0, Locked, 0, 0), new(7, 20, Locked, 0, 0, 0, 0),
        ]);
        // Turns an entry such as 13x4 into {"id":13,"amount":4}.
        var entries = listed.Split(' ').Select(entry => $$"""{"id":{{entry.Replace("x", ",\"amount\":")}}}""");

        Hub.LevelOrderSavesNew.Clear();
        Hub.LoadLevelOrderNew(
            new Table("t", $$"""
                [{"Level":3,"Star":{{star}},"ForceUpgradeSlot":0,"oder_1":1,"oder_2":0,"oder_3":0,
                  "orderList":[{{string.Join(',', entries)}}]}]
                """),
            level: 3);

        var orders = Assert.Single(Hub.LevelOrderSavesNew).ListOrderID;
        Assert.Equal(planned, string.Join(' ', orders.Select(order => $"{order.Id}x{order.NumOrder}")));
    }

    [Fact]
    public void The_land_map_and_the_level_helpers_agree_on_every_restaurant()
    {
        foreach (var (res, restaurant) in Restaurants.Regular.Index())
        {
            ManagerDataGame.Res = res;
            var place = Hub.GetLevelByLandMap(land: res < 4 ? 1 : 2, res + 1)!;
            // GetResByLevel gives the index from 0, except that it answers 0 for the Japanese
            // restaurant. GetResCurrent gives the number from 1 for all of them.
            var byLevel = restaurant == Restaurant.Japanese ? 0 : res;

            Assert.Equal(Hub.UpIndexChestLock() + 1, place.levelStart);
            Assert.Equal(restaurant.LevelOffset + restaurant.LevelCount, place.levelEnd);
            Assert.Equal((res + 1, res + 1), (Hub.GetResCurrent(place.levelStart), Hub.GetResCurrent(place.levelEnd)));
            Assert.Equal((byLevel, byLevel), (Hub.GetResByLevel(place.levelStart), Hub.GetResByLevel(place.levelEnd)));
        }
    }

    [Fact]
    public void Christmas_checkpoints_come_every_five_levels()
    {
        int CheckpointAt(int level)
        {
            game.Player.curLevelNoel = level;
            return Hub.GetCheckPoint();
        }

        // A checkpoint is the first level of its block of five, so 10 gives 6 and 30 gives 26.
        // Level 31 is past the last block and gives 0.
        Assert.Equal([1, 1, 6, 6, 11, 26, 0], new[] { 1, 5, 6, 10, 11, 30, 31 }.Select(CheckpointAt));
    }

    [Fact]
    public void Every_food_tree_loads_with_whole_numbers_as_longs()
    {
        static IEnumerable<object?> Leaves(object? node) =>
            node is Dictionary<string, object?> map ? map.Values.SelectMany(Leaves) : [node];

        Assert.All(ManagerDataGame.FoodTree.Names, name => Assert.NotNull(Hub.foodTree[name]));
        // A boxed long equals only another boxed long, so this fails if the tree holds the 10 as
        // an int or a double.
        Assert.Contains(10L, Leaves(Hub.foodTree.O_steak));
    }
}
