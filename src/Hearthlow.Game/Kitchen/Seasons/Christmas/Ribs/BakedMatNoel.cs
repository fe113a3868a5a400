namespace PanneryGame.Gameplay2;

/// <summary>A rack of ribs on its grill, enough for every empty plate.</summary>
public sealed class BakedMatNoel() : CookedItem<FoodOrderManagerNoelBakedRibs>(
    () => new BakedRibOrderNoel(), Restaurant.Christmas.Item(MaterialID.BakedNoel), raw: 1, wellDone: 2, burnt: 2)
{
    public override bool Export() => Station.ExportGato(prefabInPlate);
}
