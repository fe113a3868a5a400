namespace PanneryGame.UI;

public sealed partial class PopupMissionDaily
{
    private const float BarY = 214;
    private const float ListY = -52;
    private const float DialogWidth = 1100;

    /// <summary>The chests stand in a column left of the list, which moves right to make room.</summary>
    private const float ChestsX = -420;
    private const float ListX = 85;

    private static readonly Clip Wobble = new Clip("wobble", 1.4f)
        .Turn("", (0, 0), (0.1f, -8), (0.2f, 8), (0.3f, -6), (0.4f, 4), (0.5f, 0), (1.4f, 0))
        .Scale("", (0, 1), (0.25f, 1.08f), (0.5f, 1), (1.4f, 1));

    private readonly Label txtName = Kit.Title();
    private readonly Label refreshTime = Kit.Number(size: 22);
    private readonly Node giftFigure = new();

    private readonly Node decorNoel = Kit.Group(
        Kit.Picture(Art.Panels.ChristmasHolly).At(-500, -270).Rotated(-40),
        Kit.Picture(Art.Panels.ChristmasHolly).At(500, -270).Rotated(40));

    /// <summary>The bar that the hearts fill.</summary>
    public Picture statusBarFillAmount { get; } =
        new Picture(Hue.Green.Fill).Filled(FillMode.FromLeft, 0).Sized(392, 26);

    /// <summary>The three hearts along the bar.</summary>
    public List<Picture> listIconProgress { get; } =
        [.. Enumerable.Range(0, MissionDay.HeartsForGift).Select(_ => Kit.Icon(DailyArt.Heart, 64))];

    /// <summary>What flies out of a row, above the list that clips the rows.</summary>
    public Node ParentGemEffect { get; } = new();

    /// <summary>Taps stop here while a claim flies.</summary>
    public HitArea noClick { get; } = HitArea.Blocker().Hide();

    /// <summary>The big gift, which can be tapped once three hearts are in.</summary>
    public KitButton buttonClaim { get; private set; } = null!;

    public Animator animIconBigGift { get; } = new(Wobble) { Idle = Wobble.Name, UsesRealTime = true, Enabled = false };

    public KitButton HelpButton { get; private set; } = null!;

    public HowToPlayMissionDaily HowtoPlay { get; private set; } = null!;

    public ScrollView scroll { get; private set; } = null!;

    /// <summary>The four one-off chests, in the order of the hearts that open them.</summary>
    public List<MissionChest> chests { get; private set; } = [];

    private Node contentParent => scroll.Content;

    private Node bgHowtoPlay { get; } = new Shade("#1c0e08c8").Sized(Design.Size * 1.2f).Having(new HitArea()).Node;

    protected override INodeHolder BuildView()
    {
        scroll = Kit.ScrollList(MissionDailyItem.Width + 20, ListHeight, spacing: 8);
        HowtoPlay = new HowToPlayMissionDaily(OnClickCloseHowToPlay);
        buttonClaim = Kit.GoldButton(Kit.ButtonText(Localization.Text("popup_reward", 1), 26), ButtonClaimBig)
            .Sized(150, 56);
        return Kit.Group(
            Kit.Dialog(txtName, OnClickCloseBtn, DialogWidth, 664).At(0, -16).With(
                HelpButton = Kit.RoundButton(Art.Glyphs.Question, OnClickHowToPlay, Hue.Blue, 60).At(-482, 256),
                HeartBar().At(ListX - 130, BarY),
                Kit.Well(MissionDailyItem.Width + 40, ListHeight + 24).At(ListX, ListY),
                scroll.At(ListX, ListY),
                ChestColumn().At(ChestsX, ListY),
                Kit.Countdown(refreshTime, 280).At(0, -296),
                decorNoel),
            ParentGemEffect.AtDepth(7),
            noClick.AtDepth(8),
            bgHowtoPlay.AtDepth(10).Hide(),
            HowtoPlay.AtDepth(11).Scaled(0),
            LateGems);
    }

    private static float ListHeight => (4 * (MissionDailyItem.Height + 8)) + 8;

    /// <summary>The chests from one heart at the top to four at the bottom, along a track.</summary>
    private Node ChestColumn()
    {
        const float step = 112;
        chests = [.. Enumerable.Range(0, MissionDay.Chests).Select(index => new MissionChest(index, OnClickChest))];
        return Kit.Group(
            Kit.Well(170, ListHeight + 24),
            Kit.Picture(Art.Panels.Track).Sized(3 * step, 22).Rotated(90),
            Kit.Group(chests.Select((chest, i) => chest.At(0, (1.5f - i) * step + 8))));
    }

    /// <summary>Three hearts along a bar, and the gift at its end.</summary>
    private Node HeartBar()
    {
        var gift = Kit.Group(Kit.Glow(220), Kit.Icon(DailyArt.BigGift, 130)).Having(animIconBigGift);
        giftFigure.With(gift);
        return Kit.Group(
            Kit.Picture(Art.Panels.Track).Sized(400, 34).With(statusBarFillAmount),
            Kit.Group(listIconProgress.Select((heart, i) => heart.At(-130 + (i * 130) + 65, 0))),
            giftFigure.At(330, 6),
            buttonClaim.At(480, 0).Hide());
    }
}
