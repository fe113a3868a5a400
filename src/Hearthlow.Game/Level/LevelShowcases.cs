/*
 * Stages moments of a level by entering it and then changing its live state from a script. Most go
 * through Moment, which adjusts the mission and order rows before the scene loads, waits for a
 * full counter and only then runs its script. LevelHurry has its own adjustment and does not wait
 * for customers, while LevelCustomers loads a bare scene without a level.
 */
namespace PanneryGame.Gameplay;

/// <summary>The moments that every level shares, shown in the burger bar.</summary>
public sealed class LevelShowcases : IShowcases
{
    /// <summary>
    /// Goes into the mission's time_wait, so the MTime values set below are to be read against it.
    /// </summary>
    private const int Patience = 60;

    /// <summary>
    /// Its Mission and Orders look up the rows on each use, so read them only after the jump is
    /// prepared.
    /// </summary>
    private static readonly LevelJump Jump = new(Level: 15);

    public IEnumerable<Showcase> Showcases =>
    [
        new("LevelCustomers", ShowCustomers) { Settle = 0.35f },
        Moment("LevelMoods", Moods, settle: 1.3f, likes: 8),
        Moment("LevelCombo", Combo, settle: 0.35f),
        Moment("LevelBurnt", Burn, settle: 1),
        Moment("LevelLostCustomer", LoseCustomer, settle: 1),
        Moment("LevelWon", Win, settle: 1.1f),
        Jump.Showcase("LevelHurry", Hurry, AgainstTheClock),
    ];

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private static List<Customer> Waiting => CustomerManager.Instance.customers;

    /// <summary>A level of four customers with every size of order, every side mission and two boosters.</summary>
    private static Showcase Moment(string name, Func<IEnumerator<Wait>> play, float settle, int likes = 0)
    {
        return Jump.Showcase(name, Script, Adjust) with { Settle = settle };

        IEnumerator<Wait> Script()
        {
            // The scripts index Waiting up to 3, so they must not start before the counter is
            // full.
            yield return Wait.Until(() => Waiting.Count == CounterSlot.All.Count);
            yield return Wait.For(play());
        }

        void Adjust()
        {
            // With likes at 8, mission2 becomes 0 and mission5 becomes 8; with likes at 0 they
            // become 90 and 0.
            var (mission, orders) = (Jump.Mission, Jump.Orders);
            (mission.mission1, mission.mission3, mission.time_wait) = (4, 0, Patience);
            (mission.mission2, mission.mission5, mission.mission8) = (likes > 0 ? 0 : 90, likes, 0);
            (mission.mission4, mission.mission6, mission.mission7) = (1, 1, 1);
            (orders.Order1, orders.Order2, orders.Order3) = (1, 2, 1);
            ManagerDataGame.Instance.ListBoosterUsed.AddRange([BOOSTER.Booster2, BOOSTER.Booster3]);
        }
    }

    private static IEnumerator<Wait> Moods()
    {
        (Waiting[1].MTime, Waiting[2].MTime) = (32, 50);
        // Customer 0 stays as it is, for contrast with the other three.
        Waiting[3].Heart.Show();
        yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> Combo()
    {
        // ToList fixes the dishes before the first is served, as the lazy query would otherwise be
        // read while serving goes on.
        foreach (var dish in Waiting.SelectMany(customer => customer.MissingDishes).Take(5).ToList())
        {
            yield return Wait.Seconds(0.45f);
            CustomerManager.Instance.GetFood(dish, new Vector2(-30, -120), cost: 14);
        }

        yield return Wait.Seconds(0.5f);
    }

    private static IEnumerator<Wait> Burn()
    {
        yield return Wait.For(Stagehand.Tap(Scenes.Find<FoodOrderManager>()!.BaseButton!));
        yield return Wait.Until(() => Gameplay.isFail);
    }

    private static IEnumerator<Wait> LoseCustomer()
    {
        // At 59 of 60, the customer is about to give up, which keeps the wait for isFail short.
        Waiting[0].MTime = Patience - 1;
        yield return Wait.Until(() => Gameplay.isFail);
    }

    private static IEnumerator<Wait> Win()
    {
        Gameplay.AddGold(104);
        yield return Wait.Seconds(0.5f);
        LevelSignal.Win();
    }

    private static void AgainstTheClock()
    {
        var (mission, hub) = (Jump.Mission, ManagerDataGame.Instance);
        (mission.mission1, mission.mission3, mission.mission4, mission.mission6) = (0, 20, 0, 1);
        hub.eventData.isEnd = false;
        // Booster numbers count from 1 and the array from 0, hence the subtraction.
        hub.PlayerData.boosters[(int)BOOSTER.Booster7 - 1] = 2;
    }

    private static IEnumerator<Wait> Hurry()
    {
        yield return Wait.Until(static () => GameplayUI.Instance.countTime < 9);
        GameplayUI.Instance.SuggestQuestLike();
    }

    /// <summary>Every look, each in another of the animations.</summary>
    private static IEnumerator<Wait> ShowCustomers()
    {
        const int perRow = 6;
        // Six to a row, centred on x = 0. Figure 7 is in column 1 of row 1, so it stands at x =
        // -307.5 and y = -300.
        var figures = CustomerLook.All.Select((look, i) => new CustomerFigure(look)
            .At((i % perRow - 2.5f) * 205, 40 - i / perRow * 340)).ToList();
        Scenes.Load(new SceneDefinition("Customers", root => root.With(new Shade("#bfe3f2")).With(figures)));
        yield return Wait.NextFrame;
        for (var i = 0; i < figures.Count; i++)
        {
            // The remainder starts the clips over when there are more looks than clips.
            figures[i].Play(CustomerClips.All[i % CustomerClips.All.Length].Name);
        }
    }
}
