namespace PanneryGame.UI;

/// <summary>
/// What the restaurant dialog shows for Halloween: the thirty levels on a night path up the hill, the pumpkin track,
/// and the way back to the town.
/// </summary>
public sealed class HalloweenView(Vector2 tabsPlace, Vector2 contentsPlace, float contentScale) : Component
{
    public const int PathTab = 1, TrackTab = 2;

    private const int Rows = 6, PerRow = 5;
    private const float PathHeight = 1000, ColumnWidth = 180;

    private static readonly Vector2 Window = new(1000, 500);

    private readonly ScrollView scroll =
        new ScrollView(Axis.Vertical, new Node("Night").Pivoted(0.5f, 1).Sized(Window.X, PathHeight)).Sized(Window);

    private readonly Node pathTab = new("Path"), trackTab = new("Track");

    public List<LevelUIHW> ListLevels { get; } = [];

    public RewardHalloweenManager Track { get; } = new();

    public RestaurantTab togglePath { get; } =
        new(PathTab, "map/menu#tab-levels", Localization.Text("season", 6));

    public RestaurantTab toggleTrack { get; } = new(TrackTab, Art.Icons.Pumpkin, Localization.Text("season", 7));

    /// <summary>Back to the town, and to the campaign.</summary>
    public KitButton BtnTown { get; private set; } = null!;

    /// <summary>The place of a level (from 1) on the path, from the window's top edge at the path's top.</summary>
    public static Vector2 PlaceOf(int level)
    {
        (int row, int column) = Math.DivRem(level - 1, PerRow);
        float x = (column - (PerRow / 2)) * ColumnWidth * (row % 2 == 0 ? 1 : -1);
        return new Vector2(x, -PathHeight + ((row + 0.5f) * PathHeight / Rows));
    }

    /// <summary>Shows the path, with the level to play in view.</summary>
    public void Open()
    {
        togglePath.IsOn = true;
        Show(PathTab);
        foreach (LevelUIHW node in ListLevels.Where(node => node.IsRunning))
        {
            node.Refresh();
        }

        int current = Math.Clamp(SeasonEvent.Halloween.PathLevel, 1, SeasonEvent.Levels);
        scroll.ScrollTo(-PlaceOf(current).Y - (Window.Y / 2));
    }

    /// <summary>Shows <see cref="PathTab"/> or <see cref="TrackTab"/>.</summary>
    public void Show(int tab)
    {
        pathTab.Show(tab == PathTab);
        trackTab.Show(tab == TrackTab);
    }

    public void GoToTown()
    {
        ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        PopupManager.Instance.ClosePopup(PopupManager.labels.PopupUpgrade);
    }

    protected override void Build()
    {
        var group = new ToggleGroup();
        foreach (RestaurantTab tab in new[] { togglePath, toggleTrack })
        {
            tab.Group = group;
            tab.OnTap = () => Show(tab.Number);
        }

        Node night = scroll.Content.With(Kit.Picture(SeasonArt.Night).Pivoted(0.5f, 1));
        for (int level = 1; level <= SeasonEvent.Levels; level++)
        {
            var node = new LevelUIHW(level);
            ListLevels.Add(node);
            night.With(node.At(PlaceOf(level)));
        }

        BtnTown = Kit.PictureButton(Art.Panels.Card, GoToTown).Sized(112, 116);
        BtnTown.With(
            Kit.Icon(Art.Glyphs.Home, 64).At(0, 15),
            Kit.Heading(Localization.Text("season", 2), 20).FitIn(94, 26).At(0, -32));
        this.With(
            Kit.Column(6, togglePath, toggleTrack, BtnTown).At(tabsPlace),
            Kit.Group(
                pathTab.With(scroll, new Picture("map/path#frame").Sized(Window + new Vector2(14))),
                trackTab.With(Track).Hide()).At(contentsPlace).Scaled(contentScale));
    }
}
