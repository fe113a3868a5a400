using System.Reflection;

namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// The values that play can reach, for the player's record and the restaurants' upgrade records. Every check of the
/// fuzz goes through <see cref="Outside"/>, so that this is the one place that says what is in range.
/// </summary>
internal static class Ranges
{
    private const int MostStars = 3;

    private static readonly ManagerDataGame.PlayerDataSave Fresh = new();

    private static readonly FieldInfo[] PlayerFields = typeof(ManagerDataGame.PlayerDataSave)
        .GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Fields that start at 1 and never fall below it.</summary>
    private static readonly HashSet<string> FromOne =
    [
        nameof(Fresh.currentLevel), nameof(Fresh.curLevelHalloween), nameof(Fresh.curLevelNoel),
        nameof(Fresh.curLevelHalloweenNoReset), nameof(Fresh.curLevelNoelNoReset), nameof(Fresh.Land), nameof(Fresh.Res),
        nameof(Fresh.LevelChestUnlocked), nameof(Fresh.valueXNWin),
    ];

    /// <summary>What is out of range in the live records, one line each as "field value"; empty when all is sound.</summary>
    public static List<string> Outside(ManagerDataGame hub)
    {
        var faults = new List<string>();
        var player = hub.PlayerData;
        foreach (var field in PlayerFields)
        {
            switch (field.GetValue(player))
            {
                case int value when value < (FromOne.Contains(field.Name) ? 1 : 0):
                    faults.Add($"{field.Name} {value}");
                    break;
                case int[] values when values.Length != ((int[])field.GetValue(Fresh)!).Length:
                    faults.Add($"{field.Name} has {values.Length} entries");
                    break;
                case int[] values when Array.FindIndex(values, value => value < 0) is var at and >= 0:
                    faults.Add($"{field.Name}[{at}] {values[at]}");
                    break;
                case null when field.FieldType.IsClass:
                    faults.Add($"{field.Name} null");
                    break;
            }
        }

        var levels = hub.LevelInGameSaves.Count / MapProgress.Stages;
        var restaurants = hub.LandMapLists.Count;
        var lands = hub.LandMapLists.Count == 0 ? 1 : hub.LandMapLists.Max(row => row.landMap);
        Check(player.currentLevel <= levels + 1, $"currentLevel {player.currentLevel}");
        Check(player.LevelChestLock <= levels && player.LevelChestUnlocked <= levels, $"gates {player.LevelChestUnlocked}..{player.LevelChestLock}");
        Check(player.Land <= lands, $"Land {player.Land}");
        Check(player.Res <= restaurants, $"Res {player.Res}");
        Check(player.levelStars is null || player.levelStars.Count < player.currentLevel, $"levelStars has {player.levelStars?.Count} entries at level {player.currentLevel}");
        Check(player.levelStars is null || player.levelStars.All(stars => stars <= MostStars), "levelStars above 3");
        Check(
            player.SaveLandMap is null || player.SaveLandMap.All(entry => entry is not null && entry.landMap >= 1 && entry.landMap <= lands && entry.res >= 0 && entry.res < restaurants),
            "SaveLandMap entry out of range");
        foreach (var (index, record) in hub.restaurentDataSaves.Index())
        {
            Check(record?.itemsLevel?.Length == ManagerDataGame.RestaurentDataSave.ItemCount, $"restaurant {index} has {record?.itemsLevel?.Length} items");
            Check(record?.itemsLevel?.All(level => level <= ManagerDataGame.ItemData.TopLevel) ?? true, $"restaurant {index} has an item above level {ManagerDataGame.ItemData.TopLevel}");
        }

        return faults;

        void Check(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }
    }
}
