/*
 * Drives the friends dialog through a simulated game and checks what it shows against what reached
 * the cloud, the player's balances and the day's counters. The constructor signs a player in, and
 * a test then opens the dialog, taps it and advances the game's clock by hand, since answers,
 * sheets and time-outs come only as that time passes. Faults and cloud data have to be set before
 * the step that asks for them. The rows are read from the dialog, while requests, energy, gems and
 * remaining sends are read from the shared service, account and day objects.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>
/// The sample player Mia has five friends: Theo, Ben, Cleo, Ana and Dev. Her gift box lists four
/// requests: 1 energy from Ana, 2 gems from Ben, an ask for 1 energy from Cleo and an ask for 2
/// gems from Theo. The counts and sums expected below rest on these, so a change to the sample
/// cloud changes them too.
/// </summary>
public sealed class FriendsTests
{
    /// <summary>
    /// Level 20 is not arbitrary: it is written into each request that the player sends, so the
    /// tests expect data such as "1_20", an amount of 1 from a sender at level 20.
    /// </summary>
    private readonly SocialDriver player = SocialDriver.InMenu(level: 20);

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each one. The field above
    /// is built first, which puts the game in its menu before the sign-in.
    /// </summary>
    public FriendsTests()
    {
        player.SignInAs(SampleCloud.Mia);
        Auth.SetFbConfirm(1);
    }

    /// <summary>
    /// Looked up at each use rather than stored, so a test works on the instance that is current at
    /// that moment.
    /// </summary>
    private static Authentication Auth => Authentication.Instance;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// The index is a position, not a shared rank: Cleo and Ana are both at level 5 and still take
    /// 3 and 4. The rows are compared in order, so a wrong order fails even when the texts are
    /// right.
    /// </summary>
    [Fact]
    public void The_friends_stand_by_level_highest_first_and_a_later_friend_above_an_equal_one()
    {
        var dialog = player.OpenFriends();

        var rows = dialog.ShownFriends.Select(row => (row.NameText.Text, row.IndexText.Text, row.LevelText.Text));
        Assert.Equal(
            [("Theo", "1", "LEVEL 12"), ("Ben", "2", "LEVEL 9"), ("Cleo", "3", "LEVEL 5"), ("Ana", "4", "LEVEL 5"),
                ("Dev", "5", "LEVEL 1")],
            rows);
    }

    /// <summary>The path's load of the friends, as the menu comes up, and the dialog's own, both on their way at once.</summary>
    [Fact]
    public void Friends_loaded_twice_at_once_are_listed_once_each()
    {
        // The menu's load has to start before the dialog's, with no wait of the test's own between
        // them, or the two would not overlap.
        ScreenMainMenu.Instance!.CheckFbLoggedIn();
        var dialog = player.OpenFriends();

        Assert.Equal(5, dialog.ShownFriends.Count());
        // The list behind the dialog is counted as well, so a dialog that merely hid the doubles
        // would not pass.
        Assert.Equal(5, Auth.Friends.Count);
    }

    /// <summary>
    /// Names that another copy wrote, with what the network's answer has to escape, show as they were written; a friend
    /// whose id could not stand in a path of the cloud is shown at level 1, and the dialog does not wait for them.
    /// </summary>
    [Fact]
    public void A_friends_name_with_quotes_a_backslash_or_an_emoji_shows_as_it_was_written()
    {
        // The first name ends in an emoji beyond the 16-bit range, which C# holds as two chars;
        // the others read Bo\Jo and "Chef" K. The accounts must exist before the dialog opens,
        // because that is when the friends are read.
        string[] names = ["Zo\u00eb \U0001F600", "Bo\\Jo", "\"Chef\" K"];
        for (var i = 0; i < names.Length; i++)
        {
            GameServices.CloudFile.AddAccount(names[i], $"20000000000000{i}", $"uid-odd-{i}", "face-3");
        }

        // The slashes and dots in this id would change the meaning of a path built from it, so no
        // level can be read for it and the row falls back to level 1.
        GameServices.CloudFile.AddAccount("Odd", "2000/../1", "uid-odd-id", "face-4");

        var dialog = player.OpenFriends();

        Assert.All(names, name => Assert.Contains(name, dialog.ShownFriends.Select(row => row.NameText.Text)));
        Assert.Equal("LEVEL 1", dialog.ShownFriends.Single(row => row.NameText.Text == "Odd").LevelText.Text);
    }

    /// <summary>Each list starts at its top, and the dialog opens again on the send tab, whichever tab it was closed on.</summary>
    [Fact]
    public void Each_tab_starts_at_the_top_of_its_list_and_the_dialog_opens_again_on_the_send_tab()
    {
        var dialog = player.OpenFriends();
        Assert.Contains("Friends", player.Game.Texts);
        var scroll = dialog.Node.GetAll<ScrollView>().Single();
        scroll.ScrollTo(dialog.ShownFriends.Last());
        player.Game.Advance(0.2f);
        // Proves that the list is longer than its view. Without this, the later checks for an
        // offset of 0 would pass on a list that cannot scroll at all.
        Assert.True(scroll.Offset > 0);

        // ToList takes the texts now. A bare Select would be run only at the comparison, after the
        // tab change, and could compare the later rows with themselves.
        var ranks = dialog.ShownFriends.Select(row => (row.NameText.Text, row.IndexText.Text)).ToList();
        player.Game.Tap(dialog.askToggle);
        Assert.Equal(0, scroll.Offset);
        Assert.Equal(ranks, dialog.ShownFriends.Select(row => (row.NameText.Text, row.IndexText.Text)));
        scroll.ScrollTo(dialog.ShownFriends.Last());
        player.Game.Advance(0.2f);
        player.Game.Tap(dialog.giftToggle);
        // The requests need this time to load, so the offset is checked with the four rows in
        // place and not on a list still empty.
        player.Game.Advance(1.5f);
        Assert.Equal(0, scroll.Offset);
        Assert.Equal(4, dialog.ShownRequests.Count());
        player.Game.Tap(dialog.sendToggle);
        Assert.Empty(dialog.ShownRequests);
        Assert.Equal(ranks, dialog.ShownFriends.Select(row => (row.NameText.Text, row.IndexText.Text)));

        player.Game.Tap(dialog.objClose);
        player.Game.Advance(1);
        Assert.Empty(player.Game.Dialogs);
        // The same dialog object is shown again, so the tab, the rows and the scroll position have
        // to be put back on opening; a new object would not prove that.
        Assert.Same(dialog, player.OpenFriends());
        Assert.Equal(
            (0, true, false, false, 5, 0),
            (dialog.ShownTab, dialog.sendBtns.Active, dialog.askBtns.Active, dialog.giftBtns.Active, dialog.ShownFriends.Count(),
                dialog.ShownRequests.Count()));
        Assert.Equal(0, scroll.Offset);

        // This round closes the dialog with the send list scrolled down and changes no tab, so the
        // return to the top has to come from opening it.
        scroll.ScrollTo(dialog.ShownFriends.Last());
        player.Game.Advance(0.2f);
        player.Game.Tap(dialog.objClose);
        player.Game.Advance(1);
        player.OpenFriends();
        Assert.Equal((0, 0f), (dialog.ShownTab, scroll.Offset));
    }

    /// <summary>
    /// The pictures come after the rows, hence the settling before they are read. Dev is the friend
    /// without a picture. A row with no sprite at all would give null and fail the comparison
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void Each_friend_wears_their_own_portrait_and_one_without_a_picture_the_stand_in()
    {
        var dialog = player.OpenFriends();
        player.Settle();

        var portraits = dialog.ShownFriends.Select(row => (row.NameText.Text, row.AvatarImg.Sprite?.Name));
        Assert.Equal(
            [("Theo", "online/avatars#face-5"), ("Ben", "online/avatars#face-7"), ("Cleo", "online/avatars#face-6"),
                ("Ana", "online/avatars#face-2"), ("Dev", Portraits.Unknown.Name)],
            portraits);
    }

    /// <summary>
    /// A portrait once shown is kept when a later ask for it fails; one whose ask failed is asked for again the next time,
    /// and shows once the network answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friends_portrait_is_kept_once_shown_and_asked_for_again_after_a_failure(bool failsFirst)
    {
        // Set before the dialog opens, since opening it is what sends the asks for pictures.
        if (failsFirst)
        {
            GameServices.Faults.Set(ServiceCall.Picture, ServiceFault.Fail);
        }

        var dialog = player.OpenFriends();
        player.Settle();
        Assert.Equal(
            failsFirst ? Portraits.Unknown.Name : "online/avatars#face-2",
            dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).AvatarImg.Sprite?.Name);
        player.Game.Tap(dialog.objClose);
        player.Game.Advance(1);
        if (failsFirst)
        {
            GameServices.Faults.Clear();
        }
        else
        {
            GameServices.Faults.Set(ServiceCall.Picture, ServiceFault.Fail);
        }

        player.OpenFriends();
        player.Settle();

        Assert.Equal(
            "online/avatars#face-2", dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).AvatarImg.Sprite?.Name);
    }

    [Fact]
    public void A_sent_friend_can_be_chosen_again_only_the_next_day_and_a_cancel_keeps_the_choice_open()
    {
        var dialog = player.OpenFriends();
        var ana = dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        player.Game.Tap(ana.toggle);
        Assert.True(dialog.sendBtn.Interactable);

        player.Game.Tap(dialog.sendBtn);
        // The request screen takes a moment to come up, and Find needs it to be there.
        player.Game.Advance(0.5f);
        player.Game.Tap(player.Game.Find<RequestSheet>().CancelButton);
        player.Game.Advance(2);
        // After a cancel the friend is still offered but no longer ticked, so the player has to
        // choose them again. After a real send, further down, the toggle itself is gone.
        Assert.True(ana.toggle.Node.Active);
        Assert.False(ana.toggle.IsOn);

        player.Game.Tap(ana.toggle);
        player.Game.Tap(dialog.sendBtn);
        player.Game.Advance(0.5f);
        player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        player.Game.Advance(2);
        Assert.False(ana.toggle.Node.Active);
        Assert.False(player.IsWaiting);
        var sent = GameServices.CloudFile.RequestsTo(SampleCloud.Ana).Single();
        // The data is the amount and the sender's level joined by an underscore: 1 energy from the
        // level 20 player.
        Assert.Equal((MESSAGEPARAM.SEND_ENERGY, "1_20"), (sent.Message, sent.Data));

        // The rows serve both tabs, and the toggle follows the tab: Ana can still be asked, while
        // going back to the send tab must not offer her again.
        player.Game.Tap(dialog.askToggle);
        Assert.True(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle.Node.Active);
        player.Game.Tap(dialog.sendToggle);
        Assert.False(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle.Node.Active);

        // The flag only announces the new day. Loading the friends acts on it: that gives Ana's
        // send back and lowers the flag, so the next load does not do so again.
        DailyTime.Instance.IsNewDay = true;
        Auth.GetFriendsPlayingThisGame(null, null);
        player.Game.Advance(1);
        Assert.True(Auth.CanSendTo(SampleCloud.Ana));
        Assert.False(DailyTime.Instance.IsNewDay);
    }

    /// <summary>
    /// The wait behind a send counts only while the request screen is closed: a player who takes half a minute over it
    /// still sends, and a network that never opens the screen is given up on, with the friend still to be chosen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_send_waits_for_the_player_on_the_request_screen_and_gives_up_on_a_network_that_never_answers(bool hangs)
    {
        var dialog = player.OpenFriends();
        var ana = dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        if (hangs)
        {
            GameServices.Faults.Set(ServiceCall.AppRequest, ServiceFault.Hang);
        }

        player.Game.Tap(ana.toggle);
        player.Game.Tap(dialog.sendBtn);
        // After 5 seconds the two cases part: an answering network has its screen open and no
        // waiting dialog, a hanging one still has the waiting dialog. After 25 more, half a minute
        // in all, the screen must still be open in the first case and the wait must be over in the
        // second.
        player.Game.Advance(5);
        Assert.Equal(hangs, player.IsWaiting);
        player.Game.Advance(25);
        Assert.Equal(!hangs, player.Game.IsSheetOpen);
        if (!hangs)
        {
            player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
            player.Game.Advance(2);
        }

        // Both cases end with no wait and no tick. Only the answered one has a request in the
        // cloud and has used up today's send to Ana; after the hang she can still be chosen.
        Assert.False(player.IsWaiting);
        Assert.Equal(hangs, ana.toggle.Node.Active);
        Assert.False(ana.toggle.IsOn);
        Assert.Equal(hangs ? 0 : 1, GameServices.CloudFile.RequestsTo(SampleCloud.Ana).Count);
        Assert.Equal(hangs, Auth.CanSendTo(SampleCloud.Ana));
    }

    /// <summary>An ask uses up only today's ask to that friend: the send tab still offers them.</summary>
    [Fact]
    public void An_ask_uses_up_only_todays_ask_to_that_friend()
    {
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.askToggle);
        var ana = dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        player.Game.Tap(ana.toggle);
        Assert.True(dialog.askBtn.Interactable);

        player.Game.Tap(dialog.askBtn);
        player.Game.Advance(0.5f);
        var sheet = player.Game.Find<RequestSheet>();
        // The wording is looked for on the sheet itself and not among all the texts of the game,
        // so the dialog underneath cannot supply it.
        Assert.Contains("Needs energy and asked for your help!", sheet.Node.GetAll<Label>().Select(label => label.Text));
        player.Game.Tap(sheet.SendButton);
        player.Game.Advance(2);

        Assert.False(ana.toggle.Node.Active);
        // Asks and sends are counted apart for each friend: the ask is spent and the send is not.
        // The tab changes below check that the toggles show the same.
        Assert.Equal((false, true), (Auth.CanAskTo(SampleCloud.Ana), Auth.CanSendTo(SampleCloud.Ana)));
        var asked = GameServices.CloudFile.RequestsTo(SampleCloud.Ana).Single();
        Assert.Equal((MESSAGEPARAM.ASK_ENERGY, "1_20"), (asked.Message, asked.Data));
        player.Game.Tap(dialog.sendToggle);
        Assert.True(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle.Node.Active);
        player.Game.Tap(dialog.askToggle);
        Assert.False(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle.Node.Active);

        // The new day gives asks back in the same way as sends, through the next load of the
        // friends.
        DailyTime.Instance.IsNewDay = true;
        Auth.GetFriendsPlayingThisGame(null, null);
        player.Game.Advance(1);
        Assert.True(Auth.CanAskTo(SampleCloud.Ana));
    }

    [Fact]
    public void Each_request_row_shows_its_sender_kind_level_amount_and_button_and_an_answered_box_shows_empty()
    {
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        // The order is part of the check: Ana's and Ben's gifts come before Cleo's and Theo's
        // asks. Gifts carry a Claim button and asks a Help button, and each row shows one currency
        // only.
        Assert.Equal(
            [("Ana", "Energy for you!", "Level 5", "energy 1", "Claim"),
                ("Ben", "Gems to share!", "Level 9", "gems 2", "Claim"),
                ("Cleo", "Needs energy!", "Level 5", "energy 1", "Help"),
                ("Theo", "Gems to share!", "Level 12", "gems 2", "Help")],
            dialog.ShownRequests.Select(Shown));
        Assert.Equal(
            (false, false, false, true),
            (dialog.sendBtns.Active, dialog.sendBtnsInvite.Active, dialog.askBtns.Active, dialog.giftBtns.Active));
        Assert.False(dialog.emptyGift.Active || dialog.emptyFriend.Active);
        player.Settle(1);
        Assert.Equal(
            ["online/avatars#face-2", "online/avatars#face-7", "online/avatars#face-6", "online/avatars#face-5"],
            dialog.ShownRequests.Select(row => row.AvatarImg.Sprite?.Name));
        Assert.Contains("Claim", player.Game.Texts);
        Assert.Contains("Help", player.Game.Texts);

        // Claiming takes the two gifts and leaves the two asks, so the box is not yet empty and
        // help all must still be usable.
        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(5);
        Assert.True(dialog.helpAllBtn.Interactable);
        Assert.False(dialog.emptyGift.Active);
        player.Game.Tap(dialog.helpAllBtn);
        // One sheet for each ask, Cleo's and then Theo's. The second comes up only after the first
        // is sent, so each turn waits before it looks for one.
        for (var sheet = 0; sheet < 2; sheet++)
        {
            player.Game.Advance(1);
            player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        }

        player.Game.Advance(2);
        Assert.Empty(dialog.ShownRequests);
        Assert.True(dialog.emptyGift.Active);
        Assert.Contains("No gifts yet. Ask your friends!", player.Game.Texts);
        Assert.False(dialog.claimAllBtn.Interactable || dialog.helpAllBtn.Interactable);
        Assert.Equal(0, DailyTime.Instance.GiftFB);
        Assert.False(player.IsWaiting);

        // Filling the box again shows that the empty notice and the disabled buttons are not
        // final. The requests are read on entering the gift tab, so the test has to leave the tab
        // and come back to see the new one.
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.ASK_ENERGY, "1_1", "Dev");
        player.Game.Tap(dialog.sendToggle);
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Equal(("Dev", "Help"), dialog.ShownRequests.Select(row => (row.NameText.Text, Shown(row).Item5)).Single());
        Assert.Equal((false, true), (dialog.claimAllBtn.Interactable, dialog.helpAllBtn.Interactable));

        // Reads a row as a player sees it, by which parts are active in the tree. The last arm of
        // each switch catches both parts or neither being shown and turns the pair into text, such
        // as "(True, True)", so that the comparison fails and prints the state.
        static (string, string, string, string, string) Shown(FacebookFriendType2 row) => (
            row.NameText.Text, row.MessText.Text, row.LevelText.Text,
            (row.energyCount.Node.ActiveInTree, row.gemCount.Node.ActiveInTree) switch
            {
                (true, false) => "energy " + row.energyCount.Text,
                (false, true) => "gems " + row.gemCount.Text,
                var both => $"{both}",
            },
            (row.claimBtn.Node.ActiveInTree, row.helpBtn.Node.ActiveInTree) switch
            {
                (true, false) => "Claim",
                (false, true) => "Help",
                var both => $"{both}",
            });
    }

    [Fact]
    public void Select_all_chooses_every_friend_and_shows_only_while_a_friend_can_still_be_chosen()
    {
        var dialog = player.OpenFriends();
        // The first box belongs to the send tab and the second to the ask tab.
        var (sendAll, askAll) = (dialog.selectAlls[0], dialog.selectAlls[1]);
        Assert.Equal(
            (true, false, false, false),
            (dialog.sendBtns.Active, dialog.askBtns.Active, dialog.giftBtns.Active, dialog.emptyFriend.Active));
        Assert.True(sendAll.Node.ActiveInTree);
        Assert.False(dialog.sendBtn.Interactable);

        player.Game.Tap(sendAll);
        Assert.All(dialog.ShownFriends, row => Assert.True(row.toggle.IsOn));
        Assert.True(dialog.sendBtn.Interactable);
        // The second tap unticks the rows again, and the send button follows, since it needs at
        // least one chosen friend.
        player.Game.Tap(sendAll);
        Assert.All(dialog.ShownFriends, row => Assert.False(row.toggle.IsOn));
        Assert.False(dialog.sendBtn.Interactable);

        player.Game.Tap(sendAll);
        player.Game.Tap(dialog.sendBtn);
        player.Game.Advance(0.5f);
        player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        player.Game.Advance(2);
        Assert.All(dialog.ShownFriends, row => Assert.False(row.toggle.Node.Active));
        // With each friend sent to, nothing is left to choose, so the box goes. It must also be
        // off, or it would come back ticked over unticked rows.
        Assert.False(sendAll.Node.ActiveInTree);
        Assert.False(sendAll.IsOn);
        Assert.False(dialog.sendBtn.Interactable);
        // Single fails on none and on two, so it checks that each friend got exactly one request.
        Assert.All(
            dialog.ShownFriends,
            row => Assert.Equal(
                (MESSAGEPARAM.SEND_ENERGY, "1_20"),
                GameServices.CloudFile.RequestsTo(row.userID).Select(sent => (sent.Message, sent.Data)).Single()));

        player.Game.Tap(dialog.askToggle);
        Assert.Equal((false, true, false), (dialog.sendBtns.Active, dialog.askBtns.Active, dialog.giftBtns.Active));
        Assert.All(dialog.ShownFriends, row => Assert.True(row.toggle.Node.Active && !row.toggle.IsOn));
        Assert.True(askAll.Node.ActiveInTree);
        Assert.False(dialog.askBtn.Interactable);
        // One choice on the ask tab must enable that tab's button only; the send button stays off
        // although the rows are shared.
        player.Game.Tap(dialog.ShownFriends.First().toggle);
        Assert.True(dialog.askBtn.Interactable);
        Assert.False(dialog.sendBtn.Interactable);
    }

    [Fact]
    public void The_request_screen_names_the_gift_and_the_friends_and_shows_only_a_spinner_once_sent()
    {
        var dialog = player.OpenFriends();
        // Ana is tapped before Ben, yet the sheet says "To: Ben, Ana": the names follow the order
        // of the list, where Ben's level 9 stands above Ana's 5, and not the order of the taps.
        player.Game.Tap(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle);
        player.Game.Tap(dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ben).toggle);
        player.Game.Tap(dialog.sendBtn);
        player.Game.Advance(0.5f);
        var sheet = player.Game.Find<RequestSheet>();

        Assert.All(
            ["Send request", "Has send you energy!", "To: Ben, Ana", "Send", "Cancel"],
            text => Assert.Contains(text, player.Game.Texts));
        Assert.DoesNotContain(Art.Effects.Spinner.Name, player.Game.Pictures);
        player.Game.Tap(sheet.SendButton);
        // Checked with no time passed since the tap: both buttons must be gone at once, so that a
        // second tap cannot send again. The "!" is there because SendButton is null on a sheet
        // with nobody chosen.
        Assert.False(sheet.CancelButton.Node.ActiveInTree || sheet.SendButton!.Node.ActiveInTree);
        Assert.Contains(Art.Effects.Spinner.Name, player.Game.Pictures);
        player.Game.Advance(2);
        Assert.Single(GameServices.CloudFile.RequestsTo(SampleCloud.Ana));
    }

    [Fact]
    public void The_gift_box_lists_the_four_kinds_and_pays_a_gift_once_after_its_deletion()
    {
        Hub.PlayerData.Energy = 2;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Equal(4, dialog.ShownRequests.Count());
        Assert.Equal(4, DailyTime.Instance.GiftFB);
        Assert.True(dialog.claimAllBtn.Interactable && dialog.helpAllBtn.Interactable);

        var energy = dialog.ShownRequests.Single(row => row.mess == MESSAGEPARAM.SEND_ENERGY);
        // A double tap on a gift of 1 must take the energy from 2 to 3 and not to 4. The count of
        // requests, the day's counter and the cloud must each have lost just that one gift.
        player.Game.DoubleTap(energy.claimBtn);
        player.Game.Advance(1.5f);

        Assert.Equal(3, Hub.PlayerData.Energy);
        Assert.Equal(3, dialog.ShownRequests.Count());
        Assert.Equal(3, DailyTime.Instance.GiftFB);
        Assert.Equal([Dialogs.PopupFacebook], player.Game.Dialogs);
        Assert.DoesNotContain(GameServices.CloudFile.RequestsTo(SampleCloud.Mia), request => request.From == SampleCloud.Ana);
    }

    /// <summary>The waiting dialog holds the taps while the gift box loads and while each claim or help runs, and then goes.</summary>
    [Theory]
    [InlineData("box")]
    [InlineData("claim")]
    [InlineData("help")]
    [InlineData("claim all")]
    [InlineData("help all")]
    public void The_gift_box_waits_behind_the_spinner_for_each_request_and_then_lets_go(string tapped)
    {
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        if (tapped != "box")
        {
            player.Game.Advance(1.5f);
            // The first row of each sort is enough here, and the last arm stands for "help all".
            // The box has to be loaded before a row or a button can be tapped, which is why only
            // the "box" case skips the wait above.
            player.Game.Tap(tapped switch
            {
                "claim" => dialog.ShownRequests.First(row => !row.IsAsk).claimBtn,
                "help" => dialog.ShownRequests.First(row => row.IsAsk).helpBtn,
                "claim all" => dialog.claimAllBtn,
                _ => dialog.helpAllBtn,
            });
        }

        // Only a short step, so the spinner is seen before the answer can take it away.
        player.Game.Step(2);
        Assert.True(player.IsWaiting);
        // The number of sheets depends on the case: none for the box and the claims, one for help,
        // two for help all. The loop therefore looks each second and sends whatever has opened,
        // where a fixed tap would fail in some cases.
        for (var second = 0; second < 6; second++)
        {
            player.Game.Advance(1);
            if (player.Game.IsSheetOpen)
            {
                player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
            }
        }

        Assert.False(player.IsWaiting);
        Assert.False(player.Game.IsSheetOpen);
    }

    /// <summary>Help all answers the asks and leaves the gifts, which claim all still takes.</summary>
    [Fact]
    public void Helping_all_leaves_the_gifts_to_be_claimed()
    {
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        player.Game.Tap(dialog.helpAllBtn);
        for (var sheet = 0; sheet < 2; sheet++)
        {
            player.Game.Advance(1);
            player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        }

        player.Game.Advance(3);
        // Ana's energy and Ben's gems remain, in that order, so claim all stays enabled and help
        // all does not.
        Assert.Equal([MESSAGEPARAM.SEND_ENERGY, MESSAGEPARAM.SEND_GEM], dialog.ShownRequests.Select(row => row.mess));
        Assert.Equal((true, false), (dialog.claimAllBtn.Interactable, dialog.helpAllBtn.Interactable));
        Assert.False(player.IsWaiting || player.Game.IsSheetOpen);
        Assert.Equal(2, GameServices.CloudFile.RequestsTo(SampleCloud.Mia).Count(request => PopupFacebook.IsSendRequest(request.Message)));
        // Ana and Ben sent gifts and not asks, so helping all must send nothing back to them.
        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Ana));
        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Ben));
    }

    /// <summary>A failed deletion says so; the row stays and may be claimed again once the network is back.</summary>
    [Fact]
    public void A_gift_whose_deletion_failed_says_so_and_can_be_claimed_again()
    {
        var gems = Hub.PlayerData.Gem;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        var gift = dialog.ShownRequests.Single(row => row.mess == MESSAGEPARAM.SEND_GEM);
        // A claim that works comes first and must not show the failure text, so that its
        // appearance later can only come from the failed deletion.
        player.Game.Tap(gift.claimBtn);
        player.Game.Advance(1.5f);
        Assert.DoesNotContain(Localization.Text("item_facebook", 6), player.Game.Texts);
        player.Game.Advance(3);

        GameServices.Faults.Set(ServiceCall.Delete, ServiceFault.Fail);
        player.Game.Tap(dialog.ShownRequests.Single(row => row.mess == MESSAGEPARAM.SEND_ENERGY).claimBtn);
        player.Game.Advance(1);
        Assert.Contains(Localization.Text("item_facebook", 6), player.Game.Texts);
        GameServices.Faults.Clear();
        player.Game.Advance(3);
        var energy = Hub.PlayerData.Energy;
        // The row is looked up again rather than kept, since the list may have been rebuilt in the
        // meantime. With the fault cleared, the same gift now pays its 1 energy, and the 2 gems
        // come from the first claim.
        player.Game.Tap(dialog.ShownRequests.Single(row => row.mess == MESSAGEPARAM.SEND_ENERGY).claimBtn);
        player.Game.Advance(1.5f);

        Assert.Equal((energy + 1, gems + 2), (Hub.PlayerData.Energy, Hub.PlayerData.Gem));
        Assert.All(dialog.ShownRequests, row => Assert.True(row.IsAsk));
    }

    /// <summary>The gift box counts its requests afresh as it loads: the menu's badge follows what is there now.</summary>
    [Fact]
    public void The_gift_box_counts_its_requests_afresh_as_it_loads()
    {
        var dialog = player.OpenFriends();
        Assert.Equal(4, DailyTime.Instance.GiftFB);
        // Added behind the open dialog, so the counter still stands at 4 until the gift tab reads
        // the box and makes it 5.
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.SEND_ENERGY, "1_1", "Dev");
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Equal(5, DailyTime.Instance.GiftFB);

        foreach (var request in GameServices.CloudFile.RequestsTo(SampleCloud.Mia))
        {
            GameServices.CloudFile.DeleteRequest(request.Id, SampleCloud.Mia);
        }

        player.Game.Tap(dialog.sendToggle);
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Equal(0, DailyTime.Instance.GiftFB);

        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.SEND_ENERGY, "1_1", "Dev");
        // One request waits in the cloud but the load fails, so the counter must stay at 0 and not
        // guess at 1.
        GameServices.Faults.Set(ServiceCall.Requests, ServiceFault.Fail);
        player.Game.Tap(dialog.sendToggle);
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Equal(0, DailyTime.Instance.GiftFB);
    }

    [Fact]
    public void Claiming_all_pays_the_gifts_together_at_the_end_and_leaves_the_asks()
    {
        Hub.PlayerData.Energy = 1;
        var gems = Hub.PlayerData.Gem;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(5);

        // Ana's 1 energy takes 1 to 2, and Ben's gift adds 2 gems. The two asks stay and pay
        // nothing.
        Assert.Equal((2, gems + 2), (Hub.PlayerData.Energy, Hub.PlayerData.Gem));
        Assert.All(dialog.ShownRequests, row => Assert.True(row.IsAsk));
        Assert.False(dialog.claimAllBtn.Interactable);
        Assert.False(player.IsWaiting);
    }

    [Fact]
    public void Claiming_all_pays_every_gift_of_a_kind_not_only_the_largest()
    {
        // A second gift of each kind, both larger than the ones already there. Paying only the
        // largest would give 2 energy and 3 gems, while the sums must be 1 + 2 = 3 and 2 + 3 = 5.
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.SEND_ENERGY, "2_1", "Dev");
        GameServices.CloudFile.AddRequest(SampleCloud.Cleo, SampleCloud.Mia, MESSAGEPARAM.SEND_GEM, "3_5", "Cleo");
        Hub.PlayerData.Energy = 0;
        var gems = Hub.PlayerData.Gem;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(8);

        Assert.Equal((1 + 2, gems + 2 + 3), (Hub.PlayerData.Energy, Hub.PlayerData.Gem));
        Assert.All(dialog.ShownRequests, row => Assert.True(row.IsAsk));
    }

    [Theory]
    [InlineData(ServiceFault.Fail)]
    [InlineData(ServiceFault.Hang)]
    public void A_gift_whose_deletion_fails_is_not_paid_and_stays(ServiceFault fault)
    {
        var (energy, gems) = (Hub.PlayerData.Energy, Hub.PlayerData.Gem);
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        // Set only after the box has loaded, so the rows are there and it is the deletions that
        // fail.
        GameServices.Faults.Set(ServiceCall.Delete, fault);

        player.Game.Tap(dialog.ShownRequests.First(row => !row.IsAsk).claimBtn);
        // In the hanging case a deletion ends only at its time-out, so one request is given that
        // time and a little more. The "all" buttons work through two requests one after the other
        // and get twice as much.
        player.Game.Advance(Authentication.GraphTimeOut + 2);
        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance((Authentication.GraphTimeOut * 2) + 2);
        player.Game.Tap(dialog.ShownRequests.First(row => row.IsAsk).helpBtn);
        player.Game.Advance(Authentication.GraphTimeOut + 2);
        player.Game.Tap(dialog.helpAllBtn);
        player.Game.Advance((Authentication.GraphTimeOut * 2) + 2);
        // Help deletes the ask before it offers a gift, so a failed deletion must not open a
        // request screen.
        Assert.False(player.Game.IsSheetOpen);

        Assert.Equal((energy, gems), (Hub.PlayerData.Energy, Hub.PlayerData.Gem));
        Assert.Equal(4, dialog.ShownRequests.Count());
        // The cloud holds one request more for Mia than the four that the dialog lists, hence 5
        // here and 4 above.
        Assert.Equal(5, GameServices.CloudFile.RequestsTo(SampleCloud.Mia).Count);
        Assert.False(player.IsWaiting);
        Assert.Equal([Dialogs.PopupFacebook], player.Game.Dialogs);
    }

    /// <summary>A gift claimed meanwhile on another copy of the game, on the same account, is gone: it is not paid twice.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_claimed_meanwhile_on_another_copy_is_not_paid_again(bool all)
    {
        var (energy, gems) = (Hub.PlayerData.Energy, Hub.PlayerData.Gem);
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        // Deletes the gifts after the rows were shown, so the dialog still offers what the cloud
        // no longer has. The check on each deletion makes sure that the gift was there to be
        // taken.
        foreach (var gift in GameServices.CloudFile.RequestsTo(SampleCloud.Mia).Where(request => request.Message is MESSAGEPARAM.SEND_ENERGY or MESSAGEPARAM.SEND_GEM))
        {
            Assert.True(GameServices.CloudFile.DeleteRequest(gift.Id, SampleCloud.Mia));
        }

        player.Game.Tap(all ? dialog.claimAllBtn : dialog.ShownRequests.First(row => !row.IsAsk).claimBtn);
        player.Game.Advance(5);

        Assert.Equal((energy, gems), (Hub.PlayerData.Energy, Hub.PlayerData.Gem));
        Assert.False(player.IsWaiting);
    }

    [Theory]
    [InlineData("-50_3", 0)]
    [InlineData("999999_3", 0)]
    [InlineData("3_17", 3)]
    [InlineData("x", 0)]
    [InlineData("", 0)]
    public void A_request_carries_1_to_5_and_anything_else_counts_as_nothing(string data, int amount)
    {
        // The amount is the part before the underscore: "3_17" carries 3. An amount outside 1 to
        // 5, such as -50 or 999999, and a text that is no number both count as 0, so the claim
        // goes through without changing the gems.
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.SEND_GEM, data, "Dev");
        var gems = Hub.PlayerData.Gem;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        var row = dialog.ShownRequests.Single(shown => shown.userID == SampleCloud.Dev);
        Assert.Equal(amount, row.amount);
        // The added request makes a fifth row, which has to be scrolled into view before its
        // button can be tapped.
        dialog.Node.GetAll<ScrollView>().Single().ScrollTo(row);
        player.Game.Advance(0.2f);
        player.Game.Tap(row.claimBtn);
        player.Game.Advance(3);
        Assert.Equal(gems + amount, Hub.PlayerData.Gem);
    }

    /// <summary>A player who joined since the friends' levels were read is shown at the level that their request carries.</summary>
    [Fact]
    public void A_request_from_a_player_who_joined_since_the_list_was_read_shows_the_level_it_carries()
    {
        var dialog = player.OpenFriends();
        // Zed must be added after the dialog has opened, so that the levels already read do not
        // include him. The 17 shown can then come only from the second part of "3_17".
        var zed = GameServices.CloudFile.AddAccount("Zed");
        GameServices.CloudFile.AddRequest(zed.SocialId, SampleCloud.Mia, MESSAGEPARAM.SEND_GEM, "3_17", "Zed");
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        var row = dialog.ShownRequests.Single(shown => shown.userID == zed.SocialId);
        Assert.Equal(("Zed", "Level 17", "3"), (row.NameText.Text, row.LevelText.Text, row.gemCount.Text));
    }

    /// <summary>An ask that carries nothing is deleted when answered, and opens no request screen for a gift of nothing.</summary>
    [Fact]
    public void An_ask_for_nothing_is_answered_without_a_request_screen()
    {
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.ASK_ENERGY, "x", "Dev");
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        var row = dialog.ShownRequests.Single(shown => shown.userID == SampleCloud.Dev);
        Assert.Equal("0", row.energyCount.Text);
        dialog.Node.GetAll<ScrollView>().Single().ScrollTo(row);
        player.Game.Advance(0.2f);

        player.Game.Tap(row.helpBtn);
        player.Game.Advance(2);

        Assert.False(player.Game.IsSheetOpen);
        // The ask is gone from Mia's box and Dev's box stays empty: it was answered by deletion
        // alone. Only the four sample requests remain listed.
        Assert.DoesNotContain(GameServices.CloudFile.RequestsTo(SampleCloud.Mia), request => request.From == SampleCloud.Dev);
        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Dev));
        Assert.Equal(4, dialog.ShownRequests.Count());
    }

    /// <summary>
    /// A balance at the full mark still gains the gift of 1 and ends one above it. A balance of 8
    /// stays at 8: the gift adds nothing there, and the payment must not pull the balance down to
    /// the limit either.
    /// </summary>
    [Theory]
    [InlineData(ManagerDataGame.FullEnergy, ManagerDataGame.FullEnergy + 1)]
    [InlineData(8, 8)]
    public void An_energy_gift_is_paid_at_full_energy_and_never_cuts_a_bought_balance_back(int energy, int expected)
    {
        Hub.PlayerData.Energy = energy;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(5);

        Assert.Equal(expected, Hub.PlayerData.Energy);
    }

    [Fact]
    public void Helping_a_gem_ask_deletes_it_and_offers_that_gift_to_the_sender_for_free()
    {
        var gems = Hub.PlayerData.Gem;
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);

        player.Game.Tap(dialog.ShownRequests.Single(row => row.mess == MESSAGEPARAM.ASK_GEM).helpBtn);
        player.Game.Advance(1);
        var sheet = player.Game.Find<RequestSheet>();
        Assert.Contains("To: Theo", player.Game.Texts);
        Assert.Contains("Has send you gem!", sheet.Node.GetAll<Label>().Select(label => label.Text));
        player.Game.Tap(sheet.SendButton);
        player.Game.Advance(1);

        var gift = GameServices.CloudFile.RequestsTo(SampleCloud.Theo).Single();
        // The gift has the amount that Theo asked for, 2, with the helper's own level, 20. The
        // player's gems are checked next, since the gift must cost nothing.
        Assert.Equal((MESSAGEPARAM.SEND_GEM, "2_20"), (gift.Message, gift.Data));
        Assert.Equal(gems, Hub.PlayerData.Gem);
        Assert.Equal(3, dialog.ShownRequests.Count());
        Assert.False(player.IsWaiting);
    }

    /// <summary>An ask from an id that no account has left opens a request screen to nobody, which can only be cancelled.</summary>
    [Fact]
    public void Helping_an_ask_from_nobody_known_offers_only_to_cancel()
    {
        GameServices.CloudFile.AddRequest("ghost", SampleCloud.Mia, MESSAGEPARAM.ASK_ENERGY, "1_5", "Ghost");
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        var row = dialog.ShownRequests.Single(shown => shown.userID == "ghost");
        dialog.Node.GetAll<ScrollView>().Single().ScrollTo(row);
        player.Game.Advance(0.2f);

        player.Game.Tap(row.helpBtn);
        player.Game.Advance(1);
        var sheet = player.Game.Find<RequestSheet>();
        Assert.Contains("No friend is chosen.", player.Game.Texts);
        Assert.DoesNotContain(player.Game.Texts, text => text.StartsWith("To:", StringComparison.Ordinal));
        // With nobody to send to, the sheet has no send button at all, not merely a disabled one,
        // so code that uses SendButton has to allow for null.
        Assert.Null(sheet.SendButton);
        player.Game.Tap(sheet.CancelButton);
        player.Game.Advance(1);

        Assert.False(player.Game.IsSheetOpen || player.IsWaiting);
        // The ask is gone although the sheet was cancelled, because it was deleted before the
        // sheet opened.
        Assert.DoesNotContain(dialog.ShownRequests, shown => shown.userID == "ghost");
    }

    [Fact]
    public void A_failed_gift_box_says_so_and_leaves_no_spinner()
    {
        var dialog = player.OpenFriends();
        // The box never answers, so only the time-out can end the load. Afterwards the failure
        // text must show, and the friends dialog must be the only one open, which means that the
        // waiting dialog has gone.
        GameServices.Faults.Set(ServiceCall.Requests, ServiceFault.Hang);
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(Authentication.GraphTimeOut + 1);

        Assert.Contains(Localization.Text("item_facebook", 6), player.Game.Texts);
        Assert.Empty(dialog.ShownRequests);
        Assert.Equal([Dialogs.PopupFacebook], player.Game.Dialogs);
    }

    [Fact]
    public void The_back_key_cancels_the_request_screen_and_closes_the_share_sheet_and_nothing_under_them()
    {
        var dialog = player.OpenFriends();
        var ana = dialog.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        player.Game.Tap(ana.toggle);
        player.Game.Tap(dialog.sendBtn);
        player.Game.Advance(0.5f);

        // The key has to count as the sheet's own cancel: nothing is sent, Ana can still be
        // chosen, and the friends dialog underneath stays open.
        player.Game.PressKey(Key.Escape);
        player.Game.Advance(2);
        Assert.False(player.Game.IsSheetOpen);
        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Ana));
        Assert.True(ana.toggle.Node.Active);
        Assert.Equal([Dialogs.PopupFacebook], player.Game.Dialogs);

        player.Game.Tap(dialog.inviteBtn);
        Assert.True(player.Game.IsSheetOpen);
        player.Game.PressKey(Key.Escape);
        player.Game.Advance(0.5f);
        Assert.False(player.Game.IsSheetOpen);
        // Closing the share sheet by the key must copy nothing.
        Assert.Equal("", ((MemoryClipboard)GameServices.Clipboard).Text);
        Assert.Equal([Dialogs.PopupFacebook], player.Game.Dialogs);
    }

    [Fact]
    public void The_invitation_shares_the_store_page_and_copies_it()
    {
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.inviteBtn);
        var sheet = player.Game.Find<ShareSheet>();
        Assert.All(
            ["Share", Authentication.Invitation, "Copy", "Close"],
            text => Assert.Contains(text, player.Game.Texts));
        // The open sheet has to keep taps from the dialog beneath it, or the player could close
        // the dialog or open a second sheet.
        Assert.False(player.Game.CanTap(dialog.inviteBtn) || player.Game.CanTap(dialog.objClose));

        player.Game.Tap(sheet.CopyButton);
        player.Game.Advance(0.2f);
        Assert.Contains(Localization.Text("share_sheet", 3), player.Game.Texts);

        // The whole shared text is copied, not the address alone. The address has to be its last
        // word, which is what the split on spaces checks.
        Assert.Equal(sheet.Shared, ((MemoryClipboard)GameServices.Clipboard).Text);
        Assert.StartsWith("https://", sheet.Shared.Split(' ')[^1]);
        Assert.False(player.Game.IsSheetOpen);
    }

    /// <summary>A clipboard that refuses the text: the sheet says so and stays, so that the player may try again.</summary>
    [Fact]
    public void An_invitation_that_the_clipboard_refuses_says_so_and_stays_open()
    {
        // Replaced before the sheet is used, so that the copy meets the refusal.
        GameServices.Clipboard = new RefusingClipboard();
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.inviteBtn);
        var sheet = player.Game.Find<ShareSheet>();
        Assert.DoesNotContain("Could not copy", player.Game.Texts);
        player.Game.Tap(sheet.CopyButton);
        player.Game.Advance(0.2f);

        Assert.Contains("Could not copy", player.Game.Texts);
        Assert.True(player.Game.IsSheetOpen);
        player.Game.Tap(sheet.CloseButton);
        // The notice passes with time, so the last two checks show that it does not linger and
        // that no success was reported.
        player.Game.Advance(2);
        Assert.False(player.Game.IsSheetOpen);
        Assert.DoesNotContain("Could not copy", player.Game.Texts);
        Assert.DoesNotContain("Copied!", player.Game.Texts);
    }

    /// <summary>
    /// Refuses by returning false and throws nothing, so the sheet has to look at the result of
    /// Copy to know that the text was not taken.
    /// </summary>
    private sealed class RefusingClipboard : IClipboard
    {
        public bool Copy(string text) => false;
    }
}
