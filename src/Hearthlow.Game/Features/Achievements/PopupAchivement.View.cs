namespace PanneryGame.UI;

public sealed partial class PopupAchivement
{
    private const float Width = 1140, Height = 624;
    private const float TabsX = -472, ListX = 78;

    private readonly Label txtName = Kit.Title(size: 36);
    private readonly ToggleGroup tabs = new();

    /// <summary>Where the rows lie.</summary>
    public Node contentParent => scroll.Content;

    /// <summary>Makes a row; each row is made anew when the list is filled.</summary>
    public Template<AchivementItem> achivementItem { get; } = static () => new AchivementItem();

    /// <summary>A row that a scene may single out; the list itself does not look at it.</summary>
    public int idItem { get; init; }

    public ScrollView scroll { get; } = Kit.ScrollList(AchivementItem.Width + 24, 500, spacing: 10);

    /// <summary>The column of tabs.</summary>
    public ScrollView scrollLeft { get; } = Kit.ScrollList(150, 500, spacing: 6);

    public List<AchivementItemRes> listToggles { get; } = [];

    /// <summary>The dots of the tabs of restaurants 1 to 4, and then that of the shared tab.</summary>
    public List<Picture> listNotifRes { get; } = [];

    /// <summary>Where a claim's gem flies to.</summary>
    public Node ParentGemEffect { get; } = new("GemTarget");

    /// <summary>Keeps the dialog from taps while a claim is shown.</summary>
    public HitArea NoClick { get; } = HitArea.Blocker().Hide();

    protected override INodeHolder BuildView()
    {
        AchivementItemRes shared = Tab(0, 0, AchievementArt.AllKitchens, Localization.Text("popup_achievement", 2));
        AchivementItemRes[] restaurants = [.. Enumerable.Range(1, 4).Select(res =>
            Tab(res, res, MapArt.Building(res - 1), PopupUpgrade.nameRes(res - 1)))];
        listToggles.Add(shared);
        listToggles.AddRange(restaurants);
        listNotifRes.AddRange(restaurants.Select(tab => tab.Notif));
        listNotifRes.Add(shared.Notif);
        shared.IsOn = true;
        scrollLeft.Content.With(listToggles);

        return Kit.Group(
            Kit.Dialog(txtName, OnClickCloseBtn, Width, Height).At(0, -20).With(
                Kit.Well(170, 520).At(TabsX, -26).With(scrollLeft),
                Kit.Well(AchivementItem.Width + 44, 520).At(ListX, -26).With(scroll),
                ParentGemEffect.At(0, Height / 2 - 10)),
            NoClick.AtDepth(3),
            Owed);
    }

    private AchivementItemRes Tab(int land, int res, Sprite picture, string caption)
    {
        var tab = new AchivementItemRes(land, res, picture, caption) { Group = tabs };
        tab.Changed += isOn =>
        {
            if (isOn)
            {
                SpawnAchivementItems();
                scroll.ScrollTo(0);
            }
        };
        return tab;
    }
}
