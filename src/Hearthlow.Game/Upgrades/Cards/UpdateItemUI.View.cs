/*
 * Builds the card's display and paints its two faces. Build lays the locked and the unlocked group
 * over one shared background, and wires the button to the handlers in the rest of the class. Setup
 * then shows one group and calls ShowLockedFace or ShowItem to fill it.
 */
namespace PanneryGame.UI;

public sealed partial class UpdateItemUI
{
    public const float Width = 182, Height = 140;

    /// <summary>
    /// Shared by the picture, its silhouette and the padlocks, so that they stay centred on one
    /// another when the card changes face.
    /// </summary>
    private const float PictureY = 13;

    private readonly Picture face = Kit.Card(Width, Height);
    private readonly Picture silhouette = Kit.Icon(null, 112).Tinted("#3a2a2038").At(0, PictureY);
    private readonly Label txtUnlock = Kit.Number(size: 18);
    private readonly Picture trialMark = Kit.Icon(Art.Icons.Video, 36).At(-64, 44);

    /// <summary>Takes the taps on the whole card, locked or not.</summary>
    public Button Button { get; } = new();

    /// <summary>
    /// Its active state is also what the tap handlers read to tell whether the card is locked.
    /// </summary>
    public Node lockOb { get; } = new("Locked");

    public Node unlockOb { get; } = new("Unlocked");

    public Picture icon { get; } = Kit.Icon(null).FitIn(120, 102).At(0, PictureY);

    public StarBar starBar { get; } = new(30);

    public Picture hightLight { get; } = Kit.Picture(UpgradeArt.Highlight).Sized(Width + 14, Height + 12).Hide();

    public Picture recommendedOb { get; } =
        Kit.Tag(Kit.Number(size: 17).Having(new TextRecommend()), 150, Hue.Green).Scaled(0.84f).Hide();

    public UpgradeEffect animUpgrade { get; } = new UpgradeEffect().Scaled(0.72f);

    /// <summary>
    /// Depth keeps the upgrade effect, at 2, above the unlocked group and the tag, at 1, so the
    /// cloche can cover the picture.
    /// </summary>
    protected override void Build()
    {
        Button.OnTap = OnTap;
        Button.Pressed += ButtonScale;
        Button.Entered += () => icon.ScaleTo(1.07f, 0.1f);
        Button.Exited += () => icon.ScaleTo(1, 0.1f);
        this.Sized(Width, Height).Having(Button).With(
            face,
            hightLight.At(0, 1),
            lockOb.With(
                silhouette,
                Kit.Icon(Art.Icons.Lock, 54).At(0, PictureY),
                Kit.DarkPill(txtUnlock, 132, 30).At(0, -40)),
            unlockOb.AtDepth(1).With(icon, starBar.At(0, -44), trialMark),
            recommendedOb.At(0, 68).AtDepth(1),
            animUpgrade.AtDepth(2));
    }

    private void ShowLockedFace()
    {
        face.Sprite = Hue.Grey.Card;
        silhouette.Sprite = Item.Picture;
        txtUnlock.Text = string.Format(Localization.Text("popup_level", 0), Item.Row.levelUnlock);
    }

    /// <summary>
    /// Also runs after a raise, and leaves the stars alone because they are stamped separately. A
    /// maxed item gets the green card even when it is on trial.
    /// </summary>
    private void ShowItem()
    {
        icon.Sprite = Item.Picture;
        trialMark.Show(Item.IsOnTrial);
        face.Sprite = Item.IsMaxed ? Hue.Green.Card : Item.IsOnTrial ? Hue.Blue.Card : Art.Panels.Card;
    }
}
