namespace PanneryGame;

/// <summary>The countdown shown by the Christmas event.</summary>
public sealed class TimeEndNoel() : SeasonCountdown<TimeEndNoel>("Noel", Config.TIME_END_NOEL, "12/30/2020 2:49:52 PM");
