using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The diligent-chef week in the menu and in its dialog: under way, with a claim, far up the ladder and done.</summary>
public sealed class DiligentShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("Main/DiligentChef", () => { }, prepare: () => Begin(EventData.Likes, step: 3, count: 40)),
        Week("", EventData.Plates, step: 2, count: 46),
        Week("/Waiting", EventData.Customers, step: 5, count: 12),
        Week("/Ladder", EventData.Likes, step: 12, count: 400),
        Week("/End", EventData.Plates, step: PopupDiligentChef.LastStep + 1, count: 0),
    ];

    /// <summary>Switches the feature on, with this week's record.</summary>
    public static void Begin(string kind, int step, int count)
    {
        ManagerDataGame hub = ManagerDataGame.Instance;
        Prefs.SetInt(Config.EVENT_DILLIGEN_SAVE, 1);
        hub.eventData = new EventData { type = kind, checkList = step, week = hub.GetWeekNumber() };
        hub.SetValueDiligent(count);
        hub.SaveEventDataUser();
    }

    private static Showcase Week(string state, string kind, int step, int count)
    {
        Showcase showcase = Showcase.InMenu(
            Dialogs.PopupDiligentChef + state,
            () => PopupManager.Instance.Open(Dialogs.PopupDiligentChef),
            prepare: () => Begin(kind, step, count));
        return showcase with { Settle = 2.6f };
    }
}
