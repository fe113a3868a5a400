namespace PanneryGame.Gameplay2;

/// <summary>The bamboo mat on which sushi is made. Nothing is cooked: the rice is ready at a tap.</summary>
public sealed class FoodOrderManagerSushi6() : FoodOrderManagerBase(
    Restaurant.Japanese.Item(MaterialID.DiaSushi), recipe: null, "tray2", firstHighlight: 6)
{
    private static readonly Template<FoodOrder> keoPrefabs = () => new SushiOrder6();

    /// <summary>Lays rice on every free board.</summary>
    public void OnClickMachinesRice()
    {
        for (var slot = 0; slot < foodOrders.Length; slot++)
        {
            Import(slot);
        }

        KitchenRules.PlayClick();
    }

    /// <summary>Lays rice on one board, unless that is taken.</summary>
    public bool Import(int slot)
    {
        if (foodOrders[slot] is null)
        {
            Place(keoPrefabs, slot);
        }

        return true;
    }

    public void OnClickSushiFish(int dish) => ImportSushiFish(dish);

    public void OnClickSushiMeat(int dish) => ImportSushiFish(dish);

    /// <summary>Turns the first plain rice into that dish, be it fish or meat.</summary>
    public void ImportSushiFish(int dish)
    {
        if (SushiOrder6.Sushi.PieceFor(dish) is { } topping)
        {
            Import(topping);
        }
    }

    /// <summary>Only the boards can be locked; the ingredients are there at every level.</summary>
    protected override bool IsUnlocked(KitchenItem item) => item != Item || item.IsUnlocked;
}
