using Microsoft.Extensions.Logging;

namespace Hearthlow.Engine;

/// <summary>
/// One run of a game: its tree, clocks, input and preferences. A host feeds <see cref="Input"/>, calls
/// <see cref="Step"/>, and presents <see cref="Draw"/> and <see cref="Sounds"/>. Game code reaches the world that was
/// made last through <see cref="GameTime"/>, <see cref="Engine.Scenes"/>, <see cref="Prefs"/> and their like.
/// </summary>
public sealed class World
{
    private readonly DrawList drawList = new();
    private readonly HashSet<string> contentFaults = [];
    private bool isBroken;
    private bool isQuitAsked;

    public World(WorldSetup setup)
    {
        Running = this;
        Setup = setup;
        Random = new Random(setup.Seed);
        CosmeticRandom = new Random(setup.Seed);
        Preferences = new PreferenceStore(setup.Save, setup.Log, setup.WallClock);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneDirector(Root, setup);
        Scenes.Loaded += _ => Scheduler.SceneReplaced();
        Scenes.Loaded += _ => Preferences.KeepCopySoon();
    }

    public static World Current => Running ?? throw new InvalidOperationException("No world has been made yet.");

    public WorldSetup Setup { get; }

    /// <summary>The parent of the scene and of the nodes kept across scenes.</summary>
    public Node Root { get; } = Node.NewRoot();

    public SceneDirector Scenes { get; }

    public InputQueue Input { get; } = new();

    public SoundList Sounds { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    public PreferenceStore Preferences { get; }

    /// <summary>The missing pictures, sounds and texts met so far.</summary>
    public IReadOnlyCollection<string> Faults => contentFaults;

    public bool IsFocused { get; private set; } = true;

    /// <summary>Set when the game is to end; the host then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>
    /// Raised at the end of a frame in which the player asked to end the game while progress could not be saved: the
    /// game plays on, and should ask whether to try again or to end and lose what is not saved.
    /// </summary>
    public event Action? QuitHeldBack;

    /// <summary>
    /// While this node is active, it alone runs, in real time: all other updates, routines, tweens and loops are
    /// suspended. For a sheet that covers the game as another app would.
    /// </summary>
    public Node? Foreground
    {
        get => field is { ActiveInTree: true } ? field : null;
        set;
    }

    internal static World? Running { get; private set; }

    internal FrameClock Clock { get; } = new();

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    /// <summary>
    /// Runs one frame, unless the app is in the background. If the frame throws, none of its writes are ever saved.
    /// </summary>
    public void Step(float seconds)
    {
        Sounds.BeginFrame();
        if (IsFocused && !isBroken)
        {
            isBroken = true;
            RunFrame(seconds);
            isBroken = false;
            Preferences.CommitIfDue(Clock.RealNow);
        }

        // Asked in the background too, as by the system; the question then waits for the game to come back.
        if (isQuitAsked)
        {
            isQuitAsked = false;
            DecideOnQuit();
        }

        Sounds.LoopsHeld = !IsFocused || Foreground is not null;
    }

    /// <summary>
    /// The player, or the system on the player's behalf, asks to end the game. Once this frame's writes are in, it ends,
    /// unless they and those before could not be saved: then it tries them once more and, failing that, plays on and
    /// raises <see cref="QuitHeldBack"/>.
    /// </summary>
    public void AskToQuit() => isQuitAsked = true;

    public DrawList Draw()
    {
        Painter.Paint(Root, drawList);
        return drawList;
    }

    /// <summary>Sends the app to the background, where it stands still, or brings it back.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        Sounds.LoopsHeld = !focused;
        if (!focused)
        {
            Input.Drop();
            Preferences.KeepCopySoon();
        }

        NotifyAndCommit(component => component.NotifyFocus(focused));
    }

    /// <summary>Tells the game that it ends, and saves for the last time.</summary>
    public void Quit()
    {
        Preferences.KeepCopySoon();
        NotifyAndCommit(component => component.NotifyQuit());
        isBroken = true;
        if (Preferences.HoldsUnsaved)
        {
            Setup.Log.LogError("The game ends with its progress since {Time:HH:mm} not saved", Preferences.UnsavedSince);
        }
    }

    internal bool IsAwake(Node node) =>
        Foreground is not { } foreground || node.StaysAwake || node.IsWithin(foreground);

    internal void ReportContentFault(string fault)
    {
        if (contentFaults.Add(fault))
        {
            Setup.Log.LogWarning("{Fault}", fault);
        }
    }

    private void RunFrame(float seconds)
    {
        Clock.Frame++;
        Scenes.SwapIfDue();
        Scheduler.RunStarts();
        Input.Deliver();
        Dispatcher.Advance(seconds);
        Clock.Advance(seconds, gameStandsStill: Foreground is not null);
        Scheduler.RunStarts();
        while (Clock.TakeTick())
        {
            Scheduler.RunTick();
            Scheduler.RunStarts();
        }

        Scheduler.RunUpdates();
        Scheduler.RunRoutinesAndCalls();
        Tweens.Advance();

        // What was made during this frame starts before it is first drawn.
        Scheduler.RunStarts();
        Scheduler.RunLateUpdates();
        Scheduler.RunDestruction();
    }

    private void NotifyAndCommit(Action<Component> notice)
    {
        if (!isBroken)
        {
            isBroken = true;
            Scheduler.Notify(notice);
            isBroken = false;
            Preferences.Commit();
        }
    }

    private void DecideOnQuit()
    {
        if (!Preferences.HoldsUnsaved || Preferences.Commit())
        {
            WantsToQuit = true;
        }
        else
        {
            Setup.Log.LogWarning("Quitting waits: progress since {Time:HH:mm} is not saved", Preferences.UnsavedSince);
            QuitHeldBack?.Invoke();
        }
    }
}
