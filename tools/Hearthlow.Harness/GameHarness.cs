using System.Diagnostics;

namespace Hearthlow.Harness;

/// <summary>
/// The real game without a window. It boots the true scenes from a save, a seed and a date, steps time, and taps
/// through the real hit test. An exception, or a missing picture, sound or text, is thrown at the caller. One harness
/// runs at a time; making another ends the last.
/// </summary>
public sealed partial class GameHarness
{
    public const float FrameStep = 1 / 60f;

    private readonly List<string> soundsPlayed = [];
    private readonly WorldSetup setup;

    /// <summary>Starts the app as a player would, in its first scene.</summary>
    /// <param name="setup">Its save, seed and language are used. The language defaults to English.</param>
    /// <param name="now">The local date and time; a Wednesday morning unless given.</param>
    public GameHarness(GameOptions? options = null, WorldSetup? setup = null, DateTime? now = null)
        : this(options, setup, now, steps: true)
    {
    }

    private GameHarness(GameOptions? options, WorldSetup? setup, DateTime? now, bool steps)
    {
        Clock = new SettableClock(now ?? new DateTime(2026, 3, 11, 10, 0, 0));
        this.setup = (setup ?? new WorldSetup { Seed = 1, Language = "en" }) with { WallClock = Clock };
        Boot(options ?? new GameOptions(), steps);
    }

    public GameApp App { get; private set; } = null!;

    public World World => App.World;

    /// <summary>The wall clock. It moves with the frames, and can be set.</summary>
    public SettableClock Clock { get; }

    /// <summary>What has been committed so far.</summary>
    public IReadOnlyDictionary<string, object> Saved => setup.Save.ReadAll();

    /// <summary>The live player record.</summary>
    public ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>Every effect heard since the app started, in order.</summary>
    public IReadOnlyList<string> SoundsPlayed => soundsPlayed;

    /// <summary>The app made and not stepped yet, in the first scene: its first frames are the caller's to step.</summary>
    public static GameHarness Starting() => new(null, null, null, steps: false);

    /// <summary>Starts at a showcase, once it has come to rest.</summary>
    public static GameHarness Open(string showcase) => new(new GameOptions { Open = showcase });

    /// <summary>Starts in the main menu of a player who has reached a level, with no automatic dialogs.</summary>
    /// <param name="prepare">Changes the sample save before the menu loads.</param>
    public static GameHarness InMenu(int level = Showcase.SeasonedLevel, Action? prepare = null, DateTime? now = null)
    {
        var game = new GameHarness(now: now);
        SampleSave.Reach(level);
        prepare?.Invoke();
        game.Run(Stagehand.EnterQuietMenu());
        return game;
    }

    /// <summary>
    /// When set, each frame also makes its draw list, and this hears what the two cost together (the time, and the
    /// bytes allocated on this thread) and gets the list to show.
    /// </summary>
    public Action<FrameCost>? FrameCost { get; set; }

    /// <summary>The frames stepped since this harness was made, across restarts.</summary>
    public long Frames { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames++;
            Clock.Now += TimeSpan.FromSeconds(FrameStep);
            if (FrameCost is { } hear)
            {
                var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                World.Step(FrameStep);
                var drawn = World.Draw();
                hear(new FrameCost(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes, drawn));
            }
            else
            {
                World.Step(FrameStep);
            }

            for (var shot = 0; shot < World.Sounds.Shots.Count; shot++)
            {
                soundsPlayed.Add(World.Sounds.Shots[shot].Sound);
            }

            if (World.Faults.Count > 0)
            {
                throw new HarnessException(string.Join("; ", World.Faults));
            }
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Advance(float seconds) => Step((int)MathF.Round(seconds / FrameStep));

    /// <summary>Steps until the condition holds, and throws if it does not within the limit.</summary>
    public void AdvanceUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameStep)
        {
            if (waited > limit)
            {
                throw new HarnessException($"After {limit} s, still not: {what}. {Situation}");
            }

            Step();
        }
    }

    /// <summary>Plays a routine, such as a step of a showcase, to its end.</summary>
    public void Run(IEnumerator<Wait> steps, float limit = 300)
    {
        var runner = new ScriptRunner();
        runner.Node.StaysAwake = true;
        runner.Node.KeepAcrossScenes();
        var routine = runner.Run(steps);
        AdvanceUntil(() => !routine.IsRunning, limit);
        runner.Node.Destroy();
    }

    /// <summary>Sends the app to the background and brings it back after a while.</summary>
    public void GoAway(TimeSpan absence)
    {
        World.SetFocus(false);
        Clock.Now += absence;
        World.SetFocus(true);
        Step();
    }

    /// <summary>Quits, and starts again at the title on the same save.</summary>
    public void Restart(TimeSpan absence = default)
    {
        World.Quit();
        RestartAfterKill(absence);
    }

    /// <summary>Starts again at the title with what had been committed, as after a crash.</summary>
    public void RestartAfterKill(TimeSpan absence = default)
    {
        Clock.Now += absence;
        Boot(GameApp.Options with { Level = null, Season = PLAYMODE.NormalMode, Open = null }, steps: true);
    }

    private static string Situation =>
        $"Scene \"{Scenes.ActiveName}\", time scale {GameTime.Scale}, "
        + $"dialogs [{string.Join(", ", PopupManager.Instance.PopupIdStack)}].";

    private void Boot(GameOptions options, bool steps)
    {
        StaticState.Reset();
        soundsPlayed.Clear();
        App = new GameApp(options, setup);
        if (!steps)
        {
            return;
        }

        Step();
        AdvanceUntil(() => App.IsStaged, limit: 300);

        // The run's managers come in the frame after the title's first: they have had a frame of their own.
        Step();
    }

    private sealed class ScriptRunner : Component;
}

/// <summary>What a frame's logic and draw list took, and the list.</summary>
public readonly record struct FrameCost(TimeSpan Time, long Bytes, DrawList Drawn);

/// <summary>The game did not do what a test or tool relied on.</summary>
public sealed class HarnessException(string message) : Exception(message);
