namespace Hearthlow.Engine;

/// <summary>
/// A behaviour on a node. Its life, in order:
/// <list type="number">
/// <item><see cref="Build"/> when it is put on its node, which is not yet in a scene as a rule: make the view.</item>
/// <item><see cref="OnCreate"/> once, when the node is first active in a scene and all around it is wired.</item>
/// <item><see cref="OnEnable"/> right after, and whenever it runs again after an <see cref="OnDisable"/>.</item>
/// <item><see cref="OnStart"/> once, later in the frame, so that whoever made it can set fields in between.</item>
/// <item><see cref="OnTick"/>, <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> while it runs.</item>
/// <item><see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end of the frame that destroys it.</item>
/// </list>
/// A component that is used before it was put on a node makes a node of its own.
/// </summary>
public abstract class Component : INodeHolder
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? new Node().Add(this).node!;

    /// <summary>The component's own switch. Switching it off ends its updates, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Components that wait for their start together start by this number, then in tree order.</summary>
    public int StartOrder { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines and delayed calls remember these counts, and are over when they have moved on.</summary>
    internal int RoutineEra { get; private set; }

    internal int CallEra { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait, then on from frame to frame until it ends or the node goes inactive.
    /// On an inactive node nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Run(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls an action after some game time, even if the node is inactive by then, unless it is destroyed.</summary>
    public DelayedCall After(float seconds, Action action) => World.Current.Scheduler.After(this, seconds, action);

    public void CancelDelayedCalls() => CallEra++;

    /// <summary>Takes just this component off its node at the end of the frame.</summary>
    public void Destroy() => World.Current.Scheduler.DestroyLater(this);

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        }

        node = owner;
        if (this is INaturalSize natural)
        {
            owner.Natural ??= natural;
        }

        Build();
    }

    internal void Create()
    {
        if (!isCreated && IsAlive && Node.ActiveInTree)
        {
            isCreated = true;
            World.Current.Scheduler.Register(this);
            OnCreate();
        }
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && IsAlive && Enabled && Node.ActiveInTree;
        if (shouldRun && !IsRunning && !Node.IsDoomed)
        {
            IsRunning = true;
            if (!HasStarted)
            {
                World.Current.Scheduler.StartLater(this);
            }

            OnEnable();
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            OnDisable();
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        Enabled = false;
        if (isCreated)
        {
            OnDestroy();
        }

        IsAlive = false;
    }

    internal void Tick() => OnTick();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyFocus(bool focused)
    {
        OnFocusChanged(focused);
        OnPauseChanged(!focused);
    }

    internal void NotifyQuit() => OnQuit();

    protected virtual void Build() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs for every 0.02 s of game time.</summary>
    protected virtual void OnTick() { }

    /// <summary>Runs every frame, at any time scale.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The app goes to the background (true) or comes back; follows <see cref="OnFocusChanged"/>.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }
}
