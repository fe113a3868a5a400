/*
 * Lays out the video offer and the paid offer as two tabs above one shared button. BuildView makes
 * both tabs from the terms, with pictures from the subclass's Illustration. The logic half then
 * calls ShowShortfall for the target still missed, ShowPaidTabAlone when no video is on offer, and
 * ShowSelectedOffer to bring the button in line with TypeItem.
 */
namespace PanneryGame.UI;

public abstract partial class ContinueDialog
{
    private const float VideoTabX = -148, PaidTabX = 167;
    /// <summary>
    /// (-148 + 167) / 2 = 9.5. The group of tabs is shifted by -9.5, which centers the pair in the
    /// frame.
    /// </summary>
    private const float TabsMiddle = (VideoTabX + PaidTabX) / 2;
    private const float TabWidth = 280, TabHeight = 272;

    private readonly Label txtDesOnBtn = Kit.ButtonText(size: 34);
    private readonly Label txtShortfall = Kit.Heading(size: 26).Colored(Palette.Bad).FitIn(240, 36);
    private readonly Picture targetIcon = Kit.Icon(null, 62);
    private readonly ProgressBar progress = Kit.Progress(310, 38, Hue.Orange);

    private readonly Node spotlight = Kit.Group(Kit.Rays(330), Kit.Glow(330)).Scaled(2, 1).Hide();

    /// <summary>The frame around the selected tab.</summary>
    private readonly Node bgGrid = new("Selection");

    /// <summary>The video's tab.</summary>
    public UIButton TabLeft { get; private set; } = null!;

    /// <summary>The paid tab.</summary>
    public UIButton TabRight { get; private set; } = null!;

    /// <summary>Pictures what an offer gives, within 250 x 160.</summary>
    protected abstract INodeHolder Illustration(int amount);

    protected override INodeHolder BuildView()
    {
        TabLeft = Tab(VideoTab, Hue.Blue, Kit.Price(Art.Icons.Video, Localization.Text("level_outcome", 1)));
        TabRight = Tab(PaidTab, Hue.Gold, Cost);
        // The selection starts on the video's tab, which agrees with TypeItem's initial 0.
        bgGrid.At(VideoTabX, 0).With(
            Kit.Picture(Art.Panels.Rounded).Tinted("#58c322").At(0, 2)
                .Sized((TabWidth + 16) / 2, (TabHeight + 12) / 2).Scaled(2),
            Kit.Icon(Hue.Green.RoundButton, 54).At(20 - (TabWidth / 2), (TabHeight / 2) - 20).AtDepth(1)
                .With(Kit.Icon(Art.Glyphs.Check, 34).At(0, 2)));
        return Stage(
            Frame(Kit.Title(Localization.Text(terms.TextKey, 0)), Refuse, 720, 600, Hue.Red).With(
                Kit.Well(630, 70).At(0, 196).With(
                    progress.At(-112, 0), targetIcon.At(-272, 1), txtShortfall.At(178, 0)),
                Kit.Group(spotlight.At(TabsMiddle, 0), bgGrid, TabLeft, TabRight).At(-TabsMiddle, -2)),
            Kit.BlueButton(txtDesOnBtn, OnClickTypeItem));
    }

    private static float TabX(int tab) => tab == PaidTab ? PaidTabX : VideoTabX;

    private int AmountOf(int tab) => tab == PaidTab ? terms.PaidAmount : terms.FreeAmount;

    /// <summary>
    /// Row 1 of the terms' text is a format that takes the amount, so the tab and the button below
    /// it share the same wording.
    /// </summary>
    private string OfferText(int tab) => string.Format(Localization.Text(terms.TextKey, 1), AmountOf(tab));

    private UIButton Tab(int tab, Hue hue, IconLabel price) =>
        new UIButton(() => OnClickItem(tab)).Sized(TabWidth, TabHeight).At(TabX(tab), 0).With(
            Kit.Card(TabWidth, TabHeight, hue),
            Kit.Glow(250, Rgba.White).At(0, 36),
            Kit.Group(Illustration(AmountOf(tab))).At(0, 46),
            Kit.Heading(OfferText(tab), 28).FitIn(TabWidth - 30, 36).At(0, -52),
            Kit.Picture(Art.Panels.PillDark).Sized(170, 46).At(0, -96).With(price.Scaled(0.86f)));

    /// <summary>
    /// One way only: nothing here brings the video's tab back. Hiding it also stops OnClickItem
    /// from switching tabs, since that requires TabLeft to be active. The button isn't repainted,
    /// so ShowSelectedOffer has to follow.
    /// </summary>
    private void ShowPaidTabAlone()
    {
        TabLeft.Hide();
        bgGrid.Hide();
        spotlight.Show();
        // X counts within the shifted group: 9.5 - 9.5 = 0, the middle of the frame, where the
        // spotlight already is.
        TabRight.Node.X = TabsMiddle;
        TypeItem = PaidTab;
    }

    private void ShowSelectedOffer()
    {
        txtDesOnBtn.Text = OfferText(TypeItem);
        buttonBuy.Recolor(TypeItem == PaidTab ? Hue.Gold : Hue.Blue);
    }

    private void ShowShortfall()
    {
        TargetProgress.ShowOn(progress, targetIcon);
        txtShortfall.Text = string.Format(Localization.Text("level_outcome", 0), TargetProgress.Missing);
    }
}
