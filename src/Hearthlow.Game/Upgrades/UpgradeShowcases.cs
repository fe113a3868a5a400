/*
 * Builds scripted states of the upgrade dialog, on either tab, and of two dialogs opened from it.
 * Each entry goes through OnTab, whose script reaches a level, opens the dialog, taps a tab and
 * then runs an optional last step. That step receives the open PopupUpgrade, and may raise an
 * item, change the player's coins or open another dialog.
 */
using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>The kitchen and food tabs in their states, and the two dialogs that offer a single upgrade.</summary>
public sealed class UpgradeShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        OnTab("PopupUpgrade/Kitchen", kitchen: true, level: 7),
        OnTab("PopupUpgrade/Food", kitchen: false, level: 22),
        OnTab("PopupUpgrade/FoodLate", kitchen: false, level: 72),
        OnTab("PopupUpgrade/Japanese", kitchen: true, level: 167),
        OnTab("PopupUpgrade/Maxed", kitchen: true, level: 44),
        OnTab("PopupUpgrade/ShortOfGold", kitchen: false, level: 17, _ => Player.Coin = 35),
        OnTab("PopupUpgrade/Covered", kitchen: false, level: 17, tab => tab.OnClickUpgrade(false)) with { Settle = 0.8f },
        OnTab("PopupUpgrade/Raised", kitchen: false, level: 17, tab => tab.OnClickUpgrade(false)) with { Settle = 1.7f },
        OnTab("PopupUpgrade/Trial", kitchen: true, level: 17, tab => tab.UpgradeDone(trial: true)) with { Settle = 3 },
        OnTab("PopupUpgradePlus", kitchen: true, level: 18, OfferSelected),
        OnTab("PopupMissUpgrade", kitchen: false, level: 17, RunShortOfGold),
    ];

    private static Showcase OnTab(string name, bool kitchen, int level, Action<PopupUpgrade>? then = null)
    {
        // Script is an iterator, so passing it on here runs nothing; the save changes only once
        // the script is stepped through.
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            SampleSave.Reach(level);
            yield return Wait.For(Stagehand.EnterQuietMenu());
            PopupUpgrade dialog = RestaurantAccess.Open(ManagerDataGame.Res)!;
            yield return Wait.RealSeconds(0.5f);
            yield return Wait.For(Stagehand.Tap(kitchen ? dialog.toggleKitchen : dialog.toggleFood, thenWait: 1.5f));
            then?.Invoke(dialog);
        }
    }

    private static void OfferSelected(PopupUpgrade tab)
    {
        PopupLevel.ShowUpgradePlus(tab.Selected!, isUp2: false);
        // Must follow ShowUpgradePlus, because Instance is used without a null check and the
        // dialog has to exist by now.
        PopupUpgradePlus.Instance!.priceUpgrade = tab.Selected!.Item.NextPrice;
    }

    private static void RunShortOfGold(PopupUpgrade tab)
    {
        int price = tab.Selected!.Item.NextPrice;
        // Rounded down, a third is below any positive price: a price of 100 leaves 33 coins, so 67
        // is converted to gems.
        Player.Coin = price / 3;
        (PopupManager.Instance.Open(PopupManager.labels.PopupMissUpgrade) as PopupMissUpgrade)?
            .SetContent(Player.coin, price, Hub.ConvertGoldToGem(price - Player.coin));
    }
}
