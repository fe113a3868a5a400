namespace PanneryGame;

/// <summary>Keeps its node, which carries the outside services' components, across scenes.</summary>
public sealed class PluginsDontDestroy : Component
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
