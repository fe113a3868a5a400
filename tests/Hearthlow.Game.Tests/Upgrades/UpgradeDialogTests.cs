/*
 * Drives the upgrade dialog of the first regular restaurant, and the offer shown before a level,
 * by tapping their buttons. OpenUpgrades gives each test the same start: upgrades at 0 and plenty
 * of coins. The tests then compare two views of an item, the level it plays at, which includes a
 * trial, and the paid level that is saved. After each upgrade they wait longer than
 * UpgradeShowTime, so that its animation is over before the next tap or check.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Upgrades;

public sealed class UpgradeDialogTests
{
    private static Restaurant Burgers => Restaurants.Regular[0];

    /// <summary>
    /// Price never decides a result here, as the coins far outrun the cost; only the player's level
    /// locks cards.
    /// </summary>
    private static (GameHarness Game, PopupUpgrade Dialog) OpenUpgrades(int level)
    {
        var game = GameHarness.InMenu(level, () =>
        {
            SampleSave.SetUpgrades(Burgers, 0);
            Hub.PlayerData.coin = 1_000_000;
        });
        PopupUpgrade dialog = RestaurantAccess.Open(0, onUpgradeTab: true)!;
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(0.4f);
        return (game, dialog);
    }

    private static UpdateItemUI[] Raisable(PopupUpgrade dialog) =>
        [.. dialog.updateItemUIs.Where(card => card.Item.CanBeRaised)];

    [Fact]
    public void A_trial_is_never_saved_by_a_later_purchase_and_ends_once_the_next_level_is_left()
    {
        var (game, dialog) = OpenUpgrades(level: 20);
        // Two different cards are needed, one to try and one to buy, so at least two must be
        // raisable at this level.
        UpdateItemUI[] cards = Raisable(dialog);
        (UpdateItemUI tried, UpdateItemUI bought) = (cards[0], cards[1]);

        game.Tap(tried.Button);
        game.Advance(ButtonScaleSmooth.HeldBack); // The trial button shakes in first, as it appears.
        game.Tap(dialog.btnTrialUpgrade);
        game.WatchAd();
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.2f);
        Assert.Equal((1, true), (tried.Item.Level, tried.Item.IsOnTrial));

        game.Tap(bought.Button);
        game.Tap(dialog.buttonUpgrade);
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.2f);
        // The purchase saves the record while the trial is running. The tried item plays at level
        // 1, yet its paid level must stay 0.
        Assert.Equal(0, Hub.PaidLevels(Burgers.Record).itemsLevel[tried.currentID]);
        Assert.Equal(1, Hub.PaidLevels(Burgers.Record).itemsLevel[bought.currentID]);

        game.Tap(dialog.toggleLevel);
        game.Advance(1);
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();
        // The trial still counts inside the level; only the return to the menu below takes it back
        // to 0.
        Assert.Equal(1, Burgers.Levels[tried.currentID]);

        game.RevisitMenu();
        Assert.Equal((0, false), (Burgers.Levels[tried.currentID], new UpgradeItem(Burgers, tried.currentID).IsOnTrial));
        Assert.Equal(1, Burgers.Levels[bought.currentID]);
    }

    [Fact]
    public void A_trial_left_unplayed_is_gone_after_a_restart_and_a_paid_level_stays()
    {
        var (game, dialog) = OpenUpgrades(level: 20);
        UpdateItemUI[] cards = Raisable(dialog);
        // The ids are copied out because the cards belong to a dialog that does not outlive the
        // restart.
        int tried = cards[0].currentID, bought = cards[1].currentID;

        game.Tap(cards[0].Button);
        game.Advance(ButtonScaleSmooth.HeldBack); // The trial button shakes in first, as it appears.
        game.Tap(dialog.btnTrialUpgrade);
        game.WatchAd();
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.2f);
        game.Tap(cards[1].Button);
        game.Tap(dialog.buttonUpgrade);
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.2f);
        game.Restart();

        Assert.Equal((0, 1), (Burgers.Levels[tried], Burgers.Levels[bought]));
        Assert.False(new UpgradeItem(Burgers, tried).IsOnTrial);
    }

    [Fact]
    public void A_locked_card_can_be_looked_at_but_not_bought_or_tried()
    {
        var (game, dialog) = OpenUpgrades(level: 6);
        UpdateItemUI locked = dialog.updateItemUIs.First(card => card.Item.IsLocked);
        int coins = Hub.PlayerData.coin;

        // Both buttons are hidden for a locked card, so the handlers are called directly to show
        // that they refuse by themselves.
        dialog.GetID(locked.currentID, locked.IDSplited, null);
        dialog.OnClickUpgrade(trial: false);
        dialog.OnClickUpgrade(trial: true);
        game.Advance(0.5f);

        Assert.Same(locked, dialog.Selected);
        Assert.False(dialog.buttonUpgrade.Node.Active || dialog.btnTrialUpgrade.Node.Active);
        Assert.Equal(0, locked.Item.Level);
        Assert.Equal(coins, Hub.PlayerData.coin);
        Assert.All(dialog.updateItemUIs, card => Assert.Equal(0, card.Item.Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_on_the_way_in_raises_the_item_and_closes_itself_for_one_item_or_two(bool isUp2)
    {
        var (game, dialog) = OpenUpgrades(level: 20);
        UpdateItemUI card = Raisable(dialog)[0];
        PopupLevel.ShowUpgradePlus(card, isUp2);
        var offer = game.AwaitDialog<PopupUpgradePlus>();
        offer.priceUpgrade = card.Item.NextPrice;

        game.Tap(offer.buttonUpgrade);
        // The second tap falls while the first upgrade is still showing. The level of 1 checked
        // below proves that it buys nothing.
        game.Tap(offer.buttonUpgrade);
        Assert.False(offer.buttonX.Interactable);
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.5f);

        Assert.Equal(1, Hub.restaurentDataSaves[Burgers.Record].itemsLevel[card.currentID]);
        Assert.False(PopupManager.Instance.IsOpen(PopupManager.labels.PopupUpgradePlus));
        // The buttons are shut during the upgrade and must be usable again after the dialog
        // closes, or its next opening would be stuck.
        Assert.True(offer.buttonUpgrade.Interactable && offer.buttonContinue.Interactable && offer.buttonX.Interactable);
    }

    [Fact]
    public void Play_before_a_level_that_wants_an_upgrade_offers_it_first_and_then_starts_the_level()
    {
        const int Level = 8, Grill = 9;
        var (game, _) = OpenUpgrades(level: Level);
        MenuDialogs.OpenAnywhere(PopupManager.labels.PopupLevel, Level);
        PopupLevel level = game.AwaitDialog<PopupLevel>();

        game.Tap(level.BtnPlay);
        PopupUpgradePlus offer = game.AwaitDialog<PopupUpgradePlus>();
        UpdateItemUI card = offer.itemUI!;
        // The offer must pick item 9 by itself and be the kind for a single item.
        Assert.Equal((Grill, Grill, false), (offer.Id, card.currentID, offer.isUp2));
        Assert.Equal(new UpgradeItem(Burgers, Grill).NextPrice, offer.priceUpgrade);
        Assert.Equal((card.icon.Sprite, card.icon.Sprite), (offer.IconFrom.Sprite, offer.IconTo.Sprite));
        Assert.Equal([true, false, false], offer.starsFrom.Select(star => star.Node.Active));
        // Level 0 lights one star and level 1 two. The line joins three stars, so one step of two
        // fills it by 0.5.
        Assert.Equal([true, true, false], offer.starsTo.Select(star => star.Node.Active));
        Assert.Equal((0, 0.5f), (offer.lineStarFrom.FillAmount, offer.lineStarTo.FillAmount));

        game.Tap(offer.buttonUpgrade);
        game.Advance(PopupUpgrade.UpgradeShowTime + 0.5f);
        Assert.Equal(1, Burgers.Levels[Grill]);
        // While the NoClick cover is active it would catch the tap, so Play has to wait for it to
        // go.
        game.AdvanceUntil(() => !EffectGGE.Instance!.NoClick.Node.ActiveInTree);
        game.Tap(level.BtnPlay);
        game.AwaitScene(Config.NameSceneGamePlay1);
    }
}
