/*
 * Drives the main menu's social side against a sample cloud: the social button, the picture, name
 * and gift count, the settings' copy button and the friends' pins on the level path. Each test
 * starts a player in the menu, sets up faults or cloud data, signs in and advances game time until
 * the answers are in. The pin tests then open the path with ShowPopupUpgradeNow and read the
 * active LevelFriendUI nodes by the level they hang on. Cloud data and faults are shared through
 * GameServices, so they must be set before the call that is meant to meet them.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Online.Social;

public sealed class MenuSocialTests
{
    /// <summary>
    /// Looked up afresh at each use, because a test may put a new Authentication in the scene
    /// halfway through.
    /// </summary>
    private static Authentication Auth => Authentication.Instance;

    [Fact]
    public void Signed_out_the_button_offers_the_login_and_asks_the_network_nothing()
    {
        var player = SocialDriver.InMenu();
        Assert.True(ScreenMainMenu.Instance!.fbGemIcon.Node.Active);
        // A friends request would now fail, so the result expected below has to come about without
        // one.
        GameServices.Faults.Set(ServiceCall.Friends, ServiceFault.Fail);

        player.TapSocialButton();

        Assert.Equal([Dialogs.PopupConnectWithFacebook], player.Game.Dialogs);
        Assert.False(player.Game.IsSheetOpen);
    }

    [Fact]
    public void Signed_in_but_not_linked_the_button_offers_the_cloud_copy()
    {
        var player = SocialDriver.InMenu(level: 5);
        // Signing in does not link the account by itself; with no SetFbConfirm the button stops at
        // the confirmation.
        player.SignInAs(SampleCloud.Theo);

        player.TapSocialButton();

        Assert.Equal([Dialogs.PopupConfirmToLogin], player.Game.Dialogs);
    }

    /// <summary>
    /// Only the friends list decides whether the dialog opens: when it fails or hangs the notice
    /// shows instead, but when just the reads hang, as in the third row, the dialog still opens.
    /// The last row is the plain case without a fault.
    /// </summary>
    [Theory]
    [InlineData(ServiceCall.Friends, ServiceFault.Fail, false)]
    [InlineData(ServiceCall.Friends, ServiceFault.Hang, false)]
    [InlineData(ServiceCall.Read, ServiceFault.Hang, true)]
    [InlineData(ServiceCall.Friends, ServiceFault.None, true)]
    public void Any_friend_failure_ends_the_wait_with_the_notice_and_no_dialog_left(
        ServiceCall call, ServiceFault fault, bool opens)
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        Auth.SetFbConfirm(1);
        GameServices.Faults.Set(call, fault);

        player.TapSocialButton();
        // A hanging call ends only by a time-out, so this runs until the wait is over and not for
        // a fixed time; the short advance after it lets the dialog or the notice come up.
        player.Game.AdvanceUntil(() => !player.IsWaiting, limit: 60);
        player.Game.Advance(0.6f);

        Assert.Equal(opens ? [Dialogs.PopupFacebook] : [], player.Game.Dialogs);
        Assert.Equal(!opens, player.Game.Texts.Contains(Localization.Text("item_facebook", 6)));
    }

    [Fact]
    public void Offline_the_friends_fail_with_the_host_error()
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        // The connection goes only after the sign-in, so the error below belongs to the friends
        // request alone.
        GameServices.Connectivity.IsOnline = false;
        string? error = null;

        Auth.GetFriendsPlayingThisGame(null, text => error = text);
        player.Game.Advance(1);

        Assert.Equal("Cannot resolve destination host", error);
    }

    [Fact]
    public void The_menu_shows_the_picture_and_name_and_counts_the_gifts()
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        player.Game.Advance(1);

        var menu = ScreenMainMenu.Instance!;
        Assert.Equal("online/avatars#face-1", menu.fbAvatar.Sprite?.Name);
        Assert.Equal("Mia", menu.userNameText.Text);
        Assert.False(menu.fbGemIcon.Node.Active);
        Assert.Equal(4, DailyTime.Instance.GiftFB);

        // The answers were in long before the network's time-out, which must not answer them a second time.
        player.Game.Advance(Authentication.GraphTimeOut + 1);
        Assert.Equal(("online/avatars#face-1", "Mia"), (menu.fbAvatar.Sprite?.Name, menu.userNameText.Text));
        Assert.Equal(4, DailyTime.Instance.GiftFB);
    }

    /// <summary>Gifts taken meanwhile on another computer: the menu, as it comes up again, counts none.</summary>
    [Fact]
    public void The_gift_count_falls_to_none_when_the_gifts_have_gone_meanwhile()
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        player.Game.Advance(1);
        Assert.Equal(4, DailyTime.Instance.GiftFB);

        // The requests are deleted in the cloud file itself, behind the game's back, so only a
        // fresh count can bring 4 down to 0.
        foreach (var request in GameServices.CloudFile.RequestsTo(SampleCloud.Mia))
        {
            GameServices.CloudFile.DeleteRequest(request.Id, SampleCloud.Mia);
        }

        ScreenMainMenu.Instance!.CheckFbLoggedIn();
        player.Game.Advance(1);
        Assert.Equal(0, DailyTime.Instance.GiftFB);
    }

    /// <summary>A profile or a gift count that the network fails to give: no name under the picture, and no gifts.</summary>
    [Fact]
    public void A_profile_or_gift_count_that_the_network_fails_shows_no_name_and_no_gifts()
    {
        var player = SocialDriver.InMenu();
        // Signing in is what makes the menu ask for the profile and the gift count, so both faults
        // must be in place before it.
        GameServices.Faults.Set(ServiceCall.Profile, ServiceFault.Fail);
        GameServices.Faults.Set(ServiceCall.Requests, ServiceFault.Fail);
        player.SignInAs(SampleCloud.Mia);
        player.Game.Advance(1);

        Assert.Equal("", ScreenMainMenu.Instance!.userNameText.Text);
        Assert.Equal(0, DailyTime.Instance.GiftFB);
    }

    /// <summary>A new account takes the next of the eight portraits, round and round, and the menu shows it.</summary>
    [Theory]
    [InlineData(0, "face-7")]
    [InlineData(1, "face-8")]
    [InlineData(2, "face-1")]
    public void A_new_account_shows_the_next_portrait_in_turn(int others, string portrait)
    {
        var player = SocialDriver.InMenu();
        // Each account already there uses up a turn: with two others, faces 7 and 8 are gone and
        // Zoe wraps round to face 1. The others carry face 2 themselves, which shows that the turn
        // follows the number of accounts and not the pictures in use.
        for (var other = 0; other < others; other++)
        {
            GameServices.CloudFile.AddAccount($"Other {other}", picture: "face-2");
        }

        player.LogInAsNew("Zoe");
        player.ClaimLoginReward();

        Assert.Equal($"online/avatars#{portrait}", ScreenMainMenu.Instance!.fbAvatar.Sprite?.Name);
        Assert.Equal("Zoe", ScreenMainMenu.Instance.userNameText.Text);
    }

    [Fact]
    public void A_start_up_sign_in_that_never_answers_does_not_hold_the_spinner()
    {
        var player = SocialDriver.InMenu();
        GameServices.Faults.Set(ServiceCall.SignIn, ServiceFault.Hang);
        // A kept session is the player's id and an issued token with a space between them. It is
        // stored, and the fault set, before the new Authentication is added, so that its start-up
        // sign-in finds a login to try and then hangs on it.
        Prefs.SetText(GameServices.SocialSessionKey, $"{SampleCloud.Mia} {GameServices.CloudFile.NewSession(SampleCloud.Mia)}");
        GameServices.UseCloud(GameServices.CloudFile);
        Scenes.Add(new Authentication());
        ScreenMainMenu.Instance!.CheckFbLoggedIn();
        // Two seconds in, the spinner must still be there; otherwise its absence later would not
        // show that a time-out had ended it.
        player.Game.Advance(2);
        Assert.True(player.IsWaiting);

        player.Game.Advance(20);

        Assert.False(player.IsWaiting);
        Assert.Equal(LogginStatus.ERROR, Auth.LG_STATUS);
    }

    [Fact]
    public void Friends_pictures_stand_on_the_path_at_their_levels()
    {
        var player = SocialDriver.InMenu(level: 12);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);

        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);

        var pins = Scenes.FindAll<LevelFriendUI>().Where(pin => pin.Node.ActiveInTree).ToList();
        Assert.Equal([1, 5, 9, 12], pins.Select(pin => pin.Node.Parent!.Get<LevelUI>()!.Level).Order());
        // Friends may share a level, which still carries one pin, so the pin's friend need only be
        // one of those at that level.
        Assert.All(pins, pin => Assert.Contains(pin.FriendId, Candidates(pin.Node.Parent!.Get<LevelUI>()!.Level)));
    }

    /// <summary>
    /// Ben's level is the next restaurant's first, and Theo's stands behind the closed gate: neither has a pin here.
    /// The friends dialog puts the pins up again each time it shows, and they are not doubled.
    /// </summary>
    [Fact]
    public void Friends_pins_stand_only_on_the_shown_levels_of_this_restaurant_once_each_with_their_pictures()
    {
        var player = SocialDriver.InMenu(level: 8);
        // The node holds JSON text, so the inner quotes belong to the value. It is set before the
        // sign-in that reads the friends' levels.
        GameServices.CloudFile.SetNode($"UserLevel/Users/{SampleCloud.Ben}", "\"16\"");
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);
        // The pins are put up three times with no game time between; a pin left over from an
        // earlier round would show as a doubled level, such as 1, 1, 5, 5.
        for (int showing = 0; showing < 3; showing++)
        {
            LevelManager.Instance!.ShowListFriendLevel();
        }

        player.Game.Advance(1);

        var pins = Scenes.FindAll<LevelFriendUI>().Where(pin => pin.Node.ActiveInTree).ToList();
        Assert.Equal([1, 5], pins.Select(pin => pin.Node.Parent!.Get<LevelUI>()!.Level).Order());
        Assert.All(pins, pin => Assert.Equal(1, pin.Node.Opacity));
        LevelFriendUI atFive = pins.Single(pin => pin.Node.Parent!.Get<LevelUI>()!.Level == 5);
        // The unknown portrait here would mean that the friend's own picture never reached the
        // pin.
        Assert.NotEqual(Portraits.Unknown, atFive.avatar.Sprite);
    }

    [Fact]
    public void Friends_pins_show_whole_wherever_their_levels_do_and_keep_off_the_players_ring()
    {
        var player = SocialDriver.InMenu(level: 12);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);
        LevelManager path = LevelManager.Instance!;

        // The overlap equals the inner box only when none of it sticks out: a span from 0 to 10
        // against a window from 5 to 20 leaves 5 to 10, which is not the same box.
        static bool Within(Rect outer, Rect inner) => inner.Intersect(outer) == inner;
        // Tried where the path opens, at the player's own level or wherever it has scrolled to,
        // and again at offset 0.
        foreach (float offset in (float[])[path.scroll.Offset, 0])
        {
            path.scroll.ScrollTo(offset);
            // One step lets the nodes take up the new offset before their world boxes are read.
            player.Game.Step();
            Rect window = path.scroll.Node.WorldBox;
            var shown = Scenes.FindAll<LevelFriendUI>()
                .Where(pin => pin.Node.ActiveInTree && Within(window, pin.Node.Parent!.WorldBox)).ToList();
            // Assert.All passes on an empty list, so there must be at least one pin to look at.
            Assert.NotEmpty(shown);
            Assert.All(shown, pin => Assert.True(Within(window, pin.Pin.Node.WorldBox), $"{pin.FriendId} is cut"));
        }

        // The ring's own circle is 50 of the 132 points of its picture.
        Picture ring = path.ListLevels[11].border;
        (Vector2 middle, float radius) = (ring.Node.WorldBox.Center, ring.Node.WorldBox.Width * 50 / 132);
        // The list counts from 0, so index 11 is level 12, where the player stands and a friend
        // has a pin too.
        Rect pin = Scenes.FindAll<LevelFriendUI>().Single(pin => pin.Node.Parent == path.ListLevels[11].Node).Pin.Node.WorldBox;
        // Clamping the ring's centre to the pin's box gives the box's nearest point. For a centre
        // at (0, 15) and a box from 10 to 20 both ways that is (10, 15), 10 away, so the box is
        // clear of any circle with a smaller radius. A centre inside the box gives a distance of 0
        // and fails.
        Vector2 nearest = Vector2.Clamp(middle, new(pin.Left, pin.Bottom), new(pin.Right, pin.Top));
        Assert.True(Vector2.Distance(middle, nearest) > radius);
    }

    /// <summary>Opened once the friends' levels are in, or while they are still being read, one by one.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Friends_pictures_stand_on_the_path_before_the_friends_dialog_was_ever_opened(bool settled)
    {
        var player = SocialDriver.InMenu(level: 12);
        player.SignInAs(SampleCloud.Mia);
        // Unsettled, the path opens while levels are still arriving, so pins must also appear for
        // answers that come in after it is shown.
        if (settled)
        {
            player.Settle();
        }

        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);

        var pins = Scenes.FindAll<LevelFriendUI>().Where(pin => pin.Node.ActiveInTree);
        Assert.Equal([1, 5, 9, 12], pins.Select(pin => pin.Node.Parent!.Get<LevelUI>()!.Level).Order());
        Assert.False(PopupManager.Instance.IsOpen(Dialogs.PopupFacebook));
    }

    [Fact]
    public void The_settings_copy_the_signed_in_players_id_and_offer_nothing_while_signed_out()
    {
        var player = SocialDriver.InMenu();
        var settings = (PopupSetting)PopupManager.Instance.Open(Dialogs.PopupSetting)!;
        player.Game.Advance(1);
        Assert.False(settings.CopyButton.Node.Active);
        player.Game.Tap(settings.objClose);
        player.Game.Advance(1);

        player.SignInAs(SampleCloud.Mia);
        // The popup returned here is not kept: the tap below uses the one from the first opening,
        // so the test relies on the manager showing the same popup again.
        PopupManager.Instance.Open(Dialogs.PopupSetting);
        player.Game.Advance(1);
        player.Game.Tap(settings.CopyButton);

        // This is the uid under which the cloud keeps the player's data, not the id in
        // SampleCloud.Mia that keys the friends' levels.
        Assert.Equal("uid-mia", ((MemoryClipboard)GameServices.Clipboard).Text);
    }

    /// <summary>A friend who moves on to the next restaurant takes their pin along: it does not stay behind, however often the pins are put up.</summary>
    [Fact]
    public void Friends_pins_follow_their_levels_each_time_they_are_put_up_again()
    {
        var player = SocialDriver.InMenu(level: 12);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);
        // A function and not a stored list, so that each call reads the pins as they stand at that
        // moment.
        int[] PinnedLevels() => [.. Scenes.FindAll<LevelFriendUI>().Where(pin => pin.Node.ActiveInTree)
            .Select(pin => pin.Node.Parent!.Get<LevelUI>()!.Level).Order()];
        Assert.Equal([1, 5, 9, 12], PinnedLevels());

        // Everyone at level 5 has to move, since a single friend left there would keep a pin on
        // it.
        foreach (string friend in Candidates(5))
        {
            GameServices.CloudFile.SetNode($"UserLevel/Users/{friend}", "\"16\"");
        }

        bool isLoaded = false;
        // The new levels are in the cloud only; the path draws from FriendLevel, which has to be
        // loaded again before the pins can follow.
        Auth.LoadFriendLevel(() => isLoaded = true);
        player.Game.AdvanceUntil(() => isLoaded);
        for (int showing = 0; showing < 3; showing++)
        {
            LevelManager.Instance!.ShowListFriendLevel();
            player.Game.Advance(0.5f);
            Assert.Equal([1, 9, 12], PinnedLevels());
        }
    }

    /// <summary>Signed out while the friends' levels are still being read, the player sees no friend's pin on the path.</summary>
    [Fact]
    public void Signed_out_while_the_friends_levels_are_read_the_path_shows_no_pins()
    {
        var player = SocialDriver.InMenu(level: 12);
        player.SignInAs(SampleCloud.Mia);
        // No game time passes between the sign-in and the sign-out, so the reads are still open;
        // settling afterwards gives late answers their chance to do harm.
        Auth.SignOut();
        player.Settle();

        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);

        Assert.DoesNotContain(Scenes.FindAll<LevelFriendUI>(), pin => pin.Node.ActiveInTree);
    }

    /// <summary>
    /// Signed out while Mia's friends' levels are still being read, then signed in as Theo: Theo is one of Mia's
    /// friends, and what the old read finds is not taken for his, so he is not a friend of his own on his path.
    /// </summary>
    [Fact]
    public void A_read_of_friends_levels_cut_short_by_a_sign_out_leaves_nothing_to_the_next_account()
    {
        var player = SocialDriver.InMenu(level: 12);
        player.SignInAs(SampleCloud.Mia);
        Auth.SignOut();
        player.SignInAs(SampleCloud.Theo);
        player.Settle();

        Assert.Equal(LogginStatus.LOGGED, Auth.LG_STATUS);
        Assert.DoesNotContain(SampleCloud.Theo, Auth.FriendLevel.Keys);
        ScreenMainMenu.Instance!.ShowPopupUpgradeNow(1, 0);
        player.Game.Advance(2);
        var pins = Scenes.FindAll<LevelFriendUI>().Where(pin => pin.Node.ActiveInTree).Select(pin => pin.FriendId).ToList();
        // Without any pins, Theo's absence from them would prove nothing.
        Assert.NotEmpty(pins);
        Assert.DoesNotContain(SampleCloud.Theo, pins);
    }

    /// <summary>
    /// Ids of the friends at the level, in order, taken from the levels loaded so far; empty until
    /// they have been loaded.
    /// </summary>
    private static string[] Candidates(int level) =>
        [.. Auth.FriendLevel.Where(friend => friend.Value == level).Select(friend => friend.Key).Order()];
}
