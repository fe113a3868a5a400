/*
 * Lets timers and daily features announce changes without knowing who listens. The listener lists
 * are the only state, and they are static, so a list outlives the scene whose objects joined it. A
 * raise runs the listeners one after another, in the order they were added, before control returns
 * to the raiser. The methods at the end do this for their callback and do nothing when its list is
 * null; code that raises through a property needs its own null check.
 */
namespace PanneryGame;

// The events of the timers, the daily features and their red dots.
public static partial class DelegateManager
{
    public delegate void OnDailyRewardUpdateDelegate(int availableReward, int lastReward);

    public delegate void OnUpdateDailyRewardTimeDelegate(string format);

    public delegate void OnUpdateRemainingDayDelegate(TimeSpan timeSpan);

    /// <summary>
    /// The flag and the numbers reach listeners unchanged and unchecked, so the raiser has to split
    /// the time into its parts first.
    /// </summary>
    public delegate void OnUpdateTotalPlaytime(bool end, int hh, int mm, int ss);

    public delegate void OnUpdateRemainingTime(bool end, int hh, int mm, int ss);

    /// <summary>
    /// Serves both the day's callback and the longer period's. It carries no argument, so a handler
    /// added to both cannot tell which one fired.
    /// </summary>
    public delegate void OnChangeMissionDailyTimeDelegate();

    /// <summary>
    /// Shared by OnSpinTimeCallback and OnSpinNotifyCallback, so a change of signature here affects
    /// the listeners of both.
    /// </summary>
    public delegate void OnSpinNotifyDelegate(bool status);

    public delegate void OnRunSpinDone();

    public delegate void OnResetDailyQuestDelegate();

    public delegate void OnTimeRewardNotifyDelegate(bool status);

    public delegate void OnFbGiftNotifyDelegate(bool status);

    public delegate void OnPuddingNotifyDelegate(bool status);

    public delegate void OnSaleNotifyDelegate(bool status);

    public delegate void OnUpdateDailyQuestDelegate();

    public delegate void OnNotifyMissionDaily(bool state);

    /// <summary>The state of the 24-hour reward streak.</summary>
    public static OnDailyRewardUpdateDelegate? OnDailyRewardUpdateCallback { get; set; }

    /// <summary>
    /// A plain property, not an event: += and -= work from other classes, but = replaces the whole
    /// list and drops the other listeners.
    /// </summary>
    public static OnUpdateDailyRewardTimeDelegate? OnUpdateDailyRewardTimeCallback { get; set; }

    /// <summary>The time left until midnight.</summary>
    public static OnUpdateRemainingDayDelegate? OnUpdateRemainingDayCallback { get; set; }

    /// <summary>The time gathered for the play-time reward.</summary>
    public static OnUpdateTotalPlaytime? OnUpdateTotalPlaytimeCallback { get; set; }

    /// <summary>The wait until the play-time reward can be claimed.</summary>
    public static OnUpdateRemainingTime? OnUpdateRemainingTimeCallback { get; set; }

    /// <summary>The daily missions' day is over.</summary>
    public static OnChangeMissionDailyTimeDelegate? OnChangeMissionDailyTimeCallback { get; set; }

    /// <summary>The daily missions' longer period is over.</summary>
    public static OnChangeMissionDailyTimeDelegate? OnChangeMissionDailyTimeParentCallback { get; set; }

    /// <summary>The timer gave a slot-machine ticket.</summary>
    public static OnSpinNotifyDelegate? OnSpinTimeCallback { get; set; }

    public static OnRunSpinDone? OnRunSpinCallBack { get; set; }

    public static OnResetDailyQuestDelegate? OnResetDailyQuestCallback { get; set; }

    public static OnSpinNotifyDelegate? OnSpinNotifyCallback { get; set; }

    public static OnTimeRewardNotifyDelegate? OnTimeRewardNotifyCallback { get; set; }

    /// <summary>True while friends' gifts wait.</summary>
    public static OnFbGiftNotifyDelegate? OnFbGiftNotifyCallback { get; set; }

    public static OnPuddingNotifyDelegate? OnPuddingNotifyCallback { get; set; }

    public static OnSaleNotifyDelegate? OnSaleNotifyCallback { get; set; }

    public static OnUpdateDailyQuestDelegate? OnUpdateDailyQuestCallback { get; set; }

    public static OnNotifyMissionDaily? OnNotifyMissionDailyCallback { get; set; }

    /// <summary>
    /// Delegates are immutable, so a listener that removes itself during a raise still leaves the
    /// running raise its full list; the change counts from the next one.
    /// </summary>
    public static void InvokeOnDailyRewardUpdate(int availableReward, int lastReward) =>
        OnDailyRewardUpdateCallback?.Invoke(availableReward, lastReward);

    public static void InvokeOnUpdateDailyRewardTime(string format) => OnUpdateDailyRewardTimeCallback?.Invoke(format);

    public static void DlgOnUpdateTotalPlaytime(bool end, int hh, int mm, int ss) =>
        OnUpdateTotalPlaytimeCallback?.Invoke(end, hh, mm, ss);

    public static void DlgOnUpdateRemainingTime(bool end, int hh, int mm, int ss) =>
        OnUpdateRemainingTimeCallback?.Invoke(end, hh, mm, ss);

    public static void InvokeOnMisionDailyTimeCallback() => OnChangeMissionDailyTimeCallback?.Invoke();

    /// <summary>
    /// Raises the longer period's callback alone. When the day ends at the same moment,
    /// InvokeOnMisionDailyTimeCallback has to be called as well.
    /// </summary>
    public static void InvokeOnMisionDailyTimeParentCallback() => OnChangeMissionDailyTimeParentCallback?.Invoke();

    public static void DlgRunSpin() => OnRunSpinCallBack?.Invoke();

    public static void InvokeOnResetDailyQuest() => OnResetDailyQuestCallback?.Invoke();

    public static void InvokeOnUpdateDailyQuest() => OnUpdateDailyQuestCallback?.Invoke();

    public static void InvokeOnNotifyMissionDailyCallback(bool state) => OnNotifyMissionDailyCallback?.Invoke(state);
}
