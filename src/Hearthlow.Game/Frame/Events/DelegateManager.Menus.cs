/*
 * Announces changes of balance, choices on the map and in the upgrades, and finished purchases, so
 * that views can refresh without being known to the code that made the change. Each callback
 * property holds a list of listeners, null while it is empty, and the methods at the end pass
 * their arguments straight to it. Nothing is stored or replayed, so a listener added after a raise
 * has to read the present state for itself.
 */
namespace PanneryGame;

// The events of the balances, the map, the upgrades and the shop.
public static partial class DelegateManager
{
    /// <summary>
    /// Carries no amount, so a listener has to read the balance itself, and the balance must be
    /// updated before the raise.
    /// </summary>
    public delegate void OnChangeCoinDelegate();

    public delegate void OnChangeGemDelegate();

    public delegate void OnChangeEnergyDelegate();

    public delegate void OnChangeEnergyTimeDelegate(int mm, int ss);

    public delegate void OnSelectLevel(int level);

    public delegate void OnEffectChest(int levelChest);

    public delegate void OnUnlockResDelegate(int land, int res, bool state);

    /// <summary>
    /// The icon may be null, so a listener has to cope with an item that comes without a picture.
    /// </summary>
    public delegate void OnSelectItemUpgradeDelegate(int id, int idSplit, Sprite? icon);

    public delegate void OnUpgradeDone();

    public delegate void OnBuyIAPSuccess();

    /// <summary>
    /// Types the Christmas callback as well as the Halloween one; only the property that is raised
    /// tells the two purchases apart.
    /// </summary>
    public delegate void OnBuyIAPHalloweenSuccess();

    public delegate void OnPopupRemoveAdsActive();

    /// <summary>
    /// The coin, gem and energy callbacks have no raising method beside the others below. Raising
    /// one through its property needs ?. because the property is null without listeners.
    /// </summary>
    public static OnChangeCoinDelegate? OnChangeCoinCallback { get; set; }

    public static OnChangeGemDelegate? OnChangeGemCallback { get; set; }

    public static OnChangeEnergyDelegate? OnChangeEnergyCallback { get; set; }

    /// <summary>The time until the next energy point; -1 and -1 when none is on its way.</summary>
    public static OnChangeEnergyTimeDelegate? OnChangeEnergyTimeCallback { get; set; }

    public static OnSelectLevel? OnSelectLevelCallback { get; set; }

    /// <summary>A chest's reward has finished flying.</summary>
    public static OnEffectChest? OnEffectChestCallback { get; set; }

    public static OnUnlockResDelegate? OnUnlockResCallback { get; set; }

    public static OnSelectItemUpgradeDelegate? OnSelectItemUpgradeCallback { get; set; }

    public static OnUpgradeDone? OnUpgradeDoneCallback { get; set; }

    /// <summary>Boosters were granted.</summary>
    public static OnBuyIAPSuccess? OnBuyIAPCallback { get; set; }

    /// <summary>The Halloween track's VIP lane was bought.</summary>
    public static OnBuyIAPHalloweenSuccess? OnBuyIAPHalloweenCallback { get; set; }

    /// <summary>The Christmas track's VIP lane was bought.</summary>
    public static OnBuyIAPHalloweenSuccess? OnBuyIAPNoelCallback { get; set; }

    public static OnPopupRemoveAdsActive? OnPopupRemoveAdsActiveCallback { get; set; }

    public static void DlgOnSelectLevel(int level) => OnSelectLevelCallback?.Invoke(level);

    public static void InvokeOnEffectChestCallback(int levelChest) => OnEffectChestCallback?.Invoke(levelChest);

    public static void InvokeOnUnlockResCallback(int land, int res, bool state) =>
        OnUnlockResCallback?.Invoke(land, res, state);

    public static void InvokeOnSelectItemUpgradeCallback(int id, int idSplit, Sprite? icon) =>
        OnSelectItemUpgradeCallback?.Invoke(id, idSplit, icon);

    public static void InvokeOnUpgradeDoneCallback() => OnUpgradeDoneCallback?.Invoke();

    public static void DlgBuyIAPSuccess() => OnBuyIAPCallback?.Invoke();

    public static void DlgBuyIAPHalloweenSuccess() => OnBuyIAPHalloweenCallback?.Invoke();

    /// <summary>
    /// Reaches the Christmas listeners only; those of the Halloween callback are not told.
    /// </summary>
    public static void DlgBuyIAPNoelSuccess() => OnBuyIAPNoelCallback?.Invoke();

    public static void InvokeOnPopupRemoveAdsActive() => OnPopupRemoveAdsActiveCallback?.Invoke();
}
