namespace PanneryGame;

/// <summary>The time that is left of one of the rotating side events, which all last two days.</summary>
public abstract class SideEventCountdown<T>(string name, string runFlag)
    : OneOffCountdown<T>(name, TimeSpan.FromDays(2), runFlag)
    where T : SideEventCountdown<T>
{
    protected override string Format(TimeSpan left) => TimeTexts.DaysOrHours(left);
}
