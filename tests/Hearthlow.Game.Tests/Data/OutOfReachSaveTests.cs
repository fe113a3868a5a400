using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Game.Tests.Data;

/// <summary>
/// A save on disk whose table is sound but whose records hold values that play never writes, such as a level below 1,
/// a negative purse or a level past the cap: it is damage, as a broken file is.
/// </summary>
public sealed class OutOfReachSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hearthlow-").FullName;
    private readonly List<SqliteSave> opened = [];

    private string SavePath => Path.Combine(folder, SqliteSave.FileName);

    private string[] Copies => [Path.Combine(folder, SqliteSave.BackupName), Path.Combine(folder, SqliteSave.OlderBackupName)];

    public void Dispose()
    {
        opened.ForEach(save => save.Dispose());
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each writes values over one stored record that no play could have written.</summary>
    public static TheoryData<string, string> Spoils => new()
    {
        { ManagerDataGame.PLAYER_DATA_KEY, "json_set(value, '$.currentLevel', -5, '$.gem', -1, '$.coin', -2147483648)" },
        { ManagerDataGame.PLAYER_DATA_KEY, "json_set(value, '$.currentLevel', 500)" },
        { "res_Data_key_0", "json_insert(value, '$.itemsLevel[#]', 1)" },
        { "res_Data_befor_key_0", "json_set(value, '$.itemsLevel', json('[' || replace(hex(zeroblob(40)), '00', '0,') || '0]'))" },
        { ManagerDataGame.EVENT_DATA, "json_set(value, '$.plate', -40, '$.checkList', 999)" },
        { ManagerDataGame.PLAYER_DATA_KEY, "substr(value, 1, 200)" },
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void A_save_out_of_reach_is_set_aside_and_the_freshest_copy_within_reach_stands_in_for_it(string key, string spoil)
    {
        var before = PlayToLevel(4);
        var copyTime = File.GetLastWriteTimeUtc(Copies[0]);
        Spoil(SavePath, key, spoil);
        var spoilt = File.ReadAllBytes(SavePath);

        var game = StartAgain(out var save);

        Assert.Equal(new SaveDamage(copyTime), save.Damage);
        Assert.StartsWith("Your save was damaged, so an older copy of your progress was restored", game.AwaitDialog<PopupNotify>().content);
        Assert.Equal(before, Progress(game));
        Assert.Equal(spoilt, File.ReadAllBytes(SavePath + ".damaged-1"));

        // Every copy kept from here on is of a save within reach, and the older one was never replaced by the spoilt save.
        game.World.Quit();
        Assert.All(Copies, copy => Assert.Null(SaveCheck.Fault(Values(copy), ReachLimits.Live)));
    }

    [Theory]
    [InlineData(ManagerDataGame.PLAYER_DATA_KEY, "json_set(value, '$.currentLevel', -5, '$.gem', -1, '$.coin', -2147483648)")]
    [InlineData(ManagerDataGame.PLAYER_DATA_KEY, "substr(value, 1, instr(value, '\"levelStars\"') + 16)")]
    [InlineData("res_Data_befor_key_0", "substr(value, 1, 20)")]
    public void With_no_copy_within_reach_the_values_are_put_right_rather_than_the_game_started_anew(string key, string spoil)
    {
        PlayToLevel(4);
        foreach (var file in (string[])[SavePath, .. Copies])
        {
            Spoil(file, key, spoil);
        }

        var game = StartAgain(out var save);

        Assert.Equal(new SaveDamage(null, IsPlayedOn: true), save.Damage);
        Assert.Equal(
            "Your save held values that the game never writes and no good copy was left, so those values were put right. The damaged file is kept.",
            game.AwaitDialog<PopupNotify>().content);
        Assert.Equal((4, 3), (game.Player.currentLevel, game.Player.levelStars.Count));
        Assert.True(game.Player is { gem: >= 0, coin: >= 0 });
        Assert.Null(SaveCheck.Fault(game.Saved, ReachLimits.Live));
        Assert.Equal(3, Directory.GetFiles(folder, "save.db.damaged-*").Length);

        // The records were stored put right as they were loaded, so the copies kept from here on are within reach.
        game.World.Quit();
        Assert.Null(SaveCheck.Fault(Values(Copies[0]), ReachLimits.Live));
    }

    [Theory]
    [InlineData(null, 125)]
    [InlineData(206, 150)]
    public void A_level_past_the_cap_in_force_is_out_of_reach(int? cap, int level)
    {
        PlayToLevel(150, new GameOptions { MaxLevel = 206 });

        var game = StartAgain(out var save, new GameOptions { MaxLevel = cap });

        Assert.Equal(cap is null, save.Damage?.IsPlayedOn == true);
        Assert.Equal((level, level - 1), (game.Player.currentLevel, game.Player.levelStars.Count));
        Assert.Null(SaveCheck.Fault(game.Saved, ReachLimits.Live));
    }

    private static (int Level, int Gems, int Coins, int Stars) Progress(GameHarness game) =>
        (game.Player.currentLevel, game.Player.gem, game.Player.coin, game.Player.levelStars.Count);

    /// <summary>Plays from the title to the menu of a player before a level, and quits, keeping a copy.</summary>
    private (int Level, int Gems, int Coins, int Stars) PlayToLevel(int level, GameOptions? options = null)
    {
        var game = new GameHarness(options, Setup(Open(options)));
        SampleSave.Reach(level);
        game.Run(Stagehand.EnterQuietMenu());
        game.Advance(1);
        game.World.Quit();
        opened[^1].Dispose();
        opened.RemoveAt(opened.Count - 1);
        return Progress(game);
    }

    /// <summary>Opens the folder again and goes from the title into the menu, as a player does.</summary>
    private GameHarness StartAgain(out SqliteSave save, GameOptions? options = null)
    {
        save = Open(options);
        var game = new GameHarness(options, Setup(save));
        INodeHolder start = game.Find<UILoading>().ButtonStart;
        game.AdvanceUntil(() => game.CanTap(start));
        game.Tap(start);
        game.AwaitScene(Config.NameSceneMain);
        return game;
    }

    private SqliteSave Open(GameOptions? options)
    {
        var save = SqliteSave.Open(folder, NullLogger.Instance, SaveCheck.For(options ?? new GameOptions()));
        opened.Add(save);
        return save;
    }

    private static WorldSetup Setup(SqliteSave save) => new() { Save = save, Seed = 1, Language = "en" };

    private static void Spoil(string path, string key, string change)
    {
        using var file = new SqliteConnection($"Data Source={path};Pooling=False");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = $"UPDATE prefs SET value = {change} WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private static Dictionary<string, object> Values(string path)
    {
        using var file = new SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        file.Open();
        using var query = file.CreateCommand();
        query.CommandText = "SELECT key, value FROM prefs";
        using var rows = query.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetString(1);
        }

        return values;
    }
}
