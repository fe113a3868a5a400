/*
 * Checks the dialog that ends, pauses or warns about a seasonal level, and the steps it makes
 * along the Halloween and Christmas paths. Some tests open WinEventPopup directly with a level and
 * a view, and compare what it shows. Others play from the season's map through a loss or a quit,
 * then read the path's level from the player data. Halloween falls back one level at a time, while
 * Christmas falls back to the start of its block of five.
 */
using Hearthlow.Game.Tests.Map;
using static Hearthlow.Game.Tests.Map.SeasonDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class SeasonDialogTests
{
    private const string Onwards = "Level complete! On to the next one.", Warning = "Leaving now costs you progress!";

    /// <summary>
    /// Read anew at each use, so the setup lambdas, which are passed in before the game is up, find
    /// the instance that exists when they run.
    /// </summary>
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// Level 31 stands for a finished path: the jump is capped at the last level, but the dialog is
    /// still told 31 and shows 30 with two blanks after it. On level 1 the notice names 1, as there
    /// is no level 0 to fall back to. A null fallBack expects an empty notice.
    /// </summary>
    [Theory]
    [InlineData(1, WinEventPopup.Notice, "", "1", "2", 1)]
    [InlineData(12, WinEventPopup.Notice, "11", "12", "13", 11)]
    [InlineData(30, WinEventPopup.Win, "29", "30", "", null)]
    [InlineData(31, WinEventPopup.Win, "30", "", "", null)]
    public void The_halloween_nodes_stay_within_the_path_and_the_notice_names_a_real_level(
        int level, string view, string first, string second, string third, int? fallBack)
    {
        var game = new GameHarness();
        game.Run(LevelJump.To(Restaurant.Halloween, Math.Min(level, SeasonEvent.Levels)).Enter());

        MenuDialogs.OpenAnywhere(Id.WinEventPopup, level, view);
        WinEventPopup dialog = game.AwaitDialog<WinEventPopup>();

        Assert.Equal([first, second, third], dialog.txtLevelList.Select(label => label.Text));
        Assert.Equal(fallBack is { } back ? Localization.Text("text_halloween", 1) + " " + back : "", dialog.txtNoti.Text);
    }

    /// <summary>
    /// Each digit of nodes is an index into StatusButtonList for one of the three nodes, and a
    /// target of -1 means that no node glows. These two and fill belong to the Halloween path and
    /// are compared only in its branch.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Halloween, WinEventPopup.Win, "You did it!", Onwards, "012", 0.5f, 1)]
    [InlineData(Restaurant.Halloween, WinEventPopup.Lose, "Oh no!", "Try again, or head back to town?", "122", 0, 0)]
    [InlineData(Restaurant.Halloween, WinEventPopup.Pause, "Paused", Warning, "012", 0, -1)]
    [InlineData(Restaurant.Christmas, WinEventPopup.Notice, "Oh no!", Warning, "012", 0, -1)]
    [InlineData(Restaurant.Christmas, WinEventPopup.Win, "You did it!", Onwards, "012", 0.5f, 1)]
    public void Each_view_shows_its_title_its_heading_its_nodes_and_its_own_buttons(
        Restaurant season, string view, string title, string heading, string nodes, float fill, int target)
    {
        var game = new GameHarness();
        game.Run(LevelJump.To(season, 12).Enter());
        MenuDialogs.OpenAnywhere(Id.WinEventPopup, 12, view);
        WinEventPopup dialog = game.AwaitDialog<WinEventPopup>();
        game.Advance(2);

        List<string> texts = game.Texts;
        Assert.Equal((true, true), (texts.Contains(title), texts.Contains(heading)));
        Assert.Equal(1, dialog.headerList.Count(header => header.IsVisible));
        bool halloween = season == Restaurant.Halloween;
        Assert.Equal((halloween, !halloween), (dialog.objHalloween.IsVisible, dialog.objNoel.IsVisible));
        List<string> pictures = game.Pictures;
        Assert.Equal(
            (halloween, !halloween),
            (pictures.Contains(SeasonArt.Moon.Name), pictures.Contains(Art.Panels.ChristmasHolly.Name)));
        Assert.Contains((halloween ? Art.Panels.DialogHalloween : Art.Panels.DialogChristmas).Name, pictures);
        if (halloween)
        {
            Assert.All(dialog.imgLevelList, node => Assert.True(node.Node.IsVisible));
            // Subtracting '0' turns the digit into its number, so '2' picks the third sprite.
            Assert.Equal(
                nodes.Select(state => dialog.StatusButtonList[state - '0']),
                dialog.imgLevelList.Select(node => node.Sprite));
            Assert.Equal(fill, dialog.progressBar.Value, 3);
            // FindIndex gives the first active glow, or -1 when there is none.
            Assert.Equal(target, Array.FindIndex(dialog.objTargetLevelList, glow => glow.Active));
        }
        else
        {
            int ribbon = view == WinEventPopup.Win ? 1 : 2;
            Assert.Equal(dialog.listIconNameNoel[ribbon], dialog.iconNameNoel.Sprite);
        }

        KitButton[] buttons =
            [dialog.BtnContinue, dialog.BtnRetry, dialog.BtnNoticeOk, dialog.BtnGiveUp, dialog.BtnResume];
        // One digit for each button in the order of the array above, 1 for visible: 11000 is
        // Continue and Retry. The default covers the notice, which has only its own OK button.
        string shown = view switch
        {
            WinEventPopup.Win => "10000",
            WinEventPopup.Lose => "11000",
            WinEventPopup.Pause => "00011",
            _ => "00100",
        };
        Assert.Equal(shown, string.Concat(buttons.Select(button => button.Node.IsVisible ? '1' : '0')));
        // Labels are read from hidden buttons as well, so each view checks all five.
        Assert.Equal(
            ["Continue", "Retry", "Continue", "Give up", "Resume"],
            buttons.Select(button => button.Node.GetAll<Label>().Single().Text));
        // Continue stands in the middle when alone, and moves left only when Retry is shown beside
        // it.
        Assert.Equal(view == WinEventPopup.Lose ? -140 : 0, dialog.BtnContinue.Node.X);
        Assert.Equal(view is WinEventPopup.Pause or WinEventPopup.Notice, dialog.objArrowNoti.IsVisible);
    }

    /// <summary>
    /// The strip starts at the first level of the block: 12 lies in 11 to 15, 8 in 6 to 10. Fill is
    /// the arrow's place over the four gaps, so one step is 1 / 4 = 0.25. After a loss or a notice
    /// the arrow is back at the checkpoint, and the finished path, 31, keeps the last block, full,
    /// with its arrow at the end.
    /// </summary>
    [Theory]
    [InlineData(12, WinEventPopup.Win, 11, 0.25f, 1)]
    [InlineData(11, WinEventPopup.Win, 11, 0, 0)]
    [InlineData(8, WinEventPopup.Lose, 6, 0, 0)]
    [InlineData(8, WinEventPopup.Notice, 6, 0, 0)]
    [InlineData(31, WinEventPopup.Win, 26, 1, 4)]
    public void The_christmas_strip_shows_the_block_of_five_from_its_checkpoint(
        int path, string view, int checkpoint, float fill, int arrow)
    {
        var game = new GameHarness();
        // The level entered is capped at the end of the path, so the saved one is set separately
        // to let 31 through.
        game.Run(LevelJump.To(Restaurant.Christmas, Math.Min(path, SeasonEvent.Levels)).Enter(
            () => Hub.PlayerData.curLevelNoel = path));

        MenuDialogs.OpenAnywhere(Id.WinEventPopup, path, view);
        ProgressLevelNoel strip = game.AwaitDialog<WinEventPopup>().progressNoel;
        game.Advance(2.5f);

        Assert.Equal(
            Enumerable.Range(checkpoint, 5).Select(number => $"{number}"),
            strip.ListLevel.Select(item => item.txtLevel.Text));
        Assert.Equal(fill, strip.progressLevel.Value, 3);
        Assert.Equal(arrow, Array.FindIndex(strip.ListLevel, item => item.Arrow.Node.Active));
    }

    /// <summary>
    /// Leaves by the pause dialog's quit button, then answers the warning and the loss. The second
    /// row shows the lower bound: 1 stays 1 and does not become 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    public void Giving_up_a_halloween_level_steps_back_one_but_never_below_the_first(int level, int after)
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelHalloween = level);
        game.PlayFrom(game.EnterHalloween().ListLevels[level - 1]);
        game.Tap(GameplayManager.Instance.buttonPause);
        game.Tap(game.AwaitDialog<PopupPause>().BtnQuit);

        game.Answer(dialog => dialog.BtnGiveUp);
        game.Answer(dialog => dialog.BtnContinue);
        game.AwaitMenu();

        Assert.Equal(after, Hub.PlayerData.curLevelHalloween);
        Assert.True(ManagerDataGame.IsUpBtnLose);
    }

    /// <summary>
    /// Halloween goes from 3 to 2. Christmas goes from 8 to 6, the start of its block, and not to
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Halloween, 3, 2)]
    [InlineData(Restaurant.Christmas, 8, 6)]
    public void A_loss_steps_the_path_back_once_however_often_continue_is_tapped_and_is_saved_at_once(
        Restaurant season, int level, int after)
    {
        bool halloween = season == Restaurant.Halloween;
        var game = GameHarness.InMenu(OpenLevel, () =>
        {
            (Hub.PlayerData.curLevelHalloween, Hub.PlayerData.curLevelNoel) = (level, level);
            Hub.PlayerData.rewardLevelClaimedNoel = [1, 1, 1, 1, 1, 1];
        });
        game.PlayFrom(halloween ? game.EnterHalloween().ListLevels[level - 1] : game.EnterChristmas().ListLevels[level - 1]);
        GameplayManager.Instance.FailLevel(false);
        game.Answer(dialog => dialog.BtnNoticeOk);
        WinEventPopup lose = game.AwaitDialog<WinEventPopup>();
        game.AdvanceUntil(() => game.CanTap(lose.BtnContinue));

        // Two quick taps must count as one: a second step back would take Halloween from 3 to 1.
        game.DoubleTap(lose.BtnContinue);
        game.Step();
        // Loading replaces the data in memory with what has been saved, so the check below passes
        // only if the step was written by this frame and not later on the way to the menu.
        Hub.LoadPlayerData();
        Assert.Equal(after, halloween ? Hub.PlayerData.curLevelHalloween : Hub.PlayerData.curLevelNoel);
        game.AwaitMenu();

        // Checked again in the menu, since the way there must not step back a second time.
        Assert.Equal(after, halloween ? Hub.PlayerData.curLevelHalloween : Hub.PlayerData.curLevelNoel);
    }

    /// <summary>
    /// The lost level's dialog must be hidden by the time the level panel is up after the ad, or it
    /// would show along with the panel.
    /// </summary>
    [Fact]
    public void A_retry_after_a_lost_christmas_level_leaves_only_the_level_panel_to_be_seen()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelNoel = 8);
        game.AwaitServices();
        game.PlayFrom(game.EnterChristmas().ListLevels[7]);
        GameplayManager.Instance.FailLevel(false);
        game.Answer(dialog => dialog.BtnNoticeOk);

        game.Answer(dialog => dialog.BtnRetry);
        game.WatchAd();

        PopupLevel panel = game.AwaitDialog<PopupLevel>();
        Assert.True(panel.Node.IsVisible);
        Assert.False(game.Find<WinEventPopup>().Node.IsVisible);
    }

    [Theory]
    [InlineData(PLAYMODE.HalloweenMode, 5)]
    [InlineData(PLAYMODE.NoelMode, 9)]
    public void A_seasonal_level_plays_its_own_order_table_at_its_own_number(PLAYMODE mode, int level)
    {
        var game = GameHarness.InMenu(OpenLevel, () =>
            (Hub.PlayerData.curLevelHalloween, Hub.PlayerData.curLevelNoel) = (level, level));
        SeasonEvent season = SeasonEvent.Of(mode)!;
        SeasonLevelNode node = season.IsHalloween
            ? game.EnterHalloween().ListLevels[level - 1]
            : game.EnterChristmas().ListLevels[level - 1];
        game.Tap(node.LevelClick);
        game.AwaitDialog<PopupLevel>();

        // Collects the order ids that the season's own table lists for this level, in table order,
        // to compare them with the orders the game has laid out over all stages.
        int[] planned = [.. Table.Open(TableFiles.Orders(season.Restaurant)).Rows()
            .Where(row => row.Int("Level") == level).SelectMany(row => row.Rows("orderList"))
            .Select(entry => entry.Int("id"))];
        // Two empty lists would be equal, so without this a level missing from the table could
        // pass.
        Assert.NotEmpty(planned);
        Assert.Equal(planned, Hub.LevelOrderSavesNew.SelectMany(stage => stage.ListOrderID).Select(order => order.Id));
        // The current level is the number on the seasonal path, not the town level that the menu
        // was opened with.
        Assert.Equal(level, GameManager.Instance.CurrentLevel);
    }
}
