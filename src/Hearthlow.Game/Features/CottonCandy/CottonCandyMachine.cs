namespace PanneryGame.UI;

/// <summary>
/// The cotton-candy cart. While it runs, its head spins and the cloud of sugar in its bowl swells and settles; when
/// it stops, a finished candy stands in the bowl, ready to be collected. It stands on its wheels.
/// </summary>
public sealed class CottonCandyMachine : Component
{
    private const float SpinSpeed = -540;
    private const float BowlY = 150;
    private const float ReadyScale = 0.8f;

    private readonly Picture head = Kit.Picture(CottonCandyArt.Head).Scaled(0.8f);
    private readonly Picture cloud = Kit.Picture(CottonCandyArt.Cloud).At(0, BowlY - 14);
    private readonly Picture ready = Kit.Picture(CottonCandyArt.Candy).At(0, BowlY + 26);
    private readonly ParticleEmitter sugar = Kit.Sparkles(200, 80);
    private readonly Node turning = new();
    private bool hasShown;

    /// <summary>Whether the machine is at work; it shows the batch that waits when it is not.</summary>
    public bool Running
    {
        get => field;
        set
        {
            if (field == value && hasShown)
            {
                return;
            }

            (field, hasShown) = (value, true);
            turning.Get<Turning>()!.Enabled = value;
            cloud.Show(value);
            ready.Show(!value);
            sugar.Node.Show(value);
            if (value)
            {
                cloud.Scaled(0.7f).ScaleTo(1.06f, 1.1f).Eased(Ease.InOutSine).PingPong();
            }
            else
            {
                cloud.CancelTweens();
                ready.Scaled(0).ScaleTo(ReadyScale, 0.5f).Eased(Ease.OutBack);
            }
        }
    }

    protected override void Build() => this.With(
        Kit.Picture(CottonCandyArt.Cart),
        cloud,
        turning.At(0, BowlY + 2).Having(new Turning(SpinSpeed)).With(head),
        ready,
        Kit.Picture(CottonCandyArt.Bowl).At(0, BowlY + 4),
        sugar.At(0, BowlY + 60));
}
