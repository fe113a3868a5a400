namespace PanneryGame;

/// <summary>The one way into the restaurant dialog.</summary>
public static class RestaurantAccess
{
    /// <summary>Opens the dialog on a restaurant (counted from 0). Null if the dialog is open already.</summary>
    /// <param name="onUpgradeTab">Null keeps the kind of tab that the dialog last opened on.</param>
    public static PopupUpgrade? Open(int res, bool? onUpgradeTab = null)
    {
        if (PopupManager.Instance.Open(PopupManager.labels.PopupUpgrade) is not PopupUpgrade dialog)
        {
            return null;
        }

        // Only Halloween has its restaurant in this dialog; any other is the campaign's, whatever was played last.
        if (ManagerDataGame.CurrentMode != PLAYMODE.HalloweenMode || res != Restaurant.Halloween.Record)
        {
            ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        }

        ManagerDataGame.Res = res;
        ManagerDataGame.Land = LandOf(res);
        (dialog.landIndex, dialog.resIndex) = (ManagerDataGame.Land, res);
        dialog.isTabUpgrade = onUpgradeTab ?? dialog.isTabUpgrade;
        return dialog;
    }

    /// <summary>The seasons' restaurants are guests of the first land.</summary>
    public static int LandOf(int res) => ManagerDataGame.CurrentMode == PLAYMODE.NormalMode
        ? MapProgress.RowOf(res)?.landMap ?? MapProgress.Player.Land
        : 1;
}
