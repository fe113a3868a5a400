/*
 * Covers the offers outside the shop's own tabs: the rotating special offer, its menu button, the
 * free sale card, the first-purchase gift, the currency labels and the daily dialog's close
 * button. Tests start from GameHarness.InMenu, often with stored values prepared beforehand, and
 * then open a dialog or place a single panel over the menu with Host. Where something is paid,
 * Purse.Watch is called before the first tap, and the function it returns gives the change since
 * then. That makes double payments show up as wrong totals.
 */
using Hearthlow.Game.Tests.Outcome.Rewards;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Shop;

public sealed class OfferTests
{
    /// <summary>
    /// The cases fit switches % 6 + 1: 0 gives offer 1, 5 gives offer 6, and 6 wraps round to offer
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 6)]
    [InlineData(6, 1)]
    public void The_special_offer_shows_the_pack_whose_turn_it_is(int switches, int offer)
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(Config.SALE_ITEM_SWITCH, switches));
        ScreenMainMenu.OnClickSpecialOffer();
        var dialog = game.AwaitDialog<PopupSpecialOffer>();

        Assert.Equal(offer, dialog.id);
        // Offers above 3 need two rows; the cases here check that for offers 1 and 6.
        Assert.Equal(offer > 3 ? 2 : 1, dialog.GridRows);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_menu_shows_the_offers_button_and_countdown_while_its_window_runs(int window, bool shown)
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(KeySave.TimeSaleAll, window));
        game.Advance(0.5f);

        ButtonSpecialOffer button = ScreenMainMenu.Instance!.SpecialOffer;
        Assert.Equal(shown, button.Root.Node.ActiveInTree);
        // A colon in the text is the sign of a running countdown, so the check does not depend on
        // the exact time left.
        Assert.Equal(shown, button.txtTime.Text.Contains(':'));
    }

    [Fact]
    public void Offline_the_offer_shows_the_tables_prices()
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(Config.SALE_ITEM_SWITCH, 1));
        // Cut off after the menu is up but before the dialog opens, so the dialog finds no store
        // to ask. The dollar sign then follows the amount, while store prices, as in the next
        // test, put it in front.
        GameServices.Connectivity.IsOnline = false;
        ScreenMainMenu.OnClickSpecialOffer();
        var dialog = game.AwaitDialog<PopupSpecialOffer>();

        Assert.Equal(("4.99$", "14.99$"), (dialog.Price.Text, dialog.OldPrice.Text));
    }

    [Fact]
    public void A_bought_offer_pays_once_and_moves_on_to_the_next()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        ScreenMainMenu.OnClickSpecialOffer();
        var dialog = game.AwaitDialog<PopupSpecialOffer>();
        Assert.Equal(("$2.99", "$9.97"), (dialog.Price.Text, dialog.OldPrice.Text));

        // The second tap must not start another purchase.
        game.DoubleTap(dialog.BtnBuy);
        game.AwaitServices();
        game.ConfirmPurchase();
        game.Claim<PopupRewardAll>();

        // Boosters has one digit for each kind in order of id, so "22000000" means two of the
        // first and two of the second.
        Assert.Equal(new Purse(Gems: 300, Minutes: 60, Boosters: "22000000"), gain());
        // The counter goes from 0 to 1, which makes offer 2 the next one shown.
        Assert.Equal(1, Prefs.GetInt(Config.SALE_ITEM_SWITCH));
        Assert.Equal(2.99f, game.Player.UserPaid);
        Assert.DoesNotContain(Id.PopupSpecialOffer, game.Dialogs);
    }

    [Fact]
    public void A_free_sale_card_grants_its_hours_once_and_a_shaded_card_gives_nothing()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        ManagerDataGame.ShopBundleDataSave firstPurchase =
            ManagerDataGame.Instance.ShopSaleSaves.Single(row => row.type == ShopSaleItem.FirstPurchaseType);
        ShopSaleItem card = Host(new ShopSaleItem());
        // The with expression makes a changed copy, so the saved row keeps its own remove_ads and
        // can be set up again at the end.
        card.Setup(firstPurchase with { remove_ads = 1 }, ManagerDataGame.Instance.assetHolder);
        game.Advance(0.2f);
        Assert.Equal("Recharge", card.Free.Text);

        card.OnClickBuy();
        game.WatchAd();
        game.Claim<PopupRewardAll>();
        // The handler is called directly a second time, as a shaded card might not take a tap. No
        // sheet may open, and the gain must stay at a single reward.
        card.OnClickBuy();
        game.Advance(1);

        Assert.False(game.IsSheetOpen);
        Assert.True(card.shadown.Active);
        Assert.Equal(new Purse(Gems: 100, Minutes: 120), gain());
        Assert.Equal((1, 1), (Prefs.GetInt(Config.ID_ITEM_SALE + firstPurchase.id), game.Player.RemoveAds));
        card.Setup(firstPurchase, ManagerDataGame.Instance.assetHolder);
        Assert.Equal("Claim", card.Free.Text);
    }

    [Fact]
    public void The_first_purchase_gift_leads_to_the_shop_until_ads_are_removed_and_then_pays_once()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        FirstIAP gift = Host(new FirstIAP());
        game.Advance(0.2f);

        game.Tap(gift.Button);
        game.AwaitDialog<PopupShop>();
        // Before ads are removed the tap just opens the shop and gives nothing.
        Assert.Equal(new Purse(), gain());
        PopupManager.Instance.CloseAllPopup();
        game.Player.RemoveAds = 1;
        // RemoveAds was changed directly, so the gift is switched off and on to make it look at
        // the player's data again.
        gift.Node.Active = false;
        gift.Node.Active = true;
        game.Advance(1);
        Assert.Equal("Claim", gift.Claim.Text);

        game.DoubleTap(gift.Button);
        game.Advance(1);

        // The double tap above pays a single reward, and the stored claim flag records it.
        Assert.Equal(new Purse(Gems: 100, Minutes: 120), gain());
        Assert.Equal(1, Prefs.GetInt(Config.CLAIM_FIRST_IAP));
    }

    [Theory]
    [InlineData(ButtonMaterials.TypeMaterials.Energy, "5")]
    [InlineData(ButtonMaterials.TypeMaterials.Gold, "0")]
    [InlineData(ButtonMaterials.TypeMaterials.Gem, "0")]
    public void A_currency_label_puts_a_stored_amount_in_range_first(ButtonMaterials.TypeMaterials type, string shown)
    {
        var game = GameHarness.InMenu(prepare: () =>
        {
            ManagerDataGame.PlayerDataSave player = MapProgress.Player;
            (player.energy, player.Land, player.coin1, player.gem) = (7, 2, -20, -3);
        });

        Label label = Kit.Number();
        Host(Kit.Group(label).Having(new ButtonMaterials(type, label)));
        game.Advance(0.1f);

        Assert.Equal(shown, label.Text);
        ManagerDataGame.PlayerDataSave saved = SaveJsonOf(game);
        // The save is checked as well as the label, because the corrected amount must be stored
        // and not merely displayed.
        int stored = type switch
        {
            ButtonMaterials.TypeMaterials.Energy => saved.energy,
            ButtonMaterials.TypeMaterials.Gold => saved.coin1,
            _ => saved.gem,
        };
        Assert.Equal(shown, $"{stored}");
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_daily_dialogs_close_button_comes_back_only_after_the_first_levels(int level, bool comesBack)
    {
        var game = GameHarness.InMenu(level);
        Host(new DailySale());

        // PopupShopSale.Instance is the panel hosted just above, so hosting has to come first.
        PopupShopSale.Instance!.HandleClaimDailyReward(false);
        Assert.False(PopupShopSale.Instance.buttonX.Active);
        game.Advance(2.5f);

        // Levels 4 and 5 lie on either side of the limit: at 4 the button is still hidden after
        // 2.5 seconds, at 5 it is back.
        Assert.Equal(comesBack, PopupShopSale.Instance.buttonX.Active);
    }

    /// <summary>
    /// Reads the player back from the saved text and not from memory, failing the test if the text
    /// does not parse.
    /// </summary>
    private static ManagerDataGame.PlayerDataSave SaveJsonOf(GameHarness game)
    {
        Assert.True(SaveJson.TryRead((string)game.Saved["player_data_key"], ReachLimits.Live, out ManagerDataGame.PlayerDataSave? saved));
        return saved;
    }

    /// <summary>Puts a panel that other dialogs carry over the menu.</summary>
    private static T Host<T>(T panel)
        where T : INodeHolder => ScreenMainMenu.Instance!.Node.Adopt(panel);

    /// <summary>The least that a daily-reward dialog built on the sale base needs.</summary>
    private sealed class DailySale : PopupShopSale
    {
        public override Node buttonX { get; } = new("Close");

        public override Node decorNoel { get; } = new("Decoration");

        protected override INodeHolder BuildView() => Kit.Group(buttonX, decorNoel);
    }
}
