namespace PanneryGame.UI;

public sealed partial class PopupDailyReward
{
    private static readonly Vector2 PanelSize = new(760, 640);

    private readonly Node streak = new();
    private readonly Node closeButton = Kit.CloseButton(null).At((PanelSize / 2) - new Vector2(22)).AtDepth(1).Node;

    private readonly Node holly = Kit.Group(
        Kit.Picture(Art.Panels.ChristmasHolly).At(-340, -290).Rotated(-40),
        Kit.Picture(Art.Panels.ChristmasHolly).At(340, -290).Rotated(40));

    public override Node buttonX => closeButton;

    public override Node decorNoel => holly;

    /// <summary>The older streak's notice, above its cells.</summary>
    public Label TextNotify { get; } = Kit.Body(size: 22);

    public ScrollView scroll { get; private set; } = null!;

    /// <summary>Where the streak's cells go.</summary>
    public Node SpawnItemTransform => scroll.Content;

    protected override INodeHolder BuildView()
    {
        scroll = Kit.ScrollList(660, 140, spacing: 10, axis: Axis.Horizontal);
        closeButton.Get<KitButton>()!.OnTap = OnClickCloseBtn;
        objClose = closeButton;
        return Kit.Dialog(Localization.Text("daily_reward", 0), null, PanelSize.X, PanelSize.Y).At(0, -24).With(
            closeButton,
            holly.Hide(),
            Kit.Well(680, 420).At(0, 52),
            Calendar.At(0, 20),
            streak.At(0, -120).Hide().With(
                Kit.Well(680, 190),
                TextNotify.FitIn(640, 30).At(0, 74),
                scroll.At(0, -14)));
    }
}
