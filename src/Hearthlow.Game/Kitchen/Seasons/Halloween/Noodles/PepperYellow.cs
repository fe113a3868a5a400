namespace PanneryGame.Gameplay2;

/// <summary>A carved yellow pepper, waiting for noodles.</summary>
public sealed class PepperYellow()
    : SideItem(FoodOrder.materials.OtDoHw, Restaurant.Halloween.Item(MaterialID.OtVangHW).Icon)
{
    protected override bool OfferToPlates() => FoodOrderManagerHWNoodle.Instance.ImportOtDo();
}
