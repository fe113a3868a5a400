/*
 * Tests how routines, delayed calls and tweens behave when nodes are hidden or destroyed, when
 * time is scaled or suspended, and when one animation replaces another. Callbacks write words to
 * the diary, Advance moves time on by seconds and Step by frames, and the words are then compared
 * in order. ReadDiary also empties the diary, so a later check sees only what came after it.
 */
namespace Hearthlow.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly Blank owner;

    public TimeTests() => owner = Scenes.Add(new Blank());

    [Fact]
    public void Going_inactive_ends_routines_for_good_but_not_delayed_calls_or_tweens()
    {
        // The routine and the call are due at 1 s and the tween at 1.5 s. The test advances 2.5 s
        // in all, so a missing word means cancelled, not late.
        owner.Run(NoteAfter(Wait.Seconds(1), "routine"));
        owner.After(1, Note("call"));
        owner.MoveTo(10, 0, 1.5f).Then(Note("tween"));
        owner.Hide();
        owner.Run(NoteAfter(Wait.NextFrame, "begun while hidden"));
        Advance(0.5f);
        owner.Show().Hide();
        Advance(2);
        Assert.Equal("call tween", ReadDiary());

        owner.After(1, Note("call"));
        owner.MoveTo(0, 0, 1).Then(Note("tween"));
        // Unlike hiding, destroying also drops the call and the tween, both due within the 2 s
        // that follow.
        owner.Node.Destroy();
        Advance(2);
        Assert.Empty(Diary);
    }

    [Fact]
    public void A_routine_runs_at_once_and_finishes_the_step_in_which_it_hides_its_node()
    {
        owner.Run(Steps());
        Assert.Equal("first inner", ReadDiary());
        Advance(1);
        Assert.Equal("hidden", ReadDiary());

        IEnumerator<Wait> Steps()
        {
            Diary.Add("first");
            yield return Wait.For(Inner());
            // Hiding ends the routine, but its code still runs on to the next yield. Showing the
            // node again does not revive it, so "never" is not reached.
            owner.Hide().Show();
            Diary.Add("hidden");
            yield return Wait.NextFrame;
            Diary.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            Diary.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void At_time_scale_0_only_game_time_stands_still()
    {
        GameTime.Scale = 0;
        owner.Run(NoteAfter(Wait.Seconds(0.1f), "seconds"));
        owner.Run(NoteAfter(Wait.Tick, "tick"));
        owner.After(0.2f, Note("call"));
        owner.FadeTo(0, 0.3f).Then(Note("tween"));
        // A wait of no seconds ends even while the game clock stands, though not before the first
        // step, as the empty diary below shows.
        owner.Run(NoteAfter(Wait.Seconds(0), "zero"));
        owner.Run(NoteAfter(Wait.Until(() => GameTime.RealNow > 0.1), "until"));
        owner.Run(NoteAfter(Wait.RealSeconds(0.2f), "real"));
        owner.ScaleTo(2, 0.3f).InRealTime().Then(Note("real-tween"));
        MainThread.PostAfter(0.4f, Note("posted"));
        Assert.Empty(Diary);

        Advance(1);
        // The order follows the real clock: just past 0.1 s, then 0.2, 0.3 and 0.4 s.
        Assert.Equal("zero until real real-tween posted", ReadDiary());
        GameTime.Scale = 1;
        Advance(1);
        Assert.Equal("tick seconds call tween", ReadDiary());
    }

    [Fact]
    public void A_foreground_node_suspends_all_else_in_both_times()
    {
        var sheet = Scenes.Add(new Blank());
        World.Foreground = sheet.Node;
        owner.Run(NoteAfter(Wait.RealSeconds(0.2f), "game"));
        sheet.Run(NoteAfter(Wait.RealSeconds(0.5f), "sheet"));
        Advance(1);
        Assert.Equal(("sheet", 0d), (ReadDiary(), GameTime.Now));

        sheet.Hide();
        // The 0.3 s leave room for the whole 0.2 s wait, which did not end during the suspended
        // second.
        Advance(0.3f);
        Assert.Equal("game", ReadDiary());
    }

    [Fact]
    public void A_newer_tween_takes_over_the_value_but_the_older_still_ends_once()
    {
        owner.MoveTo(100, 0, 1).Then(Note("older"));
        Advance(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            owner.MoveTo(0, 0, 0.4f).Then(() => Diary.Add("reissued"));
            Step();
        }

        Advance(1);
        Assert.Equal(Vector2.Zero, owner.Node.Position);
        Assert.Single(Diary, "older");
        // Ten moves were started, but at most two may report an end, so reissuing a move in each
        // frame does not pile up callbacks.
        Assert.InRange(Diary.Count(entry => entry == "reissued"), 1, 2);
    }

    [Fact]
    public void Punches_in_quick_succession_leave_the_scale_as_it_was()
    {
        owner.Scaled(0.8f);
        for (var i = 0; i < 5; i++)
        {
            owner.Punch(0.3f, 0.4f);
            Step(3);
        }

        // Proves that a punch is still under way; without this, a Punch that did nothing would
        // pass the exact comparison below.
        Assert.NotEqual(0.8f, owner.Node.Scale.X);
        Advance(1);
        Assert.Equal(0.8f, owner.Node.Scale.X);
    }

    [Fact]
    public void Every_ease_starts_at_0_and_moves_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.Apply(0), 0.001);
            // Neighbouring samples lie 0.002 apart and may differ by 0.04, which allows steep
            // eases but no jump.
            Assert.All(Enumerable.Range(1, 500), i => Assert.Equal(ease.Apply((i - 1) / 500f), ease.Apply(i / 500f), 0.04));
        });
    }

    [Fact]
    public void A_figure_returns_to_rest_what_its_next_clip_does_not_move()
    {
        var figure = new Figure(
            new Clip("Wave", 1).Turn("arm", (0, 0), (1, 90)),
            new Clip("Hop", 1).MoveY("arm", (0, 0), (1, 20)));
        var arm = figure.Joint("arm", new Node().At(5, 5).Rotated(10));
        Scenes.Add(figure.With(arm)).Play("Wave", loop: false);
        Advance(2);
        // Clip keys are added to the rest pose: 10 + 90 gives 100 here, and 5 + 20 gives 25 after
        // the hop, when the rotation is back at 10.
        Assert.Equal((100f, 5f), (arm.Rotation, arm.Y));

        figure.Play("Hop", loop: false);
        Advance(2);
        Assert.Equal((10f, 25f), (arm.Rotation, arm.Y));
    }
}
