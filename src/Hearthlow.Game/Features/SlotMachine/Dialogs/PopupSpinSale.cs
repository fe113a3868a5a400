/*
 * Sells 250 tickets through the store and shows them flying to the machine's counter. ButtonBuy
 * starts the purchase, and the store calls Grant when it is done. If the dialog still runs, Grant
 * holds the bundle as owed and RunEffect pays it on landing; otherwise Grant pays at once.
 * ShowOffer switches between the offer and the flight, and OnActive always begins with the offer.
 */
namespace PanneryGame.UI;

/// <summary>The store's bundle of tickets, which flies into the machine once it is bought.</summary>
[Dialog(PopupManager.labels.PopupSpinSale, DialogLayer.Feature)]
public sealed class PopupSpinSale : PopupDefinition
{
    public const int Tickets = 250;

    private const float MoveTime = 0.5f;

    private static readonly SpinPrize Bundle = new() { Tickets = Tickets };

    /// <summary>The machine's ticket counter.</summary>
    private static readonly Vector2 pos = new(-178, -120);

    private readonly Label txtSpinSale = Kit.Number(size: 22), txtDes = Kit.Body(), txtPlay = Kit.ButtonText();
    private readonly OwedSpinPrizes owed = new(OwedSpinPrizes.Debtor.Sale);
    private readonly HitArea flightGuard = HitArea.Blocker();
    private readonly Node effectBuyIAP = Kit.Group(
        Kit.Rays(640),
        Kit.Icon(SlotArt.ManyTickets, 380),
        Kit.Title($"+{Tickets}", 72).Colored(Palette.Gold).At(0, -196),
        Kit.Confetti());

    private DialogFrame frame = null!;
    private Node countdown = null!;

    public KitButton BtnBuy { get; private set; } = null!;

    public override void OnActive()
    {
        base.OnActive();
        ShowOffer(true);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtDes.Text = Localization.Text("text_spin", 6);
        // If the store does not find the product, the text becomes null and no exception is
        // thrown.
        txtPlay.Text = GameServices.Store.Find(StoreProducts.SpinTickets)?.PriceText;
    }

    public void ButtonBuy()
    {
        SpinLog.Event("spin_click_sale");
        GameServices.Store.Purchase(StoreProducts.SpinTickets, Grant);
    }

    public void BtnClosePopup() => Close();

    protected override void OnUpdate()
    {
        // The countdown shows only while the sale's time has not run out; its text is refreshed in
        // each update.
        countdown.Show(!TimeSpinSale.Instances.IsFullTime());
        txtSpinSale.Text = TimeSpinSale.Instances.strTimeTower;
    }

    protected override INodeHolder BuildView()
    {
        Label title = Kit.Title(Localization.Text("slot_machine", 1));
        frame = TicketStage.Dialog(title, BtnClosePopup, SlotArt.ManyTickets, $"+{Tickets}", txtDes).With(
            countdown = Kit.Countdown(txtSpinSale).At(200, 184).Node,
            BtnBuy = Kit.GoldButton(txtPlay, ButtonBuy).Sized(260, 80).At(0, TicketStage.ButtonY));
        // The owed prizes are attached to the view as a component, and the guard comes last in the
        // group, after the frame and the effect.
        return Kit.Group(frame, effectBuyIAP, flightGuard).Having(owed);
    }

    private void ShowOffer(bool isShown)
    {
        frame.Show(isShown);
        flightGuard.Show(!isShown);
        // Position, scale and tweens are reset both ways, so each flight starts from nothing at
        // the same place and no earlier tween goes on moving it.
        effectBuyIAP.Show(!isShown).At(0, 30).Scaled(0).CancelTweens();
    }

    private void Grant()
    {
        SpinLog.Event("spin_sale_done");
        if (IsRunning)
        {
            // The bundle is held before the effect starts, and RunEffect must later pay this same
            // Bundle.
            owed.Hold(Bundle);
            Run(RunEffect());
        }
        else
        {
            // The purchase can complete when the dialog no longer runs; no effect can play then,
            // so the tickets are paid directly.
            Bundle.Pay(inSteps: false);
        }
    }

    private IEnumerator<Wait> RunEffect()
    {
        ShowOffer(false);
        effectBuyIAP.ScaleTo(1, MoveTime).Eased(Ease.OutBounce);
        AudioManager.Instance.Sfx_Get_Gift.Play();
        // Covers the half second of growing and two more to look at the prize. With the flight of
        // another half second, the tickets are paid 3 seconds after the start.
        yield return Wait.Seconds(MoveTime + 2);
        background.Hide();
        effectBuyIAP.MoveTo(pos, MoveTime).Eased(Ease.OutCubic);
        effectBuyIAP.ScaleTo(0.2f, MoveTime);
        yield return Wait.Seconds(MoveTime);
        // Paid only when the flight has reached pos, so that the tickets are added as the picture
        // lands.
        owed.Pay(Bundle);
        effectBuyIAP.Hide();
        // Leaves a second after the payment before the dialog closes.
        yield return Wait.Seconds(1);
        BtnClosePopup();
    }
}
