namespace PanneryGame;

/// <summary>The countdown shown by the Halloween event.</summary>
public sealed class TimeEndHalloween()
    : SeasonCountdown<TimeEndHalloween>("HW", Config.TIME_END_HW, "11/15/2020 2:49:52 PM");
