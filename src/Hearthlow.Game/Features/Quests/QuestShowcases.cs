namespace PanneryGame.UI;

/// <summary>The quest list, which no button of the menu opens, with quests under way and one done.</summary>
public sealed class QuestShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("PopupQuest", Open, prepare: LoadQuests),
        Showcase.InMenu("PopupQuest/Empty", Open),
    ];

    /// <summary>The game never loads the quests, so the showcase does, with some progress.</summary>
    public static void LoadQuests()
    {
        ManagerDataGame.Instance.LoadDailyQuestData();
        int[] progress = [12, 3, 1, 0, 1];
        foreach ((ManagerDataGame.DailyQuestSave quest, int done) in ManagerDataGame.Instance.DailyQuestSaves.Zip(progress))
        {
            Prefs.SetInt(quest.GetName, done);
        }
    }

    private static void Open() => PopupManager.Instance.Open(PopupManager.labels.PopupQuest);
}
