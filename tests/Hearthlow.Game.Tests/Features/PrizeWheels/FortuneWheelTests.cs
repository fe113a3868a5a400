/*
 * Tests the fortune wheel's engine and its buttons: where a turn aims, where it stops and what can
 * be tapped meanwhile. The wheel has eight slots of 45 degrees, and slot n is centred on n times
 * 45. An aim may stray a fifth of a slot, 9 degrees, to either side, so the bounds in these tests
 * are built from those two numbers.
 */
namespace Hearthlow.Game.Tests.Features;

public sealed class FortuneWheelTests
{
    [Theory]
    [InlineData(0, -9, 9, false)]
    [InlineData(2, 81, 99, false)]
    [InlineData(4, 171, 189, true)]
    public void A_turn_aims_between_thirty_and_seventy_percent_across_its_slot(int index, float low, float high, bool wraps)
    {
        var game = GameHarness.InMenu();
        var panel = PrizeWheelShowcases.ShowFortuneWheel();
        game.Step();
        SpinEngine engine = panel.Engine;
        var beyond = new List<float>();
        for (int i = 0; i < 100; i++)
        {
            // Every turn starts from the same angle, so only the aim within the slot differs among
            // the hundred.
            engine.Wheel.Rotation = 0;
            engine.spinIndex(index);
            beyond.Add(engine.Distance - engine.totalDistance);
            // The turn must be over before the next one is asked for, as a running wheel turns the
            // request down.
            game.Advance(engine.duration + 0.1f);
        }

        // Past a half turn the aim wraps round to the other way.
        Assert.All(beyond, angle => Assert.InRange(angle, -180, 180));
        // Slot 4 spans 171 to 189 degrees, and an aim of 185 is reported as -175; adding 360
        // brings it back into the span. The slots nearer to zero never need this.
        Assert.All(beyond, angle => Assert.InRange(angle < low ? angle + 360 : angle, low - 0.01f, high + 0.01f));
        Assert.Equal(wraps, beyond.Any(angle => angle < low));
    }

    [Fact]
    public void A_turn_comes_to_rest_on_its_slot_and_a_second_one_meanwhile_changes_nothing()
    {
        var game = GameHarness.InMenu();
        var panel = PrizeWheelShowcases.ShowFortuneWheel();
        game.Step();
        SpinEngine engine = panel.Engine;

        float duration = engine.spinIndex(3);
        game.Advance(1);
        // A refused request returns 0 and leaves the running turn's duration alone.
        Assert.Equal(0, engine.spinIndex(6));
        Assert.Equal(duration, engine.duration);
        game.Advance(duration);

        // The remainder keeps the sign of the rotation, so -90 is lifted to 270. Slot 3 then has
        // to rest between 126 and 144.
        float rest = ((engine.Wheel.Rotation % 360) + 360) % 360;
        Assert.InRange(rest, (3 - 0.2f) * 45, (3 + 0.2f) * 45);
    }

    [Fact]
    public void The_buttons_start_one_turn_and_then_stand_aside()
    {
        var game = GameHarness.InMenu();
        var panel = PrizeWheelShowcases.ShowFortuneWheel();
        game.Step();
        SpinRewardController buttons = panel._SpinReward;
        Assert.True(game.CanTap(buttons.freeSpinButton));
        Assert.False(buttons.goldSpinButton.Node.ActiveInTree);
        int gems = game.Player.gem;

        game.Tap(buttons.freeSpinButton);
        Assert.True(panel.isSpining);
        Assert.False(buttons.videoSpinButton.Node.ActiveInTree);
        game.Advance(panel.Engine.duration + 0.5f);

        Assert.InRange(panel.LastReward, 0, 7);
        // The first turn is free, so the gems stay as they were.
        Assert.Equal(gems, game.Player.gem);
        Assert.False(buttons.freeSpinButton.Node.ActiveInTree || buttons.videoSpinButton.Node.ActiveInTree);
    }
}
