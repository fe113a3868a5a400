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
        Console.WriteLine(KillsVerb.Ready);
        while (true)
        {
            BuyUpgrades(random.Next(1, 5));
            ClaimGifts(random.Next(1, 4), all: random.Next(2) == 0);
            BuyBoosters(random.Next(1, 3));
            ClaimGifts(random.Next(1, 4), all: random.Next(2) == 0);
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
            TapWhenFree(dialog.claimAllBtn);
            game.Step(random.Next(1, 100));
            game.AdvanceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupWaitInternet), limit: 60);
        }
        else
        {
            foreach (var row in dialog.ShownRequests.Where(row => !row.IsAsk).Take(count).ToList())
            {
                dialog.Node.GetAll<ScrollView>().Single().ScrollTo(row);
                TapWhenFree(row.claimBtn);
                game.Step(random.Next(1, 60));
                game.AdvanceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupWaitInternet));
            }
        }

        PopupManager.Instance.CloseAllPopup();
        game.Advance(0.5f);
    }

    /// <summary>Taps once nothing lies over the target any more, as a player waits for the spinner to go.</summary>
    private void TapWhenFree(INodeHolder target)
    {
        game.AdvanceUntil(() => game.CanTap(target));
        game.Tap(target);
    }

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

            game.Tap(cards[random.Next(cards.Count)].Button);
            game.Advance(0.2f);
            game.Tap(dialog.buttonUpgrade);
            game.Step(random.Next(1, 100));
            game.AdvanceUntil(() => !dialog.NoClick.Node.Active);
        }

        PopupManager.Instance.CloseAllPopup();
        game.Advance(0.5f);
    }

    private void BuyBoosters(int count)
    {
        game.Run(new LevelJump(Level).Enter());
        game.Advance(2);
        game.Tap(GameplayManager.Instance.buttonPause);
        var pause = game.AwaitDialog<PopupPause>();
        for (var bought = 0; bought < count; bought++)
        {
            // A slot with boosters in stock chooses them; only an empty one sells.
            var empty = pause.Boosters.Slots.Where(slot => slot.TextAmount.Text == "0").ToList();
            if (empty.Count == 0)
            {
                break;
            }

            game.Tap(empty[random.Next(empty.Count)]);
            var offer = game.AwaitDialog<PopupBuyBooster>();
            game.Tap(offer.BtnBuy);
            game.Step(random.Next(1, 60));
            game.AdvanceUntil(() => !game.Dialogs.Contains(PopupManager.labels.PopupBuyBooster));
            game.Advance(0.5f);
        }

        game.Run(Stagehand.EnterQuietMenu());
    }
}
