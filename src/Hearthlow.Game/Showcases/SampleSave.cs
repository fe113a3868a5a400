namespace PanneryGame;

/// <summary>Makes up the save of a player who has come a certain way, for runs that skip the way there.</summary>
public static class SampleSave
{
    private const int StagesPerLevel = 3;

    /// <summary>How many levels after its unlocking an item has had its first and its second upgrade.</summary>
    private static readonly int[] LevelsUntilUpgrade = [3, 10];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    /// <summary>
    /// Stands the player before a level, with the stars, keys, gates, restaurants, upgrades and purse that go with it
    /// and every lesson learnt. A save that is that far already keeps what it has.
    /// </summary>
    public static void Reach(int level)
    {
        var place = Hub.LandMapLists.Find(row => level <= row.levelEnd) ?? Hub.LandMapLists[^1];
        (ManagerDataGame.Land, ManagerDataGame.Res) = (place.landMap, place.res - 1);
        Player.Land = place.landMap;
        if (Player.currentLevel < level || Prefs.GetInt(Config.INSTALL_FIRST) == 0)
        {
            Prefs.SetInt(Config.INSTALL_FIRST, 1);
            WinLevelsBefore(level);
            OpenGatesBefore(level);
            OpenRestaurantsUpTo(level);
            FillPurse(level);
            LearnLessons();
            Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now);
        }

        Hub.SavePlayerData();
    }

    /// <summary>Puts every item of a restaurant at one upgrade level.</summary>
    public static void SetUpgrades(Restaurant restaurant, int upgradeLevel) => Upgrade(restaurant, _ => upgradeLevel);

    private static IEnumerable<ManagerDataGame.InGameDataSave> StagesOf(int level) =>
        Hub.LevelInGameSaves.Skip(StagesPerLevel * (level - 1)).Take(StagesPerLevel);

    private static void WinLevelsBefore(int level)
    {
        Player.currentLevel = level;
        Player.TotalKey = level - 1;
        for (var won = Player.levelStars.Count + 1; won < level; won++)
        {
            var starsToKey = StagesOf(won).TakeWhile(stage => stage.key == 0).Count() % StagesPerLevel + 1;
            Player.levelStars.Add((byte)Math.Max(starsToKey, StagesPerLevel - (won * won + won / 2) % StagesPerLevel));
        }
    }

    private static void OpenGatesBefore(int level)
    {
        var gates = Enumerable.Range(1, Hub.LevelInGameSaves.Count / StagesPerLevel)
            .Where(each => StagesOf(each).First().chest > 0).ToList();
        var lastOpened = gates.LastOrDefault(gate => gate < level);
        Player.LevelChestUnlocked = Math.Max(1, lastOpened);
        Player.LevelChestLock = gates.FirstOrDefault(gate => gate >= level, lastOpened);
        Player.key = level - 1 - lastOpened;
    }

    private static void OpenRestaurantsUpTo(int level)
    {
        var reached = Hub.LandMapLists.FindAll(row => row.levelStart <= level);
        Player.SaveLandMap.Clear();
        foreach (var row in reached)
        {
            Player.SaveLandMap.Add(new() { landMap = row.landMap, res = row.res - 1 });
            var restaurant = Restaurants.Regular[row.res - 1];
            var localLevel = level - restaurant.LevelOffset;
            Upgrade(restaurant, item => LevelsUntilUpgrade.Count(wait => localLevel > item.levelUnlock + wait), keepHigher: true);
        }
    }

    private static void Upgrade(Restaurant restaurant, Func<ManagerDataGame.ItemData, int> levelOf, bool keepHigher = false)
    {
        var record = restaurant.Record;
        foreach (var (id, item) in restaurant.Items)
        {
            var level = (byte)Math.Max(levelOf(item), keepHigher ? restaurant.Levels[id] : 0);
            restaurant.Levels[id] = level;
            Hub.restaurentDataSavesBefore[record].itemsLevel[id] = level;
            Hub.restaurentDataSavesTrial[record].itemsLevel[id] = level;
        }

        Hub.SaveRestaurentData(record);
        Hub.SaveRestaurentDataBefor(record);
    }

    private static void FillPurse(int level)
    {
        var levelsWon = level - 1;
        Player.Coin += 35 * levelsWon;
        Player.Coin1 += Player.Land == 2 ? 1500 : 0;
        Player.Gem += Math.Min(4 * levelsWon, 150);
    }

    private static void LearnLessons()
    {
        Array.Fill(Player.ListTuts, 1);
        Array.Fill(Player.ListTutMenu, 1);
        Array.Fill(Player.ListTutNewFoods, 1);
    }
}
