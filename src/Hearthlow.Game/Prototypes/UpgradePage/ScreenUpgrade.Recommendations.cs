using static PanneryGame.MapProgress;

namespace PanneryGame.Prototypes;

// Which card the page points to, and which tab has an upgrade that the player can pay for.
public sealed partial class ScreenUpgrade
{
    /// <summary>A badge was lit during the running badge pass.</summary>
    public bool hadKitchen { get; private set; }

    /// <inheritdoc cref="hadKitchen"/>
    public bool hadFood { get; private set; }

    /// <summary>
    /// Marks, highlights and selects the remembered recommendation of the tab, or the next card in order that can be
    /// upgraded. A tab without an order to go by recommends nothing.
    /// </summary>
    /// <param name="stypeUp">The kitchen tab is shown.</param>
    /// <param name="isLoadStats">The pass may fill the item panel.</param>
    /// <param name="upIndex">Passes over the remembered recommendation.</param>
    public void OnResetUpgradeItem(bool stypeUp, bool isLoadStats, bool upIndex)
    {
        if (ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode || updateItemUIs.Count == 0)
        {
            return;
        }

        if (Remembered(stypeUp) == 0 && SmallestOrderAbove(0) is { } first)
        {
            Remember(stypeUp, first);
            Hub.SavePlayerData();
        }

        int recom = Remembered(stypeUp);
        UpdateItemUI? target = updateItemUIs.Find(card => card.Suggest == recom);
        if (target is null)
        {
            if (SmallestOrderAbove(1) is not { } fallback)
            {
                return;
            }

            Remember(stypeUp, recom = fallback);
            target = updateItemUIs.Find(card => card.Suggest == recom)!;
        }

        if (upIndex || IsMaxed(target) || IsLocked(target))
        {
            PassOver(target, recom, stypeUp, isLoadStats);
            return;
        }

        target.hightLight.Show();
        target.recommendedOb.Show();
        if (isLoadStats)
        {
            LoadStatsItem(target.currentID, target.currentLevel);
        }

        (IdUp, IdSplited) = (target.currentID, target.IDSplited);
        btnTrialUpgrade.Show(target.currentLevel < 1);
    }

    /// <summary>Lights the badge of each tab that holds an unlocked item whose upgrade gold or gems cover.</summary>
    /// <param name="state">Not used.</param>
    public void ShowNotifUpgrade(bool state, Dictionary<int, ManagerDataGame.ItemData> items)
    {
        if (!GameScenes.IsMainMenu)
        {
            return;
        }

        (hadKitchen, hadFood) = (false, false);
        int unlockedKitchen = items.Values.Count(item => item.kitchen == 1 && item.levelUnlock <= Player.currentLevel);
        int unlockedFood = items.Values.Count(item => item.kitchen != 1 && item.levelUnlock <= Player.currentLevel);
        (int maxedKitchen, int maxedFood) = (0, 0);
        for (int id = 1; id <= items.Count; id++)
        {
            if (!items.TryGetValue(id, out var item))
            {
                continue;
            }

            bool kitchen = item.kitchen == 1;
            int level = Hub.restaurentDataSaves[ManagerDataGame.Res].itemsLevel[id];
            if (level >= ManagerDataGame.ItemData.TopLevel)
            {
                _ = kitchen ? maxedKitchen++ : maxedFood++;
                if (maxedKitchen >= unlockedKitchen)
                {
                    notifKitchen.Hide();
                }

                if (maxedFood >= unlockedFood)
                {
                    notifFood.Hide();
                }

                continue;
            }

            int price = item.updatePrice[level + 1];
            bool unlocked = Player.currentLevel >= item.levelUnlock;
            bool byGem = Hub.isOnlyCheckUpgradeGem(price);
            if (Hub.isOnlyCheckUpgradeGold(price) && unlocked)
            {
                Light(kitchen);
            }
            else if (!byGem)
            {
                DimUnlessLit();
            }

            if (byGem && unlocked)
            {
                Light(kitchen);
            }
            else
            {
                DimUnlessLit();
            }
        }
    }

    /// <summary>Half a second after an upgrade, by which the price has left the purse, the badges are done again.</summary>
    public IEnumerator<Wait> ShowNotifCallback()
    {
        yield return Wait.Seconds(0.5f);
        if (ItemsOf(resIndex) is { } items)
        {
            ShowNotifUpgrade(false, items);
        }
    }

    private static bool IsMaxed(UpdateItemUI card) => card.currentLevel > 1;

    private static bool IsLocked(UpdateItemUI card) => card.lockOb.Active;

    private static int Remembered(bool kitchen) => kitchen ? Player.recomUpKitchen : Player.recomUpFood;

    private static void Remember(bool kitchen, int order)
    {
        if (kitchen)
        {
            Player.recomUpKitchen = order;
        }
        else
        {
            Player.recomUpFood = order;
        }
    }

    private int? SmallestOrderAbove(int floor) =>
        updateItemUIs.Where(card => card.Suggest > floor).Select(card => (int?)card.Suggest).Min();

    /// <summary>The recommendation cannot rise: the next card in order that can is chosen, or else an earlier one.</summary>
    private void PassOver(UpdateItemUI target, int recom, bool stypeUp, bool isLoadStats)
    {
        btnTrialUpgrade.Hide();
        List<UpdateItemUI> after = [.. updateItemUIs.Where(card => card.Suggest > recom).OrderBy(card => card.Suggest)];
        List<UpdateItemUI> before = [.. updateItemUIs.Where(card => card.Suggest < recom).OrderBy(card => card.Suggest)];
        target.recommendedOb.Hide();
        target.hightLight.Hide();
        if (after.Find(CanRise) is { } next)
        {
            next.recommendedOb.Show();
            btnTrialUpgrade.Show(next.currentLevel < 1);
            next.hightLight.Show();
            Select(next, stypeUp, isLoadStats);
        }
        else if (before.Find(CanRise) is { } earlier)
        {
            earlier.hightLight.Show();
            earlier.recommendedOb.Show(earlier.currentLevel < 1);
            btnTrialUpgrade.Show();
            Select(earlier, stypeUp, isLoadStats);
        }
        else
        {
            UpdateItemUI first = updateItemUIs[0];
            LoadStatsItem(first.currentID, first.currentLevel);
            first.hightLight.Show();
        }

        static bool CanRise(UpdateItemUI card) => !IsMaxed(card) && !IsLocked(card);
    }

    private void Select(UpdateItemUI card, bool stypeUp, bool isLoadStats)
    {
        if (isLoadStats)
        {
            LoadStatsItem(card.currentID, card.currentLevel);
        }

        (IdUp, IdSplited) = (card.currentID, card.IDSplited);
        Remember(stypeUp, card.Suggest);
        Hub.SavePlayerData();
    }

    private void Light(bool kitchen)
    {
        if (kitchen)
        {
            notifKitchen.Show();
            hadKitchen = true;
        }
        else
        {
            notifFood.Show();
            hadFood = true;
        }
    }

    private void DimUnlessLit()
    {
        notifKitchen.Show(hadKitchen);
        notifFood.Show(hadFood);
    }
}
