using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>
/// The save file of a data folder. Opening it locks the folder against a second copy of the game, and replaces a
/// damaged file by the freshest good copy (keeping the damaged one beside it). A file is damaged when it is no
/// database of the one table, and when the game's <see cref="RecordCheck"/> refuses a record in it. Copies are kept at
/// the points where the game asks for one; a copy is checked the same way before it replaces the last one, so a
/// damaged save never overwrites a good copy, and the copy before it is kept as well.
/// </summary>
public sealed class SqliteSave : ISave, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    public const string OlderBackupName = "save.backup-older.db";

    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    private readonly string folder;
    private readonly ILogger log;
    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private readonly RecordCheck? check;

    private SqliteSave(string folder, ILogger log, FileStream folderLock, SqliteConnection connection, RecordCheck? check) =>
        (this.folder, this.log, this.folderLock, this.connection, this.check) = (folder, log, folderLock, connection, check);

    public SaveDamage? Damage { get; private init; }

    /// <param name="check">The game's check of the records; without one, only the table is checked.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy is using it.</exception>
    public static SqliteSave Open(string folder, ILogger log, RecordCheck? check = null)
    {
        FileStream? folderLock = null;
        try
        {
            folderLock = Lock(folder);
            var (connection, damage) = OpenOrRecover(folder, log, check);
            var save = new SqliteSave(folder, log, folderLock, connection, check) { Damage = damage };
            save.KeepCopy();
            return save;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            folderLock?.Dispose();
            throw new StartupException($"The data folder {folder} cannot be used: {failure.Message}", failure);
        }
    }

    public IReadOnlyDictionary<string, object> ReadAll() => ReadAll(connection);

    private static Dictionary<string, object> ReadAll(SqliteConnection connection)
    {
        var values = new Dictionary<string, object>();
        using var query = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            // Opening has refused a save with any other kind of row.
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? checked((int)number) : rows.GetString(1);
        }

        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM prefs WHERE key = $key"
                    : "INSERT OR REPLACE INTO prefs (key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>
    /// Copies the save while the game runs, checks the copy and its records, and only then lets it replace the last
    /// copy, which becomes the older one. A copy that cannot be taken or is not sound leaves both as they were.
    /// </summary>
    public void KeepCopy()
    {
        var (backup, older) = (Path.Combine(folder, BackupName), Path.Combine(folder, OlderBackupName));
        var draft = backup + ".new";
        try
        {
            File.Delete(draft);
            using (var copy = Connect(draft))
            {
                connection.BackupDatabase(copy);
            }

            var checkedCopy = OpenIfSound(draft, mayBeNew: false, isLive: false);
            var fault = checkedCopy is null ? "the file" : RecordFault(checkedCopy, check);
            checkedCopy?.Dispose();
            if (fault is not null)
            {
                File.Delete(draft);
                log.LogWarning("The save looks damaged ({Fault}), so the copy of it from {Time} is kept", fault, Stamp(backup));
                return;
            }

            File.SetLastWriteTimeUtc(draft, DateTime.UtcNow);
            if (File.Exists(backup))
            {
                File.Move(backup, older, overwrite: true);
            }

            File.Move(draft, backup);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            log.LogWarning("No new copy of the save was kept: {Reason}", failure.Message);

            // On a full disk, the half-made copy would take the room that the save itself needs.
            DeleteIfAny(draft);
            DeleteIfAny(draft + "-journal");
        }
    }

    public void Dispose()
    {
        connection.Dispose();
        folderLock.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of the game is already using the save in {folder}.", failure);
        }
    }

    private static (SqliteConnection Save, SaveDamage? Damage) OpenOrRecover(string folder, ILogger log, RecordCheck? check)
    {
        var path = Path.Combine(folder, FileName);
        string[] copies = [Path.Combine(folder, BackupName), Path.Combine(folder, OlderBackupName)];

        // The freshest file that reads though the check refuses a record in it, to play on if no file passes.
        (string Path, DateTime? MadeAt)? readable = null;

        // SQLite takes a file that was cut to nothing for a new database, which would then replace the copies.
        var wasEmptied = copies.Any(File.Exists) && new FileInfo(path) is { Exists: true, Length: 0 };
        if (!wasEmptied && OpenIfSound(path, mayBeNew: true) is { } sound)
        {
            if (RecordFault(sound, check) is not { } fault)
            {
                return (sound, null);
            }

            sound.Dispose();
            readable = (SetAside(path), null);
            log.LogWarning("The save holds a record that play never writes ({Fault}) and is kept as {Path}", fault, readable.Value.Path);
        }
        else
        {
            log.LogWarning("The save was damaged and is kept as {Path}", SetAside(path));
        }

        foreach (var copy in copies.Where(File.Exists))
        {
            var madeAt = File.GetLastWriteTimeUtc(copy);
            File.Copy(copy, path);
            var restored = OpenIfSound(path, mayBeNew: false);
            var fault = restored is null ? "the file" : RecordFault(restored, check);
            if (restored is not null && fault is null)
            {
                log.LogWarning("The copy of the save from {Time} is used instead", madeAt.ToLocalTime());
                return (restored, new SaveDamage(madeAt));
            }

            restored?.Dispose();
            readable ??= restored is null ? null : (copy, madeAt);
            log.LogWarning(
                "The copy from {Time} was damaged too ({Fault}) and is kept as {Path}", madeAt.ToLocalTime(), fault, SetAside(path));
        }

        if (readable is { } kept)
        {
            log.LogWarning("No copy passed the check, so the freshest one that reads is played on and brought within reach");
            foreach (var suffix in (string[])["", "-wal"])
            {
                if (File.Exists(kept.Path + suffix))
                {
                    File.Copy(kept.Path + suffix, path + suffix);
                }
            }

            return (OpenIfSound(path, mayBeNew: false) ?? throw new IOException("The save could not be read again."),
                new SaveDamage(kept.MadeAt, IsPlayedOn: true));
        }

        log.LogWarning("No good copy of the save was left, so a new one is started");
        return (OpenIfSound(path, mayBeNew: true) ?? throw new IOException("A new save could not be made."),
            new SaveDamage(CopyMadeAt: null));
    }

    /// <param name="mayBeNew">An empty database is a new save, which gets its table.</param>
    /// <param name="isLive">The file is to be played on, rather than only looked at.</param>
    private static SqliteConnection? OpenIfSound(string path, bool mayBeNew, bool isLive = true)
    {
        var connection = Connect(path);
        var isSound = false;
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (check.ExecuteScalar() is "ok" && Shape(connection) is var shape
                && (shape == Layout.Preferences || (mayBeNew && shape == Layout.Empty)))
            {
                using var setUp = new SqliteCommand(
                    """
                    PRAGMA journal_mode = WAL;
                    PRAGMA synchronous = NORMAL;
                    CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value NOT NULL);
                    """,
                    connection);
                _ = isLive ? setUp.ExecuteNonQuery() : 0;
                isSound = true;
            }
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            // Damage is an answer here, not a failure.
        }
        finally
        {
            (isSound ? null : connection)?.Dispose();
        }

        return isSound ? connection : null;
    }

    /// <summary>
    /// What the file holds: nothing yet, the one table of preferences with a text key and an integer or text value in
    /// every row (integers in the range that the game stores), or anything else, which the game cannot read.
    /// </summary>
    private static Layout Shape(SqliteConnection connection)
    {
        using var columns = new SqliteCommand(
            "SELECT group_concat(name || ':' || pk, ',') FROM (SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid)",
            connection);
        if (columns.ExecuteScalar() is not string described)
        {
            using var tables = new SqliteCommand("SELECT count(*) FROM sqlite_schema", connection);
            return tables.ExecuteScalar() is 0L ? Layout.Empty : Layout.Other;
        }

        if (described != "key:1,value:0")
        {
            return Layout.Other;
        }

        using var strays = new SqliteCommand(
            $"""
            SELECT EXISTS (SELECT 1 FROM prefs WHERE typeof(key) <> 'text' OR NOT (typeof(value) = 'text'
                OR (typeof(value) = 'integer' AND value BETWEEN {int.MinValue} AND {int.MaxValue})))
            """,
            connection);
        return strays.ExecuteScalar() is 0L ? Layout.Preferences : Layout.Other;
    }

    /// <summary>What the game's check finds wrong with the records of a sound file, or null.</summary>
    private static string? RecordFault(SqliteConnection file, RecordCheck? check) =>
        check is null ? null : check(ReadAll(file));

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    private static void DeleteIfAny(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It is deleted before the next copy is made, or that copy fails too.
        }
    }

    private static DateTime? Stamp(string path) => File.Exists(path) ? File.GetLastWriteTime(path) : null;

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }

        return aside;
    }

    private enum Layout
    {
        Empty,
        Preferences,
        Other,
    }
}
