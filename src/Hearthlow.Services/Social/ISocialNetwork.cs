namespace Hearthlow.Services;

/// <summary>The social network: who the player is, their friends, their pictures and the requests between them.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Whether a player is logged in, perhaps from an earlier run.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The logged-in player's access token. Never to be logged or shown.</summary>
    string? AccessToken { get; }

    /// <param name="hidden">Would tell the game that the network covers it or has gone; the local one never does.</param>
    void Init(Action initialized, Action<bool> hidden);

    /// <summary>Reports that the app was opened or has come back.</summary>
    void ActivateApp();

    /// <summary>Asks the player to log in, which they may cancel.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> done);

    void LogOut();

    /// <summary>A read of the network's graph, such as "/me" or "/me/friends".</summary>
    void Get(string query, Action<GraphResult> done);

    /// <summary>Deletes the graph object at the path, such as "/1234".</summary>
    void Delete(string query, Action<GraphResult> done);

    /// <summary>Shows the player a request to send to friends, which they may cancel.</summary>
    /// <param name="to">The friends' ids; none lets nobody be chosen.</param>
    void AppRequest(string message, IReadOnlyList<string> to, string data, string title, Action<AppRequestResult> done);
}

/// <param name="Error">Null when the login did not fail.</param>
public sealed record LoginResult(string? Error, bool Cancelled);

/// <param name="Error">Null when the request did not fail.</param>
/// <param name="RawResult">The answer as JSON text; empty with an error.</param>
/// <param name="Picture">The name of the portrait, for a picture request that found one.</param>
public sealed record GraphResult(string? Error, string RawResult, string? Picture = null);

public sealed record AppRequestResult(string? Error, bool Cancelled);

/// <summary>A request waiting for the player to send or cancel it, as the sheet that asks sees it.</summary>
public interface IRequestPrompt
{
    string Message { get; }

    /// <summary>The names of those who would receive it.</summary>
    IReadOnlyList<string> Recipients { get; }

    /// <summary>The network has answered, so the sheet can go.</summary>
    event Action? Ended;

    /// <summary>Only the first decision counts.</summary>
    void Decide(bool send);
}

/// <summary>A login waiting for the player to choose, make or refuse an account.</summary>
public interface ILoginPrompt
{
    IReadOnlyList<SocialAccount> Accounts { get; }

    /// <summary>The network has answered, so the sheet can go.</summary>
    event Action? Ended;

    void Choose(SocialAccount account);

    /// <summary>False when the name cannot be used; the prompt then stays open.</summary>
    bool Create(string name);

    void Cancel();
}
