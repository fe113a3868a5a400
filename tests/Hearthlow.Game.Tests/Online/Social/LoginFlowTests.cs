/*
 * Drives login, linking, taking over a cloud copy and logout through the game's own dialogs, and
 * checks what the player sees, what the local progress holds and what the cloud file holds. A test
 * starts with SocialDriver.InMenu, then logs in through the sheet or puts an account in place with
 * SignInAs, which leaves the progress unlinked. The statics behind Auth, Hub and GameServices are
 * shared by the game and the test, so the player must be built before they are used. Many checks
 * guard one rule: until the player agrees, neither the progress on this computer nor the copy in
 * the cloud may replace the other. GameServices.Faults makes single service calls fail or hang to
 * try that rule under breakdowns.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Online.Social;

public sealed class LoginFlowTests
{
    private static Authentication Auth => Authentication.Instance;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// Looked up by key and index, so the tests keep to whatever wording the game itself shows. It
    /// is checked for absence as well as presence.
    /// </summary>
    private static string LoginFailure => Localization.Text("item_facebook", 7);

    /// <summary>
    /// Each row pairs a dialog with texts that must be on screen while it is open. Their order does
    /// not matter and other texts may be there too, since each is looked for by itself.
    /// </summary>
    public static TheoryData<Dialogs, string[]> DialogTexts => new()
    {
        {
            Dialogs.PopupConnectWithFacebook,
            ["Play with friends", "Keep your kitchen safe", "Log in to keep a copy of your progress and play it on any computer.",
                "Send and ask for energy with your friends!", "Log in", "30"]
        },
        {
            Dialogs.PopupConfirmToLogin,
            ["Cloud progress found", "Load the progress saved in the cloud? It replaces the progress on this computer.", "Yes",
                "LEVEL 12", "240", "3650"]
        },
        { Dialogs.PopupRewardLogin, ["WELCOME GIFT", "Thanks for logging in! Here is a gift for you.", "Claim", "30", "30m"] },
        {
            Dialogs.PopupLogoutFB,
            ["Log out", "Are you sure you want to log out?", "Your progress stays safe in the cloud.", "Yes", "No"]
        },
    };

    /// <summary>Each dialog as it shows to Theo, whose cloud copy is at level 12 with 240 gems and 3650 gold.</summary>
    [Theory]
    [MemberData(nameof(DialogTexts))]
    public void Each_login_dialog_shows_its_own_texts(Dialogs dialog, string[] texts)
    {
        // The local level of 5 differs from the copy's 12, so the text LEVEL 12 can only come from
        // the cloud.
        var player = SocialDriver.InMenu(level: 5);
        player.SignInAs(SampleCloud.Theo);

        PopupManager.Instance.Open(dialog);
        player.Game.Advance(1);

        Assert.Equal([dialog], player.Game.Dialogs);
        Assert.All(texts, text => Assert.Contains(text, player.Game.Texts));
    }

    [Fact]
    public void The_login_sheet_names_every_account_and_shows_only_a_spinner_once_a_choice_is_made()
    {
        var player = SocialDriver.InMenu();
        // StartLogin can return null when no sheet comes up, as the breakdown test at the end
        // allows for; here a sheet is required.
        var sheet = player.StartLogin()!;

        Assert.All(
            ["Log in", "Your account lives on this computer only. No real social network is used.", "Who is playing?",
                "Create", "Cancel", "Mia", "Ana"],
            text => Assert.Contains(text, player.Game.Texts));
        // The names must come in this order, which later lines rely on when they pick the last
        // button for Theo.
        Assert.Equal(
            ["Mia", "Ana", "Ben", "Cleo", "Dev", "Theo"],
            sheet.AccountButtons.Select(button => button.Node.GetAll<Label>().Single().Text));
        // A button may hold several pictures, and the last one is the face. Dev, the fifth
        // account, shows the portrait for an unknown face.
        Assert.Equal(
            ["online/avatars#face-1", "online/avatars#face-2", "online/avatars#face-7", "online/avatars#face-6",
                Portraits.Unknown.Name, "online/avatars#face-5"],
            sheet.AccountButtons.Select(button => button.Node.GetAll<Picture>().Last().Sprite?.Name));
        Assert.DoesNotContain("No accounts yet. Name one below to start.", player.Game.Texts);
        Assert.DoesNotContain(Art.Effects.Spinner.Name, player.Game.Pictures);

        // The last account is Theo, who has a copy in the cloud, so his login ends in the offer
        // awaited below and not in a reward.
        player.Choose(sheet, sheet.AccountButtons[^1]);
        Assert.False(sheet.CancelButton.Node.ActiveInTree || sheet.CreateButton.Node.ActiveInTree);
        Assert.Contains(Art.Effects.Spinner.Name, player.Game.Pictures);
        player.Game.AdvanceUntil(() => !player.Game.IsSheetOpen);
        player.Game.Step(2);
        // The sheet has closed but the login is still running, so the wait must go on without a
        // gap until the offer opens.
        Assert.True(player.IsWaiting);
        player.Game.AwaitDialog<PopupConfirmToLogin>();
        Assert.False(player.IsWaiting);
    }

    [Fact]
    public void A_first_link_uploads_links_and_pays_its_reward_once()
    {
        var player = SocialDriver.InMenu(level: 20);
        // Both are read before the login, as the reward is checked by difference. The energy part
        // of the reward is a length of time, so it is the timer that is read.
        var (gems, energy) = (Hub.PlayerData.Gem, TimeEnergyVoCuc.Instances.TimeCurrent);

        player.LogInAsNew("Zoe");
        player.Game.AwaitScene(Config.NameSceneMain);
        var reward = player.Game.AwaitDialog<PopupRewardLogin>();
        // With no close button, the reward can only be left by claiming it.
        Assert.Null(reward.objClose);
        // Two quick taps try to claim twice; the exact gem count below would show a second
        // payment.
        player.Game.DoubleTap(reward.ClaimButton);
        player.Game.Advance(3);

        // The account is made during the test, so its ids are not known beforehand and are looked
        // up by name.
        var zoe = GameServices.CloudFile.Accounts().Single(account => account.Name == "Zoe");
        var uid = GameServices.CloudFile.UserIdOf(zoe.SocialId);
        Assert.True(Auth.GetFbConfirm());
        Assert.NotNull(player.CloudNode($"UserData/{uid}/PlayerInfo"));
        // The level is kept apart from the progress and under the social id, not the cloud id. It
        // is stored as a JSON string, hence the quotes around 20.
        Assert.Equal("\"20\"", player.CloudNode($"UserLevel/Users/{zoe.SocialId}"));
        Assert.Equal(gems + CloudLink.RewardGems, Hub.PlayerData.Gem);
        // The timer runs down while the scenes and the dialog play, so up to 30 seconds less than
        // the full reward is accepted, but nothing above it.
        Assert.InRange(TimeEnergyVoCuc.Instances.TimeCurrent, energy + CloudLink.RewardEnergySeconds - 30, energy + CloudLink.RewardEnergySeconds);
        Assert.True(Hub.isTimeVoCuc);
        Assert.Empty(player.Game.Dialogs);
    }

    /// <summary>
    /// A login kept from a run that ended before its first link, and no copy in the cloud: the social button links this
    /// progress and pays the first link's reward, as a first login without a copy does.
    /// </summary>
    [Fact]
    public void A_kept_login_that_never_linked_and_has_no_cloud_copy_links_this_progress_at_the_social_button()
    {
        var player = SocialDriver.InMenu(level: 20);
        var gems = Hub.PlayerData.Gem;
        player.SignInAs(SampleCloud.Mia);
        // A known cloud with no user data means that the read succeeded and found no copy. A
        // failed read leaves IsCloudKnown false instead, and only the first case allows linking
        // without a further read.
        Assert.True(Auth.IsCloudKnown);
        Assert.Null(Auth.CurrentUserData);
        Assert.False(Auth.GetFbConfirm());

        player.TapSocialButton();
        player.ClaimLoginReward();

        Assert.True(Auth.GetFbConfirm());
        Assert.NotNull(player.CloudNode("UserData/uid-mia/PlayerInfo"));
        Assert.Equal("\"20\"", player.CloudNode($"UserLevel/Users/{SampleCloud.Mia}"));
        Assert.Equal(gems + CloudLink.RewardGems, Hub.PlayerData.Gem);
        Assert.Empty(player.Game.Dialogs);
    }

    /// <summary>The sheet's cancel button and the back key cancel alike.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_the_login_changes_nothing_and_says_so(bool backKey)
    {
        var player = SocialDriver.InMenu();
        var sheet = player.StartLogin()!;

        if (backKey)
        {
            player.Game.PressKey(Key.Escape);
        }
        else
        {
            player.Game.Tap(sheet.CancelButton);
        }

        player.Game.Advance(1);
        Assert.False(player.Game.IsSheetOpen);

        Assert.Contains(LoginFailure, player.Game.Texts);
        Assert.Empty(player.Game.Dialogs);
        Assert.False(Auth.GetFbConfirm());
        // No reward may be left pending, or it could be paid for a login that never happened.
        Assert.False(GameManager.Instance.OnShowRewardLogin);
        // Cancelling ends in the same status as a failure; there is no separate one for it here.
        Assert.Equal(LogginStatus.ERROR, Auth.LG_STATUS);
    }

    /// <summary>
    /// A new account's name is trimmed and may fill the field's twenty characters; a blank one makes none, and the sheet
    /// waits for another.
    /// </summary>
    [Theory]
    [InlineData("  Zoe  ", "Zoe", false)]
    [InlineData("Twenty characters ok", "Twenty characters ok", false)]
    [InlineData("   ", null, false)]
    [InlineData("Zoe", "Zoe", true)]
    [InlineData("   ", null, true)]
    public void A_new_accounts_name_is_trimmed_and_may_fill_the_field(string typed, string? made, bool enterKey)
    {
        var player = SocialDriver.InMenu();
        // New accounts are told apart by position: the list is skipped up to this count, so what
        // remains is what the sheet made. For "  Zoe  " that is the single name "Zoe", for three
        // spaces nothing.
        var before = GameServices.CloudFile.Accounts().Count;

        var sheet = player.StartLogin()!;
        player.Game.Tap(sheet.NameField);
        player.Game.Type(typed);
        if (enterKey)
        {
            player.Game.PressKey(Key.Enter);
        }
        else
        {
            player.Game.Tap(sheet.CreateButton);
        }

        // A name taken waits for the network behind the spinner; a refused one leaves the sheet as it was.
        Assert.Equal(made is null, sheet.CreateButton.Node.ActiveInTree && sheet.CancelButton.Node.ActiveInTree);
        Assert.Equal(made is not null, player.Game.Pictures.Contains(Art.Effects.Spinner.Name));
        // Gives an accepted name time to get through the login and close the sheet; a refused one
        // must still have it open afterwards.
        player.Game.Advance(1.5f);

        Assert.Equal(made is null ? [] : [made], GameServices.CloudFile.Accounts().Skip(before).Select(account => account.Name));
        Assert.Equal(made is null, player.Game.IsSheetOpen);

        // A refused name leaves the sheet's buttons to try again, not a spinner that nothing will end.
        Assert.Equal(made is null, sheet.CreateButton.Node.ActiveInTree && sheet.CancelButton.Node.ActiveInTree);
    }

    [Fact]
    public void The_first_player_on_a_network_is_asked_to_name_an_account()
    {
        // A folder of its own that is never seeded, so the network has no accounts at all.
        var cloud = Directory.CreateTempSubdirectory("hearthlow-cloud-").FullName;
        try
        {
            var player = SocialDriver.InMenu(cloudFolder: cloud);
            var sheet = player.StartLogin()!;

            Assert.Empty(sheet.AccountButtons);
            Assert.Contains("No accounts yet. Name one below to start.", player.Game.Texts);
            // With no accounts there is no list either, only the message and the field for a name.
            Assert.Empty(sheet.Node.GetAll<ScrollView>());
        }
        finally
        {
            Directory.Delete(cloud, recursive: true);
        }
    }

    [Fact]
    public void A_login_tap_while_logged_in_asks_for_nothing()
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        // Opened directly, so that the login button can be tapped while somebody is already logged
        // in. The tap must neither start a wait nor bring up the account sheet.
        var dialog = (PopupConnectWithFacebook)PopupManager.Instance.Open(Dialogs.PopupConnectWithFacebook)!;
        player.Game.Advance(1);

        player.Game.Tap(dialog.LoginButton);
        player.Game.Advance(0.5f);

        Assert.False(player.IsWaiting);
        Assert.False(player.Game.IsSheetOpen);
    }

    [Fact]
    public void Taking_the_cloud_copy_over_replaces_the_records_and_their_trial_snapshots()
    {
        var player = SocialDriver.InMenu(level: 5);
        // Leaves a trial mark in the old progress, so that the check after the takeover can tell
        // whether it was cleared.
        Hub.restaurentDataSavesBoolTrial[0].IsTrialUp[2] = true;
        player.LogInAs("Theo");
        var confirm = player.Game.AwaitDialog<PopupConfirmToLogin>();
        Assert.Contains("LEVEL 12", player.Game.Texts);
        Assert.Contains("240", player.Game.Texts);
        Assert.Contains("3650", player.Game.Texts);
        Assert.Contains(RequestArt.CloudDownload.Name, player.Game.Pictures);
        Assert.DoesNotContain(RequestArt.Cloud.Name, player.Game.Pictures);
        // Logging in alone does not link; that waits for the answer to the offer.
        Assert.False(Auth.GetFbConfirm());

        // The double tap checks that a second Yes does not upset a takeover that is already under
        // way.
        player.Game.DoubleTap(confirm.YesButton);
        // The takeover goes through the loading scene and back to the menu. The order of these two
        // waits matters, because the menu is also the scene the test starts from.
        player.Game.AwaitScene(Config.SceneLoading);
        player.Game.AwaitScene(Config.NameSceneMain);

        Assert.Equal(SampleCloud.TheoLevel, Hub.PlayerData.currentLevel);
        // Theo's copy has each item at level 1.
        Assert.All(Hub.restaurentDataSaves, record => Assert.All(record.itemsLevel, level => Assert.Equal(1, level)));
        // The trial snapshot must equal the record in content yet be another object, since a
        // shared one would let a change made for a trial reach the real record.
        Assert.NotSame(Hub.restaurentDataSaves[0], Hub.restaurentDataSavesTrial[0]);
        Assert.Equal(Hub.restaurentDataSaves[0].itemsLevel, Hub.restaurentDataSavesTrial[0].itemsLevel);
        Assert.False(Hub.restaurentDataSavesBoolTrial[0].IsTrialUp[2]);
        // From here the stored save is checked, not the objects in memory: a takeover that was not
        // saved would be gone at the next start.
        Assert.Contains("\"itemsLevel\":[1,1", (string)player.Game.Saved["res_Data_key_0"]);
        Assert.True(SaveJson.TryRead(
            (string)player.Game.Saved[ManagerDataGame.PLAYER_DATA_KEY], ReachLimits.Live, out ManagerDataGame.PlayerDataSave? saved));
        Assert.Equal((SampleCloud.TheoLevel, 240, 3650), (saved.currentLevel, saved.gem, saved.coin));
        Assert.True(Auth.GetFbConfirm());
    }

    [Fact]
    public void Closing_the_offer_keeps_this_progress_and_the_next_tap_offers_it_again()
    {
        var player = SocialDriver.InMenu(level: 5);
        player.LogInAs("Theo");
        player.Game.Tap(player.Game.AwaitDialog<PopupConfirmToLogin>().objClose);
        player.Game.Advance(1);
        Assert.Equal(5, Hub.PlayerData.currentLevel);
        Assert.False(Auth.GetFbConfirm());
        var menu = ScreenMainMenu.Instance!;
        // Closing the offer refuses the copy, not the login: the menu still shows Theo's face and
        // name while the link is off.
        Assert.Equal(("online/avatars#face-5", "Theo"), (menu.fbAvatar.Sprite?.Name, menu.userNameText.Text));

        player.TapSocialButton();
        Assert.Equal([Dialogs.PopupConfirmToLogin], player.Game.Dialogs);
    }

    /// <summary>
    /// A player linked in an earlier run, whose kept login has gone, logs in again and is offered the cloud copy: closing
    /// the offer turns the link off, so that going to the background does not write this progress over the copy.
    /// </summary>
    [Fact]
    public void Closing_the_offer_after_logging_in_again_unlinks_and_leaves_the_cloud_copy_alone()
    {
        var player = SocialDriver.InMenu(level: 5);
        // Sets the link without any login, which is the state of a player linked earlier whose
        // kept login is gone.
        Auth.SetFbConfirm(1);
        // The progress and the level lie in separate nodes, and an upload could change either, so
        // both are remembered as raw text before the login.
        var (copy, level) = (player.CloudNode("UserData/uid-theo/PlayerInfo"), player.CloudNode($"UserLevel/Users/{SampleCloud.Theo}"));

        player.LogInAs("Theo");
        player.Game.Tap(player.Game.AwaitDialog<PopupConfirmToLogin>().objClose);
        player.Game.Advance(1);
        Assert.False(Auth.GetFbConfirm());
        // Going to the background is when a linked game uploads, so this is where a link left on
        // would replace Theo's level 12 with level 5.
        player.Game.GoAway(TimeSpan.FromMinutes(1));

        Assert.Equal(copy, player.CloudNode("UserData/uid-theo/PlayerInfo"));
        Assert.Equal(level, player.CloudNode($"UserLevel/Users/{SampleCloud.Theo}"));
    }

    [Fact]
    public void Half_a_copy_is_not_taken_over_until_a_whole_read_succeeds()
    {
        var player = SocialDriver.InMenu(level: 5);
        player.SignInAs(SampleCloud.Theo);
        Assert.True(Auth.IsCloudKnown);
        // The first read succeeded, so a copy is already in memory. Making the next read fail must
        // withdraw IsCloudKnown, or Yes could act on what is left of the earlier one.
        GameServices.Faults.Set(ServiceCall.Read, ServiceFault.Fail);
        Auth.GetUserData(null);
        player.Game.Advance(1);
        Assert.False(Auth.IsCloudKnown);

        var confirm = (PopupConfirmToLogin)PopupManager.Instance.Open(Dialogs.PopupConfirmToLogin)!;
        player.Game.Advance(1);
        // Yes reads the cloud again, and the fault is still set, so it must end in the failure
        // text with level 5 kept and no spinner.
        player.Game.Tap(confirm.YesButton);
        player.Game.Advance(2);
        Assert.Contains(LoginFailure, player.Game.Texts);
        Assert.Equal(5, Hub.PlayerData.currentLevel);
        Assert.False(player.IsWaiting);

        GameServices.Faults.Clear();
        // The same dialog is used again: a failed Yes must leave it open and its button working.
        player.Game.Tap(confirm.YesButton);
        player.Game.AwaitScene(Config.SceneLoading);
        player.Game.AwaitScene(Config.NameSceneMain);
        Assert.Equal(SampleCloud.TheoLevel, Hub.PlayerData.currentLevel);
    }

    /// <summary>
    /// The first read finds one half of Theo's copy unreadable, and another computer then uploads a copy further on. The
    /// read that the social button makes again shows and takes over the new copy whole, not what the first read left.
    /// </summary>
    [Theory]
    [InlineData(Authentication.PlayerInfo)]
    [InlineData(Authentication.ResUpdate)]
    public void A_copy_read_again_after_a_failed_half_is_the_newest_one(string damaged)
    {
        var player = SocialDriver.InMenu(level: 5);
        // The text breaks off inside a list and cannot be parsed. Whichever half is hit, the copy
        // as a whole must count as unknown, though the other half reads well.
        GameServices.CloudFile.SetNode($"UserData/uid-theo/{damaged}", "[1,2");
        player.SignInAs(SampleCloud.Theo);
        Assert.False(Auth.IsCloudKnown);

        // These figures differ from the local level 5 and from the first copy's 12, 240 and 3650,
        // so each check tells which copy was used.
        var newer = new ManagerDataGame.PlayerDataSave { currentLevel = 15, gem = 480, coin = 5200 };
        GameServices.CloudFile.SetNode("UserData/uid-theo/PlayerInfo", SaveJson.Write(newer));
        // Each restaurant gets thirty items at level 2, where the first copy has level 1. A mix of
        // the old and the new half would therefore show in the last check.
        GameServices.CloudFile.SetNode("UserData/uid-theo/ResUpdate", SaveJson.Write(new ManagerDataGame.CacheData
        {
            res = [.. Restaurants.All.Select(_ => new ManagerDataGame.RestaurentDataSave { itemsLevel = [.. Enumerable.Repeat((byte)2, 30)] })],
        }));

        player.TapSocialButton();
        var confirm = player.Game.AwaitDialog<PopupConfirmToLogin>();
        Assert.All(["LEVEL 15", "480", "5200"], text => Assert.Contains(text, player.Game.Texts));
        player.Game.Tap(confirm.YesButton);
        player.Game.AwaitScene(Config.SceneLoading);
        player.Game.AwaitScene(Config.NameSceneMain);

        Assert.Equal((15, 480), (Hub.PlayerData.currentLevel, Hub.PlayerData.gem));
        Assert.All(Hub.restaurentDataSaves, record => Assert.All(record.itemsLevel, level => Assert.Equal(2, level)));
    }

    [Fact]
    public void After_a_failed_first_read_the_social_button_reads_again_and_links_a_new_account()
    {
        var player = SocialDriver.InMenu(level: 20);
        GameServices.Faults.Set(ServiceCall.Read, ServiceFault.Fail);
        player.LogInAs("Mia");
        Assert.Contains(LoginFailure, player.Game.Texts);
        // The failed read does not undo the login; the player is logged in but not linked, and
        // that is the state from which the social button must carry on.
        Assert.True(Auth.CheckFbLoggedIn());
        Assert.False(Auth.GetFbConfirm());

        GameServices.Faults.Clear();
        player.Game.Advance(2);
        // Mia has no copy in the cloud, so a read that succeeds now leads straight to the link and
        // its reward, with no offer between.
        player.TapSocialButton();
        player.ClaimLoginReward();

        Assert.True(Auth.GetFbConfirm());
        Assert.NotNull(player.CloudNode("UserData/uid-mia/PlayerInfo"));
    }

    /// <summary>The read again waits behind the spinner; one that never answers ends in the login failure, and no spinner stays.</summary>
    [Fact]
    public void A_read_again_waits_behind_the_spinner_and_one_that_never_answers_says_the_login_failed()
    {
        var player = SocialDriver.InMenu(level: 20);
        GameServices.Faults.Set(ServiceCall.Read, ServiceFault.Fail);
        player.LogInAs("Mia");
        // Replaces the failure with a read that never answers, ready for the one that the social
        // button starts.
        GameServices.Faults.Set(ServiceCall.Read, ServiceFault.Hang);
        // Waits until the first failure's message has gone. Otherwise the text checked at the end
        // might be left from the login and prove nothing about the second read.
        player.Game.Advance(5);
        Assert.DoesNotContain(LoginFailure, player.Game.Texts);

        player.TapSocialButton();
        Assert.True(player.IsWaiting);
        // Must outlast the time limit on the read, as nothing else ends the wait when no answer
        // comes.
        player.Game.Advance(6);

        Assert.False(player.IsWaiting);
        Assert.Contains(LoginFailure, player.Game.Texts);
        Assert.Empty(player.Game.Dialogs);
        Assert.False(Auth.GetFbConfirm());
    }

    /// <summary>
    /// An account whose cloud id, from another program, cannot stand in a path: its reads are refused at once, and the
    /// read again ends in the login failure with no spinner left.
    /// </summary>
    [Fact]
    public void An_account_whose_cloud_id_cannot_stand_in_a_path_fails_its_read_again_and_leaves_no_spinner()
    {
        var player = SocialDriver.InMenu(level: 20);
        // The slashes and dots in the cloud id would lead to another node if it were put into a
        // path as it stands. SignInAs is given the social id, which is an ordinary one.
        GameServices.CloudFile.AddAccount("Odd", "200000000000099", "uid/../odd", "face-4");
        player.SignInAs("200000000000099");
        Assert.True(Auth.CheckFbLoggedIn());
        Assert.False(Auth.IsCloudKnown);
        player.Game.Advance(5);

        player.TapSocialButton();
        // Half a second is enough because the read is refused without waiting for the network,
        // unlike the hanging read above, which needs its time limit to run out.
        player.Game.Advance(0.5f);

        Assert.False(player.IsWaiting);
        Assert.Contains(LoginFailure, player.Game.Texts);
        player.Game.Advance(3);
        Assert.Empty(player.Game.Dialogs);
        Assert.Null(player.CloudNode("UserData/uid/../odd/PlayerInfo"));
    }

    [Fact]
    public void The_logout_dialog_uploads_signs_out_and_brings_the_menu_back()
    {
        var player = SocialDriver.InMenu(level: 20);
        player.SignInAs(SampleCloud.Mia);
        // SignInAs does not link, so the link is set by hand; the upload at logout is expected of
        // a linked player.
        Auth.SetFbConfirm(1);
        var logout = (PopupLogoutFB)PopupManager.Instance.Open(Dialogs.PopupLogoutFB)!;
        player.Game.Advance(1);

        player.Game.Tap(logout.YesButton);
        player.Game.AwaitScene(Config.SceneLoading);
        player.Game.AwaitScene(Config.NameSceneMain);
        player.Game.Advance(1);

        Assert.Equal(LogginStatus.LOGGOUT, Auth.LG_STATUS);
        Assert.False(GameServices.Social.IsLoggedIn);
        // Mia has no copy to begin with, so a node here can only come from the upload made before
        // signing out. An upload after it would have no account to write for.
        Assert.NotNull(player.CloudNode("UserData/uid-mia/PlayerInfo"));
        Assert.Equal("Log in", ScreenMainMenu.Instance!.userNameText.Text);
    }

    /// <summary>A player who logged out comes back logged out; one who did not comes back logged in.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logging_out_holds_at_the_next_start(bool logsOut)
    {
        // The folder and the save are made here and given to both games, since Resume can only
        // find the kept login, or its absence, in what the first game stored.
        var cloud = Directory.CreateTempSubdirectory("hearthlow-logout-").FullName;
        try
        {
            var save = new MemorySave();
            var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
            SampleCloud.Seed(GameServices.CloudFile);
            player.SignInAs(SampleCloud.Mia);
            if (logsOut)
            {
                Auth.SetFbConfirm(1);
                var logout = (PopupLogoutFB)PopupManager.Instance.Open(Dialogs.PopupLogoutFB)!;
                player.Game.Advance(1);
                player.Game.Tap(logout.YesButton);
                player.Game.AwaitScene(Config.SceneLoading);
                player.Game.AwaitScene(Config.NameSceneMain);
            }

            player = SocialDriver.Resume(cloud, save);
            player.Settle();

            // Service and menu must agree. With logsOut true the service is logged out and the
            // menu reads Log in; with false it is the other way round.
            Assert.Equal(!logsOut, GameServices.Social.IsLoggedIn);
            Assert.Equal(logsOut, ScreenMainMenu.Instance!.userNameText.Text == "Log in");
        }
        finally
        {
            Directory.Delete(cloud, recursive: true);
        }
    }

    /// <summary>
    /// Each row breaks one service call in one way. A failure or a cancel answers at once, while a
    /// hang ends only by a time limit, so the two take different ways out of the login.
    /// </summary>
    public static TheoryData<ServiceCall, ServiceFault> Breakdowns => new()
    {
        { ServiceCall.LogIn, ServiceFault.Fail },
        { ServiceCall.LogIn, ServiceFault.Hang },
        { ServiceCall.SignIn, ServiceFault.Fail },
        { ServiceCall.SignIn, ServiceFault.Cancel },
        { ServiceCall.SignIn, ServiceFault.Hang },
        { ServiceCall.Read, ServiceFault.Fail },
        { ServiceCall.Read, ServiceFault.Hang },
        { ServiceCall.Write, ServiceFault.Fail },
    };

    /// <summary>Theo's copy is further on than this player: no breakdown may write over it or hold the spinner.</summary>
    [Theory]
    [MemberData(nameof(Breakdowns))]
    public void A_breakdown_at_any_step_of_the_login_ends_the_wait_and_keeps_both_copies(ServiceCall call, ServiceFault fault)
    {
        var player = SocialDriver.InMenu(level: 5);
        var cloud = player.CloudNode("UserData/uid-theo/PlayerInfo");
        // The whole progress is kept as text, so a change to any field that is saved shows up at
        // the end, not only a change of level.
        var local = SaveJson.Write(Hub.PlayerData);
        GameServices.Faults.Set(call, fault);

        // When the login call itself is broken there may be no sheet, and then there is no account
        // to choose. Otherwise the last button is Theo's.
        var sheet = player.StartLogin();
        if (sheet is not null)
        {
            player.Choose(sheet, sheet.AccountButtons[^1]);
        }

        // Longer than any time limit of the login, its sign-in and its reads.
        player.Game.Advance(25);
        // Gives the game its occasion to upload while the login is broken or still unanswered.
        player.Game.GoAway(TimeSpan.FromMinutes(1));
        // Whether the offer is open depends on the fault. The popup list also holds dialogs that
        // are not showing, so only an active one counts.
        var confirm = PopupManager.PopupList.OfType<PopupConfirmToLogin>().FirstOrDefault(shown => shown.Node.Active);
        if (confirm is not null)
        {
            // Refuses the offer and goes to the background once more, so that the copy is tested
            // both with the offer open and after it was closed.
            player.Game.Tap(confirm.objClose);
            player.Game.GoAway(TimeSpan.FromMinutes(1));
        }

        // Both sides must be exactly as they were before the login, whatever broke, with no wait
        // left and no link set.
        Assert.Equal(cloud, player.CloudNode("UserData/uid-theo/PlayerInfo"));
        Assert.Equal(local, SaveJson.Write(Hub.PlayerData));
        Assert.False(player.IsWaiting);
        Assert.False(Auth.GetFbConfirm());
    }
}
