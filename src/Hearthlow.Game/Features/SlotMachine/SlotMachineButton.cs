/*
 * Builds the menu button that opens the slot machine; its visibility follows
 * ScreenMainMenu.ShowsSlotMachine, and its red dot carries the spin notification.
 */
namespace PanneryGame.UI;

/// <summary>The slot machine's button in the menu.</summary>
internal static class SlotMachineButton
{
    public static MenuButton Create()
    {
        var button = new MenuButton(SlotArt.MenuIcon, Localization.Text("slot_machine", 0), ScreenMainMenu.OnClickScreenSpin)
        {
            ShownWhen = () => ScreenMainMenu.ShowsSlotMachine,
        };
        button.RedDot.Show().Having(new NotificationIcon(NotificationIcon.NotifyType.SPIN));
        return button;
    }
}
