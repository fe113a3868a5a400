namespace PanneryGame.UI;

/// <summary>Holds the state of the rotating side events, and shows the live one's button in the main menu.</summary>
public sealed class EventsManager : Component
{
    public static EVENTPOPUP eventPopupCurrent { get; set; }

    public static bool IsEventRunning { get; set; }

    /// <summary>The days between one side event and the next.</summary>
    public static int dayReset { get; set; } = 7;

    public required Node ButtonFreeChest { get; init; }

    public required Node ButtonPiggy { get; init; }

    protected override void OnStart()
    {
        if (eventPopupCurrent is EVENTPOPUP.FREECHEST or EVENTPOPUP.PIGGYBANK)
        {
            ButtonFreeChest.Active = eventPopupCurrent == EVENTPOPUP.FREECHEST;
            ButtonPiggy.Active = eventPopupCurrent == EVENTPOPUP.PIGGYBANK;
        }
    }
}
