namespace PanneryGame.UI;

/// <summary>Tells of a newer version and leads to the store. The settings say whether it can be put off.</summary>
[Dialog(PopupManager.labels.PopupNewVersion, DialogLayer.Notice)]
public sealed class PopupNewVerison : PopupDefinition
{
    /// <summary>The value of <c>forceUpgrade</c> that lets the player postpone the update.</summary>
    private const int MayPostpone = 1;

    private KitButton btnLater = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        btnLater.Hide();
        After(1, () => btnLater.Show(VantorManager.Instance.forceUpgrade == MayPostpone));
    }

    public void OnClickUpgrade()
    {
        Prefs.SetInt(Config.CLAIM_UPGRADE, (int)UpgradeClaim.StoreVisited);
        WebPages.Open(VantorManager.Instance.Settings.storePage);
    }

    public void OnClickNo()
    {
        GameManager.isClickNoUpdate = true;
        Close();
    }

    protected override INodeHolder BuildView()
    {
        // "Later" has a place of its own, so that nothing slides under the pointer when it appears.
        var isOptional = VantorManager.Instance.forceUpgrade == MayPostpone;
        return Kit.Dialog(Text(0), null, 680, 480, DialogTheme.Of(Hue.Teal)).With(
            Kit.ChefSays(Art.Chef.Pointing, Kit.Body(Text(1))).At(0, 28),
            btnLater = Kit.BlueButton(Text(3), OnClickNo).At(-130, -142),
            Kit.GreenButton(Text(2), OnClickUpgrade).At(isOptional ? 130 : 0, -142));
    }

    private static string Text(int column) => Localization.Text("popup_new_verison", column);
}
