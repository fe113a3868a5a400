namespace Hearthlow.Services;

/// <summary>A tree of JSON values addressed by paths such as "UserData/abc/PlayerInfo".</summary>
public interface ICloudDatabase
{
    /// <summary>Answers once, unless the service hangs; the caller sets its own time limit.</summary>
    void Read(string path, Action<CloudValue> done);

    /// <summary>Sets a node to a JSON text. False when it was refused or failed; nothing is then written.</summary>
    bool SetRawJson(string path, string json);

    /// <summary>Sets a node to a text value.</summary>
    bool SetValue(string path, string text);
}

/// <param name="Json">The node's value as JSON text, or null when the node holds none.</param>
public sealed record CloudValue(bool Failed, string? Json);
