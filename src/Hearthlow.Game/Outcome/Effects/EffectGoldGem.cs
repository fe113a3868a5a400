namespace PanneryGame;

/// <summary>
/// After a win, gold and gems fly from the restaurant to the main menu's balances. It credits nothing, but the pending
/// gold and the menu's after-win dialogs wait for it.
/// </summary>
public sealed class EffectGoldGem : Component
{
    private const int IconsOfAKind = 5;

    /// <summary>Above the screens, below the dialogs.</summary>
    private const int FlightOrder = 2;

    private const float FirstPopDelay = 0.2f;
    private const float Hover = 0.5f;

    /// <summary>What follows a flight's last interval before the effect is over.</summary>
    private const float Tail = 0.5f;

    private readonly IconFlight Golds = new(null, IconsOfAKind);
    private readonly IconFlight Gems = new(Art.Gem, IconsOfAKind, size: 46);
    private readonly IconFlight Energies = new(Art.Energy, IconsOfAKind);
    private readonly IconFlight GemsPiggy = new(Art.Gem, IconsOfAKind, size: 40);

    /// <summary>Null outside the main menu.</summary>
    public static EffectGoldGem? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>False only while the gold is in flight.</summary>
    public bool isEffectDone { get; private set; } = true;

    /// <summary>The menu's piggy-bank button, which announces itself here. Without one no gems fly to it.</summary>
    public Node? PiggyTarget { get; set; }

    public Vector2 Gem => ScreenMainMenu.Instance?.GemPos ?? default;

    public Vector2 Gold => ScreenMainMenu.Instance?.GoldPos ?? default;

    public Vector2 Energy => ScreenMainMenu.Instance?.EnergyPos ?? default;

    /// <summary>Waits until no gold is in flight. Outside the main menu it never ends.</summary>
    public static Wait UntilDone => Wait.Until(static () => Instance is { isEffectDone: true });

    public void ShowEffect()
    {
        Run(SlideGoldGem());
        if (EventsManager.eventPopupCurrent == EVENTPOPUP.PIGGYBANK
            && ManagerDataGame.Instance.PlayerData.gemPiggyBank < LevelRewards.PiggyBankLimit)
        {
            Run(SlideGemPiggy());
        }
    }

    public IEnumerator<Wait> SlideGemEnergy()
    {
        Energies.Appear();
        yield return Wait.For(SlideGems());
        yield return Wait.For(Energies.FlyTo(Energy));
        yield return Wait.For(Finish(null));
    }

    public IEnumerator<Wait> SlideGem(Action? callBack)
    {
        yield return Wait.For(SlideGems());
        yield return Wait.For(Finish(callBack));
    }

    protected override void Build()
    {
        // Whatever waits for the flight must find it under way.
        StartOrder = -1;
        this.Sorted(Layer.UI, FlightOrder).With(Golds.At(-50, 0), Gems.At(70, 20), Energies, GemsPiggy.At(20, -80));
    }

    protected override void OnCreate()
    {
        Instance = this;
        Golds.SetSprite(Kit.LandGold);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.OnNextLevel && ManagerDataGame.CurrentMode == PLAYMODE.NormalMode)
        {
            ButtonUpgrade? restaurant = MapMain.Instance?.Buttons.Find(button => button.Res == ManagerDataGame.Res);
            Node.WorldPosition = (restaurant?.Node.WorldPosition ?? default) + new Vector2(0, 60);
            ShowEffect();
        }
    }

    private static IEnumerator<Wait> PopIn(params IconFlight[] flights)
    {
        for (int i = 0; i < IconsOfAKind; i++)
        {
            Array.ForEach(flights, flight => flight.PopIn(i));
            yield return Wait.Seconds(IconFlight.Interval);
        }
    }

    private IEnumerator<Wait> SlideGoldGem()
    {
        isEffectDone = false;
        yield return Wait.Seconds(FirstPopDelay);
        yield return Wait.For(PopIn(Golds, Gems));
        yield return Wait.Seconds(Hover);
        yield return Wait.For(Gems.FlyTo(Gem));
        yield return Wait.For(Golds.FlyTo(Gold));
        yield return Wait.For(Finish(() => isEffectDone = true));
    }

    private IEnumerator<Wait> SlideGemPiggy()
    {
        yield return Wait.Seconds(FirstPopDelay);
        if (PiggyTarget is not { ActiveInTree: true } piggyBank)
        {
            yield break;
        }

        yield return Wait.For(PopIn(GemsPiggy));

        // Control points that lie on the way make the flight a straight line.
        (GemsPiggy.Pos1, GemsPiggy.Pos2) = (GemsPiggy.Node.WorldPosition, piggyBank.WorldPosition);
        yield return Wait.For(GemsPiggy.FlyTo(piggyBank.WorldPosition));
        yield return Wait.Seconds(Tail);
        GemsPiggy.Hide();
    }

    private IEnumerator<Wait> SlideGems()
    {
        Gems.Appear();
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Gems.FlyTo(Gem));
    }

    private IEnumerator<Wait> Finish(Action? then)
    {
        yield return Wait.Seconds(Tail);
        this.Hide();
        then?.Invoke();
    }
}
