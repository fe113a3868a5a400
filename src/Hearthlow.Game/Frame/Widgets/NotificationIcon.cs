/*
 * Remembers which of its kinds of news are on and enables the picture while that set is not empty.
 * Each callback of DelegateManager goes through Set, which updates the set and then calls Refresh.
 */
namespace PanneryGame;

/// <summary>Shows the picture on its node while any of its kinds of news is on.</summary>
public sealed class NotificationIcon(params NotificationIcon.NotifyType[] types) : Component
{
    private readonly HashSet<NotifyType> checks = [];
    private Picture? icon;

    public enum NotifyType
    {
        SPIN,
        SALE,
        PUDDING,
        TIMEREWARD,
        FBGIFT,
    }

    protected override void OnCreate() => icon = Node.Get<Picture>();

    protected override void OnEnable()
    {
        // News sent while this was disabled went unheard, so the old state is dropped and the
        // picture stays hidden until a callback reports news.
        checks.Clear();
        Refresh();
        DelegateManager.OnSpinNotifyCallback += OnSpin;
        DelegateManager.OnSaleNotifyCallback += OnSale;
        DelegateManager.OnPuddingNotifyCallback += OnPudding;
        DelegateManager.OnTimeRewardNotifyCallback += OnTimeReward;
        DelegateManager.OnFbGiftNotifyCallback += OnGift;
    }

    protected override void OnDisable()
    {
        DelegateManager.OnSpinNotifyCallback -= OnSpin;
        DelegateManager.OnSaleNotifyCallback -= OnSale;
        DelegateManager.OnPuddingNotifyCallback -= OnPudding;
        DelegateManager.OnTimeRewardNotifyCallback -= OnTimeReward;
        DelegateManager.OnFbGiftNotifyCallback -= OnGift;
    }

    private void OnSpin(bool status) => Set(NotifyType.SPIN, status);

    private void OnSale(bool status) => Set(NotifyType.SALE, status);

    private void OnPudding(bool status) => Set(NotifyType.PUDDING, status);

    private void OnTimeReward(bool status) => Set(NotifyType.TIMEREWARD, status);

    private void OnGift(bool status) => Set(NotifyType.FBGIFT, status);

    private void Set(NotifyType type, bool status)
    {
        // A kind not listed in types falls to the removal, which then changes nothing. With SPIN
        // and SALE both on, SPIN going off leaves SALE, so the picture stays.
        if (status && Array.IndexOf(types, type) >= 0)
        {
            checks.Add(type);
        }
        else
        {
            checks.Remove(type);
        }

        Refresh();
    }

    private void Refresh() => icon?.Enabled = checks.Count > 0;
}
