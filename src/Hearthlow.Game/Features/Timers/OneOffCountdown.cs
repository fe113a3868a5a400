namespace PanneryGame;

/// <summary>A timer that a feature starts by setting its run flag, and that clears the flag after one period.</summary>
public abstract class OneOffCountdown<T>(string name, TimeSpan period, string runFlag) : Countdown<T>(name, period)
    where T : OneOffCountdown<T>
{
    public override bool IsFullTime() => Prefs.GetInt(runFlag) == 0;

    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetInt(runFlag, 0);
    }
}
