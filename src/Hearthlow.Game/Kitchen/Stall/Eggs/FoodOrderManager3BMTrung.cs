using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The plates on which fried eggs get their baguette and smoked meat.</summary>
public sealed class FoodOrderManager3BMTrung() : StallStation(MaterialID.DiaBMTrung3, BanhMyTrungOrder.Egg, "tray1")
{
    public static readonly Template<FoodOrder> bmTrungPrefabs = () => new BanhMyTrungOrder();

    public override GrillMachineManagerBase Grills => GrillMachineManager3TrungRan.Instance;

    protected override IEnumerable<IngredientButton?> Announced => materialMaps.Values;

    public void ImportTrungRan() => Cook(GrillMachineManagerBase.FoodType.TrungSong3);

    public void ImportThitXongKhoi() => OfferTopping(materials.ThitXongKhoi3);

    public bool ImportBanhMy() => OfferTopping(materials.BanhMy3, hintsAtBase: false);

    /// <summary>Places an egg without frying it.</summary>
    public void ImportBurger()
    {
        Import(bmTrungPrefabs);
        KitchenRules.PlayClick();
    }

    /// <summary>This station's one button with levels always shows the smoked meat as it was bought.</summary>
    public override void LoadMaterialLevel(Node button, int level) =>
        button.GetAll<Picture>().First().Sprite = Restaurant.Bakery.Item(MaterialID.ThitXongKhoi3).Look();

    protected override bool IsUnlocked(KitchenItem item) => item == Item || base.IsUnlocked(item);
}
