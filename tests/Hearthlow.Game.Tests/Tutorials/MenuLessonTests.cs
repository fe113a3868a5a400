/*
 * Plays the lessons of the town map and the upgrade dialog, checking that they are saved and hand
 * the menu back unlocked. Most tests open a prepared stage under "Tutorial/" and answer its cues,
 * tap wildly or leave by the back key. The later ones build the menu with chosen levels, keys and
 * flags and return to it through RevisitMenu, as after a win. Leaving a lesson early must free the
 * menu without saving the flag, so that the lesson comes back.
 */
using Hearthlow.Game.Tests.Map;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Tutorials;

/// <summary>The lessons of the town and the restaurant dialog.</summary>
public sealed class MenuLessonTests
{
    /// <summary>
    /// A row gives the stage, its flag's index in ListTutMenu and the number of taps: the upgrade
    /// lesson has flag 1 and takes 5. The wild tapping adds the last two numbers into a seed, here
    /// 1 + 5 = 6.
    /// </summary>
    public static TheoryData<string, int, int> Lessons => new()
    {
        { "Play", 0, 2 }, { "Upgrade", 1, 5 }, { "Key", 2, 2 }, { "Chest", 3, 1 }, { "Boosters", 4, 1 },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_is_saved_after_its_taps_and_gives_the_menu_back(string name, int flag, int taps)
    {
        var game = GameHarness.Open($"Tutorial/{name}");
        game.FollowCues(taps);

        Assert.False(TutManagerMenu.Instance!.CheckTutRunning());
        // The lesson locks scrolling and the map while it runs; a lock left on would freeze the
        // town.
        Assert.False(LevelManager.Instance!.scroll.Locked || MapMain.Instance!.Locked);
        Assert.Equal(1, game.SavedPlayer().ListTutMenu[flag]);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Wild_tapping_and_the_back_key_never_lock_the_menu(string name, int flag, int seed)
    {
        var game = GameHarness.Open($"Tutorial/{name}");
        game.HammerUntil(() => game.Player.ListTutMenu[flag] == 1, seed + flag, meanwhile: () =>
        {
            // Outside a lesson, the player declines to quit and walks back into the restaurant.
            INodeHolder? way = game.Dialogs is [.., not Dialogs.PopupUpgrade and var top]
                ? PopupManager.Instance.GetPopupDefinition(top)!.objClose
                : MapMain.Instance?.Buttons[0].Door;
            // Runs after each wild move, but acts just outside a lesson, where HammerUntil itself
            // taps nothing. Without it, a back key that closed the dialog would leave the player
            // in the town and the flag could stay 0.
            if (!RunningLesson.IsShowing && game.CanTap(way))
            {
                game.Tap(way);
            }
        });
    }

    [Theory]
    [InlineData("Play/2")]
    [InlineData("Upgrade/3")]
    [InlineData("Key")]
    [InlineData("Chest")]
    [InlineData("Boosters")]
    public void The_back_key_closes_the_dialog_and_takes_the_mask_with_it(string name)
    {
        var game = GameHarness.Open($"Tutorial/{name}");
        game.PressKey(Key.Escape);
        game.Advance(1);

        Assert.Empty(game.Dialogs);
        Assert.False(RunningLesson.IsShowing || LevelManager.Instance!.scroll.Locked || MapMain.Instance!.Locked);

        // Walking back into the first building must bring the cue again, as leaving by the back
        // key has not finished the lesson.
        game.Tap(MapMain.Instance!.Buttons[0].Door);
        game.AdvanceUntil(() => RunningLesson.Cue is not null);
    }

    [Fact]
    public void A_lesson_makes_way_for_a_dialog_that_opens_over_it_and_the_back_key_never_asks_to_quit()
    {
        var game = GameHarness.Open("Tutorial/Play");
        game.PressKey(Key.Escape);
        game.Advance(0.5f);
        Assert.Empty(game.Dialogs);

        // Opened from code, since the running lesson takes the player's taps.
        PopupManager.Instance.Open(Dialogs.PopupSetting);
        var settings = game.AwaitDialog<PopupSetting>();
        Assert.False(RunningLesson.IsShowing);
        game.Tap(settings.objClose);

        // The lesson must still need both of its taps after the interruption, the same 2 as in its
        // row of Lessons.
        game.FollowCues(2);
        game.AwaitScene(KitchenScene.SceneName(Restaurant.Burger));
    }

    [Fact]
    public void The_upgrade_lesson_raises_the_first_two_machines_and_gives_play_and_close_back()
    {
        var game = GameHarness.Open("Tutorial/Upgrade");
        var dialog = PopupUpgrade.Instance!;
        Assert.False(game.CanTap(dialog.objClose));
        // Four of the five taps are made here. The flag must already be 1 before the last one,
        // while the lesson still shows.
        game.FollowCues(4);
        // Keeps the items themselves, so that their levels can be read after the last tap whatever
        // the cards then show.
        var raised = dialog.updateItemUIs.Take(2).Select(card => card.Item).ToList();
        Assert.Equal(1, game.Player.ListTutMenu[MenuLesson.Upgrade.Flag]);

        game.FollowCues(1);
        game.Advance(PopupUpgrade.UpgradeShowTime);
        Assert.False(RunningLesson.IsShowing);
        Assert.All(raised, item => Assert.Equal(ManagerDataGame.ItemData.TopLevel, item.Level));
        Assert.True(game.CanTap(dialog.objClose));
        game.Tap(dialog.toggleLevel);
        Assert.True(TabInfoLevel.Instance!.BtnPlay.Enabled);
    }

    [Fact]
    public void Leaving_the_upgrade_lesson_by_the_back_key_gives_play_and_the_cards_back()
    {
        var game = GameHarness.Open("Tutorial/Upgrade/3");
        game.PressKey(Key.Escape);
        game.Advance(1);

        Assert.Empty(game.Dialogs);
        Assert.False(RunningLesson.IsShowing || TutManagerMenu.Instance!.IsUpgrade);
        Assert.True(TabInfoLevel.Instance!.BtnPlay.Enabled);
        // The lesson disables play and cards while it runs, so each must be given back when it is
        // left early.
        Assert.All(PopupUpgrade.Instance!.updateItemUIs, card => Assert.True(card.Button.Enabled));
        Assert.Equal(0, game.Player.ListTutMenu[MenuLesson.Upgrade.Flag]);
    }

    /// <summary>
    /// At level 11 the number of keys decides: 10 start the lesson and 9 do not. The other two rows
    /// start theirs with fewer keys.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(11, 10, true)]
    [InlineData(11, 9, false)]
    [InlineData(12, 1, true)]
    public void After_a_win_without_a_key_the_due_lesson_starts_or_the_menu_is_free(int level, int keys, bool starts)
    {
        var game = GameHarness.InMenu(level);
        var player = game.Player;
        Array.Clear(player.ListTutMenu, 0, 5);
        player.key = keys;
        if (level == 11)
        {
            // One key is still to be won, or the gate would make up for it.
            (player.LevelChestUnlocked, player.LevelChestLock) = (1, 10);
            // In the row with 9 keys level 3 gets no stars, which leaves the missing key still to
            // be won; with 10 keys it has its three.
            player.SetStar(3, starts ? 3 : 0);
        }

        Prefs.SetInt(KeySave.LevelHadKey, 0);

        // A win means that a level has been played in this run, so the menu opens nothing of a run's first visit.
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu(afterWin: true);
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(3);

        // Either a lesson waits or the back button works. Neither would lock the player in, and
        // both would let him slip out of a lesson.
        Assert.Equal(starts, RunningLesson.Cue is not null);
        Assert.Equal(!starts, game.CanTap(PopupUpgrade.Instance!.BtnBack));
    }

    [Fact]
    public void The_first_town_lesson_brings_the_burger_bar_back_into_view_after_the_town_was_moved_under_the_gold()
    {
        var game = GameHarness.InMenu(MenuLesson.Play.Level);
        game.Player.ListTutMenu[MenuLesson.Play.Flag] = 0;
        Prefs.SetInt(KeySave.LevelHadKey, 0);
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu(afterWin: true);
        // Catches the moment when the gold is in flight, before the lesson has started.
        game.AdvanceUntil(() => EffectGoldGem.Instance is { isEffectDone: false });

        // While the gold flies in, the town glides away from the burger bar, as a drag just before the flight leaves it.
        MapMain town = MapMain.Instance!;
        town.BringIntoView(town.Buttons[^1]);
        game.Advance(0.5f);
        // Makes sure that the first door is really out of reach; otherwise the check further down
        // would prove nothing.
        Assert.False(game.CanTap(town.Buttons[0].Door));
        Assert.False(RunningLesson.IsShowing);

        game.AdvanceUntil(() => RunningLesson.Cue is not null);
        game.Advance(0.5f);
        Node door = town.Buttons[0].Door.Node;
        Assert.True(game.CanTap(door));
        // The cue must point at the door where it stands now, after the town has moved back, and
        // nothing may lie over it.
        Assert.True(HitTest.Top(RunningLesson.Cue!.Value.Point)!.Node.IsWithin(door));
        game.FollowCues(2);
        game.AwaitScene(KitchenScene.SceneName(Restaurant.Burger));
    }
}
