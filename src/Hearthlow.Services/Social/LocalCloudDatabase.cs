/*
 * Serves reads and writes of JSON nodes in the cloud file, subject to injected faults,
 * connectivity, sign-in and the shape of the path. Read works out its value at once and hands it
 * over through Replies.Send, while both setters go through Write and answer directly with a bool.
 * No value is cached here, so a user must be signed in through IAuthentication before a call can
 * succeed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hearthlow.Services;

/// <summary>
/// The cloud database in the cloud file. The signed-in user may write only their own records, under their user id,
/// and their own level, under their social id; anyone signed in may read.
/// </summary>
public sealed class LocalCloudDatabase(
    CloudFile file, IAuthentication authentication, IConnectivity connectivity, ServiceFaults faults) : ICloudDatabase
{
    public const string UserDataFolder = "UserData";
    public const string LevelFolder = "UserLevel/Users";

    public void Read(string path, Action<CloudValue> done)
    {
        var fault = faults.Of(ServiceCall.Read);
        if (fault == ServiceFault.Hang)
        {
            return;
        }

        CloudValue value;
        try
        {
            // The checks stop at the first that fails, so the file is not touched for an offline
            // or signed-out caller. A missing node is no failure: Failed is false and Json null.
            value = fault != ServiceFault.None || !connectivity.IsOnline || authentication.CurrentUser is null
                || !IsSound(path)
                ? new CloudValue(Failed: true, null)
                : new CloudValue(Failed: false, file.Node(path));
        }
        catch (CloudFileException error)
        {
            Log.Warning($"The cloud could not be read: {error.Message}");
            value = new CloudValue(Failed: true, null);
        }

        Replies.Send(() => done(value));
    }

    public bool SetRawJson(string path, string json)
    {
        try
        {
            // Parsed only to turn malformed text away; the caller's own text is what gets stored.
            JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return false;
        }

        return Write(path, json);
    }

    public bool SetValue(string path, string text) => Write(path, JsonValue.Create(text).ToJsonString());

    /// <summary>A path of plain names: no empty part, and nothing that could step out of its place.</summary>
    private static bool IsSound(string path) =>
        path.Split('/').All(part => part.Length > 0 && part != "." && part != ".." && !part.Contains('\\'));

    private bool Write(string path, string json)
    {
        try
        {
            if (faults.Of(ServiceCall.Write) != ServiceFault.None || !connectivity.IsOnline || !MayWrite(path))
            {
                Log.Warning($"The cloud refused or failed a write to {path}.");
                return false;
            }

            file.SetNode(path, json);
            return true;
        }
        catch (CloudFileException error)
        {
            Log.Warning($"The cloud could not be written: {error.Message}");
            return false;
        }
    }

    private bool MayWrite(string path)
    {
        if (authentication.CurrentUser is not { } user || !IsSound(path))
        {
            return false;
        }

        var parts = path.Split('/');
        // For user u1, "UserData/u1/PlayerInfo" matches the first arm, but "UserData/u1" has two
        // parts and matches none. The second arm spells out LevelFolder in pieces, so the two must
        // change together.
        return parts switch
        {
            [UserDataFolder, var uid, _] => uid == user.UserId,
            ["UserLevel", "Users", var sid] => sid == file.SocialIdOf(user.UserId),
            _ => false,
        };
    }
}
