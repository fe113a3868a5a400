/*
 * Follows a player through the upgrade page: choosing cards, paying in gold or gems, trying a
 * level for a video, and being refused at a low level. Open must run first, because it creates the
 * game and the page that the helper properties look up. Those helpers read the current selection
 * on each use, so their values move when a test taps another card or buys a level; prices and
 * levels needed later are copied beforehand.
 */
using PanneryGame.Prototypes;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class UpgradePageTests
{
    private GameHarness game = null!;

    private ScreenUpgrade Page => Scenes.Find<ScreenUpgrade>()!;

    /// <summary>
    /// IdSplited is the card's place within the open tab, whereas IdUp, used below, indexes the
    /// restaurant's saved levels and item rows.
    /// </summary>
    private UpdateItemUI Selected => Page.updateItemUIs[Page.IdSplited];

    /// <summary>
    /// Includes a level held on trial, unlike PaidLevel.
    /// </summary>
    private int SavedLevel => ManagerDataGame.Instance.restaurentDataSaves[Page.resIndex].itemsLevel[Page.IdUp];

    /// <summary>The level bought for good, which a trial does not touch.</summary>
    private int PaidLevel =>
        ManagerDataGame.Instance.PaidLevels(Restaurants.Regular[Page.resIndex].Record).itemsLevel[Page.IdUp];

    private ManagerDataGame.ItemData SelectedRow => ScreenUpgrade.ItemsOf(Page.resIndex)![Page.IdUp];

    [Fact]
    public void The_page_shows_the_food_tab_selects_the_recommended_card_and_follows_a_tapped_one()
    {
        Open(level: 17);
        // A row with kitchen equal to 1 belongs to the kitchen tab, and any other value to the
        // food tab.
        Assert.All(Page.updateItemUIs, card => Assert.NotEqual(1, card.Item.Row.kitchen));
        Assert.True(Selected.recommendedOb.Node.Active);
        Assert.Equal(Selected.Suggest, game.Player.recomUpFood);

        game.Tap(Page.toggleKitchen);
        Assert.All(Page.updateItemUIs, card => Assert.Equal(1, card.Item.Row.kitchen));
        Assert.Equal((Rgba)"#ffffff", Page.txtToggleKitchen.Style.Color);
        Assert.Equal((Rgba)"#3f3f3f", Page.txtToggleFood.Style.Color);

        UpdateItemUI other = Page.updateItemUIs.First(card => !card.lockOb.Active && card != Selected);
        game.Tap(other);
        Assert.Equal((other.currentID, other.IDSplited), (Page.IdUp, Page.IdSplited));
    }

    [Fact]
    public void Gold_that_just_covers_the_price_pays_it_and_the_page_takes_no_taps_for_a_moment()
    {
        Open(level: 17);
        // Prices are indexed by the level being bought: a card at level 0 costs updatePrice[1].
        int price = SelectedRow.updatePrice[Selected.currentLevel + 1];
        // Exactly the price, the smallest purse that may buy without gems; it must end at 0.
        game.Player.coin = price;
        int level = Selected.currentLevel;

        game.Tap(Page.buttonUpgrade);
        game.Advance(0.6f);

        Assert.Equal(level + 1, SavedLevel);
        Assert.Equal(0, game.Player.coin);
        Assert.True(Page.NoClick.Node.Active);
        // The blocker is still up 0.6 seconds after the tap and has to go by itself once
        // NoClickTime has passed.
        game.Advance(ScreenUpgrade.NoClickTime);
        Assert.False(Page.NoClick.Node.Active);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void Missing_gold_is_paid_with_gems_in_the_missing_gold_dialog_which_the_page_opened()
    {
        Open(level: 17);
        int price = SelectedRow.updatePrice[Selected.currentLevel + 1];
        (game.Player.coin, game.Player.gem) = (price - 30, 10);
        int level = Selected.currentLevel;

        game.Tap(Page.buttonUpgrade);
        PopupMissUpgrade dialog = game.AwaitDialog<PopupMissUpgrade>();
        Assert.Contains($"{price - 30}/{price}", game.Texts);
        game.Tap(dialog.btnUpgrade);
        game.Advance(1);

        Assert.Equal(level + 1, SavedLevel);
        // The gold is used up first, and gems pay for the missing 30 and not for the whole price.
        Assert.Equal((0, 10 - ManagerDataGame.Instance.ConvertGoldToGem(30)), (game.Player.coin, game.Player.gem));
        Assert.DoesNotContain(Id.PopupMissUpgrade, game.Dialogs);
    }

    [Fact]
    public void A_trial_needs_a_video_takes_no_gold_and_paying_afterwards_keeps_the_trial_level()
    {
        Open(level: 17);
        // Starting from level 0 makes the trial level 1, which the price and paid level below rely
        // on.
        UpdateItemUI card = Page.updateItemUIs.First(each => !each.lockOb.Active && each.currentLevel == 0);
        game.Tap(card);
        game.Player.coin = 5000;

        game.Tap(Page.btnTrialUpgrade);
        game.WatchAd();
        game.AwaitServices();

        Assert.Equal(1, card.currentLevel);
        Assert.Equal(0, PaidLevel);
        Assert.Equal(5000, game.Player.coin);
        Assert.False(Page.btnTrialUpgrade.Node.Active);
        game.Advance(0.5f);
        // The card shows level 1, yet the price is still that of level 1, because it has not been
        // paid for.
        Assert.Equal($"{SelectedRow.updatePrice[1]}", Page.txtPriceUp.Text);

        // Waits until the page takes taps again; the upgrade tap would be lost otherwise.
        game.Advance(ScreenUpgrade.NoClickTime);
        game.Tap(Page.buttonUpgrade);
        game.Advance(0.5f);
        // Paying turns the trial level into a bought one and does not add a second level on top.
        Assert.Equal(1, PaidLevel);
        Assert.Equal(5000 - SelectedRow.updatePrice[1], game.Player.coin);
    }

    [Fact]
    public void Below_level_five_no_upgrade_starts()
    {
        Open(level: 3);
        game.Player.coin = 5000;
        game.Tap(Page.buttonUpgrade);

        // The player gets a notice in place of the missing-gold dialog, and the gold stays
        // untouched.
        Assert.Equal([Id.PopupNotify], game.Dialogs);
        Assert.Equal(5000, game.Player.coin);
    }

    private void Open(int level)
    {
        game = GameHarness.InMenu(level);
        PrototypeShowcases.OpenUpgradePage();
        game.Advance(1);
    }
}
