/*
 * Holds one sushi plate, which FoodOrderManagerSushi6 lays down as plain rice and later tops by
 * dish number, looked up through Sushi.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A pair of rice balls, which become sushi under either fish or meat.</summary>
public sealed class SushiOrder6() : AssortmentPlate(Sushi, NewLayers())
{
    public const int PlainRice = 0;
    public const int Fish = 26;
    public const int Meat = 27;

    public static readonly Assortment Sushi = new(
        Restaurant.Japanese,
        [PlainRice, Fish, Meat, NoDish],
        new(materials.SushiFish6, MaterialID.CaSushi6),
        new(materials.SushiMeat6, MaterialID.ThitSushi6));

    protected override bool CountsAsTrash => false;

    private static KitchenItem Rice => Restaurant.Japanese.Item(MaterialID.ComSushi);

    /// <summary>
    /// Static, as the base constructor takes the layers before the instance exists; each call
    /// builds a new set.
    /// </summary>
    public static DishLayers NewLayers() => new DishLayers(Restaurant.Japanese)
        .Base(Rice.Look())
        .Topping(MaterialID.CaSushi6)
        .Topping(MaterialID.ThitSushi6);

    /// <summary>Makes it plain rice again, or tops plain rice.</summary>
    public bool SetTypeSushi(materials material)
    {
        if (material != materials.SushiRice6)
        {
            return ImportMaterial(material);
        }

        // Starting over doubles as the reset to rice, and reports success even if the plate was
        // already plain.
        OnBegin();
        return true;
    }

    public override void OnBegin()
    {
        base.OnBegin();
        // Set after the base call, so that the rice's price stands whatever the base put there.
        currentPrice = Rice.Price;
    }
}
