/*
 * Plays the town map through a simulated game and checks what a player would see: the map's
 * position, building labels, open dialogs and the chosen land, restaurant and level. A test starts
 * a game in the menu at some level, where needed with a prepared save, then taps or drags and lets
 * game time pass before it looks. The game's state is static (MapMain, ManagerDataGame, Hub), so
 * it must be read after the harness has started, and actions depend on those before them.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Map;

public sealed class WorldMapTests
{
    [Fact]
    public void A_drag_pans_the_town_by_one_step_within_its_edges_and_opens_nothing()
    {
        var game = GameHarness.InMenu(3);
        MapMain town = MapMain.Instance!;
        // The drags run in order, each from where the last one left the map. A step is 700 wide:
        // 1300, 600, -100, -800. The next would reach -1500 but stops at the edge, -1300, and the
        // step back from there gives -600.
        float[] stops = [.. new[] { 300, -300, -300, -300, -300, 300 }.Select(distance =>
        {
            game.Drag(new Vector2(-290, 0), new Vector2(distance - 290, 0));
            game.Advance(1.2f);
            return MathF.Round(town.Node.X);
        })];

        Assert.Equal([1300, 600, -100, -800, -1300, -600], stops);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void A_locked_restaurant_counts_keys_and_leads_to_where_the_next_is_won()
    {
        var game = GameHarness.InMenu(20);
        Assert.Contains("19/45", game.Texts);
        game.TapBuilding(3);
        PopupOpenKey keys = game.AwaitDialog<PopupOpenKey>();
        Assert.Contains("Pizza House", game.Texts);
        Assert.True(game.CanTap(keys.objClose));

        game.TapText("Find keys");
        game.AwaitDialog<PopupUpgrade>();
        // The search for keys goes on after the dialog has opened. The restaurant and level are
        // settled once findKey is cleared.
        game.AdvanceUntil(() => !ManagerDataGame.findKey);

        Assert.Equal((1, 20), (ManagerDataGame.Res, Panel.currentLevel));
    }

    [Fact]
    public void A_restaurant_goes_by_all_keys_ever_won_even_if_they_are_more_than_it_takes()
    {
        // The total of 16 is above the gate of 15 while the 5 keys in hand are below it, so
        // opening proves that the total decides.
        var game = AtGate(15, () => (Hub.PlayerData.TotalKey, Hub.PlayerData.key) = (16, 5));
        game.TapBuilding(1);
        game.AwaitDialog<PopupOpenKey>();

        game.TapText("Open");
        game.Tap(game.AwaitDialog<PopupReward>().MainButton);
        game.Advance(3);

        Assert.True(MapProgress.IsUnlocked(1));
    }

    [Fact]
    public void A_restaurant_whose_every_item_is_at_its_best_reads_a_full_percentage_and_invites_no_more_upgrades()
    {
        // Items go up to level 2 here: with all of them at 1 the building reads 50%, at 2 it reads
        // 100%.
        GameHarness.InMenu(100, () =>
        {
            SampleSave.SetUpgrades(Restaurants.Regular[2], 1);
            SampleSave.SetUpgrades(Restaurants.Regular[3], 2);
        });

        Assert.Equal(("50%", "100%"), (Building(2).txtPercentUp.Text, Building(3).txtPercentUp.Text));
        Assert.False(Building(3).BoardUpgrade.Node.Active);
    }

    [Fact]
    public void An_unlock_opens_its_restaurant_and_moves_the_board_and_the_key_counter_on()
    {
        var game = AtGate(15, () => SampleSave.SetUpgrades(Restaurant.Burger, 1));
        Assert.True(Building(0).BoardUpgrade.Node.IsVisible);

        // The unlock is announced directly instead of through the key dialog, so the save has to
        // hold the new restaurant before the callback runs.
        game.Player.SaveLandMap.Add(new() { landMap = 1, res = 1 });
        game.Player.LevelChestLock = 25;
        Prefs.SetDate(Config.TIME_SHOW_RATE, WallClock.Now);
        DelegateManager.InvokeOnUnlockResCallback(1, 1, true);
        game.Advance(2);

        // Burger's items are still at level 1, so its board goes because restaurant 1 takes it
        // over, not because it is finished.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(res => Building(res).BoardUpgrade.Node.Active));
        Assert.Contains("15/45", game.Texts);
        Assert.Contains("unlock-res", game.SoundsPlayed);
        game.OpenRestaurant(1);
        Assert.Contains("Level 1-1", game.Texts);
    }

    [Theory]
    [InlineData(50, Restaurant.Bakery)]
    [InlineData(90, Restaurant.Pizzeria)]
    public void The_upgrade_board_counts_every_item_and_goes_when_all_are_done(int level, Restaurant restaurant)
    {
        var game = GameHarness.InMenu(level, () => SampleSave.SetUpgrades(restaurant, 1));
        Assert.Contains("50%", game.Texts);

        SampleSave.SetUpgrades(restaurant, 2);
        // A single item one level short, the one with the highest key, must keep the board up. A
        // count that stopped before the last item would fail here.
        restaurant.Levels[restaurant.Items.Keys.Max()] = 1;
        DelegateManager.InvokeOnUpgradeDoneCallback();
        Assert.Contains("Upgrade", game.Texts);

        SampleSave.SetUpgrades(restaurant, 2);
        DelegateManager.InvokeOnUpgradeDoneCallback();
        Assert.DoesNotContain("Upgrade", game.Texts);
    }

    /// <summary>
    /// The player is at level 130 in both cases, past the lower cap. With the cap at 125 the tap on
    /// land 2 leaves the player in land 1; with 206 it moves them.
    /// </summary>
    [Theory]
    [InlineData(125, 1)]
    [InlineData(206, 2)]
    public void The_second_land_can_be_chosen_only_with_the_cap_lifted(int cap, int landAfter)
    {
        var game = GameHarness.InMenu(130, () =>
        {
            VantorManager.Instance.Settings = VantorManager.Instance.Settings with { maxLevel = cap };
            Hub.PlayerData.Land = 1;

            // A land's first restaurant is filed under the land that it was unlocked from.
            Hub.PlayerData.SaveLandMap[^1].landMap = 1;
        });
        game.Tap(ScreenMainMenu.Instance!.BtnLands);
        game.Advance(1.2f);
        Assert.Contains("129/125", game.Texts);

        game.Tap(game.Find<ItemLandMap>(card => card.land == 2));
        game.Advance(0.5f);
        game.AwaitScene(Config.NameSceneMain);
        game.Advance(1);

        Assert.Equal(landAfter, game.Player.Land);
        Assert.False(ManagerDataGame.IsLoadedMap);
        // Restaurant 4 belongs to the second land, so it can be opened just in the case where the
        // move went through.
        if (landAfter == 2)
        {
            game.OpenRestaurant(4);
            Assert.Equal((2, 130), (ManagerDataGame.Land, Panel.currentLevel));
        }
    }

    [Fact]
    public void A_building_site_only_says_that_it_is_coming()
    {
        var game = GameHarness.InMenu(170);

        game.TapBuilding(ButtonUpgrade.FirstComingRes);

        Assert.Contains("still being built", game.AwaitDialog<PopupNotify>().content);
    }
}
