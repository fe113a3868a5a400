/*
 * Tests the settings dialog from the player's side: the sound switches, the choice of language and
 * the links to web pages. Each test opens the dialog through the harness, taps its controls, and
 * then checks both the immediate effect and what was put into game.Saved. Where a setting must
 * outlast the dialog, the run is restarted or the menu reloaded, and the dialog is opened anew.
 */
namespace Hearthlow.Game.Tests.Frame;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_silence_at_once_and_are_remembered()
    {
        var game = GameHarness.Open(nameof(PopupSetting));
        var settings = game.Find<PopupSetting>();
        // The test adds its own music loop, so that there is one to be muted on the spot.
        var music = Scenes.Add(new Music("music-menu")).Node.Get<SoundLoop>()!;

        game.Tap(settings.toggleMusic);
        Assert.True(music.Muted);
        game.Tap(settings.toggleSound);
        // Counted after the sound switch was tapped, so the tap on "Language" must not add a
        // click.
        var heard = game.SoundsPlayed.Count;
        game.TapText("Language");
        Assert.Equal(heard, game.SoundsPlayed.Count);
        // A stored 1 means switched off.
        Assert.Equal((1, 1), (game.Saved["MUSIC"], game.Saved["SOUND"]));

        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        PopupManager.Instance.Open(PopupManager.labels.PopupSetting);
        game.Tap(game.AwaitDialog<PopupSetting>().toggleSound);
        // Sound was turned on again after the restart, while the 1 for music came through it
        // untouched.
        Assert.Equal((1, 0), (game.Saved["MUSIC"], game.Saved["SOUND"]));
        Assert.Contains(Art.Glyphs.MusicOff.Name, game.Pictures);
        Assert.DoesNotContain(Art.Glyphs.SoundOff.Name, game.Pictures);
    }

    [Fact]
    public void Choosing_a_language_stores_it_and_reloads_the_menu()
    {
        var game = GameHarness.Open(nameof(PopupSetting));
        game.TapText("Language");
        Assert.Equal(Definitions.English, game.Find<ItemLanguage>(entry => entry.IsChosen).Id);
        // Raised so that the check in the loading scene can show that a change of language clears
        // it.
        GameManager.Instance.OnNextLevel = true;

        game.TapText("Deutsch");
        game.AwaitScene(Config.SceneLoading);
        Assert.False(GameManager.Instance.OnNextLevel);
        game.AwaitScene(Config.NameSceneMain);
        Assert.Equal(2, game.Saved["key_language"]);

        PopupManager.Instance.Open(PopupManager.labels.PopupSetting);
        game.AwaitDialog<PopupSetting>().OnClickLanguage();
        // Exactly one entry may be marked as chosen, in a list built after the reload.
        Assert.Equal(Definitions.Germany, Assert.Single(Scenes.FindAll<ItemLanguage>(), entry => entry.IsChosen).Id);
    }

    [Fact]
    public void A_page_opens_in_the_browser_or_the_player_is_told_that_it_cannot()
    {
        var opened = new List<Uri>();
        var game = GameHarness.Open(nameof(PopupSetting));
        GameServices.Links = new Services.WebLinks(opened.Add);
        var manager = VantorManager.Instance;
        // With an empty fanPage, "Contact" has nothing to open: the list keeps the store's address
        // alone, and the player gets a message instead.
        manager.Settings = manager.Settings with { storePage = "https://example.org/store", fanPage = "" };

        game.TapText("Rate us");
        game.TapText("Contact");
        game.Advance(0.5f);

        Assert.Equal([new Uri("https://example.org/store")], opened);
        Assert.Contains(Localization.Text("setting", 7), game.Texts);
    }
}
