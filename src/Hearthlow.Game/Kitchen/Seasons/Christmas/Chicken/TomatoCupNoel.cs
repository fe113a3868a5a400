namespace PanneryGame.Gameplay2;

/// <summary>A bowl of roast potatoes, waiting for a chicken.</summary>
public sealed class TomatoCupNoel()
    : SideItem(FoodOrder.materials.KhoaiTayNoel, Restaurant.Christmas.Item(MaterialID.KhoaiTayNoel).Icon)
{
    protected override bool OfferToPlates() => FoodOrderManagerNoelChicken.Instance.ImportKhoaiTay();
}
