using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

// The menu's side of the social login: the avatar button and what a tap on it leads to.
public sealed partial class ScreenMainMenu
{
    /// <summary>How long the menu waits for the start-up sign-in, or for the friends, before it gives up.</summary>
    private const float SocialPatience = 15;

    private const float SpinnerDelay = 1;

    private bool isLoadedFriend;
    private bool isLoadedLevelFriend;
    private bool isError;

    public MenuButton SocialButton { get; } = new(Art.Glyphs.Friends, Localization.Text("social_button", 0), OnSocialTap);

    /// <summary>The player's picture, or <see cref="fbIcon"/>.</summary>
    public Picture fbAvatar => SocialButton.Icon;

    public Sprite fbIcon => Art.Glyphs.Friends;

    /// <summary>The hint that logging in pays gems.</summary>
    public Picture fbGemIcon { get; } = Kit.Icon(Art.Gem, 34).At(-34, 30);

    public Label userNameText => SocialButton.Caption;

    private static Authentication Auth => Authentication.Instance;

    /// <summary>Signed in and linked: the friends; signed in: the cloud copy, or the link; otherwise the login offer.</summary>
    public void OnClickLoginFB()
    {
        if (IsBusy || PopupManager.Instance.IsAnyOpen)
        {
            return;
        }

        if (Auth.CheckFbLoggedIn() && Auth.GetFbConfirm())
        {
            (isLoadedFriend, isLoadedLevelFriend, isError) = (false, false, false);
            Auth.GetFriendsPlayingThisGame(() => isLoadedFriend = true, _ => isError = true);
            Run(WaitFB());
        }
        else if (Auth.CheckFbLoggedIn() && !Auth.IsCloudKnown)
        {
            // The first read of this sign-in failed: read again before offering anything.
            Run(CloudLink.ReadAgain(CloudLink.Continue));
        }
        else if (Auth.CheckFbLoggedIn())
        {
            // The offer if the cloud holds a copy; with none (a login kept from a run that ended before it was linked),
            // this progress is linked, as at a first login without a copy.
            CloudLink.Continue();
        }
        else
        {
            PopupManager.Instance.Open(Dialogs.PopupConnectWithFacebook);
        }
    }

    /// <summary>Shows the player's picture and name, or the login button, and counts the gifts waiting.</summary>
    public void CheckFbLoggedIn() => Run(waitLoadFB());

    public void ShowSocialPicture(Sprite? picture)
    {
        fbAvatar.Sprite = picture ?? fbIcon;
        fbAvatar.FitIn(picture is null ? 62 : 74, picture is null ? 62 : 74);
        fbGemIcon.Hide();
    }

    public void ShowSocialName(string name)
    {
        userNameText.Text = name;
        userNameText.CutsToWidth = true;
        userNameText.Show();
    }

    public IEnumerator<Wait> WaitFB()
    {
        WaitDialog.Open();
        yield return Wait.For(ServiceWatch.Watch(() => isLoadedFriend || isError, SocialPatience, () => isError = true));
        if (isError)
        {
            yield return Wait.For(WaitDialog.CloseAll());
            Toast.Instance.ShowText(Localization.Text("item_facebook", 6));
            yield break;
        }

        Auth.LoadFriendLevel(() => isLoadedLevelFriend = true);
        yield return Wait.Until(() => isLoadedLevelFriend);
        yield return Wait.For(WaitDialog.CloseAll());
        PopupManager.Instance.Open(Dialogs.PopupFacebook);
    }

    public IEnumerator<Wait> waitLoadFB()
    {
        // A start-up sign-in that answers within a moment needs no spinner.
        for (var waited = 0f; Auth.LG_STATUS == LogginStatus.NONE && waited < SpinnerDelay; waited += GameTime.RealDelta)
        {
            yield return Wait.NextFrame;
        }

        if (Auth.LG_STATUS == LogginStatus.NONE)
        {
            WaitDialog.Open();
            yield return Wait.For(ServiceWatch.Watch(() => Auth.LG_STATUS != LogginStatus.NONE, SocialPatience, () => { }));
            yield return Wait.For(WaitDialog.Close());
        }

        if (Auth.CheckFbLoggedIn())
        {
            Auth.GetAvatarAndName(ShowSocialPicture, ShowSocialName);
            Auth.LoadFriendsForPath();
            fbGemIcon.Hide();
        }
        else
        {
            fbAvatar.Sprite = fbIcon;
            fbAvatar.FitIn(62, 62);
            fbGemIcon.Show();
            userNameText.Text = Localization.Text("social_button", 0);
            userNameText.CutsToWidth = false;
        }

        Auth.CheckRequest(count => DailyTime.Instance.GiftFB = count);
    }

    private static void OnSocialTap() => Instance?.OnClickLoginFB();
}
