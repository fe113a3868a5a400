using PanneryGame.Utility;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// The dialog of the login calendar. Below the calendar it can list the cells of the older reward streak, with the
/// streak's notice; nothing fills that list, so it stays out of sight.
/// </summary>
[Dialog(Dialogs.PopupDailyReward, DialogLayer.Feature)]
public sealed partial class PopupDailyReward : PopupShopSale
{
    private const string StreakOpen = "now";

    /// <summary>The kind of a streak cell's reward.</summary>
    public enum ClaimEvent
    {
        Gold,
        Gem,
        Piece,
        Energy,
        Material_1,
        Material_2,
        Material_3,
        Material_4,
        Material_5,
        Material_6,
    }

    public DailyTimeProcess Calendar { get; } = new();

    /// <summary>The older streak's notice.</summary>
    public void OnUpdateDailyRewardTimeFunc(string format) => TextNotify.Text = format == StreakOpen
        ? Localization.Text("daily_reward", 2)
        : string.Format(Localization.Text("daily_reward", 3), format);

    /// <summary>Adds a cell of the older streak to the list.</summary>
    public DailyRewardItem SpawnDailyItem(int day, int amount, Sprite icon, ClaimEvent claimEvent)
    {
        var cell = ObjectPool.Get<DailyRewardItem>(typeof(DailyRewardItem)) ?? DailyItemPrefab();
        SpawnItemTransform.Adopt(cell);
        cell.Show();
        cell.Setup(day, amount, icon, claimEvent, OnClaimRewardFunc);
        streak.Show();
        return cell;
    }

    /// <summary>A streak cell's claim goes through the daily clock, so this has nothing to do.</summary>
    public void OnClaimRewardFunc(ClaimEvent claimEvent, int amount, int day) { }

    /// <summary>The close button is the dialog's own, so that the automatic opening can hold it back a while.</summary>
    public override void OnActive()
    {
        base.OnActive();
        buttonX.Show();
        PlaceGift();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        scroll.ScrollTo(0);

        // A day may have opened since the calendar was drawn, while the menu stayed loaded.
        Calendar.LoadDaily();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        foreach (DailyRewardItem cell in SpawnItemTransform.GetAll<DailyRewardItem>().ToList())
        {
            cell.Hide();
            cell.Node.SetParent(null);
            ObjectPool.Set(typeof(DailyRewardItem), cell);
        }

        streak.Hide();
    }

    /// <summary>The close button shows with the dialog, unless the opener holds it back.</summary>
    protected override IEnumerator<Wait> DelayShowButton()
    {
        yield break;
    }

    protected override void OnEnable() => DelegateManager.OnUpdateDailyRewardTimeCallback += OnUpdateDailyRewardTimeFunc;

    protected override void OnDisable() =>
        DelegateManager.OnUpdateDailyRewardTimeCallback -= OnUpdateDailyRewardTimeFunc;
}
