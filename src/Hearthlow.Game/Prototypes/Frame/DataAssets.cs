namespace PanneryGame.Prototypes;

/// <summary>A food's state in the older handles.</summary>
public enum FOOD_STATUS
{
    NONE = 0,
    RAW = 1,
    COOKED = 2,
    BURN = 3,
}

/// <summary>The older sprite table of the foods: each food's main parts in three states, and its toppings.</summary>
public sealed class TableDataObject
{
    public FoodItem[] foodList { get; set; } = [];

    public sealed class FoodItem
    {
        public int id { get; set; }

        public string name { get; set; } = "";

        public MainFood[] mainFoodList { get; set; } = [];

        public ElementFood[] elementFoodList { get; set; } = [];
    }

    /// <summary>A main part, with a sprite for each upgrade level in each state.</summary>
    public sealed class MainFood
    {
        public string id { get; set; } = "";

        public string name { get; set; } = "";

        public Sprite[] sprRawList { get; set; } = [];

        public Sprite[] sprCookedList { get; set; } = [];

        public Sprite[] sprBurnList { get; set; } = [];
    }

    public sealed class ElementFood
    {
        public int id { get; set; }

        public string name { get; set; } = "";

        public Sprite[] spriteDefaultList { get; set; } = [];

        public Sprite[] spritePutList { get; set; } = [];
    }
}

/// <summary>A designer's list of levels, with their missions and orders, for writing out as JSON.</summary>
public sealed class DataGameJsonTool
{
    public Level[] levels { get; set; } = [];

    /// <summary>The levels as lists and maps, ready for a JSON writer.</summary>
    public List<object> GetObjectMap() => [.. levels.Select(level => (object)new Dictionary<string, object>
    {
        ["Level ID"] = level.levelID,
        ["mission 1"] = level.mission1,
        ["mission 2"] = level.mission2,
        ["mission 3"] = level.mission3,
        ["mission 4"] = level.mission4,
        ["mission 5"] = level.mission5,
        ["mission 6"] = level.mission6,
        ["Orders"] = level.orders.Select(order => (object)order.orderID.ToList()).ToList(),
    })];

    public sealed class Level
    {
        public string name { get; set; } = "Level";

        public int levelID { get; set; }

        public int mission1 { get; set; }

        public int mission2 { get; set; }

        public int mission3 { get; set; }

        public int mission4 { get; set; }

        public int mission5 { get; set; }

        public int mission6 { get; set; }

        public Order[] orders { get; set; } = [];

        public sealed class Order
        {
            public string name { get; set; } = "Order";

            public int[] orderID { get; set; } = [];
        }
    }
}

/// <summary>The older sprites of the items by upgrade level, in play and in the upgrade list.</summary>
public sealed class MaterialSpriteAsset
{
    public LevelSprite[] levelSprites { get; set; } = [];

    public Dictionary<int, LevelSprite> foodSpriteMap { get; } = [];

    /// <summary>Reloads the upgrade levels, then indexes the sprites by id.</summary>
    public void LoadSprite()
    {
        MaterialID.LoadCurrentLV();
        foodSpriteMap.Clear();
        foreach (LevelSprite sprite in levelSprites)
        {
            foodSpriteMap[sprite.id] = sprite;
        }
    }

    /// <summary>Gives no sprite; the lookup was never finished.</summary>
    public Sprite? GetSprite() => null;

    public sealed class LevelSprite
    {
        public string name { get; set; } = "";

        public int id { get; set; }

        public Sprite[] gameplaySprites { get; set; } = [];

        public Sprite[] upgradeSprites { get; set; } = [];
    }
}

/// <summary>
/// The older names of the foods by id. A name holds a 0 after a letter for each item whose upgrade level it shows:
/// "B0T0" is a bun and a patty at their levels.
/// </summary>
public sealed class ReferenceMap
{
    /// <summary>Nothing reads it.</summary>
    public int[] Map { get; set; } = [];

    /// <summary>Nothing reads it.</summary>
    public string[] IdToStringMap { get; set; } = [];

    public FoodReference[] foodRefs { get; set; } = [];

    public Dictionary<int, string> idKeysMap { get; } = [];

    public void Init()
    {
        idKeysMap.Clear();
        foreach (FoodReference food in foodRefs)
        {
            idKeysMap[food.id] = food.strKey;
        }
    }

    /// <summary>The name of a food with the current level, counted from 1, in place of each 0 after a letter.</summary>
    public string GetFoodNameByID(int id) => SpriteAssetHolder.WithLevels(idKeysMap[id]);

    /// <inheritdoc cref="SpriteAssetHolder.ReplaceAt"/>
    public static string ReplaceAt(string str, int index, int length, string replace) =>
        SpriteAssetHolder.ReplaceAt(str, index, length, replace);

    public sealed class FoodReference
    {
        public int id { get; set; }

        public string strKey { get; set; } = "";
    }
}

/// <summary>The older base of a cooked food's view, which follows its state through a sprite table.</summary>
public class BaseHandle : Component
{
    public FOOD_STATUS foodStatus { get; set; }

    public TableDataObject? data { get; set; }
}
