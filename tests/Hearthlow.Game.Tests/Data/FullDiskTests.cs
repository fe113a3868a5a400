/*
 * Plays on a real save behind a FillingDisk, whose IsFull switch makes the disk run full and gives
 * it room again. Boot opens the save and reaches the menu while there is still room, so that the
 * starting state is on the file. A test then sets IsFull, makes progress, asks to leave and reads
 * what the quit dialog lists as unsaved. Reopen starts the game again from the file and shows what
 * was really written.
 */
using Hearthlow.Game.Tests.Outcome.Rewards;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Game.Tests.Data;

/// <summary>
/// The disk under the save fills up in the middle of play: the player is told at once, and no road out of the game
/// loses what was played without asking first.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hearthlow-").FullName;
    /// <summary>
    /// Set by Boot, which each test must call first, and replaced by Reopen. Dispose closes
    /// whichever save is current.
    /// </summary>
    private SqliteSave save = null!;
    private FillingDisk disk = null!;

    private static string Unsaved(int column) => Localization.Text("popup_quit_unsaved", column);

    public void Dispose()
    {
        // The database is closed before its folder is deleted, as an open file can block the
        // deletion.
        save.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each way that a player leaves: the menu's back keys, and closing the window, which asks the world.</summary>
    public static TheoryData<string, Action<GameHarness>> Roads => new()
    {
        { "the back key", game => game.PressKey(Key.Escape) },
        { "the Z key", game => game.PressKey(Key.Z) },
        { "closing the window", game => game.World.AskToQuit() },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Wins_on_a_full_disk_are_said_asked_about_on_leaving_and_written_once_there_is_room(
        string road, Action<GameHarness> leave)
    {
        var game = Boot(level: 3);
        // Filled only after Boot, so the file already holds level 3 and the two wins are what is
        // unsaved.
        disk.IsFull = true;
        Win(game, 3);
        // The player must be told after the first win, long before leaving.
        Assert.Contains(Localization.Text("saving", 0), game.Texts);
        Win(game, 4);

        leave(game);
        var question = game.AwaitDialog<PopupQuitGame>();
        game.Advance(0.5f);
        // Should the dialog hold no unsaved progress, the empty list makes this a plain failed
        // comparison instead of a null reference.
        Assert.Equal([3, 4], question.Unsaved?.LevelsWon ?? []);
        Assert.Contains(game.Texts, text => text.Contains("Levels won: 3, 4", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.StartsWith("Your progress since 10:", StringComparison.Ordinal));

        // The disk is still full, so trying again must neither end the game nor pass in silence.
        game.Tap(question.RetryButton);
        game.Advance(0.3f);
        Assert.False(game.World.WantsToQuit, road);
        Assert.Contains(Unsaved(8), game.Texts);

        // Room is made: trying again ends the game; left alone, the game saves by itself and asks the plain question.
        disk.IsFull = false;
        // This road leaves the dialog alone: within 2.5 seconds the game saves by itself, Unsaved
        // becomes null and the plain Quit is offered. The key roads press the retry button, which
        // saves and quits in one go.
        if (road == "closing the window")
        {
            game.Advance(2.5f);
            Assert.Null(question.Unsaved);
            game.TapText("Quit");
        }
        else
        {
            game.Tap(question.RetryButton);
        }

        Assert.True(game.World.WantsToQuit, road);
        // Read back from the file: wins of levels 3 and 4 lead to level 5.
        Assert.Equal(5, Reopen().Player.currentLevel);
    }

    [Fact]
    public void Quitting_anyway_loses_what_the_question_named_and_nothing_before_it()
    {
        var game = Boot(level: 3);
        var gems = game.Player.gem;
        disk.IsFull = true;
        Win(game, 3);
        BuyGems(game);
        // Measured rather than written out, so it covers all gems gained since the disk filled,
        // whatever the win and the offer gave.
        var bought = game.Player.gem - gems;

        game.World.AskToQuit();
        var question = game.AwaitDialog<PopupQuitGame>();
        game.Advance(0.5f);
        Assert.Equal([3], question.Unsaved!.LevelsWon);
        Assert.Equal(bought, question.Unsaved.GemsGained);
        Assert.Contains(game.Texts, text => text.Contains($"Gems gained: +{bought}", StringComparison.Ordinal));

        game.Tap(question.QuitAnywayButton);
        Assert.True(game.World.WantsToQuit);
        var reopened = Reopen();
        // The disk stays full to the end, so the file still has the level and gems from before it
        // filled.
        Assert.Equal((3, gems), (reopened.Player.currentLevel, reopened.Player.gem));
    }

    [Fact]
    public void Upgrades_bought_on_a_full_disk_are_counted_item_by_item()
    {
        var game = Boot(level: 20);
        // With the upgrades at zero and a million gold, there are cards to raise and the price is
        // no obstacle.
        SampleSave.SetUpgrades(Restaurant.Burger, 0);
        game.Player.coin = 1_000_000;
        game.Advance(3);
        // The prepared gold and upgrades must be on the file before the disk fills, or they would
        // mix with the unsaved progress that the question counts.
        Assert.False(World.Current.Preferences.HoldsUnsaved);
        disk.IsFull = true;

        PopupUpgrade dialog = RestaurantAccess.Open(0, onUpgradeTab: true)!;
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(0.4f);
        UpdateItemUI[] cards = [.. dialog.updateItemUIs.Where(card => card.Item.CanBeRaised)];
        // One card is raised twice and another once. That makes 3 purchases on 2 items, so
        // counting changed items instead of purchases would fail.
        foreach (var card in (UpdateItemUI[])[cards[0], cards[0], cards[1]])
        {
            game.Tap(card.Button);
            game.AdvanceUntil(() => game.CanTap(dialog.buttonUpgrade));
            game.Tap(dialog.buttonUpgrade);
            // Waits until the display of one upgrade is over before the next card is tapped.
            game.Advance(PopupUpgrade.UpgradeShowTime + 0.2f);
        }

        game.World.AskToQuit();
        var question = game.AwaitDialog<PopupQuitGame>();
        game.Advance(0.5f);
        Assert.Equal((3, 0), (question.Unsaved!.UpgradesBought, question.Unsaved.LevelsWon.Count));
        Assert.Contains(game.Texts, text => text.Contains("Upgrades bought: 3", StringComparison.Ordinal));
    }

    /// <summary>
    /// The game writes through the FillingDisk, while the save behind it is kept in its own field
    /// so that it can be closed and reopened.
    /// </summary>
    private GameHarness Boot(int level)
    {
        save = SqliteSave.Open(folder, NullLogger.Instance);
        disk = new FillingDisk(save);
        var game = new GameHarness(setup: new WorldSetup { Save = disk, Seed = 1, Language = "en" });
        SampleSave.Reach(level);
        game.Run(Stagehand.EnterQuietMenu());
        return game;
    }

    /// <summary>Ends the game as the window does once it may, and starts it again on the file.</summary>
    private GameHarness Reopen()
    {
        // Quit comes before the save is closed, so that a last write still finds it open. The new
        // game gets the save directly, without the FillingDisk.
        World.Current.Quit();
        save.Dispose();
        save = SqliteSave.Open(folder, NullLogger.Instance);
        var game = new GameHarness(setup: new WorldSetup { Save = save, Seed = 1, Language = "en" });
        game.Run(Stagehand.EnterQuietMenu());
        return game;
    }

    /// <summary>
    /// Ends the level by signal and goes back to the menu through the result dialog.
    /// </summary>
    private static void Win(GameHarness game, int level)
    {
        game.Run(LevelJump.To(Restaurant.Burger, level).Enter());
        LevelSignal.Win();
        KitButton next = game.AwaitDialog<PopupEndLevel>(limit: 60).ButtonNext;
        game.AdvanceUntil(() => game.CanTap(next));
        game.Tap(next);
        game.AwaitScene(Config.NameSceneMain);

        // The player lets the path to the next level go, and comes back to a menu at rest.
        GameManager.Instance.OnNextLevel = false;
        game.Run(Stagehand.EnterQuietMenu());
    }

    /// <summary>
    /// Works through the shop like a player. The services are awaited before the purchase is
    /// confirmed and again before its reward is claimed.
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
