/*
 * Plays on a real SQLite save in a temporary folder, closes it, overwrites it with text that is no
 * database, and starts the game again on the same folder. One test leaves the older copies alone
 * and expects progress to come back from one, and the other spoils these as well and expects a new
 * game. Both go through the loading screen and read the notice that the player gets.
 */
using Hearthlow.Game.Tests.Outcome.Rewards;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Game.Tests.Data;

/// <summary>The save file on disk found damaged at a start, after a session of play.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Each test case has a folder of its own, since xUnit makes a new instance for each.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("hearthlow-").FullName;

    private string SavePath => Path.Combine(folder, SqliteSave.FileName);

    /// <summary>
    /// Runs after the test method has ended, when its using declaration has already closed the
    /// reopened save.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_save_damaged_after_wins_and_a_purchase_loses_at_most_the_level_in_play_and_the_menu_says_so()
    {
        var save = SqliteSave.Open(folder, NullLogger.Instance);
        var game = new GameHarness(setup: new WorldSetup { Save = save, Seed = 1, Language = "en" });
        SampleSave.Reach(3);
        game.Run(Stagehand.EnterQuietMenu());
        Win(game, 3);
        BuyGems(game);
        Win(game, 4);
        // Noted before level 5 is entered. These are the values that the restored copy must give
        // back.
        var (level, gems, paid) = (game.Player.currentLevel, game.Player.gem, game.Player.UserPaid);

        // Killed a while into the next level, and the file is then found damaged.
        game.Run(LevelJump.To(Restaurant.Burger, 5).Enter());
        game.Advance(100);
        // The save is closed first, so that it no longer holds or writes the files that are
        // replaced next.
        save.Dispose();
        // SQLite keeps its write-ahead log and shared memory beside the database under these
        // suffixes. They go too, so that only the damaged file is found. File.Delete accepts a
        // file that is not there.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            File.Delete(SavePath + suffix);
        }

        File.WriteAllText(SavePath, "damaged");
        using var reopened = SqliteSave.Open(folder, NullLogger.Instance);
        game = new GameHarness(setup: new WorldSetup { Save = reopened, Seed = 1, Language = "en" });
        INodeHolder start = game.Find<UILoading>().ButtonStart;
        game.AdvanceUntil(() => game.CanTap(start));
        game.Tap(start);
        game.AwaitScene(Config.NameSceneMain);

        var notice = game.AwaitDialog<PopupNotify>();
        game.Advance(1);
        Assert.StartsWith("Your save was damaged, so an older copy of your progress was restored", notice.content);
        // The notice gives the time of the copy in local time, so the recorded time is converted
        // before it is compared.
        var madeAt = reopened.Damage!.CopyMadeAt!.Value.ToLocalTime();
        Assert.Contains(madeAt.ToString("yyyy-MM-dd"), notice.content);
        Assert.Contains(madeAt.ToString("HH:mm"), notice.content);
        // The text must be on the screen as well as in the dialog's field.
        Assert.Contains(notice.content, game.Texts);
        // Two wins from level 3 lead to level 5. This fixes the number, so that the comparison
        // below cannot pass on a session that made no progress.
        Assert.Equal(5, level);
        Assert.Equal((level, gems, paid), (game.Player.currentLevel, game.Player.gem, game.Player.UserPaid));
    }

    [Fact]
    public void With_no_good_copy_left_the_game_starts_anew_and_says_so_before_the_first_lesson()
    {
        // Opening and closing once creates the files that are spoiled next.
        SqliteSave.Open(folder, NullLogger.Instance).Dispose();
        // The pattern takes in the copies as well as the save, which leaves nothing to restore
        // from.
        foreach (var file in Directory.GetFiles(folder, "save*.db"))
        {
            File.WriteAllText(file, "damaged");
        }

        using var reopened = SqliteSave.Open(folder, NullLogger.Instance);
        var game = new GameHarness(setup: new WorldSetup { Save = reopened, Seed = 1, Language = "en" });
        INodeHolder start = game.Find<UILoading>().ButtonStart;
        game.AdvanceUntil(() => game.CanTap(start));
        game.Tap(start);

        Assert.Equal(
            "Your save was damaged and no good copy was left, so the game starts anew. The damaged file is kept.",
            game.AwaitDialog<PopupNotify>(limit: 30).content);
        // The notice has to be closed before the lesson can be followed. A count above zero shows
        // that the lesson did start.
        game.TapText("OK");
        game.AdvanceUntil(() => !PopupManager.Instance.IsAnyOpen);
        Assert.True(game.FollowLesson() > 0);
        Assert.Equal(1, game.Player.currentLevel);
    }

    /// <summary>
    /// Ends the level by signal instead of playing it, then leaves through the result dialog as a
    /// player would. The popups that may open on the menu are closed, so that the next step finds
    /// it free.
    /// </summary>
    private static void Win(GameHarness game, int level)
    {
        game.Run(LevelJump.To(Restaurant.Burger, level).Enter());
        LevelSignal.Win();
        KitButton next = game.AwaitDialog<PopupEndLevel>(limit: 60).ButtonNext;
        game.AdvanceUntil(() => game.CanTap(next));
        game.Tap(next);
        game.AwaitScene(Config.NameSceneMain);
        game.Advance(3);
        PopupManager.Instance.CloseAllPopup();
        game.Advance(1);
    }

    /// <summary>
    /// Buys the first gem offer of the shop. The services are awaited twice: once before the
    /// purchase can be confirmed, and once for its result, which brings the reward to claim.
    /// </summary>
    private static void BuyGems(GameHarness game)
    {
        ScreenMainMenu.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();
        KitButton buy = PopupShop.Instance!.content3Transform.Content.GetAll<ShopGemItem>().First().BtnBuy;
        game.AdvanceUntil(() => game.CanTap(buy));
        game.Tap(buy);
        game.AwaitServices();
        game.ConfirmPurchase();
        game.AwaitServices();
        game.Claim<PopupRewardClaim>();
        PopupManager.Instance.CloseAllPopup();
        game.Advance(1);
    }
}
