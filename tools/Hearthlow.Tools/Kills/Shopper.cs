namespace Hearthlow.Tools.Kills;

/// <summary>
/// A player who only plays, buys and claims gifts, for ever: gold upgrades in the burger bar's dialog, booster packs
/// for gems from a paused level, and gems that a friend keeps sending, claimed one by one or all at once. What it
/// spends and gets can be told from what it has and what is left in the cloud, so a save can be checked after a kill.
/// </summary>
internal sealed class Shopper(GameHarness game, int seed, string folder)
{
    private const int Restaurant = 0;
    private const int FoodTab = 2;
    private const int KitchenTab = 1;

    /// <summary>The level played between purchases, in the burger bar.</summary>
    private const int Level = 12;

    /// <summary>
    /// The pause after each frame of a purchase or a claim. A kill comes at a moment of the wall clock, and the frames
    /// of a dialog cost so little beside a change of scene that it would hardly ever land among them.
    /// </summary>
    private static readonly TimeSpan ErrandFrame = TimeSpan.FromMilliseconds(2);

    private readonly Random random = new(seed);

    /// <summary>Far enough for every booster to be sold.</summary>
    private const int Progress = 30;

    /// <summary>Gold for the upgrades, gems for the boosters, no free first boosters and no lesson in the way.</summary>
    public static void FillPurse()
    {
        var player = ManagerDataGame.Instance.PlayerData;
        SampleSave.Reach(Progress);
        SampleSave.SetUpgrades(PanneryGame.Restaurant.Burger, 0);
        foreach (var booster in Enum.GetValues<BOOSTER>())
        {
            Prefs.SetInt(Config.EVENT_BOOTER_CLICK + booster, 1);
        }

        (player.coin, player.gem, player.Land) = (60_000, 4_000, 1);
        Array.Clear(player.boosters);
        ManagerDataGame.Instance.SavePlayerData();
    }

    public void Go()
    {
        game.Run(Stagehand.EnterQuietMenu());
        Console.WriteLine(Errands.Ready);

        // In an order chosen by chance, so that a kill soon after the start may come in any of them too. Claims come
        // most often: a purchase's frames are more, and the dialog of gifts costs time to open.
        while (true)
        {
            switch (random.Next(5))
            {
                case 0: BuyUpgrades(random.Next(1, 5)); break;
                case 1: BuyBoosters(random.Next(1, 3)); break;
                default: ClaimGifts(random.Next(1, 4), all: random.Next(2) == 0); break;
            }
        }
    }

    /// <summary>Lets the friend send some gifts, then claims them from the friends dialog.</summary>
    private void ClaimGifts(int count, bool all)
    {
        GiftBox.Send(folder, count);
        ScreenMainMenu.Instance!.OnClickLoginFB();
        var dialog = game.AwaitDialog<PopupFacebook>();
        TapWhenFree(dialog.giftToggle);
        game.AdvanceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupWaitInternet));
        if (all)
        {
            TapWhenFree(dialog.claimAllBtn, Errand.Claiming);
            Pace(random.Next(1, 100));
            AwaitClaimsPaid(limit: 60);
        }
        else
        {
            foreach (var row in dialog.ShownRequests.Where(row => !row.IsAsk).Take(count).ToList())
            {
                dialog.Node.GetAll<ScrollView>().Single().ScrollTo(row);
                TapWhenFree(row.claimBtn, Errand.Claiming);
                Pace(random.Next(1, 60));
                AwaitClaimsPaid(limit: 30);
            }
        }

        PopupManager.Instance.CloseAllPopup();
        game.Advance(0.5f);
    }

    /// <summary>
    /// Taps once the target takes taps, as a player waits for a spinner to go or a button to settle; says first what
    /// the tap starts, if it starts a purchase or a claim.
    /// </summary>
    private void TapWhenFree(INodeHolder target, Errand? starts = null)
    {
        game.AdvanceUntil(() => game.CanTap(target));
        if (starts is { } errand)
        {
            Say(errand);
        }

        game.Tap(target);
    }

    /// <summary>Waits for the spinner to go and for every claim to be paid and out of the save.</summary>
    private void AwaitClaimsPaid(float limit)
    {
        PaceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupWaitInternet) && GiftLedger.Open.Count == 0, limit);
        Say(Errand.Looking);
    }

    /// <summary>Steps the frames of a purchase or a claim, with a pause after each.</summary>
    private void Pace(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            Thread.Sleep(ErrandFrame);
        }
    }

    /// <summary>Steps the frames of a purchase or a claim until the condition holds, with a pause after each.</summary>
    private void PaceUntil(
        Func<bool> condition,
        float limit,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * GameHarness.FrameStep > limit)
            {
                throw new HarnessException($"After {limit} s, still not: {what}.");
            }

            Pace(1);
        }
    }

    /// <summary>Tells the verb what is under way from the next frame on.</summary>
    private static void Say(Errand errand) => Console.WriteLine(Errands.Line(errand));

    private void BuyUpgrades(int count)
    {
        var dialog = RestaurantAccess.Open(Restaurant, onUpgradeTab: true)!;
        game.Advance(1);
        for (var bought = 0; bought < count; bought++)
        {
            dialog.SwitchFood(random.Next(2) == 0 ? FoodTab : KitchenTab);
            game.Advance(0.4f);
            var cards = dialog.updateItemUIs
                .Where(card => card.Item.CanBeRaised && ManagerDataGame.Instance.isOnlyCheckUpgradeGold(card.Item.NextPrice))
                .Where(card => game.CanTap(card.Button))
                .ToList();
            if (cards.Count == 0)
            {
                break;
            }

            TapWhenFree(cards[random.Next(cards.Count)].Button);
            TapWhenFree(dialog.buttonUpgrade, Errand.Buying);
            Pace(random.Next(1, 100));
            PaceUntil(() => !dialog.NoClick.Node.Active, limit: 30);
            Say(Errand.Looking);
        }

        PopupManager.Instance.CloseAllPopup();
        game.Advance(0.5f);
    }

    private void BuyBoosters(int count)
    {
        game.Run(new LevelJump(Level).Enter());
        game.Advance(2);
        TapWhenFree(GameplayManager.Instance.buttonPause);
        var pause = game.AwaitDialog<PopupPause>();
        for (var bought = 0; bought < count; bought++)
        {
            // A slot with boosters in stock chooses them; only an empty one sells.
            var empty = pause.Boosters.Slots.Where(slot => slot.TextAmount.Text == "0").ToList();
            if (empty.Count == 0)
            {
                break;
            }

            TapWhenFree(empty[random.Next(empty.Count)]);
            var offer = game.AwaitDialog<PopupBuyBooster>();
            TapWhenFree(offer.BtnBuy, Errand.Buying);
            Pace(random.Next(1, 60));
            PaceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupBuyBooster), limit: 30);
            Say(Errand.Looking);
            game.Advance(0.5f);
        }

        game.Run(Stagehand.EnterQuietMenu());
    }
}
