/*
 * Tests the shop dialog from opening to payment: gem packs, boosters, bundles, its tabs and card
 * texts, and how it behaves over other screens and during a level. Most tests open it through
 * ScreenMainMenu, wait with AwaitDialog, and find cards by row id through Cards, which sees the
 * open tab alone. Store purchases then need AwaitServices before the sheet is answered, and the
 * reward still has to be claimed in its own dialog. Purse.Watch is started before buying, so its
 * result is the net change.
 */
using Hearthlow.Game.Tests.Level;
using Hearthlow.Game.Tests.Outcome.Rewards;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Valid once the dialog has opened, which is why tests call AwaitDialog first.
    /// </summary>
    private static PopupShop Shop => PopupShop.Instance!;

    /// <summary>What the player does once the store has been asked.</summary>
    public enum Ending
    {
        Claim,
        QuitBeforeClaim,
        ShopGoneFirst,
    }

    [Theory]
    [InlineData(Ending.Claim)]
    [InlineData(Ending.QuitBeforeClaim)]
    [InlineData(Ending.ShopGoneFirst)]
    public void A_gem_pack_bought_with_double_clicks_pays_once_claimed_or_left(Ending ending)
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        game.Tap(ScreenMainMenu.Instance!.BtnShop.Button);
        game.AwaitDialog<PopupShop>();
        // Looked up by row id, so the test does not depend on where the card stands in the list.
        ShopGemItem pack = Cards<ShopGemItem>().Single(card => card.Row!.id == 3);

        game.DoubleTap(pack.BtnBuy);
        game.AwaitServices();
        // The store's sheet is still open at this point, so the payment has to go through without
        // the shop that started it.
        if (ending == Ending.ShopGoneFirst)
        {
            PopupManager.Instance.CloseAllPopup();
        }

        // Confirming twice must not pay twice either, just like the double tap on the card.
        game.DoubleTap(game.Find<PurchaseSheet>().ConfirmButton);
        game.AwaitServices();
        if (ending == Ending.QuitBeforeClaim)
        {
            game.AwaitDialog<PopupRewardClaim>();
            // Quits with the reward dialog open and unclaimed, then enters the menu again; the
            // reward must have been kept across the restart.
            game.Restart();
            game.Run(Stagehand.EnterQuietMenu());
        }
        else
        {
            game.Claim<PopupRewardClaim>();
        }

        game.Advance(2);
        // One expected total for all three endings: neither leaving early nor closing the shop may
        // lose or double the reward.
        Assert.Equal(new Purse(Gems: 1200, Minutes: 45), gain());
        Assert.Equal((1, 9.99f), (game.Player.RemoveAds, game.Player.UserPaid));
        Assert.False(game.IsSheetOpen);
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        ScreenMainMenu.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();

        game.Tap(Cards<ShopGemItem>()[0].BtnBuy);
        game.AwaitServices();
        game.CancelPurchase();
        game.Advance(1);

        Assert.Equal(new Purse(), gain());
        // The shop stays open as the sole dialog, with no reward or error dialog over it.
        Assert.Equal([Id.PopupShop], game.Dialogs);
        Assert.Equal(0f, game.Player.UserPaid);
    }

    /// <summary>
    /// A pack of three costs 60 gems: 130 leaves 70, exactly 60 leaves 0, and 59 buys nothing and
    /// keeps its 59.
    /// </summary>
    [Theory]
    [InlineData(130, 70, 3)]
    [InlineData(60, 0, 3)]
    [InlineData(59, 59, 0)]
    public void A_booster_costs_its_gems_once_and_a_short_purse_leads_to_the_gem_tab(int gems, int left, int bought)
    {
        var game = GameHarness.InMenu(14, () => MapProgress.Player.gem = gems);
        Func<Purse> gain = Purse.Watch(game);
        ScreenMainMenu.OnClickShopPopupFromLevel(gem: false, boots: true, sale: false);
        game.AwaitDialog<PopupShop>();
        ShopBoosterItem customers = Cards<ShopBoosterItem>().Single(card => card.Row!.id == 5);

        // With 130 gems a second purchase would be affordable, so a balance of 70 proves that the
        // second tap was ignored.
        game.DoubleTap(customers.BtnBuy);
        if (bought > 0)
        {
            game.Claim<PopupRewardClaim>();
        }

        game.Advance(1);
        // The fifth digit belongs to booster id 5, so "00003000" is three of the kind just bought.
        Assert.Equal(new Purse(Gems: left - gems, Boosters: bought > 0 ? "00003000" : "00000000"), gain());
        Assert.Equal(bought > 0 ? PopupShop.Cards.Booster : PopupShop.Cards.Gem, Shop.status);
        // A purse that is too small ends on the gem tab with its toggle on; a successful purchase
        // stays on the boosters.
        Assert.Equal(bought == 0, Shop.gemToggle.IsOn);
        Assert.Equal($"You have: {bought}", customers.Owned.Text);
    }

    [Fact]
    public void A_booster_stays_locked_until_its_level_and_tab_switches_reuse_the_cards()
    {
        var game = GameHarness.InMenu(12);
        ScreenMainMenu.OnClickShopPopupFromLevel(gem: false, boots: true, sale: false);
        game.AwaitDialog<PopupShop>();
        List<ShopBoosterItem> boosters = Cards<ShopBoosterItem>();

        // At level 12 the first, fifth and sixth boosters can be bought; the others have their buy
        // button hidden.
        Assert.Equal(
            [true, false, false, false, true, true, false, false],
            boosters.Select(card => card.BtnBuy.Node.Active));
        Assert.Equal("This booster unlocks at level 15", boosters[1].LockText.Text);
        game.Tap(Shop.gemToggle);
        List<ShopGemItem> gems = Cards<ShopGemItem>();
        game.Tap(Shop.boostsToggle);
        // Compares the cards themselves with those from before the switch, so the tab must show
        // the same ones again and not new copies.
        Assert.Equal(boosters, Cards<ShopBoosterItem>());
        game.Tap(Shop.gemToggle);

        Assert.Equal(PopupShop.Cards.Gem, Shop.status);
        Assert.Equal(gems, Cards<ShopGemItem>());
        // Counts through GetAll and not through Cards, so hidden cards are included and leftover
        // duplicates would show.
        Assert.Equal(6, Shop.content3Transform.Content.GetAll<ShopGemItem>().Count());
        Assert.Equal(8, Shop.contentTransform.Content.GetAll<ShopBoosterItem>().Count());
    }

    [Fact]
    public void Dragging_a_boosters_picture_tells_what_it_does_for_as_long_as_the_drag_lasts()
    {
        var game = GameHarness.InMenu();
        ScreenMainMenu.OnClickShopPopupFromLevel(gem: false, boots: true, sale: false);
        game.AwaitDialog<PopupShop>();
        ShopBoosterItem time = Cards<ShopBoosterItem>().Single(card => card.Row!.id == 6);
        Vector2 picture = time.icon.Node.WorldPosition;

        game.World.Input.Press(picture);
        // The press is moved without being released, which keeps the drag going while the
        // explanation is checked.
        game.World.Input.Move(picture + new Vector2(30, 0));
        game.Step(3);
        Assert.True(time.cmt.ActiveInTree);
        Assert.Contains("Adds 30 seconds when time runs out.", game.Texts);
        game.World.Input.Release(picture);
        game.Step();

        Assert.False(time.cmt.Active);
        // Booster id 6 is stored at index 5. Dragging its picture must not buy it.
        Assert.Equal(0, game.Player.boosters[5]);
    }

    [Fact]
    public void A_quick_switch_away_from_the_bundles_keeps_the_tab_that_was_chosen()
    {
        var game = GameHarness.InMenu();
        ScreenMainMenu.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();

        game.Tap(Shop.saleToggle);
        // The second tap follows at once, and the half second afterwards gives anything the
        // bundles tab still had pending time to run. The later choice has to win.
        game.Tap(Shop.boostsToggle);
        game.Advance(0.5f);

        Assert.Equal((PopupShop.Cards.Booster, Shop.contentTransform), (Shop.status, Shop.Scroll));
        // The booster list comes second in Lists, although its label is third in the array below.
        Assert.Equal([false, true, false], Shop.Lists.Select(list => list.Node.Active));

        // The chosen tab's name reads in its own look, the others' in theirs.
        PopupShop.TextSetup[] labels = [Shop.saleText, Shop.gemText, Shop.boosterText];
        Assert.Equal([false, false, true], labels.Select(label => label.OnText.Node.IsVisible));
        Assert.Equal([true, true, false], labels.Select(label => label.OffText.Node.IsVisible));
        Assert.Equal(Localization.Text("shopiap", 1), Shop.boosterText.OnText.Text);
    }

    /// <summary>
    /// Upper bounds are inclusive: 80 still gets the first picture and 81 the second, 6500 the
    /// fifth and 6501 the sixth. Past 14000 the choice falls back to the first picture.
    /// </summary>
    [Theory]
    [InlineData(80, 0)]
    [InlineData(81, 1)]
    [InlineData(6500, 4)]
    [InlineData(6501, 5)]
    [InlineData(14000, 5)]
    [InlineData(14001, 0)]
    public void A_gem_pack_is_pictured_by_its_size(int gems, int icon)
    {
        _ = GameHarness.InMenu();
        Assert.Equal(Art.Icons.GemPiles[icon], PopupShop.GemIconOf(gems));
    }

    [Fact]
    public void A_gem_card_shows_its_saving_energy_and_best_value()
    {
        var game = GameHarness.InMenu();
        ScreenMainMenu.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();
        List<ShopGemItem> packs = Cards<ShopGemItem>();

        // The first pack has an empty label, with no "Save 0%".
        Assert.Equal(["", "Save 20%"], packs.Take(2).Select(card => card.Percent.Text));
        Assert.Equal([false, false, true, true, true, true], packs.Select(card => card.Hot.Active));
        Assert.Equal(["45m", "2h"], packs.Skip(2).Take(2).Select(card => card.Energy.Text));
        // Comparing the whole list of ids makes sure that no second pack carries the best-value
        // mark.
        Assert.Equal([6], packs.Where(card => card.BestValue.Active).Select(card => card.Row!.id));
    }

    [Fact]
    public void The_starter_pack_is_bought_once_and_then_gone_for_good()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        ScreenMainMenu.OnClickShopPopupFromLevel(gem: false, boots: false, sale: true);
        game.AwaitDialog<PopupShop>();
        ShopBundlerItem starter = Cards<ShopBundlerItem>().Single(card => card.Row!.id == 19);

        game.Tap(starter.BtnBuy);
        game.AwaitServices();
        game.ConfirmPurchase();
        game.Claim<PopupRewardAll>();

        Assert.Equal(new Purse(Gems: 250, Minutes: 120, Boosters: "20002200"), gain());
        Assert.Equal((1, 1), (game.Player.saleStarterPack, game.Player.RemoveAds));
        // The pack has to leave the open tab straight away, not just the next time the shop is
        // opened.
        Assert.DoesNotContain(19, Cards<ShopBundlerItem>().Select(card => card.Row!.id));
        // A restart shows that the purchase is remembered by the save and not merely by the
        // running game.
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        ScreenMainMenu.OnClickShopPopupFromLevel(gem: false, boots: false, sale: true);
        game.AwaitDialog<PopupShop>();
        Assert.Equal([16, 17, 18, 20], Cards<ShopBundlerItem>().Select(card => card.Row!.id));
        // The starter pack removed ads, so no remaining bundle may still advertise that.
        Assert.All(Cards<ShopBundlerItem>(), card => Assert.False(card.RemoveAdsBadge.Node.Active));
    }

    [Fact]
    public void The_shop_opens_on_its_gem_tab_over_the_restaurant_dialog_and_during_a_level()
    {
        var game = GameHarness.InMenu();
        PopupManager.Instance.Open(Id.PopupUpgrade);
        var restaurant = game.AwaitDialog<PopupUpgrade>();
        restaurant.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();
        // The last entry in Dialogs is the one opened on top, here the shop over the restaurant
        // dialog.
        Assert.Equal((PopupShop.Cards.Gem, Id.PopupShop), (Shop.status, game.Dialogs[^1]));

        game.Tap(Shop.objClose);
        game.Advance(1);
        Assert.Equal([Id.PopupUpgrade], game.Dialogs);
        // Closing the shop over this dialog turns the free-gem flag on; over the slot machine,
        // tested further down, it must not.
        Assert.True(ManagerDataGame.Instance.IsShowFreeGem);
    }

    [Fact]
    public void In_a_level_a_missing_pudding_opens_the_booster_tab_and_the_shop_lets_time_run_again()
    {
        // Level 15 with 200 gems and no pudding in stock, so tapping the pudding leads to the
        // shop.
        var play = new LevelDriver(new LevelPlan { Jump = new(Level: 15), Adjust = () => SetPurse(gems: 200) });
        play.AwaitCustomer();
        play.Game.Tap(play.Display.Pudding7);
        play.Game.AwaitDialog<PopupShop>();
        // Game time stands still while the shop is open, so the level does not run on during the
        // purchase.
        Assert.Equal((PopupShop.Cards.Booster, 0f), (Shop.status, GameTime.Scale));

        play.Game.Tap(Cards<ShopBoosterItem>().Single(card => card.Row!.id == 7).BtnBuy);
        play.Game.Claim<PopupRewardClaim>();
        play.Game.Tap(Shop.objClose);
        play.Game.Advance(1);

        // Three puddings cost 80 of the 200 gems, and booster id 7 is stored at index 6.
        Assert.Equal((120, 3), (play.Saved.gem, play.Saved.boosters[6]));
        Assert.Empty(play.Game.Dialogs);
        // Time has to run again once the shop is closed, or the level would stay frozen.
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void The_shop_over_the_slot_machine_leaves_the_free_gems_alone()
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(ScreenSpin.SPIN_FIRST_GAME, 1));
        ScreenMainMenu.OnClickScreenSpin();
        game.Advance(2);
        // Cleared after the slot machine has opened, so a true value at the end could come just
        // from opening or closing the shop.
        ManagerDataGame.Instance.IsShowFreeGem = false;
        BalanceText gems = ScreenSpin.Instance!.Node.GetAll<BalanceText>().Single(bar => bar.Type == BalanceType.GEM);

        game.Tap(gems.PlusButton);
        game.AwaitDialog<PopupShop>();
        Assert.Equal(PopupShop.Cards.Gem, Shop.status);
        game.Tap(Shop.objClose);
        game.Advance(1);

        Assert.Empty(game.Dialogs);
        Assert.False(ManagerDataGame.Instance.IsShowFreeGem);
    }

    /// <summary>
    /// Takes the visible cards of the list now on show, so the result depends on the chosen tab and
    /// has to be fetched again after a switch. Hidden cards stay in the list and are filtered out
    /// by ActiveInTree.
    /// </summary>
    private static List<T> Cards<T>()
        where T : Component =>
        [.. Shop.Scroll.Content.GetAll<T>().Where(card => card.Node.ActiveInTree)];
}
