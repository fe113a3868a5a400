/*
 * Lists the scenes that show the prize wheels in set states. The lucky wheel's scenes open its
 * dialog over the menu, and those made by Turn also tap its spin button. The fortune wheel's
 * scenes add a new panel to the menu and may start a turn on it.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The lucky wheel with its free turn and its paid one, in a turn and with its prize.</summary>
public sealed class PrizeWheelShowcases : IShowcases
{
    /// <summary>
    /// The Gems scene stores 0 for the free turn, because PopupLuckyWheel takes 1, or no stored
    /// value, as free.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.Dialog(Dialogs.PopupLuckyWheel),
        Showcase.InMenu("PopupLuckyWheel/Gems", OpenWheel, prepare: () => Prefs.SetInt(DailyTime.FreeSpinKey, 0)),
        Turn("PopupLuckyWheel/Turning", untilPrize: false) with { Settle = 1.2f },
        Turn("PopupClaimReward", untilPrize: true),
        Showcase.InMenu("PopupSpin", () => ShowFortuneWheel()),
        Showcase.InMenu("PopupSpin/Turning", () => ShowFortuneWheel().ButtonFreeSpin()) with { Settle = 1.4f },
        Showcase.InMenu("PopupSpin/Stopped", () => ShowFortuneWheel().ButtonGemSpin()) with { Settle = 5 },
    ];

    /// <summary>Nothing in the game opens the fortune wheel, so it is laid over the menu.</summary>
    public static PopupSpin ShowFortuneWheel()
    {
        var panel = new PopupSpin();
        ScreenMainMenu.Instance!.Node.With(panel);
        return panel;
    }

    private static void OpenWheel() => PopupManager.Instance.Open(Dialogs.PopupLuckyWheel);

    /// <summary>
    /// With untilPrize the script ends once the claim dialog is open; without it, right after the
    /// tap, while the wheel still turns.
    /// </summary>
    private static Showcase Turn(string name, bool untilPrize)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Showcase.InMenu(name, OpenWheel).Script());
            yield return Wait.RealSeconds(1);
            var dialog = (PopupLuckyWheel)PopupManager.Instance.GetPopupDefinition(Dialogs.PopupLuckyWheel)!;
            yield return Wait.For(Stagehand.Tap(dialog.SpinButton));
            if (untilPrize)
            {
                yield return Wait.Until(() => PopupManager.Instance.IsOpen(Dialogs.PopupClaimReward));
            }
        }
    }
}
