namespace PanneryGame.UI;

/// <summary>The offer of a season's VIP lane, which is bought once and stays for good.</summary>
public abstract class VipDialog(SeasonEvent season) : PopupDefinition
{
    /// <summary>The price shown while the store cannot say its own.</summary>
    public const string FallbackPrice = "6 $";

    private readonly Label title = Kit.Title(size: 38);

    public SeasonEvent Season => season;

    public Label txtGem { get; } = Kit.ButtonText(size: 34);

    public Label txtItem1 { get; } = Kit.Body(size: 26);

    public Label txtItem2 { get; } = Kit.Body(size: 26);

    public KitButton BtnBuy { get; private set; } = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtGem.Text = SetPriceGoogle(season.VipProduct);
        txtItem1.Text = Localization.Text("text_halloween", 3);
        txtItem2.Text = Localization.Text("text_halloween", 4);
        title.Text = Localization.Text("season", season.IsHalloween ? 22 : 23);
    }

    /// <summary>The store's price of a pack, or the fixed one while the store is out of reach.</summary>
    public string SetPriceGoogle(string id) =>
        VantorManager.Connected() && GameServices.Store.IsReady && GameServices.Store.Find(id) is { } product
            ? product.PriceText
            : FallbackPrice;

    public void OnClickBuy()
    {
        // A lane that is bought already must not be sold twice.
        if (!season.IsVipBought)
        {
            GameServices.Store.Purchase(season.VipProduct, Bought);
        }
    }

    /// <summary>An older way to buy, which does nothing.</summary>
    public void ButtonBuy()
    {
    }

    public void OnClickCloseBtn() => Close();

    protected override INodeHolder BuildView()
    {
        BtnBuy = Kit.GoldButton(txtGem, OnClickBuy).Sized(260, 86);
        return Kit.Dialog(title, OnClickCloseBtn, 720, 560, season.IsHalloween ? DialogTheme.Halloween
            : DialogTheme.Christmas).At(0, -10).With(
            Kit.Rays(420, "#ffe27a").At(0, 110),
            Kit.Icon(SeasonArt.Crown, 170).At(0, 120),
            Kit.Icon(season.CounterIcon, 90).At(-120, 70),
            Kit.Icon(Art.Icons.GiftGold, 96).At(124, 70),
            Kit.Card(600, 150).At(0, -70).With(
                Kit.Column(10, txtItem1.FitIn(560, 60), txtItem2.FitIn(560, 60))),
            BtnBuy.At(0, -210));
    }

    private void Bought()
    {
        season.GrantVip();
        Close();
    }
}

/// <summary>The Halloween track's VIP lane.</summary>
[Dialog(PopupManager.labels.PopupVipHalloween, DialogLayer.Prompt)]
public sealed class PopupVipHalloween() : VipDialog(SeasonEvent.Halloween);

/// <summary>The Christmas track's VIP lane.</summary>
[Dialog(PopupManager.labels.PopupVipNoel, DialogLayer.Prompt)]
public sealed class PopupVipNoel() : VipDialog(SeasonEvent.Christmas);
