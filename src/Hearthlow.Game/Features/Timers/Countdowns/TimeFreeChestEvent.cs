namespace PanneryGame;

/// <summary>The time left of the free-chest event.</summary>
public sealed class TimeFreeChestEvent() : SideEventCountdown<TimeFreeChestEvent>("FCE", KeySave.TimeFreeChestEvent);
