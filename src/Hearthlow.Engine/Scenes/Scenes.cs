namespace Hearthlow.Engine;

/// <summary>The current scene, and the way to the next.</summary>
public static class Scenes
{
    /// <inheritdoc cref="SceneDirector.Loaded"/>
    public static event Action<string> Loaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static Node Root => Director.Root;

    public static string ActiveName => Director.ActiveName;

    /// <inheritdoc cref="SceneDirector.ActiveIndex"/>
    public static int ActiveIndex => Director.ActiveIndex;

    private static SceneDirector Director => World.Current.Scenes;

    /// <summary>Replaces the current scene before the next frame.</summary>
    public static void Load(string name) => Director.Load(Director.Named(name));

    /// <summary>Loads a scene that is not in the list, such as a prototype's or a test's.</summary>
    public static void Load(SceneDefinition scene) => Director.Load(scene);

    /// <summary>Gets a scene ready while the current one runs on; it enters once its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => Director.LoadInBackground(Director.Named(name));

    /// <summary>Puts something into the current scene and returns it.</summary>
    public static T Add<T>(T holder)
        where T : INodeHolder => Root.Adopt(holder);

    /// <summary>The first such component on an active node, kept nodes included. Walks the whole tree.</summary>
    public static T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active node, kept nodes included. Walks the whole tree.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => World.Current.Root.GetAll<T>().Where(component => component.Node.ActiveInTree);

    public static Node? FindTagged(string tag) =>
        World.Current.Root.Subtree().Find(node => node.Tag == tag && node.ActiveInTree);
}
