/*
 * Plays the menu's lessons on the slot machine, the free chest and the piggy bank through a
 * simulated player. A test opens the menu at a chosen level with the lesson's flag cleared in
 * ListTutMenu, waits for RunningLesson.Cue and answers it with FollowCues. Time has to pass after
 * the last tap before the lesson counts as gone. SavedPlayer then reloads the record, so a flag
 * that reads 1 there was really saved and not just set in memory.
 */
using Hearthlow.Game.Tests.Features.Daily;

namespace Hearthlow.Game.Tests.Tutorials;

/// <summary>The lessons that introduce the slot machine and the side events.</summary>
public sealed class FeatureLessonTests
{
    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    [Fact]
    public void The_slot_machine_lesson_leads_from_the_menu_button_to_the_first_big_prize()
    {
        // Clears three neighbouring flags from SpinFlag on, not just the slot machine's own.
        var game = GameHarness.InMenu(25, () => Array.Clear(Player.ListTutMenu, TutManagerMenu.SpinFlag, 3));
        game.AdvanceUntil(() => RunningLesson.Cue is not null);
        Assert.True(TutManagerMenu.Instance!.isTutSpin);

        game.FollowCues(1);
        game.Advance(1);
        game.FollowCues(1);

        // The machine gives its big prize once the player is down to a few tickets.
        for (var spins = 0; RunningLesson.Cue is null; spins++)
        {
            // The loop ends when a cue appears, so this bound turns a prize that never comes into
            // a failure. It allows 40 rounds of one second, and a round in which the button cannot
            // be tapped uses one up too.
            Assert.True(spins < 40, "No big prize.");
            if (game.CanTap(ScreenSpin.Instance!.buttonSpinRoot))
            {
                game.Tap(ScreenSpin.Instance.buttonSpinRoot);
            }

            game.Advance(1);
        }

        // While the prize's cue waits, the player must not be able to walk out of the screen and
        // leave the lesson half done.
        Assert.False(game.CanTap(ScreenSpin.Instance!.btnBack));
        game.FollowCues(1);
        game.Advance(1);

        Assert.False(TutManagerMenu.Instance.isTutSpin || RunningLesson.IsShowing);
        Assert.Equal(1, game.SavedPlayer().ListTutMenu[TutManagerMenu.SpinFlag]);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold. With 50 tickets and the hold lesson still
    /// open, holding comes first although the bet's count is reached too; once holding is known, 49
    /// tickets bring nothing and 50 bring the bet.
    /// </summary>
    [Theory]
    [InlineData(false, 29, null)]
    [InlineData(false, 30, TutManagerMenu.HoldSpinFlag)]
    [InlineData(false, 50, TutManagerMenu.HoldSpinFlag)]
    [InlineData(true, 49, null)]
    [InlineData(true, 50, TutManagerMenu.BetFlag)]
    public void Holding_comes_with_thirty_tickets_and_the_bet_after_it_with_fifty(bool held, int tickets, int? lesson)
    {
        var game = GameHarness.InMenu(30, () =>
        {
            (Player.ListTutMenu[TutManagerMenu.BetFlag], Player.ListTutMenu[TutManagerMenu.HoldSpinFlag]) = (0, held ? 1 : 0);
            Prefs.SetInt(ScreenSpin.SPIN_FIRST_GAME, 1);
            Player.spin = tickets;
        });
        ScreenMainMenu.OnClickScreenSpin();
        game.Advance(1.5f);
        Assert.Equal(lesson is not null, RunningLesson.Cue is not null);
        // Rows that expect no lesson end here; the others unwrap the flag that must be saved
        // below.
        if (lesson is not { } flag)
        {
            return;
        }

        // IsHoldSpin tells the two lessons apart: it is set for holding and stays off for the bet.
        Assert.Equal(flag == TutManagerMenu.HoldSpinFlag, TutManagerMenu.Instance!.IsHoldSpin);
        game.FollowCues(1);
        game.Advance(1);

        Assert.False(RunningLesson.IsShowing || TutManagerMenu.Instance.IsHoldSpin);
        Assert.Equal(1, game.SavedPlayer().ListTutMenu[flag]);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void The_free_chest_is_introduced_from_level_fourteen_and_its_tap_starts_the_event(int level, bool starts)
    {
        var game = GameHarness.InMenu(level, () => Player.ListTutMenu[TutManagerMenu.FreeChestFlag] = 0);
        game.Advance(1);
        Assert.Equal(starts, RunningLesson.Cue is not null);
        // At level 13 both the cue and IntroducesFeature must stay off, since a set
        // IntroducesFeature without a cue would leave nothing to answer.
        Assert.Equal(starts, TutManagerMenu.Instance!.IntroducesFeature);
        if (starts)
        {
            game.FollowCues(1);
            game.Advance(1);
            Assert.False(TutManagerMenu.Instance.IntroducesFeature || RunningLesson.IsShowing);
            Assert.Equal(1, game.SavedPlayer().ListTutMenu[TutManagerMenu.FreeChestFlag]);
            Assert.Equal(1, Prefs.GetInt(KeySave.TimeFreeChestEvent));
        }
    }

    [Fact]
    public void Wild_tapping_and_the_back_key_never_lock_the_free_chests_lesson()
    {
        var game = GameHarness.InMenu(14, () => Player.ListTutMenu[TutManagerMenu.FreeChestFlag] = 0);
        // The fixed seed makes the taps repeatable, and HammerUntil fails after 3000 moves, so a
        // locked lesson shows up as a failure instead of an endless loop.
        game.HammerUntil(() => Player.ListTutMenu[TutManagerMenu.FreeChestFlag] == 1, seed: 14);
        game.Advance(1);

        Assert.False(TutManagerMenu.Instance!.IntroducesFeature || RunningLesson.IsShowing);
        Assert.Equal(1, Prefs.GetInt(KeySave.TimeFreeChestEvent));
    }

    [Fact]
    public void The_piggy_bank_lesson_comes_when_the_rotation_hands_it_the_menu_and_leaves_the_menu_usable()
    {
        // The free chest runs, and the player has collected enough keys for the bank.
        var game = GameHarness.InMenu(20, () =>
        {
            (Player.ListTutMenu[TutManagerMenu.FreeChestFlag], Player.ListTutMenu[TutManagerMenu.PiggyBankFlag]) = (1, 0);
            Player.TotalKey = 12;
            Prefs.SetInt(KeySave.TimeFreeChestEvent, 1);
        });
        game.Advance(1);
        Assert.True(ButtonFreeChest.Instance!.Node.Active);

        // Its two days run out while the player is away, and the bank's week of rest starts.
        game.Restart(TimeSpan.FromDays(3));
        game.Run(Stagehand.EnterQuietMenu());
        game.Advance(1);
        Assert.Equal(0, Prefs.GetInt(KeySave.TimeFreeChestEvent));
        Assert.NotNull(Prefs.GetDate(KeySave.TimeResetPiggyBank));
        // Three days on, the free chest is over but the bank is still resting, so no lesson may
        // start yet although its flag is 0.
        Assert.False(SideEvent.PiggyBank.IsDue);
        Assert.Null(RunningLesson.Cue);

        game.Restart(TimeSpan.FromDays(7));
        game.Run(Stagehand.EnterQuietMenu());
        game.AdvanceUntil(() => RunningLesson.Cue is not null);
        // Checks that the piggy bank's button is the topmost thing at the cue's point, so that a
        // tap there reaches it and not something lying over it.
        Assert.Same(ButtonPiggyBank.Instance!.Button.Node, HitTest.Top(RunningLesson.Cue!.Value.Point)!.Node);
        game.FollowCues(1);
        game.Advance(1);

        Assert.False(RunningLesson.IsShowing || TutManagerMenu.Instance!.IntroducesFeature);
        Assert.Equal(1, game.SavedPlayer().ListTutMenu[TutManagerMenu.PiggyBankFlag]);
        Assert.Equal(1, Prefs.GetInt(KeySave.TimePiggyBank));
        // Opening another dialog from its icon proves that the menu takes taps again, which the
        // lesson's own flags would not show.
        game.CloseAll();
        game.TapMenu(DailyArt.MissionsIcon);
        game.AwaitDialog<PopupMissionDaily>();
    }
}
