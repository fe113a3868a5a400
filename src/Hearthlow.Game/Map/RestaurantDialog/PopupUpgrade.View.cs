namespace PanneryGame.UI;

public sealed partial class PopupUpgrade
{
    private const float TabsX = -572;
    private const float ContentScale = 0.95f;

    private static readonly Vector2 EventShortcutPlace = new(TabsX, 292);

    private readonly Label txtNameRes = Kit.Title(size: 34);
    private readonly LevelManager levelPath = new();
    private DialogFrame frame = null!;

    public RestaurantTab toggleLevel { get; } = new(LevelTab, "map/menu#tab-levels", Localization.Text("map_text", 11));

    public RestaurantTab toggleKitchen { get; } = new(KitchenTab, Art.Icons.Kitchen, Localization.Text("map_text", 12));

    public RestaurantTab toggleFood { get; } = new(FoodTab, "map/menu#tab-food", Localization.Text("map_text", 13));

    public Node notifKitchen => toggleKitchen.RedDot.Node;

    public Node notifFood => toggleFood.RedDot.Node;

    /// <summary>The tabs and their contents, for a regular restaurant.</summary>
    public Node RootUpgrade { get; } = new("RootUpgrade");

    /// <summary>The contents of the level tab. Like those of the upgrade tabs, they have 1050 x 526 to fill.</summary>
    public Node tabLevel { get; } = new("Levels");

    public Node tabUpgrade { get; } = new Node("Upgrades").Hide();

    /// <summary>What takes the place of <see cref="RootUpgrade"/> for Halloween.</summary>
    public Node RwdHalloween { get; } = new Node("Halloween").Hide();

    /// <summary>The Halloween path and track, in <see cref="RwdHalloween"/>.</summary>
    public HalloweenView HalloweenPage { get; private set; } = null!;

    /// <summary>Shortcuts to other features, under the tabs. Two buttons fit.</summary>
    public Column Shortcuts { get; } = new(4);

    public MenuButton BtnAchievement { get; } = AchievementButton.CreateShortcut();

    public SideEventShortcut freeChest { get; } = new(new ButtonFreeChest { canShow = false });

    public SideEventShortcut cakeOclock { get; } = new(new ButtonCakeOclock { canShow = false });

    public KitButton BtnBack { get; private set; } = null!;

    /// <summary>The energy, gold and gem bars, which stay in view over the dialog.</summary>
    public Balances Balances { get; private set; } = null!;

    /// <summary>
    /// A board along the frame's left side that the tabs and shortcuts stand on, so that the menu's own buttons do not
    /// show between them.
    /// </summary>
    private Picture tabBoard = null!;

    /// <summary>The energy counter's tap: as in the menu, more energy is not on offer while infinite energy runs.</summary>
    private void OfferEnergy()
    {
        if (!ManagerDataGame.Instance.isTimeVoCuc)
        {
            OnClickAddEnergy();
        }
    }

    private Picture TabBoard()
    {
        const float left = TabsX - 60, right = TabsX + 95, top = 240, bottom = -268;
        return tabBoard = Kit.Picture(Art.Panels.Dialog)
            .Sized(right - left, top - bottom)
            .At((left + right) / 2, (top + bottom) / 2);
    }

    protected override INodeHolder BuildView()
    {
        RestaurantTab[] tabs = [toggleLevel, toggleKitchen, toggleFood];
        var group = new ToggleGroup();
        foreach (RestaurantTab tab in tabs)
        {
            tab.Group = group;
            tab.OnTap = () => SwitchFood(tab.Number);
        }

        frame = Kit.Dialog(txtNameRes, OnClickBackBtn, 1116, 612).At(48, -50);
        BtnBack = frame.CloseButton!;
        var contents = new Vector2(48, -56);
        return Kit.Group(
            TabBoard(),
            frame,
            RootUpgrade.With(
                Kit.Column(6, tabs).At(TabsX, 40),
                tabLevel.At(contents).Scaled(ContentScale).With(levelPath.At(-228, 0), new TabInfoLevel().At(305, 0)),
                tabUpgrade.At(contents).Scaled(ContentScale).With(BuildUpgradeTabs())),
            RwdHalloween.With(HalloweenPage = new HalloweenView(new(TabsX, 40), contents, ContentScale)),
            freeChest.At(EventShortcutPlace),
            cakeOclock.At(EventShortcutPlace),
            Shortcuts.Pivoted(0.5f, 1).At(TabsX, -148).With(BtnAchievement),
            (Balances = new Balances(OnClickAddEnergy, OnClickShopPopup)).Node
                .Having(new ButtonEnergy(Balances, OfferEnergy)),
            NoClick);
    }
}
