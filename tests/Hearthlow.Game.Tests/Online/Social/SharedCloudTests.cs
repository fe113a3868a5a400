/*
 * Runs several copies of the game in turn against one cloud folder on disk, each on its own save,
 * to show that what one player sends reaches another. A copy is started with InMenu or brought
 * back with Resume on the same folder and save, and the newest copy is the one that the game's
 * singletons speak for. Anything needed from an earlier copy must therefore be taken before the
 * next one starts. Other tests cover a network with a single player and a cloud file that cannot
 * be read.
 */
namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>Copies of the game on saves of their own and one cloud folder, as phones on one network.</summary>
public sealed class SharedCloudTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has a folder of
    /// its own, which Dispose removes with all that is in it.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("hearthlow-cloud-").FullName;
    /// <summary>
    /// Kept in a field so that Resume can later bring the same player back, login included.
    /// </summary>
    private readonly MemorySave ava = new();
    private readonly MemorySave bo = new();

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Fact]
    public void Two_players_see_each_other_send_ask_and_claim_and_a_third_save_takes_the_first_ones_progress()
    {
        var first = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: ava);
        // The upgrades are saved before the first login, so that they are part of the progress the
        // third save later takes from the cloud.
        SampleSave.SetUpgrades(Restaurant.Burger, 2);
        Hub.SaveRestaurentData(0);
        first.LogInAsNew("Ava");
        first.ClaimLoginReward();
        // Copied into arrays now, because Hub will soon speak for another copy of the game.
        var avaUpgrades = Hub.restaurentDataSaves.Select(record => record.itemsLevel.ToArray()).ToList();

        var second = SocialDriver.InMenu(level: 8, cloudFolder: cloud, save: bo);
        second.LogInAsNew("Bo");
        second.ClaimLoginReward();
        var friends = second.OpenFriends();
        var avaRow = friends.ShownFriends.Single();
        Assert.Equal(("Ava", "LEVEL 20"), (avaRow.NameText.Text, avaRow.LevelText.Text));
        SendTo(second, friends, avaRow, friends.sendBtn);
        second.Game.Tap(friends.askToggle);
        SendTo(second, friends, friends.ShownFriends.Single(), friends.askBtn);

        // Ava comes back by the login kept in her save. Her count of 2 is Bo's gift and Bo's
        // request for energy together.
        first = SocialDriver.Resume(cloud, ava);
        Assert.Equal(LogginStatus.LOGGED, Authentication.Instance.LG_STATUS);
        Assert.Equal(2, DailyTime.Instance.GiftFB);
        // A known start for the sum: 3 and Bo's one gift make 4, and helping Bo takes nothing from
        // it.
        Hub.PlayerData.Energy = 3;
        friends = first.OpenFriends();
        Assert.Equal(("Bo", "LEVEL 8"), (friends.ShownFriends.Single().NameText.Text, friends.ShownFriends.Single().LevelText.Text));
        first.Game.Tap(friends.giftToggle);
        first.Game.Advance(1.5f);
        first.Game.Tap(friends.claimAllBtn);
        first.Game.Advance(3);
        first.Game.Tap(friends.helpAllBtn);
        first.Game.Advance(1);
        first.Game.Tap(first.Game.Find<RequestSheet>().SendButton);
        first.Game.Advance(2);
        Assert.Equal(4, Hub.PlayerData.Energy);
        Assert.Empty(friends.ShownRequests);

        second = SocialDriver.Resume(cloud, bo);
        // Ava's help arrives as one gift to claim, so 1 becomes 2.
        Hub.PlayerData.Energy = 1;
        friends = second.OpenFriends();
        second.Game.Tap(friends.giftToggle);
        second.Game.Advance(1.5f);
        second.Game.Tap(friends.ShownRequests.Single().claimBtn);
        second.Game.Advance(3);
        Assert.Equal(2, Hub.PlayerData.Energy);

        // No save is passed, so this copy starts without Ava's progress; saying yes to the
        // confirmation takes the cloud's, and the game goes through the loading scene before the
        // new data can be checked.
        var third = SocialDriver.InMenu(level: 1, cloudFolder: cloud);
        third.LogInAs("Ava");
        third.Game.Tap(third.Game.AwaitDialog<PopupConfirmToLogin>().YesButton);
        third.Game.AwaitScene(Config.SceneLoading);
        third.Game.AwaitScene(Config.NameSceneMain);
        Assert.Equal(20, Hub.PlayerData.currentLevel);
        Assert.Equal(avaUpgrades, Hub.restaurentDataSaves.Select(record => record.itemsLevel.ToArray()));
    }

    [Fact]
    public void The_first_player_on_a_network_sees_the_empty_friends_list_and_the_empty_gift_box()
    {
        var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: ava);
        player.LogInAsNew("Ava");
        player.ClaimLoginReward();
        var friends = player.OpenFriends();

        Assert.Empty(friends.ShownFriends);
        Assert.Equal((true, false), (friends.emptyFriend.Active, friends.emptyGift.Active));
        Assert.Contains("Send and ask for energy with your friends!", player.Game.Texts);
        // Index 0 belongs to the send tab and index 1, checked further down, to the ask tab.
        Assert.False(friends.selectAlls[0].Node.ActiveInTree);
        Assert.False(friends.sendBtn.Interactable);

        player.Game.Tap(friends.askToggle);
        Assert.Equal((true, false), (friends.emptyFriend.Active, friends.emptyGift.Active));
        Assert.False(friends.selectAlls[1].Node.ActiveInTree);
        Assert.False(friends.askBtn.Interactable);

        player.Game.Tap(friends.giftToggle);
        player.Game.Advance(1.5f);
        Assert.Empty(friends.ShownRequests);
        Assert.Equal((false, true), (friends.emptyFriend.Active, friends.emptyGift.Active));
        Assert.Contains("No gifts yet. Ask your friends!", player.Game.Texts);
        Assert.False(friends.claimAllBtn.Interactable || friends.helpAllBtn.Interactable);
        Assert.Equal(0, DailyTime.Instance.GiftFB);
        Assert.False(player.IsWaiting);

        player.Game.Tap(friends.sendToggle);
        Assert.Equal((true, false), (friends.emptyFriend.Active, friends.emptyGift.Active));
    }

    [Fact]
    public void A_damaged_cloud_file_does_not_stop_the_game()
    {
        // Written before the game starts, so that the game meets the damaged file when it first
        // opens the cloud.
        File.WriteAllText(Path.Combine(cloud, CloudFile.FileName), "this is no database at all, just words");

        var player = SocialDriver.InMenu(cloudFolder: cloud);
        player.TapSocialButton();

        Assert.Equal([PopupManager.labels.PopupConnectWithFacebook], player.Game.Dialogs);
    }

    /// <summary>
    /// Ticks the row, taps the button and confirms on the request sheet. The button decides between
    /// sending and asking, and the row must come from the tab now shown, so callers fetch it again
    /// after changing tabs.
    /// </summary>
    private static void SendTo(SocialDriver player, PopupFacebook friends, FacebookFriendType1 row, KitButton send)
    {
        player.Game.Tap(row.toggle);
        player.Game.Tap(send);
        player.Game.Advance(0.5f);
        player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        player.Game.Advance(2);
    }
}
