/*
 * Supplies named scripts that bring up the shop, the special offer and the FirstIAP panel on a
 * made-up save. The menu entries run through Showcase.InMenu, which readies the save, runs the
 * entry's prepare step, enters the menu and then opens the dialog. AfterOpening wraps that script
 * and makes one more change once the dialog is up, such as putting in extra cards. The entry
 * inside a level goes through LevelJump instead. Showcase.All creates the class by reflection, so
 * it needs a constructor without parameters.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The shop on each of its tabs, the offers and the cards that no tab lists.</summary>
public sealed class ShopShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("PopupShop", ScreenMainMenu.OnClickShopPopup),
        Showcase.InMenu("PopupShop/Boosters", () => OpenOn(gem: false, boots: true, sale: false), level: 14),
        AfterOpening("PopupShop/Boosters/Description", () => OpenOn(gem: false, boots: true, sale: false), () =>
            PopupShop.Instance!.Scroll.Content.GetAll<ShopBoosterItem>().First(card => card.Row!.id == 6).OnBeginDrag()),
        Showcase.InMenu("PopupShop/Bundles", () => OpenOn(gem: false, boots: false, sale: true)),
        Showcase.InMenu(
            "PopupShop/Bundles/Bought",
            () => OpenOn(gem: false, boots: false, sale: true),
            prepare: () => (MapProgress.Player.saleStarterPack, MapProgress.Player.RemoveAds) = (1, 1)),
        AfterOpening("PopupShop/Gold", ScreenMainMenu.OnClickShopPopup, ShowGoldCards),
        new LevelJump(Level: 22).Showcase("PopupShop/InLevel", OpenInLevel),
        AfterOpening("PopupShop/SaleCards", () => OpenOn(gem: false, boots: false, sale: true), ShowSaleCards),
        Showcase.InMenu("PopupSpecialOffer", ScreenMainMenu.OnClickSpecialOffer, prepare: RunOffer),
        Showcase.InMenu("PopupSpecialOffer/Fourth", ScreenMainMenu.OnClickSpecialOffer, prepare: () =>
        {
            RunOffer();
            Prefs.SetInt(Config.SALE_ITEM_SWITCH, 3);
            Prefs.SetInt(Config.DECORNOEL, 1);
        }),
        Showcase.InMenu("PopupSpecialOffer/Last", ScreenMainMenu.OnClickSpecialOffer, prepare: () =>
        {
            RunOffer();
            Prefs.SetInt(Config.SALE_ITEM_SWITCH, 5);
        }),
        Showcase.InMenu("Main/SpecialOffer", () => { }, prepare: RunOffer),
        AfterOpening("FirstIAP", ScreenMainMenu.OnClickSpecialOffer, () => ShowOverMenu(new FirstIAP())),
        AfterOpening(
            "FirstIAP/Claim", ScreenMainMenu.OnClickSpecialOffer, () => ShowOverMenu(new FirstIAP()), RemoveAds),
    ];

    /// <summary>A booster button that has run out leads to the shop, over the level.</summary>
    private static IEnumerator<Wait> OpenInLevel()
    {
        yield return Wait.RealSeconds(1);
        GameplayUI.Instance.PopupShop(false);
    }

    /// <summary>
    /// Runs as a prepare step, so both values are stored before the menu scene loads. The date is
    /// taken when the script runs, not when the list is built.
    /// </summary>
    private static void RunOffer()
    {
        Prefs.SetInt(KeySave.TimeSaleAll, 1);
        Prefs.SetDate(Config.TIME_SPECIAL_OFFER, WallClock.Now);
    }

    private static void RemoveAds() => MapProgress.Player.RemoveAds = 1;

    /// <summary>A panel that other dialogs carry, shown on a card over the menu.</summary>
    private static void ShowOverMenu(INodeHolder panel)
    {
        // The special offer that the script opened is closed first, so that the panel stands over
        // the bare menu.
        PopupManager.Instance.CloseAllPopup();
        ScreenMainMenu.Instance!.Node.Adopt(Kit.Group(new Shade("#1c0e08b8").Having(new HitArea()), panel));
    }

    /// <summary>The sale packs that are not special offers, on cards in the bundle list.</summary>
    private static void ShowSaleCards()
    {
        // The instance exists only because the script opened the shop before this step.
        PopupShop shop = PopupShop.Instance!;
        shop.DisableAllShop();
        foreach (ManagerDataGame.ShopBundleDataSave row in ManagerDataGame.Instance.ShopSaleSaves)
        {
            // Rows of the offer type are left out, as the special offer dialog has entries of its
            // own.
            if (row.type != PopupSpecialOffer.OfferType)
            {
                shop.content2Transform.Content.Adopt(new ShopSaleItem()).Setup(row, ManagerDataGame.Instance.assetHolder);
            }
        }
    }

    private static void OpenOn(bool gem, bool boots, bool sale) =>
        ScreenMainMenu.OnClickShopPopupFromLevel(gem, boots, sale);

    /// <summary>The older gold heaps, on the shelf that the gem packs use.</summary>
    /// <summary>Opens a dialog over the menu, and changes it once it shows.</summary>
    private static Showcase AfterOpening(string name, Action open, Action change, Action? prepare = null)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            // Only the inner showcase's script is used; its settling time is dropped, and the
            // outer one's counts from after the change.
            yield return Wait.For(Showcase.InMenu(name, open, prepare: prepare).Script());
            // The change reads what the opening brought up, so it has to come after this pause.
            yield return Wait.RealSeconds(0.5f);
            change();
        }
    }

    private static void ShowGoldCards()
    {
        PopupShop shop = PopupShop.Instance!;
        shop.DisableAllShop();
        int[] heaps = [1000, 5000, 12000, 30000];
        foreach ((int index, int gold) in heaps.Index())
        {
            // Ids count from 1 while the index counts from 0. The label divides whole numbers, so
            // 12000 gives "12k gold", and a heap of 1500 would read "1k gold".
            var card = shop.content3Transform.Content.Adopt(new ShopGoldItem());
            card.Setup(new ManagerDataGame.ShopItemSave(index + 1, $"{gold / 1000}k gold", 0, gold, ""), ShopArt.GoldPile);
        }
    }
}
