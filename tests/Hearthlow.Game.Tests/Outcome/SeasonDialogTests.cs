using Hearthlow.Game.Tests.Map;
using static Hearthlow.Game.Tests.Map.SeasonDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class SeasonDialogTests
{
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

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

    [Theory]
    [InlineData(12, WinEventPopup.Win, 11, 0.25f, 1)]
    [InlineData(11, WinEventPopup.Win, 11, 0, 0)]
    [InlineData(8, WinEventPopup.Lose, 6, 0, 0)]
    [InlineData(31, WinEventPopup.Win, 26, 1, 4)]
    public void The_christmas_strip_shows_the_block_of_five_from_its_checkpoint(
        int path, string view, int checkpoint, float fill, int arrow)
    {
        var game = new GameHarness();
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

        int[] planned = [.. Table.Open(TableFiles.Orders(season.Restaurant)).Rows()
            .Where(row => row.Int("Level") == level).SelectMany(row => row.Rows("orderList"))
            .Select(entry => entry.Int("id"))];
        Assert.NotEmpty(planned);
        Assert.Equal(planned, Hub.LevelOrderSavesNew.SelectMany(stage => stage.ListOrderID).Select(order => order.Id));
        Assert.Equal(level, GameManager.Instance.CurrentLevel);
    }
}
