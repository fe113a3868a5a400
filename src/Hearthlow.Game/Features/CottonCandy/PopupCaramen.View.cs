/*
 * Holds the dialog's controls and lays them out. BuildView makes the buttons and toggles, then
 * nests the collect and upgrade tabs in one dialog, with the flying candy, the lesson and the
 * notice in layers above it. Controls that need the dialog's own methods as handlers start as null
 * and exist only once BuildView has run; the rest are made with the object. The other methods
 * change texts, visibility and scale on these same controls, so positions and child order here
 * matter to them.
 */
namespace PanneryGame.UI;

public sealed partial class PopupCaramen
{
    /// <summary>
    /// Seven, since the levels run from 0 to 6 and level 0 has a pip too.
    /// </summary>
    public const int Pips = CottonCandyMaker.TopLevel + 1;

    private const float PipStep = 50, FirstPipX = -120;
    /// <summary>
    /// The shared centre line of the collect tab's right column, which the lesson's hand also
    /// follows.
    /// </summary>
    private const float RightX = 236;

    private readonly ToggleGroup tabs = new();
    private readonly Label txtLangCap = Kit.Heading(size: 24), txtLangQua = Kit.Heading(size: 24);
    private readonly Label txtLangNotif2 = Kit.Title(size: 32), txtLangDes1 = Kit.Body(size: 22);
    private readonly Label txtCollect = Kit.ButtonText(size: 26), txtCollect1 = Kit.ButtonText(size: 24);
    private readonly Label txtVideo = Kit.ButtonText(size: 26), txtUpgrade = Kit.ButtonText(size: 28);
    private readonly Label txtTut = Kit.Body(size: 24);
    private readonly Node pipTrack = new("Pips");

    public Label txtLevel { get; } = Kit.Number(size: 26);

    /// <summary>The marker of the level on the track of pips.</summary>
    public Picture iconLevel { get; } = Kit.Picture(CottonCandyArt.Marker);

    /// <summary>One pip a level; those up to the machine's level are lit.</summary>
    public Picture[] itemProgress { get; } =
        [.. Enumerable.Range(0, Pips).Select(pip => Kit.Icon(CottonCandyArt.PipOn, 40).At(PipX(pip), 0).Hide())];

    public Label txtCandyCollect { get; } = Kit.Number(size: 40);

    public ProgressBar fillAmount { get; } = Kit.Progress(300, 30, Hue.Purple);

    public ProgressBar fillAmount1 { get; } = Kit.Progress(240, 26, Hue.Purple);

    /// <summary>
    /// Stands beside the batch picture on the collect tab, not on the stock's card.
    /// </summary>
    public Label txtCandyCur { get; } = Kit.Number(size: 30);

    /// <summary>
    /// Capacity now, with the next level's in txtCapGoal: 25 and 30 at level 0.
    /// </summary>
    public Label txtCapCur { get; } = Kit.Number(size: 30);

    public Label txtCapGoal { get; } = Kit.Number(size: 30).Colored(Palette.Gold);

    /// <summary>
    /// Batch size now, with the next level's in txtQuaGoal: 5 and 7 at level 0.
    /// </summary>
    public Label txtQuaCur { get; } = Kit.Number(size: 30);

    public Label txtQuaGoal { get; } = Kit.Number(size: 30).Colored(Palette.Gold);

    public ProgressBar fillCap { get; } = Kit.Progress(220, 26, Hue.Green);

    public ProgressBar fillQua { get; } = Kit.Progress(220, 26, Hue.Green);

    /// <summary>
    /// Takes the same place as the row of current and next figures, so only one of the two should
    /// be visible; txtQuaFull works alike.
    /// </summary>
    public Label txtCapFull { get; } = Kit.Number(size: 30).Hide();

    public Label txtQuaFull { get; } = Kit.Number(size: 30).Hide();

    /// <summary>
    /// Overlaps the upgrade button's place, so the two should not be shown together.
    /// UpgradeContents assigns it.
    /// </summary>
    public Node txtMax { get; private set; } = null!;

    public Label txtGemUpgrade { get; } = Kit.Number(size: 28);

    public KitButton buttonUpgrade { get; private set; } = null!;

    public Picture iconCap { get; } = Kit.Icon(CottonCandyArt.Tub, 80);

    public Picture iconQua { get; } = Kit.Icon(CottonCandyArt.Batch, 80);

    /// <summary>The spark that flies onto the new level's pip.</summary>
    public Picture effectClaim { get; } = Kit.Icon(Art.Effects.Star, 70).Tinted(Palette.Gold).Hide();

    public KitButton buttonCollect { get; private set; } = null!;

    public KitButton buttonGetGem { get; private set; } = null!;

    public KitButton buttonClaimTime { get; private set; } = null!;

    /// <summary>The contents of the collect tab.</summary>
    public Node Root { get; } = new("Collect");

    public Node objTime { get; private set; } = null!;

    public Label txtTime { get; } = Kit.Number(size: 24);

    /// <summary>
    /// Its waiting candy stands 176 above its base, which comes to about (-236, -62) in the outer
    /// group. The flying candy starts at (-236, -60), so move both together.
    /// </summary>
    public CottonCandyMachine machineCandy { get; } = new();

    /// <summary>The candy that flies from the machine into the stock.</summary>
    public Picture iconCandy { get; } = Kit.Icon(CottonCandyArt.Candy, 110).At(-236, -60).Hide();

    /// <summary>
    /// The target of the flying candy, which has another parent and therefore aims at this
    /// picture's world position.
    /// </summary>
    public Picture iconCandyPos { get; } = Kit.Icon(CottonCandyArt.Candy, 96);

    public Picture notifCollect { get; } = Kit.RedDot().At(86, 26).Hide();

    public Picture notifUpgrade { get; } = Kit.RedDot().At(86, 26).Hide();

    /// <summary>The notice over the dialog: its shade, then the box that pops in.</summary>
    public Node popupNotif { get; } = new Node("Notice").Hide();

    /// <summary>
    /// Neither this nor tabMissNotif starts hidden, so whatever opens the notice must show one and
    /// hide the other.
    /// </summary>
    public Node tabFullNotif { get; } = new("Full");

    public Node tabMissNotif { get; } = new("NearlyFull");

    public Label txtLangNotif1 { get; } = Kit.Body(size: 28);

    /// <summary>
    /// The caption of the full notice's button, set to collecting or upgrading to match the tab
    /// that the button leads to.
    /// </summary>
    public Label txtUpgrade2 { get; } = Kit.ButtonText(size: 28);

    public Label txtDesnotif { get; } = Kit.Body(size: 24);

    /// <summary>
    /// The room left, not the batch: with 22 of 25 in stock it reads +3, although a batch is 5.
    /// </summary>
    public Label txtAmountNotif { get; } = Kit.Number(size: 34);

    public Label txtAmountProgressNotif => nearlyFullBar.Label;

    public KitToggle toggleCollect { get; private set; } = null!;

    public KitToggle toggleUpgrade { get; private set; } = null!;

    public Node tabCollect => Root;

    /// <summary>
    /// Starts hidden to agree with toggleCollect, which BuildView switches on.
    /// </summary>
    public Node tabUpgrade { get; } = new Node("Upgrade").Hide();

    /// <summary>The collect tab's picture, lit while the tab is chosen.</summary>
    public Picture iconCollect { get; } = Kit.Icon(CottonCandyArt.Candy, 52);

    public Picture iconUpgrade { get; } = Kit.Icon(Art.Icons.UpgradeArrow, 48);

    public Node tutCottonCandy { get; } = new Node("Lesson").Hide();

    public Node decorNoel { get; } = new Node("Snow").Hide();

    private ProgressBar nearlyFullBar { get; } = Kit.Progress(300, 32, Hue.Purple);

    /// <summary>
    /// Relies on BuildView adding the shade first and the box second; another child before the box
    /// would make the pop-in animate the wrong node.
    /// </summary>
    private Node NoticeBox => popupNotif.Children[1];

    /// <summary>
    /// Steps of 50 from -120: level 0 lies at -120 and level 6 at 180.
    /// </summary>
    private static float PipX(int level) => PipStep * level + FirstPipX;

    protected override INodeHolder BuildView()
    {
        buttonCollect = Kit.GreenButton(Kit.Row(6, Kit.Icon(CottonCandyArt.Candy, 54), txtUpgrade1), ButtonClaim)
            .Sized(300, 84);
        buttonGetGem = Kit.GoldButton(Kit.Row(10, txtCollect1, Kit.Price(Art.Gem, $"{CottonCandyMaker.BatchGems}", 26)), ButtonClaimGem)
            .Sized(250, 80);
        // Its handler is ButtonSkipTime, which plays the video; ButtonClaimTime is a different
        // method.
        buttonClaimTime = Kit.VideoButton(txtVideo, ButtonSkipTime).Sized(200, 80);
        buttonClaimTime.With(Kit.Tag(txtVideoBonus, 64, Hue.Purple).At(78, 42).With(Kit.Icon(CottonCandyArt.Candy, 40).At(-36, 2)));
        // The price label is a control of its own, so that it can be rewritten after each raise.
        buttonUpgrade = Kit.GoldButton(Kit.Row(14, txtUpgrade, Kit.Price(Art.Gem, size: 28).With(txtGemUpgrade)), ButtonUpgrade)
            .Sized(300, 84);
        toggleCollect = Tab(iconCollect, txtCollect, notifCollect, () => SwitchToggle(CollectTab));
        toggleUpgrade = Tab(iconUpgrade, txtUpgrade2Tab, notifUpgrade, () => SwitchToggle(UpgradeTab));
        toggleCollect.IsOn = true;

        // Depths put the flying candy at 4, the lesson at 5 and the notice at 8. The lesson lifts
        // Collect to 12, above the notice as well, so ButtonClaim ends the lesson before it opens
        // one.
        return Kit.Group(
            Kit.Dialog(Kit.Title(Localization.Text("cotton_candy", 0)), OnClickCloseBtn, 1040, 620, DialogTheme.Of(Hue.Purple))
                .At(0, -16).With(
                    Kit.Row(10, toggleCollect, toggleUpgrade).At(-250, 214),
                    Kit.Well(960, 420).At(0, -46).With(Root.With(CollectContents()), tabUpgrade.With(UpgradeContents())),
                    Kit.Tag(txtLevel, 110, Hue.Purple).At(396, 214)),
            iconCandy.AtDepth(4),
            tutCottonCandy.AtDepth(5).With(Lesson()),
            popupNotif.AtDepth(8).With(new Shade("#1c0e08b0").Sized(Design.Size * 1.2f).Having(new HitArea()), Notice()));
    }

    /// <summary>
    /// The caption of the Collect button, despite its name.
    /// </summary>
    private Label txtUpgrade1 { get; } = Kit.ButtonText(size: 30);

    /// <summary>The candy that the video gives.</summary>
    private Label txtVideoBonus { get; } = Kit.Number(size: 22);

    private Label txtUpgrade2Tab { get; } = Kit.ButtonText(size: 26);

    /// <summary>
    /// Both tabs join the same toggle group, and choosing one runs its handler, which switches the
    /// contents.
    /// </summary>
    private KitToggle Tab(Picture icon, Label caption, Picture dot, Action onSelected)
    {
        var tab = Kit.Tab(Kit.Row(6, icon, caption.FitIn(120, 36)), tabs, onSelected, 220);
        return tab.With(dot);
    }

    /// <summary>
    /// Collect and the row with the gem and video buttons share one position: the first serves a
    /// waiting batch, the others a batch under way. Building the list also assigns objTime.
    /// </summary>
    private IEnumerable<INodeHolder> CollectContents() =>
    [
        Kit.Rays(380, "#ffd6ec").At(-236, 0),
        machineCandy.At(-236, -176),
        decorNoel.At(-236, 96).With(Kit.Picture(CottonCandyArt.Snow).Scaled(0.96f)),
        Kit.Card(420, 178, Hue.Purple).At(RightX, 100).With(
            iconCandyPos.At(-140, 6),
            Hue.Purple.Outline(Kit.Number(Localization.Text("cotton_candy", 1), 24)).FitIn(230, 30).At(50, 56),
            txtCandyCollect.FitIn(230, 50).At(50, 12),
            fillAmount.At(40, -46)),
        Kit.Row(10, Kit.Icon(CottonCandyArt.Batch, 62), Kit.Heading(Localization.Text("cotton_candy", 2), 24), txtCandyCur)
            .At(RightX, -6),
        objTime = Kit.Countdown(txtTime, 240).At(RightX, -66).Node,
        buttonCollect.At(RightX, -150),
        Kit.Row(16, buttonGetGem, buttonClaimTime).At(RightX, -150),
    ];

    private IEnumerable<INodeHolder> UpgradeContents()
    {
        // The track is 340 long and centred on 30, so it reaches 20 beyond the outer pips'
        // centres. Lit pips lie over unlit ones at the same places, so hiding a lit one reveals
        // the unlit one.
        pipTrack.With(
            Kit.Picture(Art.Panels.Track).Sized(PipStep * (Pips - 1) + 40, 26).At(FirstPipX + PipStep * (Pips - 1) / 2, 0),
            Kit.Group(Enumerable.Range(0, Pips).Select(pip => Kit.Icon(CottonCandyArt.PipOff, 40).At(PipX(pip), 0))),
            Kit.Group(itemProgress),
            iconLevel.At(PipX(0), 18),
            effectClaim);
        txtMax = Kit.Ribbon(Kit.Title(Localization.Text("text_extend_cv3", 1), 32), 340, Hue.Green)
            .With(Kit.Sparkles(300, 60)).Hide().Node;
        return
        [
            pipTrack.At(-30, 136),
            Stat(iconCap, txtLangCap, fillCap, txtCapCur, txtCapGoal, txtCapFull).At(0, 54),
            Stat(iconQua, txtLangQua, fillQua, txtQuaCur, txtQuaGoal, txtQuaFull).At(0, -44),
            txtLangDes1.FitIn(820, 40).At(0, -112),
            buttonUpgrade.At(0, -166),
            txtMax.At(0, -140),
            Kit.Icon(CottonCandyArt.Candy, 50).At(196, 136),
            fillAmount1.At(336, 136),
        ];
    }

    /// <summary>
    /// One card for capacity or batch size, with the full label laid over the row of figures.
    /// </summary>
    private static Picture Stat(Picture icon, Label name, ProgressBar bar, Label now, Label next, Label full) =>
        Kit.Card(820, 88).With(
            icon.At(-350, 2),
            name.FitIn(200, 32).Aligned(TextAlign.Left).At(-190, 18),
            bar.At(-190, -18),
            Kit.Row(12, now, Kit.Icon(Art.Glyphs.ArrowRight, 40), next).At(210, 0),
            full.At(210, 0));

    /// <summary>
    /// Placed in the outer group, not in the tab: Collect, at -150 in its tab, lies at -150 - 46 -
    /// 16 = -212 here, and the hand at -230 points to it.
    /// </summary>
    private IEnumerable<INodeHolder> Lesson() =>
    [
        new Shade("#1c0e08a0").Sized(Design.Size * 1.2f).Having(new HitArea()),
        Kit.Chef(Art.Chef.Pointing, 330).At(-430, -360),
        Kit.Bubble(360, 170, tailX: -120).At(-250, 40).With(txtTut.FitIn(320, 130)),
        Kit.Hand().At(RightX + 60, -230),
    ];

    /// <summary>
    /// One box carries both notices, with their buttons in the same place, so a tap reaches the
    /// right handler only while the other body is hidden.
    /// </summary>
    private Node Notice()
    {
        var box = Kit.Dialog(Kit.Title(Localization.Text("cotton_candy", 0), 30), ClosePopupNotif, 620, 380, DialogTheme.Of(Hue.Purple));
        box.With(
            tabFullNotif.With(
                Kit.Icon(CottonCandyArt.Tub, 120).At(0, 60),
                txtLangNotif1.FitIn(520, 80).At(0, -40),
                Kit.GreenButton(txtUpgrade2, ButtonUpNotif).Sized(260, 80).At(0, -128)),
            tabMissNotif.With(
                txtLangNotif2.FitIn(500, 40).At(0, 112),
                Kit.Icon(CottonCandyArt.Tub, 90).At(-200, 40),
                nearlyFullBar.At(20, 52),
                Kit.Row(6, Kit.Icon(CottonCandyArt.Candy, 56), txtAmountNotif).At(20, 10),
                txtDesnotif.FitIn(520, 70).At(0, -54),
                Kit.GreenButton(Kit.Row(6, Kit.Icon(CottonCandyArt.Candy, 50), txtLangCollectNotif), ButtonCollectNotif)
                    .Sized(260, 80).At(0, -128)));
        return box.Node;
    }

    private Label txtLangCollectNotif { get; } = Kit.ButtonText(size: 28);
}
