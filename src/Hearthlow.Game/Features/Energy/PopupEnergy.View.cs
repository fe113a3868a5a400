/*
 * Lays out the energy dialog: a row of bolts over a progress bar, the countdown to the next point,
 * and the gem and video buttons. BuildView creates the buttons and the countdown row, so the logic
 * can use them only afterwards. Visibility and label texts are set later, by OnActive, OnCompleted
 * and OnUpdate.
 */
namespace PanneryGame.UI;

public sealed partial class PopupEnergy
{
    private const float StageY = 64;
    private const float BoltSpacing = 104;

    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtFree = Kit.ButtonText(size: 30);
    private readonly Label txtRefill = Kit.ButtonText(size: 30);
    private readonly Label txtTimeLife = Kit.Heading(size: 24);
    private readonly Label txtCountdown = Kit.Number(size: 24);
    /// <summary>
    /// Held as a field because OnUpdate shows the row only while energy is below full.
    /// </summary>
    private Row refillTime = null!;

    private readonly Node decorNoel = Kit.ChristmasDecoration(new(720, 560));

    /// <summary>The five points, full where the player has energy.</summary>
    public Picture[] itemHeart { get; } =
        [.. Enumerable.Range(0, ManagerDataGame.FullEnergy).Select(_ => Kit.Icon(ShopArt.BoltFull, 92))];

    public ProgressBar iconFill { get; } = Kit.Progress(440, 34, Hue.Blue);

    /// <summary>The gem balance, shown over a level.</summary>
    public BalanceText Balance { get; } = Kit.BalanceBar(BalanceType.GEM, width: 200);

    public KitButton buttonFill { get; private set; } = null!;

    public KitButton buttonVideo { get; private set; } = null!;

    protected override INodeHolder BuildView()
    {
        buttonFill = Kit.GoldButton(Kit.Row(14, txtRefill, Kit.Price(Art.Gem, $"{GemTarget}")), OnClickBuyGemEnergy)
            .Sized(270, 84);
        buttonVideo = Kit.VideoButton(txtFree, OnClickGetFreeEnergy).Sized(230, 84);
        // Each full bolt lies over an empty one, so hiding it in ShowHearts reveals the empty
        // picture. Subtracting 2 centres five bolts, at -208, -104, 0, 104 and 208; another
        // FullEnergy would need another offset.
        Node bolts = Kit.Group(itemHeart.Select((heart, index) => Kit.Group(
            Kit.Icon(ShopArt.BoltEmpty, 92),
            heart).At((index - 2) * BoltSpacing, 0)));
        return Kit.Group(
            Kit.Dialog(txtTitle, OnClickClose, 720, 560, DialogTheme.Of(Hue.Blue)).At(0, -20).With(
                Kit.Picture(ShopArt.EnergyStage).At(0, StageY).With(
                    Kit.Sparkles(560, 180),
                    bolts.At(0, 30),
                    iconFill.At(0, -70)),
                refillTime = Kit.Row(34, txtTimeLife, Kit.Countdown(txtCountdown, 150).Having(
                    new BalanceText(BalanceType.ENERGY_TIME, txtCountdown))).At(0, -100),
                buttonFill.At(-150, -188),
                buttonVideo.At(150, -188),
                decorNoel),
            Balance.At(470, 190));
    }
}
