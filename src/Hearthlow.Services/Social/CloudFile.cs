using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Hearthlow.Services;

/// <summary>
/// The one file in which the local social network, the sign-in and the cloud database keep everything: accounts,
/// sessions, nodes and requests. Several copies of the game may share it; each change is one transaction, which SQLite
/// has on disk before it returns.
/// </summary>
public sealed class CloudFile : IDisposable
{
    public const string FileName = "cloud.db";

    private const int BusyMilliseconds = 5000;
    private const int PictureCount = 8;

    private readonly SqliteConnection connection;

    private CloudFile(string dataSource)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Pooling = false,
            DefaultTimeout = BusyMilliseconds / 1000,
        }.ToString());
        try
        {
            connection.Open();
            SetUp();
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The file in a folder, made if need be.</summary>
    public static CloudFile Open(string folder)
    {
        Directory.CreateDirectory(folder);
        return new CloudFile(Path.Combine(folder, FileName));
    }

    /// <summary>A file that lives as long as this object, for runs that leave nothing behind.</summary>
    public static CloudFile InMemory() => new(":memory:");

    private void SetUp()
    {
        using var setUp = Command(
            $"""
            PRAGMA busy_timeout = {BusyMilliseconds};
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS accounts (
                social_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, picture TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT PRIMARY KEY, user_id TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS nodes (path TEXT PRIMARY KEY, value TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS requests (
                id INTEGER PRIMARY KEY AUTOINCREMENT, from_id TEXT NOT NULL, to_id TEXT NOT NULL,
                message TEXT NOT NULL, data TEXT NOT NULL, title TEXT NOT NULL);
            """);
        setUp.ExecuteNonQuery();
    }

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

    public long AddRequest(string from, string to, string message, string data, string title)
    {
        Execute(
            "INSERT INTO requests (from_id, to_id, message, data, title) VALUES ($from, $to, $message, $data, $title)",
            ("$from", from), ("$to", to), ("$message", message), ("$data", data), ("$title", title));
        return Query("SELECT last_insert_rowid()", row => row.GetInt64(0)).Single();
    }

    /// <summary>The requests to one player, oldest first.</summary>
    public IReadOnlyList<StoredRequest> RequestsTo(string socialId) => Query(
        "SELECT id, from_id, message, data FROM requests WHERE to_id = $id ORDER BY id",
        row => new StoredRequest(row.GetInt64(0), row.GetString(1), socialId, row.GetString(2), row.GetString(3)),
        ("$id", socialId));

    /// <summary>Deletes a request to this player; false when there is none such.</summary>
    public bool DeleteRequest(long id, string to)
    {
        using var command = Command(
            "DELETE FROM requests WHERE id = $id AND to_id = $to", ("$id", id), ("$to", to));
        return command.ExecuteNonQuery() > 0;
    }

    public void Dispose() => connection.Dispose();

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static string RandomNumber() => "10" + string.Concat(Enumerable.Range(0, 13).Select(_ => RandomNumberGenerator.GetInt32(10)));

    private static string RandomKey(int length) =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", length);

    private void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var transaction = connection.BeginTransaction();
        using var command = Command(sql, parameters);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        using var rows = command.ExecuteReader();
        var list = new List<T>();
        while (rows.Read())
        {
            list.Add(read(rows));
        }

        return list;
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}

/// <summary>A request as the file keeps it.</summary>
public sealed record StoredRequest(long Id, string From, string To, string Message, string Data);
