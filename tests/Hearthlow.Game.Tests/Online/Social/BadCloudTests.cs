/*
 * Breaks the shared SQLite cloud file in many ways and checks that the player can go on playing,
 * is told what failed, and loses or half-finishes nothing. Most tests sign Mia in through the real
 * scenes, damage, alter or lock the file over a separate connection, act through the interface,
 * and then look at the texts, the login status and the file. Where the file is mended, the test
 * goes on to show that play with the cloud resumes. The helpers at the end do the damage. The save
 * and the folder are shared by the copies of the game within one test.
 */
using Microsoft.Data.Sqlite;

namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>What other copies or the disk may leave in the cloud folder, met through the real scenes.</summary>
public sealed class BadCloudTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every case, so each has its own folder and save, and damage
    /// cannot reach another case.
    /// </summary>
    private readonly string cloud = Directory.CreateTempSubdirectory("hearthlow-badcloud-").FullName;
    private readonly MemorySave save = new();

    public void Dispose()
    {
        // Pooled connections keep the file open after they are disposed, and on Windows an open
        // file cannot be deleted. The pools are therefore emptied before the folder goes.
        SqliteConnection.ClearAllPools();
        Directory.Delete(cloud, recursive: true);
    }

    /// <summary>
    /// Read anew each time, because resuming the game or starting another copy replaces the
    /// instance.
    /// </summary>
    private static Authentication Auth => Authentication.Instance;

    private static string LoginFailed => Localization.Text("item_facebook", 7);

    private static string Unreachable => Localization.Text("item_facebook", 6);

    private string FilePath => Path.Combine(cloud, CloudFile.FileName);

    [Theory]
    [InlineData("random bytes")]
    [InlineData("cut in half")]
    [InlineData("accounts with a name that may be missing")]
    [InlineData("accounts without pictures")]
    [InlineData("nodes that may hold nothing")]
    [InlineData("requests that may carry no data")]
    [InlineData("requests that may take the ids of deleted ones")]
    public void A_cloud_file_that_cannot_be_used_leaves_a_signed_in_player_playing_and_says_the_login_failed(string damage)
    {
        var player = SignedInAndLinked();
        var level = ManagerDataGame.Instance.PlayerData.currentLevel;
        // The game lets go of the file before it is damaged. The next start then meets the damage
        // on opening, not in the middle of use.
        GameServices.CloudFile.Dispose();
        Damage(damage);

        // The same save comes back with the damaged cloud, so this is a signed-in player returning
        // and not a new one.
        player = SocialDriver.Resume(cloud, save);
        player.Game.Advance(5);
        Assert.Equal(LogginStatus.ERROR, Auth.LG_STATUS);
        Assert.Equal(level, ManagerDataGame.Instance.PlayerData.currentLevel);
        // The failed sign-in keeps the stored session, so the player has not been logged out by a
        // broken file.
        Assert.NotNull(Prefs.GetText(GameServices.SocialSessionKey));

        player.StartLogin();
        player.Game.Advance(2);
        // A new login does not get as far as the sheet for choosing an account; it fails with its
        // message and leaves the level alone.
        Assert.Empty(Scenes.FindAll<LoginSheet>());
        Assert.Contains(LoginFailed, player.Game.Texts);
        Assert.Equal(level, ManagerDataGame.Instance.PlayerData.currentLevel);
    }

    [Fact]
    public void A_cloud_file_that_another_copy_keeps_locked_fails_a_send_and_a_login_and_loses_nothing()
    {
        var player = SignedInAndLinked();
        var friends = player.OpenFriends();
        var ana = friends.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        // The lock lasts until the end of this block, where disposing the transaction rolls it
        // back. The last check needs the file free again.
        using (HoldLock())
        {
            player.Game.Tap(ana.toggle);
            player.Game.Tap(friends.sendBtn);
            player.Game.Advance(0.5f);
            player.Game.Tap(player.Game.Find<RequestSheet>().SendButton);
            player.Game.Advance(2);
            Assert.Contains(Unreachable, player.Game.Texts);
            // A failed send must not count as sent, or Ana could not be chosen for another try.
            Assert.True(Auth.CanSendTo(SampleCloud.Ana));
            Assert.False(player.IsWaiting);

            // A second copy starts on the same locked folder with its own save at level 3. From
            // here on the static services and the login belong to it.
            var other = SocialDriver.InMenu(level: 3, cloudFolder: cloud);
            other.LogInAs("Ana");
            Assert.Contains(LoginFailed, other.Game.Texts);
            Assert.NotEqual(LogginStatus.LOGGED, Auth.LG_STATUS);
            Assert.Equal(3, ManagerDataGame.Instance.PlayerData.currentLevel);
        }

        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Ana));
    }

    /// <summary>
    /// The file fails after the login sheet has opened: when an account is chosen, when a new one is made, or between
    /// the choice and the cloud sign-in. The login ends at once as failed, and once the file is put back nothing of it
    /// is left: no account made, no link, and a login goes through.
    /// </summary>
    [Theory]
    [InlineData("choosing an account")]
    [InlineData("making an account")]
    [InlineData("signing in")]
    public void A_cloud_file_that_fails_while_the_login_sheet_is_open_fails_the_login_at_once_and_keeps_nothing(string moment)
    {
        var player = SocialDriver.InMenu(level: 3, cloudFolder: cloud, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        // Counted before anything fails, to show at the end that no account was added.
        var accounts = GameServices.CloudFile.Accounts().Count;
        var sheet = player.StartLogin()!;
        // Renaming a column makes the statements that name it fail but keeps the rows, so the same
        // change backwards mends the file completely.
        const string Break = "ALTER TABLE accounts RENAME COLUMN name TO full_name";
        const string BreakSessions = "ALTER TABLE sessions RENAME COLUMN user_id TO owner";

        if (moment == "making an account")
        {
            player.Game.Tap(sheet.NameField);
            player.Game.Type("Zoe");
            // The sheet is open and the name typed before the file breaks, so the failure can come
            // from nothing but the making of the account.
            Alter(Break);
            player.Game.Tap(sheet.CreateButton);
        }
        else
        {
            if (moment == "choosing an account")
            {
                Alter(Break);
            }

            // In the first case the accounts are already broken here and the choice itself fails.
            // In the last the choice goes through, and the sessions table breaks right after it,
            // in time for the cloud sign-in.
            player.Choose(sheet, sheet.AccountButtons[0]);
            if (moment == "signing in")
            {
                Alter(BreakSessions);
            }
        }

        player.Game.Advance(2);
        Assert.Contains(LoginFailed, player.Game.Texts);
        Assert.False(player.Game.IsSheetOpen);
        Assert.False(player.IsWaiting);
        Assert.Empty(player.Game.Dialogs);
        Assert.NotEqual(LogginStatus.LOGGED, Auth.LG_STATUS);
        Assert.False(Auth.GetFbConfirm());
        Assert.Equal(3, ManagerDataGame.Instance.PlayerData.currentLevel);

        // Undoes the one change that this case made. Renaming a column that was not changed would
        // itself fail.
        Alter(moment == "signing in"
            ? "ALTER TABLE sessions RENAME COLUMN owner TO user_id"
            : "ALTER TABLE accounts RENAME COLUMN full_name TO name");
        player.Game.Advance(3);
        // Some time passes with the file in order again, so an account that was made late would be
        // counted too.
        Assert.Equal(accounts, GameServices.CloudFile.Accounts().Count);
        player.LogInAs("Mia");
        player.ClaimLoginReward();
        Assert.True(Auth.CheckFbLoggedIn());
        Assert.True(Auth.GetFbConfirm());
    }

    /// <summary>The file fails as a send is asked for, before its sheet opens, or while the sheet is open.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_file_that_fails_during_a_send_says_the_network_cannot_be_reached_and_sends_nothing(bool onTheSheet)
    {
        var player = SignedInAndLinked();
        var friends = player.OpenFriends();
        var ana = friends.ShownFriends.Single(row => row.userID == SampleCloud.Ana);
        player.Game.Tap(ana.toggle);
        // Broken here, the file fails before the request sheet can open. In the other case the
        // sheet is already open and the failure comes with its send button.
        if (!onTheSheet)
        {
            Alter("ALTER TABLE accounts RENAME COLUMN name TO full_name");
        }

        player.Game.Tap(friends.sendBtn);
        player.Game.Advance(0.5f);
        if (onTheSheet)
        {
            var sheet = player.Game.Find<RequestSheet>();
            Alter("ALTER TABLE accounts RENAME COLUMN name TO full_name");
            player.Game.Tap(sheet.SendButton);
        }

        player.Game.Advance(2);
        Assert.Contains(Unreachable, player.Game.Texts);
        Assert.False(player.Game.IsSheetOpen);
        Assert.False(player.IsWaiting);
        Assert.True(Auth.CanSendTo(SampleCloud.Ana));

        // The test reads the requests through the same cloud file, which has to be in order again
        // first.
        Alter("ALTER TABLE accounts RENAME COLUMN full_name TO name");
        Assert.Empty(GameServices.CloudFile.RequestsTo(SampleCloud.Ana));
    }

    /// <summary>
    /// A lone half of a surrogate pair is not valid text. In Mia's record it spoils one field, and
    /// her level 30 is still read. As Ana's level, anything that is not a usable number gives level
    /// 1: broken JSON, an emoji, 0, and also "12" followed by half a pair, which must not pass as
    /// 12. A record that is just null leaves Mia without cloud data.
    /// </summary>
    [Theory]
    [InlineData("UserData/uid-mia/PlayerInfo", """{"currentLevel":30,"TotalTimeUser":"\ud800"}""", "LEVEL 5", 30)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"\\udc00\\ud800\"", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "{\"\\ud800\":1}", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"\\ud83d\\ude00\"", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"12\\ud800\"", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"\\n\\ud800\"", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"\\ud83d", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\"\\ud800\\", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "\U0001F600", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "{", "LEVEL 1", null)]
    [InlineData("UserLevel/Users/" + SampleCloud.Ana, "0", "LEVEL 1", null)]
    [InlineData("UserData/uid-mia/PlayerInfo", "null", "LEVEL 5", null)]
    public void A_record_with_text_no_game_writes_is_mended_or_refused_where_it_is_read(
        string path, string json, string anaLevel, int? cloudLevel)
    {
        var player = SocialDriver.InMenu(level: 20);
        // The record is written before the sign-in, which is when Mia's own data is read.
        GameServices.CloudFile.SetNode(path, json);
        player.SignInAs(SampleCloud.Mia);
        Auth.SetFbConfirm(1);

        // A bad record is not an unreachable cloud: the sign-in still counts as complete.
        Assert.True(Auth.IsCloudKnown);
        var friends = player.OpenFriends();
        Assert.Equal(anaLevel, friends.ShownFriends.Single(row => row.userID == SampleCloud.Ana).LevelText.Text);
        Assert.Equal(cloudLevel, Auth.CurrentUserData?.currentLevel);
    }

    [Fact]
    public void A_cloud_file_that_fails_while_the_game_runs_shows_the_friends_again_once_it_is_mended()
    {
        var player = SignedInAndLinked();

        // Another copy renames a column for a while: the friends cannot be read, and the file is refused until it is
        // put back.
        Alter("ALTER TABLE accounts RENAME COLUMN name TO full_name");
        player.TapSocialButton();
        player.Game.Advance(2);
        Assert.Contains(Unreachable, player.Game.Texts);
        Assert.DoesNotContain(PopupManager.labels.PopupFacebook, player.Game.Dialogs);
        player.Game.Advance(3);

        Alter("ALTER TABLE accounts RENAME COLUMN full_name TO name");
        var friends = player.OpenFriends();
        Assert.Contains(SampleCloud.Ana, friends.ShownFriends.Select(row => row.userID));
        // The player stayed logged in throughout, so mending the file is enough and no new login
        // is needed.
        Assert.Equal(LogginStatus.LOGGED, Auth.LG_STATUS);
    }

    [Fact]
    public void A_first_start_on_a_cloud_folder_that_does_not_exist_yet_makes_it_and_shows_the_friends()
    {
        // Neither of the two inner folders exists, so the game has to make the whole path and not
        // just the last part.
        var folder = Path.Combine(cloud, "network", "hearthlow");
        var player = SocialDriver.InMenu(level: 20, cloudFolder: folder, save: save);
        SampleCloud.Seed(GameServices.CloudFile);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        player.Settle();

        var friends = player.OpenFriends();
        Assert.Contains(SampleCloud.Ana, friends.ShownFriends.Select(row => row.userID));
        Assert.True(File.Exists(Path.Combine(folder, CloudFile.FileName)));
    }

    /// <summary>Mia on the sample players in the cloud folder, signed in and linked, with the friends loaded.</summary>
    private SocialDriver SignedInAndLinked()
    {
        var player = SocialDriver.InMenu(level: 20, cloudFolder: cloud, save: save);
        // The sample accounts must be in the file before the sign-in, which looks for Mia among
        // them.
        SampleCloud.Seed(GameServices.CloudFile);
        player.Game.Run(SampleCloud.SignInWithFriends(SampleCloud.Mia), limit: 60);
        player.Settle();
        return player;
    }

    private void Damage(string damage)
    {
        // SQLite keeps recent changes in these side files and could apply them to the main file on
        // opening, which would undo or confuse the damage.
        File.Delete(FilePath + "-wal");
        File.Delete(FilePath + "-shm");
        switch (damage)
        {
            case "random bytes":
                // The bytes come from a formula, so they are the same on every run. They begin
                // with 0 and 239, which is not how a SQLite file begins.
                File.WriteAllBytes(FilePath, [.. Enumerable.Range(0, 8192).Select(i => (byte)((i * 7919) ^ (i >> 3)))]);
                break;
            case "cut in half":
                using (var file = File.OpenWrite(FilePath))
                {
                    // The start of the file stays intact and still looks like a database, but
                    // pages that it refers to are gone.
                    file.SetLength(file.Length / 2);
                }

                break;
            case "accounts with a name that may be missing":
                Reshape("accounts", "social_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, name TEXT, picture TEXT NOT NULL");
                break;
            case "accounts without pictures":
                Reshape("accounts", "social_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL");
                break;
            case "nodes that may hold nothing":
                Reshape("nodes", "path TEXT PRIMARY KEY, value TEXT");
                break;
            case "requests that may carry no data":
                Reshape("requests", "id INTEGER PRIMARY KEY AUTOINCREMENT, from_id TEXT NOT NULL, to_id TEXT NOT NULL, message TEXT NOT NULL, data TEXT, title TEXT NOT NULL");
                break;
            default:
                // The same columns, but a new request may take the id of one deleted before, which a claim still names.
                Reshape("requests", "id INTEGER PRIMARY KEY, from_id TEXT NOT NULL, to_id TEXT NOT NULL, message TEXT NOT NULL, data TEXT NOT NULL, title TEXT NOT NULL");
                break;
        }
    }

    /// <summary>Makes a table again with other columns, keeping the rows that fit, and one row that leaves a column empty.</summary>
    private void Reshape(string table, string columns)
    {
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Takes the first word of each definition: "path TEXT PRIMARY KEY, value TEXT" gives
        // "path, value". A definition must therefore not contain a comma followed by a space.
        var kept = string.Join(", ", columns.Split(", ").Select(column => column.Split(' ')[0]));
        // The table is renamed first to free its name, then the kept columns are copied over. A
        // column left out of the definitions is lost with the old table.
        command.CommandText = $"""
            ALTER TABLE {table} RENAME TO old;
            CREATE TABLE {table} ({columns});
            INSERT INTO {table} ({kept}) SELECT {kept} FROM old;
            DROP TABLE old;
            """;
        command.ExecuteNonQuery();
        // Adds a row that the looser table accepts and the proper one would refuse. "data TEXT,"
        // with the comma matches only where data may be missing, since the strict form goes on
        // with NOT NULL. Shapes without an optional column get a harmless SELECT.
        command.CommandText = table switch
        {
            "accounts" when columns.Contains("picture") => "INSERT INTO accounts (social_id, user_id, picture) VALUES ('7', 'uid-7', '')",
            "nodes" => "INSERT INTO nodes (path) VALUES ('UserLevel/Users/7')",
            "requests" when columns.Contains("data TEXT,") => $"INSERT INTO requests (from_id, to_id, message, title) VALUES ('{SampleCloud.Ana}', '{SampleCloud.Mia}', 'Has send you gem!', '')",
            _ => "SELECT 1",
        };
        command.ExecuteNonQuery();
    }

    /// <summary>A change that another copy makes to the file while this one has it open.</summary>
    private void Alter(string sql)
    {
        // Without pooling the connection really closes on return, so this helper leaves no lock or
        // open file behind to disturb the next step.
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Another copy in the middle of a long write.</summary>
    private SqliteTransaction HoldLock()
    {
        // The transaction needs its connection open, so the connection is not closed here; the
        // caller ends the lock by disposing the transaction.
        var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        // Not deferred means that the write lock is taken at once and not at the first write.
        var transaction = connection.BeginTransaction(deferred: false);
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        // The row is never committed, so it disappears when the transaction is rolled back.
        command.CommandText = "INSERT INTO nodes (path, value) VALUES ('lock', '1')";
        command.ExecuteNonQuery();
        return transaction;
    }
}
