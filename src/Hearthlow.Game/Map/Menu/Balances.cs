namespace PanneryGame.UI;

/// <summary>The energy, gold and gem bars along the top, in the menu and over the restaurant dialog alike.</summary>
public sealed class Balances(Action onAddEnergy, Action onShop) : Component
{
    public const float Height = 322;

    private readonly Label countdown = Kit.Number(size: 17);

    public BalanceText Energy { get; } = Kit.BalanceBar(BalanceType.STAMINA, onAddEnergy, 170).At(-250, 0);

    public BalanceText Gold { get; } = Kit.BalanceBar(BalanceType.GOLD, width: 190).At(-26, 0);

    public BalanceText Gems { get; } = Kit.BalanceBar(BalanceType.GEM, onShop, 200).At(208, 0);

    /// <summary>The time until the next energy point, shown while one is on its way.</summary>
    public Picture Refill { get; private set; } = null!;

    protected override void Build()
    {
        Refill = Kit.DarkPill(countdown, 84, 30).At(-408, 0)
            .Having(new BalanceText(BalanceType.ENERGY_TIME, countdown));
        this.At(0, Height).With(Refill, Energy, Gold, Gems);
    }

    protected override void OnUpdate() => Refill.Faded(MapProgress.Player.energy < ManagerDataGame.FullEnergy ? 1 : 0);
}
