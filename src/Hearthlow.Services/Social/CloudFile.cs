using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Hearthlow.Services;

/// <summary>
/// The one file in which the local social network, the sign-in and the cloud database keep everything: accounts,
/// sessions, nodes and requests. Several copies of the game may share it; each change is one transaction, which SQLite
/// has on disk before it returns.
/// </summary>
/// <remarks>
/// <para>
/// A change lands first in the file's journal, beside it, and is folded back into the file itself right after it is
/// written, so that the file alone holds everything and a journal that is damaged or lost costs at most the last
/// change. While a reader in another copy holds the journal, the fold waits for the next call rather than for the
/// reader.
/// </para>
/// Other copies write the file, so it is outside input: it is checked whole, tables and all, before anything is read
/// from it, and a file that is locked too long, damaged, read-only or of another shape makes every call throw a
/// <see cref="CloudFileException"/>, which the services answer as a failure. The file is tried again at the next call,
/// so a lock that is let go, or a folder that becomes writable, brings the services back.
/// </remarks>
public sealed class CloudFile : IDisposable
{
    public const string FileName = "cloud.db";

    private const int BusyMilliseconds = 5000;
    private const int PictureCount = 8;

    private const string Schema =
        """
        CREATE TABLE IF NOT EXISTS accounts (
            social_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, picture TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT PRIMARY KEY, user_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS nodes (path TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT, from_id TEXT NOT NULL, to_id TEXT NOT NULL,
            message TEXT NOT NULL, data TEXT NOT NULL, title TEXT NOT NULL);
        """;

    private static readonly string[] Tables = ["accounts", "sessions", "nodes", "requests"];

    /// <summary>The columns that <see cref="Schema"/> makes, as SQLite describes them, table by table.</summary>
    private static readonly Lazy<Dictionary<string, string>> Columns = new(() =>
    {
        using var model = new SqliteConnection("Data Source=:memory:");
        model.Open();
        using (var make = model.CreateCommand())
        {
            make.CommandText = Schema;
            make.ExecuteNonQuery();
        }

        return Tables.ToDictionary(table => table, table => ColumnsOf(model, table));
    });

    private readonly string dataSource;
    private readonly string? folder;
    private SqliteConnection? connection;
    private string? reportedFault;
    private bool isFoldOwed;
    private string? foldFault;

    private CloudFile(string dataSource, string? folder)
    {
        this.dataSource = dataSource;
        this.folder = folder;
    }

    /// <summary>
    /// The file in a folder, made if need be. It is checked at once, and a file that cannot be used is reported in the
    /// log; the services then fail until it can.
    /// </summary>
    public static CloudFile Open(string folder)
    {
        var file = new CloudFile(Path.Combine(folder, FileName), folder);
        try
        {
            file.Connect();
        }
        catch (CloudFileException)
        {
            // Reported by Connect; every call tries the file again.
        }

        return file;
    }

    /// <summary>A file that lives as long as this object, for runs that leave nothing behind.</summary>
    public static CloudFile InMemory()
    {
        var file = new CloudFile(":memory:", null);
        file.Connect();
        return file;
    }

    /// <summary>Whether the file could be used at the last call.</summary>
    public bool IsUsable => reportedFault is null;

    public IReadOnlyList<SocialAccount> Accounts() => Query(
        "SELECT social_id, name, picture FROM accounts ORDER BY rowid",
        row => new SocialAccount(row.GetString(0), row.GetString(1), row.GetString(2)));

    public SocialAccount? Account(string socialId) => Query(
        "SELECT social_id, name, picture FROM accounts WHERE social_id = $id",
        row => new SocialAccount(row.GetString(0), row.GetString(1), row.GetString(2)),
        ("$id", socialId)).FirstOrDefault();

    /// <summary>Makes an account with new ids, and a portrait of its own as far as they go round.</summary>
    /// <param name="userId">The cloud user id; a new one unless given.</param>
    public SocialAccount AddAccount(string name, string? socialId = null, string? userId = null, string? picture = null)
    {
        var account = new SocialAccount(
            socialId ?? RandomNumber(), name, picture ?? $"face-{(Accounts().Count % PictureCount) + 1}");
        Execute(
            "INSERT INTO accounts (social_id, user_id, name, picture) VALUES ($sid, $uid, $name, $picture)",
            ("$sid", account.SocialId), ("$uid", userId ?? RandomKey(28)), ("$name", account.Name),
            ("$picture", account.Picture));
        return account;
    }

    public string? UserIdOf(string socialId) => Query(
        "SELECT user_id FROM accounts WHERE social_id = $id", row => row.GetString(0), ("$id", socialId))
        .FirstOrDefault();

    public string? SocialIdOf(string userId) => Query(
        "SELECT social_id FROM accounts WHERE user_id = $id", row => row.GetString(0), ("$id", userId))
        .FirstOrDefault();

    /// <summary>Opens a session for an account. Only a hash of its token is kept.</summary>
    public string NewSession(string socialId)
    {
        var token = RandomKey(43);
        Execute(
            "INSERT INTO sessions (token_hash, user_id) SELECT $hash, user_id FROM accounts WHERE social_id = $sid",
            ("$hash", Hash(token)), ("$sid", socialId));
        return token;
    }

    /// <summary>The user whose session the token opens, or null for a token that was never issued.</summary>
    public string? UserOfSession(string token) => Query(
        "SELECT user_id FROM sessions WHERE token_hash = $hash", row => row.GetString(0), ("$hash", Hash(token)))
        .FirstOrDefault();

    public string? Node(string path) =>
        Query("SELECT value FROM nodes WHERE path = $path", row => row.GetString(0), ("$path", path)).FirstOrDefault();

    public void SetNode(string path, string json) => Execute(
        "INSERT OR REPLACE INTO nodes (path, value) VALUES ($path, $value)", ("$path", path), ("$value", json));

    public long AddRequest(string from, string to, string message, string data, string title) =>
        AddRequests(from, [to], message, data, title).Single();

    /// <summary>One request to each receiver, all in one transaction: either every receiver has it, or none.</summary>
    /// <returns>The ids of the requests, in the order of the receivers.</returns>
    public IReadOnlyList<long> AddRequests(
        string from, IReadOnlyList<string> to, string message, string data, string title) => Write(open =>
    {
        using var transaction = open.BeginTransaction();
        List<long> made = [];
        foreach (var receiver in to)
        {
            using var insert = Command(
                open,
                "INSERT INTO requests (from_id, to_id, message, data, title) VALUES ($from, $to, $message, $data, $title)",
                ("$from", from), ("$to", receiver), ("$message", message), ("$data", data), ("$title", title));
            insert.Transaction = transaction;
            insert.ExecuteNonQuery();
            using var id = Command(open, "SELECT last_insert_rowid()");
            id.Transaction = transaction;
            made.Add((long)id.ExecuteScalar()!);
        }

        transaction.Commit();
        return made;
    });

    /// <summary>The requests to one player, oldest first.</summary>
    public IReadOnlyList<StoredRequest> RequestsTo(string socialId) => Query(
        "SELECT id, from_id, message, data FROM requests WHERE to_id = $id ORDER BY id",
        row => new StoredRequest(row.GetInt64(0), row.GetString(1), socialId, row.GetString(2), row.GetString(3)),
        ("$id", socialId));

    /// <summary>Deletes a request to this player; false when there is none such.</summary>
    public bool DeleteRequest(long id, string to) => Write(open =>
    {
        using var command = Command(open, "DELETE FROM requests WHERE id = $id AND to_id = $to", ("$id", id), ("$to", to));
        return command.ExecuteNonQuery() > 0;
    });

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static string RandomNumber() => "10" + string.Concat(Enumerable.Range(0, 13).Select(_ => RandomNumberGenerator.GetInt32(10)));

    private static string RandomKey(int length) =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", length);

    /// <summary>Each column's name, type, not-null flag and place in the primary key, one line each.</summary>
    private static string ColumnsOf(SqliteConnection open, string table)
    {
        using var info = Command(open, $"PRAGMA table_info({table})");
        using var rows = info.ExecuteReader();
        var columns = new StringBuilder();
        while (rows.Read())
        {
            columns.AppendLine($"{rows.GetValue(1)} {rows.GetValue(2)} {rows.GetValue(3)} {rows.GetValue(5)}");
        }

        return columns.ToString();
    }

    /// <summary>A failure of the file, rather than of the game: what other copies or the disk can bring about.</summary>
    private static bool IsFileFault(Exception error) => error is SqliteException or IOException
        or UnauthorizedAccessException or InvalidOperationException or InvalidCastException or FormatException
        or OverflowException;

    /// <summary>Only a lock passes by itself; after any other fault the file is checked again before its next use.</summary>
    private static bool IsPassing(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED };

    private static SqliteCommand Command(
        SqliteConnection open, string sql, params (string Name, object Value)[] parameters)
    {
        var command = open.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    /// <summary>The checked connection, opened if need be.</summary>
    private SqliteConnection Connect()
    {
        if (connection is not null)
        {
            return connection;
        }

        var opened = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Pooling = false,
            DefaultTimeout = BusyMilliseconds / 1000,
        }.ToString());
        try
        {
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            opened.Open();
            SetUp(opened);
            Check(opened);

            // What an earlier run left in the journal, if it stopped before it could fold it back.
            isFoldOwed = folder is not null;
            FoldJournal(opened);
        }
        catch (Exception error) when (IsFileFault(error))
        {
            opened.Dispose();
            throw Fault(error);
        }

        connection = opened;
        if (reportedFault is not null)
        {
            Log.Info($"The cloud file {dataSource} can be used again.");
            reportedFault = null;
        }

        return opened;
    }

    private static void SetUp(SqliteConnection open)
    {
        using var setUp = Command(
            open,
            $"""
            PRAGMA busy_timeout = {BusyMilliseconds};
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            {Schema}
            """);
        setUp.ExecuteNonQuery();
    }

    /// <summary>Refuses a file that is damaged, or whose tables another program made in another shape.</summary>
    private static void Check(SqliteConnection open)
    {
        using (var check = Command(open, "PRAGMA quick_check"))
        {
            if (check.ExecuteScalar() is not "ok")
            {
                throw new CloudFileException("the file is damaged");
            }
        }

        foreach (var table in Tables)
        {
            if (ColumnsOf(open, table) != Columns.Value[table])
            {
                throw new CloudFileException($"its table {table} has other columns");
            }
        }

        using var counter = Command(open, "SELECT sql FROM sqlite_master WHERE type = 'table' AND name = 'requests'");
        if (counter.ExecuteScalar() is not string made || !made.Contains("AUTOINCREMENT", StringComparison.OrdinalIgnoreCase))
        {
            throw new CloudFileException("its requests could take the ids of deleted ones");
        }
    }

    /// <summary>Logs a fault once for as long as it lasts, and makes it the one exception that callers expect.</summary>
    private CloudFileException Fault(Exception error)
    {
        var reason = error is CloudFileException known ? known.Message : error.Message;
        if (reason != reportedFault)
        {
            Log.Warning($"The cloud file {dataSource} cannot be used, so friends and cloud copies wait: {reason}");
            reportedFault = reason;
        }

        return error as CloudFileException ?? new CloudFileException(reason, error);
    }

    private T Use<T>(Func<SqliteConnection, T> work)
    {
        var open = Connect();
        try
        {
            var result = work(open);
            FoldJournal(open);
            return result;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            if (!IsPassing(error) && folder is not null)
            {
                Dispose();
            }

            throw Fault(error);
        }
    }

    /// <summary>A change, which the journal is folded back into the file after.</summary>
    private T Write<T>(Func<SqliteConnection, T> change) => Use(open =>
    {
        var result = change(open);
        isFoldOwed = folder is not null;
        return result;
    });

    /// <summary>
    /// Copies what the journal holds into the file and empties the journal, if a fold is owed. It does not wait: a
    /// reader or writer in another copy that holds the journal leaves the fold owed until the next call. Nor does it
    /// fail the call: the change that was written is safe in the journal, so a fold that the disk refuses is only
    /// reported, and tried again.
    /// </summary>
    private void FoldJournal(SqliteConnection open)
    {
        if (!isFoldOwed)
        {
            return;
        }

        var handle = open.Handle!;
        SQLitePCL.raw.sqlite3_busy_timeout(handle, 0);
        try
        {
            var result = SQLitePCL.raw.sqlite3_wal_checkpoint_v2(
                handle, "main", SQLitePCL.raw.SQLITE_CHECKPOINT_TRUNCATE, out _, out _);
            if (result == SQLitePCL.raw.SQLITE_OK)
            {
                isFoldOwed = false;
                foldFault = null;
            }
            else if (result is not (SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED))
            {
                var reason = SQLitePCL.raw.sqlite3_errstr(result).utf8_to_string();
                if (reason != foldFault)
                {
                    Log.Warning($"The journal of the cloud file {dataSource} cannot be folded back yet: {reason}");
                    foldFault = reason;
                }
            }
        }
        finally
        {
            SQLitePCL.raw.sqlite3_busy_timeout(handle, BusyMilliseconds);
        }
    }

    private void Execute(string sql, params (string Name, object Value)[] parameters) => Write(open =>
    {
        using var transaction = open.BeginTransaction();
        using var command = Command(open, sql, parameters);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
        transaction.Commit();
        return true;
    });

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters) =>
        Use(open =>
        {
            using var command = Command(open, sql, parameters);
            using var rows = command.ExecuteReader();
            var list = new List<T>();
            while (rows.Read())
            {
                list.Add(read(rows));
            }

            return list;
        });
}

/// <summary>The cloud file cannot be used for now: locked too long, damaged, read-only or of another shape.</summary>
public sealed class CloudFileException(string message, Exception? cause = null) : IOException(message, cause);

/// <summary>A request as the file keeps it.</summary>
public sealed record StoredRequest(long Id, string From, string To, string Message, string Data);
