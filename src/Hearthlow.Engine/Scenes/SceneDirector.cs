namespace Hearthlow.Engine;

/// <summary>Holds the current scene and the nodes kept beside it, and swaps scenes between frames.</summary>
public sealed class SceneDirector
{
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
        pending = new SceneLoad(scene, Task.CompletedTask) { AllowActivation = true };

    internal SceneLoad LoadInBackground(SceneDefinition scene) =>
        pending = new SceneLoad(scene, setup.PrepareArt(scene.Art));

    internal SceneDefinition Named(string name) =>
        setup.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    internal void SwapIfDue()
    {
        if (pending is not { AllowActivation: true, IsReady: true, Scene: var scene })
        {
            return;
        }

        pending = null;
        Root.DestroyNow();
        Root = new Node(scene.Name) { Active = false };
        ActiveIndex = setup.Scenes.ToList().IndexOf(scene);
        Pools = new PoolShelf(Root);
        world.Adopt(Root).SiblingIndex = 0;
        scene.Build(Root);
        Root.Active = true;
        Loaded?.Invoke(scene.Name);
    }
}
