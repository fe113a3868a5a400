/*
 * Draws a booster slot and repaints it on request. Build assembles the nodes once; after that the
 * logic half of the class calls ShowLock, ShowChosen and ShowCount, each for one aspect of the
 * look. No separate view state is kept: ColorTile reads back whether Lock and Check are active, so
 * the callers update those nodes first.
 */
namespace PanneryGame.UI;

public sealed partial class Booster
{
    /// <summary>The size at which the slot is laid out.</summary>
    private const float DrawnSize = 96;

    private static readonly Clip Nod = new Clip("Rotate", 1).Turn("", (0, 0), (0.25f, 18), (0.75f, -18), (1, 0));

    private readonly Picture tile = Kit.Card(DrawnSize, DrawnSize);
    private readonly Picture iconAmount = Kit.Icon(null, 40);
    private readonly Picture plus = Kit.Icon(Art.Glyphs.Plus, 26);
    private readonly Picture Icon = Kit.Icon(kind.Icon, 80);
    private readonly Animator Recom = new Animator(Nod).With(Kit.Icon(Art.Icons.Like, 38)).Hide();
    private readonly ParticleEmitter burst = Kit.StarBurst(80);

    /// <summary>
    /// Null until Build has run, so SetContent and MarkInUse need a built slot.
    /// </summary>
    public UIButton Button { get; private set; } = null!;

    public Label TextAmount { get; } = Kit.Number(size: 21).FitIn(30, 28);

    public Picture Check { get; } = Kit.Icon(Art.Icons.Tick, 52).Hide();

    /// <summary>The cover of a booster that is still locked.</summary>
    public Node Lock { get; } = new("Lock");

    protected override void Build()
    {
        burst.PlaysOnEnable = false;
        Picture dimmed = Kit.Icon(kind.Icon, 80).Faded(0.45f);
        dimmed.Node.Greyed = true;
        // A pudding has a glow instead of the tile, so the colors that ColorTile sets don't show
        // on it.
        Node face = Kit.Group(
            IsPudding ? Kit.Glow(130) : tile,
            Icon.At(0, 2).Scaled(IsPudding ? 1.2f : 1).With(
                iconAmount.At(33, IsPudding ? -26 : 30).With(TextAmount.At(0, 2), plus.At(0, 2))),
            Check.At(32, 32),
            Lock.With(
                dimmed.At(0, 2),
                Kit.Icon(Art.Icons.Lock, 50).At(0, 12),
                Kit.DarkPill(Kit.Number(Units.Of(Units.Unit.LevelWithDot, LevelUnLock), 20), 84, 32).At(0, -32)),
            Recom.At(-34, 34),
            burst);
        Button = Node.Add(new UIButton(IsPudding ? OnClickPudding : OnClick));
        // The face is laid out for 96 units and scaled as one: a slot of 88 gets 88 / 96, about
        // 0.92.
        this.Named($"{kind}").Sized(size, size).With(face.Scaled(size / DrawnSize));
    }

    private void ShowLock(bool locked)
    {
        Lock.Active = locked;
        Icon.Show(!locked);
        // Locking hides the recommendation, but unlocking leaves it as it was; EffectRecom is what
        // shows it.
        Recom.Node.Active &= !locked;
        ColorTile();
    }

    private void ShowChosen(bool chosen)
    {
        Check.Show(chosen);
        iconAmount.Show(!chosen);
        ColorTile();
    }

    /// <summary>
    /// A lock outranks a choice: grey if locked, else green if chosen, else the plain card.
    /// </summary>
    private void ColorTile() =>
        tile.Sprite = Lock.Active ? Hue.Grey.Card : Check.Node.Active ? Hue.Green.Card : Art.Panels.Card;

    private void ShowCount(int count)
    {
        TextAmount.Show(count > 0).Text = $"{count}";
        plus.Show(count <= 0);
        iconAmount.Sprite = (count > 0 ? Hue.Red : Hue.Blue).RoundButton;
    }

    private void Celebrate() => burst.Play();
}
