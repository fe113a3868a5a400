namespace PanneryGame.Gameplay;

// The spawners. Several can be alive at once; they meet only at their waits.
public sealed partial class GameplayManager
{
    /// <summary>The height of the close notice while it shows; at its negative it is out of sight.</summary>
    public const float posCloseBar = -60;

    private const float FirstCustomerDelay = 2;
    private const float minTimeToSpawn = 0.8f;
    private const float maxTimeToSpawn = 2;

    /// <summary>The first levels of most restaurants leave a pause between their customers.</summary>
    private const int GentleLevels = 3;

    private const int LastLikeLessonLevel = 16;

    // The ends of the street, at which a customer's figure is just off the screen.
    private static readonly Vector2 spawnTransform = new(-860, 0);
    private static readonly Vector2 destroyTransform = new(610, 0);

    private readonly List<CustomerLook> customerPrefab = [];

    private bool hasMainSpawnerStarted;

    /// <summary>The customers of one batch.</summary>
    public int playerCount { get; private set; }

    /// <summary>The customers who have been served or have left, over the whole level.</summary>
    public int CustomerCount { get; set; }

    /// <summary>The customers who have opened an order.</summary>
    public int CountCloseCustomer { get; set; }

    /// <summary>The customers bought through continues.</summary>
    public int CountCustomerBuy { get; private set; }

    /// <summary>The places at the counter that are free.</summary>
    public List<CounterSlot> slots { get; } = [.. CounterSlot.All];

    /// <summary>The looks of the customers who are in the scene.</summary>
    public List<int> listIdTemp { get; } = [];

    /// <summary>How many of the level's customers a tutorial has brought.</summary>
    public int LessonCustomers { get; private set; }

    /// <summary>The customer that a tutorial placed last.</summary>
    public Customer? customerTut { get; private set; }

    private int numberAnimCustomer => customerPrefab.Count;

    private Wait UntilSlotIsFree => Wait.Until(() => slots.Count > 0);

    private bool IsGentleLevel => !Mission.LimitsTime && Restaurants.Regular.Any(restaurant =>
        restaurant != Restaurant.Japanese && Level - restaurant.LevelOffset is >= 1 and <= GentleLevels);

    /// <summary>Starts the level's own spawner, for the customers from <paramref name="start"/> on.</summary>
    public Routine spawnCustomer(int start, int numCus) => Run(SpawnBatch(start, numCus));

    /// <summary>Starts a tutorial's spawner, whose customers all come from the left at once.</summary>
    /// <param name="numSlot">The index among the free places for the first customer.</param>
    /// <param name="state">True gives each customer a random place instead.</param>
    public Routine spawnCustomer(int start, int numCus, int numSlot, bool state)
    {
        LessonCustomers = numCus;
        return Run(SpawnForLesson(start, numCus, numSlot, state));
    }

    /// <summary>Lets the customers after a tutorial's come: once in a level, and not while a lesson holds them.</summary>
    public void StartMainSpawner()
    {
        if (!hasMainSpawnerStarted && !Lessons.IsOn(Lesson.WithCustomers))
        {
            hasMainSpawnerStarted = true;
            spawnCustomer(LessonCustomers, playerCount);
        }
    }

    /// <summary>Starts a wave of a time level.</summary>
    public void spawnCustomerTime(int start, int numCus)
    {
        // A wave without customers would start the next one without ever waiting.
        if (numCus > 0)
        {
            SetUpCustomerOrderTime();
            Run(SpawnBatch(start < numCus ? start : 0, numCus));
        }
    }

    /// <summary>Brings more customers after the level ran out of them.</summary>
    public void BuyCustomer(int n) => Run(SpawnBought(n));

    /// <summary>Hangs out the notice once the last customer has ordered. A time level's belongs to its clock.</summary>
    public void ShowCloseBar(int countCustomer)
    {
        if (!Mission.LimitsTime && countCustomer >= playerCount + CountCustomerBuy)
        {
            Display.CloseBar(posCloseBar, LevelTexts.LastOrders);
        }
    }

    internal void FreeSlot(CounterSlot slot)
    {
        if (!slots.Contains(slot))
        {
            slots.Add(slot);
        }
    }

    private void ShuffleLooks()
    {
        // Starting from another order in each level varies the faces even among runs with one seed.
        var first = (Level + Scene.Restaurant.Record * 2) % CustomerLook.All.Count;
        List<CustomerLook> customerTemp = [.. CustomerLook.All.Skip(first), .. CustomerLook.All.Take(first)];
        while (customerTemp.Count > 0)
        {
            customerPrefab.Add(Rng.Pick(customerTemp));
            customerTemp.Remove(customerPrefab[^1]);
        }
    }

    private IEnumerator<Wait> DelaySpawn()
    {
        yield return Wait.Seconds(0.2f);
        StartMainSpawner();
    }

    private IEnumerator<Wait> SpawnBatch(int start, int numCus)
    {
        for (var i = start; i < numCus; i++)
        {
            yield return i == 0 ? Wait.Seconds(FirstCustomerDelay) : Wait.Until(static () => IsCustomerOn);
            if (i > 0 && IsGentleLevel)
            {
                yield return Wait.Seconds(Rng.Range(3, 5));
            }

            yield return UntilSlotIsFree;
            if (IsWin)
            {
                yield break;
            }

            if (CustomerManager.Instance.customers.Count < CustomerManager.Capacity)
            {
                PlaceCustomer(i, orderNumber: i);
            }
        }

        if (!Mission.LimitsTime)
        {
            RaiseCloseBar();
        }
        else if (!Display.IsQuestDone)
        {
            spawnCustomerTime(start, playerCount);
        }

        // The count is never reset, so in a time level this holds only once, for every batch that waits by then.
        yield return Wait.Until(() => CustomerCount == playerCount);
        if (!Mission.LimitsTime)
        {
            SignalLastCustomerDone();
        }
        else if (!Display.IsQuestDone || Display.countTime > 0)
        {
            spawnCustomerTime(start, playerCount);
        }
    }

    private IEnumerator<Wait> SpawnBought(int count)
    {
        SetUpCustomerOrder(count);
        var finishedAtEnd = CustomerCount + count;
        CountCustomerBuy += count;
        if (!Mission.LimitsTime)
        {
            RaiseCloseBar();
        }

        Display.SetCustomerCount(count);
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Rng.Range(minTimeToSpawn, maxTimeToSpawn));
            yield return UntilSlotIsFree;
            PlaceCustomer(i, orderNumber: Rng.Range(0, playerCount));
        }

        yield return Wait.Until(() => CustomerCount == finishedAtEnd);
        if (Mission.LimitsTime)
        {
            spawnCustomerTime(0, playerCount);
        }
        else
        {
            SignalLastCustomerDone();
        }
    }

    private IEnumerator<Wait> SpawnForLesson(int start, int numCus, int slotIndex, bool anySlot)
    {
        for (var i = start; i < numCus; i++)
        {
            yield return UntilSlotIsFree;
            slotIndex = anySlot ? Rng.Range(0, slots.Count) : slotIndex;
            slotIndex = Level <= LastLikeLessonLevel && Lessons.IsOn(Lesson.MissionLike) ? 1 : slotIndex;
            var slot = slots[Math.Min(slotIndex, slots.Count - 1)];
            customerTut = Admit(i, i % numberAnimCustomer, slot, fromLeft: true);

            // With this place taken, its number is the index of the free one to its right.
            slotIndex = slot.Number;
        }
    }

    private void PlaceCustomer(int index, int orderNumber)
    {
        var slot = Rng.Pick(slots);
        var fromLeft = Rng.Range(0, 2) == 0;
        var look = index % numberAnimCustomer;
        var unused = new List<int>(numberAnimCustomer);
        for (var each = 0; each < numberAnimCustomer; each++)
        {
            if (!listIdTemp.Contains(each))
            {
                unused.Add(each);
            }
        }
        if (listIdTemp.Contains(look) && unused.Count > 0)
        {
            look = Rng.Pick(unused);
        }

        listIdTemp.Add(look);
        Admit(orderNumber, look, slot, fromLeft);
    }

    private Customer Admit(int orderNumber, int look, CounterSlot slot, bool fromLeft)
    {
        var (entry, exit) = fromLeft ? (spawnTransform, destroyTransform) : (destroyTransform, spawnTransform);
        var customer = street.Adopt(new Customer(customerPrefab[look]).At(entry));
        customer.Setup(orderNumber, this, slot, fromLeft, exit, look);
        slots.Remove(slot);
        return customer;
    }

    private static void RaiseCloseBar() => Display.CloseBar(-posCloseBar, LevelTexts.LastOrders);

    private static void SignalLastCustomerDone()
    {
        if (Display.IsQuestDone)
        {
            LevelSignal.Win();
        }
        else
        {
            LevelSignal.Fail(LevelSignal.OutOfCustomers);
        }
    }
}
