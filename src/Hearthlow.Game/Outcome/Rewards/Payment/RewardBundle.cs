namespace PanneryGame;

/// <summary>Everything that one reward pays. Amounts of 0 or less pay nothing.</summary>
public sealed record RewardBundle
{
    private const int MinutesPerHour = 60;
    private const int SecondsPerMinute = 60;

    /// <summary>Goes into the purse of the player's land.</summary>
    public int Gold { get; init; }

    public int Gems { get; init; }

    /// <summary>Minutes of infinite energy.</summary>
    public int EnergyMinutes { get; init; }

    /// <summary>The counts of the boosters from the first on; the list may end early.</summary>
    public IReadOnlyList<int> Boosters { get; init; } = [];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>
    /// Infinite energy or a booster. The other kinds have fields of their own, and give nothing here.
    /// </summary>
    public static RewardBundle Of(REWARDTYPE type, int amount) => new()
    {
        EnergyMinutes = type == REWARDTYPE.Energy ? amount : 0,
        Boosters = BoosterIndexOf(type) is { } index ? [.. new int[index], amount] : [],
    };

    /// <summary>The picture of infinite energy or of a booster; null for the other kinds.</summary>
    public static Sprite? IconOf(REWARDTYPE type) =>
        BoosterIndexOf(type) is { } index ? Art.Boosters.All[index]
        : type == REWARDTYPE.Energy ? Art.Icons.EnergyInfinite
        : null;

    /// <summary>Minutes below an hour, and from there on the whole hours.</summary>
    public static string EnergyText(int minutes) =>
        minutes < MinutesPerHour ? Units.Of(Units.Unit.Minutes, minutes) : Units.Of(Units.Unit.Hours, minutes / MinutesPerHour);

    /// <summary>
    /// Credits and saves. In the main menu the balances count up; a level may be paused, so there they jump.
    /// </summary>
    public void Pay() => Pay(inSteps: GameScenes.IsMainMenu);

    public void Pay(bool inSteps)
    {
        PayGems(inSteps);
        PayBoosters();
        TimeEnergyVoCuc.Instances.Grant((double)EnergyMinutes * SecondsPerMinute);
        PayGold(inSteps);
    }

    private static int? BoosterIndexOf(REWARDTYPE type) =>
        type is >= REWARDTYPE.Booster1 and <= REWARDTYPE.Booster8 ? type - REWARDTYPE.Booster1 : null;

    private void PayGems(bool inSteps)
    {
        if (Gems > 0 && inSteps)
        {
            Hub.AddGemWithEffect(Gems);
        }
        else if (Gems > 0)
        {
            Hub.AddGem(Gems, state: true);
        }
    }

    private void PayBoosters()
    {
        foreach ((int index, int count) in Boosters.Index().Where(booster => booster.Item > 0))
        {
            Hub.AddBooter(index, count);
            DelegateManager.DlgBuyIAPSuccess();
        }
    }

    private void PayGold(bool inSteps)
    {
        if (Gold <= 0)
        {
            return;
        }

        if (inSteps)
        {
            Hub.AddCoinWithEffect(Gold);
        }
        else
        {
            Hub.AddCoin(Gold, state: true);
        }

        Hub.SaveDataArchievement(ManagerDataGame.TypeAchievement.EarnCoin, Gold);
    }
}
