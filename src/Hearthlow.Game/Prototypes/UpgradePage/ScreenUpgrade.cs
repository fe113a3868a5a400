using static PanneryGame.MapProgress;
using UiPopups = PanneryGame.UI.PopupManager;

namespace PanneryGame.Prototypes;

/// <summary>
/// The older full-screen upgrade page of the main menu: the shown restaurant's level path beside a food tab and a
/// kitchen tab of item cards, with the selected item's figures, price and upgrade buttons. Nothing in the game opens it.
/// </summary>
[Screen(PanneryGame.UI.ScreenManager.labels.ScreenUpgrade)]
public sealed partial class ScreenUpgrade : ScreenDefinition
{
    /// <summary>The restaurants that have an item table of upgrades.</summary>
    public const int UpgradeRestaurants = 6;

    /// <summary>Halloween keeps the back button off for a moment, while its track springs in.</summary>
    public const float HalloweenBackDelay = 1.5f;

    /// <summary>A row with this many cards or fewer keeps a gap between them.</summary>
    private const int TightRow = 2;

    private const float TightSpacing = 0, LooseSpacing = 12;

    private static readonly Rgba ChosenTab = "#ffffff", OtherTab = "#3f3f3f";

    /// <summary>The row of the restaurants' titles, and after them the title of the Halloween rewards.</summary>
    public const string NamesRow = "tool_upgrade_page";

    private const int NamedRestaurants = 6;

    private static ScreenUpgrade? current;

    public static ScreenUpgrade? Instance => current is { IsAlive: true } ? current : null;

    /// <summary>The restaurants' titles by index.</summary>
    public static string[] nameRes => [.. Enumerable.Range(0, NamedRestaurants).Select(res => Localization.Text(NamesRow, res))];

    /// <summary>The cards of the shown tab, in the order of the item table.</summary>
    public List<UpdateItemUI> updateItemUIs { get; } = [];

    /// <summary>The restaurant whose cards are shown.</summary>
    public int resIndex { get; private set; }

    /// <summary>The items of the shown tab, or null before the first build.</summary>
    public Dictionary<int, ManagerDataGame.ItemData>? res { get; private set; }

    /// <summary>The item id of the selected card.</summary>
    public int IdUp { get; private set; }

    /// <summary>The selected card's place in <see cref="updateItemUIs"/>.</summary>
    public int IdSplited { get; private set; }

    public bool isKitchen { get; private set; }

    /// <summary>The last upgrade made here was a trial.</summary>
    public bool isTrialUp { get; private set; }

    /// <summary>The items of a restaurant's table, or null for a restaurant without upgrades.</summary>
    public static Dictionary<int, ManagerDataGame.ItemData>? ItemsOf(int index) =>
        index is >= 0 and < UpgradeRestaurants ? Restaurants.Regular[index].Items : null;

    public override void OnCompleted()
    {
        base.OnCompleted();
        LoadContent();
    }

    public void LoadContent()
    {
        bool isHalloween = ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode;
        background.Sprite = isHalloween ? BackgroundHw : BackgroundNormal;
        RootUpgrade.Show(!isHalloween);
        RwdHalloween.Show(isHalloween);
        if (isHalloween)
        {
            BtnBack.Interactable = false;
            After(HalloweenBackDelay, EnableBtnBack);
        }

        bool isNormal = ManagerDataGame.CurrentMode == PLAYMODE.NormalMode;
        if (isNormal)
        {
            updateItemUIs.Clear();
            ClearUpgradeSlots();
            SpawnUpgradeSlots(false);
            (toggleFood.IsOn, toggleKitchen.IsOn) = (true, false);
            ShowTexts();
            Hub.IsBackScreen = true;
        }

        if (Hub.GetLevelByLandMap(ManagerDataGame.Land, ManagerDataGame.Res + 1) is { } row)
        {
            levelPath.SpawnLevel(row);
        }

        if (!isNormal)
        {
            return;
        }

        txtNameRes.Text = nameRes.ElementAtOrDefault(ManagerDataGame.Res) ?? "";
        RunLevelHooks();
    }

    public void EnableBtnBack() => BtnBack.Interactable = true;

    public void ClearUpgradeSlots()
    {
        foreach (Row row in contentBars)
        {
            foreach (Node card in row.Node.Children)
            {
                card.Hide();
                card.Destroy();
            }
        }
    }

    /// <summary>Builds the cards of the kitchen tab, or of the food tab.</summary>
    public void SpawnUpgradeSlots(bool state)
    {
        res = [];
        resIndex = ManagerDataGame.Res;
        if (ItemsOf(resIndex) is { } items)
        {
            ShowNotifUpgrade(state, items);
            res = items.Where(item => item.Value.kitchen == 1 == state).ToDictionary();
            isKitchen = state;
        }

        int perRow = Math.Max(res.Count / contentBars.Length, 1);
        int perCard = perRow <= 2 ? 3 : perRow;
        ClearUpgradeSlots();
        updateItemUIs.Clear();
        foreach ((int n, int id) in res.Keys.Index())
        {
            // Cards past the last row join it.
            Row row = contentBars[Math.Min(n / perCard, contentBars.Length - 1)];
            UpdateItemUI card = row.Node.Adopt(new UpdateItemUI { IDSplited = n });
            card.Setup(id, resIndex);
            card.recommendedOb.Hide();
            card.hightLight.Hide();
            updateItemUIs.Add(card);
        }

        OnResetUpgradeItem(state, isLoadStats: true, upIndex: false);
        Run(SetSpacing());
    }

    /// <summary>The tabs' handler: shows the kitchen tab, or the food tab.</summary>
    public void SwitchFood(bool state)
    {
        SpawnUpgradeSlots(state);
        (state ? txtToggleKitchen : txtToggleFood).Colored(ChosenTab);
        (state ? txtToggleFood : txtToggleKitchen).Colored(OtherTab);
    }

    /// <summary>A moment after the cards are made, rows with more cards than a pair close up.</summary>
    public IEnumerator<Wait> SetSpacing()
    {
        yield return Wait.Seconds(0.01f);
        foreach (Row row in contentBars)
        {
            row.Spacing = row.Node.Children.Count(child => child.IsAlive && child.Active) > TightRow ? TightSpacing : LooseSpacing;
        }

        Layout.ArrangeAll(Cards);
    }

    /// <summary>Shows an item's figures now and after its next upgrade, and its price.</summary>
    public void LoadStatsItem(int id, int currentItemLv, UpdateItemUI? itemUI = null)
    {
        if (res is null || ItemsOf(resIndex)?.GetValueOrDefault(id) is not { } item)
        {
            return;
        }

        bool canRise = currentItemLv < ManagerDataGame.ItemData.TopLevel;
        buttonUpgrade.Show(canRise);
        priceUpgrade.Show(canRise);
        objMaxLevel.Show(!canRise);
        SpriteAssetHolder sprites = Hub.assetHolder;
        (Sprite Icon, string Name, int[] Values)[] stats =
        [
            (sprites.IconKitchen, Localization.Text("upgrade", 2), item.slots),
            (sprites.GoldMini, Localization.Text("upgrade", 3), item.sellPrice),
            (sprites.TimeBaseGreen, Localization.Text("upgrade", 4), item.time),
        ];
        Array.ForEach(itemInfo, row => row.Hide());
        foreach ((PopupUpgrade.ItemInfoPrefab row, var stat) in itemInfo.Zip(stats.Where(stat => stat.Values[0] != stat.Values[1])))
        {
            row.Show().Fill(stat.Icon, stat.Name, stat.Values, Math.Min(currentItemLv, stat.Values.Length - 1));
        }

        if (canRise)
        {
            Run(PriceUpItem(id, currentItemLv));
        }
    }

    /// <summary>A moment later writes the next price, unless the tab has changed since.</summary>
    public IEnumerator<Wait> PriceUpItem(int id, int curLv)
    {
        yield return Wait.Seconds(0.2f);
        if (res?.ContainsKey(id) == true && ItemsOf(resIndex) is { } items)
        {
            txtPriceUp.Text = $"{NextPrice(items[id], id, curLv)}";
        }
    }

    /// <summary>Hears that a card was tapped, and selects it.</summary>
    public void GetID(int id, int idSplit, Sprite? icon)
    {
        (IdUp, IdSplited) = (id, idSplit);
        int level = Hub.restaurentDataSaves[resIndex].itemsLevel[id];
        LoadStatsItem(id, level);
        btnTrialUpgrade.Show(updateItemUIs.ElementAtOrDefault(idSplit) is { currentLevel: <= 0 });
    }

    public void OnClickBackBtn()
    {
        eventHalloween.Position = eventHalloween.Position with { Y = 700 };
        PanneryGame.UI.ScreenManager.Instance.Open(PanneryGame.UI.ScreenManager.labels.ScreenMainMenu);
        Hub.IsBackScreen = true;
        GameManager.Instance.OnNextLevel = false;
    }

    public void OnClickAddEnergy() => UiPopups.Instance.Open(UiPopups.labels.PopupEnergy);

    public void OnClickAchievement() => UiPopups.Instance.Open(UiPopups.labels.PopupAchivement);

    /// <summary>Opens the daily missions, or says at which level they open.</summary>
    public void OnClickMissionDaily()
    {
        if (Player.currentLevel >= Prefs.GetInt(Config.LEVEL_MISSION_SAVE))
        {
            UiPopups.Instance.Open(UiPopups.labels.PopupMissionDaily);
        }
        else
        {
            Toast.Instance.ShowText(Localization.Text("toask", 1) + VantorManager.Instance.levelMission);
        }
    }

    public void OnClickShopPopup()
    {
        if (UiPopups.Instance.PopupIdStack.Count == 0)
        {
            UiPopups.Instance.Open(UiPopups.labels.PopupShop);
        }
    }

    /// <summary>Has no effect.</summary>
    public void EffectTrialUpgrade() { }

    protected override void OnCreate() => current = this;

    protected override void OnEnable()
    {
        DelegateManager.OnSelectItemUpgradeCallback += GetID;
        ShowHalloweenEvent();
    }

    protected override void OnDisable() => DelegateManager.OnSelectItemUpgradeCallback -= GetID;

    /// <summary>The next price: that of the next level, or of the level on trial, which paying keeps.</summary>
    private int NextPrice(ManagerDataGame.ItemData item, int id, int level) =>
        item.updatePrice[Math.Min(IsOnTrial(id) ? level : level + 1, item.updatePrice.Length - 1)];

    private bool IsOnTrial(int id) => Hub.restaurentDataSavesBoolTrial[resIndex].IsTrialUp[id];

    /// <summary>The Halloween event panel shows in normal play above level 5, until the event has ended.</summary>
    private void ShowHalloweenEvent()
    {
        bool hasEnded = Prefs.GetDate(Config.TIME_END_HW) is { } end && (WallClock.Now - end).TotalDays >= 0;
        eventHalloween.Show(!hasEnded && Prefs.GetInt(KeySave.TimeEndHalloween) != 1
            && ManagerDataGame.CurrentMode == PLAYMODE.NormalMode && Player.currentLevel > 5);
    }

    private void ShowTexts()
    {
        txtToggleFood.Text = Localization.Text("text_extends", 6);
        txtToggleKitchen.Text = Localization.Text("text_extends", 7);
        txtUpgrade.Text = Localization.Text("text_extends", 8);
        txtMaxLv.Text = Localization.Text("text_extends", 9);
        txtUpgradeTrial.Text = Localization.Text("text_extends2", 0);
        txtUpgradeCaption.Text = Localization.Text("upgrade", 0);
    }
}
