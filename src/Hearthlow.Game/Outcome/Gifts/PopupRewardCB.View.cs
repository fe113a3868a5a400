/*
 * Builds the comeback dialog: a hamper that holds a prize tile and an energy tile, and above the
 * frame the icons that fly to the balances on a claim. SetValue fills in what depends on the roll,
 * and FlyAndCredit drives the flights.
 */
namespace PanneryGame.UI;

public sealed partial class PopupRewardCB
{
    private const float HamperX = 130;

    private readonly Label txtDes = Kit.Body(size: 21);
    private readonly RewardTile prize = new();
    private readonly RewardTile energy = new(Art.Icons.EnergyInfinite);
    private readonly IconFlight effectRoot = Flight(null, 5);
    private readonly IconFlight itemEffectBooster = Flight(null, 1);
    private readonly IconFlight itemEffectHeart = Flight(Art.Icons.EnergyInfinite, 1);
    private readonly FlightBalances balances = new();
    /// <summary>
    /// Hidden until a claim; FlyAndCredit shows it for the flight and OnCompleted hides it again on
    /// the next opening.
    /// </summary>
    private readonly HitArea flightGuard = HitArea.Blocker().Hide();
    private PrizeStage stage = null!;

    protected override INodeHolder BuildView()
    {
        // The energy is the same for every roll, so it is filled here and not in SetValue.
        energy.Fill(EnergyMinutes, RewardBundle.EnergyText(EnergyMinutes));
        var hamper = new PrizeBox(RewardArt.HamperBody, RewardArt.HamperLid);
        stage = new(RewardArt.TealStage, hamper, prize, energy) { Middle = HamperX };
        DialogFrame frame = BuildFrame(Hue.Orange, stage);
        stage.Scene.With(Kit.Chef(Art.Chef.Cheering, 250).At(-205, -212));
        return Kit.Group(
            frame.With(
                Kit.Bubble(280, 104, tailX: 0).At(-170, 128).With(txtDes.FitIn(252, 82).At(0, 3)),
                BuildClaimButton(ButtonClaim)),
            Kit.Group(balances, effectRoot, itemEffectBooster, itemEffectHeart, flightGuard).AtDepth(10),
            owed);
    }

    /// <summary>
    /// A lone icon gets size 84, and the five of effectRoot get 60 each.
    /// </summary>
    private static IconFlight Flight(Sprite? sprite, int count) => new(sprite, count, count == 1 ? 84 : 60)
    {
        Pos1 = Design.FromUnits(1, 2.5f),
        Pos2 = Design.FromUnits(3, 3),
    };
}
