/*
 * Checks that progress outlives quitting, killing, a full disk and damaged files, mostly on a real
 * SQLite save in a temporary folder. Play opens the save, builds a World on it, runs some steps
 * and quits; Kill does the same without quitting. Both close the save at the end, which matters
 * because a folder already in use is refused. Later opens then show what truly reached the disk.
 * The static Prefs calls act on the World built last, so a test sets World before it reads or
 * writes.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Engine.Tests;

public sealed class SaveTests : EngineTest, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one starts with a folder of its own and no
    /// save.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("hearthlow-").FullName;

    private string SavePath => Path.Combine(folder, SqliteSave.FileName);

    /// <summary>
    /// Runs after the test method, when its using declarations have closed the save and released
    /// the files.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_runs()
    {
        Play(() =>
        {
            Prefs.SetInt("number", -7);
            Prefs.SetText("text", "12");
            Prefs.SetText("gone", "soon");
            // The step writes "gone" to the save first, so the deletion has to remove a stored
            // value and not just a pending one.
            Step();
            Prefs.Delete("gone");
        });
        // The text "12" must not turn into a number: reading it as an int gives the fallback, 5.
        Play(() => Assert.Equal(
            (-7, "12", 5, false), (Prefs.GetInt("number"), Prefs.GetText("text"), Prefs.GetInt("text", 5), Prefs.Has("gone"))));
    }

    [Fact]
    public void A_frame_that_throws_saves_none_of_its_writes_even_on_quitting()
    {
        Play(() =>
        {
            Prefs.SetInt("gold", 100);
            // Ends the frame and so commits the 100. The next frame sets 0 and throws, and the
            // quit at the end of Play must not write that 0 after all.
            Step();
            Scenes.Add(NewProbe("shop")).WhenUpdated = () =>
            {
                Prefs.SetInt("gold", 0);
                throw new InvalidOperationException();
            };
            Assert.Throws<InvalidOperationException>(() => Step());
        });
        Play(() => Assert.Equal(100, Prefs.GetInt("gold")));
    }

    [Fact]
    public void A_write_that_fails_halfway_changes_nothing()
    {
        using var save = Open();
        // The test object is no value that a save can hold. It comes after a good one, so the
        // write fails with "price" already handled, and that must be undone too.
        Assert.ThrowsAny<Exception>(() => save.Write(new Dictionary<string, object?> { ["price"] = 1, ["goods"] = this }));
        Assert.Empty(save.ReadAll());
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_retried_with_all_that_came_since()
    {
        var disk = new FillingDisk { IsFull = true };
        World = new World(new WorldSetup { Save = disk });
        World.Preferences.SavingFailed += Note("failed");
        Prefs.SetInt("price", 1);
        // Five seconds give the world many frames in which to retry, yet the diary may hold
        // "failed" once.
        Advance(5);
        Prefs.SetInt("goods", 2);
        // Room returns after the second value is set, so one write has to carry both the old
        // change and the new one.
        disk.IsFull = false;
        Advance(5);
        Assert.Equal("failed wrote:price,goods", $"{ReadDiary()} {Assert.Single(disk.Writes)}");
    }

    [Fact]
    public void A_full_database_fails_as_a_save_holds_the_quit_back_and_writes_all_it_held_once_there_is_room()
    {
        using var save = Open();
        World = new World(new WorldSetup { Save = save });
        World.QuitHeldBack += Note("held back");
        Prefs.SetInt("level", 12);
        Step();
        // Limits the file to its present number of pages, so that anything needing another page
        // fails.
        Hold(save, Pages(save, "page_count"));

        // SQLite itself refuses the write, as on a full disk: a save failing, not a crash.
        Prefs.SetText("record", new string('x', 50_000));
        // This small change would fit by itself but shares its frame with the text that does not.
        // Both must be held, which is why the save still reads 12 below.
        Prefs.SetInt("level", 13);
        Step();
        // With changes unsaved, asking to quit raises QuitHeldBack and leaves WantsToQuit false.
        World.AskToQuit();
        Step();
        Assert.Equal((true, true, false), (World.Preferences.HoldsUnsaved, World.Preferences.IsFailing, World.WantsToQuit));
        Assert.Equal<object>(12, save.ReadAll()["level"]);

        Prefs.SetInt("level", 14);
        // Lifts the limit, so the next step can write all that was held. The level goes out as 14,
        // the last value set, and the quit is granted.
        Hold(save, int.MaxValue);
        World.AskToQuit();
        Step();
        Assert.Equal((false, true, "held back"), (World.Preferences.HoldsUnsaved, World.WantsToQuit, ReadDiary()));
        World.Quit();
        // The save must be closed here, since Play below opens the same folder.
        save.Dispose();

        Play(() => Assert.Equal((14, 50_000), (Prefs.GetInt("level"), Prefs.GetText("record").Length)));
    }

    /// <summary>Each makes save.db a file that the game must not play on.</summary>
    public static TheoryData<string, Action<string>> Damages => new()
    {
        { "bytes that are no database", path => File.WriteAllText(path, "no database, though long enough to be one") },
        { "a file cut to nothing", path => File.WriteAllBytes(path, []) },
        { "a renamed column", path => Build(path, "CREATE TABLE prefs (name TEXT PRIMARY KEY, value NOT NULL)") },
        { "no key column", path => Build(path, "CREATE TABLE prefs (value NOT NULL)") },
        { "another table only", path => Build(path, "CREATE TABLE scores (key TEXT, value)") },
        { "a null value", path => Build(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value)", "('level', NULL)") },
        { "a null key", path => Build(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY, value NOT NULL)", "(NULL, 4)") },
        { "a number past 32 bits", path => Build(path, Table, $"('level', {(1L << 32) + 1})") },
        { "a real number", path => Build(path, Table, "('level', 4.5)") },
        { "bytes as a value", path => Build(path, Table, "('level', x'0102')") },
        { "bytes as a key", path => Build(path, Table, "(x'6c', 4)") },
    };

    /// <summary>
    /// The layout of a good save, used where the row alone is at fault. The rows with a null need
    /// schemas of their own or rely on SQLite allowing NULL in a TEXT primary key. The number past
    /// 32 bits would become a believable 1 if it were cut to an int, so it has to be refused and
    /// not converted.
    /// </summary>
    private const string Table = "CREATE TABLE prefs (key TEXT PRIMARY KEY, value NOT NULL)";

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_set_aside_and_the_freshest_good_copy_stands_in_for_it(
        string damage, Action<string> spoil)
    {
        Play(() => Prefs.SetInt("level", 4));
        // The level 5 is set in this run alone, so finding it after the damage proves that a copy
        // was kept by the time the run ended.
        Play(() => Prefs.SetInt("level", 5));
        // Taken before the save is opened again, because SaveDamage must report the time of the
        // copy that stood in.
        var copyTime = File.GetLastWriteTimeUtc(Path.Combine(folder, SqliteSave.BackupName));
        var spoilt = Path.Combine(folder, "spoilt.db");
        spoil(spoilt);
        // Clears the side files along with the save, so that nothing left in them mixes with the
        // spoilt file moved into its place.
        DeleteSave();
        File.Move(spoilt, SavePath);
        var damagedBytes = File.ReadAllBytes(SavePath);

        using var save = Open();
        World = new World(new WorldSetup { Save = save });

        Assert.True(5 == Prefs.GetInt("level"), damage);
        Assert.Equal(new SaveDamage(copyTime), save.Damage);
        // The damaged file is kept byte for byte under a numbered name, so it can still be
        // examined.
        Assert.Equal(damagedBytes, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_damaged_copy_gives_way_to_the_one_before_it_and_with_none_left_a_new_save_says_so()
    {
        Play(() => Prefs.SetInt("level", 4));
        Play(() => Prefs.SetInt("level", 5));
        // Opening a healthy save reports no damage.
        using (var save = Open())
        {
            Assert.Null(save.Damage);
        }

        // Newest first, the order in which they are tried.
        string[] copies = [Path.Combine(folder, SqliteSave.BackupName), Path.Combine(folder, SqliteSave.OlderBackupName)];
        DeleteSave();
        File.WriteAllText(SavePath, "damaged");
        // With the save and the newest copy both spoilt, the 5 read next has to come from the
        // older copy.
        File.WriteAllText(copies[0], "damaged too");
        Play(() => Assert.Equal(5, Prefs.GetInt("level")));

        DeleteSave();
        File.WriteAllText(SavePath, "damaged");
        Array.ForEach(copies, copy => File.WriteAllText(copy, "damaged as well"));
        using var started = Open();
        World = new World(new WorldSetup { Save = started });
        Assert.Equal((new SaveDamage(null), false), (started.Damage, Prefs.Has("level")));
        // The first round set two files aside, so this one goes on at 3 and overwrites nothing: 3
        // is the save, 4 and 5 are the two copies.
        Assert.Equal(
            ["damaged", "damaged as well", "damaged as well"],
            Enumerable.Range(3, 3).Select(n => File.ReadAllText($"{SavePath}.damaged-{n}")));
    }

    [Fact]
    public void Copies_are_kept_where_the_game_asks_and_after_three_minutes_of_play_even_if_the_game_is_killed()
    {
        // The copy is asked for at level 2. Level 3 gets a minute of play, too short for a timed
        // copy, so after the damage the level is 2.
        Kill(() =>
        {
            Prefs.SetInt("level", 2);
            Prefs.KeepCopy();
            Step();
            Prefs.SetInt("level", 3);
            Advance(60);
        });
        Assert.Equal(2, LevelAfterDamage());

        // By the end of the second Advance 190 seconds have passed, more than three minutes, so a
        // copy holds level 4. Level 5 comes too late for it.
        Kill(() =>
        {
            Prefs.SetInt("gold", 10);
            Advance(60);
            Prefs.SetInt("level", 4);
            Advance(130);
            Prefs.SetInt("level", 5);
            Step();
        });
        Assert.Equal(4, LevelAfterDamage());

        // Losing the focus also keeps a copy. No step comes before it, so the pending 6 must be
        // included, while the 7 set afterwards is not.
        Kill(() =>
        {
            Prefs.SetInt("level", 6);
            World.SetFocus(false);
            World.SetFocus(true);
            Prefs.SetInt("level", 7);
            Step();
        });
        Assert.Equal(6, LevelAfterDamage());
    }

    [Fact]
    public void A_save_damaged_while_the_game_runs_never_replaces_the_last_good_copy()
    {
        Kill(() =>
        {
            Prefs.SetInt("level", 4);
            Prefs.KeepCopy();
            Step();
            // A second connection changes the record behind the game's back. The file stays a
            // sound database, but the level no longer fits in 32 bits, so a copy made blindly
            // would be a bad one.
            using (var meddler = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
            {
                meddler.Open();
                using var write = meddler.CreateCommand();
                write.CommandText = $"UPDATE prefs SET value = {1L << 40} WHERE key = 'level'";
                write.ExecuteNonQuery();
            }

            // Two rounds, because two copies are kept: one bad copy would merely push the good one
            // into the older place, a second would push it out.
            foreach (var gold in (int[])[10, 20])
            {
                Prefs.SetInt("gold", gold);
                Prefs.KeepCopy();
                Step();
            }
        });

        using var save = Open();
        World = new World(new WorldSetup { Save = save });
        // Level 4 without any gold can only be the copy made before the record was changed.
        Assert.Equal((4, false), (Prefs.GetInt("level"), Prefs.Has("gold")));
    }

    [Fact]
    public void A_save_that_the_record_check_refuses_replaces_no_copy_and_is_played_on_only_when_no_copy_passes()
    {
        // A check returns the name of a record it refuses, or null to accept the save. A missing
        // "gold" is null, which the pattern does not match, so it passes.
        RecordCheck noDebt = values => values.GetValueOrDefault("gold") is < 0 ? "gold" : null;
        Kill(() =>
        {
            Prefs.SetInt("gold", 10);
            Prefs.KeepCopy();
            Step();
            Prefs.SetInt("gold", 20);
            Prefs.KeepCopy();
            Step();
            // The debt is written to the save, but the copy asked for with it is refused, so the
            // copies still hold 20 and 10.
            Prefs.SetInt("gold", -5);
            Prefs.KeepCopy();
            Step();
        }, noDebt);
        string[] copies = [Path.Combine(folder, SqliteSave.BackupName), Path.Combine(folder, SqliteSave.OlderBackupName)];
        var copyTime = File.GetLastWriteTimeUtc(copies[0]);
        // SQLite hands integers back as long, hence 20L and 10L.
        Assert.Equal([20L, 10L], copies.Select(copy => Column(copy, "SELECT value FROM prefs WHERE key = 'gold'")));

        using (var save = SqliteSave.Open(folder, NullLogger.Instance, noDebt))
        {
            World = new World(new WorldSetup { Save = save });
            Assert.Equal((20, new SaveDamage(copyTime)), (Prefs.GetInt("gold"), save.Damage));
            Assert.True(File.Exists(SavePath + ".damaged-1"));
        }

        // This check refuses everything, so no copy can stand in. The save, restored to 20 gold by
        // the block above, is then played on as it is, and the damage says so and gives no copy
        // time.
        using var played = SqliteSave.Open(folder, NullLogger.Instance, values => "every record");
        World = new World(new WorldSetup { Save = played });
        Assert.Equal((20, new SaveDamage(null, IsPlayedOn: true)), (Prefs.GetInt("gold"), played.Damage));
    }

    /// <summary>
    /// Makes a database with the given table and at most one row, both in a single command. Pooling
    /// is off so that closing the connection releases the file, which the caller then moves.
    /// </summary>
    private static void Build(string path, string schema, string? row = null)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = schema + (row is null ? "" : $"; INSERT INTO prefs VALUES {row}");
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the first column of the first row. Opening read-only keeps the look at a copy from
    /// changing it.
    /// </summary>
    private static object? Column(string path, string query)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        return command.ExecuteScalar();
    }

    /// <summary>
    /// SQLite may leave a -wal and a -shm file beside the save, and a stale one must not be applied
    /// to a replacement. File.Delete ignores those that are missing.
    /// </summary>
    private void DeleteSave()
    {
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            File.Delete(SavePath + suffix);
        }
    }

    /// <summary>Damages the save, and reads the level from what stands in for it.</summary>
    private int LevelAfterDamage()
    {
        DeleteSave();
        File.WriteAllText(SavePath, "damaged");
        using var save = Open();
        World = new World(new WorldSetup { Save = save });
        return Prefs.GetInt("level");
    }

    /// <summary>Plays on the save and ends without quitting, as a killed game would.</summary>
    private void Kill(Action run, RecordCheck? check = null)
    {
        using var save = SqliteSave.Open(folder, NullLogger.Instance, check);
        World = new World(new WorldSetup { Save = save });
        run();
    }

    [Fact]
    public void A_second_copy_and_an_unusable_folder_are_refused_in_one_line()
    {
        // Stays open while the second Open runs, which is what gets that one refused. SavePath is
        // a file by then, so no folder can be made below it.
        using var first = Open();
        Assert.StartsWith("Another copy", Assert.Throws<StartupException>(Open).Message);
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(
            () => SqliteSave.Open(Path.Combine(SavePath, "below-a-file"), NullLogger.Instance)).Message);
    }

    private SqliteSave Open() => SqliteSave.Open(folder, NullLogger.Instance);

    /// <summary>The save's own connection, where a limit on the file's pages makes SQLite fail as on a full disk.</summary>
    private static SqliteConnection ConnectionOf(SqliteSave save) =>
        (SqliteConnection)typeof(SqliteSave).GetField("connection", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(save)!;

    private static long Pages(SqliteSave save, string pragma)
    {
        using var query = new SqliteCommand($"PRAGMA {pragma}", ConnectionOf(save));
        return (long)query.ExecuteScalar()!;
    }

    /// <summary>Lets the save's file grow to this many pages and no further.</summary>
    private static void Hold(SqliteSave save, long pages)
    {
        // SQLite keeps this limit for the connection and not in the file, so setting it through
        // any other connection would not hold the save back.
        using var limit = new SqliteCommand($"PRAGMA max_page_count = {pages}", ConnectionOf(save));
        limit.ExecuteNonQuery();
    }

    /// <summary>
    /// The world quits while the save is still open, so the last changes can be written before it
    /// closes. If the run throws, the quit is skipped.
    /// </summary>
    private void Play(Action run)
    {
        using var save = Open();
        World = new World(new WorldSetup { Save = save });
        run();
        World.Quit();
    }

    /// <summary>
    /// A save whose disk can be filled and emptied at will. It starts with no values and records
    /// the keys of each write that succeeds.
    /// </summary>
    private sealed class FillingDisk : ISave
    {
        public bool IsFull { get; set; }

        public List<string> Writes { get; } = [];

        public IReadOnlyDictionary<string, object> ReadAll() => new Dictionary<string, object>();

        /// <summary>
        /// The exception is thrown while the argument is worked out, before Add runs, so a failed
        /// write leaves no entry.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Writes.Add(IsFull ? throw new IOException("The disk is full.") : $"wrote:{string.Join(",", changes.Keys)}");
    }
}
