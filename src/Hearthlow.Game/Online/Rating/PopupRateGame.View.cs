/*
 * Lays out the rating dialog, with the two answer buttons below the chef's line, the stars and the
 * description. The gold button runs OnClickRate, which leaves the dialog open, while the blue one
 * and the title's close control run handlers that leave it. OnCompleted fills in the description
 * and captions and decides whether the decoration shows.
 */
namespace PanneryGame.UI;

public sealed partial class PopupRateGame
{
    private static readonly Vector2 PanelSize = new(720, 560);

    private readonly Label txtTitle = Kit.Title(Localization.Text(TextKey, 0));
    private readonly Label txtHavingFun = Kit.Heading(Localization.Text(TextKey, 1), 30);
    private readonly Label txtDes = Kit.Body(size: 26);
    private readonly Label txtRate = Kit.ButtonText(size: 28);
    private readonly Label txtRate1Star = Kit.ButtonText(size: 28);
    private readonly Node decorNoel = Kit.ChristmasDecoration(PanelSize);

    /// <summary>
    /// Null until BuildView has run.
    /// </summary>
    public KitButton ButtonRate { get; private set; } = null!;

    public KitButton ButtonLowRate { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        ButtonRate = Kit.GoldButton(txtRate, OnClickRate).Sized(230, 96);
        ButtonLowRate = Kit.BlueButton(txtRate1Star, OnClosePopup).Sized(230, 96);
        // The star periods run from 1.6 to 2.0 seconds, so the stars drift out of step.
        return Kit.Dialog(txtTitle, OnClickNo, PanelSize.X, PanelSize.Y).With(
            decorNoel,
            Kit.ChefSays(Art.Chef.Happy, Kit.Body(txtHavingFun.Text, 30)).At(0, 94),
            Stars().At(0, -56),
            txtDes.FitIn(600, 56).At(0, -108),
            Kit.Row(40, ButtonLowRate, ButtonRate).At(0, -200));
    }

    /// <summary>Five stars that twinkle in turn above the choice.</summary>
    private static Row Stars() => Kit.Row(
        8,
        Enumerable.Range(0, 5).Select(i => Kit.Floating(Kit.Icon(Art.Star, 58), height: 6, period: 1.6f + (i * 0.1f))));
}
