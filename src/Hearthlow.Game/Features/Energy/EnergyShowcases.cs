/*
 * Lists showcases of the energy dialog and the menu counter, most of them preparing a fixed energy
 * through SetEnergy, while the infinite one calls Grant.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The energy dialog, and the menu's counter with no energy and with infinite energy.</summary>
public sealed class EnergyShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("PopupEnergy", ScreenMainMenu.OnClickAddEnergy, prepare: () => SetEnergy(2)),
        Showcase.InMenu(
            "PopupEnergy/Empty", () => PopupManager.Instance.Open(Dialogs.PopupEnergy), prepare: () => SetEnergy(0)),
        Showcase.InMenu("Main/NoEnergy", () => { }, prepare: () => SetEnergy(0)),
        Showcase.InMenu("Main/InfiniteEnergy", () => TimeEnergyVoCuc.Instances.Grant(95 * 60)),
    ];

    /// <summary>
    /// Writes the player's field directly, bypassing Hub.AddEnergy and without saving here.
    /// </summary>
    private static void SetEnergy(int energy) => MapProgress.Player.energy = energy;
}
