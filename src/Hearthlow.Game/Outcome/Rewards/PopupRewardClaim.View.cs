namespace PanneryGame.UI;

public sealed partial class PopupRewardClaim
{
    /// <summary>
    /// The three flights must be equally long, so that they end in one frame, before the dialog is gone.
    /// </summary>
    private const int IconsPerFlight = 4;
    private const float ButtonSpread = 150;

    /// <summary>The point that the panel grows from.</summary>
    private static readonly Vector2 PanelOrigin = new(-22, -18);

    private readonly RewardTile Rwd1Item = new RewardTile(Kit.LandGold).Hide();
    private readonly RewardTile Rwd2Item = new RewardTile(Art.Gem).Hide();
    private readonly RewardTile Rwd3Item = new RewardTile(Art.Icons.EnergyInfinite).Hide();
    private readonly IconFlight Effect1Item = new(Kit.LandGold, IconsPerFlight);
    private readonly IconFlight Effect2Item = new(Art.Gem, IconsPerFlight);
    private readonly IconFlight Effect3Item = new(Art.Icons.EnergyInfinite, IconsPerFlight);
    private readonly FlightBalances balances = new();
    private readonly HitArea NoClick = HitArea.Blocker().Hide();
    private PrizeStage stage = null!;

    public KitButton ButtonClaim => MainButton;

    public KitButton ButtonClaimX2 { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        PrizeBox dish = new PrizeBox(RewardArt.DomeBody, RewardArt.DomeLid).Scaled(1.45f);
        stage = new(RewardArt.VioletStage, dish, Rwd1Item, Rwd2Item, Rwd3Item) { RowHeight = -12, RowScale = 1.22f };
        Label doubled = Kit.ButtonText(Localization.Text("popup_reward", 1) + " x2", 34);
        ButtonClaimX2 = Kit.VideoButton(doubled, ButtonClaimX2Video);
        return Kit.Group(
            BuildFrame(Hue.Gold, stage).With(
                Kit.Group(BuildClaimButton(() => ButtonClaimClick(1)).At(0, 0)).At(0, ButtonRow),
                Kit.Group(ButtonClaimX2.Sized(290, 84)).At(0, ButtonRow)),
            Kit.Group(balances, Effect1Item, Effect2Item, Effect3Item, NoClick).AtDepth(10),
            owed).At(-PanelOrigin);
    }

    /// <summary>A button's own scale answers to the pointer, so it is its holder that springs up.</summary>
    private static void Reveal(KitButton button, float x) =>
        button.Show().Node.Parent?.At(x, ButtonRow).Scaled(0.5f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
}
