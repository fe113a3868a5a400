using System.Text.Json;

namespace PanneryGame.Prototypes;

// The plain records that the prototypes read from the model store. Arrays count from 0.

/// <summary>The levels of the prototype's map, level n at index n - 1.</summary>
public sealed class MapLevelModel
{
    public LevelsModel[] LevelMap { get; set; } = [];
}

/// <summary>One level and its stages.</summary>
public sealed class LevelsModel
{
    public int level { get; set; }

    public LevelModel[] levels { get; set; } = [];
}

/// <summary>One stage of a level: its customers in the order in which they come.</summary>
public sealed class LevelModel
{
    public CustomerModel[] customers { get; set; } = [];

    public int time { get; set; }

    public int coin { get; set; }

    public int target_customer { get; set; }

    public int trash { get; set; }

    public int burnt { get; set; }

    public int[] UnlockItems { get; set; } = [];
}

/// <summary>A customer's order: one dish id for each dish.</summary>
public sealed class CustomerModel
{
    public int[] id { get; set; } = [];
}

/// <summary>The upgradable parts of the prototype's restaurant.</summary>
public sealed class UpgradeRetaurant
{
    public UpgradeModel[] upgrade { get; set; } = [];
}

/// <summary>One upgradable part. Its arrays go by level - 1.</summary>
public sealed class UpgradeModel
{
    public int id { get; set; }

    /// <summary>Also the name of its icon.</summary>
    public string name { get; set; } = "";

    public int level { get; set; }

    /// <summary>The price of the next level.</summary>
    public int[] upgrade_price { get; set; } = [];

    public int[] price { get; set; } = [];

    /// <summary>Capacity or yield.</summary>
    public int[] result { get; set; } = [];

    /// <summary>Working time in seconds.</summary>
    public int[] time { get; set; } = [];
}

/// <summary>The current level, from 1, of each part: part id at index id - 1.</summary>
public sealed class LevelUpgrade
{
    public const int Parts = 10;

    public int[] levels { get; set; } = [.. Enumerable.Repeat(1, Parts)];
}

/// <summary>The models that the prototypes start from, shipped as one table.</summary>
public static class PrototypeModels
{
    public const string File = "tables/prototype-models.json";

    private static readonly JsonSerializerOptions Options = new() { AllowTrailingCommas = true };

    /// <summary>Puts the shipped models into the store under their type names, unless the store holds them already.</summary>
    public static void Load()
    {
        using var document = Table.Open(File).Parse();
        if (document is null)
        {
            return;
        }

        Put<MapLevelModel>(document.RootElement);
        Put<UpgradeRetaurant>(document.RootElement);
        Put<LevelUpgrade>(document.RootElement);
    }

    private static void Put<T>(JsonElement root)
        where T : class
    {
        if (!DbContext.Instance.Exists<T>("") && root.TryGetProperty(typeof(T).Name, out var element))
        {
            DbContext.Instance.Set(element.Deserialize<T>(Options)!, "");
        }
    }
}
