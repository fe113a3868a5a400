/*
 * Sells a pack of three of one booster and sends a player short of gems to a shop.
 * Booster.ShowPopupBuyBooster opens it, calls OnCompleted for the button text and then SetContent,
 * which stores the Id that OnClickBuy later credits. A purchase takes the gems, adds the pack,
 * announces it and closes the dialog.
 */
namespace PanneryGame.UI;

/// <summary>Sells a pack of one booster for gems.</summary>
[Dialog(PopupManager.labels.PopupBuyBooster, DialogLayer.Prompt)]
public sealed class PopupBuyBooster : PopupDefinition
{
    public const int Price = 100;
    public const int PackSize = 3;

    private readonly Label txtName = Kit.Title();
    private readonly Label txtBuy = Kit.ButtonText(size: 32);
    private readonly Label txtDescription = Kit.Body(size: 26).FitIn(400, 68);
    private readonly IconLabel txtGem = Kit.Price(Art.Gem, size: 32);
    /// <summary>
    /// SetContent gives all three the same sprite; the last is larger and floats between the other
    /// two.
    /// </summary>
    private readonly Picture[] icons = [Kit.Icon(null, 120), Kit.Icon(null, 120), Kit.Icon(null, 164)];

    public PopupBuyBooster() => timeCloseButton = 1;

    /// <summary>The booster on sale, counted from 0.</summary>
    public int Id { get; private set; }

    public KitButton BtnBuy { get; private set; } = null!;

    /// <param name="name">Not shown: the name comes from the language table.</param>
    /// <param name="type">The booster, counted from 0.</param>
    public void SetContent(string name, int amountGem, int type)
    {
        (Id, txtGem.Text) = (type, $"{amountGem}");
        // Only the whole-level boosters, types 0 to 3, get a picture and texts here. For type 4 or
        // above, Id and the price still change, while the icons, name and description keep what
        // they had.
        if (type < BoosterKinds.WholeLevel.Count)
        {
            Array.ForEach(icons, icon => icon.Sprite = Art.Boosters.All[type]);
            txtName.Text = Localization.Text("name_shop_booter", type);
            txtDescription.Text = Localization.Text("des_shop_booter", type);
        }
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtBuy.Text = $"{Localization.Text("text_extend_cv3", 3)} {PackSize}";
    }

    public void OnClickBuy()
    {
        ManagerDataGame hub = ManagerDataGame.Instance;
        // The check and the charge use Price; the amount passed to SetContent only labels the
        // button, so callers should pass Price too. Exactly 100 gems is enough and leaves 0.
        if (hub.PlayerData.Gem >= Price)
        {
            hub.PlayerData.Gem -= Price;
            hub.AddBooter(Id, PackSize);
            // Announced after the gems and the stock have changed, so that a listener who reads
            // them sees the new values.
            DelegateManager.DlgBuyIAPSuccess();
            ClosePopup();
        }
        else if (GameScenes.IsMainMenu)
        {
            // Neither shop branch calls ClosePopup or changes Id, so the same pack can still be
            // bought from this dialog once there are gems.
            ScreenMainMenu.OnClickShopPopupFromLevel(gem: true, boots: false, sale: false);
        }
        else
        {
            GameplayUI.Instance.PopupShop(false);
        }
    }

    public void ClosePopup() => Close();

    protected override INodeHolder BuildView()
    {
        BtnBuy = Kit.GoldButton(Kit.Row(22, txtBuy, txtGem), OnClickBuy).Sized(340, 86);
        return Kit.Group(
            Kit.Dialog(txtName, ClosePopup, 580, 540, DialogTheme.Of(Hue.Purple)).At(0, -20).With(
                Kit.Well(490, 240).At(0, 80).With(
                    Kit.Rays(250, Rgba.White),
                    icons[0].At(-112, -14).Rotated(14),
                    icons[1].At(112, -14).Rotated(-14),
                    Kit.Floating(icons[2], 5),
                    Kit.Sparkles(360, 180),
                    Kit.Number($"×{PackSize}", 52).At(84, -76)),
                txtDescription.At(0, -86),
                BtnBuy.At(0, -178)),
            Kit.BalanceBar(BalanceType.GEM, width: 170).At(470, 190));
    }
}
