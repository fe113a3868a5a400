/*
 * Fills the quest list when the dialog opens and empties it when the dialog is deactivated. Each
 * quest but the last gets a row in the scroll list, taken from the object pool where possible; the
 * last goes to the fixed row beneath. Every claim button leads to Claim, which checks the stored
 * progress, resets the quest and pays.
 */
using PanneryGame.Utility;

namespace PanneryGame.UI;

/// <summary>The list of daily quests, with a last row for doing them all.</summary>
[Dialog(PopupManager.labels.PopupQuest, DialogLayer.Feature)]
public sealed class PopupQuest : PopupDefinition
{
    private readonly ScrollView scroll = Kit.ScrollList(DailyQuestItem.Width + 16, 330, spacing: 8);
    /// <summary>
    /// Holds the rows created by this dialog, shown or hidden. They stay children of contentParent
    /// while pooled, so a reused row needs no attaching.
    /// </summary>
    private readonly List<DailyQuestItem> made = [];
    private readonly Sprite goldSpirte = Kit.LandGold;
    private readonly Sprite gemSprite = Art.Gem;
    private readonly Label allCompleteHeading = Kit.Heading(Localization.Text("daily_quest", 1), 26);

    public DailyQuestItem allCompleteItem { get; } = new();

    /// <summary>The rows that are shown now, in list order.</summary>
    public IEnumerable<DailyQuestItem> Rows => made.Where(row => row.Node.Active);

    private Node contentParent => scroll.Content;

    public override void OnCompleted()
    {
        base.OnCompleted();
        scroll.ScrollTo(0);
        SpawnDailyQuestItems();
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        DestroyDailyQuestItems();
    }

    public void SpawnDailyQuestItems()
    {
        List<ManagerDataGame.DailyQuestSave> quests = ManagerDataGame.Instance.DailyQuestSaves;
        if (quests.Count == 0)
        {
            // The fixed row and its heading stay hidden, as DestroyDailyQuestItems left them.
            return;
        }

        // The last entry stands for doing them all: of five quests, four become list rows and the
        // fifth fills allCompleteItem.
        foreach (ManagerDataGame.DailyQuestSave quest in quests.SkipLast(1))
        {
            SpawnDailyQuestItem(quest);
        }

        ManagerDataGame.DailyQuestSave last = quests[^1];
        allCompleteItem.Show().Setup(last, IconOf(last));
        allCompleteHeading.Show();
    }

    public void SpawnDailyQuestItem(ManagerDataGame.DailyQuestSave dailyQuest)
    {
        // Only a row in made already has its claim action and its place in this list, so an empty
        // pool or a row from elsewhere leads to a new one.
        if (ObjectPool.Get<DailyQuestItem>(typeof(DailyQuestItem)) is not { } row || !made.Contains(row))
        {
            row = new DailyQuestItem();
            // Claim reads the row's quest at the click, so a reused row pays for the quest it
            // shows then.
            row.OnClaim = () => Claim(row);
            made.Add(row);
            contentParent.With(row);
        }

        row.Show().Setup(dailyQuest, IconOf(dailyQuest));
    }

    /// <summary>Hides every row and hands it back to the pool.</summary>
    public void DestroyDailyQuestItems()
    {
        // Skipping hidden rows keeps a repeated call from putting the same row into the pool
        // twice.
        foreach (DailyQuestItem row in made.Where(row => row.Node.Active))
        {
            row.Hide();
            ObjectPool.Set(typeof(DailyQuestItem), row);
        }

        allCompleteItem.Hide();
        allCompleteHeading.Hide();
    }

    public void OnClickCloseBtn() => Close();

    /// <summary>Pays a done quest and starts it over, so that it pays once for each time it is done.</summary>
    public void Claim(DailyQuestItem row)
    {
        ManagerDataGame.DailyQuestSave quest = row.dailyQuest;
        // Checks the preference itself, not the button's state: with 2 done of 3, nothing is reset
        // or paid.
        if (Prefs.GetInt(quest.GetName) < quest.Count)
        {
            return;
        }

        quest.OnResetFunc();
        // Gold goes first, so a quest with both rewards pays only gold, in line with IconOf.
        if (quest.Gold > 0)
        {
            ManagerDataGame.Instance.AddCoinWithEffect(quest.Gold);
        }
        else if (quest.Gem > 0)
        {
            ManagerDataGame.Instance.AddGemWithEffect(quest.Gem);
        }

        AudioManager.Instance.Sfx_Get_Gift.Play();
        row.OnUpdateDailyQuestFunc();
    }

    protected override void OnCreate()
    {
        allCompleteItem.OnClaim = () => Claim(allCompleteItem);
        // Hides the fixed row and heading until quests are spawned; no list rows have to exist
        // yet.
        DestroyDailyQuestItems();
    }

    protected override INodeHolder BuildView() =>
        Kit.Dialog(Localization.Text("daily_quest", 0), OnClickCloseBtn, 820, 620, DialogTheme.Of(Hue.Blue)).With(
            Kit.Well(DailyQuestItem.Width + 40, 350).At(0, 74).With(scroll),
            allCompleteHeading.At(0, -132),
            allCompleteItem.At(0, -210));

    private Sprite IconOf(ManagerDataGame.DailyQuestSave quest) => quest.Gold > 0 ? goldSpirte : gemSprite;
}
