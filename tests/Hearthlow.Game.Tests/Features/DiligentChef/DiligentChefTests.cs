/*
 * Plays the weekly event in which plates, customers or likes are counted towards a ladder of
 * twenty paid steps. DiligentShowcases.Begin sets the kind, the zero-based step and the count
 * before the menu opens; the tests then claim through the dialog and compare the live record, the
 * stored one and the player's balance. A claim takes the step's target off the count and moves
 * checkList on by one, so expected counts are built from the targets in Steps. The date matters as
 * well: a new week replaces the record and counts another kind, while Sunday still belongs to the
 * old week.
 */
using Hearthlow.Game.Tests.Data;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features;

public sealed class DiligentChefTests
{
    /// <summary>A Monday.</summary>
    private static readonly DateTime WeekStart = new(2026, 3, 2, 9, 0, 0);

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static EventData Week => Hub.eventData;

    /// <summary>The table as it ships, which the game reads at start.</summary>
    private static readonly DiligentItem[] Steps = DiligentData.Read(Table.Open(TableFiles.DiligentEvent)).data;

    /// <summary>
    /// Guards the shipped table, since the other tests index into it. Levels must run from 1 to 20
    /// without a gap, because a step's position in the array is taken as its level less one.
    /// </summary>
    [Fact]
    public void The_ladder_has_twenty_steps_with_every_target_set_and_a_known_reward()
    {
        Assert.Equal(Enumerable.Range(1, 20), Steps.Select(step => step.level));
        Assert.All(Steps, step => Assert.True(step is { plate: > 0, customer: > 0, like: > 0, amount: > 0 }));
        Assert.All(Steps, step => Assert.InRange(step.reward_type, 1, 7));
        // Rewards of type 3 have a narrower range than the others, from 1 to 5.
        Assert.All(Steps.Where(step => step.reward_type == 3), step => Assert.InRange(step.amount, 1, 5));
    }

    [Fact]
    public void A_reached_target_offers_the_video_first_then_the_plain_claim_which_keeps_the_surplus()
    {
        // Seven more than the target, to show that a claim takes off the target only and leaves 7
        // for the next step.
        var game = InMenuWith(EventData.Plates, step: 0, count: Steps[0].plate + 7);
        int gold = game.Player.coin;
        var dialog = OpenFromMenu(game);

        Assert.True(game.CanTap(dialog.objClamVideo));
        Assert.False(game.CanTap(dialog.objClaim));
        // The plain claim stays out of reach at first while the video is offered; two seconds are
        // enough for it to appear.
        game.Advance(2);
        game.Tap(dialog.objClaim);

        Assert.Equal(gold + Steps[0].amount, game.Player.coin);
        Assert.Equal((1, 7), (Week.checkList, Week.plate));
        // Read back from the save, so the claim must have been stored and not only made in memory.
        Assert.Equal((1, 7), (Stored.checkList, Stored.plate));
        Assert.False(game.CanTap(dialog.objClaim) || game.CanTap(dialog.objClamVideo));
        Assert.Equal(ItemDiligentField.Claimed, (ItemDiligentField)dialog.Rows[0].Field);
    }

    /// <summary>
    /// The target counts as reached at exactly its number: one short gives no dot, 0 or 5 beyond
    /// gives one. The 5 left over after the claim do not reach the next step, so the dot goes out.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    public void The_menu_button_has_a_dot_while_the_step_is_reached_until_it_is_claimed(int beyond, bool dot)
    {
        var game = InMenuWith(EventData.Customers, step: 1, count: Steps[1].customer + beyond);
        Picture redDot = MenuButtonOfWeek.Node.Get<MenuButton>()!.RedDot;
        Assert.Equal(dot, redDot.Enabled);
        if (dot)
        {
            var dialog = OpenFromMenu(game);
            game.Advance(2);
            game.Tap(dialog.objClaim);

            Assert.False(redDot.Enabled);
        }
    }

    [Fact]
    public void A_new_weeks_record_is_saved_at_once_so_its_Sunday_keeps_it()
    {
        // Week 10 is the week of WeekStart, and the game boots seven days later, on the Monday of
        // week 11, so this record is out of date.
        var lastWeek = new EventData { type = EventData.Plates, week = 10, plate = 30, checkList = 4 };
        var game = Saves.BootAt(WeekStart.AddDays(7), (ManagerDataGame.EVENT_DATA, SaveJson.Write(lastWeek)));
        Assert.Equal((11, EventData.Customers), (Week.week, Week.type));

        // Nothing counted in the week, and back on its Sunday, when the record in store is kept whatever its week.
        game.Restart(TimeSpan.FromDays(6));

        Assert.Equal((11, EventData.Customers, 0), (Week.week, Week.type, Week.checkList));
    }

    [Fact]
    public void A_count_below_the_target_offers_no_claim()
    {
        var game = InMenuWith(EventData.Customers, step: 1, count: Steps[1].customer - 1);
        var dialog = OpenFromMenu(game);
        game.Advance(2.5f);

        Assert.False(game.CanTap(dialog.objClaim) || game.CanTap(dialog.objClamVideo));
        // Called past the untappable button, the claim itself must also refuse: step and count
        // stay as they were.
        dialog.Claim();
        Assert.Equal((1, Steps[1].customer - 1), (Week.checkList, Week.customer));
    }

    [Fact]
    public void The_rows_below_the_current_step_light_up_as_far_as_the_count_covers_each_one()
    {
        // Enough for the step at index 2 and the one at index 3 together, with one left over that
        // does not cover index 4. The targets are added up row by row, so the count is not
        // compared with each target alone.
        int count = Steps[2].like + Steps[3].like + 1;
        var game = InMenuWith(EventData.Likes, step: 2, count: count);
        var dialog = OpenFromMenu(game);

        ItemDiligentField[] fields = [.. dialog.Rows.Take(6).Select(row => (ItemDiligentField)row.Field)];
        Assert.Equal(
            [
                ItemDiligentField.Claimed, ItemDiligentField.Claimed, ItemDiligentField.Reachable,
                ItemDiligentField.Reachable, ItemDiligentField.Locked, ItemDiligentField.Locked,
            ],
            fields);
        Assert.Equal(20, dialog.Rows.Count(row => row.Node.Active));
    }

    [Fact]
    public void A_doubled_claim_pays_twice_once_the_video_has_been_watched()
    {
        // The count is exactly the target, so nothing remains after the claim and the expected
        // plate count is 0.
        var game = InMenuWith(EventData.Plates, step: 2, count: Steps[2].plate);
        int gems = game.Player.gem;
        var dialog = OpenFromMenu(game);

        game.Tap(dialog.objClamVideo);
        game.WatchAd();

        Assert.Equal(gems + (2 * Steps[2].amount), game.Player.gem);
        Assert.Contains(game.Events, line => line.Contains("gem_in_event_collect=10"));
        Assert.Equal((3, 0), (Week.checkList, Week.plate));
    }

    [Fact]
    public void A_video_that_ends_after_the_step_was_claimed_pays_nothing_more()
    {
        // One short of paying for two steps. After the plain claim the next step is still closed,
        // so the late video can neither pay the old step again nor claim the new one.
        int count = Steps[2].plate + Steps[3].plate - 1;
        var game = InMenuWith(EventData.Plates, step: 2, count: count);
        int gems = game.Player.gem;
        var dialog = OpenFromMenu(game);
        game.Advance(2);

        // The video's answer comes a moment after it closes; the plain claim is tapped in between.
        game.Tap(dialog.objClamVideo);
        var sheet = game.Find<AdvertisementSheet>();
        // Waits for the video to finish without closing it, which leaves the moment between
        // closing and answer under the test's control.
        game.AdvanceUntil(() => sheet.IsOver);
        game.Tap(sheet.DoneButton);
        game.Tap(dialog.objClaim);
        game.AwaitServices();

        Assert.Equal(gems + Steps[2].amount, game.Player.gem);
        Assert.Equal((3, Steps[3].plate - 1), (Week.checkList, Week.plate));
        Assert.False(game.CanTap(dialog.objClaim) || game.CanTap(dialog.objClamVideo));
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_leaves_the_step_claimable()
    {
        var game = InMenuWith(EventData.Plates, step: 2, count: Steps[2].plate);
        int gems = game.Player.gem;
        var dialog = OpenFromMenu(game);

        game.Tap(dialog.objClamVideo);
        // A skipped video must not use up the step: the plain claim appears as usual and can still
        // be tapped.
        game.SkipAd();
        game.Advance(2);

        Assert.Equal(gems, game.Player.gem);
        Assert.True(game.CanTap(dialog.objClaim));
    }

    [Fact]
    public void The_last_claim_ends_the_week_for_good_until_a_new_week_begins()
    {
        // LastStep is the zero-based index of the twentieth step, which is why the finished week
        // is stored as LastStep + 1.
        var game = InMenuWith(EventData.Plates, step: PopupDiligentChef.LastStep, count: Steps[^1].plate);
        var button = MenuButtonOfWeek;
        var ended = 0;
        PopupDiligentChef.OnEndEvent += () => ended++;
        var dialog = OpenFromMenu(game);
        game.Advance(2);
        game.Tap(dialog.objClaim);

        Assert.Equal(1, ended);
        Assert.False(button.Node.ActiveInTree);
        Assert.Contains(Localization.Text("diligent", 3), game.Texts);
        Assert.DoesNotContain(dialog.Rows, row => row.Node.IsVisible);

        // The menu marks the event open again at every visit; the week stays finished all the same.
        game.Restart(TimeSpan.FromHours(1));
        game.Run(Stagehand.EnterQuietMenu());
        Assert.False(MenuButtonOfWeek.Node.ActiveInTree);
        // The menu button is gone once the week is finished, so the dialog has to be opened
        // without it.
        dialog = OpenDirectly(game);
        game.Advance(2.5f);
        Assert.False(game.CanTap(dialog.objClaim) || game.CanTap(dialog.objClamVideo));
        Assert.Equal(PopupDiligentChef.LastStep + 1, Stored.checkList);

        // Seven days lead into the next week, where the ladder starts over with customers.
        game.Restart(TimeSpan.FromDays(7));
        Assert.Equal((0, EventData.Customers), (Week.checkList, Week.type));
    }

    [Fact]
    public void A_week_climbs_the_ladder_day_by_day_through_restarts_and_the_next_week_counts_another_kind()
    {
        var game = InMenuWith(EventData.Plates, step: 0, count: 0, now: WeekStart);
        var daysLeft = new List<string>();
        int gold = game.Player.coin, gems = game.Player.gem;
        var paidGold = 0;
        var paidGems = 0;
        for (var day = 0; day < 6; day++)
        {
            // A day's levels add their plates, as a won level does.
            Hub.AddDataEventDiligent(Steps[Week.checkList].plate + 5);
            var dialog = OpenFromMenu(game);
            daysLeft.Add(game.Texts.Single(text => text.EndsWith("days left")));
            game.Advance(2);
            // Taken before the tap, because the claim moves checkList on to the next step.
            DiligentItem step = Steps[Week.checkList];
            game.DoubleTap(dialog.objClaim);
            // Types 1 and 2 pay gold and gems. Steps of other types add nothing to either sum, so
            // only these two balances are compared.
            paidGold += step.reward_type == 1 ? step.amount : 0;
            paidGems += step.reward_type == 2 ? step.amount : 0;
            // A player who comes every day gets no come-back gift.
            Prefs.SetDate(Config.TIME_REWARD_COME_BACK, game.Clock.Now.AddDays(1));
            game.Restart(TimeSpan.FromDays(1));
            game.Run(Stagehand.EnterQuietMenu());
        }

        Assert.Equal(["7 days left", "6 days left", "5 days left", "4 days left", "3 days left", "2 days left"], daysLeft);
        Assert.Equal((6, 30), (Week.checkList, Week.plate));
        Assert.Equal((gold + paidGold, gems + paidGems), (game.Player.coin, game.Player.gem));

        // Sunday keeps the week, and counts down to midnight.
        Assert.Equal(DayOfWeek.Sunday, game.Clock.Now.DayOfWeek);
        // An hour before midnight the text changes from days to a clock, which reads 00:59:5x once
        // the dialog is open.
        game.Clock.Now = game.Clock.Now.Date.AddHours(23);
        OpenFromMenu(game);
        Assert.Contains(game.Texts, text => text.Contains("00:59:5"));
        Assert.Equal(6, Week.checkList);

        // 23:00 and two hours is one o'clock on Monday, so a fresh record counting customers
        // replaces the plates.
        game.Restart(TimeSpan.FromHours(2));
        Assert.Equal((EventData.Customers, 0, 0), (Week.type, Week.checkList, Week.customer));
    }

    /// <summary>
    /// Level 8 opens at offset 0 and level 9 at the furthest offset; bottom is the factor that
    /// picks between the two ends.
    /// </summary>
    [Theory]
    [InlineData(8, 0f)]
    [InlineData(9, 1f)]
    public void A_step_beyond_the_eighth_opens_the_ladder_at_its_bottom(int level, float bottom)
    {
        var game = InMenuWith(EventData.Plates, step: level - 1, count: 0);
        OpenFromMenu(game);
        var ladder = game.Find<ItemDiligent>().Node.GetAbove<ScrollView>()!;

        Assert.Equal(bottom * ladder.MaxOffset, ladder.Offset, precision: 1);
    }

    /// <summary>
    /// Searches the current menu at every use, because a restart builds the menu anew and a button
    /// kept from before it would be stale.
    /// </summary>
    private static ButtonDiligent MenuButtonOfWeek => ScreenMainMenu.Instance!.Node.GetAll<ButtonDiligent>().Single();

    /// <summary>
    /// The record as written to the save, independent of the one the game holds in memory.
    /// </summary>
    private static EventData Stored => SaveJson.Load<EventData>(ManagerDataGame.EVENT_DATA, ReachLimits.Live)!;

    /// <summary>
    /// Starts on the Monday unless told otherwise, so a test has the whole week before it. The step
    /// is zero-based: 0 means that nothing has been claimed.
    /// </summary>
    private static GameHarness InMenuWith(string kind, int step, int count, DateTime? now = null) =>
        GameHarness.InMenu(prepare: () => DiligentShowcases.Begin(kind, step, count), now: now ?? WeekStart);

    private static PopupDiligentChef OpenFromMenu(GameHarness game)
    {
        game.Tap(MenuButtonOfWeek.Node.Get<MenuButton>()!.Button);
        return game.AwaitDialog<PopupDiligentChef>();
    }

    private static PopupDiligentChef OpenDirectly(GameHarness game)
    {
        PopupManager.Instance.Open(Dialogs.PopupDiligentChef);
        return game.AwaitDialog<PopupDiligentChef>();
    }

    /// <summary>
    /// Names for the numbers in a row's Field. The casts go by value, so the order must stay as it
    /// is: 0, 1, 2.
    /// </summary>
    private enum ItemDiligentField
    {
        Locked,
        Reachable,
        Claimed,
    }
}
