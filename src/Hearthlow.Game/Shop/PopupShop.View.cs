namespace PanneryGame.UI;

public sealed partial class PopupShop
{
    private const float TabsX = -572;
    private const float ListsWidth = 1024, ListsHeight = 452;

    private static readonly Vector2 FramePlace = new(48, -50);
    private static readonly Vector2 ListsPlace = new(48, -84);

    private bool isSettingTabs;

    public RestaurantTab saleToggle { get; } = new(3, ShopArt.Bundles[3], Localization.Text("shopiap", 2));

    public RestaurantTab gemToggle { get; } = new(1, Art.Icons.GemPiles[2], Localization.Text("shopiap", 0));

    public RestaurantTab boostsToggle { get; } = new(2, Art.Boosters.DoubleGold, Localization.Text("shopiap", 1));

    /// <summary>The labels of the bundle tab, in its two looks.</summary>
    public TextSetup saleText => new(saleToggle.CaptionOn, saleToggle.CaptionOff);

    /// <summary>The labels of the gem tab, in its two looks.</summary>
    public TextSetup gemText => new(gemToggle.CaptionOn, gemToggle.CaptionOff);

    /// <summary>The labels of the booster tab, in its two looks.</summary>
    public TextSetup boosterText => new(boostsToggle.CaptionOn, boostsToggle.CaptionOff);

    /// <summary>The bundles, by bundle id less the first bundle id.</summary>
    public IReadOnlyList<Sprite> ListIconGemBunder => ShopArt.Bundles;

    /// <summary>The booster list.</summary>
    public ScrollView contentTransform { get; } = Grid(4, new Vector2(ShopBoosterItem.Width, ShopBoosterItem.Height));

    /// <summary>The bundle list.</summary>
    public ScrollView content2Transform { get; } = Kit.ScrollList(ListsWidth, ListsHeight, 14, Axis.Horizontal);

    /// <summary>The gem list.</summary>
    public ScrollView content3Transform { get; } = Kit.ScrollList(ListsWidth, ListsHeight, 6, Axis.Horizontal);

    /// <summary>The bundle, booster and gem lists.</summary>
    public ScrollView[] Lists => [content2Transform, contentTransform, content3Transform];

    private RestaurantTab[] Tabs => [saleToggle, gemToggle, boostsToggle];

    protected override INodeHolder BuildView()
    {
        var group = new ToggleGroup();
        foreach (RestaurantTab tab in Tabs)
        {
            tab.Group = group;
            tab.Changed += _ => ToggleOnValueChanged(tab);
        }

        gemToggle.IsOn = true;
        Scroll = content3Transform;
        return Kit.Group(
            Kit.TabBoard(TabsX, top: 240, bottom: -160),
            Kit.Dialog(Localization.Text("map_text", 10), OnClickCloseBtn, 1116, 612).At(FramePlace),
            Kit.Picture(ShopArt.Awning).Sized(1030, 76).At(FramePlace.X, 176),
            Kit.Group(contentTransform, content2Transform.Hide(), content3Transform.Hide()).At(ListsPlace),
            Kit.Column(6, Tabs).At(TabsX, 40),
            Kit.BalanceBar(BalanceType.GEM, width: 200).At(208, Balances.Height));
    }

    private static ScrollView Grid(int columns, Vector2 cell)
    {
        var view = new ScrollView(Axis.Vertical, new Node("Cards").Having(new Grid(columns, cell, 12) { Padding = 4 }))
            .Sized(ListsWidth, ListsHeight);
        return view.With(new ScrollThumb(view, Axis.Vertical));
    }

    private static ShopGemItem MakeGemCard() => new();

    private static ShopBoosterItem MakeBoosterCard() => new();

    private static ShopBundlerItem MakeBundleCard() => new();

    /// <summary>A tab's label in the look of the chosen tab and in the look of the others.</summary>
    public sealed record TextSetup(Label OnText, Label OffText)
    {
        /// <summary>Gives both looks one text.</summary>
        public void Set(string text) => OnText.Text = OffText.Text = text;
    }
}
