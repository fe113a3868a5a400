namespace Hearthlow.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Fills the scene's root, which joins the world afterwards, all at once.</param>
/// <param name="Art">Prefixes of the sheets to get ready while the scene loads in the background.</param>
public sealed record SceneDefinition(string Name, Action<Node> Build, params string[] Art);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, Task preparation) => (Scene, Preparation) = (scene, preparation);

    /// <summary>The scene replaces the current one at the first frame at which this is set and it is ready.</summary>
    public bool AllowActivation { get; set; }

    public bool IsReady => Preparation.IsCompleted;

    /// <summary>The frames it has waited, before its activation was allowed.</summary>
    internal int FramesWaited { get; set; }

    /// <summary>Its root, once built ahead while it waits.</summary>
    internal BuiltScene? Built { get; set; }

    internal SceneDefinition Scene { get; }

    private Task Preparation { get; }
}

/// <summary>A scene's root, built but not yet come to life, with what comes in with it.</summary>
internal sealed record BuiltScene(Node Root, int ActiveIndex, PoolShelf Pools);
