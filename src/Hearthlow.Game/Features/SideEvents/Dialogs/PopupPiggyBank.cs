/*
 * Shows how many gems the bank holds and sells them. OnCompleted refreshes the view at each
 * opening. A purchase goes from ButtonBuyIAP through the store to Release, which pays the gems and
 * ends the event, and then SlideGemPiggy plays the claim view and closes the dialog. The first
 * opening differs: it shows a welcome gift that is saved only when OnClickClosePopup runs. The
 * figure on the stage and the one that cracks are separate.
 */
namespace PanneryGame.UI;

/// <summary>The piggy bank: won levels fill it with gems, and a purchase cracks it open.</summary>
[Dialog(PopupManager.labels.PopupPiggyBank, DialogLayer.Feature)]
public sealed class PopupPiggyBank() : SideEventDialog(SideEvent.PiggyBank)
{
    /// <summary>The preference that is 1 once the dialog has been closed with its button.</summary>
    public const string OPEN_FIRST_PIGGY = "Open_first_Piggy";

    /// <summary>From this many gems on, the bank can be bought.</summary>
    public const int GemsToBuy = 100;

    private const int WelcomeGems = 15;

    /// <summary>
    /// The first stands on the stage and shows the progress; the second is filled and cracked in
    /// the claim view.
    /// </summary>
    private readonly PiggyFigure piggy = new(), prize = new();
    private readonly IconFlight listGemPiggy = new(Art.Gem, 10, size: 70)
    {
        Pos1 = Design.FromUnits(1, 2.5f),
        Pos2 = Design.FromUnits(3, 3),
    };

    private readonly FlightBalances balances = new();
    private readonly IconLabel txtGem = Kit.Price(Art.Gem, size: 56);
    private readonly Label txtPrice = Kit.ButtonText();

    /// <summary>Turns the main button into a preview of the reward flight, which pays nothing.</summary>
    public bool canClaim { get; set; }

    /// <summary>
    /// Null until Dress has run, as the button is made there.
    /// </summary>
    public KitButton BuyButton { get; private set; } = null!;

    private static bool IsFirstOpening => Prefs.GetInt(OPEN_FIRST_PIGGY) == 0;

    public override void OnCompleted()
    {
        base.OnCompleted();
        // On the first opening the gift stands in for the saved progress, which is not changed
        // yet.
        int shown = IsFirstOpening ? WelcomeGems : Event.Progress;
        ShowGuide(IsFirstOpening);
        // Replaces the value that the base class has just set from the saved progress.
        progressBar.Set(shown, Event.Goal);
        txtGem.Text = $"{shown}";
        txtDes.Text = Event.IsFull ? Localization.Text("text_extend_cv1", 5) : Localization.Text("side_event", 5);
        txtPrice.Text = GameServices.Store.Find(StoreProducts.PiggyBank)?.PriceText;
        // The share follows the number shown, but ripeness follows the saved gems: 100 are enough,
        // even if the goal is higher.
        piggy.Fill((float)shown / Event.Goal, isRipe: Event.Progress >= GemsToBuy);
        // Clears what an earlier claim show may have left in view.
        balances.Vanish();
        listGemPiggy.Restore();
    }

    public override void ButtonPlay()
    {
        if (canClaim && EffectGGE.Instance is { } flight)
        {
            flight.Run(flight.SlideRewardAll(gem: 50, gold: 200, energy: 10, bst: 2));
            // Shrinks the dialog out of sight without closing it, while the flight runs on its own
            // component.
            this.Scaled(0);
            return;
        }

        ScreenMainMenu.Instance?.NormalMode(1, 0);
        Close();
    }

    public void ButtonBuyIAP()
    {
        // The event may run out, and empty the bank, while the store is open.
        int gems = Event.Progress;
        // The bank need not be full to be sold; GemsToBuy is the only bar.
        if (gems >= GemsToBuy)
        {
            Event.LogInDialog("full_click_buy");
            // Release is only the callback here, so nothing is paid until the store calls it, and
            // it then pays the amount read above.
            GameServices.Store.Purchase(StoreProducts.PiggyBank, () => Release(gems));
        }
        else
        {
            // Names the gems still missing: with 60 in the bank, 40.
            string notice = string.Format(Localization.Text("text_extend_cv1", 4), GemsToBuy - gems);
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, notice);
        }
    }

    public override void OnClickClosePopup()
    {
        if (IsFirstOpening)
        {
            // Must come before the button's refresh, which reads the saved progress, and before
            // the base call, which checks whether the bank is full. With 0 gems saved, the bank
            // now holds 15.
            Event.SaveProgress(Event.Progress + WelcomeGems);
            ButtonPiggyBank.Instance?.SetValueTut();
            // Ends the first opening, so the gift is added once. The main button closes the dialog
            // without coming here, so the welcome then shows again next time.
            Prefs.SetInt(OPEN_FIRST_PIGGY, 1);
        }

        base.OnClickClosePopup();
    }

    protected override Look Dress()
    {
        Node scene = Kit.Group(
            piggy.With(new GemEffectPiggyBank().At(36, 400)).At(HeroPlace).Scaled(0.98f),
            Kit.Card(300, 156, Hue.Gold).At(AsidePlace).With(
                Kit.Heading(Localization.Text("side_event", 6), 24).FitIn(260, 34).At(0, 46),
                txtGem.At(0, -14)));
        BuyButton = Kit.Button(Hue.Gold, SideEventArt.PiggyIcon, txtPrice, ButtonBuyIAP).Sized(260, 80);
        return new(Localization.Text("side_event", 4), Hue.Purple, SideEventArt.Nursery, scene, Art.Gem, prize)
        {
            Welcome = Localization.Text("text_extend_cv1", 3),
            SecondButton = BuyButton,
            Flight = Kit.Group(balances, listGemPiggy),
            Rules =
            [
                (Art.Star, Localization.Text("text_extend_cv1", 6)),
                (SideEventArt.PiggyIcon, Localization.Text("text_extend_cv1", 7)),
                (Art.Icons.GemPiles[2], Localization.Text("text_extend_cv1", 8)),
            ],
        };
    }

    /// <summary>Pays and ends the event at once; what follows is only a show.</summary>
    private void Release(int gems)
    {
        // Uses the amount passed in, not the event's progress, here and in the logs below.
        MapProgress.Hub.AddGem(gems, state: true);
        // Selling the bank makes the free chest the next event to wait for.
        SideEvent.FreeChest.StartCooldown();
        Event.Finish();
        ButtonPiggyBank.Instance?.Hide();
        Event.LogInDialog("gem_collect", gems);
        Event.LogInDialog("full_buy_success");
        Event.Log("full_buy_done");
        RewardLog.Intake(Config.EVENT_GEM, "gem_in_piggy_bank", gems);
        Run(SlideGemPiggy());
    }

    private IEnumerator<Wait> SlideGemPiggy()
    {
        // Also makes the figure whole again, in case an earlier show broke it.
        prize.Fill(1, isRipe: true);
        yield return Wait.For(ShowClaim());
        balances.Appear();
        // Ends as the halves fall apart, so the confetti and the gems burst out at that moment.
        yield return Wait.For(prize.Crack());
        Cheer();
        listGemPiggy.Appear();
        yield return Wait.Seconds(0.3f);
        // The balance view takes in the flying gems only for show, as Release has already paid
        // them.
        yield return Wait.For(balances.Catch(listGemPiggy, BalanceType.GEM));
        // Leaves the final balance readable for a moment before the dialog closes.
        yield return Wait.Seconds(1.3f);
        balances.Vanish();
        Close();
    }
}
