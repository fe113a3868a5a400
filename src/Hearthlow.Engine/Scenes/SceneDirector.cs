namespace Hearthlow.Engine;

/// <summary>Holds the current scene and the nodes kept beside it, and swaps scenes between frames.</summary>
public sealed class SceneDirector
{
    /// <summary>
    /// How far into a scene that waits for the next, as the loading screen does, the scene before it is collected:
    /// past the frames in which the waiting scene comes in.
    /// </summary>
    private const int FramesBeforeCollecting = 10;

    /// <summary>Whether the whole heap has been collected behind a loading screen: the heap is the process's.</summary>
    private static bool hasCollectedAll;

    private readonly Node world;
    private readonly WorldSetup setup;
    private SceneLoad? pending;

    internal SceneDirector(Node world, WorldSetup setup)
    {
        (this.world, this.setup) = (world, setup);
        Root = world.Adopt(new Node());
        Kept = world.Adopt(new Node("Kept"));
        Pools = new PoolShelf(Root);
    }

    /// <summary>Raised with a new scene's name after its creates and before its starts.</summary>
    public event Action<string>? Loaded;

    public Node Root { get; private set; }

    public string ActiveName => Root.Name;

    /// <summary>The current scene's position in the list of scenes.</summary>
    public int ActiveIndex { get; private set; } = -1;

    internal Node Kept { get; }

    internal PoolShelf Pools { get; private set; }

    internal void Load(SceneDefinition scene) =>
        Replace(new SceneLoad(scene, Task.CompletedTask) { AllowActivation = true });

    internal SceneLoad LoadInBackground(SceneDefinition scene) =>
        Replace(new SceneLoad(scene, setup.PrepareArt(scene.Art)));

    internal SceneDefinition Named(string name) =>
        setup.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal void SwapIfDue()
    {
        if (pending is { AllowActivation: false } waiting)
        {
            waiting.FramesWaited++;
            if (waiting.FramesWaited == FramesBeforeCollecting)
            {
                CollectWhatIsLeft();
            }
            else if (waiting is { FramesWaited: > FramesBeforeCollecting, IsReady: true, Built: null })
            {
                // Built behind the scene that waits, and only brought to life when it comes in.
                waiting.Built = BuildAside(waiting.Scene);
            }
        }

        if (pending is not { AllowActivation: true, IsReady: true } load)
        {
            return;
        }

        pending = null;
        Root.DestroyNow();
        (Root, ActiveIndex, Pools) = load.Built ?? BuildAside(load.Scene);
        Root.Active = true;
        Loaded?.Invoke(load.Scene.Name);
    }

    private SceneLoad Replace(SceneLoad load)
    {
        pending?.Built?.Root.DestroyNow();
        return pending = load;
    }

    /// <summary>
    /// Builds a scene's root, inactive, beside the current one. While it builds, it counts as the current scene, as
    /// it will once it comes in, so that what it builds finds its own root, index and pools.
    /// </summary>
    private BuiltScene BuildAside(SceneDefinition scene)
    {
        var current = (Root, ActiveIndex, Pools);
        var root = new Node(scene.Name) { Active = false };
        (Root, ActiveIndex, Pools) = (root, setup.Scenes.ToList().IndexOf(scene), new PoolShelf(root));
        try
        {
            world.Adopt(root).SiblingIndex = 0;
            scene.Build(root);
            return new BuiltScene(Root, ActiveIndex, Pools);
        }
        finally
        {
            (Root, ActiveIndex, Pools) = current;
        }
    }

    /// <summary>
    /// Collects the young garbage while the loading screen shows, where a pause is cheap: what the scene before left
    /// is all garbage by then, and the next scene is not built yet. Left to itself, the collector would run some
    /// frames into the next scene and copy all that it has just built, which took 8 to 15 ms of one frame. The first
    /// time, the whole heap is collected, with what the start made that lasts: that would come due in a later one.
    /// </summary>
    private static void CollectWhatIsLeft()
    {
        if (hasCollectedAll)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        }
        else
        {
            hasCollectedAll = true;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
    }
}
