using OrderID = PanneryGame.ManagerDataGame.OrderID;

namespace PanneryGame.Gameplay;

// The pool that customers draw their dishes from, and the quotas of order sizes.
public sealed partial class GameplayManager
{
    public const int LargestOrder = 3;

    /// <summary>The level's kinds of dish, each with the amount that scripted orders have left of it.</summary>
    public List<OrderID> ListOrderIDSave { get; } = [];

    /// <summary>The dish pool: one entry for each dish that can still be ordered.</summary>
    public List<OrderID> ListOrderIDSaveTemp { get; } = [];

    /// <summary>The order sizes that are still allowed.</summary>
    public List<int> ListNumOrders { get; } = [];

    /// <summary>How many customers have ordered one, two and three dishes.</summary>
    public int[] ListNumOrder { get; } = new int[LargestOrder];

    /// <summary>Adds the order row's dishes to what is left in the pool.</summary>
    public void SetUpCustomerOrder() => FillPool(kindFor: entry => entry);

    /// <summary>Adds the row's dishes for a wave of a time level, with fresh quotas.</summary>
    public void SetUpCustomerOrderTime()
    {
        SetUpCustomerOrder();
        ResetQuotas();
    }

    /// <summary>Adds the row's dishes for bought customers, however many, with fresh quotas.</summary>
    public void SetUpCustomerOrder(int numCus)
    {
        FillPool(kindFor: _ => Rng.Pick(orderRow.ListOrderID));
        ResetQuotas();
    }

    /// <summary>Allows every size up to the largest that has a quota in the order row of a stage.</summary>
    public void SetListNumOrder(int level)
    {
        var row = level == star ? orderRow : Hub.LevelOrderSavesNew[level];
        ListNumOrders.Clear();
        ListNumOrders.AddRange(Enumerable.Range(1, row.Order3 > 0 ? 3 : row.Order2 > 0 ? 2 : row.Order1 > 0 ? 1 : 0));
    }

    /// <summary>Counts one more customer with an order of this size.</summary>
    public void SaveOrder(int ranOrder)
    {
        if (ranOrder is >= 1 and <= LargestOrder)
        {
            ListNumOrder[ranOrder - 1]++;
        }
    }

    /// <summary>Drops the sizes whose quota is used up. A size without a quota stays.</summary>
    public void CheckOrder()
    {
        int[] quotas = [orderRow.Order1, orderRow.Order2, orderRow.Order3];
        ListNumOrders.RemoveAll(size => quotas[size - 1] > 0 && ListNumOrder[size - 1] >= quotas[size - 1]);
    }

    /// <summary>Chooses the size of the next order, and counts it.</summary>
    internal int DrawOrderSize()
    {
        CheckOrder();
        if (ListNumOrders.Count == 0)
        {
            // Waves that run side by side share one set of quotas, and can use it up early.
            ResetQuotas();
        }

        var size = ListNumOrders.Count > 0 ? Rng.Pick(ListNumOrders) : 0;
        SaveOrder(size);
        return size;
    }

    /// <summary>Takes a random dish out of the pool; null only if the level has no dishes at all.</summary>
    internal int? DrawDish()
    {
        if (ListOrderIDSaveTemp.Count == 0)
        {
            SetUpCustomerOrder();
        }

        if (ListOrderIDSaveTemp.Count == 0)
        {
            return null;
        }

        var entry = Rng.Pick(ListOrderIDSaveTemp);
        ListOrderIDSaveTemp.Remove(entry);
        return entry.Id;
    }

    /// <summary>Takes one of a certain dish out of the pool, if it holds one.</summary>
    internal void TakeDish(int dish)
    {
        if (ListOrderIDSave.Find(kind => kind.Id == dish) is { } stock && --stock.NumOrder < 1)
        {
            ListOrderIDSave.Remove(stock);
        }

        if (ListOrderIDSaveTemp.Find(unit => unit.Id == dish) is { } entry)
        {
            ListOrderIDSaveTemp.Remove(entry);
        }
    }

    private void FillPool(Func<OrderID, OrderID> kindFor)
    {
        foreach (var entry in orderRow.ListOrderID)
        {
            var kind = kindFor(entry);
            ListOrderIDSave.Add(new OrderID { Id = kind.Id, NumOrder = kind.NumOrder });
            for (var unit = 0; unit < entry.NumOrder; unit++)
            {
                ListOrderIDSaveTemp.Add(new OrderID { Id = entry.Id, NumOrder = 1 });
            }
        }
    }

    private void ResetQuotas()
    {
        SetListNumOrder(star);
        Array.Clear(ListNumOrder);
    }
}
