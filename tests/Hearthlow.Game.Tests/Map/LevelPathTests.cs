/*
 * Exercises a restaurant's level path: its nodes, the key gates across it, the hunt for missing
 * keys, and the key that flies to a gate after a win. Tests shape the player's record and the
 * stage table first, open the restaurant, act by taps or direct calls, and advance time before
 * they read nodes, texts and the record. Path nodes count within a restaurant, whereas SetStars,
 * PutKeyOn and Stage take levels of the whole game: node 12 of restaurant 1 is level 27. PutKeyOn
 * counts stages from 0 and labels from 1.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;
using static Hearthlow.Game.Tests.Outcome.Rewards.RewardDriver;

namespace Hearthlow.Game.Tests.Map;

public sealed class LevelPathTests
{
    [Fact]
    public void A_new_path_shows_the_levels_up_to_the_first_gate_and_only_reached_ones_can_be_chosen()
    {
        var game = GameHarness.InMenu(3, () =>
        {
            // A lock of 0 is a record with no gate noted yet; opening the restaurant has to fill
            // in 10, the first gate.
            Hub.PlayerData.LevelChestLock = 0;
            SetStars(1, 2, 1);
        });
        game.OpenRestaurant(0);

        Assert.Equal(10, game.Player.LevelChestLock);
        // Nodes 4 to 10 answer taps although the player stands at level 3, so a tappable node is
        // not yet a playable one: the tap on node 4 below leaves level 3 chosen.
        Assert.Equal(Enumerable.Range(1, 10), LevelPath.ListLevels.Where(game.CanTap).Select(node => node.Level));
        Assert.Contains($"2/{Stage(10).chest}", game.Texts);
        Assert.Contains("Level 3-1", game.Texts);

        game.Tap(PathNode(4));
        Assert.Contains("Level 3-1", game.Texts);
        // Level 2 has one star, so its second stage is next and the panel reads 2-2.
        game.Tap(PathNode(2));
        Assert.Contains("Level 2-2", game.Texts);
    }

    [Fact]
    public void A_node_shows_only_the_stars_won_and_its_outline_tells_whether_it_can_be_played()
    {
        var game = GameHarness.InMenu(4, () =>
        {
            SetStars(1, 1, 1);
            SetStars(2, 2, 3);
            SetStars(3, 3, 2);
        });
        game.OpenRestaurant(0);

        // Hidden pictures are left out, as a node may hold stars that it does not show.
        int Shown(int number, Sprite star) =>
            PathNode(number).Node.GetAll<Picture>().Count(picture => picture.Sprite == star && picture.Node.IsVisible);
        Assert.Equal([1, 3, 2, 0, 0], Enumerable.Range(1, 5).Select(number => Shown(number, Art.Star)));
        // A star still to be won leaves its place bare; no empty star is drawn for it.
        Assert.All(Enumerable.Range(1, 5), number => Assert.Equal(0, Shown(number, Art.Icons.StarEmpty)));

        Rgba Outline(int number) => PathNode(number).levelIndexText.Style.Outline;
        // The player stands at level 4, so the passed level 3 and the current one share the orange
        // outline, and the unreached level 5 has the grey one.
        Assert.Equal([new(255, 127, 0), new(255, 127, 0), new(102, 102, 102, 207)], [Outline(3), Outline(4), Outline(5)]);
    }

    [Fact]
    public void Each_node_wears_its_state_and_the_ring_follows_the_chosen_level()
    {
        var game = GameHarness.InMenu(4, () =>
        {
            SetStars(1, 3, 2);
            PutKeyOn(3, 2);
            // Level 4 must show no key whichever stage is next, so the key is taken from all
            // three.
            Array.ForEach([0, 1, 2], stage => Stage(4, stage).key = 0);
        });
        game.OpenRestaurant(0);
        game.Advance(1);

        SpriteAssetHolder sprites = Hub.assetHolder;
        bool Shows(int number, Sprite sprite) =>
            PathNode(number).Node.GetAll<Picture>().Any(picture => picture.Sprite == sprite && picture.Node.IsVisible);
        // Each row asks one node for all three state sprites, so a node that wore two states at
        // once would fail too.
        Assert.Equal([true, false, false], [Shows(3, sprites.LevelPassed), Shows(3, sprites.LevelCurrent), Shows(3, sprites.LevelLock)]);
        Assert.Equal([false, true, false], [Shows(4, sprites.LevelPassed), Shows(4, sprites.LevelCurrent), Shows(4, sprites.LevelLock)]);
        Assert.Equal([false, false, true], [Shows(5, sprites.LevelPassed), Shows(5, sprites.LevelCurrent), Shows(5, sprites.LevelLock)]);
        Sprite ribbon = "map/path#star-ribbon";
        Assert.Equal([true, false, false], [Shows(3, ribbon), Shows(4, ribbon), Shows(5, ribbon)]);
        Assert.Equal(["3", "4", "5"], [PathNode(3).levelIndexText.Text, PathNode(4).levelIndexText.Text, PathNode(5).levelIndexText.Text]);
        // Comparing the whole list shows that exactly one node wears the ring, not merely that
        // node 4 does.
        Assert.Equal([4], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));

        // Level 3 still has its key on the third star; level 4 gives none.
        Assert.Equal([true, false], [PathNode(3).ShowsKey, PathNode(4).ShowsKey]);

        // A tap clicks once, and a locked level takes none.
        int Clicks() => game.SoundsPlayed.Count(sound => sound == "btn-click");
        // Counted before the taps, so that sounds made while the restaurant opened do not matter.
        int clicks = Clicks();
        game.Tap(PathNode(5));
        Assert.Equal(clicks, Clicks());
        game.Tap(PathNode(2));
        Assert.Equal([2], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
        Assert.Equal(clicks + 1, Clicks());
        // The current level can be chosen again after an earlier one; with no star won there, its
        // first stage is named.
        game.Tap(PathNode(4));
        Assert.Equal([4], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
        Assert.Contains("Level 4-1", game.Texts);
    }

    [Fact]
    public void A_long_path_opens_on_the_current_level_and_scrolls_by_wheel_and_drag()
    {
        var game = GameHarness.InMenu(80);
        game.OpenRestaurant(2);
        Vector2 middle = LevelPath.Node.WorldPosition;
        // Restaurant 2 begins at level 46, so level 80 is its node 35. The path has to open there,
        // with node 1 too far off to be tapped.
        Assert.True(game.CanTap(PathNode(35)));
        Assert.False(game.CanTap(PathNode(1)));

        game.TurnWheel(middle, 30);
        Assert.True(game.CanTap(PathNode(1)));

        // The drag undoes what the wheel did and takes node 1 out of reach again. Scrolling by
        // either means must leave the chosen level as it was.
        game.Drag(middle, middle + new Vector2(0, 220));
        Assert.False(game.CanTap(PathNode(1)));
        Assert.Contains("Level 35-1", game.Texts);
    }

    [Fact]
    public void The_path_opens_with_the_current_level_and_its_gate_in_view_and_ends_at_the_gate()
    {
        var game = GameHarness.InMenu(8);
        game.OpenRestaurant(0);

        // The gate answers only a moment after it appears.
        Assert.True(game.CanTap(PathNode(8)));
        Assert.False(game.CanTap(LevelPath.ChestOn!.button));
        game.Advance(1.5f);
        Assert.True(game.CanTap(PathNode(8)) && game.CanTap(LevelPath.ChestOn!.button));

        // The meadow, the trail's start and a trail for each row.
        List<string> ground = [.. LevelPath.Parent.GetAll<Picture>().Where(picture => picture.Node.IsVisible).Select(picture => picture.Sprite?.Name ?? "")];
        // The expected numbers follow the length of the path: one trail for each row, and one
        // meadow for two rows, rounded down.
        Assert.Equal(
            [LevelPath.ListContent.Count / 2, 1, LevelPath.ListContent.Count],
            [ground.Count(name => name.StartsWith("map/path#meadow-", StringComparison.Ordinal)), ground.Count(name => name == "map/path#trail-start"), ground.Count(name => name == "map/path#trail")]);

        LevelPath.scroll.ScrollTo(LevelPath.scroll.MaxOffset);
        game.Step();
        Assert.True(game.CanTap(LevelPath.ChestOn.button));
        // The furthest offset is worked out from the gate's own Y and has to agree within 1 unit,
        // so moving the gate or changing the height in view shifts this sum.
        Assert.Equal(LevelPath.scroll.MaxOffset, -LevelPath.ChestOn.Node.Y + 64 + 5 - 512, 1f);
    }

    [Fact]
    public void An_opened_gate_is_saved_before_its_reveal_and_moves_on_to_the_next_even_after_a_second_build()
    {
        var game = AtGate(10);
        PopupUpgrade dialog = game.OpenRestaurant(0);
        // Turning to the food tab and back builds the path a second time; gates 10 and 15 must
        // still be listed only once each.
        game.Tap(dialog.toggleFood);
        game.Tap(dialog.toggleLevel);
        game.Advance(2);
        Assert.Equal([10, 15], Hub.ListLevelHadChest);
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();
        // The tap has noted the gate in LevelClick. The dialog is closed so that the steps of the
        // opening can be driven by hand below.
        PopupManager.Instance.ClosePopup();

        // What the chest's reward does when it lands.
        DelegateManager.InvokeOnEffectChestCallback(LevelPath.LevelClick);
        // The keys are spent by hand, which is why the next gate's label starts at 0.
        game.Player.key = 0;
        LevelPath.ShowLevelAppear();
        // A second request must change nothing: the lock moves from 10 to 15 once and not further.
        LevelPath.ShowLevelAppear();
        game.Step();
        // Only one frame has passed, so the new gate has to be in the save before the reveal has
        // had time to play. A game closed during the reveal would then lose nothing.
        Assert.Contains("\"LevelChestUnlocked\":10,\"LevelChestLock\":15", (string)game.Saved["player_data_key"]);

        game.Advance(2);
        Assert.Contains("Level 11-1", game.Texts);
        Assert.Contains($"0/{Stage(15).chest}", game.Texts);
        Assert.True(game.CanTap(PathNode(15)));
        // A scale of one tells that each of the nodes 11 to 15 has finished appearing and none is
        // stuck halfway.
        Assert.All(Enumerable.Range(11, 5), number => Assert.Equal(Vector2.One, PathNode(number).Node.Scale));
    }

    [Fact]
    public void A_gate_once_opened_stands_no_more_on_the_path()
    {
        var game = GameHarness.InMenu(12);
        game.OpenRestaurant(0);
        game.Advance(1);

        Assert.Equal(10, game.Player.LevelChestUnlocked);
        // Level 12 lies behind gate 10, so the chest of gate 15 is the only one that may be active
        // in the scene.
        Assert.Equal([15], Scenes.FindAll<ChestWorldMap>().Where(chest => chest.Node.ActiveInTree).Select(chest => chest.LevelUnlock));
    }

    [Fact]
    public void Opening_a_restaurants_last_gate_early_leaves_its_levels_open()
    {
        var game = GameHarness.InMenu(14);
        game.OpenRestaurant(0);

        // LevelClick names the gate to be opened, and ShowLevelAppear acts on it although the
        // player is only at level 14. Restaurant 0 ends at level 15, so there is no next gate and
        // the lock stays where it is.
        LevelPath.LevelClick = 15;
        LevelPath.ShowLevelAppear();
        game.Advance(1);

        Assert.Equal((15, 15), (game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
    }

    [Fact]
    public void No_level_behind_a_closed_gate_is_chosen()
    {
        // Three stars on all ten levels leave nothing to play before the gate, so the panel holds
        // 0 instead of a level.
        var game = AtGate(10, () => SetStars(1, 10, 3));
        game.OpenRestaurant(0);
        game.Advance(1);

        Assert.Equal(0, Panel.currentLevel);
        Assert.False(game.CanTap(Panel.BtnPlay));
    }

    /// <summary>The gate closes only once its last level is won, whatever keys are still to be won before it.</summary>
    [Fact]
    public void On_the_last_level_before_a_closed_gate_the_restaurant_opens_at_that_level()
    {
        var game = GameHarness.InMenu(10, () =>
        {
            // Level 4 is left with a key on its third stage, and the gate will ask for 10 keys
            // with none in hand. That must not draw the choice back to level 4 while level 10 is
            // still to be won.
            SetStars(2, 4, 2);
            PutKeyOn(4, 2);
            (Stage(10).chest, Hub.PlayerData.key) = (10, 0);
        });
        Assert.Equal(10, game.Player.LevelChestLock);

        game.OpenRestaurant(0);
        game.Advance(1);

        Assert.Equal(10, Panel.currentLevel);
        Assert.Contains("Level 10-1", game.Texts);
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    /// <summary>The gate's own level counts among those that may still give a key.</summary>
    [Theory]
    [InlineData(4, 2, 9, "Level 4-3", 9)]
    [InlineData(10, 2, 9, "Level 10-3", 9)]
    [InlineData(4, 0, 9, "Level 2-3", 10)]
    [InlineData(4, 0, 12, "Level 2-3", 10)]
    public void At_a_gate_the_player_is_led_to_a_missing_key_or_given_exactly_what_it_takes(
        int keyLevel, int keyStage, int keys, string chosen, int keysAfter)
    {
        // In the first row level 4 has two stars and its key on the third stage, so it is chosen
        // and the 9 keys stay. In the third row that key lies on the first stage and has been had,
        // so none is left to find: the count is raised to 10, and level 2, the first that lacks a
        // star, is chosen. In the last row, 12 keys come down to 10.
        var game = AtGate(10, () =>
        {
            SetStars(1, 10, 3);
            SetStars(2, 4, 2);
            // Comes after the wider ranges, so that this level ends with two stars even when it is
            // level 10.
            SetStars(keyLevel, keyLevel, 2);
            Array.ForEach([2, 3, 4], level => PutKeyOn(level, 0));
            // Comes after the loop, which has just put the key of level 4 on a stage already won.
            PutKeyOn(keyLevel, keyStage);
            (Stage(10).chest, Hub.PlayerData.key) = (10, keys);
        });
        game.OpenRestaurant(0);

        Assert.Contains(chosen, game.Texts);
        Assert.Contains($"{keysAfter}/10", game.Texts);
        // TotalKey is 10 in each row, even where key stays at 9.
        Assert.Equal((keysAfter, 10), (game.Player.key, game.Player.TotalKey));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_gate_glows_once_it_has_its_keys_and_goes_only_when_its_own_chest_is_opened(int keys, bool glows)
    {
        // The target is fixed at 10, so the two rows lie just below it and exactly on it.
        var game = GameHarness.InMenu(10, () => (Stage(10).chest, Hub.PlayerData.key) = (10, keys));
        game.OpenRestaurant(0);
        game.Advance(1);
        ChestWorldMap gate = LevelPath.ChestOn!;

        Assert.Contains($"{keys}/10", game.Texts);
        Assert.Equal(glows, gate.Node.GetAll<Picture>().Any(picture => picture.Sprite == Art.Effects.Rays && picture.Node.IsVisible));
        // The callback carries the level of the opened chest. 15 belongs to another gate, so this
        // one has to ignore it and go only at 10.
        DelegateManager.InvokeOnEffectChestCallback(15);
        Assert.True(gate.Node.IsVisible);
        DelegateManager.InvokeOnEffectChestCallback(10);
        Assert.False(gate.Node.IsVisible);
    }

    [Fact]
    public void A_chest_that_can_be_opened_offers_itself_and_cannot_be_put_off()
    {
        var game = AtGate(25);
        game.OpenRestaurant(1);

        // Nothing has been tapped: opening the restaurant is enough to bring this dialog when the
        // gate has its keys.
        PopupOpenKey keys = game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);

        Assert.Contains("Open", game.Texts);
        Assert.False(game.CanTap(keys.objClose));
        // An offer that came by itself has to set LevelClick as a tap would, because the opening
        // works on the gate named there.
        Assert.Equal(25, LevelPath.LevelClick);

        game.TapText("Open");
        game.AwaitDialog<PopupReward>();
        game.Advance(1);
        Assert.DoesNotContain(PopupManager.labels.PopupOpenKey, game.Dialogs);
    }

    /// <summary>The hunt is asked for by the chest's dialog or by the level panel; the level found flashes as it is chosen.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_that_lacks_keys_finds_the_first_level_that_still_gives_one(bool fromChest)
    {
        var game = GameHarness.InMenu(32, () =>
        {
            SetStars(27, 27, 1);
            // Level 27 is node 12. With one star won and the key on the second stage, the key is
            // still to be had and the label reads 12-2.
            PutKeyOn(27, 1);
            // Level 31 is node 16. All its stars are won, and choosing it is what puts "Find keys"
            // on the panel's button.
            SetStars(31, 31, 3);
        });
        game.OpenRestaurant(1);
        game.Advance(1);
        if (fromChest)
        {
            game.Tap(LevelPath.ChestOn!.button);
            game.AwaitDialog<PopupOpenKey>();
            game.TapText("Find keys");
        }
        else
        {
            game.Tap(PathNode(16));
            Assert.Equal("Find keys", Panel.BtnFind.Label!.Text);
            game.Tap(Panel.BtnFind);
        }

        bool Flashes() => PathNode(12).Node.GetAll<Picture>().Any(picture => picture.Sprite == Art.Effects.Rays && picture.Node.IsVisible);
        // The flash is caught while it lasts; the 3 seconds after it let it end, so that the
        // checks below see the path at rest.
        game.AdvanceUntil(Flashes, limit: 3);
        game.Advance(3);

        Assert.False(Flashes());
        Assert.Contains("Level 12-2", game.Texts);
        Assert.True(game.CanTap(PathNode(12)));
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    /// <summary>The keys dialog of a gate or a locked restaurant: what it shows, and whether it can be put off.</summary>
    [Theory]
    [InlineData("gate with its keys", "Treasure Chest", "Open", true)]
    [InlineData("gate short of keys", "Treasure Chest", "Find keys", false)]
    [InlineData("restaurant with its keys", "Steak Shop", "Open", true)]
    [InlineData("restaurant short of keys", "Pizza House", "Find keys", false)]
    public void The_keys_dialog_shows_the_prize_and_what_the_keys_in_hand_allow(
        string which, string title, string confirm, bool canOpen)
    {
        (GameHarness game, Sprite prize) = which switch
        {
            "gate with its keys" => (AtGate(25), Art.Icons.ChestClosed),
            "gate short of keys" => (GameHarness.InMenu(32), Art.Icons.ChestClosed),
            "restaurant with its keys" => (AtGate(15, () => Hub.PlayerData.TotalKey = 15), MapArt.Building(1)),
            _ => (GameHarness.InMenu(20), MapArt.Building(3)),
        };
        // A gate with its keys brings up its dialog unasked, so only the one that is short of keys
        // is tapped.
        if (which.StartsWith("gate", StringComparison.Ordinal))
        {
            game.OpenRestaurant(1);
            game.Advance(1);
            if (!canOpen)
            {
                game.Tap(LevelPath.ChestOn!.button);
            }
        }
        else
        {
            game.TapBuilding(which == "restaurant with its keys" ? 1 : 3);
        }

        PopupOpenKey keys = game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);

        Assert.Equal(title, keys.Node.GetAll<Label>().First(label => label.Node.IsVisible).Text);
        Assert.Contains(confirm, game.Texts);
        Assert.Contains("You have :", game.Texts);
        // The two kinds count different purses: a gate is measured against key, a restaurant
        // against TotalKey.
        int owned = which.StartsWith("gate", StringComparison.Ordinal) ? game.Player.key : game.Player.TotalKey;
        Assert.Equal($"{owned}/{keys.keyTarget}", keys.Node.GetAll<ProgressBar>().Single().Label.Text);
        Assert.Contains(prize.Name, game.Pictures);
        Assert.Equal(canOpen, keys.Node.GetAll<Picture>().Any(picture => picture.Sprite == Art.Effects.Rays && picture.Node.IsVisible));
        // In these four cases the close button answers only when the keys do not suffice; a prize
        // within reach has to be opened.
        Assert.Equal(!canOpen, game.CanTap(keys.objClose));
    }

    [Fact]
    public void At_the_last_level_there_is_the_gates_dialog_can_be_put_off_and_says_that_more_is_coming()
    {
        var game = AtGate(125);
        game.OpenRestaurant(3);
        // Three seconds show that the dialog stays away here although the keys are in hand, unlike
        // at gate 25, where it comes unasked.
        game.Advance(3);
        Assert.DoesNotContain(PopupManager.labels.PopupOpenKey, game.Dialogs);
        // The gate has to be brought into view first, as a node that is scrolled away takes no
        // taps.
        LevelPath.scroll.ScrollTo(LevelPath.ChestOn!);
        game.Step();

        game.Tap(LevelPath.ChestOn!.button);
        PopupOpenKey keys = game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);
        Assert.Contains("Open", game.Texts);
        Assert.True(game.CanTap(keys.objClose));

        game.Tap(keys.BtnConfirm);
        game.Advance(1);
        Assert.Contains("The new Restaurant is coming soon", game.Texts);
        // The notice lies above the keys dialog, which stays open beneath it, and the lock remains
        // at 125 because nothing was opened.
        Assert.Equal([PopupManager.labels.PopupOpenKey, PopupManager.labels.PopupNotify], game.Dialogs.TakeLast(2));
        Assert.Equal(125, game.Player.LevelChestLock);
    }

    /// <summary>The hunt looks from the gate opened last up to the current level, and behind that gate in a new record only.</summary>
    [Theory]
    [InlineData(8, new[] { 1, 5 }, "Level 1-2")]
    [InlineData(32, new[] { 20, 25, 26, 27 }, "Level 11-2")]
    public void A_key_hunt_looks_only_between_the_gate_opened_last_and_the_current_level(int level, int[] keysLeft, string chosen)
    {
        // At level 8 no gate has been opened, so the hunt begins with level 1. At level 32 gate 25
        // was the last one opened: 20 and 25 are passed over although their keys are left, and 26,
        // which is node 11, comes before 27.
        var game = GameHarness.InMenu(level, () =>
        {
            foreach (int each in keysLeft)
            {
                // One star with the key on the second stage leaves the key to be won on each of
                // these levels.
                SetStars(each, each, 1);
                PutKeyOn(each, 1);
            }
        });
        game.OpenRestaurant(level < 15 ? 0 : 1);
        // Long enough for the gate to take taps, which it refuses for a moment after it appears.
        game.Advance(1.5f);
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();

        game.TapText("Find keys");
        game.Advance(3);

        Assert.Contains(chosen, game.Texts);
    }

    [Fact]
    public void Up_to_level_14_a_chest_with_its_keys_waits_to_be_tapped()
    {
        // The gate asks for 3 keys and 3 are held, so it could be opened at once; at level 14 the
        // offer must still wait for a tap.
        var game = GameHarness.InMenu(14, () => (Stage(15).chest, Hub.PlayerData.key) = (3, 3));
        game.OpenRestaurant(0);
        game.Advance(3);

        Assert.DoesNotContain(PopupManager.labels.PopupOpenKey, game.Dialogs);
        Assert.Contains("3/3", game.Texts);
    }

    /// <summary>
    /// The node of the won key flashes, and the gate bursts with stars and sounds as the key lands. Without a key to
    /// fly, a label that was left behind the keys is brought up to them as the return ends, before the dialog is up.
    /// </summary>
    [Theory]
    [InlineData(7, 6, true)]
    [InlineData(0, 7, false)]
    [InlineData(0, 6, false)]
    public void After_a_win_a_won_key_flies_to_the_gate_and_the_menu_is_handed_back(int levelHadKey, int keysShown, bool flies)
    {
        var game = GameHarness.InMenu(8, () => PutKeyOn(7, 0));
        Prefs.SetInt(KeySave.LevelHadKey, levelHadKey);

        // A win means that a level has been played in this run, so the menu opens nothing of a run's first visit.
        ManagerDataGame.IsStartGame = false;
        // The label starts from tempKey while the player already holds 7 keys. In the first row it
        // reads 6 until the flying key lands. In the last row no key flies, so the label has to
        // read 7 by the time the dialog is up.
        ManagerDataGame.tempKey = keysShown;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();
        string label = $"/{Stage(10).chest}";
        // The node still shows its key only where a flight is about to start; otherwise the won
        // key is already gone from it.
        Assert.Equal(flies, PathNode(7).ShowsKey);
        Assert.Contains((flies ? keysShown : 7) + label, game.Texts);

        int Gifts() => game.SoundsPlayed.Count(sound => sound == "get-gift");
        bool Flashes() => PathNode(7).Node.GetAll<Picture>().Any(picture => picture.Sprite == Art.Effects.Rays && picture.Node.IsVisible);
        int gifts = Gifts();
        (bool hasFlown, bool hasFlashed, bool hasBurst) = (false, false, false);
        // Flight, flash and burst come and go before the checks below, so each frame's state is
        // gathered here. The wait ends when OnNextLevel drops, which is how the menu is handed
        // back.
        game.AdvanceUntil(() =>
        {
            hasFlown |= LevelPath.KeyFly.IsVisible;
            hasFlashed |= Flashes();
            hasBurst |= LevelPath.ChestOn!.Node.GetAll<ParticleEmitter>().Any(burst => burst.Node.IsVisible);
            return !GameManager.Instance.OnNextLevel;
        });
        game.Advance(0.6f);

        Assert.Equal([flies, flies, flies], [hasFlown, hasFlashed, hasBurst]);
        // Counted from before the flight, so the landing may add one sound and a return without a
        // key adds none.
        Assert.Equal(gifts + (flies ? 1 : 0), Gifts());
        Assert.False(Flashes());
        Assert.Contains(7 + label, game.Texts);
        Assert.False(PathNode(7).ShowsKey);
        // The pref is used up by the return; a 7 left in it would send the same key off again next
        // time.
        Assert.Equal(0, Prefs.GetInt(KeySave.LevelHadKey));
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    [Fact]
    public void A_key_only_flies_from_a_level_behind_the_current_one()
    {
        var game = GameHarness.InMenu(8, () => PutKeyOn(8, 0));
        // The pref names the current level itself, whose key is still to be won, so no key may
        // take off and the node must go on showing it.
        Prefs.SetInt(KeySave.LevelHadKey, 8);
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();

        bool hasFlown = false;
        // The "is var _" pattern matches whatever the value is, so hasFlown is updated in every
        // frame and OnNextLevel alone decides when the wait ends.
        game.AdvanceUntil(() => (hasFlown |= LevelPath.KeyFly.IsVisible) is var _ && !GameManager.Instance.OnNextLevel);

        Assert.False(hasFlown || PathNode(8).levelHadKey);
        Assert.True(PathNode(8).ShowsKey);
    }

    [Fact]
    public void A_key_won_in_a_level_left_by_home_stays_won()
    {
        var game = GameHarness.InMenu(8, () => PutKeyOn(7, 0));
        Prefs.SetInt(KeySave.LevelHadKey, 7);
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu(afterWin: false);
        game.OpenRestaurant(0);

        // The pref still names level 7 and no win preceded this visit, yet the node must not offer
        // again a key that was won on its first stage.
        Assert.False(PathNode(7).ShowsKey);
    }

    [Fact]
    public void A_key_won_far_from_the_gate_lands_on_it_and_the_path_glides_back_to_where_it_was()
    {
        // The harbour's second gate stands after its level 20, six places on from level 14.
        var game = GameHarness.InMenu(100, () => PutKeyOn(99, 0));
        Prefs.SetInt(KeySave.LevelHadKey, 99);
        ManagerDataGame.IsStartGame = false;
        // One less than the keys held, so that the label has a step left to make when the key
        // lands.
        ManagerDataGame.tempKey = game.Player.key - 1;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();

        game.AdvanceUntil(() => LevelPath.KeyFly.IsVisible);
        // Taken in the first frame in which the key is seen, to be compared once the path has
        // glided back.
        float before = LevelPath.scroll.Offset;
        game.AdvanceUntil(() => !LevelPath.KeyFly.IsVisible);
        // KeyFly keeps its position after it is hidden, so its landing place can still be read and
        // must be the gate's own.
        Assert.Equal(LevelPath.ChestOn!.Node.Position, LevelPath.KeyFly.Position);
        game.AdvanceUntil(() => !GameManager.Instance.OnNextLevel);
        game.Advance(0.6f);

        Assert.Equal(before, LevelPath.scroll.Offset, 0.5f);
        // Node 15 is level 100, the current one; it and the gate, five places on, have to be
        // within reach together at the resting offset.
        Assert.True(game.CanTap(LevelPath.ChestOn.button) && game.CanTap(PathNode(15)));
        Assert.Contains($"{game.Player.key}/{Stage(105).chest}", game.Texts);
    }

    [Fact]
    public void A_finished_restaurant_leads_to_its_missing_stars_and_a_perfect_one_offers_nothing()
    {
        var game = GameHarness.InMenu(50, () =>
        {
            SetStars(1, 45, 3);
            SetStars(40, 40, 2);
            // The key of level 40 lies on its first stage and has been had, so only the third star
            // is missing. Node 25 is therefore chosen for that star and not for a key.
            PutKeyOn(40, 0);
        });
        game.OpenRestaurant(0);
        Assert.Contains("You have won every star of this restaurant!", game.Texts);
        Assert.False(game.CanTap(Panel.BtnFind) || game.CanTap(Panel.BtnPlay));
        game.CloseRestaurant();

        game.OpenRestaurant(1);
        Assert.Contains("Level 25-3", game.Texts);
        game.Advance(0.5f);
        Assert.True(game.CanTap(PathNode(25)) && game.CanTap(PathNode(26)));
        // Level 41 has all its stars: it can still be chosen but not played, and the find button
        // then leads back to node 25.
        game.Tap(PathNode(26));
        Assert.False(game.CanTap(Panel.BtnPlay));

        game.Tap(Panel.BtnFind);
        Assert.Contains("Level 25-3", game.Texts);
    }

    [Fact]
    public void The_very_last_level_can_be_chosen_with_all_its_stars()
    {
        // The player stands at 206, one past level 205, so restaurant 5 is finished; its path
        // starts at level 166, which makes node 40 level 205.
        var game = GameHarness.InMenu(206, () => SetStars(166, 205, 3));
        game.OpenRestaurant(5);

        game.Tap(PathNode(40));

        Assert.Equal(205, Panel.currentLevel);
        Assert.False(game.CanTap(Panel.BtnPlay));
    }

    /// <summary>
    /// A copy restored from the cloud may stand beyond closed gates: each opens in its turn in one visit, reveals the
    /// levels up to the next gate only, and the next gate stands in its place. The chest's effect landing once more
    /// changes nothing.
    /// </summary>
    [Fact]
    public void Gates_of_a_later_restaurant_opened_one_after_another_each_reveal_up_to_the_next()
    {
        // Filled by the setup callback while InMenu runs. The compiler does not count an
        // assignment in a lambda, so the array needs a first value here.
        int[] gates = [];
        var game = GameHarness.InMenu(40, () =>
        {
            // Levels 16 to 45 belong to restaurant 1, and those whose stage asks for chest keys
            // are its gates, in rising order.
            gates = [.. Enumerable.Range(16, 30).Where(level => Stage(level).chest > 0)];
            (Hub.PlayerData.LevelChestUnlocked, Hub.PlayerData.LevelChestLock) = (15, gates[0]);
            // Exactly what the first gate asks for, so its dialog comes up without a tap.
            Hub.PlayerData.key = Stage(gates[0]).chest;
        });
        game.OpenRestaurant(1);

        game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);
        game.TapText("Open");
        game.Claim<PopupReward>();
        game.Advance(2);
        // The claimed reward has already opened the gate. One call more must leave the record
        // between gates[0] and gates[1] and not open the second gate as well.
        LevelPath.ShowLevelAppear();
        game.Advance(2);
        Assert.Equal((gates[0], gates[1]), (game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
        Assert.Equal([gates[1]], Scenes.FindAll<ChestWorldMap>().Where(chest => chest.Node.ActiveInTree).Select(chest => chest.LevelUnlock));

        LevelPath.scroll.ScrollTo(LevelPath.ChestOn!);
        game.Step();
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);
        game.TapText("Open");
        game.Claim<PopupReward>();
        game.Advance(2);

        Assert.Equal((gates[1], gates[2]), (game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
        Assert.Equal([gates[2]], Scenes.FindAll<ChestWorldMap>().Where(chest => chest.Node.ActiveInTree).Select(chest => chest.LevelUnlock));
        // Levels of restaurant 1 start after 15, so gates[2] - 15 is the node number of the gate
        // that is now closed; in the same way the current level 40 is node 25 in the last check.
        Assert.All(Enumerable.Range(1, gates[2] - 15), number => Assert.True(PathNode(number).Node.IsVisible));
        Assert.Equal([40 - 15], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
    }

    /// <summary>A finished restaurant chooses its first level that lacks a star, its last included, and brings it into view.</summary>
    [Theory]
    [InlineData(1, 40, 25)]
    [InlineData(1, 45, 30)]
    [InlineData(2, 50, 5)]
    public void A_finished_restaurant_chooses_its_first_level_that_lacks_a_star(int res, int lacking, int chosen)
    {
        // Levels 1 to 85 get every star but one. Level 40 is node 25 of restaurant 1 and level 45
        // its last node, 30; level 50 is node 5 of restaurant 2, which starts at level 46.
        var game = GameHarness.InMenu(90, () =>
        {
            SetStars(1, 85, 3);
            SetStars(lacking, lacking, 2);
        });
        game.OpenRestaurant(res);
        game.Advance(1);

        Assert.Contains($"Level {chosen}-3", game.Texts);
        Assert.Equal([chosen], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
        Assert.True(game.CanTap(PathNode(chosen)));
    }

    /// <summary>
    /// A locked restaurant short of keys sends the player to the path of the restaurant in play, to the level that still
    /// gives a key; the keys that the path's own gate takes open nothing there.
    /// </summary>
    [Fact]
    public void A_locked_restaurant_short_of_keys_leads_to_the_paths_missing_key()
    {
        var game = GameHarness.InMenu(8, () =>
        {
            SetStars(5, 5, 1);
            // The key lies on the third stage, but only one star is won, so the level is found for
            // its key while the panel names the second stage, the next to be played.
            PutKeyOn(5, 2);
            // Enough to open gate 10, so a search that acted on the path's own gate would bring up
            // a reward, which is ruled out below.
            Hub.PlayerData.key = Stage(10).chest;
        });
        game.OpenRestaurant(0);
        game.CloseRestaurant();
        game.TapBuilding(3);
        game.AwaitDialog<PopupOpenKey>();

        game.TapText("Find keys");
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(3);

        Assert.DoesNotContain(PopupManager.labels.PopupReward, game.Dialogs);
        Assert.Contains("Level 5-2", game.Texts);
    }

    /// <summary>
    /// The level tab shown again during a key hunt builds the path anew: the hunt stops and chooses nothing later, and
    /// one path is left that takes taps.
    /// </summary>
    [Fact]
    public void The_level_tab_shown_again_during_a_key_hunt_leaves_one_path_that_takes_taps()
    {
        var game = GameHarness.InMenu(32, () =>
        {
            SetStars(27, 27, 1);
            PutKeyOn(27, 1);
        });
        PopupUpgrade dialog = game.OpenRestaurant(1);
        game.Advance(1);
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();
        game.TapText("Find keys");
        // Breaks in while the hunt is still on its way to level 27, which is node 12.
        game.Advance(0.9f);

        game.Tap(dialog.toggleFood);
        game.Tap(dialog.toggleLevel);
        game.Advance(3);

        // Nodes of the old path that outlived the rebuild would be found in the scene but not in
        // ListLevels, and the two counts would differ.
        Assert.Equal(LevelPath.ListLevels.Count(node => node.Node.ActiveInTree), Scenes.FindAll<LevelUI>().Count());
        Assert.Single(Scenes.FindAll<ChestWorldMap>(), chest => chest.Node.ActiveInTree);
        // Level 32 is node 17. The current level stays chosen 3 seconds later, so the stopped hunt
        // has not switched the choice to node 12 after all.
        Assert.Equal([17], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
        game.Tap(PathNode(16));
        Assert.Equal([16], LevelPath.ListLevels.Where(node => node.border.Node.IsVisible).Select(node => node.levelIndex));
    }

    /// <summary>The key lesson points at the level that it is given at, which still holds its key.</summary>
    [Fact]
    public void The_key_lesson_points_at_its_own_level()
    {
        var game = GameHarness.Open("Tutorial/Key");
        game.AdvanceUntil(() => RunningLesson.Cue is not null);

        Vector2 point = RunningLesson.Cue!.Value.Point;
        // The cue holds only a point in the world, so the node whose centre lies nearest to it is
        // taken as the one meant.
        Assert.Equal(MenuLesson.Key.Level, LevelPath.ListLevels.MinBy(node => Vector2.Distance(node.Node.WorldBox.Center, point))!.Level);
    }

    /// <summary>
    /// The first chest ends its lesson when it is tapped, also where the lesson never pointed at it: the restaurant was
    /// opened on its upgrades, and the player turned to the levels.
    /// </summary>
    [Fact]
    public void The_first_chest_tapped_without_its_lesson_ends_the_lesson()
    {
        // A flag of 0 marks the chest lesson as still to be given.
        var game = AtGate(10, () => Hub.PlayerData.ListTutMenu[MenuLesson.Chest.Flag] = 0);
        PopupUpgrade dialog = RestaurantAccess.Open(0, onUpgradeTab: true)!;
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(0.5f);
        game.Tap(dialog.toggleLevel);
        game.Advance(2);
        // The case under test needs both: the lesson is due, yet none is on screen when the chest
        // is tapped. The tap alone then has to settle it, or it would stay due after the first
        // chest.
        Assert.True(MenuLesson.Chest.IsDue && !RunningLesson.IsShowing);

        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();

        Assert.False(MenuLesson.Chest.IsDue);
    }
}
