namespace PanneryGame;

/// <summary>The time left of the cake o'clock event.</summary>
public sealed class TimeCakeOclock() : SideEventCountdown<TimeCakeOclock>("CakeOclock", KeySave.TimeCakeOclock);
