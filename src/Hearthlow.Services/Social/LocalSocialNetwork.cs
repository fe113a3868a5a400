/*
 * Answers graph reads, deletions, logins and friend requests from the accounts and requests in the
 * cloud file. Init restores a kept session or a login prompt opens a new one, and Me looks up its
 * account afresh whenever it is needed. Get and Delete give Answer a function, which it runs only
 * after faults, connectivity and login are dealt with. LogInWithReadPermissions and AppRequest
 * instead hand a nested prompt to a presenter, and the answer follows the player's decision. The
 * login prompt writes the session field of the network that made it. Callbacks go through
 * Replies.Send, and a Hang fault sends none.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hearthlow.Services;

/// <summary>
/// A social network of the accounts in one cloud file, all of whom are friends. Logging in picks or names an account
/// on a sheet; requests are sent from a sheet, and wait in the file until their receiver deletes them.
/// </summary>
public sealed class LocalSocialNetwork(
    CloudFile file,
    IConnectivity connectivity,
    ServiceFaults faults,
    SessionKeeper sessions,
    Action<ILoginPrompt> presentLogin,
    Action<IRequestPrompt> presentRequest) : ISocialNetwork
{
    /// <summary>The error of every call while the network cannot be reached.</summary>
    public const string Unreachable = "Cannot resolve destination host";

    public const int FriendPageSize = 100;

    private const string NotLoggedIn = "The player is not logged in.";
    private const string Failed = "The request failed.";
    private const string Cancelled = "The request was cancelled.";

    /// <summary>
    /// Constructor parameters are not members, so the nested prompts could not reach them through
    /// their network reference; these two fields can be reached that way.
    /// </summary>
    private readonly CloudFile cloud = file;
    private readonly SessionKeeper keeper = sessions;
    /// <summary>
    /// Null while nobody is logged in. Init and the login prompt set it and LogOut clears it; id
    /// and token are held as one value so that they change together.
    /// </summary>
    private (string SocialId, string Token)? session;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => session is not null;

    public string? AccessToken => session?.Token;

    /// <summary>
    /// Reads the file on each use, so it can throw CloudFileException and belongs inside a try. It
    /// is also null when the session's account has left the file, even though IsLoggedIn is still
    /// true.
    /// </summary>
    private SocialAccount? Me => session is { } open ? cloud.Account(open.SocialId) : null;

    /// <summary>Takes up the login kept from an earlier run. While the file cannot be read, the login is kept for later.</summary>
    public void Init(Action initialized, Action<bool> hidden)
    {
        try
        {
            // A kept login is taken up only if its account is still in the file.
            session = keeper.Load() is { } kept && cloud.Account(kept.SocialId) is not null ? kept : null;
            // Loads again to tell a login whose account is gone from no kept login at all; only
            // the former is worth a warning.
            if (session is null && keeper.Load() is { } lost)
            {
                Log.Warning($"The kept login names account {lost.SocialId}, which the cloud file no longer has.");
            }
        }
        catch (CloudFileException)
        {
            // The exception skipped the assignment above, so a session from before this call would
            // otherwise stay open.
            session = null;
        }

        // Set even when the file could not be read: it says that Init has run, not that a player
        // is logged in.
        IsInitialized = true;
        Replies.Send(initialized);
    }

    public void ActivateApp()
    {
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<LoginResult> done)
    {
        switch (FaultOf(ServiceCall.LogIn))
        {
            case ServiceFault.Hang:
                return;
            case ServiceFault.Fail:
                Replies.Send(() => done(new LoginResult(Failed, Cancelled: false)));
                return;
            case ServiceFault.Cancel:
                Replies.Send(() => done(new LoginResult(null, Cancelled: true)));
                return;
        }

        // An unreadable file is reported like a lost connection. An empty list of accounts is not
        // null, so the prompt still opens and the player can create the first one.
        if (!connectivity.IsOnline || Listed() is not { } accounts)
        {
            Replies.Send(() => done(new LoginResult(Unreachable, Cancelled: false)));
            return;
        }

        presentLogin(new LoginPrompt(this, accounts, done));
    }

    /// <summary>
    /// Both copies must go: with the keeper's left in place, the next Init would log the player in
    /// again.
    /// </summary>
    public void LogOut()
    {
        session = null;
        keeper.Forget();
    }

    public void Get(string query, Action<GraphResult> done)
    {
        // What follows the question mark plays no part: "/me/friends?limit=5" is answered just as
        // "/me/friends" is.
        var (path, _) = Split(query);
        // The kind of call only selects which fault applies. A path that is not listed counts as a
        // picture request, even if it turns out below to be unknown.
        var call = path switch
        {
            "/me" => ServiceCall.Profile,
            "/me/friends" => ServiceCall.Friends,
            "/me/apprequests" => ServiceCall.Requests,
            _ => ServiceCall.Picture,
        };
        // A picture request for an id without an account is no error: the result has a null Error
        // and a null Picture.
        Answer(call, done, me => path switch
        {
            "/me" => new GraphResult(null, Profile(me).ToJsonString()),
            "/me/friends" => new GraphResult(null, Friends(me)),
            "/me/apprequests" => new GraphResult(null, Requests(me)),
            _ when PictureOwner(path, me) is { } owner => new GraphResult(null, "{}", cloud.Account(owner)?.Picture),
            _ => new GraphResult("Unknown path.", ""),
        });
    }

    /// <summary>
    /// "/1234" becomes 1234, and the player's own id goes along with it to the file. Text that is
    /// not a number, such as "/12a", never reaches the file and gets the same error as a request
    /// that was not found.
    /// </summary>
    public void Delete(string query, Action<GraphResult> done) => Answer(ServiceCall.Delete, done, me =>
        long.TryParse(query.TrimStart('/'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
        && cloud.DeleteRequest(id, me.SocialId)
            ? new GraphResult(null, """{"success":true}""")
            : new GraphResult("There is no such request.", ""));

    public void AppRequest(
        string message, IReadOnlyList<string> to, string data, string title, Action<AppRequestResult> done)
    {
        var fault = FaultOf(ServiceCall.AppRequest);
        if (fault == ServiceFault.Hang)
        {
            return;
        }

        // A Fail fault outranks being offline, and being offline outranks a Cancel fault, which is
        // only honoured below when there is no error.
        var error = fault == ServiceFault.Fail ? Failed
            : !connectivity.IsOnline ? Unreachable
            : null;
        // Null means that no sheet is shown: with an error the request failed, without one it was
        // cancelled. An empty list is not null, so the sheet opens with nobody on it.
        var recipients = error is null && fault != ServiceFault.Cancel ? Recipients(to, ref error) : null;
        if (recipients is null)
        {
            Replies.Send(() => done(new AppRequestResult(error, Cancelled: error is null)));
            return;
        }

        presentRequest(new RequestPrompt(this, message, recipients, data, title, done));
    }

    /// <summary>
    /// "/me?fields=id" gives "/me" and "fields=id"; without a question mark the second part is
    /// empty.
    /// </summary>
    private static (string Path, string Query) Split(string query) =>
        query.IndexOf('?') is var mark and >= 0 ? (query[..mark], query[(mark + 1)..]) : (query, "");

    private static JsonObject Profile(SocialAccount account) =>
        new() { ["id"] = account.SocialId, ["name"] = account.Name };

    /// <summary>The id in "/me/picture" or "/{id}/picture".</summary>
    private static string? PictureOwner(string path, SocialAccount me) =>
        path.Split('/') is ["", var id, "picture"] ? (id == "me" ? me.SocialId : id) : null;

    private string Friends(SocialAccount me)
    {
        var friends = new JsonArray();
        // The player is filtered out before the limit is applied and so takes up no place: of 101
        // accounts, the 100 others are listed. Friends past the limit are left out, with no
        // pointer to a further page.
        foreach (var friend in cloud.Accounts().Where(each => each.SocialId != me.SocialId).Take(FriendPageSize))
        {
            var entry = Profile(friend);
            entry["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = friend.Picture } };
            friends.Add(entry);
        }

        return new JsonObject { ["data"] = friends }.ToJsonString();
    }

    /// <summary>The requests to the player from others; one that names the player as its sender no game sent.</summary>
    private string Requests(SocialAccount me)
    {
        var list = new JsonArray();
        foreach (var request in cloud.RequestsTo(me.SocialId).Where(request => request.From != me.SocialId))
        {
            // The sender's account may have left the file. The request is then listed with the
            // sender's id and an empty name, so that the player can still see and delete it.
            var sender = cloud.Account(request.From);
            list.Add(new JsonObject
            {
                ["id"] = request.Id.ToString(CultureInfo.InvariantCulture),
                ["message"] = request.Message,
                ["data"] = request.Data,
                ["from"] = Profile(sender ?? new SocialAccount(request.From, "", "")),
                ["to"] = Profile(me),
            });
        }

        return new JsonObject { ["data"] = list }.ToJsonString();
    }

    private ServiceFault FaultOf(ServiceCall call) => faults.Of(call);

    /// <summary>Answers a graph call a moment later, or fails it as the network would.</summary>
    private void Answer(ServiceCall call, Action<GraphResult> done, Func<SocialAccount, GraphResult> answer)
    {
        var fault = FaultOf(call);
        if (fault == ServiceFault.Hang)
        {
            return;
        }

        GraphResult result;
        try
        {
            // The file is not read while offline. That leaves me null, but the offline arm stands
            // before the login arm, so the answer is Unreachable and not NotLoggedIn.
            var me = connectivity.IsOnline ? Me : null;
            result = fault switch
            {
                ServiceFault.Fail => new GraphResult(Failed, ""),
                ServiceFault.Cancel => new GraphResult(Cancelled, ""),
                _ when !connectivity.IsOnline => new GraphResult(Unreachable, ""),
                _ when me is null => new GraphResult(NotLoggedIn, ""),
                _ => answer(me),
            };
        }
        catch (Exception error) when (error is CloudFileException or JsonException)
        {
            // A file or JSON failure becomes an ordinary failed answer, so the caller still hears
            // back.
            Log.Warning($"The social network could not answer: {error.Message}");
            result = new GraphResult(Failed, "");
        }

        // The result was settled at the time of the call; a logout before the reply arrives does
        // not change it.
        Replies.Send(() => done(result));
    }

    /// <summary>The friends among the ids, or null with the reason when there is nobody to send from.</summary>
    private List<SocialAccount>? Recipients(IReadOnlyList<string> to, ref string? error)
    {
        try
        {
            if (Me is not { } me)
            {
                error = NotLoggedIn;
                return null;
            }

            // Repeated ids, ids without an account and the player's own id drop out. If the player
            // is 1 and 9 has no account, the ids 7, 7, 9, 1 leave just 7.
            return [.. to.Distinct().Select(cloud.Account).OfType<SocialAccount>().Where(friend => friend.SocialId != me.SocialId)];
        }
        catch (CloudFileException)
        {
            error = Unreachable;
            return null;
        }
    }

    /// <summary>The accounts in the file, or null while it cannot be read.</summary>
    private IReadOnlyList<SocialAccount>? Listed()
    {
        try
        {
            return cloud.Accounts();
        }
        catch (CloudFileException)
        {
            return null;
        }
    }

    private sealed class LoginPrompt(
        LocalSocialNetwork network, IReadOnlyList<SocialAccount> accounts, Action<LoginResult> done) : ILoginPrompt
    {
        private const int LongestName = 20;

        /// <summary>
        /// Set by End, which all outcomes pass through, so done is called for one decision only.
        /// </summary>
        private bool isDecided;

        public event Action? Ended;

        public IReadOnlyList<SocialAccount> Accounts { get; } = accounts;

        public void Choose(SocialAccount account) => Decide(account);

        public bool Create(string name)
        {
            name = name.Trim();
            // Length is measured after trimming, so 20 characters pass and 21 do not. A decided
            // prompt also returns false here, before an account could be added that nobody would
            // log in to.
            if (isDecided || name.Length is 0 or > LongestName || name.Any(char.IsControl))
            {
                return false;
            }

            try
            {
                Decide(network.cloud.AddAccount(name));
            }
            catch (CloudFileException)
            {
                // Reached when the account could not be added; Decide answers for its own file
                // failures, so End does not run twice.
                Fail();
            }

            // True even after a file failure: the name was usable and the prompt has ended, and
            // done carries the error.
            return true;
        }

        public void Cancel() => Decide(null);

        private void Decide(SocialAccount? account)
        {
            if (isDecided)
            {
                return;
            }

            try
            {
                if (account is not null && network.cloud.Account(account.SocialId) is not null)
                {
                    // The file comes first: if it cannot open a session, the session field and the
                    // keeper are left as they were.
                    var token = network.cloud.NewSession(account.SocialId);
                    network.session = (account.SocialId, token);
                    network.keeper.Store(account.SocialId, token);
                }
            }
            catch (CloudFileException)
            {
                Fail();
                return;
            }

            End(new LoginResult(null, Cancelled: account is null));
        }

        /// <summary>The file could not take the login: the network could not be reached.</summary>
        private void Fail() => End(new LoginResult(Unreachable, Cancelled: false));

        private void End(LoginResult result)
        {
            // Set before the reply is sent, so a second tap in the meantime is ignored.
            isDecided = true;
            Replies.Send(() =>
            {
                // The sheet is told to go before the caller hears the result, so whatever the
                // caller shows next does not meet it.
                Ended?.Invoke();
                done(result);
            });
        }
    }

    private sealed class RequestPrompt(
        LocalSocialNetwork network,
        string message,
        List<SocialAccount> recipients,
        string data,
        string title,
        Action<AppRequestResult> done) : IRequestPrompt
    {
        private bool isDecided;

        public event Action? Ended;

        public string Message => message;

        public IReadOnlyList<string> Recipients { get; } = [.. recipients.Select(friend => friend.Name)];

        public void Decide(bool send)
        {
            if (isDecided)
            {
                return;
            }

            isDecided = true;
            string? error = null;
            var sent = false;
            try
            {
                // Me is looked up again because the player may have logged out while the sheet was
                // open. In that case, or with no recipients, nothing is written and the request
                // ends as cancelled.
                if (send && recipients.Count > 0 && network.Me is { } sender)
                {
                    network.cloud.AddRequests(
                        sender.SocialId, [.. recipients.Select(friend => friend.SocialId)], message, data, title);
                    sent = true;
                }
            }
            catch (CloudFileException)
            {
                (error, sent) = (Unreachable, false);
            }

            Replies.Send(() =>
            {
                Ended?.Invoke();
                // Three outcomes are possible: sent gives no error and Cancelled false, a file
                // failure gives Unreachable and Cancelled false, and anything else gives no error
                // and Cancelled true.
                done(new AppRequestResult(error, Cancelled: !sent && error is null));
            });
        }
    }
}
