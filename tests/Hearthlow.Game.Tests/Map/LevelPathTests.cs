using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Map;

public sealed class LevelPathTests
{
    [Fact]
    public void A_new_path_shows_the_levels_up_to_the_first_gate_and_only_reached_ones_can_be_chosen()
    {
        var game = GameHarness.InMenu(3, () =>
        {
            Hub.PlayerData.LevelChestLock = 0;
            SetStars(1, 2, 1);
        });
        game.OpenRestaurant(0);

        Assert.Equal(10, game.Player.LevelChestLock);
        Assert.Equal(Enumerable.Range(1, 10), LevelPath.ListLevels.Where(game.CanTap).Select(node => node.Level));
        Assert.Contains($"2/{Stage(10).chest}", game.Texts);
        Assert.Contains("Level 3-1", game.Texts);

        game.Tap(PathNode(4));
        Assert.Contains("Level 3-1", game.Texts);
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

        int Shown(int number, Sprite star) =>
            PathNode(number).Node.GetAll<Picture>().Count(picture => picture.Sprite == star && picture.Node.IsVisible);
        Assert.Equal([1, 3, 2, 0, 0], Enumerable.Range(1, 5).Select(number => Shown(number, Art.Star)));
        Assert.All(Enumerable.Range(1, 5), number => Assert.Equal(0, Shown(number, Art.Icons.StarEmpty)));

        Rgba Outline(int number) => PathNode(number).levelIndexText.Style.Outline;
        Assert.Equal([new(255, 127, 0), new(255, 127, 0), new(102, 102, 102, 207)], [Outline(3), Outline(4), Outline(5)]);
    }

    [Fact]
    public void A_long_path_opens_on_the_current_level_and_scrolls_by_wheel_and_drag()
    {
        var game = GameHarness.InMenu(80);
        game.OpenRestaurant(2);
        Vector2 middle = LevelPath.Node.WorldPosition;
        Assert.True(game.CanTap(PathNode(35)));
        Assert.False(game.CanTap(PathNode(1)));

        game.TurnWheel(middle, 30);
        Assert.True(game.CanTap(PathNode(1)));

        game.Drag(middle, middle + new Vector2(0, 220));
        Assert.False(game.CanTap(PathNode(1)));
        Assert.Contains("Level 35-1", game.Texts);
    }

    [Fact]
    public void An_opened_gate_is_saved_before_its_reveal_and_moves_on_to_the_next_even_after_a_second_build()
    {
        var game = AtGate(10);
        PopupUpgrade dialog = game.OpenRestaurant(0);
        game.Tap(dialog.toggleFood);
        game.Tap(dialog.toggleLevel);
        game.Advance(2);
        Assert.Equal([10, 15], Hub.ListLevelHadChest);
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();
        PopupManager.Instance.ClosePopup();

        // What the chest's reward does when it lands.
        DelegateManager.InvokeOnEffectChestCallback(LevelPath.LevelClick);
        game.Player.key = 0;
        LevelPath.ShowLevelAppear();
        LevelPath.ShowLevelAppear();
        game.Step();
        Assert.Contains("\"LevelChestUnlocked\":10,\"LevelChestLock\":15", (string)game.Saved["player_data_key"]);

        game.Advance(2);
        Assert.Contains("Level 11-1", game.Texts);
        Assert.Contains($"0/{Stage(15).chest}", game.Texts);
        Assert.True(game.CanTap(PathNode(15)));
    }

    [Fact]
    public void Opening_a_restaurants_last_gate_early_leaves_its_levels_open()
    {
        var game = GameHarness.InMenu(14);
        game.OpenRestaurant(0);

        LevelPath.LevelClick = 15;
        LevelPath.ShowLevelAppear();
        game.Advance(1);

        Assert.Equal((15, 15), (game.Player.LevelChestUnlocked, game.Player.LevelChestLock));
    }

    [Fact]
    public void No_level_behind_a_closed_gate_is_chosen()
    {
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

    [Theory]
    [InlineData(2, 9, true, 9)]
    [InlineData(0, 9, false, 10)]
    [InlineData(0, 12, false, 10)]
    public void At_a_gate_the_player_is_led_to_a_missing_key_or_given_exactly_what_it_takes(
        int keyStageOfLevel4, int keys, bool isLedToLevel4, int keysAfter)
    {
        var game = AtGate(10, () =>
        {
            SetStars(1, 10, 3);
            SetStars(2, 4, 2);
            Array.ForEach([2, 3], level => PutKeyOn(level, 0));
            PutKeyOn(4, keyStageOfLevel4);
            (Stage(10).chest, Hub.PlayerData.key) = (10, keys);
        });
        game.OpenRestaurant(0);

        Assert.Contains(isLedToLevel4 ? "Level 4-3" : "Level 2-3", game.Texts);
        Assert.Contains($"{keysAfter}/10", game.Texts);
        Assert.Equal((keysAfter, 10), (game.Player.key, game.Player.TotalKey));
    }

    [Fact]
    public void A_chest_that_can_be_opened_offers_itself_and_cannot_be_put_off()
    {
        var game = AtGate(25);
        game.OpenRestaurant(1);

        PopupOpenKey keys = game.AwaitDialog<PopupOpenKey>();
        game.Advance(1);

        Assert.Contains("Open", game.Texts);
        Assert.False(game.CanTap(keys.objClose));
        Assert.Equal(25, LevelPath.LevelClick);
    }

    [Fact]
    public void A_chest_that_lacks_keys_finds_the_first_level_that_still_gives_one()
    {
        var game = GameHarness.InMenu(32, () =>
        {
            SetStars(27, 27, 1);
            PutKeyOn(27, 1);
        });
        game.OpenRestaurant(1);
        game.Advance(1);
        game.Tap(LevelPath.ChestOn!.button);
        game.AwaitDialog<PopupOpenKey>();

        game.TapText("Find keys");
        game.Advance(3);

        Assert.Contains("Level 12-2", game.Texts);
        Assert.True(game.CanTap(PathNode(12)));
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(0, false)]
    public void After_a_win_a_won_key_flies_to_the_gate_and_the_menu_is_handed_back(int levelHadKey, bool flies)
    {
        var game = GameHarness.InMenu(8, () => PutKeyOn(7, 0));
        Prefs.SetInt(KeySave.LevelHadKey, levelHadKey);

        // A win means that a level has been played in this run, so the menu opens nothing of a run's first visit.
        ManagerDataGame.IsStartGame = false;
        ManagerDataGame.tempKey = flies ? 6 : 7;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();
        string label = $"/{Stage(10).chest}";
        Assert.Equal(flies, PathNode(7).ShowsKey);
        Assert.Contains((flies ? 6 : 7) + label, game.Texts);

        bool hasFlown = false;
        game.AdvanceUntil(() => (hasFlown |= LevelPath.KeyFly.IsVisible) is var _ && !GameManager.Instance.OnNextLevel);
        game.Advance(0.6f);

        Assert.Equal(flies, hasFlown);
        Assert.Contains(7 + label, game.Texts);
        Assert.False(PathNode(7).ShowsKey);
        Assert.Equal(0, Prefs.GetInt(KeySave.LevelHadKey));
        Assert.True(game.CanTap(Panel.BtnPlay));
    }

    [Fact]
    public void A_key_only_flies_from_a_level_behind_the_current_one()
    {
        var game = GameHarness.InMenu(8, () => PutKeyOn(8, 0));
        Prefs.SetInt(KeySave.LevelHadKey, 8);
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();

        bool hasFlown = false;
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

        Assert.False(PathNode(7).ShowsKey);
    }

    [Fact]
    public void A_key_won_far_from_the_gate_lands_on_it_and_the_path_glides_back_to_where_it_was()
    {
        // The harbour's second gate stands after its level 20, six places on from level 14.
        var game = GameHarness.InMenu(100, () => PutKeyOn(99, 0));
        Prefs.SetInt(KeySave.LevelHadKey, 99);
        ManagerDataGame.IsStartGame = false;
        ManagerDataGame.tempKey = game.Player.key - 1;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();

        game.AdvanceUntil(() => LevelPath.KeyFly.IsVisible);
        float before = LevelPath.scroll.Offset;
        game.AdvanceUntil(() => !LevelPath.KeyFly.IsVisible);
        Assert.Equal(LevelPath.ChestOn!.Node.Position, LevelPath.KeyFly.Position);
        game.AdvanceUntil(() => !GameManager.Instance.OnNextLevel);
        game.Advance(0.6f);

        Assert.Equal(before, LevelPath.scroll.Offset, 0.5f);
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
        game.Tap(PathNode(26));
        Assert.False(game.CanTap(Panel.BtnPlay));

        game.Tap(Panel.BtnFind);
        Assert.Contains("Level 25-3", game.Texts);
    }

    [Fact]
    public void The_very_last_level_can_be_chosen_with_all_its_stars()
    {
        var game = GameHarness.InMenu(206, () => SetStars(166, 205, 3));
        game.OpenRestaurant(5);

        game.Tap(PathNode(40));

        Assert.Equal(205, Panel.currentLevel);
        Assert.False(game.CanTap(Panel.BtnPlay));
    }
}
