/*
 * Buys one upgrade in the Japanese restaurant, restarts, and checks that both its paid and its
 * trial record hold the new level while Halloween's levels are unchanged.
 */
namespace Hearthlow.Game.Tests.Upgrades;

public sealed class UpgradeRecordTests
{
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Fact]
    public void A_paid_upgrade_of_the_sixth_restaurant_is_kept_in_its_own_record_and_leaves_Halloween_alone()
    {
        var game = GameHarness.InMenu(190, () =>
        {
            SampleSave.SetUpgrades(Restaurant.Japanese, 0);
            Hub.PlayerData.coin = 1_000_000;
        });
        // The spread makes a copy, so the last check compares with the levels from before the
        // purchase.
        byte[] halloween = [.. Restaurant.Halloween.Levels];

        // Open counts restaurants from 0, one below the record number.
        PopupUpgrade dialog = RestaurantAccess.Open(Restaurant.Japanese.Record - 1, onUpgradeTab: true)!;
        game.AwaitDialog<PopupUpgrade>();
        game.Advance(ButtonScaleSmooth.HeldBack); // The upgrade button shakes in first, as the tab opens.
        UpdateItemUI card = dialog.updateItemUIs.First(each => each.Item.CanBeRaised);
        var (id, level) = (card.currentID, card.currentLevel);
        game.Tap(card.Button);
        game.Tap(dialog.buttonUpgrade);
        game.Restart();

        Assert.Equal(level + 1, Restaurant.Japanese.Levels[id]);
        Assert.Equal(level + 1, Hub.restaurentDataSavesTrial[Restaurant.Japanese.Record].itemsLevel[id]);
        Assert.Equal(halloween, Restaurant.Halloween.Levels);
    }
}
