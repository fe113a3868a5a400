/*
 * Lays out the login offer with fixed texts from the popup_facebook table; the login button starts
 * OnClickLogin and the dialog's close action is OnClickClose.
 */
namespace PanneryGame.UI;

public sealed partial class PopupConnectWithFacebook
{
    public KitButton LoginButton { get; private set; } = null!;

    /// <summary>
    /// The 30 beside the gem is a text of its own, not read from CloudLink.RewardGems, so a change
    /// to that constant must be repeated here.
    /// </summary>
    protected override INodeHolder BuildView() =>
        Kit.Dialog(Text(0), OnClickClose, 760, 560, DialogTheme.Of(Hue.Blue)).With(
            Kit.Heading(Text(1), 32).FitIn(640, 44).At(0, 178),
            Kit.Card(660, 190, Hue.Blue).At(0, 42).With(
                Kit.Rays(240, Rgba.White.WithAlpha(0.5f)).At(-196, 0),
                Kit.Icon(RequestArt.Friends, 170).At(-196, 0),
                Kit.Body(Text(2), 24).WrapIn(380, 160).At(110, 0)),
            Kit.Well(660, 96).At(0, -112).With(
                Kit.Icon(Art.Energy, 58).At(-280, 0),
                Kit.Body(Text(3), 24).WrapIn(420, 80).At(-20, 0),
                Kit.Reward(Art.Gem, "30", 56).At(250, 0)),
            LoginButton = Kit.GreenButton(Text(4), OnClickLogin).Sized(300, 80).At(0, -214));

    private static string Text(int column) => Localization.Text("popup_facebook", column);
}
