namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    public const int NoelCheckpointLevels = 5;

    /// <summary>The number of the current restaurant, counted from 1, whatever the level.</summary>
    public int GetNumberOfRes(int level) => Res + 1;

    /// <summary>How many campaign levels come before the first one of restaurant <see cref="Res"/>.</summary>
    public int UpIndexChestLock()
    {
        IReadOnlyList<Restaurant> regular = Restaurants.Regular;
        if (Res == regular.Count)
        {
            return regular[^1].LevelOffset + regular[^1].LevelCount;
        }

        return (Res >= 0 && Res < regular.Count ? regular[Res] : Restaurant.Steakhouse).LevelOffset;
    }

    /// <summary>The <see cref="Res"/> of a level of the first five restaurants; 0 for any later level.</summary>
    public int GetResByLevel(int lv)
    {
        for (var res = 0; res < Restaurants.Regular.Count - 1; res++)
        {
            if (lv <= Restaurants.Regular[res + 1].LevelOffset)
            {
                return res;
            }
        }

        return 0;
    }

    /// <summary>The number (from 1) of the restaurant that holds a level, or 0 beyond the last one.</summary>
    public int GetResCurrent(int level) => LandMapLists.Find(row => row.levelEnd >= level)?.res ?? 0;

    /// <summary>The number (from 1) of the restaurant that holds the next key to win.</summary>
    public int GetResCurrent() => GetResCurrent(PlayerData.TotalKey + 1);

    /// <summary>The level range of a restaurant; <paramref name="res"/> counts from 1 across the lands.</summary>
    public LandMapData? GetLevelByLandMap(int land, int res) =>
        LandMapLists.Find(row => row.landMap == land && row.res == res);

    /// <summary><paramref name="res"/> when the player has unlocked it, else 0: the first is always open.</summary>
    public int FindResUnlocked(int land, int res) =>
        PlayerData.SaveLandMap.Find(row => row.landMap == land && row.res == res)?.res ?? 0;

    /// <summary>The first level of the block of five that the Christmas progress is in; 0 once it is over.</summary>
    public int GetCheckPoint()
    {
        var level = Math.Max(1, PlayerData.curLevelNoel);
        return level > Restaurant.Christmas.LevelCount ? 0 : level - ((level - 1) % NoelCheckpointLevels);
    }

    /// <summary>A Christmas station improves by itself in each of the two levels after it is unlocked.</summary>
    public int GetLevelUpNoel(int levelUnlock) =>
        Math.Clamp(GameManager.Instance.CurrentLevel - levelUnlock, 0, ItemData.TopLevel);

    /// <summary>Halloween stations always play at the top upgrade level.</summary>
    public int GetLevelUpHalloween(int levelUnlock) => ItemData.TopLevel;

    /// <summary>Adds to an achievement counter and saves.</summary>
    public void SaveDataArchievement(TypeAchievement id, int amount)
    {
        Tally.Add(ref PlayerData.achievements[(int)id], amount);
        SavePlayerData();
    }

    /// <summary>Remembers the level after the one being played, when that is the player's furthest.</summary>
    public void SetLevelLast()
    {
        var level = GameManager.Instance.CurrentLevel;
        if (level >= PlayerData.currentLevel)
        {
            Prefs.SetInt(KeySave.LevelLast, level + 1);
        }
    }
}
