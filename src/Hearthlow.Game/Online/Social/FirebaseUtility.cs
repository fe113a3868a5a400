using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PanneryGame.FirebaseFB;

/// <summary>
/// The game's access to the cloud database: the player's two records under their cloud user id, and their level under
/// their social id, where friends read it. Each read answers once, on the main thread, within five seconds.
/// </summary>
public sealed class FirebaseUtility(Func<ICloudDatabase> database)
{
    public const string UserDataFolder = "UserData";
    public const string LevelDataFolder = "UserLevel";
    public const string Error = "error";

    private const float ReadTimeOut = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The root of the database at <see cref="RealtimeDatabaseUrl"/>, which every path starts from.</summary>
    private ICloudDatabase DatabaseR => database();

    /// <summary>Hears the answer of a read of the player's records: their JSON, the empty text, or "error".</summary>
    public delegate void DelegateGetUserData(string answer);

    /// <summary>The one access object; null until the online manager has started.</summary>
    public static FirebaseUtility? Instance { get; set; }

    /// <summary>
    /// Where the cloud database is: the folder of the cloud file, as the run's settings give it; empty for a database
    /// that lives in memory for one run.
    /// </summary>
    public static string RealtimeDatabaseUrl => GameServices.CloudFolder ?? "";

    /// <summary>An id that can stand in a path: not empty, and nothing that could reach another's node.</summary>
    public static bool IsSoundId(string id) =>
        id.Length > 0 && !id.Contains('/') && !id.Contains('\\') && !id.Contains("..");

    public void WriteNewUserData(string uid, string name, ManagerDataGame.PlayerDataSave record) =>
        Write(uid, name, SaveJson.Write(record));

    public void WriteUpdateData(string uid, string name, ManagerDataGame.RestaurentDataSave[] records) =>
        Write(uid, name, SaveJson.Write(new ManagerDataGame.CacheData { res = records }));

    public void WriteLevelData(string sid, int level)
    {
        if (IsSoundId(sid))
        {
            DatabaseR.SetValue(LevelPath(sid), level.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Answers with the node's JSON, the empty text for no node, or "error".</summary>
    public void ReadUserData(string uid, string name, DelegateGetUserData done) => ReadRecord(uid, name, done.Invoke);

    public void ReadUpdateData(string uid, string name, Action<string> done) => ReadRecord(uid, name, done);

    /// <summary>A player's level; 1 for a missing node, a failed read or anything that is not a level.</summary>
    public void ReadCurrentLevelPlayer(string sid, Action<int> done)
    {
        if (!IsSoundId(sid))
        {
            MainThread.Post(() => done(1));
            return;
        }

        Read(LevelPath(sid), value => done(value is { Failed: false, Json: { } json } ? LevelIn(json) : 1));
    }

    private static string LevelPath(string sid) => $"{LevelDataFolder}/Users/{sid}";

    private static int LevelIn(string json)
    {
        var text = JsonNode.Parse(json) is JsonValue value
            ? value.TryGetValue(out string? written) ? written : value.ToJsonString()
            : "";
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level) && level > 0
            ? level
            : 1;
    }

    private static string Reformatted(string json)
    {
        try
        {
            return JsonNode.Parse(json)?.ToJsonString(Indented) ?? "";
        }
        catch (JsonException)
        {
            return Error;
        }
    }

    private void Write(string uid, string name, string json)
    {
        if (IsSoundId(uid) && IsSoundId(name))
        {
            DatabaseR.SetRawJson($"{UserDataFolder}/{uid}/{name}", json);
        }
    }

    private void ReadRecord(string uid, string name, Action<string> done)
    {
        if (!IsSoundId(uid) || !IsSoundId(name))
        {
            MainThread.Post(() => done(Error));
            return;
        }

        Read($"{UserDataFolder}/{uid}/{name}", value => done(
            value.Failed ? Error : value.Json is { } json ? Reformatted(json) : ""));
    }

    /// <summary>
    /// Reads a node; a read that does not answer in time counts as failed, and only the first answer counts. Anyone
    /// may have written the node, so half a UTF-16 pair standing alone in it is mended here, before anything reads it.
    /// </summary>
    private void Read(string path, Action<CloudValue> done)
    {
        var isOver = false;
        DatabaseR.Read(path, Finish);
        MainThread.PostAfter(ReadTimeOut, () => Finish(new CloudValue(Failed: true, null)));

        void Finish(CloudValue value)
        {
            if (!isOver)
            {
                isOver = true;
                try
                {
                    done(value.Json is { } json ? value with { Json = Json.Mended(json) } : value);
                }
                catch (JsonException)
                {
                    done(new CloudValue(Failed: true, null));
                }
            }
        }
    }
}
