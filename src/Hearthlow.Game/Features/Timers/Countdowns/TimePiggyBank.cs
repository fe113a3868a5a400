namespace PanneryGame;

/// <summary>The time left of the piggy-bank event.</summary>
public sealed class TimePiggyBank() : SideEventCountdown<TimePiggyBank>("PiggyBank", KeySave.TimePiggyBank);
