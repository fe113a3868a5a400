/*
 * Tests the order in which nodes are created, enabled, started, updated, disabled and destroyed,
 * and how scene loads, pools and loss of focus affect it. Probes write these events to the diary
 * as name.event, so the expected strings state the order exactly. Setup noise is thrown away by
 * calling ReadDiary before the part under test. Two tests replace World with one that has its own
 * scene list, which must happen before they use Scenes.
 */
namespace Hearthlow.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_template_comes_to_life_whole_and_starts_before_its_first_update()
    {
        var hidden = NewProbe("hidden").Hide();
        var parent = NewProbe("parent").With(NewProbe("child"), hidden);
        parent.WhenUpdated = Note("update");
        Assert.Empty(Diary);

        Scenes.Add(parent);
        // Creation runs through the whole visible tree, parents first, before anything is enabled.
        // The hidden probe gets no event at all until it is first shown.
        Assert.Equal("parent.create child.create parent.enable child.enable", ReadDiary());
        Step();
        Assert.Equal("parent.start child.start update", ReadDiary());

        parent.WhenUpdated = null;
        // Shown and hidden within one frame, the probe is created and enabled at once but misses
        // its start. The start comes only after the next showing, which does not create it again.
        hidden.Show().Hide();
        Step();
        Assert.Equal("hidden.create hidden.enable hidden.disable", ReadDiary());
        hidden.Show();
        Step();
        Assert.Equal("hidden.enable hidden.start", ReadDiary());
    }

    [Fact]
    public void A_scene_load_ends_the_old_scene_then_creates_calls_hooks_and_starts_in_the_stated_order()
    {
        var kept = Scenes.Add(NewProbe("kept"));
        kept.Node.KeepAcrossScenes();
        var old = Scenes.Add(NewProbe("old"));
        Step();
        ReadDiary();

        var late = NewProbe("a");
        // A higher start order moves only the start: "a" is still created and enabled before "b"
        // but starts after it.
        late.StartOrder = 1;
        Scenes.Loaded += name => Diary.Add($"loaded:{name}");
        // An unusual scale, so that the last check can tell whether the load left it alone.
        GameTime.Scale = 0.5f;
        Scenes.Load(new SceneDefinition("next", root => root.With(late, NewProbe("b"))));
        Step();

        Assert.Equal("old.disable old.destroy a.create b.create a.enable b.enable loaded:next b.start a.start", ReadDiary());
        Assert.Equal((false, true, 0.5f), (old.IsAlive, kept.IsRunning, GameTime.Scale));
    }

    [Fact]
    public void A_background_load_waits_for_both_its_art_and_permission()
    {
        var art = new TaskCompletionSource();
        World = new World(new WorldSetup { Scenes = [new("a", _ => { }), new("b", _ => { })], PrepareArt = _ => art.Task });
        var load = Scenes.LoadInBackground("b");
        // Permission alone is not enough while the art task is open. The next part tests finished
        // art without permission, and the last one has both.
        load.AllowActivation = true;
        Step(3);
        Assert.Equal(-1, Scenes.ActiveIndex);

        load.AllowActivation = false;
        art.SetResult();
        Step(3);
        Assert.Equal(-1, Scenes.ActiveIndex);

        load.AllowActivation = true;
        Step();
        Assert.Equal(("b", 1), (Scenes.ActiveName, Scenes.ActiveIndex));
    }

    [Fact]
    public void A_background_load_is_built_while_the_scene_before_waits_and_comes_to_life_only_as_it_comes_in()
    {
        World = new World(new WorldSetup
        {
            Scenes =
            [
                new("waiting", root => root.With(NewProbe("w"))),
                new("next", root =>
                {
                    // While the builder runs, ActiveName already gives the scene being built,
                    // hence "built:next", although "waiting" is still the active scene once the
                    // step is over.
                    Diary.Add($"built:{Scenes.ActiveName}");
                    root.With(NewProbe("n"));
                }),
            ],
        });
        Scenes.Load("waiting");
        Step();
        ReadDiary();

        var load = Scenes.LoadInBackground("next");
        Step(30);
        Assert.Equal(("built:next", "waiting"), (ReadDiary(), Scenes.ActiveName));

        load.AllowActivation = true;
        Step();
        Assert.Equal("w.disable w.destroy n.create n.enable n.start", ReadDiary());
        // The root has two children while one scene is in. A scene built ahead adds a third, which
        // is how the checks below notice a leftover.
        Assert.Equal(("next", 1, 2), (Scenes.ActiveName, Scenes.ActiveIndex, World.Root.Children.Count));

        // A load that takes the place of one built ahead leaves nothing of it behind.
        Scenes.LoadInBackground("waiting");
        Step(30);
        Assert.Equal(3, World.Root.Children.Count);
        // Takes the place of the "waiting" scene built ahead, so the count must fall back from 3
        // to 2.
        Scenes.Load("next");
        Step();
        Assert.Equal(2, World.Root.Children.Count);
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame()
    {
        var child = NewProbe("child");
        var parent = Scenes.Add(new Node().With(child));
        Step();
        ReadDiary();

        child.WhenUpdated = () =>
        {
            // The child outlives this call although its parent is being destroyed. The second step
            // then adds no further "alive" line, because the child is gone by the end of the
            // first.
            parent.Destroy();
            Diary.Add($"alive:{child.IsAlive}");
        };
        Step(2);
        Assert.Equal("alive:True child.disable child.destroy", ReadDiary());
        Assert.False(child.Node.IsAlive);
    }

    [Fact]
    public void A_pooled_copy_is_detached_at_once_created_once_and_starts_its_next_life_without_tweens()
    {
        var holder = Scenes.Add(new Node());
        Template<Probe> plate = () => NewProbe("plate"), cup = () => NewProbe("cup");
        var first = Pools.Spawn("tray", plate, holder);
        Pools.Return(first);
        // A second return must not store the copy twice, or the two spawns of a plate from "tray"
        // further down would hand out the same object.
        Pools.Return(first);
        Assert.Empty(holder.Children);
        // Begun while the copy lies in the pool. If it lived on, the scale would reach 5 and
        // "stale" would be written in the copy's next life.
        first.ScaleTo(5, 1).Then(Note("stale"));

        // A copy is reused only when both the pool name and the template match: here the template
        // differs, in the next line the name.
        Assert.NotSame(first, Pools.Spawn("tray", cup, holder));
        Assert.NotSame(first, Pools.Spawn("grill", plate, holder));
        ReadDiary();
        Assert.Same(first, Pools.Spawn("tray", plate, holder));
        // Only the enabling is noted, since a reused copy is not created again.
        Assert.Equal("plate.enable", ReadDiary());
        Assert.NotSame(first, Pools.Spawn("tray", plate, holder));
        Advance(2);
        Assert.Equal(Vector2.One, first.Node.Scale);
        Assert.DoesNotContain("stale", Diary);

        Pools.Return(first);
        // The load destroys the copy waiting in the pool, so the spawn below must make a new one
        // and not hand out the dead one.
        Scenes.Load(new SceneDefinition("next", _ => { }));
        Step();
        Assert.False(first.IsAlive);
        Assert.True(Pools.Spawn("tray", plate).IsRunning);
    }

    [Fact]
    public void In_the_background_the_game_is_told_saves_and_stands_still()
    {
        var probe = Scenes.Add(NewProbe("p"));
        Step();
        ReadDiary();
        probe.WhenUpdated = Note("update");
        Scenes.Add(new HitArea { OnTap = Note("tap") }.Sized(100, 100));
        Prefs.SetInt("gold", 3);

        World.SetFocus(false);
        Step(5);
        // No "update" appears despite five steps, and the gold has reached the save without a
        // separate call to store it.
        Assert.Equal("p.focus:False p.pause:True", ReadDiary());
        Assert.Equal(3, Save.Values["gold"]);

        World.SetFocus(true);
        Tap(0, 0);
        // No step is made here, so the one update comes from the frame that Tap itself runs.
        Assert.Equal("p.focus:True p.pause:False tap update", ReadDiary());
    }
}
