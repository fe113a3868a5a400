/*
 * Checks the lucky wheel from its prize lists and slot layout to the payment of a turn. Open shows
 * the dialog, a tap on its button picks the slot and starts the wheel, and PopupClaimReward pays
 * once the wheel has stopped. The first turn of a day is free and draws on LuckyWheelFreeSaves;
 * later ones cost gems. Between the tap and the payment the prize is owed, and WheelPrize.IsOwed
 * must be false again once it has been paid, even across a restart.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// Bounds the wait for a wheel to stop, so a turn that never ends fails the test instead of
    /// hanging it.
    /// </summary>
    private const float TurnLimit = 20;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Fact]
    public void Both_prize_lists_fill_the_wheel_with_one_prize_a_slot_and_never_the_cotton_candy()
    {
        var game = new GameHarness();

        foreach (var prizes in new[] { Hub.LuckyWheelFreeSaves, Hub.LuckyWheelGemSaves })
        {
            // One row for each of the wheel's eight slots. A row must have exactly one amount
            // above zero, because a slot shows and pays a single prize.
            Assert.Equal(8, prizes.Count);
            Assert.All(prizes, row => Assert.Equal(
                1,
                new[] { row.gem, row.gold, row.energy, row.booster8, row.booster1, row.booster2, row.booster3, row.booster4 }
                    .Count(amount => amount > 0)));
        }

        Assert.Equal(0, 360 % 8);
    }

    /// <summary>
    /// The step is 360 divided by the count without its fraction, and the first slot stands half a
    /// step in. Seven slots give 51 and 25.5.
    /// </summary>
    [Theory]
    [InlineData(8, 45, 22.5f)]
    [InlineData(7, 51, 25.5f)]
    public void The_slots_stand_round_the_pivot_a_whole_number_of_degrees_apart(int count, int step, float first)
    {
        var game = GameHarness.InMenu();
        var wheel = new LuckyWheel { ItemCount = count };
        ScreenMainMenu.Instance!.Node.With(wheel);
        game.Step();

        // Negated because the slots are laid out towards negative rotation; the angles then rise
        // from slot to slot.
        float[] angles = [.. wheel.slots.Select(slot => -slot.Node.Rotation)];
        Assert.Equal(first, angles[0], precision: 3);
        Assert.All(angles.Skip(1).Zip(angles), pair => Assert.Equal(step, pair.First - pair.Second, precision: 3));
        // The gap between the last slot and the first takes up what the rounding leaves: 45
        // degrees for eight slots, but 360 - 306 = 54 for seven.
        Assert.Equal(360 - (step * (count - 1)), 360 + angles[0] - angles[^1], precision: 3);
        Assert.All(wheel.slots, slot => Assert.Equal(150, slot.Node.Position.Length(), precision: 2));
    }

    [Fact]
    public void A_turn_goes_round_ten_times_and_stops_with_its_slot_under_the_pointer_then_pays_that_slot_once()
    {
        var game = GameHarness.InMenu();
        var dialog = Open(game);
        LuckyWheel wheel = dialog.luckWheel;
        int gems = game.Player.gem, gold = game.Player.coin, energy = game.Player.energy;
        int[] boosters = [.. game.Player.boosters];
        float turned = 0, last = wheel.Pivot.Rotation;

        game.Tap(dialog.SpinButton);
        game.AdvanceUntil(
            () =>
            {
                // Adds up the turn frame by frame, since the rotation alone does not tell how
                // often the wheel went round. Adding 360 before the remainder keeps a step
                // positive when the angle passes from 359 to 0.
                turned += (wheel.Pivot.Rotation - last + 360) % 360;
                last = wheel.Pivot.Rotation;
                return !wheel.IsSpining;
            },
            TurnLimit);
        var prize = game.AwaitDialog<PopupClaimReward>();

        Assert.True(turned > 3600);
        // The slot's upward direction as it stands in the world, after all rotations above it. Its
        // angle to the vertical shows how far the slot stopped from the pointer, in either
        // direction.
        Vector2 slotUp = Vector2.TransformNormal(Vector2.UnitY, wheel.slots[wheel.LastSlot].Node.WorldTransform);
        float offPointer = float.RadiansToDegrees(MathF.Acos(Vector2.Normalize(slotUp).Y));
        Assert.InRange(offPointer, 0, 2);
        Assert.Equal(wheel.slots[wheel.LastSlot].AmountText, prize.AmountText.Text);

        game.DoubleTap(prize.ButtonClaim);
        game.Advance(1);
        var row = Hub.LuckyWheelFreeSaves[wheel.LastSlot];
        Assert.Equal(gems + row.gem, game.Player.gem);
        Assert.Equal(gold + row.gold, game.Player.coin);
        Assert.Equal(energy + row.energy, game.Player.energy);
        // FirstBooster numbers the boosters from 1 while the array counts from 0, hence i + 1; all
        // the others must be unchanged.
        Assert.Equal(
            boosters.Select((count, i) => count + (WheelPrize.FirstBooster(row) is var (number, amount) && number == i + 1 ? amount : 0)),
            game.Player.boosters);
        Assert.False(WheelPrize.IsOwed);
    }

    [Fact]
    public void The_free_turn_comes_once_a_day_and_further_turns_cost_gems_or_are_refused()
    {
        // Enough for one paid turn with 20 to spare.
        var game = GameHarness.InMenu(prepare: () => MapProgress.Player.gem = PopupLuckyWheel.GemsATurn + 20);
        var dialog = Open(game);
        Assert.Contains(Localization.Text("lucky_wheel", 1), game.Texts);

        TurnAndClaim(game, dialog);
        // Read after the free turn, because its prize may itself have been gems.
        int afterFree = game.Player.gem;
        Assert.Contains($"{PopupLuckyWheel.GemsATurn}", game.Texts);
        // The fallback is 1, so a 0 proves that the used turn was written down.
        Assert.Equal(0, Prefs.GetInt(DailyTime.FreeSpinKey, 1));

        game.Tap(dialog.SpinButton);
        // The price is taken at the tap, before the wheel has stopped.
        Assert.Equal(afterFree - PopupLuckyWheel.GemsATurn, game.Player.gem);
        // Taps during the turn neither start another nor charge for one.
        game.DoubleTap(dialog.SpinButton);
        Assert.Equal(afterFree - PopupLuckyWheel.GemsATurn, game.Player.gem);
        FinishTurn(game, dialog);

        // Short of gems now: no turn, and nothing taken.
        game.Player.gem = PopupLuckyWheel.GemsATurn - 1;
        game.Tap(dialog.SpinButton);
        game.Advance(0.5f);
        Assert.False(dialog.luckWheel.IsSpining);
        Assert.Equal(PopupLuckyWheel.GemsATurn - 1, game.Player.gem);
        Assert.Contains(Localization.Text("lucky_wheel", 2), game.Texts);

        // The next day brings the free turn back.
        game.GoAway(TimeSpan.FromDays(1));
        game.Advance(1);
        Assert.Equal(1, Prefs.GetInt(DailyTime.FreeSpinKey, 1));
    }

    [Fact]
    public void Closing_during_a_turn_is_ignored_and_the_turn_ends_with_its_prize()
    {
        var game = GameHarness.InMenu();
        var dialog = Open(game);
        game.Tap(dialog.SpinButton);
        game.Advance(1);

        // The close button is ignored while the wheel turns, so the player cannot lose a prize
        // already being turned for.
        game.Tap(dialog.CloseButton);
        game.Advance(0.5f);

        Assert.Contains(Dialogs.PopupLuckyWheel, game.Dialogs);
        game.AdvanceUntil(() => game.Dialogs.Contains(Dialogs.PopupClaimReward), TurnLimit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_that_was_turned_for_is_paid_once_even_if_the_player_quits_or_closes_it(bool quitsDuringTurn)
    {
        var game = GameHarness.InMenu();
        var dialog = Open(game);
        int before = Wealth(game);
        game.Tap(dialog.SpinButton);
        // The slot is settled at the tap, so the prize can be worked out before the wheel stops
        // and before a restart discards this dialog.
        int slot = dialog.luckWheel.LastSlot;
        int expected = before + Worth(Hub.LuckyWheelFreeSaves[slot]);

        if (quitsDuringTurn)
        {
            game.Advance(2);
            // Killed two seconds into the turn; the owed prize has to be paid after the next
            // start.
            game.RestartAfterKill();
            game.Run(Stagehand.EnterQuietMenu());
        }
        else
        {
            game.AdvanceUntil(() => game.Dialogs.Contains(Dialogs.PopupClaimReward), TurnLimit);
            game.Advance(1.5f);
            // Closes the prize without claiming it, which must still pay it, and the restart must
            // not pay it again.
            game.Tap(game.Find<PopupClaimReward>().objClose);
            game.Restart();
            game.Run(Stagehand.EnterQuietMenu());
        }

        game.Advance(2);
        Assert.Equal(expected, Wealth(game));
        Assert.False(WheelPrize.IsOwed);
    }

    /// <summary>Everything a slot can pay, added up.</summary>
    private static int Wealth(GameHarness game) =>
        game.Player.gem + game.Player.coin + game.Player.energy + game.Player.boosters.Sum();

    /// <summary>
    /// Adds the same kinds as Wealth, so that the difference in wealth equals the row's worth
    /// whichever prize came up.
    /// </summary>
    private static int Worth(ManagerDataGame.LuckyWheelSave row) =>
        row.gem + row.gold + row.energy + row.booster8 + row.booster1 + row.booster2 + row.booster3 + row.booster4;

    private static PopupLuckyWheel Open(GameHarness game)
    {
        PopupManager.Instance.Open(Dialogs.PopupLuckyWheel);
        return game.AwaitDialog<PopupLuckyWheel>();
    }

    private static void TurnAndClaim(GameHarness game, PopupLuckyWheel dialog)
    {
        game.Tap(dialog.SpinButton);
        FinishTurn(game, dialog);
    }

    /// <summary>
    /// Waits out the turn, claims its prize and gives the payment a second to arrive, so the caller
    /// can read the new balance or turn again.
    /// </summary>
    private static void FinishTurn(GameHarness game, PopupLuckyWheel dialog)
    {
        game.AdvanceUntil(() => !dialog.luckWheel.IsSpining, TurnLimit);
        game.Tap(game.AwaitDialog<PopupClaimReward>().ButtonClaim);
        game.Advance(1);
    }
}
