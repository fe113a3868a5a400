/*
 * Drives the game through its dialogs, toasts and notices and checks what the player sees: quit
 * questions, update offers, wait dialogs and the warning about a full disk. A test opens a
 * GameHarness, presses keys or taps texts, lets time pass, and then compares the open dialogs and
 * visible texts. The game's state sits behind singletons and statics such as GameManager.Instance
 * and GameTime.Scale, so a test touches them once its harness exists, or in the prepare callback
 * that InMenu takes.
 */
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Frame;

public sealed class NoticeTests
{
    /// <summary>
    /// Looked up again on each use, so PublishVersion reads and writes the instance that is current
    /// when prepare runs.
    /// </summary>
    private static VantorManager Manager => VantorManager.Instance;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Z)]
    public void The_back_key_asks_to_quit_even_over_a_dialog(Key key)
    {
        var game = GameHarness.Open(nameof(PopupSetting));

        game.PressKey(key);
        game.AwaitDialog<PopupQuitGame>();
        // Declining closes the question alone: the settings dialog beneath it must be the one
        // entry left.
        game.TapText("Stay");
        Assert.Equal([Id.PopupSetting], game.Dialogs);
        Assert.False(game.World.WantsToQuit);

        // A second press shows that declining has not used the key up.
        game.PressKey(key);
        game.AwaitDialog<PopupQuitGame>();
        game.TapText("Quit");
        Assert.True(game.World.WantsToQuit);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Z)]
    public void The_back_keys_do_nothing_in_a_level(Key key)
    {
        var game = GameHarness.InMenu(level: 3);
        game.Run(LevelJump.To(Restaurant.Burger, 3).Enter());
        game.Advance(1);
        var scene = Scenes.ActiveName;

        game.PressKey(key);
        game.Advance(0.5f);

        // A scale of 1 shows that the key has not paused the level either.
        Assert.Equal((scene, 1f, false), (Scenes.ActiveName, GameTime.Scale, game.World.WantsToQuit));
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void The_back_key_waits_while_the_menu_is_on_its_way_to_the_next_level()
    {
        var game = GameHarness.InMenu();
        // Set by hand, so that the press meets the menu in this state without a level having to be
        // won.
        GameManager.Instance.OnNextLevel = true;

        game.PressKey(Key.Escape);
        game.Advance(0.2f);

        Assert.DoesNotContain(Id.PopupQuitGame, game.Dialogs);
    }

    [Fact]
    public void An_optional_update_can_be_put_off_for_the_rest_of_the_run()
    {
        var game = GameHarness.InMenu(prepare: () => PublishVersion(forceUpgrade: 1));
        game.Advance(0.2f);

        game.TapText("Later");
        // The menu is entered again without Restart, so this is the same run, and the offer must
        // not return.
        game.Run(Stagehand.EnterQuietMenu());

        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void A_forced_update_only_leads_to_the_store_and_is_thanked_for_once()
    {
        var opened = new List<Uri>();
        // A forceUpgrade of 0 is the forced kind, with no "Later" to tap; the 1 in the test before
        // offers it.
        var game = GameHarness.InMenu(prepare: () => PublishVersion(forceUpgrade: 0));
        // Addresses go into the list instead of a browser.
        GameServices.Links = new Services.WebLinks(opened.Add);
        game.Advance(1);
        Assert.DoesNotContain("Later", game.Texts);

        game.TapText("Update");
        Assert.Equal([new Uri("https://example.org/store")], opened);
        // The dialog stays open after the visit to the store, so the player cannot get past it
        // that way.
        Assert.Equal([Id.PopupNewVersion], game.Dialogs);

        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        // Read before the thanks are tapped; the double tap must pay the 5 gems once.
        var gems = game.Player.gem;
        game.DoubleTap(game.AwaitDialog<PopupThanksUpgrade>().Node.GetAll<KitButton>().Single());

        // After a kill the balance is still 5 up and no dialog returns, so both the gems and the
        // fact of the thanks were saved.
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        Assert.Equal(gems + 5, game.Player.gem);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void A_notice_shows_the_message_of_its_latest_opener()
    {
        var game = GameHarness.InMenu();
        foreach (var message in (string[])["First", "Reach to level 6"])
        {
            PopupManager.Instance.Open(Id.PopupNotify, message);
            game.AwaitDialog<PopupNotify>();
            Assert.Contains(message, game.Texts);
            game.TapText("OK");
            Assert.Empty(game.Dialogs);
        }
    }

    [Fact]
    public void The_wait_dialogs_move_in_game_time()
    {
        var game = GameHarness.InMenu();
        var ring = ((PopupLoadingAds)PopupManager.Instance.Open(Id.PopupLoadingAds)!).IconFill;
        var icon = ((PopupWaitInternet)PopupManager.Instance.Open(Id.PopupWaitInternet)!).loadingIcon;

        game.Advance(0.5f);
        GameTime.Scale = 0;
        game.Advance(1);

        // Half a second runs at scale 1 and a whole one at scale 0, so 0.5 s must count. The ring
        // fills by 1 a second, giving 0.5, and the icon turns by -480 degrees a second, giving
        // -240; in real time both would show 1.5 s.
        Assert.Equal(0.5f, ring.FillAmount, 0.02f);
        Assert.Equal(-240, icon.Node.Rotation, 9f);
    }

    [Fact]
    public void A_toast_runs_through_a_pause_and_drops_those_that_come_meanwhile()
    {
        var game = GameHarness.InMenu();
        GameTime.Scale = 0;

        Toast.Instance.ShowText("first");
        game.Advance(1);
        Toast.Instance.ShowText("second");
        // "first" has now been up for 2.3 s and still shows; by 2.6 s it is over, and "third" is
        // accepted.
        game.Advance(1.3f);
        Assert.Contains("first", game.Texts);

        game.Advance(0.3f);
        Toast.Instance.ShowText("third");
        game.Advance(0.2f);
        // The exact match also proves that "second" was dropped and not queued behind "first".
        Assert.Equal(["third"], game.Texts.Intersect(["first", "second", "third"]));
    }

    [Fact]
    public void A_full_disk_is_told_at_once_and_for_as_long_as_it_lasts_and_the_progress_is_written_when_there_is_room()
    {
        var disk = new FillingDisk(new MemorySave());
        var game = new GameHarness(setup: new WorldSetup { Seed = 1, Language = "en", Save = disk });
        string notice = Localization.Text("saving", 0);
        disk.IsFull = true;
        game.Player.coin = 4321;
        ManagerDataGame.Instance.SavePlayerData();

        game.Advance(0.5f);
        Assert.Contains(notice, game.Texts);
        game.Advance(30);
        Assert.Contains(notice, game.Texts);

        disk.IsFull = false;
        // Nothing calls SavePlayerData again: the pending write must be retried by the game itself
        // within 2.5 s.
        game.Advance(2.5f);
        Assert.Contains("\"coin\":4321", (string)game.Saved[ManagerDataGame.PLAYER_DATA_KEY]);
        Assert.DoesNotContain(notice, game.Texts);
    }

    /// <summary>
    /// The version one above the local one makes the update count as new; the other settings are
    /// carried over by the with expression.
    /// </summary>
    private static void PublishVersion(int forceUpgrade) => Manager.Settings = Manager.Settings with
    {
        serverVersion = Config.localVerison + 1,
        forceUpgrade = forceUpgrade,
        storePage = "https://example.org/store",
    };
}
