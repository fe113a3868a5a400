namespace PanneryGame;

/// <summary>A component that exists once in its scene and dies with it. A second one is an error.</summary>
public abstract class SingletonObject<T> : Component
    where T : SingletonObject<T>
{
    private static T? current;

    public static T? instance => current is { IsAlive: true } ? current : null;

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Destroy();
            Log.Error("An instance of this singleton already exists.");
            return;
        }

        current = (T)this;
    }
}
