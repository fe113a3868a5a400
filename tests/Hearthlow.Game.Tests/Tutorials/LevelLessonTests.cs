/*
 * Runs the tutorials inside levels and checks that they end saved, with time at normal speed and
 * customers still coming. Single lessons open as stages under "Tutorial/" and are answered by
 * FollowLesson or by HammerUntil's random taps. Cases with two hints or a burning patty build
 * their level through LevelDriver, where Adjust resets the flags so that the hints are due. The
 * flags live in ListTuts, indexed by the LevelLesson value cast to int. AssertPlaysOn is the
 * closing check for the single lessons.
 */
using Hearthlow.Game.Tests.Level;
using Hearthlow.Harness.Bot;

namespace Hearthlow.Game.Tests.Tutorials;

/// <summary>The tutorials inside levels, followed by tapping only what they point at.</summary>
public sealed class LevelLessonTests
{
    /// <summary>
    /// A row gives the lesson, the gestures FollowLesson must report and the customers served by
    /// the end: the first level takes 6 gestures and serves 2, the trash hint takes 1 and serves
    /// nobody. Wild tapping ignores the gestures, as random taps have no fixed count.
    /// </summary>
    public static TheoryData<LevelLesson, int, int> Lessons => new()
    {
        { LevelLesson.FirstLevel, 6, 2 }, { LevelLesson.Combo, 5, 1 }, { LevelLesson.Tomato, 1, 0 },
        { LevelLesson.Trash, 1, 0 }, { LevelLesson.Mayonnaise, 1, 0 }, { LevelLesson.LikeTarget, 2, 0 },
        { LevelLesson.TimeLimit, 1, 0 }, { LevelLesson.BlackSauce, 1, 0 }, { LevelLesson.NoLostCustomer, 1, 0 },
        { LevelLesson.NoBurn, 1, 0 }, { LevelLesson.NoTrash, 1, 0 }, { LevelLesson.Pudding1, 1, 0 },
        { LevelLesson.Pudding2, 1, 0 }, { LevelLesson.PizzaOven, 3, 1 }, { LevelLesson.GrillFire, 1, 0 },
    };

    private static GameplayManager Level => GameplayManager.Instance;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_ends_saved_with_the_level_running_on(LevelLesson lesson, int gestures, int served)
    {
        var game = GameHarness.Open($"Tutorial/{lesson}");
        // FollowLesson returns how many gestures it made, so a step too many or too few fails
        // here.
        Assert.Equal(gestures, game.FollowLesson());
        game.Advance(2);

        Assert.Equal(served, Level.CustomerCount);
        AssertPlaysOn(game);

        // The hint on the time limit leaves its flag to the next save.
        var flags = lesson == LevelLesson.TimeLimit ? game.Player.ListTuts : game.SavedPlayer().ListTuts;
        Assert.Equal(1, flags[(int)lesson]);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Wild_tapping_neither_locks_a_lesson_nor_makes_it_lose_a_dish(LevelLesson lesson, int _, int served)
    {
        var game = GameHarness.Open($"Tutorial/{lesson}");
        // The lesson's own number is the seed, which gives each lesson a different but repeatable
        // run of taps.
        game.HammerUntil(() => game.Player.ListTuts[(int)lesson] == 1, seed: (int)lesson);
        // The flag can be saved before the last dish is handed over, and a stray tap can open a
        // dialog that stops the level. The wait therefore ends on either, and LeavePause then
        // closes the dialog and sets the time scale back to 1. A lesson that serves nobody passes
        // at once.
        game.AdvanceUntil(() => Level.CustomerCount >= served || game.Dialogs.Count > 0);
        game.LeavePause();

        AssertPlaysOn(game);
    }

    /// <summary>
    /// The lesson's own customer counts among the level's orders of its size, so that no more come of that size than
    /// the level has, but the pizza oven's, which the level's orders leave out; and the first lesson's patty cooks in
    /// two seconds, the next level's in the time of its table (no pan stands in the pizzeria).
    /// </summary>
    [Theory]
    [InlineData(LevelLesson.FirstLevel, new[] { 2, 0, 0 }, 2f)]
    [InlineData(LevelLesson.Combo, new[] { 0, 0, 1 }, 5f)]
    [InlineData(LevelLesson.PizzaOven, new[] { 0, 0, 0 }, 0f)]
    public void A_lessons_customer_counts_in_the_levels_orders_and_the_first_lessons_patty_cooks_fast(
        LevelLesson lesson, int[] orders, float cookTime)
    {
        var game = GameHarness.Open($"Tutorial/{lesson}");
        // The counts are compared once the lesson's customer has arrived, as it is this customer
        // who must show up in them.
        game.AdvanceUntil(() => CustomerManager.Instance.customers.Count > 0);

        Assert.Equal(orders, Level.ListNumOrder);
        // Zero marks the pizzeria's row, which has no cooking time to compare.
        if (cookTime > 0)
        {
            Assert.All(Scenes.FindAll<GrillMachine>(), pan => Assert.Equal(cookTime, pan.timeToWellDone));
        }
    }

    [Fact]
    public void The_first_level_reports_its_steps_and_starts_over_if_it_was_left_unfinished()
    {
        var game = new GameHarness();
        game.Run(new LevelJump(1).Enter(() => game.Player.ListTuts[0] = 0));
        // No cue may show this early; the three answers that follow are half of the lesson's six
        // gestures.
        game.Advance(0.9f);
        Assert.Null(RunningLesson.Cue);
        game.FollowCues(3);

        // Entering the same scene again abandons the lesson halfway, with its flag still 0.
        game.Run(Stagehand.Enter(Scenes.ActiveName));
        game.Advance(30);
        // After 30 seconds without a tap the lesson's two customers still wait with their first
        // orders, so nothing was carried over from the abandoned try.
        Assert.Equal([[11], [15]], CustomerManager.Instance.customers.Select(customer => customer.orderData));
        Assert.Equal(6, game.FollowLesson());
        // Compares the last character of each event's name. The first "1", "2" come from the
        // abandoned try and "1", "2", "4", "5" from the complete one, so a restart reports its
        // steps again.
        Assert.Equal(
            ["1", "2", "1", "2", "4", "5"],
            game.Events.Where(name => name.StartsWith(Config.EVENT_TUT_FIRST)).Select(name => name[^1..]));

        // On the third visit the flag is saved, and the level must open without its lesson.
        game.Run(Stagehand.Enter(Scenes.ActiveName));
        game.Advance(1);
        Assert.False(RunningLesson.IsShowing);
    }

    /// <summary>
    /// The second level has no pause button and nobody there loses patience, so only a win ends it: a player who
    /// fumbles through its lesson can still play it out.
    /// </summary>
    [Fact]
    public void The_second_level_is_won_by_playing_on_after_a_fumbled_lesson()
    {
        var game = new GameHarness();
        game.Run(new LevelJump(2).Enter(() => game.Player.ListTuts[(int)LevelLesson.Combo] = 0));
        // Hammering stops as soon as the flag is 1, in the middle of the level. The bot then plays
        // on in the same game, with whatever the wild taps left behind.
        game.HammerUntil(() => game.Player.ListTuts[(int)LevelLesson.Combo] == 1, seed: 507);

        Assert.Equal(LevelEnding.Won, new LevelBot(game).Play().Ending);
    }

    /// <summary>
    /// The gestures are the sum of the two hints' own counts in Lessons: the time limit's 1 and the
    /// like target's 2 make 3 at level 7, and the other pairs make 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(7, 3, LevelLesson.TimeLimit, LevelLesson.LikeTarget)]
    [InlineData(15, 2, LevelLesson.Pudding1, LevelLesson.Pudding2)]
    [InlineData(14, 2, LevelLesson.NoTrash, LevelLesson.Pudding1)]
    public void Two_hints_in_one_level_bring_each_customer_once(int level, int gestures, params LevelLesson[] due)
    {
        const int customers = 6;
        // Seconds is set for level 7 alone, whose row has the time limit's hint due; the other
        // rows run without a limit.
        var driver = new LevelDriver(new LevelPlan
        {
            Jump = new(level),
            Customers = (customers, 0, 0),
            Likes = 1,
            Seconds = level == 7 ? 500 : 0,
            Forbids = [SideMission.Trash],
            Adjust = () => Array.ForEach(due, lesson => ManagerDataGame.Instance.PlayerData.ListTuts[(int)lesson] = 0),
        });

        // The puddings' hints are answered before the level would start its own spawner.
        driver.Game.FollowCues(gestures);
        driver.Game.Advance(0.5f);
        Assert.False(RunningLesson.IsShowing);
        Assert.All(due, lesson => Assert.Equal(1, driver.Game.Player.ListTuts[(int)lesson]));
        // A second hint that let customers in once more would raise this count above the expected
        // 2 or 4.
        Assert.Equal(level == 7 ? 2 : 4, Scenes.FindAll<Customer>().Count());
        if (level != 7)
        {
            // Serving exactly the planned six must win the level, and the count of departed
            // customers must be six as well, so a customer brought twice would show here.
            driver.ServeJuice(customers);
            driver.Game.AdvanceUntil(() => Level.IsWin);
            Assert.Equal(customers, Level.CountCloseCustomer);
        }
    }

    /// <summary>Both puddings' hints wait together, under the second one's panel; each button ends its own.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_pudding_hints_wait_together_and_each_button_ends_its_own(bool firstFirst)
    {
        // Both pudding flags are reset in one chained assignment, so that both hints are due when
        // level 15 starts.
        var driver = new LevelDriver(new LevelPlan
        {
            Jump = new(15),
            Customers = (6, 0, 0),
            Adjust = () => ManagerDataGame.Instance.PlayerData.ListTuts[(int)LevelLesson.Pudding1] =
                ManagerDataGame.Instance.PlayerData.ListTuts[(int)LevelLesson.Pudding2] = 0,
        });
        var (game, display, flags) = (driver.Game, GameplayUI.Instance, driver.Game.Player.ListTuts);
        game.AdvanceUntil(() => RunningLesson.Cue is not null);
        game.Step(2);
        var panels = TutManager.Instance!.ListTuts;
        // The panels at indexes 5 and 6 belong to the two hints: the first stays hidden and the
        // second shows, yet both buttons below must take a tap.
        Assert.Equal([false, true], panels.Skip(5).Take(2).Select(panel => panel.Node.IsVisible));
        Assert.True(game.CanTap(display.Pudding7) && game.CanTap(display.Pudding8));

        (Node first, LevelLesson firstFlag, LevelLesson secondFlag) = firstFirst
            ? (display.Pudding7, LevelLesson.Pudding1, LevelLesson.Pudding2)
            : (display.Pudding8, LevelLesson.Pudding2, LevelLesson.Pudding1);
        // The row decides which button goes first, so both orders are played. The tap must set its
        // own flag and leave the other at 0, with the lesson still showing.
        game.Tap(first);
        game.Advance(0.5f);
        Assert.Equal((1, 0), (flags[(int)firstFlag], flags[(int)secondFlag]));
        Assert.True(RunningLesson.IsShowing);
        // The customers are there although the other hint still waits, so ending one hint is
        // enough to let them in.
        Assert.Equal(4, Scenes.FindAll<Customer>().Count());

        game.FollowCues(1);
        game.Advance(0.5f);
        Assert.Equal(1, game.SavedPlayer().ListTuts[(int)secondFlag]);
        Assert.False(RunningLesson.IsShowing);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>A pause that opens as a patty burns holds the hint back only until the level goes on.</summary>
    [Fact]
    public void A_patty_that_burns_while_the_pause_dialog_opens_still_shows_its_hint()
    {
        var driver = BurningLevel(SideMission.Trash);
        var pan = driver.Pan;
        // Waits for the last 0.03 seconds before the patty burns, so that it burns within the few
        // frames in which the pause dialog opens. With a burning time of 10, the tap would come
        // after 9.97.
        driver.Game.AdvanceUntil(
            () => pan.FoodStatus == GrillFood.Status.WellDone && pan.mtime > pan.timeToBurn - 0.03f, limit: 30);
        driver.Game.Tap(GameplayManager.Instance.buttonPause);
        driver.Game.Step(3);
        // Both must hold at once: the patty has burnt and its hint is up under the pause. Without
        // this check the test could pass without the overlap it is about.
        Assert.Equal((GrillFood.Status.Burn, true), (pan.FoodStatus, RunningLesson.IsShowing));

        driver.Game.Tap(driver.Game.AwaitDialog<PopupPause>().BtnResume);
        driver.Game.FollowLesson();
        Assert.Equal(1, driver.Game.SavedPlayer().ListTuts[(int)LevelLesson.GrillFire]);
        // The burnt patty must be gone by the end of the hint, or the pan would stay blocked.
        Assert.True(pan.CanUse);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>The stage shows one step at a time: the burnt-food hint must not take it from a running hint.</summary>
    [Fact]
    public void A_patty_that_burns_under_the_pudding_hint_leaves_that_hint_to_end_and_let_customers_in()
    {
        var driver = new LevelDriver(new LevelPlan
        {
            Jump = new(13),
            Customers = (6, 0, 0),
            Adjust = () => Array.ForEach(
                [LevelLesson.Pudding1, LevelLesson.GrillFire],
                lesson => ManagerDataGame.Instance.PlayerData.ListTuts[(int)lesson] = 0),
        });
        driver.StartPatty();
        // The patty burns while the pudding's hint is up, so this hint does not stop the cooking.
        driver.Game.AdvanceUntil(() => driver.Pan.FoodStatus == GrillFood.Status.Burn, limit: 60);
        driver.Game.Step(3);
        Assert.False(TutManager.Instance!.IsTutGrillFire);

        // One gesture is the pudding hint's alone; a burnt-food hint that pushed in would add its
        // own.
        Assert.Equal(1, driver.Game.FollowLesson());
        var flags = driver.Game.Player.ListTuts;
        // The burnt-food flag stays 0, so the skipped hint is not used up and can still come
        // later.
        Assert.Equal((1, 0), (flags[(int)LevelLesson.Pudding1], flags[(int)LevelLesson.GrillFire]));
        Assert.False(RunningLesson.IsShowing || PanneryGame.Gameplay.Lessons.IsOn(Lesson.WithCustomers));
    }

    [Fact]
    public void The_hint_about_burnt_food_breaks_no_side_mission_and_comes_once()
    {
        var driver = BurningLevel(SideMission.Trash);
        driver.Game.AdvanceUntil(() => RunningLesson.IsShowing, limit: 30);
        // This hint stops time until it is answered, which is why it must not start where nobody
        // can answer it.
        Assert.Equal(0, GameTime.Scale);
        driver.Game.FollowLesson();
        Assert.True(driver.Pan.CanUse);

        // Burns a second patty in the same level to show that the flag now keeps the hint away.
        driver.StartPatty();
        driver.Game.AdvanceUntil(() => driver.Pan.FoodStatus == GrillFood.Status.Burn, limit: 30);
        driver.Game.Step(2);
        Assert.False(RunningLesson.IsShowing);
        // The level forbids Trash, so an empty list shows that clearing the pan for the lesson was
        // not counted against the mission.
        Assert.Empty(driver.Signals);
    }

    [Fact]
    public void A_patty_that_burns_behind_the_levels_own_blocker_does_not_stop_time()
    {
        var driver = BurningLevel(SideMission.LostCustomer);
        var pan = driver.Pan;
        // Leaves the patty less than a second from burning, so that the customer lost below fails
        // the mission at about the same time.
        driver.Game.AdvanceUntil(() => pan.FoodStatus == GrillFood.Status.WellDone && pan.mtime > pan.timeToBurn - 1, limit: 30);
        // Puts the customer at the very end of his patience. As losing one is forbidden here, the
        // fail dialog opens and covers the level.
        driver.AwaitCustomer().MTime = 59.9f;

        driver.Game.AwaitDialog<PopupFailMission>();
        // The patty did burn, so the missing hint is due to the dialog and not to a patty that was
        // still good.
        Assert.Equal(GrillFood.Status.Burn, pan.FoodStatus);
        Assert.False(RunningLesson.IsShowing);
    }

    /// <summary>
    /// Starts a level with one forbidden side mission and the burnt-food hint due, and returns it
    /// with a patty already on the pan. Time must then be advanced by the caller until the patty
    /// burns.
    /// </summary>
    private static LevelDriver BurningLevel(SideMission forbidden)
    {
        var driver = new LevelDriver(new LevelPlan
        {
            Gold = 500,
            Forbids = [forbidden],
            Adjust = () => ManagerDataGame.Instance.PlayerData.ListTuts[(int)LevelLesson.GrillFire] = 0,
        });
        driver.StartPatty();
        return driver;
    }

    /// <summary>
    /// Checks that a lesson left nothing behind: time runs, no mask or lesson state remains and an
    /// ingredient can be tapped. The last wait, of up to 120 seconds, needs more customers to leave
    /// than the lesson brought, or the level to fail, which shows that the level itself goes on.
    /// </summary>
    private static void AssertPlaysOn(GameHarness game)
    {
        Assert.Equal(1, GameTime.Scale);
        Assert.False(RunningLesson.IsShowing);
        Assert.False(PanneryGame.Gameplay.Lessons.IsOn(Lesson.WithCustomers));
        Assert.DoesNotContain(Scenes.Root.Subtree(), node => node.Sort == new SortKey(Layer.UI, 12));
        Assert.True(game.CanTap(Scenes.Find<IngredientButton>()));

        // Where the lesson's customers fill the counter, the next comes when one of them gives up.
        game.AdvanceUntil(() => Level.CountCloseCustomer > Level.LessonCustomers || Level.isFail, limit: 120);
    }
}
