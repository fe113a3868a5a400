namespace PanneryGame;

/// <summary>A timer that exists once for the whole run. Unless it says otherwise it never stops.</summary>
public abstract class Countdown<T> : TimeBase
    where T : Countdown<T>
{
    private static T? instance;

    private readonly string name;

    /// <param name="name">The ending of its two preference keys.</param>
    protected Countdown(string name, TimeSpan period)
    {
        this.name = name;
        TimeCurrent = TimeInit = period.TotalSeconds;
    }

    public static T Instances => instance!;

    public override bool IsFullTime() => false;

    public override void AddItem() => TimeCurrent = TimeInit;

    public override string TimeCurrentKey() => "TimeCurrent" + name;

    public override string DateTimeNowKey() => "DateTimeNow" + name;

    protected override void OnCreate() => Persistent.Claim((T)this, ref instance);
}
