namespace PanneryGame.Gameplay2;

/// <summary>One ingredient, machine or row of plates, with the values that it has in the level being played.</summary>
public readonly record struct KitchenItem(Restaurant Restaurant, int Id)
{
    private const byte UnlockSeen = 2;

    public ManagerDataGame.ItemData Data => Restaurant.Items[Id];

    /// <summary>The upgrade level that the player had bought when the level opened. Pictures go by it.</summary>
    public int BoughtLevel => MaterialID.LevelOf(Restaurant, Id);

    /// <summary>The level that it works at. The seasons sell no upgrades, and set it by their own rules.</summary>
    public int Level => Restaurant switch
    {
        Restaurant.Halloween => Hub.GetLevelUpHalloween(Data.levelUnlock),
        Restaurant.Christmas => Hub.GetLevelUpNoel(Data.levelUnlock),
        _ => BoughtLevel,
    };

    public int Slots => Data.slots[Level];

    public int WorkTime => Data.time[Level];

    public int BurnTime => Data.timeFire;

    public int Price => Restaurant.IsSeasonal ? Data.sellPrice[Level] : SavedPrice;

    /// <summary>The price at the level in the saved record, whatever level a season lets the item work at.</summary>
    public int SavedPrice => Data.sellPrice[Restaurant.Levels[Id]];

    /// <summary>
    /// The first five restaurants go by the player's furthest level, so that a replay shows all that has been unlocked
    /// since; the others go by the level being played.
    /// </summary>
    public bool IsUnlocked => Restaurant.IsSeasonal || Restaurant == Restaurant.Japanese
        ? IsUnlockedInThisLevel
        : Hub.PlayerData.currentLevel >= Data.levelUnlock + Restaurant.LevelOffset;

    public bool IsUnlockedInThisLevel => GameManager.Instance.CurrentLevel >= Data.levelUnlock;

    public SpriteAssetHolder.FoodSpriteLevel Pictures => Hub.assetHolder.Item(Restaurant, Id);

    /// <summary>Its button or machine.</summary>
    public Sprite Icon => Pictures.Level[DrawnLevel];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The seasons' items are drawn at one level only.</summary>
    private int DrawnLevel => Restaurant.IsSeasonal ? 0 : BoughtLevel;

    /// <summary>Its look on a plate or a grill. Items with several looks keep three levels of each in a row.</summary>
    public Sprite Look(int offset = 0) => Pictures.foods[DrawnLevel + offset];

    /// <summary>A further picture of the restaurant's item sheet that comes in three levels, as "NAME-LEVEL".</summary>
    public Sprite Extra(string name) => $"kitchen/{Restaurant.Folder}/items#{name}-{BoughtLevel}";

    /// <summary>Notes that the player has seen the item unlocked. True the first time, which earns a sparkle.</summary>
    public bool MarkUnlockSeen()
    {
        var seen = Hub.restaurentDataSavesBefore[Restaurant.Record].itemsLevel;
        if (seen[Id] >= UnlockSeen)
        {
            return false;
        }

        seen[Id] = UnlockSeen;
        Hub.SaveRestaurentDataBefor(Restaurant.Record);
        return true;
    }
}
