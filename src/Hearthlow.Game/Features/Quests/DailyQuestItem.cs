namespace PanneryGame.UI;

/// <summary>
/// One quest of the older quest list: its name, its reward of gold or gems, and its progress, which the preference of
/// the quest holds. A claim button takes the bar's place once the quest is done; the list decides what it pays.
/// </summary>
public sealed class DailyQuestItem : Component
{
    public const float Width = 700, Height = 104;

    public Label questNameText { get; } = Kit.Heading(size: 26).Aligned(TextAlign.Left);

    public Picture iconReward { get; } = Kit.Icon(Art.Gold, 60);

    public Label rewardText { get; } = Kit.Number(size: 26);

    public Label statusText { get; } = Kit.Caption(size: 22);

    public KitButton buttonClaim { get; private set; } = null!;

    public ProgressBar statusBar { get; } = Kit.Progress(300, 28);

    public Picture statusBarFillAmount => statusBar.Bar;

    public ManagerDataGame.DailyQuestSave dailyQuest { get; private set; } = null!;

    /// <summary>What the claim button does; the list sets it.</summary>
    public Action? OnClaim { get; set; }

    public void Setup(ManagerDataGame.DailyQuestSave quest, Sprite rewardIcon)
    {
        dailyQuest = quest;
        questNameText.Text = quest.QuestName;
        iconReward.Sprite = rewardIcon;
        rewardText.Text = $"{(quest.Gold != 0 ? quest.Gold : quest.Gem)}";
        OnUpdateDailyQuestFunc();
    }

    public void OnUpdateDailyQuestFunc()
    {
        int done = Prefs.GetInt(dailyQuest.GetName);
        statusText.Text = string.Format("({0}/{1})", done, dailyQuest.Count);
        bool isReached = done >= dailyQuest.Count;
        buttonClaim.Show(isReached);
        statusBar.Show(!isReached);
        if (!isReached)
        {
            statusBar.Value = dailyQuest.Count > 0 ? (float)done / dailyQuest.Count : 1;
            statusBar.Label.Text = "";
        }
    }

    protected override void Build()
    {
        buttonClaim = Kit.GreenButton(Localization.Text("popup_reward", 1), () => OnClaim?.Invoke()).Sized(170, 70);
        this.Sized(Width, Height).With(Kit.Card(Width, Height).With(
            Kit.Well(96, 80).At(-290, 0).With(iconReward.At(0, 8), rewardText.At(0, -26)),
            questNameText.FitIn(330, 34).At(-60, 22),
            statusText.FitIn(120, 28).At(170, 22),
            statusBar.At(-75, -20),
            buttonClaim.At(250, 0)));
    }
}
