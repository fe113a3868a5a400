namespace PanneryGame.UI;

public sealed partial class PopupDailyReward
{
    private static readonly Vector2 PanelSize = new(760, 640);

    /// <summary>Where the calendar stands while the gift is beside it, and where the gift stands.</summary>
    private const float FrameAside = -150;

    private static readonly Vector2 GiftPlace = new(FrameAside + (PanelSize.X / 2) + 180, -10);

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

    /// <summary>The first-purchase gift, beside the calendar until it has been claimed.</summary>
    public FirstIAP FirstGift { get; } = new();

    private Node frame = null!, giftCard = null!;

    /// <summary>Where the streak's cells go.</summary>
    public Node SpawnItemTransform => scroll.Content;

    /// <summary>Makes a streak cell when the pool has none to give.</summary>
    public Template<DailyRewardItem> DailyItemPrefab { get; } = static () => new DailyRewardItem();

    // The pictures of the streak's rewards, by kind, for whoever fills the streak. Pieces and materials have none yet.
    public Sprite GoldIcon { get; init; } = Art.Gold;

    public Sprite GemIcon { get; init; } = Art.Gem;

    public Sprite EnergyIcon { get; init; } = Art.Energy;

    public Sprite? PieceIcon { get; init; }

    public Sprite? Material1Icon { get; init; }

    public Sprite? Material2Icon { get; init; }

    public Sprite? Material3Icon { get; init; }

    public Sprite? Material4Icon { get; init; }

    public Sprite? Material5Icon { get; init; }

    public Sprite? Material6Icon { get; init; }

    protected override INodeHolder BuildView()
    {
        scroll = Kit.ScrollList(660, 140, spacing: 10, axis: Axis.Horizontal);
        closeButton.Get<KitButton>()!.OnTap = OnClickCloseBtn;
        objClose = closeButton;
        giftCard = Kit.Group(
            FirstGift,
            Kit.Ribbon(Kit.Title(Localization.Text("first_iap", 0), 30), 380, Hue.Gold).At(0, 142));
        frame = Kit.Dialog(Localization.Text("daily_reward", 0), null, PanelSize.X, PanelSize.Y).At(0, -24).With(
            closeButton,
            holly.Hide(),
            Kit.Well(680, 420).At(0, 52),
            Calendar.At(0, 20),
            streak.At(0, -120).Hide().With(
                Kit.Well(680, 190),
                TextNotify.FitIn(640, 30).At(0, 74),
                scroll.At(0, -14))).Node;
        return Kit.Group(frame, giftCard.At(GiftPlace));
    }

    /// <summary>Moves the calendar aside for the gift while it is still to be had, and back once it is claimed.</summary>
    private void PlaceGift()
    {
        bool isShown = !FirstIAP.IsClaimed;
        giftCard.Show(isShown);
        frame.X = isShown ? FrameAside : 0;
    }
}
