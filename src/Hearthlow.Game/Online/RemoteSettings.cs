using System.Text.Json;

namespace PanneryGame;

/// <summary>The values that can be tuned without a new build. They ship in "content/settings.json".</summary>
public sealed record RemoteSettings
{
    private const string File = "settings.json";

    /// <summary>The newest version of the game.</summary>
    public int serverVersion { get; init; }

    /// <summary>1 lets the player postpone an update.</summary>
    public int forceUpgrade { get; init; }

    /// <summary>The first level that cannot be launched.</summary>
    public int maxLevel { get; init; } = 125;

    /// <summary>The energy refills that a day gives for videos; 0 means 5.</summary>
    public int maxEnergy { get; init; }

    /// <summary>Gold for one gem; 0 means 25.</summary>
    public int gemExchange { get; init; }

    /// <summary>The level that unlocks the daily missions.</summary>
    public int levelMission { get; init; }

    /// <summary>The level that unlocks the diligent-chef event.</summary>
    public int levelDilligen { get; init; }

    /// <summary>The level that unlocks the slot machine.</summary>
    public int levelSpin { get; init; }

    /// <summary>The first level at which the menu offers to remove advertisements; 0 means 17.</summary>
    public int LevelRemoveAds { get; init; }

    /// <summary>The first level that may end with an interstitial; 0 means 5.</summary>
    public int LimitedAds { get; init; }

    /// <summary>The least seconds between interstitials; 0 means 60.</summary>
    public int timeInterval { get; init; }

    /// <summary>The address of a development server that holds tables; empty for none.</summary>
    public string dataServer { get; init; } = "";

    /// <summary>The web page where the game is rated and updated; empty for none.</summary>
    public string storePage { get; init; } = "";

    /// <summary>The game's page on the social network; empty for none.</summary>
    public string fanPage { get; init; } = "";

    public VantorSetting advertising { get; init; } = new();

    /// <summary>The shipped settings; without the file, every setting has its default.</summary>
    /// <param name="maxLevel">Replaces the level cap of the file.</param>
    /// <exception cref="StartupException">The file is not JSON, or a value has the wrong type or is null.</exception>
    public static RemoteSettings Load(int? maxLevel = null)
    {
        RemoteSettings shipped = Read(new Table(File, ContentFiles.ReadText(File)));
        return shipped with { maxLevel = maxLevel ?? shipped.maxLevel };
    }

    /// <inheritdoc cref="Load"/>
    public static RemoteSettings Read(Table table)
    {
        try
        {
            using JsonDocument? document = table.Parse();
            RemoteSettings settings;
            try
            {
                settings = document?.Deserialize<RemoteSettings>() ?? new RemoteSettings();
            }
            catch (JsonException error)
            {
                throw table.Fault($"the value of \"{error.Path}\" has the wrong type");
            }

            return NullIn(settings, "$") is { } path ? throw table.Fault($"the value of \"{path}\" is null") : settings;
        }
        catch (InvalidDataException fault)
        {
            throw new StartupException($"The game's settings cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>The JSON path of the first text, list or group of settings that the file set to null, if any.</summary>
    private static string? NullIn(object settings, string path)
    {
        foreach (var property in settings.GetType().GetProperties())
        {
            var (value, at) = (property.GetValue(settings), $"{path}.{property.Name}");
            var inside = value switch
            {
                null => at,
                string or ValueType => null,
                IEnumerable<object?> items => items.Contains(null) ? $"{at}[{items.ToList().IndexOf(null)}]" : null,
                _ => NullIn(value, at),
            };
            if (inside is not null)
            {
                return inside;
            }
        }

        return null;
    }
}
