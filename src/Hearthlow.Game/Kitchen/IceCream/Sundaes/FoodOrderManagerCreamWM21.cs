using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The cups that the cream machine fills, and that then get their toppings.</summary>
public sealed class FoodOrderManagerCreamWM21() : FoodOrderManagerBase(
    Restaurant.IceCream.Item(MaterialID.MayKemTuoiWM21), CreamOrderWM21.Sundae, "tray1", firstHighlight: 3)
{
    /// <summary>Fills every empty cup. What finds no room is not kept.</summary>
    public void ExportCream(Template<FoodOrder> cup) => FillEmptySlots(cup);

    public void ImportDauTay() => OfferTopping(materials.DauTayWM21);

    public void ImportKiwi() => OfferTopping(materials.KiwiWM21);

    public void ImportSocola() => OfferTopping(materials.SocolaWM21);

    public override void OnClickFoodToCustomerFunc(int plateId)
    {
        base.OnClickFoodToCustomerFunc(plateId);
        slots[plateId].Decoration.Show().PopIn(Cup.GrowsIn);
    }

    /// <summary>The machine gives the number of cups, but they come out with the cream.</summary>
    protected override bool IsUnlocked(KitchenItem item) =>
        (item == Item ? Restaurant.IceCream.Item(MaterialID.KemTuoiWM21) : item).IsUnlocked;

    protected override FoodOrder Place(Template<FoodOrder> template, int slot)
    {
        slots[slot].Decoration.Hide();
        return base.Place(template, slot);
    }
}
