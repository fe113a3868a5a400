/*
 * Lays out the second-chance dialog and picks the picture of what went wrong. BuildView puts a
 * still picture and an angry customer in the same red card, so only one of them should be visible
 * at a time. SetContent fills in the title, text and icon and calls ShowMishap, which makes that
 * choice.
 */
namespace PanneryGame.UI;

public sealed partial class PopupFailMission
{
    private readonly Label TextTitle = Kit.Title();
    private readonly Label TextTutMission = Kit.Body(size: 25).FitIn(290, 200);
    private readonly Picture missionIcon = Kit.Icon(null, 74);
    private readonly Picture mishap = Kit.Icon(null, 220);
    private readonly CustomerGroup lostCustomer = new(CharacterSkeleton.Angry, "walter");

    protected override INodeHolder BuildView()
    {
        Label txtOk = Kit.ButtonText(Localization.Text("popup_outoftime", 2), 34);
        return Stage(
            Frame(TextTitle, OnClickButtonX, 700, 540, Hue.Red).With(
                Kit.Well(610, 264).At(0, 68).With(
                    Kit.Card(256, 236, Hue.Red).At(-162, 0).With(
                        Kit.Glow(240, Rgba.White),
                        mishap.At(0, 4),
                        lostCustomer.Scaled(1.2f).At(0, 0),
                        missionIcon.At(-104, 92)),
                    TextTutMission.At(134, 0)),
                Kit.Heading(Localization.Text("popup_fail", 0), 30).FitIn(560, 40).At(0, -102)),
            Kit.GoldButton(Kit.Row(22, txtOk, Cost), OnClickCloseBtn));
    }

    private void ShowMishap(SideMission mission)
    {
        lostCustomer.Show(mission == SideMission.LostCustomer);
        // A lost customer has no still picture, and null also clears one left from earlier
        // content.
        mishap.Sprite = mission switch
        {
            SideMission.Burn => OutcomeArt.BurntPan,
            SideMission.Trash => OutcomeArt.FullBin,
            _ => null,
        };
    }
}
