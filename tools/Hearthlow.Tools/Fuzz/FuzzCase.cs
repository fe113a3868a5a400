using System.Globalization;
using System.Text.Json.Nodes;

namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// One mutated input and the play that reads it, in a folder of its own. The seed and the index alone decide the
/// change and the play, so a failure repeats from the two numbers that it prints.
/// </summary>
internal sealed class FuzzCase(string seeds, string folder, int seed, int index)
{
    private const string Ava = Seeds.Ava;
    private const string Bo = Seeds.Bo;
    private const string PlayerKey = ManagerDataGame.PLAYER_DATA_KEY;

    /// <summary>The fields of the player's record that levels, purses, gates and the map lean on.</summary>
    private static readonly string[] PlayerFields =
    [
        "currentLevel", "levelStars", "coin", "coin1", "gem", "energy", "key", "TotalKey", "boosters", "Land", "Res",
        "SaveLandMap", "LevelChestLock", "LevelChestUnlocked", "curLevelHalloween", "curLevelNoel", "Win2Times",
        "Win4TimesInterrupted", "valueXNWin", "TotalTimeUser", "itemsLevel", "achievements", "ListTuts", "spin",
        "gemPiggyBank", "amountCandy",
    ];

    /// <summary>Makes the first reminder fall due as the game starts.</summary>
    private static readonly Func<string, (string Text, string How)> Due =
        JsonMutation.Setting("Reminders.0.FireAt", Seeds.Now.ToString("o", CultureInfo.InvariantCulture));

    private readonly Random random = new(unchecked((seed * 1_000_003) + index));
    private readonly List<string> steps = [];
    private string what = "";

    /// <summary>Whether the game may refuse to start on this case's files rather than play on.</summary>
    private bool mayRefuse;

    /// <summary>What a case came to: its name, and its failure if it had one.</summary>
    public sealed record Result(int Index, string Name, string? Failure, string Steps = "", double Seconds = 0);

    private delegate void Play();

    /// <summary>
    /// The shapes that have crashed the game or slipped past a restore before. They are the first cases of every seed,
    /// so that even a short pass tries each; the cases after them are drawn at random.
    /// </summary>
    private static readonly List<Func<FuzzCase, Play>> Known =
    [
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("levelStars", new JsonArray()), replay: true),
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("TotalTimeUser", JsonMutation.LoneSurrogateText)),
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("currentLevel", 500)),
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("gem", -5)),
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("coin", int.MaxValue)),
        each => each.CloudRecord("PlayerInfo", JsonMutation.Setting("boosters", new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => (JsonNode)1)]))),
        each => each.CloudLevel(JsonMutation.Replacing(JsonMutation.LoneSurrogateText)),
        each => each.GiftToAFullPurse(),
        each => each.StoredRecord(PlayerKey, JsonMutation.Setting("currentLevel", -5).Then(JsonMutation.Setting("gem", -1)).Then(JsonMutation.Setting("coin", int.MinValue))),
        each => each.StoredRecord(PlayerKey, JsonMutation.Setting("currentLevel", -5).Then(JsonMutation.Setting("gem", -1)).Then(JsonMutation.Setting("coin", int.MinValue)), inEveryCopy: true),
        each => each.StoredRecord(PlayerKey, JsonMutation.Setting("currentLevel", 500), inEveryCopy: true),
        each => each.StoredRecord("res_Data_key_0", JsonMutation.Setting("itemsLevel", new JsonArray([.. Enumerable.Range(0, 31).Select(_ => (JsonNode)1)]))),
        each => each.StoredRecord(ManagerDataGame.EVENT_DATA, JsonMutation.Setting("checkList", 999).Then(JsonMutation.Setting("plate", -40))),
        each => each.CloudShape(Databases.Change.NullInAll, "accounts", "name"),
        each => each.CloudShape(Databases.Change.DropColumn, "accounts", "picture"),
        each => each.CloudShape(Databases.Change.NullInAll, "nodes", "value"),
        each => each.CloudShape(Databases.Change.NullInAll, "requests", "data"),
        each => each.CloudShape(Databases.Change.Noise),
        each => each.CloudShape(locks: true),
        each => each.SaveShape(Databases.Change.NullInARow, "prefs", "value"),
        each => each.SaveShape(Databases.Change.RenameColumn, "prefs", "value"),
        each => each.Reminders(JsonMutation.Setting("Channels", null, remove: true)),
        each => each.Reminders(Due.Then(JsonMutation.Setting("Reminders.0.Repeat", TimeSpan.MaxValue.ToString("c", CultureInfo.InvariantCulture)))),
        each => each.Reminders(Due.Then(JsonMutation.Setting("Reminders.0.Repeat", TimeSpan.FromDays(3_650_000).ToString("c", CultureInfo.InvariantCulture)))),
        each => each.Settings(JsonMutation.Setting("advertising", null)),
        each => each.Settings(JsonMutation.Setting("advertising.Winpopups", null)),
        each => each.Settings(JsonMutation.Setting("maxLevel", "lots")),
        each => each.DiskFills(),
    ];

    private string CloudDb => Path.Combine(folder, Seeds.Cloud, CloudFile.FileName);

    public Result Run()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        return Attempt() with { Seconds = clock.Elapsed.TotalSeconds };
    }

    private Result Attempt()
    {
        Directory.CreateDirectory(folder);
        Play play;
        try
        {
            play = Prepare();
        }
        catch (Exception failure)
        {
            return new Result(index, what, $"the case could not be prepared: {failure.GetType().Name}: {failure.Message}");
        }

        try
        {
            play();
            return new Result(index, what, null, Done);
        }
        catch (StartupException refusal) when (mayRefuse)
        {
            // A clear refusal to start is the sound answer to settings that cannot be used.
            return new Result(index, what, null, $"refused to start: {refusal.Message}");
        }
        catch (Exception failure)
        {
            return new Result(index, what, Describe(failure), Done);
        }
        finally
        {
            ScratchContent.PutBackSettings();
        }
    }

    /// <summary>The exception and where in the game it was thrown.</summary>
    public static string Describe(Exception failure)
    {
        if (failure is HangException || (failure is HarnessException && failure.Message.StartsWith("After ", StringComparison.Ordinal)))
        {
            return $"hang: {failure.Message}";
        }

        var frames = (failure.StackTrace ?? "").Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.StartsWith("at ", StringComparison.Ordinal)
                && !((string[])["Hearthlow.Tools", "Hearthlow.Harness", "at System.", "at Microsoft."]).Any(line.Contains))
            .Take(2)
            .Select(Place);
        var place = string.Join(" from ", frames);
        return $"{failure.GetType().Name}: {failure.Message.Split('\n')[0]}{(place == "" ? "" : " at ")}{place}";

        // "at N.T.M(A a) in /x/src/F.cs:line 9" as "N.T.M (F.cs:9)".
        static string Place(string frame)
        {
            var method = frame[3..].Split(" in ")[0];
            method = method.Contains('(', StringComparison.Ordinal) ? method[..method.IndexOf('(', StringComparison.Ordinal)] : method;
            var file = frame.Split(" in ") is [_, var where] ? Path.GetFileName(where).Replace(":line ", ":", StringComparison.Ordinal) : "";
            return file == "" ? method : $"{method} ({file})";
        }
    }

    private Play Prepare() => index >= 0 && index < Known.Count ? Known[index](this) : random.Next(100) switch
    {
        < 22 => CloudRecord("PlayerInfo"),
        < 30 => CloudRecord("ResUpdate"),
        < 38 => CloudLevel(),
        < 48 => CloudRequest(),
        < 56 => CloudShape(),
        < 74 => SaveRecord(),
        < 82 => SaveShape(),
        < 89 => Reminders(),
        _ => Settings(),
    };

    /// <summary>Ava's own cloud copy, taken over on another device, played on and restarted.</summary>
    private Play CloudRecord(string record, Func<string, (string Text, string How)>? change = null, bool? replay = null)
    {
        Seeds.CopyTo(seeds, Seeds.Cleo, folder);
        var path = Databases.Column(CloudDb, $"SELECT 'UserData/' || user_id || '/{record}' FROM accounts WHERE name = 'Ava'").Single();
        var text = Databases.Column(CloudDb, $"SELECT value FROM nodes WHERE path = '{path}'").Single();
        var others = Databases.Column(CloudDb, $"SELECT value FROM nodes WHERE path <> '{path}' ORDER BY path");
        var (changed, how) = change?.Invoke(text) ?? JsonMutation.Apply(text, random, others, PlayerFields);
        Databases.Run(CloudDb, "UPDATE nodes SET value = $value WHERE path = $path", ("$value", changed), ("$path", path));
        what = $"cloud {record}.{how}";
        var replays = replay ?? random.Next(2) == 0;
        return () =>
        {
            using var cleo = Open(Seeds.Cleo);
            cleo.ToMenu();
            cleo.LogIn("Ava");
            if (cleo.TakeCloudCopy())
            {
                InRange("after the restore");
                cleo.Win(replays);
                InRange("after a win");
                cleo.Restart(TimeSpan.FromMinutes(10));
                InRange("after a restart");
                cleo.ToMenu();
                cleo.Befriend();
            }
        };
    }

    /// <summary>Ava's level as her friend Bo reads it, on the map and in the friends dialog.</summary>
    private Play CloudLevel(Func<string, (string Text, string How)>? change = null)
    {
        Seeds.CopyTo(seeds, Bo, folder);
        var path = Databases.Column(CloudDb, "SELECT 'UserLevel/Users/' || social_id FROM accounts WHERE name = 'Ava'").Single();
        var text = Databases.Column(CloudDb, $"SELECT value FROM nodes WHERE path = '{path}'").Single();
        var (changed, how) = change?.Invoke(text) ?? JsonMutation.Apply(text, random, ["\"12\"", "12"]);
        Databases.Run(CloudDb, "UPDATE nodes SET value = $value WHERE path = $path", ("$value", changed), ("$path", path));
        what = $"cloud friend's level {how}";
        return Befriend;
    }

    /// <summary>A request waiting for Bo with fields changed: one at random unless given.</summary>
    private Play CloudRequest(params (string Column, object Value)[] changes)
    {
        Seeds.CopyTo(seeds, Bo, folder);
        var bo = Databases.Column(CloudDb, "SELECT social_id FROM accounts WHERE name = 'Bo'").Single();
        var id = Databases.Column(CloudDb, $"SELECT id FROM requests WHERE to_id = '{bo}' ORDER BY id").FirstOrDefault() ?? "";
        if (id == "")
        {
            Databases.Run(CloudDb, $"INSERT INTO requests (from_id, to_id, message, data, title) SELECT social_id, '{bo}', 'send_energy', '1_12', name FROM accounts WHERE name = 'Ava'");
            id = Databases.Column(CloudDb, $"SELECT id FROM requests WHERE to_id = '{bo}'").Single();
        }

        if (changes.Length == 0)
        {
            var column = ((string[])["id", "from_id", "message", "data", "title"])[random.Next(5)];
            changes = [(column, column switch
            {
                "id" => (long[])[-5, 0, long.MaxValue, int.MaxValue + 1L] is var ids ? ids[random.Next(ids.Length)] : 0,
                "from_id" => ((string[])[bo, "", "nobody", "\ud800", "../../x"])[random.Next(5)],
                "data" => ((string[])["", "1", "1_", "_5", "x_y", "1_-5", "-1_5", "1_99999999999", "2147483647_13", "9_5", "1_5_7", "\ud800", new string('1', 10_000)])[random.Next(13)],
                _ => ((string[])["", MESSAGEPARAM.SEND_GEM, MESSAGEPARAM.ASK_GEM, MESSAGEPARAM.SEND_ENERGY, MESSAGEPARAM.ASK_ENERGY, "\ud800", new string('x', 10_000)])[random.Next(7)],
            })];
        }

        foreach (var (column, value) in changes)
        {
            Databases.Run(CloudDb, $"UPDATE requests SET {column} = $value WHERE id = {id}", ("$value", value));
        }

        what = $"cloud request {id} " + string.Join(", ", changes.Select(change => $"{change.Column} -> {Show(change.Value)}"));
        return Befriend;
    }

    /// <summary>The cloud file in another shape, damaged, or locked by another copy.</summary>
    private Play CloudShape(Databases.Change? change = null, string? table = null, string? column = null, bool? locks = null)
    {
        Seeds.CopyTo(seeds, Bo, folder);
        Seeds.CopyTo(seeds, Seeds.Cleo, folder);
        Databases.Checkpoint(CloudDb);
        var isLocked = locks ?? (change is null && random.Next(40) == 0);
        what = "cloud " + (isLocked ? "file locked by another copy" : Databases.Reshape(CloudDb, random, change, table, column));
        return isLocked ? WhileLocked : () =>
        {
            Befriend();
            using var cleo = Open(Seeds.Cleo);
            cleo.ToMenu();
            cleo.LogIn(random.Next(2) == 0 ? "Ava" : "Dee");
            cleo.TakeCloudCopy();
            cleo.Befriend();
        };
    }

    /// <summary>One record of Ava's save, changed; she plays on and restarts.</summary>
    private Play SaveRecord()
    {
        Seeds.CopyTo(seeds, Ava, folder);
        var save = SavePath(Ava);
        var keys = Databases.Column(save, "SELECT key FROM prefs ORDER BY key");
        var records = keys.Where(key => key.StartsWith("player_data", StringComparison.Ordinal) || key.StartsWith("res_Data", StringComparison.Ordinal) || key is "key_event_data" or GameServices.SocialSessionKey).ToList();
        var key = random.Next(2) == 0 ? records[random.Next(records.Count)] : keys[random.Next(keys.Count)];
        var text = Databases.Column(save, $"SELECT value FROM prefs WHERE key = '{key.Replace("'", "''", StringComparison.Ordinal)}'").Single();
        var others = Databases.Column(save, "SELECT value FROM prefs WHERE typeof(value) = 'text' AND value LIKE '{%' ORDER BY key");
        object value;
        if (long.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out _) && random.Next(3) > 0)
        {
            value = (long[])[-1, 0, int.MaxValue, int.MinValue, (1L << 32) + 1, long.MaxValue] is var numbers ? numbers[random.Next(numbers.Length)] : 0;
            what = $"save {key} -> {value}";
        }
        else
        {
            var (changed, how) = JsonMutation.Apply(text, random, others, PlayerFields);
            value = changed;
            what = $"save {key}.{how}";
        }

        Databases.Run(save, "UPDATE prefs SET value = $value WHERE key = $key", ("$value", value), ("$key", key));
        return PlayOn;
    }

    /// <summary>
    /// One record of Ava's save, changed to values that play never writes, in the save alone or in its copies as well,
    /// so that no copy is within reach and the save itself is played on.
    /// </summary>
    private Play StoredRecord(string key, Func<string, (string Text, string How)> change, bool inEveryCopy = false)
    {
        Seeds.CopyTo(seeds, Ava, folder);
        var files = inEveryCopy ? [SqliteSave.FileName, SqliteSave.BackupName, SqliteSave.OlderBackupName] : (string[])[SqliteSave.FileName];
        foreach (var file in files.Select(name => Path.Combine(folder, Ava, name)))
        {
            var text = Databases.Column(file, $"SELECT value FROM prefs WHERE key = '{key}'").Single();
            var (changed, how) = change(text);
            Databases.Run(file, "UPDATE prefs SET value = $value WHERE key = $key", ("$value", changed), ("$key", key));
            what = $"save {key}.{how}{(inEveryCopy ? ", and in both copies" : "")}";
        }

        return PlayOn;
    }

    /// <summary>Ava's save in another shape, or damaged.</summary>
    private Play SaveShape(Databases.Change? change = null, string? table = null, string? column = null)
    {
        Seeds.CopyTo(seeds, Ava, folder);
        Databases.Checkpoint(SavePath(Ava));
        what = "save " + Databases.Reshape(SavePath(Ava), random, change, table, column);
        return PlayOn;
    }

    private Play Reminders(Func<string, (string Text, string How)>? change = null)
    {
        Seeds.CopyTo(seeds, Ava, folder);
        var path = Path.Combine(folder, Ava, LocalReminders.FileName);
        var text = File.Exists(path) ? File.ReadAllText(path) : """{"Channels":[],"Reminders":[]}""";
        var (changed, how) = change?.Invoke(text) ?? JsonMutation.Apply(text, random, ["""{"Reminders":[]}""", """{"Channels":["x"]}"""]);
        File.WriteAllText(path, changed);
        what = $"reminders.json {how}";
        return () =>
        {
            // The schedule is read at the start, and what falls due is delivered while the title shows.
            using var ava = Open(Ava);
            ava.ToMenu(atTitle: 6);
            ava.Game.GoAway(TimeSpan.FromHours(random.Next(1, 48)));
            ava.Game.Advance(6);
            ava.Restart(TimeSpan.FromDays(change is null ? random.Next(0, 400) : 30));
            ava.ToMenu(atTitle: 6);
        };
    }

    private Play Settings(Func<string, (string Text, string How)>? change = null)
    {
        Seeds.CopyTo(seeds, Ava, folder);
        var (changed, how) = change?.Invoke(ScratchContent.ShippedSettings)
            ?? JsonMutation.Apply(ScratchContent.ShippedSettings, random, ["[]", """{"advertising":{}}"""]);
        (what, mayRefuse) = ($"settings.json {how}", true);
        return () =>
        {
            ScratchContent.WriteSettings(changed);
            using var ava = Open(Ava);
            ava.ToMenu();
            ava.Win(replay: false);
            ava.Restart(TimeSpan.FromHours(1));
            ava.ToMenu();
        };
    }

    /// <summary>
    /// Ava's disk fills up at a moment of a level: the notice must show while anything is unsaved, leaving must ask
    /// and name it, and either room is made and trying again writes all that was held, or she quits anyway and the
    /// next start plays on what was saved before, whole.
    /// </summary>
    private Play DiskFills()
    {
        Seeds.CopyTo(seeds, Ava, folder);
        var (fillsAfter, makesRoom) = (random.Next(0, 25), random.Next(2) == 0);
        what = $"disk fills {fillsAfter} s into play, then Ava {(makesRoom ? "makes room and tries again" : "quits anyway")}";
        return () =>
        {
            int saved;
            int played;
            using (var ava = Open(Ava))
            {
                ava.ToMenu();
                saved = ManagerDataGame.Instance.PlayerData.currentLevel;
                MainThread.PostAfter(fillsAfter, () => ava.Disk.IsFull = true);
                ava.Win(replay: false);
                played = ManagerDataGame.Instance.PlayerData.currentLevel;
                ava.Disk.IsFull = true;
                ava.CloseDialogs();
                AskToQuit(ava, makesRoom);
                if (!makesRoom)
                {
                    // What the last good save holds is what the next start must play on.
                    played = SavedLevel(ava) ?? saved;
                }
            }

            using var again = Open(Ava);
            again.ToMenu();
            if (ManagerDataGame.Instance.PlayerData.currentLevel != played)
            {
                throw new InvalidOperationException($"after the full disk, the game starts at level {ManagerDataGame.Instance.PlayerData.currentLevel}, not {played}");
            }

            InRange("after the full disk");
        };
    }

    private void AskToQuit(Visit ava, bool makesRoom)
    {
        var game = ava.Game;
        var store = game.World.Preferences;
        game.Step(2);
        game.World.AskToQuit();
        game.Advance(1);
        if (!store.HoldsUnsaved)
        {
            // The disk filled after the last write: leaving loses nothing, and asks nothing.
            steps.Add("left with nothing unsaved");
            if (!game.World.WantsToQuit)
            {
                throw new InvalidOperationException("leaving with everything saved was held back");
            }

            return;
        }

        if (Scenes.Find<SavingNotice>()?.Shown is null or "")
        {
            throw new InvalidOperationException("a write failed on the full disk, and no notice says so");
        }

        if (game.World.WantsToQuit || PopupManager.PopupList.OfType<PopupQuitGame>().FirstOrDefault() is not { Unsaved: not null } question)
        {
            throw new InvalidOperationException("leaving with unsaved progress did not ask first");
        }

        steps.Add($"was asked about progress since {question.Unsaved.Since:HH:mm}, {question.Unsaved.LevelsWon.Count} levels won");
        ava.Disk.IsFull = !makesRoom;
        game.Tap(makesRoom ? question.RetryButton : question.QuitAnywayButton);
        if (!game.World.WantsToQuit || store.HoldsUnsaved != !makesRoom)
        {
            throw new InvalidOperationException(makesRoom ? "trying again with room did not write all and leave" : "quitting anyway did not leave");
        }
    }

    /// <summary>The campaign's level in the record that the save holds, which may be older than the one played on.</summary>
    private static int? SavedLevel(Visit ava) =>
        ava.Game.World.Preferences.SavedValue(ManagerDataGame.PLAYER_DATA_KEY) is string text
            && SaveJson.TryRead(text, ReachLimits.Live, out ManagerDataGame.PlayerDataSave? record) ? record.currentLevel : null;

    /// <summary>
    /// Another copy holds the cloud file's lock: Bo sends and asks energy, and Cleo logs in as somebody new. Each write
    /// waits out the file's busy time, so the play is kept short.
    /// </summary>
    private void WhileLocked()
    {
        using var held = Databases.Lock(CloudDb);
        using (var bo = Open(Bo))
        {
            bo.ToMenu();
            bo.Befriend(claims: false);
        }

        using var cleo = Open(Seeds.Cleo);
        cleo.ToMenu();
        cleo.LogIn("Dee");
        cleo.TakeCloudCopy();
    }

    /// <summary>A gift of 2 gems to Bo, whose purse holds as many as a number can.</summary>
    private Play GiftToAFullPurse()
    {
        var play = CloudRequest(("message", MESSAGEPARAM.SEND_GEM), ("data", "2_13"));
        var save = SavePath(Bo);
        var text = Databases.Column(save, "SELECT value FROM prefs WHERE key = 'player_data_key'").Single();
        var (changed, how) = JsonMutation.Setting("gem", int.MaxValue)(text);
        Databases.Run(save, "UPDATE prefs SET value = $value WHERE key = 'player_data_key'", ("$value", changed));
        what += $", and in Bo's save {how}";
        return play;
    }

    /// <summary>Bo claims his gifts, answers and sends, restarts and does it again; no gift may put a value out of range.</summary>
    private void Befriend()
    {
        using var bo = Open(Bo);
        bo.ToMenu();
        var before = FieldsOutside();
        bo.Befriend();
        bo.Restart(TimeSpan.FromMinutes(30));
        bo.ToMenu();
        bo.Befriend();
        NoneNewlyOutside(before, "after the gifts");
    }

    /// <summary>
    /// Plays on from the changed save. Whatever it held, the game starts within reach, by a copy or by bringing the
    /// records within it, and plays and keeps its copies so.
    /// </summary>
    private void PlayOn()
    {
        using (var ava = Open(Ava))
        {
            ava.ToMenu();
            InRange("after the start");
            ava.Win(replay: random.Next(2) == 0);
            ava.Restart(TimeSpan.FromMinutes(10));
            ava.ToMenu();
            InRange("after play");
        }

        // The copy kept on quitting, and the one before it.
        if (Ranges.CopiesOutside(Path.Combine(folder, Ava)) is { Count: > 0 } copies)
        {
            throw new OutOfRangeException($"after quitting, copies out of range: {string.Join(", ", copies)}");
        }
    }

    private static void InRange(string when)
    {
        if (Ranges.Outside(ManagerDataGame.Instance) is { Count: > 0 } faults)
        {
            throw new OutOfRangeException($"{when}, saved values out of range: {string.Join(", ", faults)}");
        }
    }

    private static HashSet<string> FieldsOutside() => [.. Ranges.Outside(ManagerDataGame.Instance)];

    /// <summary>Fails on a field out of range that was not so before; one that already was may hide a later one.</summary>
    private static void NoneNewlyOutside(HashSet<string> before, string when)
    {
        var after = Ranges.Outside(ManagerDataGame.Instance).Where(fault => !before.Contains(fault)).ToList();
        if (after.Count > 0)
        {
            throw new OutOfRangeException($"{when}, saved values out of range: {string.Join(", ", after)}");
        }
    }

    private string Done => string.Join(", ", steps);

    private Visit Open(string player) => Seeds.Open(folder, player, steps, later: true);

    private string SavePath(string player) => Path.Combine(folder, player, SqliteSave.FileName);

    private static string Show(object value) => value switch
    {
        string { Length: > 40 } text => $"{text.Length} characters",
        string text => System.Text.Json.JsonSerializer.Serialize(text),
        _ => $"{value}",
    };
}

/// <summary>A value that play or a restore left outside what the game can reach.</summary>
internal sealed class OutOfRangeException(string message) : Exception(message);
