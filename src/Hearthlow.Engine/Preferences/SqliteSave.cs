using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>
/// The save file of a data folder. Opening it locks the folder against a second copy of the game, replaces a damaged
/// file by the last good backup (keeping the damaged one beside it), and takes a new backup.
/// </summary>
public sealed class SqliteSave : ISave, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;

    private SqliteSave(FileStream folderLock, SqliteConnection connection) =>
        (this.folderLock, this.connection) = (folderLock, connection);

    /// <exception cref="StartupException">The folder cannot be written, or another copy is using it.</exception>
    public static SqliteSave Open(string folder, ILogger log)
    {
        FileStream? folderLock = null;
        try
        {
            folderLock = Lock(folder);
            var connection = OpenOrRecover(folder, log);
            TakeBackup(connection, Path.Combine(folder, BackupName), log);
            return new SqliteSave(folderLock, connection);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            folderLock?.Dispose();
            throw new StartupException($"The data folder {folder} cannot be used: {failure.Message}", failure);
        }
    }

    public IReadOnlyDictionary<string, object> ReadAll()
    {
        var values = new Dictionary<string, object>();
        using var query = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetString(1);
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

    private static SqliteConnection OpenOrRecover(string folder, ILogger log)
    {
        var (path, backup) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));

        // SQLite takes a file that was cut to nothing for a new database, which would then replace the backup.
        var wasEmptied = File.Exists(backup) && new FileInfo(path) is { Exists: true, Length: 0 };
        if (!wasEmptied && OpenIfSound(path) is { } sound)
        {
            return sound;
        }

        log.LogWarning("The save was damaged and is kept as {Path}", SetAside(path));
        if (File.Exists(backup))
        {
            File.Copy(backup, path);
            if (OpenIfSound(path) is { } restored)
            {
                log.LogWarning("The backup from the last start is used instead");
                return restored;
            }

            log.LogWarning("The backup was damaged too and is kept as {Path}", SetAside(path));
        }

        return OpenIfSound(path) ?? throw new IOException("A new save could not be made.");
    }

    private static SqliteConnection? OpenIfSound(string path)
    {
        var connection = Connect(path);
        var isSound = false;
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            using var setUp = new SqliteCommand(
                """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value NOT NULL);
                """,
                connection);
            if (check.ExecuteScalar() is "ok")
            {
                setUp.ExecuteNonQuery();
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

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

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

    private static void TakeBackup(SqliteConnection connection, string backup, ILogger log)
    {
        var draft = backup + ".new";
        try
        {
            File.Delete(draft);
            using (var copy = Connect(draft))
            {
                connection.BackupDatabase(copy);
            }

            File.Move(draft, backup, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or SqliteException)
        {
            log.LogWarning("No new backup of the save was taken: {Reason}", failure.Message);
        }
    }
}
