/*
 * Lays out the gift dialog once for both of its forms. The normal and the VIP picture share one
 * spot, and OnCompleted later shows the one that fits, together with the VIP pill and the booster
 * hint. The claim button leads to ButtonClaim and the frame's close button to ClosePopup.
 */
namespace PanneryGame.UI;

public sealed partial class PopupGiftSecret
{
    /// <summary>
    /// Each track ends on the value it starts from (0, 0 and 1), so the clip can repeat without a
    /// jump.
    /// </summary>
    private static readonly Clip Tease = new Clip("tease", 1.8f)
        .Turn("", (0, 0), (0.1f, 6), (0.2f, -7), (0.3f, 7), (0.4f, -5), (0.5f, 3), (0.6f, 0))
        .MoveY("", (0, 0), (0.25f, 16), (0.5f, 0))
        .ScaleY("", (0.4f, 1), (0.55f, 0.93f), (0.75f, 1));

    private readonly Label txtDes = Kit.Body(size: 25);
    private readonly Label txtTimeGiftVip = Kit.Number(size: 19);
    private readonly Picture iconGiftNormal = Kit.Picture(RewardArt.SecretGift);
    private readonly Picture iconGiftVip = Kit.Picture(RewardArt.SecretGiftVip);
    private readonly RewardTile boosterHint = Hint(Art.Boosters.NoBurn);
    private Picture vipBanner = null!;

    protected override INodeHolder BuildView()
    {
        var stage = new RewardStage(RewardArt.NightStage) { Middle = -150 };
        var gift = new Animator(Tease) { Idle = Tease.Name, UsesRealTime = true }.With(iconGiftNormal, iconGiftVip);
        vipBanner = Kit.DarkPill(txtTimeGiftVip, 420, 36);
        return BuildFrame(Hue.Purple, stage, ClosePopup).With(
            Kit.Group(gift).At(stage.Middle, -108).Scaled(1.15f),
            Kit.Bubble(300, 150).At(140, 92).With(txtDes.FitIn(268, 120).At(0, 3)),
            Kit.Row(6, Hint(Kit.LandGold), Hint(Art.Gem), boosterHint).At(140, -48).Scaled(0.68f),
            vipBanner.At(0, -134),
            BuildVideoButton(ButtonClaim));
    }

    /// <summary>What the gift holds, without telling how much.</summary>
    private static RewardTile Hint(Sprite icon)
    {
        var tile = new RewardTile(icon);
        // The amounts are rolled only in ButtonClaim, so there is no number to show yet.
        tile.Fill(1, "?");
        return tile;
    }
}
