using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The plates on which waffles get their toppings.</summary>
public sealed class FoodOrderManager4BV()
    : FoodOrderManagerBase(Restaurant.Bakery.Item(MaterialID.KhayBanhVuong4), BanhVuongOrder.Waffle, "tray")
{
    /// <summary>A reference that an older layout of the scene set; nothing reads it.</summary>
    public Node? banhVuong { get; init; }

    /// <summary>The waffle-base button.</summary>
    public IngredientButton? BotBanhVuong => BaseButton;

    /// <summary>The restaurant's number in the tables, from the start of the scene.</summary>
    public int res { get; private set; }

    /// <summary>The number of levels before the bakery's first.</summary>
    public int levelByRes => Restaurant.Bakery.LevelOffset;

    public override GrillMachineManagerBase Grills => GrillMachineManager4BV.Instance;

    public void ImportBanhVuong4() => Cook(GrillMachineManagerBase.FoodType.BanhVuong4);

    public void ImportKem() => OfferTopping(materials.KemVani4);

    public void ImportMutDau() => OfferTopping(materials.MutDau4, hintsAtBase: false);

    public void ImportVietQuat() => OfferTopping(materials.VietQuat4, hintsAtBase: false);

    protected override void OnStart()
    {
        res = Restaurants.Current.TableNumber;
        base.OnStart();
    }

    protected override materials? MissingStep(FoodOrder plate, materials material) => material switch
    {
        materials.MutDau4 when !plate.Layers.Has(MaterialID.KemVani4) => materials.KemVani4,
        materials.VietQuat4 when !plate.Layers.Has(MaterialID.MutDau4) => materials.MutDau4,
        _ => null,
    };
}
