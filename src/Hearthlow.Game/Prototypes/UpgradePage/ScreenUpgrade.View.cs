/*
 * Holds the nodes of the upgrade page and joins them into one tree. Most nodes are made with the
 * screen, while the buttons and tabs are made in BuildView, where their handlers are attached.
 * BuildView sets no data: LoadContent later picks the background and the visible panel,
 * SpawnUpgradeSlots fills the card rows, and LoadStatsItem fills the item panel.
 */
namespace PanneryGame.Prototypes;

// The path on the left, the upgrade panel on the right, the balances along the top.
public sealed partial class ScreenUpgrade
{
    /// <summary>
    /// SpawnUpgradeSlots divides the items by this count, with at least three cards to a row: 7
    /// items give rows of 3, 3 and 1, and 12 items give 4 in each.
    /// </summary>
    private const int CardRows = 3;
    /// <summary>
    /// At this scale the 460 by 360 well has room for about 605 by 473 units of cards.
    /// </summary>
    private const float CardScale = 0.76f;
    private const float StatsX = 220;

    private readonly LevelManager levelPath = new();
    private readonly Label txtNameRes = Kit.Title(size: 34);
    private readonly Label txtUpgradeCaption = Kit.ButtonText(size: 30);
    private readonly IconLabel price = Kit.Price(Art.Gold, size: 30);

    /// <summary>
    /// Stays without a picture until LoadContent chooses one of the two sprites below by play mode.
    /// </summary>
    public Picture background { get; } = Kit.Picture(null);

    public Sprite BackgroundNormal { get; } = "title/wallpaper#wallpaper";

    public Sprite BackgroundHw { get; } = "kitchen/halloween/backdrop#backdrop";

    /// <summary>The rows of cards.</summary>
    public Row[] contentBars { get; } = [.. Enumerable.Range(0, CardRows).Select(_ => new Row(LooseSpacing))];

    public Column Cards { get; } = new(6);

    /// <summary>
    /// One row for each figure LoadStatsItem can show. Figures whose first two values are equal are
    /// left out, the others move up, and spare rows stay hidden.
    /// </summary>
    public PopupUpgrade.ItemInfoPrefab[] itemInfo { get; } = [.. Enumerable.Range(0, 3).Select(_ => new PopupUpgrade.ItemInfoPrefab())];

    /// <summary>
    /// Null until BuildView has run, so LoadContent, which switches it off in Halloween, must come
    /// later.
    /// </summary>
    public KitButton BtnBack { get; private set; } = null!;

    public KitButton buttonUpgrade { get; private set; } = null!;

    public KitButton btnTrialUpgrade { get; private set; } = null!;

    public KitToggle toggleFood { get; private set; } = null!;

    public KitToggle toggleKitchen { get; private set; } = null!;

    public Node priceUpgrade { get; } = new("Price");

    /// <summary>Shows instead of the price and the buttons for an item at the top level.</summary>
    public Node objMaxLevel { get; } = new Node("MaxLevel").Hide();

    /// <summary>
    /// PriceUpItem writes here 0.2 seconds after an item is chosen, so the former text stands until
    /// then.
    /// </summary>
    public Label txtPriceUp => price.Label;

    public Label txtToggleKitchen { get; } = Kit.ButtonText(size: 28);

    public Label txtToggleFood { get; } = Kit.ButtonText(size: 28);

    public Label txtUpgrade { get; } = Kit.Heading(size: 26);

    public Label txtMaxLv { get; } = Kit.Title(size: 30);

    public Label txtUpgradeTrial { get; } = Kit.ButtonText(size: 24);

    /// <summary>Takes every tap while an upgrade is shown off.</summary>
    public HitArea NoClick { get; } = HitArea.Blocker().AtDepth(30).Hide();

    /// <summary>
    /// Both dots start hidden. ShowNotifUpgrade lights them for the tabs by what gold or gems can
    /// buy.
    /// </summary>
    public Picture notifFood { get; } = Kit.RedDot().At(80, 26).Hide();

    public Picture notifKitchen { get; } = Kit.RedDot().At(80, 26).Hide();

    /// <summary>The tabs, cards and item panel.</summary>
    public Node RootUpgrade { get; } = new("RootUpgrade");

    /// <summary>Takes the place of the upgrade panel in Halloween.</summary>
    public Node RwdHalloween { get; } = new Node("Halloween").Hide();

    /// <summary>The Halloween event's shortcut.</summary>
    public Node eventHalloween { get; } = new Node("HalloweenEvent").Hide();

    /// <summary>The level path that the page shows.</summary>
    public LevelManager LevelPath => levelPath;

    protected override INodeHolder BuildView()
    {
        var tabs = new ToggleGroup();
        // The handler's argument is the kitchen flag: false builds the food cards, true the
        // kitchen cards.
        toggleFood = Kit.Tab(txtToggleFood, tabs, () => SwitchFood(false), 200).With(notifFood);
        toggleKitchen = Kit.Tab(txtToggleKitchen, tabs, () => SwitchFood(true), 200).With(notifKitchen);
        BtnBack = Kit.RoundButton(Art.Glyphs.Home, OnClickBackBtn, Hue.Red, 80);
        // False pays for the level, while true on the trial button below grants it for a video.
        buttonUpgrade = Kit.GreenButton(txtUpgradeCaption, () => OnClickUpgrade(false)).Sized(180, 76);
        btnTrialUpgrade = Kit.VideoButton(txtUpgradeTrial, () => OnClickUpgrade(true)).Sized(140, 76);
        // The rows must hang under Cards, because SetSpacing arranges them all through it.
        Cards.With(contentBars);
        // RootUpgrade and RwdHalloween share one position, which works because LoadContent shows
        // exactly one of them. The Halloween title is entry 6 of the names row, right after the
        // six restaurant titles at 0 to 5.
        return Kit.Group(
            background,
            Kit.Well(440, 390).At(-410, -50).With(levelPath.Scaled(0.72f)),
            RootUpgrade.At(215, -50).With(
                Kit.Dialog(txtNameRes, null, 800, 560),
                Kit.Row(8, toggleFood, toggleKitchen).At(-170, 196),
                Kit.Well(460, 360).At(-170, -40).With(Cards.Scaled(CardScale)),
                Kit.Group(
                    txtUpgrade.At(0, 196).FitIn(300, 36),
                    Kit.Column(4, itemInfo.Select(row => row.Scaled(0.8f))).At(0, 70),
                    priceUpgrade.At(0, -84).With(Kit.Pill(190, 56), price),
                    Kit.Row(10, btnTrialUpgrade, buttonUpgrade).At(0, -170),
                    objMaxLevel.At(0, -150).With(Kit.Ribbon(txtMaxLv, 300, Hue.Gold), Kit.Icon(UpgradeArt.Crown, 70).At(0, 54)))
                    .At(StatsX, 0)),
            RwdHalloween.At(215, -50).With(
                Kit.Dialog(Kit.Title(Localization.Text(NamesRow, 6)), null, 800, 560, DialogTheme.Of(Hue.Orange)),
                Kit.Rays(420).At(0, 0),
                Kit.Icon(Art.Icons.Pumpkin, 220)),
            eventHalloween.At(-580, 200).With(Kit.Floating(Kit.Icon(Art.Icons.Pumpkin, 90))),
            new Balances(OnClickAddEnergy, OnClickShopPopup),
            Kit.RoundButton(Art.Icons.Trophy, OnClickAchievement, Hue.Gold, 72).At(470, 322),
            Kit.RoundButton(Art.Icons.Heart, OnClickMissionDaily, Hue.Teal, 72).At(560, 322),
            BtnBack.At(-590, 322),
            NoClick);
    }
}
