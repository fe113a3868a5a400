namespace PanneryGame.Gameplay2;

/// <summary>A rack of ribs on its grill, enough for every empty plate. It looks the same in every state.</summary>
public sealed class BakedMatNoel() : CookedItem<FoodOrderManagerNoelBakedRibs>(
    () => new BakedRibOrderNoel(), Restaurant.Christmas.Item(MaterialID.BakedNoel).Look())
{
    public override bool Export() => Station.ExportGato(prefabInPlate);
}
