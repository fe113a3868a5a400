namespace PanneryGame.Gameplay2;

/// <summary>Keeps a hidden copy of each baking pizza's order, with dish and price, until it is served.</summary>
public sealed class PoolSaveOrder(GrillMachineManager5Pizza ovens) : Station(ovens.Item)
{
    private readonly PizzaOrder?[] Pizzas = new PizzaOrder?[ovens.slots.Count];

    /// <summary>What a kept order is made from; a recreated one is offered at this template's price.</summary>
    public Template<PizzaOrder> PizzaPrefabs { get; init; } = PizzaOrder.Template;

    /// <summary>Stores the order of a pizza that is about to go into the first free oven.</summary>
    public void Spawn(PizzaOrder plate, PizzaMat pizza)
    {
        for (var slot = 0; slot < ovens.grillMachines.Length; slot++)
        {
            if (ovens.CheckSlotEmpty(slot))
            {
                Store(slot, pizza).pricePizza = plate.pricePizza;
                return;
            }
        }
    }

    /// <summary>Offers the order kept for an oven to the customers. True if one took it.</summary>
    public bool OrderCustomer(int slot, PizzaMat pizza)
    {
        if (Pizzas[slot] is not { } order)
        {
            Log.Warning($"Miss Pizza{pizza.Id}");
            order = Store(slot, pizza);
        }

        var isTaken = order.OrderForCustomer();
        Pizzas[slot] = isTaken ? null : order;
        return isTaken;
    }

    /// <summary>Fills a slot, at the price of a bare pizza. The order of a binned one is used again.</summary>
    private PizzaOrder Store(int slot, PizzaMat pizza)
    {
        var order = Pizzas[slot] ??= Pools.Spawn(FoodOrderManagerPizza.Pool, PizzaPrefabs, Node).Hide();
        order.OnBegin();
        order.ID = pizza.Id;
        order.Node.WorldPosition = ovens.slots[slot].FoodHolder.WorldPosition;
        ((PizzaLayers)order.Layers).CopyFrom(pizza.Layers);
        return order;
    }
}
