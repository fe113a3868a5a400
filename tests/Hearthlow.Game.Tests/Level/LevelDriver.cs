namespace Hearthlow.Game.Tests.Level;

/// <summary>Opens a planned level, and plays plain burgers and juice in the burger bar by taps.</summary>
public sealed class LevelDriver
{
    /// <summary>From the tap that serves an order's last dish until it has been paid.</summary>
    public const float UntilPaid = 1.2f;

    public LevelDriver(LevelPlan plan)
    {
        Game.Run(plan.Jump.Enter(plan.Apply));
        DelegateManager.OnWinLoseCallback += (won, id) => Signals.Add(won ? Won : id);
    }

    /// <summary>What stands for a win among the <see cref="Signals"/>.</summary>
    public static int Won => -1;

    public GameHarness Game { get; } = new();

    public GameplayManager Level => GameplayManager.Instance;

    public GameplayUI Display => GameplayUI.Instance;

    public List<Customer> Waiting => CustomerManager.Instance.customers;

    /// <summary>The ids of the win/lose signals so far.</summary>
    public List<int> Signals { get; } = [];

    public int JuicePrice => Restaurant.Burger.Item(MaterialID.Ruou_1).Price;

    public GrillMachineBase Pan => Game.Find<GrillMachineBase>();

    /// <summary>The player's record as it would be read at the next start.</summary>
    public ManagerDataGame.PlayerDataSave Saved
    {
        get
        {
            Game.Step();
            ManagerDataGame.Instance.LoadPlayerData();
            return Game.Player;
        }
    }

    private FoodOrderManager Board => Game.Find<FoodOrderManager>();

    public List<Customer> AwaitCustomers(int count)
    {
        Game.AdvanceUntil(() => Waiting.Count >= count, limit: 60);
        return [.. Waiting];
    }

    public Customer AwaitCustomer() => AwaitCustomers(1)[0];

    /// <summary>Waits until the level asks whether to go on.</summary>
    public void AwaitOffer() => Game.AdvanceUntil(() => Level.isFail, limit: 120);

    /// <summary>Taps a glass of juice as soon as someone wants one and there is one.</summary>
    public void ServeJuice(int glasses = 1)
    {
        for (var i = 0; i < glasses; i++)
        {
            Game.AdvanceUntil(() => Waiting.Exists(customer => customer.Wants(LevelPlan.Juice)) && Glass() is not null);
            Game.Tap(Glass());
        }

        OrangeCup? Glass() => Scenes.FindAll<OrangeCup>().FirstOrDefault(Game.CanTap);
    }

    public void StartPatty() => Game.Tap(Board.BaseButton);

    /// <summary>Fries a patty and puts it in a bun.</summary>
    public FoodOrder MakeBurger()
    {
        StartPatty();
        Game.AdvanceUntil(() => Pan.FoodStatus == GrillFood.Status.WellDone);
        Game.Tap(Pan.Tap);
        Game.Advance(0.4f);
        return Board.foodOrders.OfType<FoodOrder>().Last();
    }

    /// <summary>Pays for three more customers or thirty more seconds, whichever is offered.</summary>
    public void BuyContinue() => Buy<ContinueDialog>();

    /// <summary>Sits out the highlight of a breach, and pays for the second chance.</summary>
    public void TakeSecondChance() => Buy<PopupFailMission>();

    /// <summary>The first offer of each kind comes with the items that pay for it.</summary>
    private void Buy<T>()
        where T : RescueDialog
    {
        Game.Tap(Game.AwaitDialog<T>(limit: 120).buttonBuy);
        Game.Advance(0.4f);
    }
}
