namespace PanneryGame.UI;

/// <summary>The small prizes' flight from the reels to the counters, which pays them once they have landed.</summary>
public sealed class EffectRewardSpin(OwedSpinPrizes owed) : Component
{
    private const int IconsOfAKind = 8;
    private const int TicketsOfAFlight = 5;
    private const float GroupScale = 0.9f;

    private readonly IconFlight Gems = new(Art.Gem, IconsOfAKind);
    private readonly IconFlight Golds = new(Kit.LandGold, IconsOfAKind);
    private readonly IconFlight Energies = new(Art.Ticket, TicketsOfAFlight);
    private readonly IconFlight Boosters = new(null, 1, size: 110);

    /// <summary>Null until the slot machine has been opened in this visit to the menu.</summary>
    public static EffectRewardSpin? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The gem counter's icon, which also catches boosters.</summary>
    public required INodeHolder Gem { get; init; }

    public required INodeHolder Gold { get; init; }

    /// <summary>The ticket counter's icon.</summary>
    public required INodeHolder Energy { get; init; }

    private IconFlight[] Groups => [Gems, Energies, Golds, Boosters];

    public static void SavePosItemEffectInit(IEnumerable<INodeHolder> listItem, List<Vector2> posInit) =>
        posInit.AddRange(listItem.Select(icon => icon.Node.Position));

    public static void ResetPosItem(IEnumerable<INodeHolder> listItem, List<Vector2> posInit)
    {
        foreach ((INodeHolder icon, Vector2 position) in listItem.Zip(posInit))
        {
            icon.At(position).Scaled(0);
        }
    }

    /// <summary>Lets a group of icons spring out, and a second later sends them to a counter.</summary>
    public static IEnumerator<Wait> RunEffectIndepend(IconFlight lItem, INodeHolder objPos)
    {
        lItem.OnArrival = () =>
        {
            objPos.Punch(0.25f, 0.25f);
            AudioManager.Instance.Sfx_Drop_Coin.Play();
        };
        lItem.Show().Appear();
        yield return Wait.Seconds(1);
        for (int i = 0; i < lItem.Icons.Count; i++)
        {
            lItem.Launch(i, objPos.Node.WorldPosition);
            yield return Wait.Seconds(0.05f);
        }
    }

    /// <param name="energy">Any amount pays five tickets.</param>
    /// <param name="bst">The number, from 1, of a booster of which one is paid.</param>
    public IEnumerator<Wait> SlideRewardSpin(int gem, int gold, int energy, int bst)
    {
        var prize = new SpinPrize
        {
            Gems = gem,
            Gold = gold,
            Tickets = energy > 0 ? TicketsOfAFlight : 0,
            BoosterNumber = bst,
            Boosters = bst > 0 ? 1 : 0,
        };
        owed.Hold(prize);
        Boosters.SetSprite(Art.Boosters.All.ElementAtOrDefault(bst - 1));
        Launch(gem, Gems, Gem);
        Launch(energy, Energies, Energy);
        Launch(gold, Golds, Gold);
        Launch(bst, Boosters, Gem);
        yield return Wait.Seconds(4);
        owed.Pay(prize);
    }

    protected override void Build() => this.With(Groups.Select(group => group.Scaled(GroupScale)));

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Array.ForEach(Groups, group => group.Restore());

    private void Launch(int amount, IconFlight icons, INodeHolder counter)
    {
        if (amount > 0)
        {
            Vector2 target = counter.Node.WorldPosition;
            (icons.Pos1, icons.Pos2) = (new Vector2(target.X * 0.4f, -90), new Vector2(target.X, 60));
            Run(RunEffectIndepend(icons, counter));
        }
    }
}
