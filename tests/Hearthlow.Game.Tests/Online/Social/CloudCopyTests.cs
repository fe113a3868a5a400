/*
 * Checks how a player's progress goes to the cloud and comes back: when an upload may replace the
 * stored record, when a read counts as failed, and which nodes a player may write or read. A test
 * starts a game in the menu and signs in as a sample account. It then acts through Authentication,
 * FirebaseUtility or the cloud service and compares the raw text of cloud nodes. Faults and
 * spoiled nodes meant for the sign-in must be set before it, because signing in already reads the
 * cloud. Answers come by callback, so game time is advanced before they are checked.
 */
namespace Hearthlow.Game.Tests.Online.Social;

public sealed class CloudCopyTests
{
    private const string TheoPlayer = "UserData/uid-theo/PlayerInfo";

    private static Authentication Auth => Authentication.Instance;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// Theo's cloud copy is at level 12. Local level 10 is behind it and must leave both nodes
    /// alone; 12 is level with it and still uploads, so the comparison lets equal levels through.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(12, true)]
    [InlineData(13, true)]
    public void The_upload_never_writes_over_a_cloud_copy_that_is_further_on(int localLevel, bool writes)
    {
        var player = SocialDriver.InMenu(level: 5);
        player.SignInAs(SampleCloud.Theo);
        // Taken after the sign-in, so a difference found later comes from the save and not from
        // signing in.
        var before = player.CloudNode(TheoPlayer);
        Hub.PlayerData.currentLevel = localLevel;

        Auth.SaveUserData();

        Assert.Equal(writes, player.CloudNode(TheoPlayer) != before);
        Assert.Equal(writes ? $"\"{localLevel}\"" : "\"12\"", player.CloudNode($"UserLevel/Users/{SampleCloud.Theo}"));
    }

    [Fact]
    public void What_is_uploaded_reads_back_field_for_field_with_a_trial_at_its_paid_level()
    {
        var player = SocialDriver.InMenu(level: 20);
        player.SignInAs(SampleCloud.Mia);
        // Item 3 is at level 2 in the normal record and 1 in the trial record, with its trial flag
        // up. The upload must carry the 1, so a trial is not stored as a paid upgrade.
        Hub.restaurentDataSaves[0].itemsLevel[3] = 2;
        Hub.restaurentDataSavesTrial[0].itemsLevel[3] = 1;
        Hub.restaurentDataSavesBoolTrial[0].IsTrialUp[3] = true;
        Auth.SaveUserData();
        (ManagerDataGame.PlayerDataSave? record, ManagerDataGame.RestaurentDataSave[]? records, bool? error) read = default;

        Auth.GetUserData((a, b, c) => read = (a, b, c));
        player.Game.Advance(1);

        // The error starts as null, which also fails this check, so a callback that never ran
        // cannot pass.
        Assert.False(read.error);
        Assert.Equal(SaveJson.Write(Hub.PlayerData), SaveJson.Write(read.record!));
        Assert.Equal(1, read.records![0].itemsLevel[3]);
        Assert.Equal(Restaurants.All.Count, read.records.Length);
    }

    [Theory]
    [InlineData(ServiceFault.Fail)]
    [InlineData(ServiceFault.Hang)]
    public void No_upload_follows_a_sign_in_whose_cloud_read_failed(ServiceFault fault)
    {
        var player = SocialDriver.InMenu(level: 5);
        GameServices.Faults.Set(ServiceCall.Read, fault);
        player.SignInAs(SampleCloud.Theo);
        Auth.SetFbConfirm(1);
        var before = player.CloudNode(TheoPlayer);

        // Going away uploads in the owed level test below. After a failed read the same step, and
        // quitting too, must leave the node as it was, since the game cannot tell what it would
        // overwrite.
        player.Game.GoAway(TimeSpan.FromMinutes(1));
        player.Game.World.Quit();

        Assert.False(Auth.IsCloudKnown);
        Assert.Equal(before, player.CloudNode(TheoPlayer));
    }

    /// <summary>
    /// The first record has text where a number belongs and the second is cut off; either makes the
    /// read fail. The third is merely sparse, which is accepted.
    /// </summary>
    [Theory]
    [InlineData("{\"currentLevel\": \"lots\"}", "{\"res\":[]}", true)]
    [InlineData("[1,2", "{\"res\":[]}", true)]
    [InlineData("{\"currentLevel\": 7}", "{\"res\":[{\"itemsLevel\":[2,1]}]}", false)]
    public void A_cloud_node_that_is_no_sound_record_counts_as_a_failed_read(string player, string restaurants, bool fails)
    {
        var game = SocialDriver.InMenu();
        GameServices.CloudFile.SetNode("UserData/uid-mia/PlayerInfo", player);
        GameServices.CloudFile.SetNode("UserData/uid-mia/ResUpdate", restaurants);

        game.SignInAs(SampleCloud.Mia);

        Assert.Equal(!fails, Auth.IsCloudKnown);
        if (!fails)
        {
            Assert.Equal(7, Auth.CurrentUserData!.currentLevel);
            // One restaurant with two items was stored. The read fills the list up to the full
            // count and each checked item array with zeros, so [2,1] begins 2, 1, 0 and restaurant
            // 7 still has 30 items.
            Assert.Equal(Restaurants.All.Count, Auth.ResData!.Length);
            Assert.Equal([2, 1, 0], Auth.ResData[0].itemsLevel[..3]);
            Assert.Equal(30, Auth.ResData[7].itemsLevel.Length);
        }
    }

    [Fact]
    public void The_level_node_waits_for_the_social_id_and_is_written_when_the_profile_answers()
    {
        var player = SocialDriver.InMenu(level: 20);
        GameServices.Faults.Set(ServiceCall.Profile, ServiceFault.Hang);
        player.SignInAs(SampleCloud.Mia);
        Auth.SaveUserData();

        Assert.Equal("", Auth.UserId);
        // With the id still empty, a careless write would land on this bare parent path.
        Assert.Null(player.CloudNode("UserLevel/Users/"));
        Assert.Null(player.CloudNode($"UserLevel/Users/{SampleCloud.Mia}"));
        // The record is filed under the account's uid, not the social id, so it does not have to
        // wait.
        Assert.NotNull(player.CloudNode("UserData/uid-mia/PlayerInfo"));

        GameServices.Faults.Clear();
        // Clearing the fault does not answer the request that already hangs. Passing its time
        // limit lets the next call ask for the profile anew.
        player.Game.Advance(Authentication.GraphTimeOut + 1);
        Auth.GetAvatarAndName(null, null);
        player.Game.Advance(1);
        Assert.Equal("\"20\"", player.CloudNode($"UserLevel/Users/{SampleCloud.Mia}"));
    }

    /// <summary>
    /// Theo's copy is at level 12 and his level node, which an upload cut short left behind, at 11. An upload while the
    /// profile does not answer owes the level node; once the profile answers, it is written for a player level with the
    /// copy or further on.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void An_owed_level_node_is_written_once_the_profile_answers_at_the_copys_level_or_above(int localLevel)
    {
        var player = SocialDriver.InMenu(level: localLevel);
        var node = $"UserLevel/Users/{SampleCloud.Theo}";
        GameServices.CloudFile.SetNode(node, "\"11\"");
        GameServices.Faults.Set(ServiceCall.Profile, ServiceFault.Hang);
        player.SignInAs(SampleCloud.Theo);
        Auth.SetFbConfirm(1);
        player.Game.GoAway(TimeSpan.FromMinutes(1));
        // At 13 this proves that the upload went through, as the copy began at 12. The level node
        // staying at 11 then shows that only this part is owed.
        Assert.True(SaveJson.TryRead(player.CloudNode(TheoPlayer)!, ReachLimits.Live, out ManagerDataGame.PlayerDataSave? up));
        Assert.Equal(localLevel, up.currentLevel);
        Assert.Equal("\"11\"", player.CloudNode(node));

        GameServices.Faults.Clear();
        player.Game.Advance(Authentication.GraphTimeOut + 1);
        ScreenMainMenu.Instance!.CheckFbLoggedIn();
        player.Game.Advance(1);
        Assert.Equal($"\"{localLevel}\"", player.CloudNode(node));
    }

    /// <summary>
    /// The third path starts in Mia's own folder but climbs out to Theo's, so a check of the prefix
    /// alone would let it pass.
    /// </summary>
    [Theory]
    [InlineData("UserData/uid-theo/PlayerInfo", false)]
    [InlineData("UserLevel/Users/" + SampleCloud.Theo, false)]
    [InlineData("UserData/uid-mia/../uid-theo/PlayerInfo", false)]
    [InlineData("UserData/uid-mia/Other", true)]
    [InlineData("UserLevel/Users/" + SampleCloud.Mia, true)]
    public void A_player_writes_only_their_own_nodes(string path, bool allowed)
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        var before = player.CloudNode(path);

        Assert.Equal(allowed, GameServices.Cloud.SetRawJson(path, "{\"x\":1}"));
        // The stored text is compared as well, so a refusal that still wrote, or a success that
        // did not, is caught.
        Assert.Equal(allowed, player.CloudNode(path) != before);
    }

    /// <summary>
    /// A number counts with or without quotes; other text, an object or null gives 1. For null the
    /// test leaves Dev's node untouched.
    /// </summary>
    [Theory]
    [InlineData("\"7\"", 7)]
    [InlineData("7", 7)]
    [InlineData("\"seven\"", 1)]
    [InlineData("{\"level\":7}", 1)]
    [InlineData(null, 1)]
    public void A_friends_level_is_the_number_in_the_node_or_1(string? node, int level)
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        if (node is not null)
        {
            GameServices.CloudFile.SetNode($"UserLevel/Users/{SampleCloud.Dev}", node);
        }

        int? read = null;
        FirebaseUtility.Instance!.ReadCurrentLevelPlayer(SampleCloud.Dev, answer => read = answer);
        player.Game.Advance(1);
        Assert.Equal(level, read);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    public void An_id_that_could_reach_another_node_is_refused(string id)
    {
        var player = SocialDriver.InMenu();
        player.SignInAs(SampleCloud.Mia);
        // Ana's node stands for a neighbour that a refused id must not alter. The read must still
        // call back, with the error text, so its caller is not left waiting.
        var before = GameServices.CloudFile.Node("UserLevel/Users/" + SampleCloud.Ana);
        string? answer = null;

        FirebaseUtility.Instance!.WriteLevelData(id, 99);
        FirebaseUtility.Instance.ReadUserData(id, "PlayerInfo", text => answer = text);
        player.Game.Advance(1);

        Assert.Equal(FirebaseUtility.Error, answer);
        Assert.Equal(before, GameServices.CloudFile.Node("UserLevel/Users/" + SampleCloud.Ana));
    }
}
