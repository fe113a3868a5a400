/*
 * Checks how a login begins, fails and ends, and what it leaves in the cloud. The tests sign in
 * through the driver or call FacebookAuth with a token directly, then read the state from
 * Authentication and the uploaded nodes from the cloud. The link set by SetFbConfirm is separate
 * from being signed in, and it decides whether signing out or going to the background uploads
 * anything.
 */
namespace Hearthlow.Game.Tests.Online.Social;

public sealed class SignInTests
{
    private static Authentication Auth => Authentication.Instance;

    [Fact]
    public void A_kept_login_signs_in_without_any_dialog_and_no_login_ends_in_error()
    {
        var player = SocialDriver.InMenu();
        // With no kept login the start-up attempt has already ended, and ERROR is the resting
        // state of a signed-out player.
        Assert.Equal(LogginStatus.ERROR, Auth.LG_STATUS);

        player.SignInAs(SampleCloud.Mia);
        player.Game.Advance(1);

        Assert.Equal(LogginStatus.LOGGED, Auth.LG_STATUS);
        Assert.Empty(player.Game.Dialogs);
        Assert.Equal(("Mia", SampleCloud.Mia), (Auth.NameUser, Auth.UserId));
        Assert.Contains("Mia", player.Game.Texts);
    }

    /// <summary>
    /// A hang is reported as cancelled once the time-out has passed. The last row has no fault at
    /// all: its made-up token is refused with the same words as a failure.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.Fail, "SignIn With Credential encountered an error!")]
    [InlineData(ServiceFault.Cancel, "SignIn With Credential was cancelled!")]
    [InlineData(ServiceFault.Hang, "SignIn With Credential was cancelled!")]
    [InlineData(ServiceFault.None, "SignIn With Credential encountered an error!")]
    public void A_sign_in_that_fails_or_hangs_or_shows_a_token_never_issued_ends_in_error(ServiceFault fault, string said)
    {
        var player = SocialDriver.InMenu();
        GameServices.Faults.Set(ServiceCall.SignIn, fault);
        var token = fault == ServiceFault.None ? "made-up-token" : GameServices.CloudFile.NewSession(SampleCloud.Mia);
        List<string> errors = [];

        Auth.FacebookAuth(token, errors.Add, null, null);
        player.Game.Advance(Authentication.GraphTimeOut + 1);

        // Exactly one message, so a time-out may not report a second time after a failure.
        Assert.Equal([said], errors);
        Assert.Equal(LogginStatus.ERROR, Auth.LG_STATUS);
        Assert.Null(GameServices.SignIn.CurrentUser);
    }

    [Fact]
    public void The_name_and_picture_are_asked_for_once_and_only_while_signed_in()
    {
        var player = SocialDriver.InMenu();
        List<string> heard = [];
        Auth.GetAvatarAndName(_ => heard.Add("picture"), heard.Add);
        player.Game.Advance(1);
        Assert.Empty(heard);

        player.SignInAs(SampleCloud.Mia);
        player.Game.Advance(1);
        // Both calls would now fail, so the second request can only be answered from what the
        // sign-in fetched. No game time passes before the check either: the answers come at once,
        // name first.
        GameServices.Faults.Set(ServiceCall.Profile, ServiceFault.Fail);
        GameServices.Faults.Set(ServiceCall.Picture, ServiceFault.Fail);
        Auth.GetAvatarAndName(_ => heard.Add("picture"), heard.Add);

        Assert.Equal(["Mia", "picture"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signing_out_uploads_first_only_while_linked_and_forgets_the_friends(bool linked)
    {
        var player = SocialDriver.InMenu(level: 20);
        player.SignInAs(SampleCloud.Mia);
        Auth.SetFbConfirm(linked ? 1 : 0);
        // The levels are loaded only when the friends list is in, as it names whose levels to
        // read.
        Auth.GetFriendsPlayingThisGame(() => Auth.LoadFriendLevel(null), null);
        player.Game.Advance(3);
        Assert.NotEmpty(Auth.FriendLevel);

        Auth.SignOut();

        // Checked with no game time after SignOut, so the upload has to be in the cloud by the
        // time the call returns.
        Assert.Equal(linked, player.CloudNode("UserData/uid-mia/PlayerInfo") is not null);
        Assert.Equal(linked ? "\"20\"" : null, player.CloudNode($"UserLevel/Users/{SampleCloud.Mia}"));
        Assert.Empty(Auth.Friends);
        Assert.Empty(Auth.FriendLevel);
        Assert.False(Auth.CheckFbLoggedIn());
        // The link outlives the sign-out, though the friends and the login are gone.
        Assert.Equal(linked, Auth.GetFbConfirm());
    }

    [Fact]
    public void Going_to_the_background_uploads_only_while_linked()
    {
        var player = SocialDriver.InMenu(level: 20);
        player.SignInAs(SampleCloud.Mia);
        // The same player goes away twice, first unlinked and then linked, so the link is the only
        // difference between the two results.
        player.Game.GoAway(TimeSpan.FromMinutes(1));
        Assert.Null(player.CloudNode("UserData/uid-mia/PlayerInfo"));

        Auth.SetFbConfirm(1);
        player.Game.GoAway(TimeSpan.FromMinutes(1));
        Assert.NotNull(player.CloudNode("UserData/uid-mia/PlayerInfo"));
    }

    [Fact]
    public void The_window_focus_never_reaches_the_time_scale()
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        // Zero, as in a paused game, would be lost if coming back to the window set the scale to
        // its running value.
        GameTime.Scale = 0;
        player.Game.GoAway(TimeSpan.FromSeconds(5));
        Assert.Equal(0, GameTime.Scale);
    }
}
