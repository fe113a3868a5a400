namespace PanneryGame.UI;

// A feature joins the menu with one line in one of the three lists below. Hidden buttons take no room.
public sealed partial class ScreenMainMenu
{
    private const float RailX = 574;
    private const float RailTop = 274;
    private const float DockY = -300;
    private const float CornerX = 590;
    private const float CornerButtonSize = 66;

    /// <summary>The developers' data source. It is never shown.</summary>
    private readonly Label btnLocal = Kit.Number().Hide();

    public Balances Balances { get; } = new(OnClickAddEnergy, OnClickShopPopup);

    /// <summary>What is hidden while the Christmas map shows.</summary>
    public List<Node> ListObjDisableEvent { get; } = [];

    public KitButton BtnSettings { get; } =
        Kit.IconButton(Art.Glyphs.Gear, OnClickSetting, size: CornerButtonSize).Having(new ButtonScaleSprite());

    /// <summary>The switch in the corner that tucks the settings away behind it, and brings them out again.</summary>
    public KitButton BtnMenu { get; } = Kit.IconButton(Art.Glyphs.Menu, null, size: CornerButtonSize);

    public ButtonToggle MenuToggle { get; private set; } = null!;

    public MenuButton BtnLands { get; } = new("map/menu#lands", Caption(9), OnClickScreenSelectSeason);

    public MenuButton BtnShop { get; } = new("map/menu#shop", Caption(10), OnClickShopPopup);

    public MenuButton buttonSpin { get; } = SlotMachineButton.Create();

    public ButtonSpecialOffer SpecialOffer { get; } = new();

    public MenuButton ButtonAchie { get; } = AchievementButton.Create();

    public MenuButton ButtonHalloween { get; } = SeasonButton.Create(SeasonEvent.Halloween, new ButtonHW());

    public MenuButton ButtonChristmas { get; } = SeasonButton.Create(SeasonEvent.Christmas, new ButtonNoel());

    /// <summary>The sign that takes the player into Halloween.</summary>
    public EventHWBoard HalloweenBoard { get; } = new();

    /// <summary>Where flying gems land.</summary>
    public Vector2 GemPos => LandingOf(Balances.Gems);

    public Vector2 GoldPos => LandingOf(Balances.Gold);

    public Vector2 EnergyPos => LandingOf(Balances.Energy);

    /// <summary>Shows the buttons whose features are open now, and hides the others.</summary>
    public void RefreshButtons()
    {
        foreach (MenuButton button in Node.GetAll<MenuButton>())
        {
            button.Refresh();
        }
    }

    protected override INodeHolder BuildView()
    {
        Node buttons = Kit.Group(
            Kit.Column(6, LeftRail()).Pivoted(0.5f, 1).At(-RailX, RailTop),
            Kit.Column(6, RightRail()).Pivoted(0.5f, 1).At(RailX, RailTop),
            Kit.Row(14, Dock()).At(0, DockY),
            BtnLands.At(-RailX, DockY),
            BtnShop.At(RailX, DockY),
            new ButtonManager(ButtonAchie),
            new BoardNotifArchie(),
            HalloweenBoard.At(-400, EventHWBoard.HiddenY));
        ListObjDisableEvent.Add(buttons);
        Balances.Node.Having(new ButtonEnergy(Balances));
        return Kit.Group(buttons, Balances, Corner().At(CornerX - ButtonToggle.ShutX, Balances.Height - 4), btnLocal)
            .Having(SpecialOffer);
    }

    /// <summary>The settings, out beside their switch as the menu opens. Tucked away, they lie under the switch.</summary>
    private Node Corner()
    {
        const float Gap = 14;
        const float SettingsX = ButtonToggle.ShutX - CornerButtonSize - Gap;
        Picture plate = Kit.Picture(Art.Panels.PillDark).Sized((2 * CornerButtonSize) + (3 * Gap), CornerButtonSize + 12);
        MenuToggle = new ButtonToggle(BtnMenu.Icon!, plate, (BtnSettings, SettingsX)) { isClicked = false };
        BtnMenu.OnTap = MenuToggle.Toggle;
        return Kit.Group(plate.At((SettingsX + ButtonToggle.ShutX) / 2, 0), BtnSettings.At(SettingsX, 0), BtnMenu.At(ButtonToggle.ShutX, 0))
            .Having(MenuToggle);
    }

    private static string Caption(int column) => Localization.Text("map_text", column);

    /// <summary>The bars' place is fixed, so this holds even while the hub is still scaled to nothing.</summary>
    private static Vector2 LandingOf(BalanceText bar) =>
        bar.Node.Position + (bar.Icon?.Node.Position ?? default) + new Vector2(0, Balances.Height);

    /// <summary>What the player comes back for every day. Five fit.</summary>
    private IEnumerable<INodeHolder> LeftRail() =>
    [
        SocialButton.With(fbGemIcon, Kit.RedDot().At(32, 34).Having(new NotificationIcon(NotificationIcon.NotifyType.FBGIFT))),
        CalendarButton.Create(),
        ButtonMissionDaily.Create(),
        PlayTimeButton.Create(),
        ButtonAchie,
    ];

    /// <summary>Offers and events that come and go. Five fit.</summary>
    private IEnumerable<INodeHolder> RightRail() =>
    [
        SpecialOffer.Root,
        new SideEventSlot(),
        ButtonDiligent.Create(),
        new MenuButton(RewardArt.FreeGems, Localization.Text("popup_free_gem", 0), OnClickFreeGem)
            .Having(new ButtonFreeGem()),
    ];

    /// <summary>Side games and seasons, along the bottom. Eight fit.</summary>
    private IEnumerable<INodeHolder> Dock() =>
    [
        ButtonCottonCandy.Create(),
        buttonSpin,
        ButtonHalloween,
        ButtonChristmas,
    ];
}
