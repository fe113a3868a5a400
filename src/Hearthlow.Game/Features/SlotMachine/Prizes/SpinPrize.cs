namespace PanneryGame.UI;

/// <summary>What one spin, or one purchase of tickets, pays.</summary>
public sealed record SpinPrize
{
    public int Gold { get; init; }

    public int Gems { get; init; }

    public int Tickets { get; init; }

    /// <summary>Which booster, counted from 1.</summary>
    public int BoosterNumber { get; init; }

    public int Boosters { get; init; }

    /// <param name="inSteps">Whether the balances count up.</param>
    public void Pay(bool inSteps)
    {
        new RewardBundle { Gold = Gold, Gems = Gems }.Pay(inSteps);
        if (Boosters > 0 && BoosterNumber >= 1 && BoosterNumber <= Art.Boosters.All.Length)
        {
            ManagerDataGame.Instance.AddBooter(BoosterNumber - 1, Boosters);
        }

        if (Tickets > 0)
        {
            ScreenSpin.ClickAddSpin(Tickets);
        }
    }
}
