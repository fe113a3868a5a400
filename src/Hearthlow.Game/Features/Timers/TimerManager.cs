namespace PanneryGame;

/// <summary>Measures how long the player has been without free slot-machine tickets.</summary>
public sealed class TimerManager : Component
{
    private static TimerManager? instance;

    public static TimerManager Instance => instance!;

    /// <summary>Seconds of game time.</summary>
    public double timeSpin { get; set; }

    /// <summary>The seconds between free tickets that this measure is meant for.</summary>
    public float intervalTime { get; set; } = 300;

    protected override void OnCreate() => Persistent.Claim(this, ref instance);

    protected override void OnUpdate()
    {
        if (ManagerDataGame.Instance.PlayerData.freeSpin <= 0)
        {
            timeSpin += GameTime.Delta;
        }
    }
}
