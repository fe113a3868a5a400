/*
 * Proposes serving the first ready cup to the earliest matching order, and refilling through the
 * machine when it is idle and a place is empty.
 */
namespace Hearthlow.Harness.Bot;

/// <summary>A row of drinks, side dishes or toppings, and the machine that fills it.</summary>
internal sealed class CupWorkplace(DrinkMachineManagerBase row, Cup sample) : IWorkplace
{
    public IEnumerable<Move> Moves(IReadOnlyList<int> wanted)
    {
        var cups = row.cups.OfType<Cup>().ToList();
        var orders = Enumerable.Range(0, wanted.Count).Where(order => wanted[order] == sample.orderID).ToList();
        if (cups.Count > 0 && orders.Count > 0)
        {
            yield return new Move(Urgency.Order, cups[0].Tap, orders[0]);
        }

        if (row.drinkMachineReset is not { NeedsTap: true, IsFilling: false } machine || cups.Count == row.cups.Length)
        {
            yield break;
        }

        // With 2 cups and 3 matching orders, orders[2] is the first left without a cup. At 2 and 2
        // the refill is only stock.
        if (orders.Count > cups.Count)
        {
            yield return new Move(Urgency.Start, machine.Tap, orders[cups.Count]);
        }
        else if (cups.Count == orders.Count)
        {
            yield return new Move(Urgency.Stock, machine.Tap);
        }
    }
}
