namespace PanneryGame.Gameplay2;

/// <summary>A topping that waits in a serving slot. A tap puts it on a plate instead of serving it.</summary>
public abstract class SideItem(FoodOrder.materials ingredient, Sprite? look) : Cup(FoodOrder.NoDish, look, DropsIn)
{
    public FoodOrder.materials Ingredient => ingredient;

    /// <summary>Offers the topping to its plate station. True if a plate took it.</summary>
    protected abstract bool OfferToPlates();

    protected override void Use()
    {
        if (OfferToPlates())
        {
            Row?.ExportBanhMy3(SlotID);
        }
    }
}
