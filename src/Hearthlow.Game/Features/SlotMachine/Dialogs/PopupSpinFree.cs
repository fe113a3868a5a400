/*
 * Offers 10 tickets for watching a video. The button logs the click and passes two callbacks to
 * the ad manager: PayTickets for a reward and a log entry for a failure. PayTickets adds and saves
 * the tickets, refreshes the machine and leaves through the same method as the close button.
 */
namespace PanneryGame.UI;

/// <summary>Tickets for a video.</summary>
[Dialog(PopupManager.labels.PopupSpinFree, DialogLayer.Feature)]
public sealed class PopupSpinFree : PopupDefinition
{
    public const int Tickets = 10;

    private const string LogName = "popup_spin_free";

    private readonly Label txtTitle = Kit.Title(), txtSure = Kit.ButtonText(), txtDes = Kit.Body();
    /// <summary>
    /// Despite its name, it is set when the tickets are paid and not at the click, so closing after
    /// a failed video still logs click_x.
    /// </summary>
    private bool isClickVideo;

    public KitButton BtnVideo { get; private set; } = null!;

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtDes.Text = Localization.Text("text_spin", 7);
        txtSure.Text = Localization.Text("text_spin", 11);
        txtTitle.Text = Localization.Text("slot_machine", 4);
        RewardLog.Popup("popup_spin", "open");
        RewardLog.Popup(LogName, "open");
    }

    public void OnClickSpinFree()
    {
        SpinLog.Event("spin_click_watch_video");
        RewardLog.Intake(Config.EVENT_OPEN_ADS, "spin_free_video", 1);
        RewardLog.Popup(LogName, "click_video");
        VantorManager.Instance.ShowRewardWorlMap(PayTickets, () => RewardLog.VideoFailed(LogName));
    }

    public void BtnClosePopup()
    {
        Close();
        if (!isClickVideo)
        {
            RewardLog.Popup(LogName, "click_x");
        }
    }

    protected override INodeHolder BuildView() =>
        TicketStage.Dialog(txtTitle, BtnClosePopup, SlotArt.FewTickets, $"+{Tickets}", txtDes).With(
            BtnVideo = Kit.VideoButton(txtSure, OnClickSpinFree).Sized(280, 80).At(0, TicketStage.ButtonY));

    private void PayTickets()
    {
        ScreenSpin.ClickAddSpin(Tickets);
        Tally.Add(ref MapProgress.Player.freeSpinVideo);
        // Comes after the video count has been raised, so that the new count is in this save.
        MapProgress.Hub.SavePlayerData();
        ScreenSpin.OutOfSpinFree();
        // The dialog can pay without a slot machine on screen; there is then no instance to
        // refresh.
        ScreenSpin.Instance?.CheckSpinFree();
        // Must be set before BtnClosePopup runs below, or a paid video would also be logged as
        // click_x.
        isClickVideo = true;
        SpinLog.Event("spin_watch_video_done");
        RewardLog.Popup(LogName, "video_success");
        BtnClosePopup();
    }
}
