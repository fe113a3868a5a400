namespace PanneryGame.Gameplay2;

/// <summary>A toasted baguette that waits to go on an egg.</summary>
public sealed class BanhMyCup()
    : SideItem(FoodOrder.materials.BanhMy3, Restaurant.Bakery.Item(MaterialID.BanhMy3).Look())
{
    protected override bool OfferToPlates()
    {
        var isTaken = FoodOrderManager3BMTrung.Instance.ImportBanhMy();
        if (!isTaken)
        {
            FoodOrderManager3BMTrung.Instance.CheckFood();
        }

        return isTaken;
    }
}
