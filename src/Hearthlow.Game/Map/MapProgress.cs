namespace PanneryGame;

/// <summary>What map, level path and menu all ask about the campaign and the player's place in it.</summary>
public static class MapProgress
{
    /// <summary>The star stages of a level, each with a mission row of its own.</summary>
    public const int Stages = 3;

    public static ManagerDataGame Hub => ManagerDataGame.Instance;

    public static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    /// <summary>What turns a number on the shown restaurant's path into a level of the campaign.</summary>
    public static int LevelOffset => Hub.UpIndexChestLock();

    /// <summary>Whether the player has won every level up to a gate that is still closed.</summary>
    public static bool IsAtGate => Player.LevelChestLock < Player.currentLevel;

    public static bool IsAtLevelCap => Player.currentLevel >= VantorManager.Instance.GetMaxLevel();

    /// <summary>The land and levels of a restaurant (counted from 0); null for one that is still to be built.</summary>
    public static ManagerDataGame.LandMapData? RowOf(int res) => Hub.LandMapLists.Find(row => row.res == res + 1);

    /// <summary>The mission row of a star stage (from 0); null beyond the level's stages or the table's end.</summary>
    public static ManagerDataGame.InGameDataSave? MissionOf(int level, int stage) =>
        stage < Stages ? Hub.LevelInGameSaves.ElementAtOrDefault((Stages * (level - 1)) + stage) : null;

    public static int StarsAt(int level) => level < Player.currentLevel ? Player.GetStar(level) : 0;

    public static bool GivesKey(int level, int stage) => MissionOf(level, stage) is { key: 1 };

    /// <summary>The keys that the gate after a level takes, or 0 if there is none.</summary>
    public static int KeysForGateAfter(int level) => MissionOf(level, 0)?.chest ?? 0;

    /// <summary>
    /// Whether a restaurant (counted from 0) is unlocked. The land of the entry is left out of it, since a land's
    /// first restaurant is unlocked from the land before and filed under that one.
    /// </summary>
    public static bool IsUnlocked(int res) => res == 0 || Player.SaveLandMap.Exists(entry => entry.res == res);
}
