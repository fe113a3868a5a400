namespace PanneryGame.FirebaseFB;

/// <summary>
/// The player's online identity: the social-network login, the cloud sign-in that follows it, the player's name and
/// picture, the cloud records as last read, and the friends. While the cloud link is set, the progress is uploaded
/// whenever the app goes to the background or quits.
/// </summary>
public sealed partial class Authentication : Singleton<Authentication>
{
    public const string FB_CONFIRM = "FB_CONFIRM";

    /// <summary>The error that a friend or login request reports while the network cannot be reached.</summary>
    public const string NoConnection = LocalSocialNetwork.Unreachable;

    private const float SignInTimeOut = 10;

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    private CloudUser? currentUser;
    private Sprite? avatarUser;
    private string nameUser = "";
    private string userId = "";
    private ManagerDataGame.PlayerDataSave? currentUserData;
    private ManagerDataGame.RestaurentDataSave[]? resData;
    private LogginStatus logginStatus;

    /// <summary>Counts the sign-ins and sign-outs, so that an answer to an earlier one is known for stale.</summary>
    private int identity;

    public CloudUser? CurrentUser => currentUser;

    public ManagerDataGame.PlayerDataSave? CurrentUserData => currentUserData;

    public ManagerDataGame.RestaurentDataSave[]? ResData => resData;

    public string NameUser => nameUser;

    /// <summary>The player's social-network id; empty until the profile request has answered.</summary>
    public string UserId => userId;

    public LogginStatus LG_STATUS => logginStatus;

    public bool CheckFbLoggedIn() => logginStatus == LogginStatus.LOGGED;

    public bool GetFbConfirm() => Prefs.GetInt(FB_CONFIRM) == 1;

    public void SetFbConfirm(int value) => Prefs.SetInt(FB_CONFIRM, value);

    /// <summary>The full login: the social network, the cloud sign-in, the cloud read, then the name and picture.</summary>
    public void SignIn(
        Action<Sprite?>? avatar,
        Action<string>? name,
        Action<string>? error,
        Action<ManagerDataGame.PlayerDataSave?, ManagerDataGame.RestaurentDataSave[]?, bool>? result)
    {
        GameServices.Social.LogInWithReadPermissions(ReadPermissions, login =>
        {
            if (login.Error is { } failure)
            {
                error?.Invoke(failure);
            }
            else if (!login.Cancelled && GameServices.Social is { IsLoggedIn: true, AccessToken: { } token })
            {
                FacebookAuth(token, error, result, () => MainThread.Post(() => GetAvatarAndName(avatar, name)));
            }
            else
            {
                error?.Invoke("Cancelled facebook login!");
            }
        });
    }

    /// <summary>Signs in to the cloud with the social network's token; gives up after ten seconds.</summary>
    public void FacebookAuth(
        string token,
        Action<string>? error,
        Action<ManagerDataGame.PlayerDataSave?, ManagerDataGame.RestaurentDataSave[]?, bool>? result,
        Action? completion)
    {
        var attempt = ++identity;
        var isOver = false;
        GameServices.SignIn.SignInWithCredential(token, answer => Finish(answer));
        MainThread.PostAfter(SignInTimeOut, () => Finish(new SignInResult(null, IsCanceled: true)));

        void Finish(SignInResult answer)
        {
            if (isOver || attempt != identity)
            {
                return;
            }

            isOver = true;
            if (answer.User is null)
            {
                error?.Invoke(answer.IsCanceled
                    ? "SignIn With Credential was cancelled!"
                    : "SignIn With Credential encountered an error!");
                logginStatus = LogginStatus.ERROR;
                return;
            }

            currentUser = answer.User;
            GetUserData(result);
            logginStatus = LogginStatus.LOGGED;
            completion?.Invoke();
        }
    }

    /// <summary>Hands over the player's name and picture, or asks for them and shows them in the menu.</summary>
    public void GetAvatarAndName(Action<Sprite?>? avatar, Action<string>? name)
    {
        if (!CheckFbLoggedIn())
        {
            return;
        }

        var asked = identity;
        if (nameUser.Length == 0)
        {
            Graph("/me", answer =>
            {
                if (asked == identity)
                {
                    OnProfile(answer);
                }
            });
        }
        else
        {
            name?.Invoke(nameUser);
        }

        if (avatarUser is null)
        {
            Graph("/me/picture?type=square&height=128&width=128", answer =>
            {
                if (asked == identity)
                {
                    avatarUser = Portraits.Of(answer.Picture);
                    MainThread.Post(() => UserAvatarPerformAction(avatarUser));
                }
            });
        }
        else
        {
            avatar?.Invoke(avatarUser);
        }
    }

    /// <summary>Uploads first while the cloud link is set, then forgets the identity and logs out.</summary>
    public void SignOut()
    {
        if (GetFbConfirm())
        {
            SaveUserData();
        }

        OnReset();
        GameServices.Social.LogOut();
        GameServices.SignIn.SignOut();
    }

    public void OnReset()
    {
        identity++;
        logginStatus = LogginStatus.LOGGOUT;
        (currentUser, avatarUser, currentUserData, resData) = (null, null, null, null);
        (nameUser, userId) = ("", "");
        ResetCloudRead();
        isLevelOwed = false;
        avatarFriends.Clear();
        friendLevel.Clear();
        friends.Clear();
    }

    public void UserAvatarPerformAction(Sprite? sprite) => ScreenMainMenu.Instance?.ShowSocialPicture(sprite);

    public void UserNamePerformAction(string text) => ScreenMainMenu.Instance?.ShowSocialName(text);

    protected override void OnAwake()
    {
        logginStatus = LogginStatus.NONE;
        if (FirebaseUtility.Instance is null)
        {
            FirebaseUtility.Instance = new FirebaseUtility(() => GameServices.Cloud);
            var url = FirebaseUtility.RealtimeDatabaseUrl;
            Log.Info($"The cloud database: {(url.Length > 0 ? url : "in memory")}.");
        }
        if (!GameServices.Social.IsInitialized)
        {
            GameServices.Social.Init(InitComplete, OnHideUnity);
        }
        else
        {
            GameServices.Social.ActivateApp();
            InitComplete();
        }
    }

    protected override void OnQuit() => UploadIfLinked();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            UploadIfLinked();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            UploadIfLinked();
        }
    }

    /// <summary>The social network would raise this when it covers the game; the local one never does.</summary>
    private static void OnHideUnity(bool shown) => GameTime.Scale = shown ? 1 : 0;

    private void InitComplete()
    {
        if (GameServices.Social is { IsLoggedIn: true, AccessToken: { } token })
        {
            FacebookAuth(token, null, null, null);
        }
        else
        {
            logginStatus = LogginStatus.ERROR;
        }
    }

    private void OnProfile(GraphResult answer)
    {
        if (answer.Error is not null || Json.Parse(answer.RawResult) is not { } profile)
        {
            nameUser = "";
            MainThread.Post(() => UserNamePerformAction(""));
            return;
        }

        nameUser = Json.Text(profile, "name");
        userId = Json.Text(profile, "id") is var id && FirebaseUtility.IsSoundId(id) ? id : userId;
        WriteOwedLevel();
        MainThread.Post(() => UserNamePerformAction(nameUser));
    }

    private void UploadIfLinked()
    {
        if (GetFbConfirm())
        {
            SaveUserData();
        }
    }
}
