namespace PanneryGame.UI;

// Before certain levels, Play first offers an upgrade that the level is much easier with.
public sealed partial class PopupLevel
{
    private static readonly ForcedUpgrade[] ForcedUpgrades =
    [
        new(Level: 8, Machine: 9),
        new(Level: 10),
        new(Level: 13),
        new(Level: 15),
        new(Level: 16, Stars: 1),
        new(Level: 18, Machine: 8, SecondMachine: 10),
        new(Level: 19, Machine: 9, SecondMachine: 11),
        new(Level: 22, Machine: 12),
        new(Level: 23),
        new(Level: 38, Machine: 14),
        new(Level: 39, Machine: 10, SecondMachine: 12),
        new(Level: 43, Machine: 9, SecondMachine: 11),
        new(Level: 44),
        new(Level: 46, Machine: 13),
        new(Level: 49),
        new(Level: 51),
    ];

    /// <summary>Play starts the level even if it has just opened an offer.</summary>
    public bool IsUpgradeDone { get; set; }

    private ForcedUpgrade? DueUpgrade => Array.Find(ForcedUpgrades, row => row.Level == currentLevel && row.Stars == star);

    /// <summary>Opens the level's offer if it has one that the player can pay for, and returns whether it did.</summary>
    public bool CanUpgradeItemPlus() =>
        DueUpgrade is { } row && HandleUpgradeByLevel(FindUntouchedCard(row.Machine), row.SecondMachine is not null);

    /// <summary>Points the open offer at the level's second machine, and returns whether there is one to offer.</summary>
    public bool HandleUpgradeCallback()
    {
        if (DueUpgrade is not { SecondMachine: { } machine } || PopupUpgradePlus.Instance is not { } offer
            || FindUntouchedCard(machine) is not { } card || !UpgradeItem.IsAffordable(card.Item.NextPrice))
        {
            return false;
        }

        (offer.itemUI, offer.Id, offer.priceUpgrade) = (card, card.currentID, card.Item.NextPrice);
        offer.SetItemFrom(card.currentLevel, card.icon.Sprite);
        offer.SetItemTo(card.currentLevel + 1, card.icon.Sprite);
        return true;
    }

    /// <summary>Opens the offer of an item's next level, with the item on both sides.</summary>
    public static void ShowUpgradePlus(UpdateItemUI card, bool isUp2)
    {
        if (PopupManager.Instance.Open(PopupManager.labels.PopupUpgradePlus) is not PopupUpgradePlus offer)
        {
            return;
        }

        offer.SetItemFrom(card.currentLevel, card.icon.Sprite);
        offer.SetItemTo(card.currentLevel + 1, card.icon.Sprite);
        (offer.itemUI, offer.Id, offer.isUp2) = (card, card.currentID, isUp2);
    }

    /// <summary>Offers an item's first upgrade if the player can pay for it, in gold or in gems for the gold short.</summary>
    private static bool HandleUpgradeByLevel(UpdateItemUI? card, bool isUp2)
    {
        int price = card?.Item.NextPrice ?? 0;
        if (card is null || !UpgradeItem.IsAffordable(price))
        {
            return false;
        }

        ShowUpgradePlus(card, isUp2);
        if (PopupUpgradePlus.Instance is { } offer)
        {
            offer.priceUpgrade = price;
        }

        return true;
    }

    /// <summary>The card of a machine, or else of the first food, if it is unlocked and was never upgraded.</summary>
    private static UpdateItemUI? FindUntouchedCard(int? machine)
    {
        PopupUpgrade.Instance?.SpawnUpgradeSlots(isKitchen: machine is not null);
        return PopupUpgrade.Instance?.updateItemUIs.Find(card =>
            card.Item is { Level: 0, IsLocked: false } && card.currentID == (machine ?? card.currentID));
    }

    /// <param name="Stars">The stars already earned at the level.</param>
    /// <param name="Machine">The item to offer; without one, any food will do.</param>
    private sealed record ForcedUpgrade(int Level, int Stars = 0, int? Machine = null, int? SecondMachine = null);
}
