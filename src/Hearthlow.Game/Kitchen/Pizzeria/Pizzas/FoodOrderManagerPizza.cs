using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The boards on which pizzas are topped. A board that has been cleared gets fresh dough by itself.</summary>
public sealed class FoodOrderManagerPizza()
    : FoodOrderManagerBase(Restaurant.Pizzeria.Item(MaterialID.DiaPizza5), PizzaOrder.Pizza, Pool, firstHighlight: 3)
{
    public const string Pool = "tray";

    private const float RefillDelay = 0.3f;

    public bool hadCheese { get; set; }

    public void ImportPhomai() => Top(materials.PhoMai5);

    public void ImportDauTay() => Top(materials.DauTay5, after: materials.PhoMai5);

    public void ImportOtXanh() => Top(materials.OtXanh5, after: materials.DauTay5);

    public void ImportCachua() => Top(materials.CaChua5);

    public void ImportTom() => Top(materials.Tom5, after: materials.CaChua5);

    public void ImportMuc() => Top(materials.Muc5, after: materials.Tom5);

    /// <summary>Lays dough on every empty board.</summary>
    public void ImportCustom(Template<FoodOrder> plate) => FillEmptySlots(plate);

    /// <summary>Lays dough on the first empty board.</summary>
    public void ImportPizzaMat() => Import(PizzaOrder.Template);

    /// <summary>Hints that a pizza needs a topping before it can be baked.</summary>
    public void SugggestCaChuaPhoMai() => materialMaps[materials.PhoMai5].Hint();

    /// <summary>Answers <see cref="hadCheese"/>, and points at the cheese if it is not set.</summary>
    public bool NoCheese()
    {
        if (!hadCheese)
        {
            SugggestCaChuaPhoMai();
        }

        return hadCheese;
    }

    public bool HadCheese(int slot) => foodOrders[slot] is PizzaOrder { Group1: true };

    public override void OnClickFoodToCustomerFunc(int plateId)
    {
        base.OnClickFoodToCustomerFunc(plateId);
        Run(ImportPizza());
    }

    protected override void OnStart()
    {
        base.OnStart();
        ImportCustom(PizzaOrder.Template);
    }

    protected override bool IsUnlocked(KitchenItem item) => item.Id == MaterialID.CaChua5 || item.IsUnlocked;

    private IEnumerator<Wait> ImportPizza()
    {
        yield return Wait.Seconds(RefillDelay);
        ImportCustom(PizzaOrder.Template);
    }

    /// <param name="after">The topping that has to come first, whose button hints if no pizza takes this one.</param>
    private void Top(materials topping, materials? after = null)
    {
        if (!OfferTopping(topping) && after is { } missing)
        {
            materialMaps[missing].Hint();
        }
    }
}
