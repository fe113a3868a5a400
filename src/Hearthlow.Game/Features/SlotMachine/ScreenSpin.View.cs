/*
 * Builds the slot machine's node tree and ties its controls to the handlers that run a spin.
 * BuildView first creates what needs other parts, such as the pay table and the prize effect, and
 * then places everything around the cabinet; InitUI and ShowBet rely on it having run. The spin
 * button and the lever both pass through StartsSpins, so they share one press state. Once the
 * reels have stopped, Celebrate sets the lights and the win line for the result, and a second call
 * puts them back.
 */
namespace PanneryGame.UI;

public sealed partial class ScreenSpin
{
    /// <summary>
    /// PayLineY is shared by the reels, the flying prize, the gain text and the big panel, so
    /// changing it moves them together.
    /// </summary>
    private const float PayLineY = 55, ReelSpacing = 172, TopBarY = 322;

    private readonly Label txtBet = Kit.ButtonText(size: 26);
    private readonly Label txtTimeSpin = Kit.Number(size: 20).FitIn(400, 28);
    private readonly Label txtEffect = Kit.Title(size: 84).Colored(Palette.Gold).Scaled(0);
    private readonly ProgressBar ticketBar = Kit.Progress(370, 38, Hue.Gold);
    private readonly Picture autoSign = Kit.Icon(SlotArt.Auto, 52);
    private readonly Picture winLine = Kit.Picture(SlotArt.WinLine).Hide();
    /// <summary>
    /// Turns during auto-spin: ShowAutoSpin switches it on and off.
    /// </summary>
    private readonly Turning btnSpinIcon = new(-240) { Enabled = false };
    private readonly ChaserLights lights = new(BulbPlaces());
    private readonly Lever lever = new();
    private readonly BigPrizePanel iconRewardBig = new();
    /// <summary>
    /// Shown by OnSpin when a round starts. The end of ShowSpin or of the big prize panel hides it,
    /// and OnEnable does so after a round that was cut short.
    /// </summary>
    private readonly HitArea NoClick = HitArea.Blocker().Hide();
    private readonly Node Hand = Kit.Hand().Hide();
    /// <summary>
    /// The part that sinks and rises. Touches go to buttonSpinRoot, which stays in place.
    /// </summary>
    private readonly Node buttonSpin = new();
    private PayTable payTable = null!;
    private EffectRewardSpin EffectReward = null!;

    /// <summary>Left to right. Each strip holds every symbol, in an order of its own.</summary>
    public Reel[] Reels { get; } = [.. Enumerable.Range(0, 3).Select(NewReel)];

    public HitArea buttonSpinRoot { get; } = new() { TapsOnPress = true };

    public KitButton betUI { get; private set; } = null!;

    public KitButton btnBack { get; private set; } = null!;

    public KitButton buttonFreeVideo { get; private set; } = null!;

    public KitButton buttonSale { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        BalanceText gold = Kit.BalanceBar(BalanceType.GOLD, width: 190).At(-410, TopBarY);
        BalanceText gems = Kit.BalanceBar(BalanceType.GEM, OnClickShopPopup).At(510, TopBarY);
        Picture ticket = Kit.Icon(Art.Ticket, 70).At(-178, -120);
        EffectReward = new EffectRewardSpin(owed) { Gold = gold.Icon!, Gem = gems.Icon!, Energy = ticket };
        payTable = new PayTable(ItemSpinList);

        // Auto-spin can be switched off at any moment.
        NoClick.Holes.Add(buttonSpinRoot.Node);
        // Having(owed) ties the unpaid prizes to the root node: when that is switched off, owed
        // pays them at once.
        return Kit.Picture(SlotArt.Fair).Having(new HitArea()).Having(owed).With(
            Kit.Sparkles(1240, 300).At(0, 180),
            payTable.At(-496, -50),
            Kit.Picture(SlotArt.Cabinet),
            Hue.Purple.Outline(Kit.Title(Localization.Text("slot_machine", 0), 48))
                .Colored(Palette.Gold).FitIn(350, 60).At(0, 246),
            Kit.Group(Reels).With(Kit.Picture(SlotArt.Glass), winLine).At(0, PayLineY),
            lights,
            StartsSpins(lever).At(337, 32),
            ticketBar.At(20, -120),
            ticket,
            txtTimeSpin.At(10, -156),
            Kit.Picture(SlotArt.Dial).At(226, -252).With(autoSign.Having(btnSpinIcon)),
            betUI = Kit.GoldButton(txtBet, OnBet).Sized(156, 76).At(-228, -254),
            BuildSpinButton().At(0, -300),
            buttonSale = OfferButton(SlotArt.ManyTickets, $"+{PopupSpinSale.Tickets}", Art.Glyphs.Cart, OnClickSale)
                .At(530, 140),
            buttonFreeVideo = OfferButton(SlotArt.FewTickets, $"+{PopupSpinFree.Tickets}", Art.Icons.Video, OnClickFree)
                .At(530, -60),
            btnBack = Kit.IconButton(Art.Glyphs.ArrowLeft, OnClickBackBtn, size: 70).At(-590, TopBarY - 4),
            gold,
            gems,
            Hand.At(84, -250),
            EffectReward.At(0, PayLineY),
            txtEffect.At(0, PayLineY + 4),
            iconRewardBig.At(0, PayLineY),
            NoClick);
    }

    /// <summary>
    /// Steps through the symbols by index + 2, starting at index and wrapping round. Steps of 2, 3
    /// and 4 share no factor with 7, so each of the 7 symbols comes up once: the first reel takes
    /// 0, 2, 4, 6, 1, 3, 5. With 6 symbols, a step of 2 would repeat three of them and leave out
    /// the rest.
    /// </summary>
    private static Reel NewReel(int index)
    {
        TYPE_ITEM_SPIN[] types = Enum.GetValues<TYPE_ITEM_SPIN>();
        return new Reel(types.Select((_, place) => types[(place * (index + 2) + index) % types.Length]))
            .At((index - 1) * ReelSpacing, 0);
    }

    /// <summary>Up the cabinet's left side, over the sign and down the right.</summary>
    private static IEnumerable<Vector2> BulbPlaces()
    {
        Vector2[] left =
        [
            .. Enumerable.Range(0, 7).Select(i => new Vector2(-273, -56 + (37 * i))),
            new(-250, 232), new(-229, 261), new(-194, 278), new(-155, 287), new(-115, 294), new(-74, 298),
        ];
        // Mirrors the left side in reverse, so that the 26 places form one path: (-74, 298) is
        // followed by (74, 298), and the last is (273, -56).
        return left.Concat(Enumerable.Reverse(left).Select(place => place with { X = -place.X }));
    }

    private static KitButton OfferButton(Sprite picture, string amount, Sprite way, Action onTap) =>
        Kit.PictureButton(Hue.Purple.Card, onTap).Sized(164, 168).Having(new ButtonScaleSprite()).With(
            Kit.Rays(170).At(0, 18),
            Kit.Icon(picture, 140).At(0, 22),
            Kit.Picture(Art.Panels.PillDark).Sized(140, 42).At(0, -56)
                .With(Kit.Row(6, Kit.Icon(way, 34), Kit.Number(amount, 26))));

    private HitArea BuildSpinButton()
    {
        // The cap sinks behind the collar, and must not come out beneath it.
        Node shaft = new Node { ClipsChildren = true }.Sized(300, 140).Pivoted(0.5f, 0.07f).With(
            buttonSpin.At(0, ButtonUp).With(
                Kit.Picture(SlotArt.Cap),
                Hue.Green.Outline(Kit.Title(Localization.Text("spin", 1), 42)).FitIn(190, 50).At(0, 24),
                Hue.Green.Outline(Kit.Number(Localization.Text("text_spin", 5), 16)).FitIn(180, 22).At(0, -9)));
        return StartsSpins(buttonSpinRoot).Sized(276, 138).Pivoted(0.5f, 0.22f)
            .With(Kit.Picture(SlotArt.Socket).At(0, 30), shaft, Kit.Picture(SlotArt.Collar).At(0, 1));
    }

    /// <summary>
    /// Release handlers run in the order they are added. UnPressButtonSpin comes first: it clears
    /// timePress after a short press but keeps it after a long one, and TutHoldSpin then reads it.
    /// </summary>
    private HitArea StartsSpins(HitArea control)
    {
        control.Pressed += PressButtonSpin;
        control.Released += UnPressButtonSpin;
        control.Released += TutHoldSpin;
        return control;
    }

    private void Celebrate(bool hasTriple)
    {
        lights.Pace = hasTriple ? ChaserLights.Mood.Flashing : ChaserLights.Mood.Strolling;
        // Ends the pulsing left by an earlier triple, which would otherwise run on beside a new
        // one.
        winLine.Show(hasTriple).CancelTweens();
        if (hasTriple)
        {
            winLine.Faded(1).FadeTo(0.35f, 0.25f).PingPong();
            Array.ForEach(Reels, reel => reel.Shown.Punch(0.4f, 0.9f));
        }
    }
}
