/*
 * Checks what the main menu does by itself and in answer to taps: which automatic dialog or gift
 * wins after a return to the map, and when each falls due. A test builds a game at a chosen level
 * with GameHarness.InMenu, plants saved dates or counters, loads the menu again through
 * RevisitMenu and moves game time on by hand. Nothing happens between calls to Advance, so the
 * waits are part of what is checked. State sits in static singletons and Prefs, so it must be
 * planted before the revisit that reads it.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Map;

public sealed class MainMenuTests
{
    /// <summary>
    /// Reads the singleton on each use, because RevisitMenu loads the menu scene again within a
    /// test.
    /// </summary>
    private static ScreenMainMenu Menu => ScreenMainMenu.Instance!;

    [Fact]
    public void A_restaurant_tapped_twice_before_its_dialog_is_up_opens_it_once()
    {
        var game = GameHarness.InMenu(12);
        MapMain.Instance!.BringIntoView(Building(0));
        game.Advance(0.6f);

        // The dialog comes a frame after the tap, and the building is still in reach for that frame.
        game.Tap(Building(0).Door);
        // Sent without advancing time by hand after the first tap, so it reaches a building whose
        // dialog is still on its way.
        game.Tap(Building(0).Door);
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(1);

        // Comparing the whole list rules out a second copy of the dialog as well as a different
        // one in front. The event count below catches a second opening that left no trace in the
        // list.
        Assert.Equal([Id.PopupUpgrade], game.Dialogs);
        Assert.Single(game.Events, entry => entry.Contains("popup_upgrade_open_btn_upgrade"));
    }

    [Fact]
    public void The_corner_switch_tucks_the_settings_behind_it_and_brings_them_out_again()
    {
        var game = GameHarness.InMenu();
        Assert.True(game.CanTap(Menu.BtnSettings));

        game.Tap(Menu.BtnMenu);
        game.Advance(0.3f);
        Assert.False(game.CanTap(Menu.BtnSettings));
        Assert.Equal(Art.Glyphs.ArrowLeft, Menu.BtnMenu.Icon!.Sprite);

        game.Tap(Menu.BtnMenu);
        game.Advance(0.3f);
        game.Tap(Menu.BtnSettings);
        game.AwaitDialog<PopupSetting>();
    }

    /// <summary>
    /// Level 3 is the plain case. Level 2 and level 6 hold the restaurant back, and only level 6
    /// does so through the daily reward flag.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, false)]
    public void After_a_win_the_restaurant_opens_unless_a_lesson_or_the_calendar_comes_first(int level, bool opens)
    {
        var game = GameHarness.InMenu(level);

        // The first level of all is started without a visit to the map.
        ManagerDataGame.Land = 0;
        game.RevisitMenu(afterWin: true);
        game.Advance(7.5f);

        Assert.Equal(opens, game.Texts.Contains($"Level {level}-1"));
        Assert.Equal(level == 6, Menu.isDailyRwardFirst);
        // The tap blocker must be down in all three cases, or the player would be left with a menu
        // that ignores taps.
        Assert.False(EffectGGE.Instance!.NoClick.Node.Active);
    }

    [Fact]
    public void The_rating_request_comes_before_the_restaurant_and_is_not_left_under_the_blocker()
    {
        // Both counters are planted while the game is being prepared, so the menu finds them
        // already in place.
        var game = GameHarness.InMenu(9, () => (ManagerDataGame.Win5TimesRate, Hub.PlayerData.Win2Times) = (5, 2));
        game.RevisitMenu(afterWin: true);
        // Raised by the test itself, so that finding it down later proves the rating request
        // cleared it.
        EffectGGE.Instance!.SetActiveNoClick(true);
        game.Advance(2.5f);

        // The saved date is the evidence that the request was shown; the restaurant dialog must
        // then be missing.
        Assert.NotNull(Prefs.GetDate(Config.TIME_SHOW_RATE));
        Assert.False(EffectGGE.Instance.NoClick.Node.Active || Menu.isShowHiddenGift1);
        Assert.DoesNotContain(Id.PopupUpgrade, game.Dialogs);

        // Starts the measured absence. Five seconds away leave GAME_RATED at 0, and a further
        // twenty turn it to 1.
        Prefs.SetDate(Config.TIME_20_SECOND, WallClock.Now);
        game.GoAway(TimeSpan.FromSeconds(5));
        Assert.Equal(0, Prefs.GetInt(Config.GAME_RATED));
        game.GoAway(TimeSpan.FromSeconds(20));
        Assert.Equal(1, Prefs.GetInt(Config.GAME_RATED));
    }

    /// <summary>
    /// The first row has plenty of hours but no earlier gift. The other two sit on either side of
    /// the limit: 8 hours are too few, 9 are enough.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(1, 8, false)]
    [InlineData(1, 9, true)]
    public void The_vip_gift_needs_an_earlier_gift_and_nine_hours_since_the_last(int hasClaimed, int hours, bool comes)
    {
        var game = GameHarness.InMenu(12, () => Hub.PlayerData.Win2Times = 2);
        Prefs.SetInt(Config.CLAIM_HIDDEN_GIFT, hasClaimed);
        Prefs.SetDate(Config.TIME_9_HOURS_HIDDEN_GIFT, WallClock.Now.AddHours(-hours));

        // The outcome differs from visit to visit under the same settings, so twenty visits are
        // collected and only the presence of an outcome is asserted. ToList runs the visits once;
        // a lazy query would replay them for each assertion.
        var gifts = Enumerable.Range(0, 20).Select(_ =>
        {
            game.RevisitMenu(afterWin: true);
            game.Advance(0.1f);
            return (Normal: Menu.isShowHiddenGift1, Vip: Menu.isShowHiddenGift2);
        }).ToList();

        Assert.Equal(comes, gifts.Contains((false, true)));
        Assert.Contains((true, false), gifts);
        Assert.Contains((false, false), gifts);
    }

    /// <summary>
    /// 47 and 48 hours mark the boundary without a win, and the third row shows that a win holds
    /// back a gift that is otherwise due.
    /// </summary>
    [Theory]
    [InlineData(47, false, false)]
    [InlineData(48, false, true)]
    [InlineData(48, true, false)]
    public void The_come_back_gift_waits_two_days_and_never_follows_a_win(int hours, bool afterWin, bool comes)
    {
        var game = GameHarness.InMenu(4);
        DateTime last = WallClock.Now.AddHours(-hours);
        Prefs.SetDate(Config.TIME_REWARD_COME_BACK, last);

        game.RevisitMenu(afterWin);
        game.Advance(0.1f);

        // The flag and the saved date must move together: a gift that comes restarts its own
        // waiting time, and one that does not leaves the date alone.
        Assert.Equal((comes, comes), (Menu.isShowRewardComeBack, Prefs.GetDate(Config.TIME_REWARD_COME_BACK) > last));
        // After a tenth of a second the gift is only decided. Its dialog opens within the next
        // second.
        Assert.False(PopupManager.Instance.IsOpen(PopupManager.labels.PopupRewardComeBack));
        game.Advance(1);
        Assert.Equal(comes, PopupManager.Instance.IsOpen(PopupManager.labels.PopupRewardComeBack));
    }

    [Fact]
    public void Removing_advertisements_is_offered_once_a_day_and_three_times_in_all()
    {
        var game = GameHarness.InMenu(17);
        ManagerDataGame.IsStartGame = false;

        // Each number is added to the clock, so the visits fall on days 0, 0, 1, 2 and 3. The
        // second is refused because that day had its offer, the fifth because three were already
        // made.
        bool[] offers = [.. new[] { 0, 0, 1, 1, 1 }.Select(days =>
        {
            game.Clock.Now += TimeSpan.FromDays(days);
            // Stamped on each visit so that the come-back gift, due after 48 hours, does not enter
            // into a test that spans three days.
            Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now);
            game.RevisitMenu();
            game.Advance(0.1f);
            return Menu.isShowRemoveAds;
        })];

        Assert.Equal([true, false, true, true, false], offers);
    }

    /// <summary>
    /// Level 15 still belongs to the first restaurant and level 16 is the first of the second.
    /// </summary>
    [Theory]
    [InlineData(15, PLAYMODE.NormalMode)]
    [InlineData(16, PLAYMODE.NoelMode)]
    public void Christmas_waits_for_the_second_restaurant_and_then_takes_over_the_menu(int level, PLAYMODE mode)
    {
        var game = GameHarness.InMenu(level);

        Menu.ButtonNoels();
        game.Advance(0.6f);

        bool hasEntered = mode == PLAYMODE.NoelMode;
        Assert.Equal(mode, ManagerDataGame.CurrentMode);
        Assert.Equal(hasEntered, WorldMapManager.Instance!.MapNoel.IsVisible);
        // A refused player keeps the shop button and gets a notice; an admitted one has neither.
        Assert.Equal((!hasEntered, !hasEntered), (Menu.BtnShop.Node.IsVisible, game.Dialogs.Contains(Id.PopupNotify)));
    }

    [Fact]
    public void A_route_to_a_restaurant_leaves_the_season_that_was_played_last()
    {
        var game = GameHarness.InMenu(20);
        // Plants a leftover season. The route must reset it, or play would not end in the regular
        // scene of the second restaurant.
        ManagerDataGame.CurrentMode = PLAYMODE.HalloweenMode;

        Menu.ShowPopupUpgradeNow(land: 1, res: 1);
        game.AwaitDialog<PopupUpgrade>();
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();

        Assert.Equal(Config.NameSceneGamePlay2, Scenes.ActiveName);
    }
}
