namespace PanneryGame.Gameplay2;

/// <summary>A carved green pepper, waiting for noodles.</summary>
public sealed class PepperBlue()
    : SideItem(FoodOrder.materials.OtXanhHw, Restaurant.Halloween.Item(MaterialID.OtXanhHW).Icon)
{
    protected override bool OfferToPlates() => FoodOrderManagerHWNoodle.Instance.ImportOtXanh();
}
