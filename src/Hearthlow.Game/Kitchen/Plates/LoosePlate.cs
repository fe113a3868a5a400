namespace PanneryGame.Gameplay2;

/// <summary>A ready-made plate of one picture that walks no tree: it stays the dish that it was made as.</summary>
public abstract class LoosePlate(KitchenItem priceItem, Sprite look)
    : FoodOrder(null, new DishLayers(priceItem.Restaurant).Base(look))
{
    protected override bool CountsAsTrash => false;

    protected override bool WobblesWhenRefused => false;

    public override void OnBegin()
    {
        var dish = ID;
        base.OnBegin();
        (ID, currentPrice) = (dish, priceItem.SavedPrice);
    }

    protected override void ReportTrash() => KitchenRules.ReportTrashOfNobody();
}
