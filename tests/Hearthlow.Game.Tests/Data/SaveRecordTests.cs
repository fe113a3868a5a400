/*
 * Boots the game on saves made up in memory and checks what the loader makes of them: full, short,
 * damaged or out of date. Most tests hand Saves.Boot raw text under a preference key, then read
 * the result in three places: the live records (game.Player and the lists on Hub), the stored
 * values (game.Saved) and SaveJson itself. Hub looks up the manager of the running game, so a game
 * has to be booted before it is used.
 */
using System.Globalization;
using System.Text.Json;

namespace Hearthlow.Game.Tests.Data;

public sealed class SaveRecordTests
{
    private const string PlayerKey = ManagerDataGame.PLAYER_DATA_KEY;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Fact]
    public void A_restart_restores_every_record_in_its_stored_form_whatever_the_region()
    {
        // The records are changed in memory and stored one kind at a time, since each Save call on
        // Hub writes its own kind.
        var game = Saves.Boot();
        game.Player.coin = 120;
        game.Player.UserPaid = 4.99f;
        (game.Player.currentLevel, game.Player.levelStars) = (3, [3, 1]);
        game.Player.ListTimeAvg.Add(new(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11));
        Restaurant.Christmas.Levels[2] = 2;
        Hub.restaurentDataSavesBefore[7].itemsLevel[1] = 1;
        Hub.SavePlayerData();
        Hub.SaveRestaurentData(7);
        Hub.SaveRestaurentDataBefor(7);
        Hub.SaveRestaurentDataTrial(7);
        Hub.AddDataEventDiligent(9);
        var written = Prefs.GetText(PlayerKey);

        // A region with a decimal comma would turn 4.99 into 4,99 in any code that formats or
        // parses by the current culture. The finally block puts the old culture back so that later
        // code on this thread does not inherit it.
        var region = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            game.Restart();
            Assert.Equal(written, SaveJson.Write(game.Player));
        }
        finally
        {
            CultureInfo.CurrentCulture = region;
        }

        Assert.StartsWith("""{"coin":120,"temCoin":0,"coin1":0,"temCoin1":0,"gem":0,"temGem":0,"energy":5,""", written);
        Assert.Contains("\"levelStars\":[3,1],", written);
        Assert.Contains("\"UserPaid\":4.99,", written);
        Assert.Contains("""[{"landMap":1,"res":0,"levelStart":0,"levelEnd":0}]""", written);
        // This pins the number of fields in the player's record, so adding or removing a stored
        // field means changing the 64 too.
        Assert.Equal(64, JsonDocument.Parse(written).RootElement.EnumerateObject().Count());
        Assert.StartsWith("""{"itemsLevel":[0,0,2,0,""", (string)game.Saved["res_Data_key_7"]);
        Assert.Equal((2, 1), (Restaurant.Christmas.Levels[2], Hub.restaurentDataSavesBefore[7].itemsLevel[1]));
        Assert.Equal(9, Hub.GetValueDiligent());

        // The trial record starts as a copy of the live one, not as what was saved for it.
        Restaurant.Christmas.Levels[2] = 0;
        // It is still 2 after the live level went back to 0, so the two records do not share one
        // array.
        Assert.Equal(2, Hub.restaurentDataSavesTrial[7].itemsLevel[2]);
    }

    [Fact]
    public void An_older_or_newer_record_loads_with_its_gaps_filled()
    {
        // The unknown "novelty" is skipped, the missing energy and level take their defaults of 5
        // and 1, the two boosters are padded to eight, and the null list becomes one of 30.
        var game = Saves.Boot(
            (PlayerKey, """{"gem":7,"novelty":{"a":[1]},"boosters":[1,2],"ListTuts":null,"itemsLevel":[9]}"""),
            ("res_Data_key_1", """{"itemsLevel":[0,7,300,-1,1]}"""));

        Assert.Equal((7, 5, 1), (game.Player.gem, game.Player.energy, game.Player.currentLevel));
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0], game.Player.boosters);
        Assert.Equal((30, 2), (game.Player.ListTuts.Length, game.Player.itemsLevel[0]));
        // Item levels are held to 0 through 2 and padded to 30 entries: 7 and 300 become 2, -1
        // becomes 0, and 25 zeros follow the five values given.
        Assert.Equal([0, 2, 2, 0, 1, .. new byte[25]], Restaurant.Steakhouse.Levels);
        // Filling gaps and clamping levels is not treated as damage, so no text is set aside.
        Assert.DoesNotContain(game.Saved.Keys, key => key.EndsWith(SaveJson.DamagedSuffix));
    }

    [Fact]
    public void Empty_entries_in_a_records_lists_are_dropped_as_it_loads()
    {
        var game = Saves.Boot(
            (PlayerKey, """
                {"currentLevel":3,"levelStars":[1,1],"SaveLandMap":[null,{"landMap":1,"res":0}],"ListTimeAvg":[null,{"level":2}]}
                """));
        game.Run(Stagehand.EnterQuietMenu());

        Assert.Equal([(1, 0)], game.Player.SaveLandMap.Select(entry => (entry.landMap, entry.res)));
        Assert.Equal([2], game.Player.ListTimeAvg.Select(entry => entry.level));
    }

    /// <summary>
    /// Fields before the break are kept, but a number that the text ends on is not: the gem count
    /// 12 reads as 0. Level and stars are made to agree. Level 4 with one readable star gives three
    /// entries, and an unreadable level with eleven stars gives level 12.
    /// </summary>
    [Theory]
    [InlineData("not a record", 0, 0)]
    [InlineData("[1,2]", 0, 0)]
    [InlineData("""{"coin":50,"gem":12""", 50, 0)]
    [InlineData("""{"coin":50,"currentLevel":4,"levelStars":[3,""", 50, 3)]
    [InlineData("""{"gem":"many","coin":50}""", 50, 0)]
    [InlineData("""{"coin":50,"currentLevel":"twelve","levelStars":[3,1,2,3,1,2,3,1,2,3,1]}""", 50, 11)]
    public void A_damaged_record_is_set_aside_and_keeps_what_is_readable(string text, int gold, int levelsWon)
    {
        // Two other records are broken as well, so the boot has to get past several faults at
        // once.
        var game = Saves.Boot((PlayerKey, text), ("res_Data_key_0", "{"), (ManagerDataGame.EVENT_DATA, "?"));

        Assert.Equal((gold, 0, levelsWon), (game.Player.coin, game.Player.gem, game.Player.levelStars.Count));
        Assert.Equal(levelsWon + 1, game.Player.currentLevel);
        Assert.Equal(text, game.Saved[PlayerKey + SaveJson.DamagedSuffix]);
        // A plain read refuses the same text that the boot salvages, so the salvage is a separate
        // step from TryRead.
        Assert.False(SaveJson.TryRead<ManagerDataGame.PlayerDataSave>(text, ReachLimits.Live, out _));
    }

    [Fact]
    public void A_number_in_the_place_of_a_record_is_set_aside_as_a_damaged_record_is()
    {
        var game = Saves.Boot((PlayerKey, 12));

        Assert.Equal("12", game.Saved[PlayerKey + SaveJson.DamagedSuffix]);
    }

    [Fact]
    public void A_short_cloud_copy_is_padded_to_every_restaurant()
    {
        const string Text = """{"res":[{"itemsLevel":[0,5]},null]}""";

        // One short record and one null become eight full ones, and the level 5 is cut to 2 as it
        // is in a local save.
        Assert.True(SaveJson.TryRead<ManagerDataGame.CacheData>(Text, new ReachLimits(LevelCap: 125, MissionRows: 10), out var copy));
        Assert.Equal(Enumerable.Repeat(30, 8), copy.res.Select(record => record.itemsLevel.Length));
        Assert.Equal(2, copy.res[0].itemsLevel[1]);
    }

    [Fact]
    public void A_new_player_starts_with_an_upgraded_grill_and_plates_and_the_first_orders()
    {
        _ = new GameHarness();

        Assert.Equal([7, 8], Enumerable.Range(0, 30).Where(item => Restaurant.Burger.Levels[item] == 1));
        Assert.Equal([1, 2, 3], Hub.LevelOrderSavesNew.Select(stage => stage.Star));
    }

    /// <summary>
    /// Weeks are counted as ISO weeks, from Monday. 15 March 2026 is the Sunday of week 11, yet the
    /// week 10 event stays until Monday. 30 December 2025 already belongs to week 1, so that event
    /// stays too. The types turn from customer to like to plate, an unknown type such as soup gives
    /// customer, and each turn sets the likes back to 0.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04", 10, "like", "like", 40)]
    [InlineData("2026-03-15", 10, "like", "like", 40)]
    [InlineData("2026-03-09", 10, "like", "plate", 0)]
    [InlineData("2026-03-09", 10, "soup", "customer", 0)]
    [InlineData("2027-01-04", 53, "customer", "like", 0)]
    [InlineData("2025-12-30", 1, "like", "like", 40)]
    public void The_diligent_week_turns_once_a_week_but_never_on_a_Sunday(
        string today, int week, string type, string expectedType, int expectedLikes)
    {
        Saves.BootAt(
            DateTime.Parse(today, CultureInfo.InvariantCulture),
            (ManagerDataGame.EVENT_DATA, $$"""{"like":40,"week":{{week}},"type":"{{type}}"}"""));

        Assert.Equal((expectedType, expectedLikes), (Hub.eventData.type, Hub.eventData.like));
    }

    /// <summary>
    /// The start is stored as text. Text that is no date counts as 0 days passed, but is stamped
    /// afresh as an expired sale is.
    /// </summary>
    [Theory]
    [InlineData("3/9/2026 9:00:00 AM", 2, true)]
    [InlineData("3/10/2026 11:00:00 AM", 0, false)]
    [InlineData("yesterday", 0, true)]
    public void The_shop_sale_starts_over_once_a_day_has_passed(string started, int days, bool restamped)
    {
        var game = Saves.Boot((Config.TIME_SHOP_SALE, started));

        Assert.Equal(days, Hub.totalDayShopSale);
        // The stamp is compared with the game's clock to within a second, as the clock may move on
        // between the stamping and this check.
        Assert.Equal(restamped, game.Clock.Now - Prefs.GetDate(Config.TIME_SHOP_SALE) < TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Second_copies_of_the_managers_remove_themselves()
    {
        var game = Saves.Boot();
        var kept = (Hub, DailyTime.Instance, TimeSpin.Instances);

        // The newcomers join the scene beside the managers made at boot, and one step is enough
        // for them to go without taking over the Instance fields.
        Scenes.Root.With(new ManagerDataGame(), new DailyTime(), new TimeSpin());
        game.Step();

        Assert.Equal(kept, (Hub, DailyTime.Instance, TimeSpin.Instances));
        Assert.Single(Scenes.FindAll<ManagerDataGame>());
        Assert.Single(Scenes.FindAll<DailyTime>());
        Assert.Single(Scenes.FindAll<TimeSpin>());
    }
}
