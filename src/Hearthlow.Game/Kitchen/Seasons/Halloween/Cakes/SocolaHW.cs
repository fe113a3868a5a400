namespace PanneryGame.Gameplay2;

/// <summary>A chocolate bat, waiting for a cake.</summary>
public sealed class SocolaHW()
    : SideItem(FoodOrder.materials.SocolaHw, Restaurant.Halloween.Item(MaterialID.SocolaHW).Icon)
{
    protected override bool OfferToPlates() => FoodOrderManagerHWCake.Instance.ImportSocola();
}
