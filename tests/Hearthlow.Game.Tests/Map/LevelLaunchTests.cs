/*
 * Checks what starting a level costs and what it carries along, both from the menu's path panel
 * and from the PopupLevel dialog, including the retry after a loss. A test shapes the player's
 * record in InMenu's setup callback, chooses a level, presses play and advances time. It then
 * reads the shared state that a launch touches: GameManager, ManagerDataGame, Hub.ListBoosterUsed,
 * the prefs, and the player's energy and boosters. Path nodes are numbered within a restaurant, so
 * node 3 of restaurant 1 is level 18.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Map;

public sealed class LevelLaunchTests
{
    [Fact]
    public void The_halloween_sign_does_nothing_while_a_level_is_on_its_way()
    {
        var game = GameHarness.InMenu(20, () => SetStars(18, 18, 1));
        game.OpenRestaurant(1);
        game.Tap(PathNode(3));
        game.Tap(Panel.BtnPlay);
        game.Advance(0.2f);
        // Calling the handler goes round the tap check, so blocked input cannot explain the
        // result: the sign's own code has to leave the launch of level 18 alone.
        ScreenMainMenu.Instance!.HalloweenBoard.OnClickBoard();
        game.AwaitScene(Config.NameSceneGamePlay2);

        Assert.Equal((PLAYMODE.NormalMode, 18), (ManagerDataGame.CurrentMode, GameManager.Instance.CurrentLevel));
    }

    [Theory]
    [InlineData(true, false, 18, 4)]
    [InlineData(false, true, 0, 5)]
    public void Play_pays_once_notes_the_key_and_starts_the_chosen_level(
        bool givesKey, bool hasInfiniteEnergy, int levelHadKey, int energyAfter)
    {
        var game = GameHarness.InMenu(20, () =>
        {
            SetStars(18, 18, 1);
            // Level 18 has one star, so the stage at index 1 is played next. A key put there is
            // still to be won, while one at index 0 has already been had.
            PutKeyOn(18, givesKey ? 1 : 0);
            // The old value 17 shows that a launch writes this pref in both cases: 18 if the stage
            // gives a key, 0 if it does not.
            Prefs.SetInt(KeySave.LevelHadKey, 17);
        });
        if (hasInfiniteEnergy)
        {
            TimeEnergyVoCuc.Instances.Grant(600);
        }

        game.OpenRestaurant(1);
        game.Tap(PathNode(3));
        // Two quick taps may pay only once: energy goes from 5 to 4, or stays at 5 while the
        // granted endless energy runs.
        game.DoubleTap(Panel.BtnPlay);
        game.AwaitScene(Config.NameSceneGamePlay2);

        Assert.Equal((18, energyAfter), (GameManager.Instance.CurrentLevel, game.Player.energy));
        Assert.Equal(levelHadKey, Prefs.GetInt(KeySave.LevelHadKey));
        // One star won makes the second stage the one that starts, hence 18_2.
        Assert.Contains("event_play_level_18_2", game.Events);
    }

    /// <summary>
    /// The first row has no energy; the second has 5 but stands at level 125. In both, scene,
    /// energy and booster stay as they were, and PopupNotify appears for the second row alone.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 0)]
    [InlineData(125, 3, 5)]
    public void Nothing_is_spent_without_energy_or_at_the_level_cap(int level, int res, int energy)
    {
        var game = GameHarness.InMenu(level);
        game.OpenRestaurant(res);
        (game.Player.Energy, game.Player.boosters[0]) = (energy, 1);
        Hub.ListBoosterUsed.Add(BOOSTER.Booster1);

        game.Tap(Panel.BtnPlay);
        game.Advance(2);

        Assert.Equal(Config.NameSceneMain, Scenes.ActiveName);
        Assert.Equal((energy, 1), (game.Player.energy, game.Player.boosters[0]));
        Assert.Equal(energy > 0, game.Dialogs.Contains(Id.PopupNotify));
    }

    [Fact]
    public void Only_owned_boosters_are_charged_and_all_chosen_ones_reach_the_level()
    {
        var game = GameHarness.InMenu(30);
        game.OpenRestaurant(1);
        (game.Player.boosters[0], game.Player.boosters[1]) = (0, 2);
        // Both boosters are chosen although none of the first is owned. Its count must stay at 0
        // and not fall to -1, the second goes from 2 to 1, and both stay in the list.
        Hub.ListBoosterUsed.AddRange([BOOSTER.Booster1, BOOSTER.Booster2]);

        game.Tap(Panel.BtnPlay);

        // Read straight after the tap, so the charge may not wait for the next scene.
        Assert.Equal([0, 1], game.Player.boosters[..2]);
        Assert.Equal([BOOSTER.Booster1, BOOSTER.Booster2], Hub.ListBoosterUsed);
        Assert.Equal((0, 1), (game.Player.achievements[5], game.Player.achievements[17]));
    }

    [Fact]
    public void Another_restaurants_selection_cannot_be_launched_while_the_path_is_new()
    {
        var game = GameHarness.InMenu(20);
        game.OpenRestaurant(1);
        game.CloseRestaurant();
        game.TapBuilding(0);
        game.AdvanceUntil(() => game.Dialogs.Count > 0);

        // Called as soon as the dialog exists and past the button's own tap check, while the panel
        // may still hold the selection from restaurant 1. Nothing may start, and the 5 energy must
        // remain.
        Panel.OnClickPlay();
        game.Advance(1.5f);

        Assert.Equal((Config.NameSceneMain, 5), (Scenes.ActiveName, game.Player.energy));
    }

    [Theory]
    [InlineData(20, false, "mission-no-burn")]
    [InlineData(50, false, "mission-no-burn-lost-trash")]
    [InlineData(50, true, "mission-no-burn")]
    [InlineData(90, true, "mission-no-burn-lost-trash")]
    public void Later_restaurants_name_all_side_missions_in_one_icon(int level, bool inDialog, string icon)
    {
        var game = GameHarness.InMenu(level, () =>
        {
            // The row of the level is changed before the menu shows it, and the 77 is the figure
            // looked for among the texts below.
            var row = Stage(level);
            (row.mission2, row.mission5, row.mission4, row.mission6, row.mission7) = (0, 77, 1, 1, 1);
        });
        if (inDialog)
        {
            // The two places differ at level 50: the dialog of a level shows the single icon, the
            // restaurant's panel the combined one. At level 90 the dialog combines them too.
            game.Tap(Scenes.Add(new PanneryGame.Level(level).Sized(80, 80).Sorted(Layer.UI, 1)));
            game.AwaitDialog<PopupLevel>();
        }
        else
        {
            game.OpenRestaurant(ManagerDataGame.Res);
        }

        Assert.Contains($"ui/icons#{icon}", game.Pictures);
        Assert.Contains("ui/icons#mission-likes", game.Pictures);
        Assert.Contains("77", game.Texts);
    }

    [Fact]
    public void A_retry_by_video_brings_a_booster_that_costs_nothing_and_none_of_the_last_attempts()
    {
        (GameHarness game, PopupLevel dialog) = OfferRetry(level: 20);
        // With three of each in hand, a charge for the free booster would show as a 2.
        Array.Fill(game.Player.boosters, 3);
        Node lastAttempt = Scenes.Root;

        game.Tap(dialog.btnPlayBooster);
        game.WatchAd();
        // The retry loads the gameplay scene again under the same name, so only a new root tells
        // that the next attempt has begun.
        game.AdvanceUntil(() => Scenes.Root != lastAttempt);
        game.Step(2);

        // OfferRetry left Booster3 in the list. A single entry shows that it was cleared before
        // the free one was added, which may be any value from 1 to 4.
        Assert.InRange((int)Assert.Single(Hub.ListBoosterUsed), 1, 4);
        Assert.All(game.Player.boosters, count => Assert.Equal(3, count));
        Assert.Equal((Config.NameSceneGamePlay2, 4, 1f), (Scenes.ActiveName, game.Player.energy, GameTime.Scale));
    }

    [Fact]
    public void The_video_offer_gives_way_to_a_plain_retry_after_seven_seconds()
    {
        (GameHarness game, PopupLevel dialog) = OfferRetry(level: 20);
        // 5.5 and 1.5 seconds make up the 7 after which the buttons change places; at both checks
        // exactly one of them takes taps.
        game.Advance(5.5f);
        Assert.Equal((true, false), (game.CanTap(dialog.btnPlayBooster), game.CanTap(dialog.BtnPlay)));

        game.Advance(1.5f);

        Assert.Equal((false, true), (game.CanTap(dialog.btnPlayBooster), game.CanTap(dialog.BtnPlay)));
    }

    [Fact]
    public void An_early_loss_has_no_retry_and_leads_to_the_upgrades()
    {
        (GameHarness game, PopupLevel dialog) = OfferRetry(level: 3);
        // At level 3 neither button answers, where level 20 has the video first and the plain
        // retry later.
        Assert.False(game.CanTap(dialog.btnPlayBooster) || game.CanTap(dialog.BtnPlay));

        game.Tap(dialog.btnUpgrade);
        game.Advance(0.2f);
        // The dialog has to be gone 0.2 seconds after the tap, before the menu scene is awaited.
        Assert.Empty(game.Dialogs);
        game.AwaitScene(Config.NameSceneMain);

        Assert.True(ManagerDataGame.IsUpBtnLose);
    }

    [Theory]
    [InlineData("PopupLevel/Halloween", LOAD_SCENE.HALLOWEEN)]
    [InlineData("PopupLevel/Christmas", LOAD_SCENE.NOEL)]
    public void A_seasonal_level_starts_in_its_own_kitchen_with_its_own_orders(string showcase, LOAD_SCENE scene)
    {
        var game = GameHarness.Open(showcase);

        game.Tap(PopupLevel.Instance!.BtnPlay);

        Assert.Equal(scene, GameManager.Instance.loadScene);
        // A seasonal start costs one energy as well, from 5 to 4.
        Assert.Equal((8, 4), (GameManager.Instance.CurrentLevel, game.Player.energy));
        Assert.NotEmpty(Hub.LevelOrderSavesNew);
    }

    /// <summary>The pre-level dialog as a lost level's dialog opens it: in the paused level.</summary>
    private static (GameHarness Game, PopupLevel Dialog) OfferRetry(int level)
    {
        // The harness starts inside a level, which is then marked as lost and stopped by a time
        // scale of 0, all before the dialog opens. The dialog's countdown therefore has to run in
        // stopped game time.
        var game = new GameHarness(new GameOptions { Level = level });
        (ManagerDataGame.IsLose, GameTime.Scale) = (true, 0);
        // A leftover of the lost attempt, which a retry must not carry over.
        Hub.ListBoosterUsed.Add(BOOSTER.Booster3);
        MenuDialogs.OpenAnywhere(Id.PopupLevel, level);
        return (game, game.AwaitDialog<PopupLevel>());
    }
}
