/*
 * Cooks rice paper on the griddles and offers herbs and meat to the plates.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The plates on which rice paper gets its herbs and meat. They come out with the griddles.</summary>
public sealed class FoodOrderManager3BTrang() : StallStation(MaterialID.DiaBTrang3, BanhTrangOrder.RicePaper, "tray")
{
    public override GrillMachineManagerBase Grills => GrillMachineManager3BTrang.Instance;

    protected override IEnumerable<IngredientButton?> Announced => [.. materialMaps.Values, BaseButton];

    public void ImportBotBanhTrang() => Cook(GrillMachineManagerBase.FoodType.BotBanhTrang3);

    public void ImportRau() => OfferTopping(FoodOrder.materials.Rau3);

    public void ImportThit() => OfferTopping(FoodOrder.materials.Thit3);

    /// <summary>
    /// In the steakhouse this returns false before the base can place anything.
    /// </summary>
    public override bool Import(Template<FoodOrder> plate) =>
        Restaurants.Current != Restaurant.Steakhouse && base.Import(plate);

    /// <summary>
    /// The plates' own item is swapped for the griddles', so both open at the same level; other
    /// items are checked as themselves.
    /// </summary>
    protected override bool IsUnlocked(KitchenItem item) =>
        base.IsUnlocked(item == Item ? Restaurant.Bakery.Item(MaterialID.BepRanBanh3) : item);
}
