/*
 * Builds the rules panel that PopupMissionDaily lays over its missions at scale 0. Build arranges
 * the labels, which are created empty as fields, and OnStart fills them with localized text. The
 * dialog's OnClickHowToPlay shows the shade and grows the panel to scale 1; a tap runs
 * OnClickClose, which shrinks it and calls back so that the dialog can hide the shade.
 */
namespace PanneryGame.UI;

/// <summary>The rules of the daily missions, with a sample row and its buttons. A tap anywhere closes it.</summary>
public sealed class HowToPlayMissionDaily(Action onClose) : Button
{
    private readonly Label txtTitle = Kit.Title(size: 40), txtTitleItem = Kit.Heading(size: 26);
    private readonly Label txtDesItem = Kit.Caption(size: 20), txtClaimItem = Kit.ButtonText(size: 26);
    private readonly Label txtTut1 = Kit.Body(size: 24), txtTut2 = Kit.Body(size: 24), txtTut3 = Kit.Body(size: 24);
    private readonly Label txtFresh = Kit.ButtonText(size: 22), txtTutFresh = Kit.Body(size: 24);
    private readonly Label txtClose = Kit.Number(size: 28);

    public void OnClickClose()
    {
        // Scale 0 is the closed state from which the dialog's opening tween starts. The callback
        // must still run, because the shade belongs to the dialog and would otherwise stay up.
        this.Scaled(0);
        onClose();
    }

    protected override void Build()
    {
        OnTap = OnClickClose;
        // The sample claim and video buttons get null handlers, so they pay nothing and start no
        // video.
        this.Sized(Design.Size).With(
            Kit.Ribbon(txtTitle, 520, Hue.Teal).At(0, 270),
            Kit.Dialog((string?)null, null, 820, 470).At(0, 10).With(
                Kit.Picture(DailyArt.Row).Sized(720, 100).At(0, 140).With(
                    Kit.Picture(DailyArt.Badge).Sized(78, 78).At(-300, 2).With(Kit.Icon(Art.Icons.Customer, 56)),
                    txtTitleItem.Aligned(TextAlign.Left).FitIn(300, 32).At(-100, 16),
                    txtDesItem.Aligned(TextAlign.Left).FitIn(300, 26).At(-100, -14),
                    Kit.GreenButton(Kit.Row(6, Kit.Icon(Art.Gem, 40), txtClaimItem), null).Sized(180, 66).At(240, 0)),
                Step(Art.Icons.Dish, txtTut1).At(-250, 0),
                Step(DailyArt.Heart, txtTut2, PopupMissionDaily.HeartGreen).At(0, 0),
                Step(DailyArt.BigGift, txtTut3).At(250, 0),
                Kit.Row(
                    16,
                    Kit.VideoButton(txtFresh, null).Sized(160, 62),
                    txtTutFresh.Aligned(TextAlign.Left).FitIn(520, 70)).At(0, -150)),
            txtClose.FitIn(700, 40).At(0, -260));
    }

    protected override void OnStart()
    {
        txtTitle.Text = Localization.Text("dailytask_howtoplay", 0);
        // Entry 0 holds the texts of the mission with id 1, which matches the Customer icon that
        // MissionDailyItem gives that id.
        txtTitleItem.Text = Localization.Text("dailytask_item_title", 0);
        txtDesItem.Text = Localization.Text("dailytask_item_des", 0);
        txtClaimItem.Text = Localization.Text("dailytask_item", 1);
        txtTut1.Text = Localization.Text("dailytask_howtoplay", 1);
        txtTut2.Text = Localization.Text("dailytask_howtoplay", 2);
        txtTut3.Text = Localization.Text("dailytask_howtoplay", 3);
        txtFresh.Text = Localization.Text("dailytask_item", 0);
        txtTutFresh.Text = Localization.Text("dailytask_howtoplay", 4);
        txtClose.Text = Localization.Text("dailytask_howtoplay", 5);
    }

    /// <summary>
    /// Without a tint the picture is drawn with white, as unearned hearts are; the heart step
    /// passes HeartGreen to show an earned one.
    /// </summary>
    private static Node Step(Sprite picture, Label words, Rgba? tint = null) => Kit.Group(
        Kit.Well(220, 90).At(0, 30).With(Kit.Icon(picture, 76).Tinted(tint ?? Rgba.White)),
        words.FitIn(220, 80).At(0, -50));
}
