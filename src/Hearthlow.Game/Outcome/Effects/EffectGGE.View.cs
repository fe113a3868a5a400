namespace PanneryGame;

public sealed partial class EffectGGE
{
    /// <summary>Above the dialogs and the tutorials' masks, below the buttons that a tutorial lifts highest.</summary>
    private const int BlockerOrder = 9;
    private const int EffectOrder = 30;

    /// <summary>With more than six, the chest's gems would land after its dialog has closed.</summary>
    private readonly IconFlight Gems = new(Art.Gem, 5, 68);
    private readonly IconFlight Golds = new(Kit.LandGold, 3);
    private readonly IconFlight Energies = new(Art.Icons.EnergyInfinite, 2);
    private readonly IconFlight Boosters = new(null, 4);
    private readonly ParticleEmitter burst = Kit.StarBurst(180);

    /// <summary>
    /// A blocker of the chest's own, since every dialog that closes lowers <see cref="NoClick"/> afterwards.
    /// </summary>
    private readonly HitArea chestGuard = HitArea.Blocker().Hide();

    public HitArea NoClick { get; } = HitArea.Blocker().Sorted(Layer.UI, BlockerOrder).Hide();

    protected override void Build()
    {
        burst.PlaysOnEnable = false;
        foreach ((Picture icon, Sprite booster) in Boosters.Icons.Zip(Art.Boosters.All))
        {
            icon.Sprite = booster;
        }

        IconFlight[] flights = [Energies.At(-170, -40), Golds.At(170, -40), Boosters.At(0, -170), Gems];
        Array.ForEach(flights, flight => flight.OnArrival = AudioManager.Instance.Sfx_Drop_Coin.Play);
        this.With(NoClick, Kit.Group(flights).With(burst, chestGuard).Sorted(Layer.UI, EffectOrder));
    }
}
