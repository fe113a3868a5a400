namespace PanneryGame.UI;

// A column of the track: the tier's badge on the line, the free reward under it and the VIP reward at the bottom.
public abstract partial class RewardItem
{
    public const float Width = 132;

    private const float NormalY = 46, VipY = -106, CellWidth = 118, NormalHeight = 124, VipHeight = 140;

    private static readonly Clip Beckon = new Clip("beckon", 1.2f).Scale("", (0, 1), (0.6f, 1.08f), (1.2f, 1));

    public Label txtAmount { get; } = Kit.Number(size: 26);

    public Label txtLevel { get; } = Kit.Number(size: 26);

    public Picture Icon { get; } = Kit.Icon(Art.Gem, 62);

    public Picture IconVip { get; } = Kit.Icon(Art.Gem, 62);

    public Label txtAmountVip { get; } = Kit.Number(size: 26);

    /// <summary>The tier's badge on the line.</summary>
    public Picture iconLevel { get; } = Kit.Icon(SeasonArt.Badge, 66);

    /// <summary>The lit stretch of the line: the tier is reached.</summary>
    public Picture progress { get; } = Kit.Picture(SeasonArt.LineLit).Sized(Width + 8, 18).Hide();

    public Button headNormal { get; } = new();

    public Button headVip { get; } = new();

    public Node buttonClaim { get; } = new Node("Claim").Hide();

    public Node buttonClaimVip { get; } = new Node("ClaimVip").Hide();

    public Picture tickNormal { get; } = Kit.Icon(Art.Icons.Tick, 56).Hide();

    public Picture tickVip { get; } = Kit.Icon(Art.Icons.Tick, 56).Hide();

    /// <summary>The cover of the VIP cell while the lane is not bought.</summary>
    public Node Lock { get; } = new("Lock");

    /// <summary>What the VIP reward may be, shown while the player holds the column.</summary>
    public Node notifVip { get; } = new Node("Ranges").AtDepth(20).Hide();

    /// <summary>The pop-up's rows: gems, energy, then boosters 1 to 4.</summary>
    public (Node Row, Label Text)[] ListRewardChild { get; } = [.. Enumerable.Range(0, 6).Select(_ =>
        (new Node("Range"), Kit.Number(size: 20)))];

    protected override void Build()
    {
        headNormal.OnTap = ButtonClaim;
        headVip.OnTap = ButtonClaimVip;
        headVip.Pressed += ShowRanges;
        headVip.Released += () => notifVip.Hide();
        this.Sized(Width, 360).With(
            Kit.Picture(SeasonArt.Line).Sized(Width + 8, 18).At(0, 150),
            progress.At(0, 150),
            iconLevel.At(0, 150).With(txtLevel.At(0, 2)),
            Cell(headNormal, Kit.Card(CellWidth, NormalHeight), Icon, txtAmount, tickNormal, buttonClaim, null)
                .At(0, NormalY),
            Cell(headVip, Kit.Picture(SeasonArt.VipCell).Sized(CellWidth, VipHeight), IconVip, txtAmountVip,
                tickVip, buttonClaimVip, Lock.With(
                    Kit.Picture(SeasonArt.VipCover).Sized(CellWidth, VipHeight),
                    Kit.Icon(Art.Icons.Lock, 54).At(0, 6))).At(0, VipY),
            notifVip.At(0, NormalY + 10).With(RangePopUp()));
    }

    /// <param name="cover">What hides the reward but not the claim marker, if anything.</param>
    private static Node Cell(
        Button head, Picture face, Picture icon, Label amount, Picture tick, Node claim, Node? cover)
    {
        float height = face.Node.Size.Y;
        return head.Sized(CellWidth, height).With(face.With(
            icon.At(0, 14),
            amount.FitIn(CellWidth - 12, 32).At(0, -30),
            cover,
            tick.At(38, (height / 2) - 24),
            claim.At(0, -(height / 2) + 2).With(
                Kit.Tag(Kit.ButtonText(Localization.Text("popup_reward", 1), 22), 104, Hue.Green)
                    .Having(new Animator(Beckon) { Idle = Beckon.Name })))).Node;
    }

    private Picture RangePopUp()
    {
        Sprite[] icons =
            [Art.Gem, Art.Icons.EnergyInfinite, .. Art.Boosters.All.Take(4)];
        foreach (((Node row, Label text), Sprite icon) in ListRewardChild.Zip(icons))
        {
            row.Sized(112, 34).With(Kit.Icon(icon, 30).At(-36, 0), text.FitIn(70, 28).At(16, 0));
        }

        return Kit.Bubble(124, 214).With(
            Kit.Column(0, ListRewardChild.Select(child => child.Row)).Pivoted(0.5f, 1).At(0, 100));
    }

    private void ShowRanges()
    {
        SetRewardChild(idVip);
        notifVip.Show();
    }
}
