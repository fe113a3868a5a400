using PanneryGame.Utility;

namespace PanneryGame.UI;

/// <summary>
/// The shop: bundles and gem packs for money, boosters for gems, each on a tab of its own. Openers choose the tab.
/// Cards are kept and recycled from one tab to the next.
/// </summary>
[Dialog(PopupManager.labels.PopupShop, DialogLayer.Shop)]
public sealed partial class PopupShop : PopupDefinition
{
    private const float AppearTime = 0.3f;

    /// <summary>The kind of card that the shown tab holds: what <see cref="status"/> says.</summary>
    public enum Cards : byte
    {
        Gold,
        Gem,
        Booster,
        Bundle,
    }

    /// <summary>Null until the shop has been opened in this scene.</summary>
    public static PopupShop? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The kind of card that is shown, and so the queue that the shown cards go back to.</summary>
    public Cards status { get; private set; } = Cards.Gold;

    /// <summary>A tab is being built, so a toggle that changes meanwhile builds nothing.</summary>
    public bool isClickedToogle { get; private set; }

    /// <summary>The list that is shown.</summary>
    public ScrollView Scroll { get; private set; } = null!;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>Takes the tabs to turn on: the gems, the boosters and the bundles, in that order.</summary>
    public override void LoadData(object[] datas)
    {
        if (datas is [bool gem, bool boots, bool sale, ..])
        {
            SetTabs(gem, boots, sale);
        }
    }

    public override void OnActive()
    {
        base.OnActive();
        SetTabs(gem: true, boots: false, sale: false);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        saleText.Set(Localization.Text("shopiap", 2));
        gemText.Set(Localization.Text("shopiap", 0));
        boosterText.Set(Localization.Text("shopiap", 1));
        DisableAllShop();
        BuildTab(gemToggle.IsOn ? gemToggle : boostsToggle.IsOn ? boostsToggle : saleToggle);
    }

    /// <summary>Builds the tab of a toggle that has just come on, unless a tab is being built.</summary>
    public void ToggleOnValueChanged(Toggle toggle)
    {
        if (toggle.IsOn && Array.IndexOf(Tabs, toggle) >= 0 && !isClickedToogle && !isSettingTabs)
        {
            isClickedToogle = true;
            DisableAllShop();
            BuildTab(toggle);
        }
    }

    /// <summary>Shows the gem tab, for a player who is short of gems.</summary>
    public void CallTabGem()
    {
        isClickedToogle = true;
        DisableAllShop();
        EnableShopGem();
        SetTabs(gem: true, boots: false, sale: false);
    }

    public void OnClickCloseBtn()
    {
        Scroll = contentTransform;
        if (!ManagerDataGame.IsSpinOn && !ManagerDataGame.IsBuyBooster)
        {
            Hub.IsShowFreeGem = true;
        }

        VantorManager.Instance.LogEventVideo("popup_free_gem_open_pp_shop", false);
        VantorManager.Instance.LogEventPopup("popup_free_gem", new Parameter("open", 1), false);
        Close();
        if (!GameScenes.IsMainMenu && !PopupManager.Instance.IsAnyOpen)
        {
            GameTime.Scale = 1;
        }
    }

    /// <summary>Sends every shown card back to the queue of its kind.</summary>
    public void DisableAllShop()
    {
        Type queue = TypeOf(status);
        foreach (ScrollView list in (ScrollView[])[contentTransform, content2Transform, content3Transform])
        {
            foreach (Node card in list.Content.Children.Where(child => child.Active).ToList())
            {
                card.Active = false;
                ObjectPool.Set(queue, card.Components.FirstOrDefault(component => component.GetType() == queue));
            }
        }
    }

    public void EnableShopGem() => Fill(content3Transform, Cards.Gem, Hub.ShopGemSaves, MakeGemCard, SetUpGem);

    public void EnableShopBooster() =>
        Fill(contentTransform, Cards.Booster, Hub.ShopBoosterSaves, MakeBoosterCard, SetUpBooster);

    public void EnableShopBundler()
    {
        var bundles = Hub.ShopBundleSaves.Where(row =>
            row.id != ShopBundlerItem.StarterPackId || MapProgress.Player.saleStarterPack != 1);
        Fill(content2Transform, Cards.Bundle, bundles, MakeBundleCard, SetUpBundle);
        After(0.2f, () =>
        {
            // Another tab may have been chosen meanwhile.
            if (status == Cards.Bundle)
            {
                ShowList(content2Transform);
            }
        });
    }

    /// <summary>Takes the card of a bundle that can be bought only once off the shelf.</summary>
    public void HideCard(ManagerDataGame.ShopBundleDataSave row)
    {
        foreach (ShopBundlerItem card in content2Transform.Content.GetAll<ShopBundlerItem>())
        {
            if (card.Row == row && card.Node.Active)
            {
                card.Node.Active = false;
                ObjectPool.Set(typeof(ShopBundlerItem), card);
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    private static Type TypeOf(Cards kind) => kind switch
    {
        Cards.Gem => typeof(ShopGemItem),
        Cards.Booster => typeof(ShopBoosterItem),
        Cards.Bundle => typeof(ShopBundlerItem),
        _ => typeof(ShopGoldItem),
    };

    /// <summary>The heap of gems that pictures a pack of that many.</summary>
    public static Sprite GemIconOf(int gems) => gems switch
    {
        <= 80 => Hub.assetHolder.ShopGems[0],
        <= 500 => Hub.assetHolder.ShopGems[1],
        <= 1200 => Hub.assetHolder.ShopGems[2],
        <= 2500 => Hub.assetHolder.ShopGems[3],
        <= 6500 => Hub.assetHolder.ShopGems[4],
        <= 14000 => Hub.assetHolder.ShopGems[5],
        _ => Hub.assetHolder.ShopGems[0],
    };

    private static void SetUpGem(ShopGemItem card, ManagerDataGame.ShopGemDataSave row) =>
        card.Setup(row, GemIconOf(row.value));

    private static void SetUpBooster(ShopBoosterItem card, ManagerDataGame.ShopBoosterDataSave row) =>
        card.Setup(row, Hub.assetHolder);

    private void SetUpBundle(ShopBundlerItem card, ManagerDataGame.ShopBundleDataSave row)
    {
        card.Setup(row, Hub.assetHolder);
        card.Picture.Sprite = ListIconGemBunder.ElementAtOrDefault(row.id - ShopArt.FirstBundleId);
    }

    private void BuildTab(Toggle toggle)
    {
        if (toggle == gemToggle)
        {
            EnableShopGem();
        }
        else if (toggle == boostsToggle)
        {
            EnableShopBooster();
        }
        else
        {
            EnableShopBundler();
        }

        foreach (RestaurantTab tab in Tabs)
        {
            tab.Interactable = tab != toggle;
        }
    }

    /// <summary>Takes a card of its kind from the queue, or makes one, for each row in table order.</summary>
    private void Fill<TCard, TRow>(
        ScrollView list, Cards kind, IEnumerable<TRow> rows, Func<TCard> make, Action<TCard, TRow> setUp)
        where TCard : Component
    {
        ShowList(list);
        foreach (TRow row in rows)
        {
            TCard card = ObjectPool.Get<TCard>(typeof(TCard)) ?? list.Content.Adopt(make());
            card.Node.Active = true;
            setUp(card, row);
            card.Scaled(1).ScaleTo(1.05f, AppearTime).Eased(Ease.Shake).Then(() => card.Scaled(1));
        }

        status = kind;
        isClickedToogle = false;
    }

    private void ShowList(ScrollView list)
    {
        Scroll = list;
        foreach (ScrollView each in (ScrollView[])[contentTransform, content2Transform, content3Transform])
        {
            each.Show(each == list);
        }
    }

    /// <summary>Turns the tabs on and off without building any of them.</summary>
    private void SetTabs(bool gem, bool boots, bool sale)
    {
        isSettingTabs = true;
        (saleToggle.IsOn, gemToggle.IsOn, boostsToggle.IsOn) = (sale, gem, boots);
        isSettingTabs = false;
        foreach (RestaurantTab tab in Tabs)
        {
            tab.Interactable = !tab.IsOn;
        }
    }
}
