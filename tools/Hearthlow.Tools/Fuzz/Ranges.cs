namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// Whether the game's live records (the player's, the restaurants' three kinds and the diligent week's) hold only
/// values that play can reach, and whether the copies of a save do. Every check of the fuzz goes through these, and
/// they ask the records' own walk of their ranges.
/// </summary>
internal static class Ranges
{
    /// <summary>The first field out of range in each live record, one line each; empty when all is sound.</summary>
    public static List<string> Outside(ManagerDataGame hub)
    {
        ReachLimits limits = ReachLimits.Live;
        (string Name, ISaveRecord Record)[] records =
        [
            ("player", hub.PlayerData),
            ("diligent week", hub.eventData),
            .. hub.restaurentDataSaves.Select((record, index) => ($"restaurant {index}", (ISaveRecord)record)),
            .. hub.restaurentDataSavesBefore.Select((record, index) => ($"restaurant {index} before", (ISaveRecord)record)),
            .. hub.restaurentDataSavesTrial.Select((record, index) => ($"restaurant {index} trial", (ISaveRecord)record)),
        ];
        return [.. records.Select(each => SaveReach.OutOfReach(each.Record, limits) is { } fault ? $"{each.Name} {fault}" : null).OfType<string>()];
    }

    /// <summary>The copies of a data folder's save that hold a record out of range, each with its first fault.</summary>
    public static List<string> CopiesOutside(string dataFolder)
    {
        var check = SaveCheck.For(new GameOptions());
        return
        [
            .. ((string[])[SqliteSave.BackupName, SqliteSave.OlderBackupName])
                .Select(name => Path.Combine(dataFolder, name))
                .Where(File.Exists)
                .Select(path => check(Values(path)) is { } fault ? $"{Path.GetFileName(path)}: {fault}" : null)
                .OfType<string>(),
        ];
    }

    /// <summary>The preferences of a copy, which was checked whole before it was kept.</summary>
    private static Dictionary<string, object> Values(string path)
    {
        using var connection = Databases.Connect(path);
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, value FROM prefs";
        using var rows = query.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? checked((int)number) : rows.GetString(1);
        }

        return values;
    }
}
