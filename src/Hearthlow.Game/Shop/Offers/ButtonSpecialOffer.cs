namespace PanneryGame.UI;

/// <summary>
/// Shows the menu's button to the special offer, with its countdown, while the offer's window runs. It sits beside
/// the button, so that the button takes no room while it is hidden.
/// </summary>
public sealed class ButtonSpecialOffer : SceneInstance<ButtonSpecialOffer>
{
    /// <summary>The button's visible part.</summary>
    public MenuButton Root { get; } = new(ShopArt.OfferButton, "", ScreenMainMenu.OnClickSpecialOffer)
    {
        ShownWhen = () => IsOfferOn,
    };

    public Label txtTime => Root.Caption;

    private static bool IsOfferOn => Prefs.GetInt(KeySave.TimeSaleAll) != 0;

    protected override void OnUpdate()
    {
        Root.Show(IsOfferOn);
        if (IsOfferOn)
        {
            txtTime.Text = TimeSaleAll.Instances.strTimeTower;
        }
    }
}
