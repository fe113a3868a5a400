using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>An item of a campaign restaurant as something to upgrade: its level, its price and its trial.</summary>
public readonly record struct UpgradeItem(Restaurant Restaurant, int Id)
{
    public ManagerDataGame.ItemData Row => Restaurant.Items[Id];

    public string Name => Localization.Text("name_item_" + Restaurant.Folder, Id - 1);

    /// <summary>The level that the kitchen plays with, a trial included.</summary>
    public int Level => Restaurant.Levels[Id];

    public bool IsMaxed => Level >= ManagerDataGame.ItemData.TopLevel;

    public bool IsOnTrial => TrialFlags[Id];

    /// <summary>The level of the campaign that brings the item into the kitchen.</summary>
    public int UnlockLevel => Row.levelUnlock + Restaurant.LevelOffset;

    /// <summary>An item that comes with the last level before a gate waits until that level is won.</summary>
    public bool IsLocked =>
        Player.currentLevel < UnlockLevel
        || (Player.currentLevel == UnlockLevel && Player.currentLevel == Player.LevelChestLock);

    public bool CanBeRaised => !IsLocked && !IsMaxed;

    /// <summary>What the next upgrade costs. Under a trial, that is the level on trial.</summary>
    public int NextPrice => Row.updatePrice[NextLevel];

    public Sprite Picture => Hub.assetHolder.Card(Restaurant, Id, Level);

    private int NextLevel => IsOnTrial ? Level : Level + 1;

    private bool[] TrialFlags => Hub.restaurentDataSavesBoolTrial[Restaurant.Record].IsTrialUp;

    /// <summary>Whether gold covers a price, or gems cover the gold that is missing.</summary>
    public static bool IsAffordable(int price) =>
        Hub.isOnlyCheckUpgradeGold(price) || Hub.isOnlyCheckUpgradeGem(price);

    /// <summary>Takes every item on trial, in any restaurant, back to the level that was paid for.</summary>
    public static void EndTrials()
    {
        foreach (Restaurant restaurant in Restaurants.Regular)
        {
            Hub.PaidLevels(restaurant.Record).itemsLevel.CopyTo(restaurant.Levels, 0);
            Array.Clear(Hub.restaurentDataSavesBoolTrial[restaurant.Record].IsTrialUp);
        }
    }

    /// <summary>Raises the item for good, or on trial for the next level played. False if it is at the top.</summary>
    public bool Raise(bool trial)
    {
        if (IsMaxed)
        {
            return false;
        }

        byte level = (byte)NextLevel;
        Restaurant.Levels[Id] = level;
        TrialFlags[Id] = trial;
        Hub.restaurentDataSavesTrial[Restaurant.Record].itemsLevel[Id] = trial ? (byte)(level - 1) : level;
        Hub.SaveRestaurentDataTrial(Restaurant.Record);
        if (!trial)
        {
            Hub.SaveRestaurentData(Restaurant.Record);
            Hub.SaveDataArchievement(ManagerDataGame.TypeAchievement.UpgradeAllItem, 1);
        }

        ManagerDataGame.IsIngameBack = false;
        DelegateManager.InvokeOnUpgradeDoneCallback();
        return true;
    }

    /// <summary>Notes that the player has seen the item's card unlocked. True the first time.</summary>
    public bool MarkCardSeen()
    {
        byte[] seen = Hub.restaurentDataSavesBefore[Restaurant.Record].itemsLevel;
        if (seen[Id] != 0)
        {
            return false;
        }

        seen[Id] = 1;
        Hub.SaveRestaurentDataBefor(Restaurant.Record);
        return true;
    }
}
