namespace Hearthlow.Engine;

/// <summary>A node, or a component standing for its node, so that either can be placed, nested and animated.</summary>
public interface INodeHolder
{
    Node Node { get; }
}

/// <summary>Makes a new, fully wired copy of something that is not yet in a scene.</summary>
public delegate T Template<out T>()
    where T : INodeHolder;

/// <summary>A component that gives its node a size and pivot for as long as none is set.</summary>
internal interface INaturalSize
{
    Vector2 NaturalSize { get; }

    Vector2 NaturalPivot { get; }
}
