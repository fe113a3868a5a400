using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// The cards of the kitchen and food tabs, the recommendation among them, and the tabs' red dots.
public sealed partial class PopupUpgrade
{
    /// <summary>The cards of the upgrade tab that was built last, in the order of the item table.</summary>
    public List<UpdateItemUI> updateItemUIs { get; } = [];

    /// <summary>Whether those cards are the kitchen's.</summary>
    public bool isKitchen { get; private set; }

    /// <summary>The rank of the shown tab's recommended item. All restaurants share it.</summary>
    private ref int RecommendedRank => ref isKitchen ? ref Player.recomUpKitchen : ref Player.recomUpFood;

    /// <summary>Builds the cards of the kitchen or the food of the restaurant that the player is in.</summary>
    public void SpawnUpgradeSlots(bool isKitchen)
    {
        (resIndex, this.isKitchen) = (ManagerDataGame.Res, isKitchen);
        ShowNotifUpgrade();
        ClearUpgradeSlots();
        foreach ((int place, UpgradeItem item) in ItemsOfTab(isKitchen).Index())
        {
            Row row = contentBars[place / CardsPerRow];
            row.Node.Parent?.Show();
            UpdateItemUI card = row.Node.Adopt(new UpdateItemUI { IDSplited = place });
            card.Setup(item.Id, resIndex);
            updateItemUIs.Add(card);
        }

        OnResetUpgradeItem();
        Layout.ArrangeAll(tabUpgrade);
        shelves.ScrollTo(IdSplited / CardsPerRow == GridRows - 1 ? shelves.MaxOffset : 0);
    }

    public void ClearUpgradeSlots()
    {
        // Hidden first, since they would keep their places in the rows until the end of the frame.
        updateItemUIs.ForEach(card => card.Hide().Node.Destroy());
        updateItemUIs.Clear();
        Array.ForEach(contentBars, row => row.Node.Parent?.Hide());
    }

    /// <summary>Marks and selects the recommended card, or selects the first if none can be upgraded.</summary>
    /// <param name="upIndex">Passes over the item that is recommended now.</param>
    public void OnResetUpgradeItem(bool upIndex = false)
    {
        UpdateItemUI? recommended = PickRecommendation(upIndex);
        UpdateItemUI? shown = recommended ?? updateItemUIs.FirstOrDefault();
        foreach (UpdateItemUI card in updateItemUIs)
        {
            card.recommendedOb.Show(card == recommended);
            card.hightLight.Show(card == shown);
        }

        Select(shown);
    }

    /// <summary>Lights the dot of each tab that holds an upgrade which the player can pay for.</summary>
    public void ShowNotifUpgrade()
    {
        notifKitchen.Active = ItemsOfTab(kitchen: true).Any(Beckons);
        notifFood.Active = ItemsOfTab(kitchen: false).Any(Beckons);

        static bool Beckons(UpgradeItem item) =>
            item.UnlockLevel <= Player.currentLevel && !item.IsMaxed
            && UpgradeItem.IsAffordable(item.Row.updatePrice[item.Level + 1]);
    }

    private static IEnumerable<UpgradeItem> ItemsOfTab(bool kitchen) =>
        from restaurant in Restaurants.Regular.Skip(ManagerDataGame.Res).Take(1)
        from row in restaurant.Items
        where row.Value.kitchen == 1 == kitchen
        select new UpgradeItem(restaurant, row.Key);

    /// <summary>Stays with the remembered rank while its item can rise, then goes on through the ranks in a circle.</summary>
    private UpdateItemUI? PickRecommendation(bool skipsCurrent)
    {
        List<UpdateItemUI> ranked = [.. updateItemUIs.OrderBy(card => card.Suggest)];

        // A rank that this tab lacks was another restaurant's, where the player has got past the first.
        int floor = RecommendedRank == 0 ? 0 : 1;
        UpdateItemUI? current = ranked.Find(card => card.Suggest == RecommendedRank && card.Suggest > 0)
            ?? ranked.Find(card => card.Suggest > floor);
        if (current is null)
        {
            return null;
        }

        UpdateItemUI? pick = ranked.Where(card => card == current && !skipsCurrent)
            .Concat(ranked.Where(card => card.Suggest > current.Suggest))
            .Concat(ranked.Where(card => card.Suggest < current.Suggest))
            .FirstOrDefault(card => card.Item.CanBeRaised);
        int rank = (pick ?? current).Suggest;
        if (rank != RecommendedRank)
        {
            RecommendedRank = rank;
            Hub.SavePlayerData();
        }

        return pick;
    }
}
