namespace PanneryGame.Gameplay2;

/// <summary>The customers whose order is open, and the one way by which dishes reach them.</summary>
public sealed class CustomerManager : Component
{
    /// <summary>The most orders that are open at once.</summary>
    public const int Capacity = 5;

    /// <summary>For how many seconds the second pudding keeps everyone patient.</summary>
    private const int PuddingSeconds = 10;

    public static CustomerManager Instance { get; private set; } = null!;

    /// <summary>The customers with an open order, in the order in which their bubbles opened.</summary>
    public List<Customer> customers { get; } = [];

    public void AddCustomer(Customer customer)
    {
        if (customers.Count >= Capacity)
        {
            customers.RemoveAt(Capacity - 1);
        }

        if (!customers.Contains(customer))
        {
            customers.Add(customer);
            var gameplay = GameplayManager.Instance;
            gameplay.ShowCloseBar(++gameplay.CountCloseCustomer);
        }
    }

    public void RemoveCustomer(Customer customer) => customers.Remove(customer);

    /// <summary>Offers a dish to the customers, the longest waiting first.</summary>
    /// <param name="from">Where the dish is, in the world.</param>
    /// <param name="obj">The plate or cup, which its station removes if the dish is taken.</param>
    /// <returns>Whether one of them took it.</returns>
    public bool GetFood(int id, Vector2 from, int cost, INodeHolder obj) =>
        Taker(id)?.GetItem(id, from, cost, obj) ?? false;

    /// <summary>Offers a dish quietly: it is paid, but makes no sound and counts for no mission or event.</summary>
    public bool GetFood(int id, Vector2 from, int cost) => Taker(id)?.GetItem(id, from, cost) ?? false;

    /// <summary>Gives every waiting customer its whole patience back.</summary>
    public void UpTimeForCustomer(int count)
    {
        foreach (var customer in customers)
        {
            customer.MTime = 0;
        }
    }

    /// <summary>Keeps everyone at the counter patient for a while, those who come meanwhile too.</summary>
    public IEnumerator<Wait> UsingPudding8(int count)
    {
        Customer[] charmed = [];
        for (var second = 0; second < PuddingSeconds; second++)
        {
            charmed = [.. customers];
            UpTimeForCustomer(count);
            Array.ForEach(charmed, customer => customer.Heart.Show());
            yield return Wait.Seconds(1);
        }

        foreach (var customer in charmed.Where(customer => customer.IsAlive))
        {
            customer.Heart.Hide();
        }
    }

    protected override void OnCreate() => Instance = this;

    private Customer? Taker(int dish)
    {
        foreach (var customer in customers)
        {
            if (customer.Wants(dish))
            {
                return customer;
            }
        }

        return null;
    }
}
