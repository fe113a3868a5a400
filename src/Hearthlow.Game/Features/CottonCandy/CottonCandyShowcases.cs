/*
 * Puts the cotton-candy maker into fixed states and shows each one in the menu or in its dialog.
 * Maker returns a showcase whose script first runs an in-menu showcase with Prepare as its
 * preparation, then opens the dialog, and last runs an optional step that works the dialog's
 * controls. Prepare writes to the player's data and the preferences that the dialog reads, so it
 * has to come before the opening.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The cotton-candy maker at work, with a batch ready, on its upgrades, with its notices and its lesson.</summary>
public sealed class CottonCandyShowcases : IShowcases
{
    /// <summary>
    /// At level 0 the capacity is 25 and a batch is 5: a stock of 22 would reach 27, so Collect
    /// opens the near-full notice, while 25 opens the full one.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        Maker("PopupCaramen", making: false, stock: 8, level: 1),
        Maker("PopupCaramen/Making", making: true, stock: 12, level: 2),
        Maker("PopupCaramen/Lesson", making: false, stock: 0, level: 0, taught: false) with { Settle = 2 },
        Maker("PopupCaramen/Upgrade", making: true, stock: 20, level: 3, then: ToUpgrades),
        Maker("PopupCaramen/Top", making: true, stock: 40, level: 6, then: ToUpgrades),
        Maker("PopupCaramen/NearlyFull", making: false, stock: 22, level: 0, then: dialog => dialog.ButtonClaim()),
        Maker("PopupCaramen/Full", making: true, stock: 25, level: 0, then: dialog => dialog.ButtonClaimGem()),
        Maker("PopupCaramen/Raised", making: true, stock: 10, level: 2, gems: 500, then: Raise) with { Settle = 2.2f },
        Showcase.InMenu("Main/CottonCandy", () => { }, prepare: () => Prepare(making: false, 5, 2, 100, taught: true)),
        Showcase.InMenu("Main/CottonCandyLesson", () => { }, level: 18, prepare: Unlearn) with { Settle = 2 },
    ];

    private static void Unlearn()
    {
        // Comes first because Prepare sets the menu lesson's flag to 1, which is then put back to
        // 0.
        Prepare(making: false, stock: 0, level: 0, gems: 100, taught: false);
        MapProgress.Player.ListTutMenu[TutManagerMenu.CottonCandyFlag] = 0;
    }

    private static void ToUpgrades(PopupCaramen dialog) => dialog.toggleUpgrade.IsOn = true;

    private static void Raise(PopupCaramen dialog)
    {
        ToUpgrades(dialog);
        dialog.ButtonUpgrade();
    }

    private static Showcase Maker(
        string name, bool making, int stock, int level, bool taught = true, int gems = 100, Action<PopupCaramen>? then = null)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Showcase.InMenu(name, () => { }, prepare: () => Prepare(making, stock, level, gems, taught)).Script());
            var dialog = (PopupCaramen)PopupManager.Instance.Open(Dialogs.PopupCaramen)!;
            yield return Wait.RealSeconds(0.6f);
            then?.Invoke(dialog);
        }
    }

    private static void Prepare(bool making, int stock, int level, int gems, bool taught)
    {
        var player = MapProgress.Player;
        (player.boosters[BOOSTER.Booster7.Index], player.levelCandy, player.gem) = (stock, level, gems);
        player.ListTutMenu[TutManagerMenu.CottonCandyFlag] = 1;
        CottonCandyMaker.IsMaking = making;
        // ShowTut gives up when this is 1 or a batch is being made, so the dialog's lesson needs
        // both taught and making to be false.
        Prefs.SetInt(CottonCandyMaker.OPEN_FIRST_CANDY, taught ? 1 : 0);
        ManagerDataGame.Instance.SavePlayerData();
    }
}
