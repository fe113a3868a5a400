using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The plates on which donuts are glazed and sprinkled.</summary>
public sealed class FoodOrderManager4BD() : FoodOrderManagerBase(
    Restaurant.Bakery.Item(MaterialID.KhayBanhTron4), BanhDonutOrder4.Donut, "tray1", firstHighlight: 3)
{
    /// <summary>A template that an older layout of the scene set; nothing reads it.</summary>
    public Template<FoodOrder>? burgerPrefab { get; init; }

    /// <summary>The donut-base button.</summary>
    public IngredientButton? beefSprite => BaseButton;

    /// <summary>The restaurant's number in the tables, from the start of the scene and each new plate.</summary>
    public int res { get; private set; }

    /// <summary>The number of levels before the bakery's first.</summary>
    public int levelByRes => Restaurant.Bakery.LevelOffset;

    public override GrillMachineManagerBase Grills => GrillMachineManager4BD.Instance;

    public void ImportBanhDonut() => Cook(GrillMachineManagerBase.FoodType.BanhDonut4);

    /// <summary>
    /// Sets something back to its full size, with a bounce. The base button's tap does not call it on the button: it
    /// would cut short the shake with which the button answers the tap.
    /// </summary>
    public void ApplyScale(Node? target) => target?.Scaled(1).ScaleTo(1, 0.3f).Eased(Ease.OutBounce);

    public override bool Import(Template<FoodOrder> plate)
    {
        res = Restaurants.Current.TableNumber;
        return base.Import(plate);
    }

    public void ImportKemDonut() => OfferTopping(materials.KemDonut4);

    public void ImportSocola() => OfferTopping(materials.Socola4);

    public void ImportKeo() => OfferTopping(materials.Keo4, hintsAtBase: false);

    protected override void OnStart()
    {
        res = Restaurants.Current.TableNumber;
        base.OnStart();
    }

    protected override materials? MissingStep(FoodOrder plate, materials material) =>
        material == materials.Keo4 && !plate.Layers.Has(MaterialID.KemDau4) && !plate.Layers.Has(MaterialID.Socola4)
            ? materials.KemDonut4
            : null;
}
