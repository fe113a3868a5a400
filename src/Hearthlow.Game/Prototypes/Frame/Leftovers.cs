namespace PanneryGame.Prototypes;

// The parts of the older framework that were laid out and never given work. Its scene holds one of each component.

/// <summary>Was to follow which screen the older framework is in.</summary>
public sealed class StateManager;

/// <summary>Was to be the base of the models in <see cref="DbContext"/>.</summary>
public sealed class Model;

/// <summary>Was to hold the models of <see cref="DbContext"/>, which keeps them in a map of its own instead.</summary>
public sealed class ModelData;

/// <summary>Was to hand the mission icons to the older screens. Kept once, across scenes.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    public Sprite[] ListIconMission { get; init; } = [];
}

/// <summary>Was to start the older framework's first scene from a title with a start button.</summary>
public sealed class StartManager : Component
{
    public Node? Name { get; init; }

    public Node? ButtonStart { get; init; }

    /// <summary>The scene that the start button was to load.</summary>
    public SceneLoad? async { get; init; }
}

/// <summary>Was to list the restaurants of the older framework's map.</summary>
public sealed class RestaurantManager : Component
{
    public List<Node> ListRes { get; init; } = [];
}
