using System.Text.Json.Nodes;
using Hearthlow.Harness.Bot;
using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>
/// Another copy of the game may have uploaded anything that reads as a record. Taking it over must leave a save that
/// play could have made, through a win and a restart.
/// </summary>
public sealed class CloudRestoreTests
{
    private const string TheoPlayer = "UserData/uid-theo/PlayerInfo";
    private const string TheoRestaurants = "UserData/uid-theo/ResUpdate";
    private const int Top = int.MaxValue;

    /// <summary>The first level that cannot be launched, which the player's level never passes.</summary>
    private const int ShippedCap = 125;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>Fields written over Theo's copy, which is at level 12 without a star, and the level taken over.</summary>
    public static TheoryData<string, int> BadCopies => new()
    {
        { "{}", 12 },
        { """{"currentLevel":-1,"levelStars":[3,2,3,1]}""", 5 },
        { """{"currentLevel":500}""", ShippedCap },
        { $$"""{"currentLevel":{{Top}},"levelStars":[0,255,7]}""", ShippedCap },
        { $$"""{"levelStars":[{{string.Join(',', Enumerable.Repeat(2, 40))}}]}""", 12 },
        { $$"""{"coin":{{Top}},"temCoin":{{Top}},"gem":{{Top}},"temGem":{{Top}},"key":{{Top}},"TotalKey":{{Top}}}""", 12 },
        { """{"coin":-100,"coin1":-1,"gem":-5,"temGem":-9,"energy":-3,"key":-1,"boosters":[-1,-2,-3,-4,-5,-6,-7,-8]}""", 12 },
        { $$"""{"Win2Times":{{Top}},"Win4TimesInterrupted":{{Top}},"valueXNWin":{{Top}},"achievements":[{{Top}},{{Top}},{{Top}}]}""", 12 },
        { """{"Land":-1,"Res":-1,"curLevelHalloween":0,"curLevelNoel":-7,"curLevelNoelNoReset":0}""", 12 },
        { """{"SaveLandMap":[{"landMap":9,"res":40},{"landMap":1,"res":-1},{"landMap":1,"res":1},{"landMap":1,"res":1}]}""", 12 },
        { $$"""{"ListTuts":[{{string.Join(',', Enumerable.Repeat(1, 300))}}],"achievements":[{{string.Join(',', new int[100_000])}}]}""", 12 },
        { """{"missionrandoms":[-1,3,3,99,0,1,2],"RemoveAds":7,"UserPaid":-4.5,"itemsLevel":[9,-2]}""", 12 },
    };

    [Theory]
    [MemberData(nameof(BadCopies))]
    public void A_restored_copy_is_brought_within_reach_and_stays_so_through_a_win_and_a_restart(string fields, int level)
    {
        var player = SocialDriver.InMenu(level: 5);
        SpoilTheosCopy(fields);

        player.LogInAs("Theo");
        player.Game.DoubleTap(player.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        player.Game.AwaitScene(Config.SceneLoading);
        player.Game.AwaitScene(Config.NameSceneMain);

        Assert.Equal(level, Hub.PlayerData.currentLevel);
        AssertSavedWithinReach(player.Game);

        // Level 11 is a replay wherever Theo is; a copy at level 5 wins its first level 4 again.
        var replayed = Math.Min(level - 1, 11);
        var stars = Hub.PlayerData.GetStar(replayed);
        WinAgain(player.Game, replayed);
        Assert.Equal(Math.Min(stars + 1, MapProgress.Stages), Hub.PlayerData.GetStar(replayed));
        Assert.Equal((level, level - 1), (Hub.PlayerData.currentLevel, Hub.PlayerData.levelStars.Count));
        AssertSavedWithinReach(player.Game);

        player.Game.Restart();
        Assert.Equal(level, player.Game.Player.currentLevel);
        AssertSavedWithinReach(player.Game);
    }

    /// <summary>
    /// A copy with every field outside its range at once, and what the restore must make of each: the nearest value
    /// that play reaches, or the entries that play could have written.
    /// </summary>
    private static IEnumerable<(string Field, string Copied, string Taken)> FieldsOutOfReach()
    {
        string[] counters =
        [
            "coin", "temCoin", "coin1", "temCoin1", "temGem", "energy", "key", "TotalKey", "recomUpKitchen",
            "recomUpFood", "amountCandy", "numPumpkin", "numReinDeer", "boosterChance", "amountHeart", "countShowAds",
            "Win2Times", "Win4TimesInterrupted", "freeSpin", "gemPiggyBank", "spin", "keyFCE", "winCakeOclock",
            "freeSpinVideo",
        ];
        foreach (var counter in counters)
        {
            yield return (counter, "-5", "0");
        }

        foreach (var flags in (string[])["rewardLevelClaimedNoel", "rwdNormalHW", "rwdVipHW", "rwdNormalNoel",
                     "rwdVipNoel", "missiondailyclaimed", "chestmissionclaimed", "missiondailyvideo"])
        {
            yield return (flags, "[2,1]", "[1,1]");
        }

        (string, int)[] lessonLists = [("ListTuts", 30), ("ListTutNewFoods", 60), ("ListTutMenu", 30)];
        foreach (var (lessons, length) in lessonLists)
        {
            var learnt = string.Join(',', Enumerable.Repeat(1, length - 1));
            yield return (lessons, $"[7,{learnt}]", $"[1,{learnt}]");
        }

        foreach (var counts in (string[])["missiondaily", "achievements", "achievementstars"])
        {
            yield return (counts, "[-3,4]", "[0,4]");
        }

        foreach (var flag in (string[])["IAPVipHalloween", "IAPVipNoel", "saleStarterPack"])
        {
            yield return (flag, "5", "1");
        }

        var halloween = Restaurant.Halloween.LevelCount + 1;
        var christmas = Restaurant.Christmas.LevelCount + 1;
        yield return ("curLevelHalloween", "999", $"{halloween}");
        yield return ("curLevelHalloweenNoReset", "999", $"{halloween}");
        yield return ("curLevelNoel", "999", $"{christmas}");
        yield return ("curLevelNoelNoReset", "999", $"{christmas}");
        yield return ("levelCandy", "99", $"{CottonCandyMaker.TopLevel}");
        yield return ("itemsLevel", "[9,1]", $"[{ManagerDataGame.ItemData.TopLevel},1]");
        yield return ("Res", "99", $"{Restaurants.Regular.Count}");
        yield return ("valueXNWin", "0", "1");
        yield return ("UserPaid", "-4.5", "0");
        yield return ("levelStars", "[0,255,1,2,3,1,2,3,1,2,3]", "[1,3,1,2,3,1,2,3,1,2,3]");

        // Today's missions: distinct rows of the table, as many as are shown; a refreshed one is kept by row plus one.
        var rows = ManagerDataGame.Instance.MissionDailySaves.Count;
        yield return ("missionrandoms", $"[3,3,-1,{rows},0,1,2,4]", "[3,0,1,2]");
        yield return (
            "missionRefresh",
            $"[0,{rows + 1},{rows},{string.Join(',', Enumerable.Repeat(1, rows))}]",
            $"[{rows},{string.Join(',', Enumerable.Repeat(1, rows - 1))}]");
        yield return ("ListTimeAvg", "[null]", "[]");

        // Each restaurant once, in a land of the map and among the regular restaurants.
        var last = Restaurants.Regular.Count - 1;
        yield return (
            "SaveLandMap",
            $$"""
            [{"landMap":1,"res":0},{"landMap":3,"res":0},{"landMap":0,"res":1},{"landMap":1,"res":-1},
            {"landMap":1,"res":{{last + 1}}},{"landMap":2,"res":{{last}}},{"landMap":1,"res":0,"levelStart":4},
            {"landMap":1,"res":0}]
            """,
            $$"""
            [{"landMap":1,"res":0,"levelStart":0,"levelEnd":0},{"landMap":2,"res":{{last}},"levelStart":0,"levelEnd":0}]
            """);
    }

    [Fact]
    public void Every_field_of_a_restored_copy_is_brought_within_reach_on_its_own()
    {
        var player = SocialDriver.InMenu(level: 5);
        var fields = FieldsOutOfReach().ToList();
        SpoilTheosCopy($"{{{string.Join(',', fields.Select(field => $"\"{field.Field}\":{field.Copied}"))}}}");

        player.LogInAs("Theo");
        player.Game.DoubleTap(player.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        player.Game.AwaitScene(Config.NameSceneMain);

        // A fixed array is padded with zeros to the length of a new record's.
        var taken = JsonNode.Parse(SaveJson.Write(Hub.PlayerData))!.AsObject();
        var fresh = new ManagerDataGame.PlayerDataSave();
        Assert.All(fields, field =>
        {
            JsonNode expected = JsonNode.Parse(field.Taken)!;
            var fixedArray = typeof(ManagerDataGame.PlayerDataSave).GetField(field.Field)!.GetValue(fresh) as int[];
            if (expected is JsonArray entries && fixedArray is not null)
            {
                var zeros = new int[fixedArray.Length - entries.Count].Select(zero => JsonValue.Create(zero));
                expected = new JsonArray([.. entries.Select(entry => entry!.DeepClone()), .. zeros]);
            }

            JsonNode? actual = taken[field.Field];
            Assert.True(JsonNode.DeepEquals(expected, actual), $"{field.Field}: {actual?.ToJsonString()}");
        });
    }

    [Fact]
    public void Oversized_restaurant_records_are_cut_to_their_items()
    {
        var player = SocialDriver.InMenu(level: 5);
        var items = string.Join(',', Enumerable.Repeat(2, 100_000));
        var records = string.Join(',', Enumerable.Repeat($$"""{"itemsLevel":[{{items}}]}""", 80));
        GameServices.CloudFile.SetNode(TheoRestaurants, $$"""{"res":[{{records}}]}""");

        player.LogInAs("Theo");
        player.Game.DoubleTap(player.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        player.Game.AwaitScene(Config.NameSceneMain);

        Assert.Equal(Restaurants.Count, Hub.restaurentDataSaves.Length);
        Assert.All(Hub.restaurentDataSaves, record => Assert.Equal(Enumerable.Repeat((byte)2, 30), record.itemsLevel));
        AssertSavedWithinReach(player.Game);
    }

    [Fact]
    public void Restaurant_records_without_items_are_taken_as_new_ones()
    {
        var player = SocialDriver.InMenu(level: 5);
        GameServices.CloudFile.SetNode(TheoRestaurants, """{"res":[{"itemsLevel":null},null,{"itemsLevel":[9,1]}]}""");

        player.LogInAs("Theo");
        player.Game.DoubleTap(player.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        player.Game.AwaitScene(Config.NameSceneMain);

        Assert.Equal(new byte[30], Hub.restaurentDataSaves[0].itemsLevel);
        Assert.Equal(new byte[30], Hub.restaurentDataSaves[1].itemsLevel);
        Assert.Equal([2, 1, .. new byte[28]], Hub.restaurentDataSaves[2].itemsLevel);
        AssertSavedWithinReach(player.Game);
    }

    /// <summary>The gates copied, those taken, and the levels of the burger bar's path then open (0: all of them).</summary>
    public static TheoryData<int, int, int, int, int> GatesOutOfRange => new()
    {
        { -4, -3, 1, 10, 10 },
        { 999, 999, Restaurants.CampaignLevels, Restaurants.CampaignLevels, 0 },
    };

    /// <summary>
    /// Theo is at level 12, past the first gate (levels 1 to 10, and the gate after 10). A copy whose gates are out of
    /// range is taken with them brought within the path: below it, the first gate stands closed again at level 10;
    /// above it, every level of the campaign is open. The path of the burger bar shows what was taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(GatesOutOfRange))]
    public void A_restored_copys_gates_out_of_range_are_taken_within_the_path_and_the_path_shows_them(
        int unlocked, int locked, int unlockedTaken, int lockedTaken, int levelsOpen)
    {
        var player = SocialDriver.InMenu(level: 5);
        SpoilTheosCopy($$"""{"LevelChestUnlocked":{{unlocked}},"LevelChestLock":{{locked}}}""");

        player.LogInAs("Theo");
        player.Game.DoubleTap(player.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        player.Game.AwaitScene(Config.NameSceneMain);
        player.Game.OpenRestaurant(0);

        Assert.Equal((unlockedTaken, lockedTaken), (Hub.PlayerData.LevelChestUnlocked, Hub.PlayerData.LevelChestLock));
        AssertSavedWithinReach(player.Game);
        int shown = LevelPath.ListLevels.Count(node => node.Node.Scale != Vector2.Zero);
        Assert.Equal(levelsOpen == 0 ? LevelPath.ListLevels.Count : levelsOpen, shown);
        Assert.Equal(levelsOpen != 0, MapProgress.IsAtGate);
    }

    [Theory]
    [InlineData("{}", null)]
    [InlineData("""{"currentLevel":3,"levelStars":[1,3]}""", null)]
    [InlineData("""{"coin":5,"gem":-1}""", "gem")]
    [InlineData("""{"currentLevel":3,"levelStars":[1]}""", "levelStars")]
    [InlineData("""{"boosters":[1,2]}""", "boosters")]
    [InlineData("""{"boosters":[0,-4,0,0,0,0,0,0]}""", "boosters[1]")]
    [InlineData("""{"curLevelNoel":0}""", "curLevelNoel")]
    [InlineData("""{"gem":7""", SaveJson.Unreadable)]
    public void A_stored_text_names_its_first_field_out_of_reach(string text, string? fault) =>
        Assert.Equal(fault, SaveJson.OutOfReach<ManagerDataGame.PlayerDataSave>(text, new ReachLimits(LevelCap: 125, MissionRows: 10)));

    /// <summary>Theo's copy as the sample has it, lessons learnt, with the given fields written over it.</summary>
    private static void SpoilTheosCopy(string fields)
    {
        var copy = JsonNode.Parse(GameServices.CloudFile.Node(TheoPlayer)!)!.AsObject();
        foreach (var lessons in (ReadOnlySpan<string>)["ListTuts", "ListTutNewFoods", "ListTutMenu"])
        {
            copy[lessons] = new JsonArray([.. copy[lessons]!.AsArray().Select(_ => JsonValue.Create(1))]);
        }

        // Through the first gate, as a player at level 12 is.
        (copy["RemoveAds"], copy["LevelChestUnlocked"], copy["LevelChestLock"], copy["TotalKey"]) = (1, 10, 15, 11);
        foreach (var (name, value) in JsonNode.Parse(fields)!.AsObject().ToList())
        {
            copy[name] = value?.DeepClone();
        }

        GameServices.CloudFile.SetNode(TheoPlayer, copy.ToJsonString());
    }

    /// <summary>Plays a level of the burger bar from its path, with targets that the bot meets at once.</summary>
    private static void WinAgain(GameHarness game, int level)
    {
        foreach (var row in Hub.LevelInGameSaves)
        {
            (row.mission1, row.mission2, row.mission3, row.mission5, row.mission8) = (2, 0, 0, 0, 1);
        }

        // The energy that a copy without any has come back while the player waited.
        Hub.PlayerData.Energy = Math.Max(Hub.PlayerData.Energy, 1);
        game.Run(Stagehand.EnterQuietMenu());
        game.OpenRestaurant(0);
        game.Tap(PathNode(level));
        game.Advance(0.3f);
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();
        Assert.True(new LevelBot(game, pace: 3).Play().IsWon);
        game.AwaitDialog<PopupEndLevel>(limit: 60);
    }

    private static void AssertSavedWithinReach(GameHarness game)
    {
        game.Step();
        Assert.Null(SaveJson.OutOfReach<ManagerDataGame.PlayerDataSave>((string)game.Saved[ManagerDataGame.PLAYER_DATA_KEY], ReachLimits.Live));
        for (var res = 0; res < Restaurants.Count; res++)
        {
            if (game.Saved.TryGetValue($"{ManagerDataGame.RESTAURENT_DATA_KEY}_{res}", out var text))
            {
                Assert.Null(SaveJson.OutOfReach<ManagerDataGame.RestaurentDataSave>((string)text, ReachLimits.Live));
            }
        }
    }
}
