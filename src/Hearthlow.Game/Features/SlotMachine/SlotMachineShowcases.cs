/*
 * Lists scripted scenes of the slot machine and its dialogs. Spin and OverMachine first run an
 * InMenu script, which opens the machine for a player prepared by BeRegular, then wait a second
 * for the screen and tap a control on it.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The slot machine at rest, in a spin and with its prizes, and its dialogs.</summary>
public sealed class SlotMachineShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("ScreenSpin", ScreenMainMenu.OnClickScreenSpin, prepare: BeRegular),
        Showcase.InMenu("ScreenSpin/FirstVisit", ScreenMainMenu.OnClickScreenSpin),
        Spin("ScreenSpin/Turning", ScreenSpin.TYPE_ITEM_SPIN.BOOTERS, settle: 0.95f),
        Spin("ScreenSpin/Gold", ScreenSpin.TYPE_ITEM_SPIN.GOLD, settle: 4),
        Spin("ScreenSpin/BigPrize", ScreenSpin.TYPE_ITEM_SPIN.PIGGY, settle: 3.7f),
        OverMachine(Dialogs.PopupSpinFree, screen => screen.buttonFreeVideo),
        OverMachine(Dialogs.PopupSpinSale, screen => screen.buttonSale),
        Showcase.Dialog(Dialogs.PopupSpinNotice),
    ];

    /// <summary>
    /// Makes the player one who has collected a big prize. Otherwise OnStart would replace the 32
    /// tickets with 20, and the two offers would stay hidden.
    /// </summary>
    private static void BeRegular()
    {
        Prefs.SetInt(ScreenSpin.SPIN_FIRST_GAME, 1);
        MapProgress.Player.spin = 32;
    }

    /// <summary>A dialog that a player opens with one of the offers beside the machine, once its screen is up.</summary>
    private static Showcase OverMachine(Dialogs dialog, Func<ScreenSpin, KitButton> offer)
    {
        return new Showcase(dialog.ToString(), Script);

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Showcase.InMenu(dialog.ToString(), ScreenMainMenu.OnClickScreenSpin, prepare: BeRegular).Script());
            yield return Wait.RealSeconds(1);
            yield return Wait.For(Stagehand.Tap(offer(ScreenSpin.Instance!)));
        }
    }

    /// <summary>A spin that can only end on one symbol.</summary>
    private static Showcase Spin(string name, ScreenSpin.TYPE_ITEM_SPIN symbol, float settle)
    {
        return new Showcase(name, Script) { Settle = settle };

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Showcase.InMenu(name, ScreenMainMenu.OnClickScreenSpin, prepare: BeRegular).Script());
            yield return Wait.RealSeconds(1);
            ScreenSpin screen = ScreenSpin.Instance!;
            ScreenSpin.ItemSpin[] fair = screen.ItemSpinList;
            // With one entry left, CheckRandomSpin returns it for any roll: with PIGGY, a roll of
            // 95 lies above the band's bound of 90, but the fallback is the last entry, which is
            // the same one. All three reels then match.
            screen.ItemSpinList = Array.FindAll(fair, entry => entry.type == symbol);
            yield return Wait.For(Stagehand.Tap(screen.buttonSpinRoot));
            // The draw was made when the tap pressed the button, so the round in progress keeps
            // its symbol.
            screen.ItemSpinList = fair;
        }
    }
}
