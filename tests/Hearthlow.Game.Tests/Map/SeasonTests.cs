/*
 * Follows the Halloween and Christmas seasons from the menu's buttons into their levels and back,
 * and checks that they leave regular play alone. Tests plant a season's current level, enter
 * through SeasonDriver, then win with one served dish or fail the level directly. The end dialog
 * is answered button by button, and progress is read from the player's save after the menu
 * returns. Season paths count levels from 1 and their node lists from 0, so level 4 is tapped at
 * index 3. ManagerDataGame.CurrentMode carries the season across scenes.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;
using static Hearthlow.Game.Tests.Map.SeasonDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Map;

public sealed class SeasonTests
{
    private static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    [Fact]
    public void A_won_halloween_level_moves_the_path_on_and_the_view_shows_the_next()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelHalloween = 4);
        HalloweenView view = game.EnterHalloween();
        Assert.Equal(PLAYMODE.HalloweenMode, ManagerDataGame.CurrentMode);

        game.PlayFrom(view.ListLevels[3]);
        Assert.Equal(Config.NameSceneHalloween, Scenes.ActiveName);
        game.ServeTheWinningDish();
        game.Answer(dialog => dialog.BtnContinue);
        game.AwaitMenu();

        // The season's own path goes from 4 to 5 and one pumpkin is earned, while the regular
        // level must stay where it was.
        Assert.Equal((5, 1), (Player.curLevelHalloween, Player.numPumpkin));
        Assert.Equal(OpenLevel, Player.currentLevel);
        game.EnterHalloween();
        // The view is entered afresh, so its sprites come from the saved path: index 4 is level 5,
        // now current, and index 3 is the level just won.
        Assert.Equal(Hub.assetHolder.LevelCurrentHWBig, HalloweenPage.ListLevels[4].LevelClick.Sprite);
        Assert.Equal(Hub.assetHolder.LevelPassedHWBig, HalloweenPage.ListLevels[3].LevelClick.Sprite);
    }

    [Fact]
    public void Quitting_a_halloween_level_steps_the_path_back_once_and_resume_changes_nothing()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelHalloween = 6);
        game.PlayFrom(game.EnterHalloween().ListLevels[5]);

        game.Tap(GameplayManager.Instance.buttonPause);
        game.Tap(game.AwaitDialog<PopupPause>().BtnQuit);
        game.Answer(dialog => dialog.BtnResume);
        game.Advance(0.5f);
        // Resuming has to restore the running clock as well as the path, and leave no dialog
        // behind.
        Assert.Equal((1f, 6), (GameTime.Scale, Player.curLevelHalloween));
        Assert.Empty(game.Dialogs);

        game.Tap(GameplayManager.Instance.buttonPause);
        game.Tap(game.AwaitDialog<PopupPause>().BtnQuit);
        game.Answer(dialog => dialog.BtnGiveUp);
        // Fetched with no wait after giving up: the dialog already shows its losing title, and
        // game time stands still behind it.
        WinEventPopup lose = game.Find<WinEventPopup>();
        Assert.Equal((WinEventPopup.Lose, 0f), (lose.title, GameTime.Scale));
        game.Answer(dialog => dialog.BtnContinue);
        game.AwaitMenu();

        // One step back from 6, although quitting was chosen twice; the resumed attempt must not
        // count.
        Assert.Equal(5, Player.curLevelHalloween);
        Assert.True(ManagerDataGame.IsUpBtnLose);
        Assert.Contains("level_fail_hw_5", game.Events);
    }

    [Fact]
    public void A_lost_season_level_can_be_retried_without_the_step_back()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelNoel = 8);
        game.AwaitServices();
        game.PlayFrom(game.EnterChristmas().ListLevels[7]);

        GameplayManager.Instance.FailLevel(false);
        // The notice has to be confirmed before the retry button can be reached.
        game.Answer(dialog => dialog.BtnNoticeOk);
        game.Answer(dialog => dialog.BtnRetry);
        game.WatchAd();

        game.AwaitDialog<PopupLevel>();
        // The path is still 8 when the level's panel opens again, so the retry took the place of
        // the step back.
        Assert.Equal(8, Player.curLevelNoel);
        Assert.Contains("button_retry_noel", game.Events);
    }

    /// <summary>
    /// Level 8 falls to 6 and level 15 to 11, while level 6 is itself a checkpoint and loses
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 6)]
    [InlineData(6, 6)]
    [InlineData(15, 11)]
    public void A_lost_christmas_level_goes_back_to_its_checkpoint(int level, int checkpoint)
    {
        var game = GameHarness.InMenu(OpenLevel, () =>
        {
            Hub.PlayerData.curLevelNoel = level;
            Hub.PlayerData.rewardLevelClaimedNoel = [1, 1, 1, 1, 1, 1];
        });
        game.PlayFrom(game.EnterChristmas().ListLevels[level - 1]);

        GameplayManager.Instance.FailLevel(false);
        WinEventPopup notice = game.AwaitDialog<WinEventPopup>();
        // The notice names the checkpoint before the player confirms. Its wording comes from the
        // text_halloween entry, which serves Christmas too.
        Assert.Contains(Localization.Text("text_halloween", 1) + " " + checkpoint, game.Texts);
        game.Answer(dialog => dialog.BtnNoticeOk);
        // The variable still holds the dialog that gave the notice: the same object changes its
        // title to the losing one instead of a second dialog opening.
        Assert.Equal(WinEventPopup.Lose, notice.title);
        game.Answer(dialog => dialog.BtnContinue);
        game.AwaitMenu();

        Assert.Equal(checkpoint, Player.curLevelNoel);
        // Losing does not end the season; the player returns to the menu scene still in Christmas
        // mode.
        Assert.Equal(PLAYMODE.NoelMode, ManagerDataGame.CurrentMode);
    }

    [Fact]
    public void After_a_christmas_win_the_map_comes_back_with_the_next_level_open()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelNoel = 3);
        game.PlayFrom(game.EnterChristmas().ListLevels[2]);
        game.ServeTheWinningDish();
        game.Answer(dialog => dialog.BtnContinue);
        game.AwaitMenu();

        Assert.True(WorldMapManager.Instance!.MapNoel.IsVisible);
        Assert.False(ScreenMainMenu.Instance!.BtnShop.Node.IsVisible);
        // The panel for level 4 is open without a tap, and the win has earned one reindeer.
        Assert.Equal((4, 1), (PopupLevel.Instance?.currentLevel, Player.numReinDeer));

        // The level panel goes first, so that the map's back button beneath it can take the tap.
        // Only that button brings back normal mode and the shop button.
        game.Tap(PopupLevel.Instance!.objClose);
        game.Advance(0.8f);
        game.Tap(ChristmasMap.BtnBack);
        game.Advance(0.6f);
        Assert.Equal(PLAYMODE.NormalMode, ManagerDataGame.CurrentMode);
        Assert.True(ScreenMainMenu.Instance.BtnShop.Node.IsVisible);
    }

    /// <summary>
    /// The two rows leave the Halloween view by its town button and by the dialog's back button;
    /// both must drop the season.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_regular_level_after_a_season_is_a_regular_level(bool byTownButton)
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelHalloween = 3);
        HalloweenView view = game.EnterHalloween();
        game.Tap(byTownButton ? view.BtnTown : PopupUpgrade.Instance!.BtnBack);
        game.Advance(0.7f);

        game.OpenRestaurant(1);
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();

        Assert.Equal(Config.NameSceneGamePlay2, Scenes.ActiveName);
        Assert.Equal(PLAYMODE.NormalMode, ManagerDataGame.CurrentMode);
        Assert.Equal(OpenLevel, GameManager.Instance.CurrentLevel);
        // Each level has three rows, one for each stage, so level 20 begins at index 3 * 19 = 57.
        // Assert.Same demands that very row, not an equal one.
        Assert.Same(Hub.LevelInGameSaves[3 * (OpenLevel - 1)], GameplayManager.Instance.GetMissionObject());
        // The order table numbers levels within the restaurant, hence the offset taken from 20. A
        // matching row count shows that the orders were loaded for the steakhouse level and not
        // for the season.
        var planned = Table.Open(TableFiles.Orders(Restaurant.Steakhouse)).Rows()
            .Where(row => row.Int("Level") == OpenLevel - Restaurant.Steakhouse.LevelOffset);
        Assert.Equal(planned.Count(), Hub.LevelOrderSavesNew.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_seasons_wait_for_the_second_restaurant(bool byBoard)
    {
        var game = GameHarness.InMenu(10);
        game.AwaitSeasonButtons();
        if (byBoard)
        {
            // The board is waited for separately, as it may not take taps yet when the season
            // buttons do.
            game.AdvanceUntil(() => game.CanTap(ScreenMainMenu.Instance!.HalloweenBoard.Face));
            game.Tap(ScreenMainMenu.Instance!.HalloweenBoard.Face);
        }
        else
        {
            game.Tap(ScreenMainMenu.Instance!.ButtonHalloween.Button);
            game.Tap(game.AwaitDialog<PopupPlayHalloween>().BtnPlay);
        }

        game.Advance(0.6f);

        Assert.Equal(PLAYMODE.NormalMode, ManagerDataGame.CurrentMode);
        // The notice must be the only dialog, so on the button route the invitation has to be gone
        // by then.
        Assert.Equal([Id.PopupNotify], game.Dialogs);
        Assert.Contains(Localization.Text("text_halloween", 5), game.Texts);
    }

    /// <summary>
    /// The position runs from 0 to 1 and stays at an end for levels near it: 3 and 6 both give 0,
    /// 24 and 30 both give 1, and 15 lands in the middle.
    /// </summary>
    [Theory]
    [InlineData(3, 0f)]
    [InlineData(6, 0f)]
    [InlineData(15, 0.5f)]
    [InlineData(24, 1f)]
    [InlineData(30, 1f)]
    public void The_christmas_map_opens_where_the_current_level_can_be_seen(int level, float position)
    {
        var game = GameHarness.InMenu(OpenLevel, () =>
        {
            Hub.PlayerData.curLevelNoel = level;
            Hub.PlayerData.rewardLevelClaimedNoel = [1, 1, 1, 1, 1, 1];
        });
        ManagerDataGame.IsStartGame = false;
        game.EnterChristmas();

        Assert.Equal(position, ChristmasMap.normalizedPosition, 3);
        // The position alone could be right with the node out of reach, so the current level must
        // also accept a tap.
        Assert.True(game.CanTap(ChristmasMap.ListLevels[level - 1].LevelClick));
    }

    [Fact]
    public void A_season_button_takes_one_tap_a_second()
    {
        var game = GameHarness.InMenu(OpenLevel);
        KitButton button = ScreenMainMenu.Instance!.ButtonChristmas.Button;
        // Outlasts the first second, in which season buttons take no taps, so the pause measured
        // below comes from the tap alone.
        game.Advance(1.1f);

        game.Tap(button);
        game.Advance(0.5f);
        Assert.False(button.Interactable);
        // Brings the time since the tap to 1.1 seconds, just past the pause that still held at
        // half a second.
        game.Advance(0.6f);
        Assert.True(button.Interactable);
        Assert.Equal([Id.PopupPlayNoel], game.Dialogs);
    }

    /// <summary>
    /// With the path at level 3, tapping level 1 adds a notice over the view, while tapping level 5
    /// adds nothing. In both rows level 2 stays passed and level 3 current.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 3, false)]
    [InlineData(3, 5, 2, 3, true)]
    public void Passed_levels_say_so_and_locked_ones_ignore_taps(int path, int tapped, int passed, int current, bool locked)
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelHalloween = path);
        HalloweenView view = game.EnterHalloween();
        game.Tap(view.ListLevels[tapped - 1].LevelClick);
        game.Advance(0.6f);

        Assert.Equal(locked ? [Id.PopupUpgrade] : [Id.PopupUpgrade, Id.PopupNotify], game.Dialogs);
        Assert.Equal(Hub.assetHolder.LevelPassedHWBig, view.ListLevels[passed - 1].LevelClick.Sprite);
        Assert.Equal(Hub.assetHolder.LevelCurrentHWBig, view.ListLevels[current - 1].LevelClick.Sprite);
    }

    [Fact]
    public void The_halloween_board_shows_halloween_even_over_another_restaurant()
    {
        var game = GameHarness.InMenu(OpenLevel);
        // Puts the upgrade dialog of a regular restaurant in front first, so the board has
        // something to replace.
        ScreenMainMenu.Instance!.NormalMode(1, 0);
        game.AwaitDialog<PopupUpgrade>();

        // Calls the board's handler directly, since the open dialog is in front of the menu.
        ScreenMainMenu.Instance.HalloweenBoard.OnClickBoard();
        game.Advance(0.5f);

        Assert.Equal((Restaurant.Halloween.Record, 1), (ManagerDataGame.Res, ManagerDataGame.Land));
        // The open dialog is reused: its Halloween part appears and its upgrade part is hidden, so
        // both sides of the switch are checked.
        Assert.True(PopupUpgrade.Instance!.RwdHalloween.IsVisible);
        Assert.False(PopupUpgrade.Instance.RootUpgrade.IsVisible);
        Assert.Contains(Localization.Text("season", 0), game.Texts);
    }
}
