namespace PanneryGame.UI;

/// <summary>
/// A single clock that reads the device's time at its start and after each return from the background, and in between
/// advances by real time, whatever the time scale or the device's clock do.
/// </summary>
public abstract class DailyTimeCore<T> : Component
    where T : DailyTimeCore<T>, new()
{
    private static T? instance;

    private double realTimeOfNow;

    /// <summary>The running clock; one is made, and kept across scenes, if there is none.</summary>
    public static T Instance => instance is { IsAlive: true }
        ? instance
        : instance = Scenes.Find<T>() ?? Scenes.Add(new T { isSingleton = true });

    /// <summary>The clock outlives the scene that it was made in.</summary>
    public bool isSingleton { get; init; } = true;

    /// <summary>The local date and time.</summary>
    public DateTime now { get; private set; }

    public bool isInitialized { get; private set; }

    public virtual void Initialize()
    {
        Refesh();
        isInitialized = true;
    }

    /// <summary>Sets the clock from the device's.</summary>
    public void Refesh() => (now, realTimeOfNow) = (WallClock.Now, GameTime.RealNow);

    /// <summary>Adds all real time since the last tick, frames spent under an advertisement included.</summary>
    public virtual void Tick()
    {
        if (isInitialized)
        {
            now += TimeSpan.FromTicks((long)Math.Round((GameTime.RealNow - realTimeOfNow) * TimeSpan.TicksPerSecond));
            realTimeOfNow = GameTime.RealNow;
        }
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true } && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (isSingleton)
        {
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            Refesh();
        }
    }
}
