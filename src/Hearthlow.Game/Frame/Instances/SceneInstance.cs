namespace PanneryGame;

/// <summary>
/// A component that its scene holds once, which other parts of the scene reach through <see cref="Instance"/>: null
/// until it is made, and again once its scene is gone.
/// </summary>
public abstract class SceneInstance<T> : Component
    where T : SceneInstance<T>
{
    public static T? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    protected override void OnCreate() => Instance = (T)this;
}
