/*
 * Sets up the side events' states for showcases by writing them to the save and then opening the
 * menu or a dialog. Begin writes the state, and Dialog wraps it in a script that goes through the
 * menu first, opens the event's dialog and may then act on it, for example by pressing its button.
 */
namespace PanneryGame.UI;

/// <summary>Each side event in the menu and in its dialog, from empty to claimed.</summary>
public sealed class SideEventShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("Main/FreeChest", () => { }, prepare: () => Begin(SideEvent.FreeChest, 7)),
        Showcase.InMenu("Main/PiggyBank", () => { }, prepare: () => Begin(SideEvent.PiggyBank, 150)),
        Showcase.InMenu(
            "PopupUpgrade/SideEvent",
            () => RestaurantAccess.Open(ManagerDataGame.Res),
            prepare: () => Begin(SideEvent.CakeOclock, 14)) with { Settle = 2 },
        Dialog(SideEvent.FreeChest, "", 7),
        Dialog(SideEvent.FreeChest, "/Rules", 7, dialog => dialog.NotifTut()),
        Dialog(SideEvent.FreeChest, "/Full", 12),
        Dialog(SideEvent.FreeChest, "/Claim", 12, dialog => dialog.ButtonPlay()) with { Settle = 1.9f },
        Dialog(SideEvent.PiggyBank, "", 64),
        Dialog(SideEvent.PiggyBank, "/Full", 150),
        Showcase.InMenu(
            "PopupPiggyBank/Welcome",
            () => PopupManager.Instance.Open(SideEvent.PiggyBank.Dialog),
            prepare: () => SideEvent.PiggyBank.IsRunning = true),
        Dialog(SideEvent.CakeOclock, "", 14),
        Dialog(SideEvent.CakeOclock, "/Full", 25),
        Dialog(SideEvent.CakeOclock, "/Claim", 25, dialog => dialog.ButtonPlay()) with { Settle = 1 },
    ];

    private static void Begin(SideEvent sideEvent, int progress)
    {
        // The Welcome showcase does not go through Begin, so this flag is not set there.
        Prefs.SetInt(PopupPiggyBank.OPEN_FIRST_PIGGY, 1);
        sideEvent.IsRunning = true;
        sideEvent.SaveProgress(progress);
        // WantsAttention needs 12 hours since this stamp, so it stays false even for a full event,
        // such as 12 keys of 12.
        sideEvent.StampAutoOpening();
    }

    private static Showcase Dialog(SideEvent sideEvent, string state, int progress, Action<SideEventDialog>? act = null)
    {
        // The enum value is joined by its name, which gives names such as
        // PopupFreeChestEvent/Full.
        return new Showcase(sideEvent.Dialog + state, Script);

        IEnumerator<Wait> Script()
        {
            // The menu's script must end before the dialog opens, because its prepare step writes
            // the progress that the dialog is to show.
            yield return Wait.For(Showcase.InMenu(state, () => { }, prepare: () => Begin(sideEvent, progress)).Script());
            var dialog = (SideEventDialog)PopupManager.Instance.Open(sideEvent.Dialog)!;
            // Gives the dialog half a second of real time before act presses anything in it.
            yield return Wait.RealSeconds(0.5f);
            act?.Invoke(dialog);
        }
    }
}
