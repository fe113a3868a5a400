/*
 * Gives engine tests a World over an in-memory save, fixed frames to move it by, and a diary in
 * which events are noted as words. A test acts, steps the world and compares ReadDiary with one
 * string, so the order of events is checked along with the events themselves. World can be
 * replaced, and the helpers then drive the new one.
 */
namespace Hearthlow.Engine.Tests;

/// <summary>A fresh world with an empty scene, and a diary for what happens in it.</summary>
public abstract class EngineTest
{
    protected const float FrameStep = 0.02f;

    /// <summary>
    /// Property initializers run before the constructor's body, so Save already exists when the
    /// world is built on it.
    /// </summary>
    protected EngineTest() => World = new World(new WorldSetup { Save = Save });

    protected World World { get; set; }

    protected MemorySave Save { get; } = new();

    protected List<string> Diary { get; } = [];

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameStep);
        }
    }

    /// <summary>
    /// Rounds to whole frames, so that a quotient just under a whole number loses none: 5 seconds
    /// are 250 frames.
    /// </summary>
    protected void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameStep));

    /// <summary>
    /// Press and release both come before the one step, so the whole tap falls within a single
    /// frame.
    /// </summary>
    protected void Tap(float x, float y)
    {
        World.Input.Press(new Vector2(x, y));
        World.Input.Release(new Vector2(x, y));
        Step();
    }

    /// <summary>What was written since the last reading.</summary>
    protected string ReadDiary()
    {
        var entries = string.Join(" ", Diary);
        Diary.Clear();
        return entries;
    }

    protected Action Note(string entry) => () => Diary.Add(entry);

    protected Probe NewProbe(string name) => new(name, Diary);

    /// <summary>
    /// An iterator does nothing until it is run: the entry is written when it is resumed after the
    /// wait, not when this is called.
    /// </summary>
    protected IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Diary.Add(entry);
    }

    /// <summary>Writes its life cycle into the diary.</summary>
    protected sealed class Probe(string name, List<string> diary) : Component
    {
        /// <summary>
        /// Runs inside the frame's update, so a test can change things or throw in the middle of a
        /// frame.
        /// </summary>
        public Action? WhenUpdated { get; set; }

        protected override void OnCreate()
        {
            diary.Add($"{name}.create");
        }

        protected override void OnEnable() => diary.Add($"{name}.enable");

        protected override void OnStart() => diary.Add($"{name}.start");

        protected override void OnUpdate() => WhenUpdated?.Invoke();

        protected override void OnDisable() => diary.Add($"{name}.disable");

        protected override void OnDestroy() => diary.Add($"{name}.destroy");

        protected override void OnFocusChanged(bool focused) => diary.Add($"{name}.focus:{focused}");

        protected override void OnPauseChanged(bool paused) => diary.Add($"{name}.pause:{paused}");
    }

    protected sealed class Blank : Component;
}
