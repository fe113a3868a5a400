using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// The panel of the selected item: its figures, its price and its buttons.
public sealed partial class PopupUpgrade
{
    /// <summary>The two buttons' attention shakes, which hold their taps back until they settle.</summary>
    private readonly ButtonScaleSmooth upgradePulse = new(), trialPulse = new();

    /// <summary>No button pulse runs: a tab chosen again within one does not start another.</summary>
    public bool isClickedButton { get; private set; } = true;

    /// <summary>The place of the selected item's card in <see cref="updateItemUIs"/>.</summary>
    public int IdSplited { get; private set; }

    /// <summary>The id of the selected item, or 0.</summary>
    public int IdUp => Selected?.currentID ?? 0;

    public UpdateItemUI? Selected => updateItemUIs.ElementAtOrDefault(IdSplited);

    /// <summary>Hears that a card was tapped.</summary>
    public void GetID(int id, int idSplit, Sprite? icon)
    {
        if (updateItemUIs.ElementAtOrDefault(idSplit) is { } card && card.currentID == id)
        {
            Select(card);
        }
    }

    /// <summary>Fills the panel for the selected item at its present level.</summary>
    public void LoadStatsItem()
    {
        UpgradeItem? item = Selected?.Item;
        bool canBeRaised = item is { CanBeRaised: true };
        buttonUpgrade.Show(canBeRaised);
        priceUpgrade.Show(canBeRaised);
        btnTrialUpgrade.Show(canBeRaised && item is { Level: 0 });
        objMaxLevel.Show(item is { IsMaxed: true });
        ShowStats(item);
        HandleMissGold();
    }

    /// <summary>Shows the price. Where gold is short, that is all the gold there is and the gems for the rest.</summary>
    public void HandleMissGold()
    {
        if (Selected?.Item is not { CanBeRaised: true } item)
        {
            return;
        }

        (int price, int gold) = (item.NextPrice, Hub.CoinLandDlg());
        bool isShared = gold > 0 && gold < price;
        goldPrice.Set(Kit.LandGold, $"{(isShared ? gold : price)}");
        gemPart.Show(isShared && !Hub.isOnlyCheckUpgradeGold(price));
        gemPrice.Text = $"{Hub.ConvertGoldToGem(price - gold)}";
    }

    protected override void OnEnable()
    {
        DelegateManager.OnSelectItemUpgradeCallback += GetID;
        DelegateManager.OnChangeCoinCallback += HandleMissGold;
    }

    protected override void OnDisable()
    {
        DelegateManager.OnSelectItemUpgradeCallback -= GetID;
        DelegateManager.OnChangeCoinCallback -= HandleMissGold;
    }

    private void Select(UpdateItemUI? card)
    {
        IdSplited = card?.IDSplited ?? 0;
        Stage.Present(card?.nameItem ?? "", card?.Item.Picture, card?.currentLevel ?? -1);
        LoadStatsItem();
    }

    private void ShowUpgradeTab(bool kitchen, bool hasChanged)
    {
        SpawnUpgradeSlots(kitchen);
        if (hasChanged)
        {
            PulseButtons();
        }
    }

    private void PulseButtons()
    {
        if (!isClickedButton)
        {
            return;
        }

        isClickedButton = false;
        if (btnTrialUpgrade.Node.ActiveInTree)
        {
            trialPulse.ScaleSmooth();
        }

        upgradePulse.ScaleSmooth();
        After(0.3f, () => isClickedButton = true);
    }

    /// <summary>Only the figures that the first upgrade changes get a row.</summary>
    private void ShowStats(UpgradeItem? shown)
    {
        Array.ForEach(itemInfo, row => row.Hide());
        if (shown is not { } item)
        {
            return;
        }

        SpriteAssetHolder sprites = Hub.assetHolder;
        (Sprite Icon, string Name, int[] Values)[] stats =
        [
            (sprites.IconKitchen, Localization.Text("upgrade", 2), item.Row.slots),
            (Player.Land == 2 ? sprites.mission2Wm2 : sprites.GoldMini, Localization.Text("upgrade", 3), item.Row.sellPrice),
            (sprites.TimeBaseGreen, Localization.Text("upgrade", 4), item.Row.time),
        ];
        foreach (var (row, stat) in itemInfo.Zip(stats.Where(stat => stat.Values[0] != stat.Values[1])))
        {
            row.Show().Fill(stat.Icon, stat.Name, stat.Values, item.Level);
        }
    }
}
