/*
 * Lays out the reward dialog, whose labels are fields because OnCompleted gives them their text.
 * The amounts shown, "30" and "30m", are fixed here while OnClickClaim grants the amounts in
 * CloudLink, so a change to either needs the other.
 */
namespace PanneryGame.UI;

public sealed partial class PopupRewardLogin
{
    private readonly Label txtTile = Kit.Title();
    private readonly Label txtDes1 = Kit.Body("", 26);
    private readonly Label txtClaim = Kit.ButtonText();

    public KitButton ClaimButton { get; private set; } = null!;

    protected override INodeHolder BuildView() =>
        Kit.Dialog(txtTile, null, 720, 500, DialogTheme.Of(Hue.Gold)).With(
            Kit.Rays(380, Rgba.White.WithAlpha(0.6f)).At(0, 70),
            Kit.Reward(Art.Icons.GemPair, "30", 130).At(-130, 70),
            Kit.Reward(Art.Icons.EnergyInfinite, "30m", 130).At(130, 70),
            Kit.Sparkles(520, 200).At(0, 70),
            txtDes1.WrapIn(600, 80).At(0, -76),
            ClaimButton = Kit.GreenButton(txtClaim, OnClickClaim).Sized(280, 80).At(0, -166));
}
