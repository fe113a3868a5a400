namespace PanneryGame;

/// <summary>
/// A simpler chest flight than that of <see cref="EffectGGE"/>, in which all gems leave together. No scene has one.
/// </summary>
public sealed class EffectManager : Component
{
    private const float FlightTime = 1.5f;

    private readonly IconFlight gems = new(Art.Gem, 5);

    public static EffectManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public void ShowEffectGem()
    {
        this.Scaled(1);
        gems.Appear();
        for (int i = 0; i < gems.Icons.Count; i++)
        {
            gems.Launch(i, EffectGGE.TargetOf(BalanceType.GEM));
        }
    }

    /// <summary>Opens a chest of the level path, which reveals the levels behind it.</summary>
    public IEnumerator<Wait> ShowEffect()
    {
        KeyChest.AnnounceOpening();
        yield return Wait.For(ShowEffect(KeyChest.RevealLevels));
    }

    /// <summary>Spends the keys, and leaves what they unlock to the follow-up.</summary>
    public IEnumerator<Wait> ShowEffect(Action followUp)
    {
        ShowEffectGem();
        yield return Wait.Seconds(FlightTime);
        this.Scaled(0);
        KeyChest.Pay(followUp);
    }

    /// <summary>Lets the gems drift to the lower right corner.</summary>
    public void SpawnEffect()
    {
        foreach (Picture icon in gems.Icons)
        {
            icon.MoveTo(Design.FromUnits(6.2f, -3.5f), 4);
        }
    }

    protected override void Build() => this.With(gems);

    protected override void OnCreate() => Instance = this;
}
