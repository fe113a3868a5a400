namespace PanneryGame.UI;

/// <summary>
/// The achievements, one tab at a time: those that every kitchen counts, and those of each restaurant of the first
/// land. A red dot marks each tab with a star to claim.
/// </summary>
[Dialog(PopupManager.labels.PopupAchivement, DialogLayer.Feature)]
public sealed partial class PopupAchivement : PopupDefinition
{
    /// <summary>The dot of the tab of the achievements that no one restaurant has, after the four restaurants' dots.</summary>
    private const int SharedDot = 4;

    private const float ScrollTime = 0.5f;

    /// <summary>Null until the dialog has been made in this scene.</summary>
    public static PopupAchivement? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The gems of a claim whose show is still on. The dialog pays them if it goes away first.</summary>
    public OwedReward Owed { get; } = new(PopupManager.labels.PopupAchivement);

    /// <summary>The rows shown now, in table order.</summary>
    public IReadOnlyList<AchivementItem> Items =>
        [.. contentParent.Children.Where(row => row.Active).Select(row => row.Get<AchivementItem>()).OfType<AchivementItem>()];

    public override void OnCompleted()
    {
        base.OnCompleted();
        SpawnAchivementItems();
        HandleNotif();
        scroll.ScrollTo(0);
        txtName.Text = Localization.Text("popup_achievement", 0);
        scrollLeft.ScrollTo(ManagerDataGame.Res == 0 ? 0 : scrollLeft.MaxOffset);
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        DestroyAchivementItems();
        BoardNotifArchie.Instance?.HandleNotif();
    }

    /// <summary>Lights the dot of each tab that has a star to claim.</summary>
    public void HandleNotif()
    {
        listNotifRes.ForEach(dot => dot.Hide());
        var rows = ManagerDataGame.Instance.AchivementSaves;
        for (var i = 0; i < rows.Count; i++)
        {
            if (DotOf(rows[i]) is { } dot && AchievementProgress.Of(rows[i]).IsClaimable)
            {
                NotifOfRes(i, dot);
            }
        }
    }

    /// <summary>Shows a dot while the achievement at a place in the table has a star to claim, and hides it else.</summary>
    public void NotifOfRes(int i, int idNotif) =>
        listNotifRes[idNotif].Show(AchievementProgress.Of(ManagerDataGame.Instance.AchivementSaves[i]).IsClaimable);

    public void OnClickCloseBtn() => Close();

    /// <summary>Lists the achievements of the tab that is chosen.</summary>
    public void SpawnAchivementItems()
    {
        DestroyAchivementItems();
        var land = GetToggleCurrent();
        foreach (ManagerDataGame.AchivementSave achive in ManagerDataGame.Instance.AchivementSaves)
        {
            if (achive.land == land)
            {
                SpawnAchivementItem(achive);
            }
        }
    }

    public void SpawnAchivementItem(ManagerDataGame.AchivementSave achive) =>
        contentParent.Adopt(achivementItem()).Setup(achive);

    /// <summary>The land of the first tab that is on; 0 when none is.</summary>
    public int GetToggleCurrent() => listToggles.Find(tab => tab.IsOn)?.Land ?? 0;

    /// <summary>The id of the first row, from the top, whose star can be claimed; 0 when there is none.</summary>
    public int GetItemClaimed() => Items.FirstOrDefault(row => row.Border.Node.Active)?.id ?? 0;

    /// <summary>Looks for a row with a star to claim a moment after the list is built; the dialog goes nowhere yet.</summary>
    public IEnumerator<Wait> NavigateItem()
    {
        yield return Wait.Seconds(1);
        GetItemClaimed();
    }

    /// <summary>Bound to no button: the list needs no way to jump to a row.</summary>
    public void ButtonNavigate()
    {
    }

    /// <summary>Scrolls the column of tabs to a height above the foot of the row list.</summary>
    public void ScrollPositionHadKey(float value) => scrollLeft.ScrollTo(contentParent.Size.Y + value, ScrollTime);

    /// <summary>Takes the rows away; they are gone at the end of the frame, and hidden until then.</summary>
    public void DestroyAchivementItems()
    {
        foreach (Node row in contentParent.Children)
        {
            row.Hide();
            row.Destroy();
        }
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>The restaurant dots take the restaurants' own achievements; the shared tab has a dot of its own.</summary>
    private static int? DotOf(ManagerDataGame.AchivementSave row) =>
        row.land == 0 ? SharedDot : row.res is >= 1 and <= SharedDot ? row.res - 1 : null;
}
