namespace PanneryGame.Gameplay2;

public sealed partial class GameplayUI
{
    /// <summary>Marks the node under which icons fly across the screen.</summary>
    public const string CanvasTag = "MainCanvas";

    /// <summary>The height of the display's row.</summary>
    private const float Top = 320;

    private const int MarkedBoosters = 4;
    private const float PuddingSize = 76;

    private static readonly Rgba HurryTint = "#ff6a50";

    private readonly Picture[] comboSlots = new Picture[ComboSteps];
    private readonly ProgressBar processBar = Kit.Progress(346, 32);
    private Node closeBar = null!, targetReached = null!, popupSuggestPudding = null!;
    private Node handPudding7 = null!, handPudding8 = null!, objDiligent = null!;
    private Label closeText = null!, comboValue = null!;
    private Picture comboValueTag = null!;
    private Button suggestButton = null!;

    /// <summary>The markers of boosters 1 to 4. A booster works while its marker is switched on.</summary>
    public Node[] Boosters { get; private set; } = [];

    /// <summary>The customers or seconds that are left.</summary>
    public Tally customerCountText { get; } = new(36);

    /// <summary>The limit's icon and counter.</summary>
    public Node LimitUI { get; private set; } = null!;

    /// <summary>The target's icon and bar.</summary>
    public Node TargetUI { get; private set; } = null!;

    /// <summary>The combo's steps and bar.</summary>
    public Node ComboUI { get; private set; } = null!;

    /// <summary>The icon of the limit.</summary>
    public Picture Icon13 { get; } = Kit.Icon(null, 50);

    /// <summary>The icon of the target.</summary>
    public Picture Icon258 { get; } = Kit.Icon(null, 50);

    /// <summary>The icon of the side missions.</summary>
    public Picture Icon467 { get; } = Kit.Icon(null, 56);

    /// <summary>The frame of <see cref="Icon467"/>.</summary>
    public Node IconRoot467 { get; private set; } = null!;

    /// <summary>The time left to continue the combo.</summary>
    public Picture comboFillAmount { get; } = Kit.Picture(Hue.Red.Fill).Filled(FillMode.FromLeft, 0);

    /// <summary>How many combos have reached their last step.</summary>
    public Tally txtComboMax { get; } = new(20, "×");

    public Tally txtAmountDiligent { get; } = new(26);

    /// <summary>Null outside Halloween.</summary>
    public Tally? txtNumPumpkin { get; private set; }

    /// <summary>Null outside Christmas.</summary>
    public Tally? txtNumReinDeer { get; private set; }

    /// <summary>The counter of the season's collectibles, which shows only in a season.</summary>
    public Node buttonNoel { get; } = new("Collectibles");

    /// <summary>The button of booster 7.</summary>
    public Node Pudding7 { get; } = new Booster(BOOSTER.Booster7, PuddingSize).At(-588, 228).Node;

    /// <summary>The button of booster 8.</summary>
    public Node Pudding8 { get; } = new Booster(BOOSTER.Booster8, PuddingSize).At(-588, 144).Node;

    protected override void Build() => this.Sorted(DrawOrder.Display).With(
        Kit.Group(closeBar = CloseNotice().At(0, closeBarHeight)).At(14, Top + 12).Sorted(DrawOrder.CloseNotice),
        LimitUI = Counter(LevelArt.TealMedal, Icon13, customerCountText, width: 130).At(-596, Top),
        IconRoot467 = Kit.Group(Kit.Picture(LevelArt.CreamMedal), Icon467).At(-416, Top),
        objDiligent = Counter(LevelArt.CreamMedal, Kit.Icon(Art.Icons.Trophy, 48), txtAmountDiligent, width: 120)
            .Scaled(0.78f).At(-338, Top),
        TargetUI = Target().At(-180, Top),
        ComboUI = Combo().At(385, Top),
        Kit.Column(4, Boosters = [.. Art.Boosters.All.Take(MarkedBoosters).Select(Marker)])
            .Pivoted(0.5f, 1).At(596, 276),
        Collectibles().At(-604, 66),
        Pudding7,
        Pudding8,
        popupSuggestPudding = PuddingHint().Hide(),
        new Node("Flights").Tagged(CanvasTag).Sorted(DrawOrder.Flights));

    /// <summary>A medal on the origin, and to its right a plate with a number.</summary>
    private static Node Counter(Sprite medal, Picture icon, Tally number, float width) => Kit.Group(
        Plate(width).At(width / 2, 0),
        number.FitIn(width - 52, 46).At(width / 2 + 13, 0),
        Kit.Picture(medal),
        icon);

    private static Picture Plate(float width) => Kit.Picture(LevelArt.Plate).Sized(width, LevelArt.Plate.Size.Y);

    private static Node Marker(Sprite booster) =>
        Kit.Group(Kit.Glow(84), Kit.Icon(booster, 54)).Sized(54, 54).Hide();

    private Node Target() => Kit.Group(
        Plate(400).At(200, 0),
        processBar.At(213, 0),
        Kit.Picture(LevelArt.RedMedal),
        Icon258,
        targetReached = Kit.Group(Kit.Icon(Art.Icons.Tick, 48), Kit.StarBurst(90)).At(374, 3).Hide());

    private Node Combo()
    {
        const float pitch = 36;
        var steps = Enumerable.Range(0, ComboSteps).Select(step => Kit.Icon(LevelArt.ComboStepOff, 27)
            .At((step - 2) * pitch + 32, 6)
            .With(comboSlots[step] = Kit.Icon(LevelArt.ComboStep, 31).Hide()));
        return Kit.Group(
            Plate(290),
            Kit.Heading(LevelTexts.Combo, 19).FitIn(68, 28).At(-95, 0),
            Kit.Picture(Art.Panels.PillWhite).Tinted("#d9b686").Sized(522, 27).Scaled(1 / 3f).At(32, -12),
            comboFillAmount.Sized(522, 27).Scaled(1 / 3f).At(32, -12),
            Kit.Group(steps),
            txtComboMax.At(138, -20),
            comboValueTag = Kit.Tag(comboValue = Kit.Number(size: 22), 60, Hue.Gold).Scaled(0.72f).At(-95, -26));
    }

    private Node CloseNotice() => Kit.Group(
        Kit.Picture(LevelArt.Sign),
        Hue.Red.Outline(closeText = Kit.Number(size: 22).FitIn(186, 28)));

    private Node Collectibles()
    {
        var restaurant = Gameplay.Scene.Restaurant;
        var number = new Tally(30);
        txtNumPumpkin = restaurant == Restaurant.Halloween ? number : null;
        txtNumReinDeer = restaurant == Restaurant.Christmas ? number : null;
        var icon = Kit.Icon(txtNumPumpkin is null ? Art.Icons.Reindeer : Art.Icons.Pumpkin, 58);
        return buttonNoel.Scaled(0.78f).Show(restaurant.IsSeasonal)
            .With(Counter(LevelArt.TealMedal, icon, number, width: 108));
    }

    private Node PuddingHint() => Kit.Group(
        Kit.Bubble(330, 80).At(-385, 2).With(Kit.Body(LevelTexts.PuddingHint, 21).FitIn(290, 56).At(0, 3))
            .Having(suggestButton = new Button(HideSuggestPudding)),
        handPudding7 = Kit.Hand().Scaled(0.7f).At(Pudding7.Position).Hide(),
        handPudding8 = Kit.Hand().Scaled(0.7f).At(Pudding8.Position).Hide());

    private void CelebrateTarget()
    {
        processBar.Bar.Sprite = Hue.Gold.Fill;
        targetReached.Show().Scaled(0.2f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }
}
