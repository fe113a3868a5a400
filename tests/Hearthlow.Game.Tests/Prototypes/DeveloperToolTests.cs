/*
 * Exercises the developer tools as a user would, by typing into fields and tapping buttons: the
 * level jump, gem and gold entry, the debug switch, the video demo and the instant win. Most tests
 * begin with OpenTools, which enters the tools scene; the instant win starts inside a level.
 * Results are read from the live player, the save and the active scene.
 */
using PanneryGame.Prototypes;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class DeveloperToolTests
{
    private readonly GameHarness game = new();

    private ToolResetGame Tool => Scenes.Find<ToolResetGame>()!;

    private DemoTool Demo => Scenes.Find<DemoTool>()!;

    /// <summary>
    /// Jumping to 25 leaves 25 levels with zero stars, 25 keys, current level 25 and the last
    /// unlocked chest level at 24.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(44)]
    public void A_jump_rebuilds_the_path_for_the_level_and_opens_the_main_menu(int level)
    {
        OpenTools();
        // These three old entries must be gone after the jump; if the list were only extended, it
        // would hold more than level zeros.
        game.Player.levelStars.AddRange([3, 3, 3]);
        Enter(Tool.inputLevel, $"{level}");
        Enter(Tool.inputGem, "50");
        Enter(Tool.inputGold, "200");
        int gold = game.Player.coin;

        game.Tap(Tool.BtnReset);
        game.AwaitScene(Config.NameSceneMain);

        ManagerDataGame hub = ManagerDataGame.Instance;
        // The map row is the one that holds the level after the target, so a jump to the end of
        // one restaurant looks for chests in the next.
        ManagerDataGame.LandMapData row = hub.GetLevelByLandMap(1, hub.GetResCurrent(level + 1))!;
        // The range leaves out levelEnd itself, and each level is judged by the first of its three
        // rows, at index 3 * (level - 1).
        List<int> chests = [.. Enumerable.Range(row.levelStart, row.levelEnd - row.levelStart)
            .Where(each => hub.LevelInGameSaves[3 * (each - 1)].chest > 0)];
        // The locked chest is the first one beyond the target level, or the row's first chest if
        // none lies beyond.
        Assert.Equal(chests.FirstOrDefault(chest => chest > level, chests[0]), game.Player.LevelChestLock);
        Assert.Equal(Enumerable.Repeat((byte)0, level), game.Player.levelStars);
        Assert.Equal((level, level, level - 1), (game.Player.currentLevel, game.Player.TotalKey, game.Player.LevelChestUnlocked));
        Assert.Equal((50, gold + 200), (game.Player.gem, game.Player.coin));
        Assert.Equal(level, game.Saved[Config.FIX_LEVEL_DEBUG]);
        Assert.Contains(game.Player.SaveLandMap, entry => entry.res == 1);
    }

    /// <summary>
    /// Covers text that is no number and numbers below and above the campaign. The scene must stay
    /// open and the current level unchanged.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("9999")]
    public void A_level_that_is_not_in_the_campaign_is_not_jumped_to(string entry)
    {
        OpenTools();
        int level = game.Player.currentLevel;
        Enter(Tool.inputLevel, entry);

        game.Tap(Tool.BtnReset);
        game.Advance(1);

        Assert.Equal(level, game.Player.currentLevel);
        Assert.Equal("PrototypeTools", Scenes.ActiveName);
    }

    /// <summary>
    /// Gems go from 7 to 50, not 57, while gold grows by 30. The second tap, with words in both
    /// fields, must leave these results as they are.
    /// </summary>
    [Fact]
    public void The_gem_field_sets_the_gems_the_gold_field_adds_and_words_change_nothing()
    {
        OpenTools();
        game.Player.Gem = 7;
        int gold = game.Player.coin;
        Enter(Tool.inputGem, "50");
        Enter(Tool.inputGold, "30");
        game.Tap(Tool.BtnAddGem);
        Enter(Tool.inputGem, "lots");
        Enter(Tool.inputGold, "more");
        game.Tap(Tool.BtnAddGem);

        Assert.Equal((50, gold + 30), (game.Player.gem, game.Player.coin));
        Assert.Contains("\"gem\":50", (string)game.Saved["player_data_key"]);
    }

    [Fact]
    public void The_debug_switch_labels_the_customers_and_hiding_the_panel_lasts_for_the_run()
    {
        OpenTools();
        game.Tap(Tool.BtnDebug);
        Assert.True(ManagerDataGame.Instance.IsDebugWin);
        Assert.Equal("Debug", Tool.txtDebug.Text);

        ToolResetGame panel = Tool;
        panel.ButtonOnOffTool();
        game.Step();
        // The scene is entered afresh in the same run, so the panel's absence shows that hiding it
        // outlives the scene.
        OpenTools();

        Assert.Null(Scenes.Find<ToolResetGame>());
    }

    /// <summary>
    /// Offline, the tap brings only a message and the second layout stays open. Back online, a
    /// watched ad opens the reward panel and returns to the first layout.
    /// </summary>
    [Fact]
    public void A_watched_video_shows_the_reward_panel_and_a_missing_one_says_so()
    {
        OpenTools();
        game.Tap(Demo.BtnVideos);
        GameServices.Connectivity.IsOnline = false;
        game.Tap(Demo.BtnVideoX2);
        game.Advance(0.5f);
        Assert.Contains(Localization.Text("toask", 3), game.Texts);
        Assert.True(Demo.layout2.Active);
        Assert.False(Demo.popupReward.Active);

        GameServices.Connectivity.IsOnline = true;
        game.Advance(3);
        game.Tap(Demo.BtnVideoInGame);
        game.WatchAd();
        game.AwaitServices();

        Assert.True(Demo.popupReward.Active);
        Assert.True(Demo.layout1.Active);
        Assert.False(Demo.layout2.Active);
    }

    [Fact]
    public void Yes_in_the_debug_dialog_wins_the_level_once()
    {
        game.Run(new LevelJump(Level: 8).Enter());
        game.Advance(1);
        int stars = game.Player.GetStar(8);
        GameplayManager.Instance.PopupDebugWin();
        PopupDebugWin dialog = game.AwaitDialog<PopupDebugWin>();
        game.Tap(dialog.BtnYes);
        Assert.True(GameplayManager.Instance.IsWin);
        Assert.Empty(game.Dialogs);
        // The dialog can be opened again after the win, but its second Yes must not win again: the
        // level gains one star, not two.
        GameplayManager.Instance.PopupDebugWin();
        game.Tap(game.AwaitDialog<PopupDebugWin>().BtnYes);
        Assert.Empty(game.Dialogs);

        // Either the end dialog or an open sheet marks the end of the win sequence, and the wait
        // gives up at the limit of 15.
        game.AdvanceUntil(() => game.Dialogs.Contains(PanneryGame.UI.PopupManager.labels.PopupEndLevel) || game.IsSheetOpen, limit: 15);
        Assert.Equal(stars + 1, game.Player.GetStar(8));
    }

    private void OpenTools() => game.Run(PrototypeShowcases.Enter(PrototypeScenes.Tools));

    /// <summary>
    /// Eight backspaces clear up to eight characters left from an earlier entry, so the new text
    /// replaces the old and is not appended to it.
    /// </summary>
    private void Enter(InputField field, string text)
    {
        game.Tap(field);
        for (int i = 0; i < 8; i++)
        {
            game.PressKey(Key.Backspace);
        }

        game.Type(text);
        game.PressKey(Key.Enter);
    }
}
