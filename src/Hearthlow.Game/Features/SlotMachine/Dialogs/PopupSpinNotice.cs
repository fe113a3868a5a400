/*
 * Shows the ticket limit on the shared ticket stage and offers two ways out: the green button
 * opens the slot machine and closes the dialog, while the close button only closes it. OnCompleted
 * fills in the texts, but the number on the burst is fixed when the view is built.
 */
namespace PanneryGame.UI;

/// <summary>Tells the player that the tickets are full, and leads to the slot machine.</summary>
[Dialog(PopupManager.labels.PopupSpinNotice, DialogLayer.Feature)]
public sealed class PopupSpinNotice : PopupDefinition
{
    private readonly Label txtTitle = Kit.Title(), txtSure = Kit.ButtonText(), txtDes = Kit.Body();

    /// <summary>
    /// Null until BuildView has assigned it.
    /// </summary>
    public KitButton BtnSpin { get; private set; } = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtDes.Text = Localization.Text("text_spin", 9);
        txtSure.Text = Localization.Text("spin", 1);
        txtTitle.Text = Localization.Text("text_spin", 10);
    }

    public void ShowScreenSpin()
    {
        ScreenMainMenu.OnClickScreenSpin();
        Close();
    }

    public void BtnClosePopup() => Close();

    protected override INodeHolder BuildView() =>
        TicketStage.Dialog(txtTitle, BtnClosePopup, SlotArt.MenuIcon, $"{Config.MAX_TICKET_SPIN}", txtDes).With(
            BtnSpin = Kit.GreenButton(txtSure, ShowScreenSpin).Sized(260, 80).At(0, TicketStage.ButtonY));
}
