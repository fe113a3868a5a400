namespace PanneryGame.UI;

// The header runs along the top; beneath it the lanes' heads stand at the left of the scrolling tiers.
public abstract partial class RewardTrack
{
    public const float Width = 1000, Height = 470;

    private const float HeaderY = 196, RowsY = -40, LaneX = -440;

    private static readonly Clip Glint = new Clip("glint", 1.6f).Scale("", (0, 1), (0.8f, 1.06f), (1.6f, 1));

    private readonly ScrollView scroll = Kit.ScrollList(870, 392, spacing: 0, Axis.Horizontal);
    private Animator vipPulse = null!;

    /// <summary>The tiers, in order.</summary>
    public LineLayout Parent => (LineLayout)scroll.Content.Get<Layout>()!;

    public ScrollView scrollRect => scroll;

    /// <summary>How far the counter is into the band, or "Max".</summary>
    public Label txtNumPumpkin { get; } = Kit.Number(size: 24);

    /// <summary>The tier to reach next.</summary>
    public Label txtLevel { get; } = Kit.Number(size: 30);

    public ProgressBar progress { get; } = Kit.Progress(330, 40, Hue.Orange);

    public Label txtTimeEnd { get; } = Kit.Number(size: 22);

    public KitButton buttonVip { get; private set; } = null!;

    /// <summary>The panel's surroundings: none where a dialog holds it, a frame of its own where it stands alone.</summary>
    protected virtual INodeHolder Chrome(Node inside) => inside;

    protected override void Build()
    {
        buttonVip = Kit.Button(Hue.Purple, SeasonArt.Crown, Kit.ButtonText(Localization.Text("season", 10), 30), ShowPopupVip).Sized(170, 72);
        buttonVip.Having(vipPulse = new Animator(Glint) { Idle = Glint.Name, UsesRealTime = true });
        this.With(Chrome(Kit.Group(
            Header().At(0, HeaderY),
            Kit.Picture(SeasonArt.LaneFree).At(LaneX, RowsY + 52).With(
                Kit.Heading(Localization.Text("season", 3), 22).FitIn(84, 30).At(0, -40)),
            Kit.Picture(SeasonArt.LaneVip).At(LaneX, RowsY - 118).With(
                Kit.Heading(Localization.Text("season", 10), 22).FitIn(84, 30).At(0, -50)),
            scroll.At(55, RowsY))));
    }

    private Node Header()
    {
        progress.Label.Hide();
        return Kit.Group(
            Kit.Icon(season.CounterIcon, 78).At(-440, 0),
            progress.At(-220, 0).With(txtNumPumpkin.FitIn(300, 30)),
            Kit.Icon(SeasonArt.Badge, 70).At(-10, 0).With(txtLevel.FitIn(50, 34).At(0, 2)),
            Kit.Countdown(txtTimeEnd, 220).At(200, 0),
            buttonVip.At(400, 0));
    }
}
