namespace PanneryGame.UI;

/// <summary>The lit stage on which the slot machine's dialogs show their tickets.</summary>
internal static class TicketStage
{
    public const float ButtonY = -204;

    /// <summary>A dialog with the stage, a line of text and room for a button at <see cref="ButtonY"/>.</summary>
    public static DialogFrame Dialog(Label title, Action onClose, Sprite picture, string amount, Label words)
    {
        Node stage = new Node { ClipsChildren = true }.Sized(590, 280).With(
            Kit.Rays(560).At(0, 10),
            Kit.Group(Kit.Floating(Kit.Icon(picture, 270))).At(-40, 0),
            Kit.Sparkles(520, 240),
            Kit.Icon(Art.Icons.SaleBurst, 150).At(170, -40).Rotated(8)
                .With(Hue.Red.Outline(Kit.Number(amount, 40)).FitIn(108, 52)));
        return Kit.Dialog(title, onClose, 700, 580, DialogTheme.Of(Hue.Purple)).At(0, -14).With(
            Kit.Picture(RewardArt.NightStage).Sized(604, 294).At(0, 76).With(stage),
            words.FitIn(590, 68).At(0, -116));
    }
}
