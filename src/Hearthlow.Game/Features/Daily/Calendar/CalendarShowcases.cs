/*
 * Lists the states of the login calendar for display from the menu. Each entry's prepare callback
 * writes the stored day and gate through SetDay, and its open callback opens the dialog, whose
 * calendar draws itself from those two values. The claim entry also presses the claim button.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The login calendar on an open day, while it waits, and at the end of the week.</summary>
public sealed class CalendarShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        OnDay(Dialogs.PopupDailyReward.ToString(), day: 3, isOpen: true),
        OnDay("PopupDailyReward/Waiting", day: 5, isOpen: false),
        OnDay("PopupDailyReward/BigDay", day: 7, isOpen: true),
        OnDay("PopupDailyReward/WeekDone", day: 1, isOpen: false),
        Showcase.InMenu(
            "PopupDailyReward/Claim",
            () => Open().Calendar.OnClickClaimReward(),
            prepare: () => SetDay(4, isOpen: true)) with { Settle = 2.4f },
        Showcase.InMenu(
            "PopupDailyReward/FirstGift",
            () => Open(),
            prepare: () =>
            {
                SetDay(2, isOpen: true);
                MapProgress.Player.RemoveAds = 1;
            }),
        Showcase.InMenu(
            "PopupDailyReward/GiftClaimed",
            () => Open(),
            prepare: () =>
            {
                SetDay(2, isOpen: true);
                Prefs.SetInt(Config.CLAIM_FIRST_IAP, 1);
            }),
    ];

    /// <summary>The day that the next claim pays, and whether it can be claimed today.</summary>
    public static void SetDay(int day, bool isOpen)
    {
        Prefs.SetInt(DailyTime.CalendarDayKey, day);
        // The calendar is open when the gate equals the day, so a waiting calendar stores the day
        // before, wrapping from 1 to 7. Waiting for day 5 stores gate 4, which draws days 1 to 4
        // as claimed; waiting for day 1 stores 7, which draws the whole week as claimed.
        Prefs.SetInt(DailyTime.CalendarGateKey, isOpen ? day : day - 1 < 1 ? DailyTimeProcess.DayCount : day - 1);
    }

    private static PopupDailyReward Open() => (PopupDailyReward)PopupManager.Instance.Open(Dialogs.PopupDailyReward)!;

    private static Showcase OnDay(string name, int day, bool isOpen) =>
        Showcase.InMenu(name, () => Open(), prepare: () => SetDay(day, isOpen));
}
