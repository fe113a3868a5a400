/*
 * Plays out a game that is killed while gifts are being claimed, and checks that each gift is
 * neither lost nor paid twice. A test builds a player with InMenu, seeds the cloud file and signs
 * in as Mia; the kill is a call to Resume with the same cloud folder and save, which is what the
 * two games have in common. What the first game left unfinished must then be made good by the
 * stored claims in GiftLedger and by a second tap on claim all. The later tests put odd claims
 * into the save, or odd requests into the cloud's database, by hand.
 */
namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>Gifts claimed by a player whose game is killed after any frame of the claim, and who then comes back.</summary>
public sealed class GiftKillTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each row of a theory gets its own folder and
    /// save, and no claim carries over from one row to the next.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("hearthlow-gifts-").FullName;
    private readonly MemorySave save = new();

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    /// <summary>
    /// Read through the singleton at each use, so that no line after a Resume works with an
    /// instance kept from before it.
    /// </summary>
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The sample gifts to Mia: 1 energy from Ana, 2 gems from Ben.</summary>
    private static (int Gems, int Energy) Gifts => (2, 1);

    /// <summary>
    /// The flag chooses between claim all and the button of a single gift; the number is how many
    /// frames run between the tap and the kill. With 0 the game is killed straight after the tap.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 10)]
    [InlineData(false, 19)]
    [InlineData(false, 40)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    [InlineData(true, 15)]
    [InlineData(true, 25)]
    [InlineData(true, 45)]
    [InlineData(true, 200)]
    public void Every_gift_is_paid_exactly_once_whenever_the_game_is_killed_during_its_claim(bool all, int frames)
    {
        var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        Hub.PlayerData.Energy = 0;
        Hub.SavePlayerData();
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        // Taken after the sign-in and the opening of the gift box but before the claim, so that
        // only what the claim and the return pay shows up in the difference.
        var (gems, energy) = (Hub.PlayerData.Gem, Hub.PlayerData.Energy);

        // The list mixes gifts with requests for help, and the latter have IsAsk set, so the
        // single claim must skip them to land on a gift.
        player.Game.Tap(all ? dialog.claimAllBtn : dialog.ShownRequests.First(row => !row.IsAsk).claimBtn);
        player.Game.Step(frames);
        // This is the kill: the old game gets no chance to finish. The dialog belonged to it, so
        // the friends list has to be opened again below.
        player = SocialDriver.Resume(cloud, save);
        player.Settle();
        dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        // Takes whatever the kill left in the cloud. After an early kill that may be both gifts,
        // after a late one none, and the total must come out the same.
        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(5);

        // An exact sum catches both errors: with 2 gems and 1 energy due, a lost gem gift would
        // give gems + 0 and one paid twice gems + 4.
        Assert.Equal((gems + Gifts.Gems, energy + Gifts.Energy), (Hub.PlayerData.Gem, Hub.PlayerData.Energy));
        // Only gifts must be gone; requests for help may stay, since claiming does not answer
        // them.
        Assert.DoesNotContain(GameServices.CloudFile.RequestsTo(SampleCloud.Mia), request => PopupFacebook.IsSendRequest(request.Message));
        Assert.Empty(GiftLedger.Open);
    }

    /// <summary>
    /// Two gifts of each kind, one of them the most that a gift may carry, so that the payment after a kill must add
    /// them up.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(90)]
    public void Several_gifts_of_a_kind_deleted_before_a_kill_are_all_paid_when_the_player_comes_back(int frames)
    {
        var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        // These two join the sample's 1 energy and 2 gems, so that each kind has two gifts from
        // different senders. The sums at the end count each of them as MostAmount.
        GameServices.CloudFile.AddRequest(SampleCloud.Dev, SampleCloud.Mia, MESSAGEPARAM.SEND_ENERGY, "5_1", "Dev");
        GameServices.CloudFile.AddRequest(SampleCloud.Cleo, SampleCloud.Mia, MESSAGEPARAM.SEND_GEM, "5_5", "Cleo");
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        Hub.PlayerData.Energy = 0;
        Hub.SavePlayerData();
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        var (gems, energy) = (Hub.PlayerData.Gem, Hub.PlayerData.Energy);

        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Step(frames);
        player = SocialDriver.Resume(cloud, save);
        player.Settle();
        dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        player.Game.Tap(dialog.claimAllBtn);
        player.Game.Advance(8);

        const int most = FacebookFriendType2.MostAmount;
        // A payment that kept just one claim of a kind would fall short here, by MostAmount or by
        // the smaller sample gift.
        Assert.Equal((gems + 2 + most, energy + 1 + most), (Hub.PlayerData.Gem, Hub.PlayerData.Energy));
        Assert.Empty(GiftLedger.Open);
    }

    /// <summary>A stored claim whose request is gone, as a killed game leaves it, and what of it is paid on return.</summary>
    [Theory]
    [InlineData("uid-mia", "900", 3, 0, 3, 0)]
    [InlineData("uid-mia", "900", 0, 2, 0, 2)]
    [InlineData("uid-mia", "", 3, 0, 0, 0)]
    [InlineData("", "900", 3, 0, 0, 0)]
    [InlineData("uid-mia", "900", FacebookFriendType2.MostAmount + 1, 0, 0, 0)]
    [InlineData("uid-mia", "900", 3, -1, 0, 0)]
    [InlineData("uid-ben", "900", 3, 0, 0, 0)]
    public void Only_a_sound_claim_of_the_player_in_the_save_is_paid_when_they_come_back(
        string user, string request, int gems, int energy, int paidGems, int paidEnergy)
    {
        var first = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        // The claim goes straight into the save under the ledger's own key, with no request behind
        // it in the cloud. A claim is paid whole or not at all: the row with 3 gems and -1 energy
        // pays nothing, not even its 3 gems. An empty user or request, an amount one above
        // MostAmount and another player's id are refused likewise.
        Prefs.SetText(GiftLedger.Key, System.Text.Json.JsonSerializer.Serialize(
            new[] { new GiftLedger.Claim(user, request, gems, energy) }));
        Hub.PlayerData.Energy = 0;
        Hub.SavePlayerData();
        first.Game.Step(1);

        var player = SocialDriver.Resume(cloud, save);
        // Read before the sign-in, because a claim can be matched to its user only once the player
        // is known. A payment made earlier, during Resume, would already be in these figures and
        // fail the rows that expect one.
        var before = (Hub.PlayerData.Gem, Hub.PlayerData.Energy);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(3);

        Assert.Equal((before.Gem + paidGems, before.Energy + paidEnergy), (Hub.PlayerData.Gem, Hub.PlayerData.Energy));
        // The sample's four requests are all still there: settling a stored claim must not use up
        // a request that the player has not answered.
        Assert.Equal(4, dialog.ShownRequests.Count());
    }

    /// <summary>Claims in the save that are no list of claims are left out, and the gift box opens as ever.</summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{")]
    public void Claims_in_the_save_that_cannot_be_read_are_left_out_and_the_gift_box_opens(string stored)
    {
        var first = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        // The first two texts are valid JSON that gives no list and a list with an empty entry;
        // the third breaks off and cannot be parsed. All three must count as no claims.
        Prefs.SetText(GiftLedger.Key, stored);
        Hub.SavePlayerData();
        first.Game.Step(1);

        var player = SocialDriver.Resume(cloud, save);
        var before = (Hub.PlayerData.Gem, Hub.PlayerData.Energy);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(3);

        Assert.Equal(before, (Hub.PlayerData.Gem, Hub.PlayerData.Energy));
        Assert.Equal(4, dialog.ShownRequests.Count());
        Assert.Empty(GiftLedger.Open);
    }

    [Fact]
    public void A_gift_from_oneself_is_no_gift_and_a_request_of_any_id_can_be_answered()
    {
        var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        // Written by SQL because the test needs ids of its own choosing, one of them negative.
        // Without pooling the file is let go when the connection is disposed; a pooled one could
        // keep it open and make the deletion of the folder fail on Windows.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(cloud, CloudFile.FileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"""
                INSERT INTO requests (id, from_id, to_id, message, data, title) VALUES
                    (-5, '{SampleCloud.Cleo}', '{SampleCloud.Mia}', '{MESSAGEPARAM.ASK_ENERGY}', '1_5', 'Cleo'),
                    (40, '{SampleCloud.Mia}', '{SampleCloud.Mia}', '{MESSAGEPARAM.SEND_GEM}', '5_20', 'Mia');
                """;
            command.ExecuteNonQuery();
        }

        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        var dialog = player.OpenFriends();
        player.Game.Tap(dialog.giftToggle);
        player.Game.Advance(1.5f);
        Assert.DoesNotContain(dialog.ShownRequests, row => row.userID == SampleCloud.Mia);
        // The sample's four requests and Cleo's make five; the gift from Mia to herself is not
        // counted.
        Assert.Equal(5, DailyTime.Instance.GiftFB);

        var ask = dialog.ShownRequests.Single(row => row.reqID == "-5");
        // The row may lie outside the visible part of the list, so it is scrolled into view before
        // its button is tapped.
        dialog.Node.GetAll<ScrollView>().Single().ScrollTo(ask);
        player.Game.Advance(0.2f);
        player.Game.Tap(ask.helpBtn);
        player.Game.Advance(1);
        // Cancelling the sheet that the help button opens must still leave the request answered,
        // which the last check shows by its absence from the cloud.
        player.Game.Tap(player.Game.Find<RequestSheet>().CancelButton);
        player.Game.Advance(1);
        Assert.DoesNotContain(GameServices.CloudFile.RequestsTo(SampleCloud.Mia), request => request.Id == -5);
    }
}
