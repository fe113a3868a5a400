using System.Globalization;
using System.Text.Json.Nodes;

namespace PanneryGame.FirebaseFB;

// Friends, their levels and pictures, and the requests between them.
public sealed partial class Authentication
{
    /// <summary>The title of the shared invitation.</summary>
    public static string Invitation => Localization.Text("popup_facebook", 26);

    private const string FriendsQuery = "/me/friends?fields=id,name,picture.width(128).height(128)&limit=100";
    private const string RequestsQuery = "/me/apprequests";
    private const int PictureSize = 128;

    private readonly List<Dictionary<string, string>> friends = [];
    private readonly Dictionary<string, Sprite> avatarFriends = [];
    private readonly Dictionary<string, int> friendLevel = [];

    /// <summary>The friends who play, each with "id", "name" and "picture".</summary>
    public IReadOnlyList<Dictionary<string, string>> Friends => friends;

    public IReadOnlyDictionary<string, int> FriendLevel => friendLevel;

    public IReadOnlyDictionary<string, Sprite> AvatarFriends => avatarFriends;

    /// <summary>The text of a request's data: the amount and the sender's level.</summary>
    public static string RequestData(int amount, int level) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", amount, level);

    /// <summary>Builds the path of a picture request.</summary>
    public static string GetPictureQuery(
        string id, int? width = null, int? height = null, string? type = null, bool onlyLink = false)
    {
        var query = string.Format(CultureInfo.InvariantCulture, "/{0}/picture", id);
        var parameters = (width is { } w ? $"&width={w}" : "") + (height is { } h ? $"&height={h}" : "")
            + (type is not null ? $"&type={type}" : "") + (onlyLink ? "&redirect=false" : "");
        return parameters.Length > 0 ? query + "?g" + parameters : query;
    }

    /// <summary>Reloads the friends list; on the day's first load each friend may be sent to and asked again.</summary>
    public void GetFriendsPlayingThisGame(Action? completion, Action<string>? error)
    {
        friends.Clear();
        Graph(FriendsQuery, answer =>
        {
            if (answer.Error is { } failure || Json.Parse(answer.RawResult) is not { } list)
            {
                error?.Invoke(answer.Error ?? "The friends list could not be read.");
                return;
            }

            // Another load may have answered since this one emptied the list.
            friends.Clear();
            var isNewDay = DailyTime.Instance.IsNewDay;
            foreach (var entry in Json.Data(list))
            {
                var id = Json.Text(entry, "id");
                var friend = new Dictionary<string, string>
                {
                    ["id"] = id,
                    ["name"] = Json.Text(entry, "name"),
                    ["picture"] = Json.Text((entry["picture"] as JsonObject)?["data"] as JsonObject, "url"),
                };
                friends.Add(friend);
                if (isNewDay)
                {
                    CanSendTo(id, 1);
                    CanAskTo(id, 1);
                }
            }

            if (isNewDay)
            {
                DailyTime.Instance.IsNewDay = false;
            }

            completion?.Invoke();
        });
    }

    /// <summary>
    /// Loads the friends and their levels for the level path, which shows their pictures from the friends' levels: the
    /// menu does so whenever it finds the player signed in, so that the pictures do not wait for the friends dialog.
    /// </summary>
    public void LoadFriendsForPath()
    {
        if (!CheckFbLoggedIn())
        {
            return;
        }

        var asked = identity;
        GetFriendsPlayingThisGame(
            () => LoadFriendLevel(() =>
            {
                if (asked == identity)
                {
                    LevelManager.Instance?.ShowListFriendLevel();
                }
            }),
            null);
    }

    /// <summary>Reads each friend's level in turn; always completes, with level 1 for whatever cannot be read.</summary>
    public void LoadFriendLevel(Action? completion) => Run(LoadFriendLevels(completion));

    public void LoadAvatarFriendByID(string id, Action<Sprite?>? action)
    {
        if (avatarFriends.TryGetValue(id, out var cached))
        {
            action?.Invoke(cached);
            return;
        }

        var asked = identity;
        Graph(GetPictureQuery(id, PictureSize, PictureSize), answer =>
        {
            var picture = answer.Error is null ? Portraits.Of(answer.Picture) : null;
            if (picture is not null && asked == identity)
            {
                avatarFriends[id] = picture;
            }

            action?.Invoke(picture);
        });
    }

    public void CanSendTo(string id, int value) => Prefs.SetInt("send_" + id, value);

    public bool CanSendTo(string id) => Prefs.GetInt("send_" + id, 1) == 1;

    public void CanAskTo(string id, int value) => Prefs.SetInt("ask_" + id, value);

    public bool CanAskTo(string id) => Prefs.GetInt("ask_" + id, 1) == 1;

    public void SendEnergy(int amount, IReadOnlyList<string> ids, Action<bool>? action) =>
        Request(MESSAGEPARAM.SEND_ENERGY, amount, ids, cancelled => action?.Invoke(cancelled));

    public void SendGem(int amount, IReadOnlyList<string> ids, Action? action) =>
        Request(MESSAGEPARAM.SEND_GEM, amount, ids, _ => action?.Invoke());

    public void AskEnergy(int amount, IReadOnlyList<string> ids, Action<bool>? action) =>
        Request(MESSAGEPARAM.ASK_ENERGY, amount, ids, cancelled => action?.Invoke(cancelled));

    public void AskGem(int amount, IReadOnlyList<string> ids, Action? action) =>
        Request(MESSAGEPARAM.ASK_GEM, amount, ids, _ => action?.Invoke());

    /// <summary>Reads every pending request; none and -1 when the read fails.</summary>
    public void GetAllRequest(Action<List<RequestParam>?>? list, Action<int>? count) => Graph(RequestsQuery, answer =>
    {
        if (answer.Error is not null || Json.Parse(answer.RawResult) is not { } read)
        {
            list?.Invoke(null);
            count?.Invoke(-1);
            return;
        }

        var requests = Json.Data(read).Select(ToRequest).OfType<RequestParam>().ToList();
        if (currentUser is { } user)
        {
            GiftLedger.Settle(user.UserId, requests.Select(request => request.reqID).ToHashSet());
            requests.RemoveAll(request => GiftLedger.IsWorking(user.UserId, request.reqID));
        }

        list?.Invoke(requests);
        count?.Invoke(requests.Count(request => PopupFacebook.IsShow(request.message)));
    });

    /// <summary>Counts the pending requests of the four kinds; 0 without a login, no answer when the read fails.</summary>
    public void CheckRequest(Action<int> count)
    {
        if (!GameServices.Social.IsLoggedIn)
        {
            count(0);
            return;
        }

        GetAllRequest(null, number =>
        {
            if (number >= 0)
            {
                count(number);
            }
        });
    }

    /// <summary>Deletes a request; the action hears whether it is gone.</summary>
    public void DeleteRequest(string id, Action<bool> action) =>
        GraphDelete("/" + id, answer => action(answer.Error is null));

    /// <summary>Offers the store page to share.</summary>
    public void Invite2() =>
        ServiceSheet.Present(new ShareSheet(Invitation, VantorManager.Instance.Settings.storePage));

    /// <summary>An invitation as a request to nobody in particular.</summary>
    public void InviteFriend(string name) => GameServices.Social.AppRequest(
        Localization.Text("popup_facebook", 27), [], "", Localization.Text("popup_facebook", 28), _ => { });

    /// <summary>A request without a sender, a receiver or a message is no request.</summary>
    private static RequestParam? ToRequest(JsonObject entry)
    {
        if (entry["from"] is not JsonObject from || entry["to"] is not JsonObject to
            || entry["message"] is not JsonValue)
        {
            return null;
        }

        return new RequestParam(
            Json.Text(from, "name"), Json.Text(from, "id"), Json.Text(entry, "message"), Json.Text(to, "name"),
            Json.Text(to, "id"), Json.Text(entry, "id"), Json.Text(entry, "data"));
    }

    /// <summary>A request that fails counts as cancelled, and the player is told that the network cannot be reached.</summary>
    private void Request(string kind, int amount, IReadOnlyList<string> ids, Action<bool> answered) =>
        GameServices.Social.AppRequest(
            kind, ids, RequestData(amount, Hub.PlayerData.currentLevel), nameUser,
            answer =>
            {
                if (answer.Error is not null)
                {
                    Toast.Instance.ShowText(Localization.Text("item_facebook", 6));
                }

                answered(answer.Cancelled || answer.Error is not null);
            });

    private IEnumerator<Wait> LoadFriendLevels(Action? completion)
    {
        if (FirebaseUtility.Instance is not { } cloud)
        {
            Log.Info("The friends' levels cannot be read: there is no cloud.");
        }
        else
        {
            var asked = identity;
            foreach (var id in friends.Select(friend => friend["id"]).ToList())
            {
                int? level = null;
                cloud.ReadCurrentLevelPlayer(id, read => level = read);
                yield return Wait.Until(() => level is not null);

                // Signed out meanwhile: these are another account's friends, whom the next one must not inherit.
                if (asked != identity)
                {
                    yield break;
                }

                friendLevel[id] = level!.Value;
            }
        }

        completion?.Invoke();
    }
}
