namespace PanneryGame;

/// <summary>The one way into the restaurant dialog.</summary>
public static class RestaurantAccess
{
    /// <summary>
    /// Opens the dialog on a restaurant (counted from 0). If it is open already, beneath the dialog that asks, it
    /// turns to that restaurant instead. Null if it cannot be opened.
    /// </summary>
    /// <param name="onUpgradeTab">Null keeps the kind of tab that the dialog last opened on.</param>
    public static PopupUpgrade? Open(int res, bool? onUpgradeTab = null)
    {
        bool isOpen = PopupManager.Instance.IsOpen(PopupManager.labels.PopupUpgrade);
        if ((isOpen ? PopupUpgrade.Instance : PopupManager.Instance.Open(PopupManager.labels.PopupUpgrade))
            is not PopupUpgrade dialog)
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
        if (isOpen)
        {
            dialog.LoadContent();
        }

        return dialog;
    }

    /// <summary>
    /// Opens the dialog on a restaurant (counted from 0), or, if it is open beneath the caller already, turns it to
    /// that restaurant and fills it again.
    /// </summary>
    public static PopupUpgrade? Show(int res, bool onUpgradeTab)
    {
        if (Open(res, onUpgradeTab) is { } opened)
        {
            return opened;
        }

        if (PopupUpgrade.Instance is not { } shown || !PopupManager.Instance.IsOpen(PopupManager.labels.PopupUpgrade))
        {
            return null;
        }

        ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        ManagerDataGame.Res = res;
        ManagerDataGame.Land = LandOf(res);
        (shown.landIndex, shown.resIndex, shown.isTabUpgrade) = (ManagerDataGame.Land, res, onUpgradeTab);
        shown.LoadContent();
        return shown;
    }

    /// <summary>The seasons' restaurants are guests of the first land.</summary>
    public static int LandOf(int res) => ManagerDataGame.CurrentMode == PLAYMODE.NormalMode
        ? MapProgress.RowOf(res)?.landMap ?? MapProgress.Player.Land
        : 1;
}
