namespace PanneryGame;

/// <summary>A manager that exists once: the first copy lives on across scenes, and later copies remove themselves.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The kept manager; failing that, one found in the scene, or a new one.</summary>
    public static T Instance
    {
        get
        {
            if (instance is not { IsAlive: true })
            {
                instance = Scenes.Find<T>() ?? Scenes.Add(new T());
            }

            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true })
        {
            instance = (T)this;
            Node.KeepAcrossScenes();
            OnAwake();
        }
        else if (instance != this)
        {
            Node.Destroy();
            instance.OnAwake();
        }
    }

    /// <summary>Runs on the kept manager when it is created, and again whenever a scene brings a copy.</summary>
    protected virtual void OnAwake() { }
}
