using Microsoft.Data.Sqlite;

namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>
/// The cloud file beside its journal: what the game writes must be in the file itself, so that a copy of the file
/// alone is the whole network and a journal that is damaged costs at most the change that was in it.
/// </summary>
public sealed class CloudJournalTests : IDisposable
{
    private readonly string cloud = Directory.CreateTempSubdirectory("hearthlow-journal-").FullName;
    private readonly string copy = Directory.CreateTempSubdirectory("hearthlow-journal-copy-").FullName;
    private readonly SocialDriver player;

    public CloudJournalTests()
    {
        player = SocialDriver.InMenu(level: 20, cloudFolder: cloud);
        SampleCloud.Seed(GameServices.CloudFile);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        player.Settle();
    }

    private string FilePath => Path.Combine(cloud, CloudFile.FileName);

    public void Dispose()
    {
        GameServices.CloudFile.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(cloud, recursive: true);
        Directory.Delete(copy, recursive: true);
    }

    [Fact]
    public void A_copy_of_the_cloud_file_alone_holds_every_account_session_and_request_that_was_written()
    {
        SendEnergyToAna();

        File.Copy(FilePath, Path.Combine(copy, CloudFile.FileName));
        using var alone = CloudFile.Open(copy);
        Assert.True(alone.IsUsable);
        Assert.Equal(["Mia", "Ana", "Ben", "Cleo", "Dev", "Theo"], alone.Accounts().Select(account => account.Name));
        Assert.Equal("\"5\"", alone.Node($"UserLevel/Users/{SampleCloud.Ana}"));
        Assert.Equal(5, alone.RequestsTo(SampleCloud.Mia).Count);
        Assert.Equal((MESSAGEPARAM.SEND_ENERGY, "1_20"), Single(alone.RequestsTo(SampleCloud.Ana)));
        Assert.NotNull(alone.UserOfSession(Prefs.GetText(GameServices.SocialSessionKey)!.Split(' ')[1]));
    }

    [Fact]
    public void A_reader_that_holds_the_journal_lets_a_send_stand_and_a_damaged_journal_then_costs_only_that_send()
    {
        using (var reader = HoldRead())
        {
            SendEnergyToAna();
            Assert.DoesNotContain(Localization.Text("item_facebook", 6), player.Game.Texts);
            Assert.Equal((MESSAGEPARAM.SEND_ENERGY, "1_20"), Single(GameServices.CloudFile.RequestsTo(SampleCloud.Ana)));
            Assert.NotEqual(0, new FileInfo(FilePath + "-wal").Length);

            // The game is killed now: its file and journal are as a crash leaves them, and then the journal is damaged.
            File.Copy(FilePath, Path.Combine(copy, CloudFile.FileName));
            File.Copy(FilePath + "-wal", Path.Combine(copy, CloudFile.FileName + "-wal"));
            Damage(Path.Combine(copy, CloudFile.FileName + "-wal"));
            using var damaged = CloudFile.Open(copy);
            Assert.True(damaged.IsUsable);
            Assert.Equal(6, damaged.Accounts().Count);
            Assert.Equal("\"9\"", damaged.Node($"UserLevel/Users/{SampleCloud.Ben}"));
            Assert.Equal(5, damaged.RequestsTo(SampleCloud.Mia).Count);
            Assert.InRange(damaged.RequestsTo(SampleCloud.Ana).Count, 0, 1);
        }

        // Once the reader lets go, the next call folds the send into the file.
        Assert.Equal(6, GameServices.CloudFile.Accounts().Count);
        File.Copy(FilePath, Path.Combine(copy, "later.db"));
        File.Move(Path.Combine(copy, "later.db"), Path.Combine(copy, CloudFile.FileName), overwrite: true);
        File.Delete(Path.Combine(copy, CloudFile.FileName + "-wal"));
        File.Delete(Path.Combine(copy, CloudFile.FileName + "-shm"));
        using var alone = CloudFile.Open(copy);
        Assert.Equal((MESSAGEPARAM.SEND_ENERGY, "1_20"), Single(alone.RequestsTo(SampleCloud.Ana)));
    }

    private static (string Message, string Data) Single(IReadOnlyList<StoredRequest> requests) =>
        (requests.Single().Message, requests.Single().Data);

    /// <summary>Random bytes over the middle third of the journal, or over a journal that is empty.</summary>
    private static void Damage(string journal)
    {
        var random = new Random(31);
        using var file = File.OpenWrite(journal);
        var length = file.Length == 0 ? 4096 : (int)(file.Length / 3);
        var noise = new byte[length];
        random.NextBytes(noise);
        file.Position = file.Length / 3;
        file.Write(noise);
    }

    private void SendEnergyToAna()
    {
        var friends = player.OpenFriends();
        player.Game.Tap(friends.ShownFriends.Single(row => row.userID == SampleCloud.Ana).toggle);
        player.Game.Tap(friends.sendBtn);
        player.Game.Advance(0.5f);
        player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
        player.Game.Advance(2);
    }

    /// <summary>Another copy in the middle of a read, which keeps the journal from being emptied.</summary>
    private SqliteTransaction HoldRead()
    {
        var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        var transaction = connection.BeginTransaction(deferred: true);
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT count(*) FROM accounts";
        command.ExecuteScalar();
        return transaction;
    }
}
