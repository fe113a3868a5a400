/*
 * Tests the chest at a gate of the level path, which takes keys, pays gems and opens further
 * levels or the next restaurant. Most tests start from AtGate and reach the reward dialog through
 * OpenChest on the path or OpenOnMap on the map. Both end in ConfirmKeys, which returns the claim
 * button untapped, so that a test can claim, wait or leave the game. Keys, gems and gates have to
 * change together, so some tests cut the game off midway and check what was kept.
 */
using Hearthlow.Game.Tests.Map;
using static Hearthlow.Game.Tests.Map.MapDriver;
using static Hearthlow.Game.Tests.Outcome.Rewards.RewardDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

public sealed class KeyChestTests
{
    [Fact]
    public void A_chest_stops_the_game_and_pays_when_its_gems_land_with_no_tap_let_through_until_then()
    {
        GameHarness game = AtGate(10);
        Func<Purse> gain = Purse.Watch(game);
        KitButton claim = OpenChest(game);
        Assert.Equal(0, GameTime.Scale);

        // Two taps must not pay twice, which the exact sum of 10 gems below proves. Right after
        // them nothing has been paid yet.
        game.DoubleTap(claim);
        Assert.Equal(new Purse(), gain());
        // The condition also asserts, at each check until the dialog is gone, that no tap reaches
        // the restaurant's back button.
        game.AdvanceUntil(() =>
        {
            Assert.False(game.CanTap(PopupUpgrade.Instance!.BtnBack));
            return !game.Dialogs.Contains(Id.PopupReward);
        });

        Assert.Equal(new Purse(Gems: 10), gain());
        Assert.Equal((0, 10, 15), (game.Player.key, game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
        game.Advance(1);
        Assert.True(game.CanTap(PathNode(11)));
        game.CloseRestaurant();
        game.AssertMenuIsFree();
    }

    [Fact]
    public void A_claimed_chest_leaves_the_path_and_the_dialog_at_once_and_its_gems_fly_with_a_burst_and_their_sounds()
    {
        GameHarness game = AtGate(10);
        int heard = game.SoundsPlayed.Count;
        KitButton claim = OpenChest(game);
        ChestWorldMap chest = LevelPath.ChestOn!;
        Assert.True(chest.Node.ActiveInTree);
        Assert.Contains("upgrade", game.SoundsPlayed.Skip(heard));

        Assert.Equal((true, false), (game.Pictures.Contains(RewardArt.ChestInside.Name), game.Pictures.Contains(RewardArt.ChestLid.Name)));
        string title = Localization.Text("popup_reward", 0);
        Assert.Contains(title, game.Texts);
        ParticleEmitter burst = EffectGGE.Instance!.Node.GetAll<ParticleEmitter>().Single();
        heard = game.SoundsPlayed.Count;

        game.Tap(claim);
        // Two frames are enough for the title and the chest to go and the burst to start; the
        // flight and its sounds get two seconds more.
        game.Step(2);

        Assert.DoesNotContain(title, game.Texts);
        Assert.False(chest.Node.ActiveInTree);
        Assert.True(burst.Count > 0);
        game.Advance(2);
        Assert.Contains("get-gift", game.SoundsPlayed.Skip(heard));
        Assert.Contains("drop-coin", game.SoundsPlayed.Skip(heard));
    }

    [Theory]
    [InlineData(15, true, 1)]
    [InlineData(15, false, 1)]
    [InlineData(125, true, 2)]
    public void A_restaurant_unlocked_by_keys_shows_itself_open_and_is_kept_if_the_game_is_killed_as_the_gems_land(
        int gate, bool byChest, int land)
    {
        GameHarness game = AtGate(gate, () =>
        {
            LiftLevelCap();
            Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now);
        });
        Func<Purse> gain = Purse.Watch(game);
        int next = ManagerDataGame.Res + 1;
        int heard = game.SoundsPlayed.Count;

        game.Tap(byChest ? OpenChest(game) : OpenOnMap(game, next));
        // The gain is read from the save, so this stops once the 20 gems are written. In land 1
        // the game then runs three seconds more to show the open building; in land 2 it is killed
        // at once.
        game.AdvanceUntil(() => gain().Gems == 20);
        if (land == 1)
        {
            game.Advance(3);
            Assert.DoesNotContain(
                Building(next).Node.GetAll<Picture>(), picture => picture.Sprite == Art.Icons.Lock && picture.Node.IsVisible);
            Assert.Contains("unlock-res", game.SoundsPlayed.Skip(heard));
        }

        game.Leave(Exit.Crash);

        Assert.Equal(land, game.Player.Land);
        Assert.Equal(land, Assert.Single(game.Player.SaveLandMap, entry => entry.res == next).landMap);
    }

    /// <summary>
    /// One second after the claim nothing has been exchanged, and after 1.9 seconds everything has.
    /// A mix, such as spent keys without gems, fails.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.9f, true)]
    public void Quitting_after_the_claim_leaves_either_the_keys_or_all_that_they_bought(float seconds, bool hasLanded)
    {
        GameHarness game = AtGate(10);
        Func<Purse> gain = Purse.Watch(game);

        game.Tap(OpenChest(game));
        game.Advance(seconds);
        game.Leave(Exit.Crash);

        Assert.Equal(hasLanded ? (10, 0, 15) : (0, 10, 10), (gain().Gems, game.Player.key, game.Player.LevelChestLock));
    }

    [Theory]
    [MemberData(nameof(RewardDialogTests.Exits), MemberType = typeof(RewardDialogTests))]
    public void Every_way_out_of_the_unclaimed_chest_lets_time_run_and_keeps_the_keys(int exit)
    {
        GameHarness game = AtGate(10);
        // Saves the keys first, so that an exit which drops unsaved state still has them to come
        // back to.
        Hub.SavePlayerData();
        PopupManager.Instance.Open(Id.PopupReward, false);
        game.AwaitDialog<PopupReward>();

        game.Leave((Exit)exit);

        game.AssertMenuIsFree();
        Assert.Equal((10, 10), (game.Player.key, game.Player.LevelChestLock));
    }

    [Theory]
    [InlineData(15, true, 1)]
    [InlineData(15, false, 1)]
    [InlineData(125, true, 2)]
    public void The_last_chest_or_the_map_unlocks_a_restaurant_in_its_own_land(int gate, bool byChest, int land)
    {
        GameHarness game = AtGate(gate, () =>
        {
            LiftLevelCap();
            Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now);
        });
        Func<Purse> gain = Purse.Watch(game);
        int next = ManagerDataGame.Res + 1;
        // Searches the 40 levels after the gate, 16 to 55 for gate 15, for the next chest; First
        // throws if there is none.
        int firstGate = Enumerable.Range(gate + 1, 40).First(level => Stage(level).chest > 0);

        game.DoubleTap(byChest ? OpenChest(game) : OpenOnMap(game, next));
        game.Advance(5);
        game.AwaitScene(Config.NameSceneMain);

        game.AssertMenuIsFree();
        Assert.Equal(new Purse(Gems: 20), gain());
        Assert.Equal(land, game.Player.Land);
        Assert.Equal(land, Assert.Single(game.Player.SaveLandMap, entry => entry.res == next).landMap);
        Assert.Equal(0, game.Player.key);
        Assert.Equal((gate, firstGate), (game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
        game.OpenRestaurant(next);
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    /// <summary>
    /// Gate 10 opens only levels and pays 10 gems; gate 15 opens a restaurant and pays 20,
    /// whichever way it is reached.
    /// </summary>
    [Theory]
    [InlineData(10, true, "10", false)]
    [InlineData(15, true, "20", true)]
    [InlineData(15, false, "20", true)]
    public void The_chest_shows_its_gems_and_the_levels_or_the_restaurant_that_it_opens(
        int gate, bool byChest, string gems, bool opensRestaurant)
    {
        GameHarness game = AtGate(gate, () => Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now));
        int next = ManagerDataGame.Res + 1;

        KitButton claim = byChest ? OpenChest(game) : OpenOnMap(game, next);

        RewardTile[] tiles = [.. game.Find<PopupReward>().Node.GetAll<RewardTile>()];
        Assert.All(tiles, tile => Assert.True(tile.Node.IsVisible));
        Assert.Equal(
            [(Art.Gem, gems), (opensRestaurant ? MapArt.Building(next) : RewardArt.NewLevels, opensRestaurant ? "New!" : "Levels")],
            tiles.Select(tile => (tile.Icon.Sprite, tile.Amount.Text)));
        Assert.True(game.CanTap(claim));
    }

    [Theory]
    [InlineData(15, 45)]
    [InlineData(205, 205)]
    public void With_no_gate_or_no_restaurant_ahead_the_chest_still_pays(int gate, int levelEnd)
    {
        GameHarness game = AtGate(gate, LiftLevelCap);
        Func<Purse> gain = Purse.Watch(game);
        // Each level takes up MapProgress.Stages rows, so skipping Stages * gate keeps the levels
        // up to the gate and clears the chests of all later ones, leaving no gate to find.
        Hub.LevelInGameSaves.Skip(MapProgress.Stages * gate).ToList().ForEach(row => row.chest = 0);

        PopupManager.Instance.Open(Id.PopupReward, false);
        game.Claim<PopupReward>();

        // With no later chest the lock moves from 15 to 45, or stays at 205, and the 20 gems are
        // paid in both cases.
        Assert.Equal((20, levelEnd), (gain().Gems, game.Player.LevelChestLock));
    }

    [Fact]
    public void A_chest_after_a_slide_and_an_unlock_in_the_same_visit_is_seen_flying_and_pays_as_a_chest()
    {
        GameHarness game = AtGate(15, () => Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now));
        Func<Purse> gain = Purse.Watch(game);
        // The slide only shows its amounts: the final gain is 30 gems, 20 from the restaurant and
        // 10 from the chest, and no gold.
        game.Run(EffectGGE.Instance!.SlideRewardAll(50, 200, 10, bst: 9));
        game.Tap(OpenOnMap(game, 1));
        game.Advance(5);

        int gate = game.Player.LevelChestLock;
        // Fills in stars for the levels between the gates and hands over the keys, so the next
        // chest opens without play. A gate at 20 would add five entries.
        game.Player.levelStars.AddRange(Enumerable.Repeat((byte)MapProgress.Stages, gate - 15));
        (game.Player.currentLevel, game.Player.key) = (gate + 1, Stage(gate).chest);
        game.Tap(OpenChest(game));
        game.Advance(0.25f);
        // Collects the icons visible in mid-flight. They must exist and lie within 100 units of
        // the origin, wherever the earlier slide left its own.
        Node[] gems = [.. EffectGGE.Instance.Node.GetAll<IconFlight>().SelectMany(flight => flight.Icons)
            .Select(icon => icon.Node).Where(icon => icon.IsVisible)];
        Assert.NotEmpty(gems);
        Assert.All(gems, gem => Assert.InRange(gem.WorldPosition.Length(), 0, 100));

        game.Advance(3);
        Assert.Equal(new Purse(Gems: 30), gain());
        Assert.Equal((gate, 2), (game.Player.LevelChestUnlocked, game.Player.SaveLandMap.Count));
    }

    [Fact]
    public void A_slide_blocks_the_menu_only_while_it_lasts_even_if_its_host_goes_first()
    {
        var game = GameHarness.InMenu();
        var host = Scenes.Add(new Row());

        // The slide runs on a row that is hidden straight away, so its end must not depend on that
        // row, or the menu would stay blocked.
        host.Run(EffectGGE.Instance!.SlideRewardAll(0, 200, 0, 0));
        host.Hide();
        game.Advance(0.5f);

        Assert.False(game.CanTap(ScreenMainMenu.Instance!.BtnMenu));
        game.AssertMenuIsFree();
    }

    /// <summary>
    /// The cap of 300 lies above the highest gate tested here, 205. The with expression makes a
    /// changed copy, which therefore has to be assigned back.
    /// </summary>
    private static void LiftLevelCap() =>
        VantorManager.Instance.Settings = VantorManager.Instance.Settings with { maxLevel = 300 };

    /// <summary>
    /// The key dialog may open by itself within 1.5 seconds of entering the restaurant. The chest
    /// is tapped only if it has not, and ChestOn must then be set.
    /// </summary>
    private static KitButton OpenChest(GameHarness game)
    {
        game.OpenRestaurant(ManagerDataGame.Res);
        game.Advance(1.5f);
        if (!game.Dialogs.Contains(Id.PopupOpenKey))
        {
            game.Tap(LevelPath.ChestOn!.button);
        }

        return ConfirmKeys(game);
    }

    private static KitButton OpenOnMap(GameHarness game, int res)
    {
        game.TapBuilding(res);
        return ConfirmKeys(game);
    }

    /// <summary>
    /// The reward dialog comes only after the keys are confirmed, so the order of these waits
    /// matters.
    /// </summary>
    private static KitButton ConfirmKeys(GameHarness game)
    {
        game.AwaitDialog<PopupOpenKey>();
        game.TapText("Open");
        return game.AwaitButton<PopupReward>();
    }
}
