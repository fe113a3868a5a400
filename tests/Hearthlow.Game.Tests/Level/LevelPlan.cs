namespace Hearthlow.Game.Tests.Level;

/// <summary>The rows of a level for a test, so that no test depends on the shipped figures.</summary>
public sealed record LevelPlan
{
    public const int Burger = 10;
    public const int Juice = 15;

    public LevelJump Jump { get; init; } = new(Level: 10);

    /// <summary>How many customers order one, two and three dishes.</summary>
    public (int One, int Two, int Three) Customers { get; init; } = (1, 0, 0);

    /// <summary>The dish that everyone orders.</summary>
    public int Dish { get; init; } = Juice;

    /// <summary>Above 0, makes it a time level.</summary>
    public int Seconds { get; init; }

    public int Gold { get; init; }

    public int Likes { get; init; }

    public int Plates { get; init; }

    public int Patience { get; init; } = 60;

    public bool GivesKey { get; init; }

    public SideMission[] Forbids { get; init; } = [];

    public BOOSTER[] Boosters { get; init; } = [];

    /// <summary>Any further change before the scene loads.</summary>
    public Action? Adjust { get; init; }

    /// <summary>Writes the plan over the rows of a prepared jump, with all upgrades and no advertisements.</summary>
    public void Apply()
    {
        var (mission, orders) = (Jump.Mission, Jump.Orders);
        var (one, two, three) = (orders.Order1, orders.Order2, orders.Order3) = Customers;
        orders.ListOrderID.Clear();
        orders.ListOrderID.Add(new() { Id = Dish, NumOrder = one + 2 * two + 3 * three });
        (mission.mission1, mission.mission3) = (Seconds > 0 ? 0 : one + two + three, Seconds);
        (mission.mission2, mission.mission5, mission.mission8) = (Gold, Likes, Plates);
        (mission.mission4, mission.mission6, mission.mission7) =
            (Flag(SideMission.Burn), Flag(SideMission.LostCustomer), Flag(SideMission.Trash));
        (mission.time_wait, mission.key) = (Patience, GivesKey ? 1 : 0);
        ManagerDataGame.Instance.ListBoosterUsed.AddRange(Boosters);
        ManagerDataGame.Instance.PlayerData.RemoveAds = 1;
        SampleSave.SetUpgrades(Jump.Restaurant, ManagerDataGame.ItemData.TopLevel);
        Adjust?.Invoke();
    }

    private int Flag(SideMission mission) => Forbids.Contains(mission) ? 1 : 0;
}
