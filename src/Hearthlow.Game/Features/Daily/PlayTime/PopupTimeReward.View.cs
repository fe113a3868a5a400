/*
 * Builds the reward dialog and keeps the labels and nodes that the popup's other methods fill in
 * later. OnCompleted sets the title and button captions. The clock's callbacks then write the
 * amounts and times, and swap the claim row for the waiting pill.
 */
namespace PanneryGame.UI;

public sealed partial class PopupTimeReward
{
    private const float ButtonY = -190;

    private readonly Label txtTitle = Kit.Title();
    private readonly Label totalGoldText = Kit.Number(size: 34), totalGemText = Kit.Number(size: 34);
    private readonly Label totalPlaytimeText = Kit.Heading(size: 30);
    private readonly Label remainingTimeText = Kit.Heading(size: 28);
    private readonly Label txtClaimX2 = Kit.ButtonText(size: 30), txtClaim = Kit.ButtonText(size: 32);
    /// <summary>
    /// Null until BuildView assigns them, so the remaining-time callback, which shows one and hides
    /// the other, must not run earlier.
    /// </summary>
    private Node claimBtn = null!, remainingBtn = null!;

    public KitButton ButtonClaim { get; private set; } = null!;

    public KitButton ButtonClaimX2 { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        ButtonClaim = Kit.GreenButton(txtClaim, () => OnClaimReward(false)).Sized(250, 84);
        ButtonClaimX2 = Kit.VideoButton(txtClaimX2, () => OnClaimReward(true)).Sized(290, 84);
        claimBtn = Kit.Row(30, ButtonClaim, ButtonClaimX2).Node;
        // The text box has room for two lines, as the countdown is followed by a line break and a
        // caption.
        remainingBtn = Kit.Pill(440, 96).With(
            Kit.Icon(Art.Icons.Clock, 70).At(-180, 4),
            remainingTimeText.FitIn(330, 76).At(30, 0)).Node;
        // The pill starts hidden beside the claim row in one group; the first remaining-time
        // callback settles which shows.
        return Kit.Dialog(txtTitle, OnClickClosePopup, 780, 560).At(0, -20).With(
            Kit.Well(690, 300).At(0, 60).With(
                Kit.Rays(360).At(-190, 0),
                Kit.Glow(280).At(-190, 0),
                Kit.Floating(Kit.Icon(DailyArt.PlayTimeIcon, 220)).At(-190, 4),
                totalPlaytimeText.FitIn(360, 44).At(140, 96),
                Tile(Kit.LandGold, totalGoldText).At(50, -30),
                Tile(Art.Gem, totalGemText).At(230, -30)),
            Kit.Group(claimBtn, remainingBtn.Hide()).At(0, ButtonY));
    }

    private static Picture Tile(Sprite icon, Label amount) => Kit.Card(160, 170, Hue.Gold).With(
        Kit.Icon(icon, 96).At(0, 18),
        amount.FitIn(140, 40).At(0, -52));
}
