namespace PanneryGame.UI;

/// <summary>For the selected upgrade, which gold does not cover: pay the rest in gems, or try it for a video.</summary>
[Dialog(PopupManager.labels.PopupMissUpgrade, DialogLayer.Prompt)]
public sealed class PopupMissUpgrade : PopupDefinition
{
    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtDes = Kit.Body();
    private readonly Label txtUpgrade = Kit.ButtonText(size: 26);
    private readonly IconLabel txtCoins = Kit.Price(Art.Gold, size: 32);
    private readonly IconLabel txtGems = Kit.Price(Art.Gem, size: 26);

    public KitButton btnTrialUp { get; private set; } = null!;

    public KitButton btnUpgrade { get; private set; } = null!;

    /// <summary>Whoever opened the dialog, if not the restaurant dialog, hears its two buttons here.</summary>
    public Action<Action?, bool>? Payer { get; set; }

    /// <param name="coinSave">The gold that the player has.</param>
    /// <param name="coinUp">The price.</param>
    /// <param name="gem">What the difference costs in gems.</param>
    public void SetContent(int coinSave, int coinUp, int gem)
    {
        txtCoins.Set(Kit.LandGold, $"{coinSave}/{coinUp}");
        txtGems.Text = $"{gem}";
    }

    public override void OnActive()
    {
        base.OnActive();
        Payer = null;
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtTitle.Text = Localization.Text("text_extends", 10);
        txtDes.Text = Localization.Text("text_extends", 11);
        txtUpgrade.Text = Localization.Text("upgrade", 0);
    }

    /// <param name="state">True for the trial, false for paying.</param>
    public void OnClickUpgrade(bool state)
    {
        if (Payer is { } payer)
        {
            payer(ClosePopup, state);
        }
        else
        {
            PopupUpgrade.Instance?.UpgradeGemDone(ClosePopup, state);
        }
    }

    public void ClosePopup() => Close();

    protected override INodeHolder BuildView()
    {
        txtUpgrade.MaxWidth = 150;
        btnTrialUp = Kit.VideoButton(Kit.ButtonText(Localization.Text("text_extends2", 0)), () => OnClickUpgrade(true));
        btnUpgrade = Kit.GoldButton(Kit.Row(10, txtUpgrade, txtGems), () => OnClickUpgrade(false)).Sized(310, 76);
        return Kit.Dialog(txtTitle, ClosePopup, 690, 540, DialogTheme.Of(Hue.Orange)).With(
            Kit.ChefSays(Art.Chef.Sad, txtDes).At(0, 72),
            txtCoins.At(0, -86),
            Kit.Row(20, btnTrialUp, btnUpgrade).At(0, -174));
    }
}
