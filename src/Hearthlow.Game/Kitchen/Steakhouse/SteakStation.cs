namespace PanneryGame.Gameplay2;

/// <summary>
/// A row of steak plates. Each empty one has a dish of the steak's sauce on it, which goes out with the steak and is
/// then replaced.
/// </summary>
public abstract class SteakStation(int plateItem, int sauceItem, Recipe recipe, string pool, int firstHighlight)
    : FoodOrderManagerBase(Restaurant.Steakhouse.Item(plateItem), recipe, pool, firstHighlight)
{
    /// <summary>Where a steak's look on a plate starts in its list of pictures.</summary>
    public const int PlatedLook = 9;

    /// <summary>Where the sauce stands on a plate.</summary>
    public static readonly Vector2 SaucePlace = new(41, 11);

    private Picture[] sauces = [];

    /// <summary>A steak's layers, starting with its dish of sauce.</summary>
    public static DishLayers LayersWith(int sauceItem) => new DishLayers(Restaurant.Steakhouse)
        .Base(Restaurant.Steakhouse.Item(sauceItem).Look(), SaucePlace.X, SaucePlace.Y);

    public override void OnClickFoodToCustomerFunc(int plateId)
    {
        base.OnClickFoodToCustomerFunc(plateId);
        Run(ScaleSauce(plateId));
    }

    protected override void OnStart()
    {
        base.OnStart();
        var sauce = Restaurant.Steakhouse.Item(sauceItem).Look();
        sauces = [.. slots.Select(slot =>
            slot.Decoration.Adopt(new Picture(sauce).At(slot.PlateHolder.Position + SaucePlace)))];
    }

    protected override FoodOrder Place(Template<FoodOrder> template, int slot)
    {
        sauces[slot].Hide().Scaled(0);
        return base.Place(template, slot);
    }

    private IEnumerator<Wait> ScaleSauce(int slot)
    {
        yield return Wait.NextFrame;
        if (foodOrders[slot] is null)
        {
            sauces[slot].Show().Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        }
    }
}
