namespace PanneryGame.Gameplay2;

/// <summary>
/// A roast chicken. Cauliflower and corn follow its food tree; potatoes are not in the tree, and go with both of the
/// vegetables or with neither.
/// </summary>
public sealed class ChickenOrderNoel() : FoodOrder(Chicken, NewLayers()), IChristmasPrices
{
    public const int WithPotatoes = 24;
    public const int WithEverything = 25;

    private const int PlatedLook = 1;

    /// <summary>Potatoes on one vegetable: nobody orders that, but the other vegetable completes it.</summary>
    private const int HalfGarnished = 0;

    public static readonly Recipe Chicken = new(
        Restaurant.Christmas, "ChickenNoel", "chicken", [MaterialID.ChickenNoel],
        new Topping(materials.SuploNoel, "suplo", MaterialID.SuploNoel),
        new Topping(materials.NgoNoel, "ngo", MaterialID.NgoNoel));

    private static readonly Topping Potatoes = new(materials.KhoaiTayNoel, Key: "", MaterialID.KhoaiTayNoel);

    private bool HasPotatoes => Layers.Has(Potatoes.Item);

    private int Vegetables => Chicken.Toppings.Count(vegetable => Layers.Has(vegetable.Item));

    public static DishLayers NewLayers() => DishLayers.Of(Chicken, PlatedLook).Topping(Potatoes.Item);

    public override IReadOnlyList<Topping>? StepsTo(int dish) => dish switch
    {
        _ when dish == ID => [],
        WithPotatoes => Vegetables == 0 ? [Potatoes] : null,
        WithEverything => [.. Chicken.Toppings.Append(Potatoes).Where(side => !Layers.Has(side.Item))],
        _ => HasPotatoes ? null : base.StepsTo(dish),
    };

    /// <summary>An item at the level saved for it, whatever record is named. The chicken itself sells at Christmas prices.</summary>
    public override int GetCurrentPrice(int item, int saveIndex) => Restaurant.Christmas.Item(item).SavedPrice;

    public override bool Takes(materials material) => material == Potatoes.Kind ? !HasPotatoes : base.Takes(material);

    public override bool ImportMaterial(materials material)
    {
        var isTaken = material == Potatoes.Kind ? AddPotatoes() : base.ImportMaterial(material);
        if (isTaken && HasPotatoes && Vegetables == Chicken.Toppings.Length)
        {
            ID = WithEverything;
        }

        return isTaken;
    }

    private bool AddPotatoes()
    {
        if (HasPotatoes)
        {
            return false;
        }

        ID = Vegetables == 0 ? WithPotatoes : HalfGarnished;
        currentPrice += PriceOf(Restaurant.Christmas, Potatoes.Item);
        ShowTopping(Potatoes);
        CountTopping();
        ApplyScale();
        return true;
    }
}
