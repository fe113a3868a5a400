namespace PanneryGame.Gameplay2;

/// <summary>
/// A pizza on its board: tomato, shrimp and squid, or cheese, strawberries and pepper. A tap sends it into an oven,
/// and a hidden copy of it, kept by <see cref="PoolSaveOrder"/>, is what is served from there.
/// </summary>
public sealed class PizzaOrder() : FoodOrder(Pizza, new PizzaLayers())
{
    public static readonly Recipe Pizza = new(
        Restaurant.Pizzeria, "pizza5", "pizza5", [MaterialID.Pizza5],
        new Topping(materials.CaChua5, "cachua", MaterialID.CaChua5),
        new Topping(materials.Tom5, "tom", MaterialID.Tom5),
        new Topping(materials.Muc5, "muc", MaterialID.Muc5),
        new Topping(materials.PhoMai5, "phomai", MaterialID.PhoMai5),
        new Topping(materials.DauTay5, "dau", MaterialID.DauTay5),
        new Topping(materials.OtXanh5, "otchuong", MaterialID.OtXanh5));

    public static readonly Template<PizzaOrder> Template = () => new PizzaOrder();

    private static readonly Template<PizzaMat> pizzmat = () => new PizzaMat();

    public int pricePizza
    {
        get => currentPrice;
        set => currentPrice = value;
    }

    /// <summary>Whether a customer took it when it was last offered.</summary>
    public bool orderDone { get; private set; }

    /// <summary>Whether it has been started with cheese.</summary>
    public bool Group1 => Layers.Has(MaterialID.PhoMai5);

    /// <summary>Whether it has been started with tomato.</summary>
    public bool Group2 => Layers.Has(MaterialID.CaChua5);

    protected override bool CountsAsTrash => false;

    /// <summary>The tap: into the oven or, if it is the second of a double tap, into the bin.</summary>
    public void ImportToLoNuong() => base.OnClickFoodToCustomer();

    /// <summary>Offers it to the customers. Unlike other plates, a pizza does not do this on a tap.</summary>
    public override void OnClickFoodToCustomer() => orderDone = Serve();

    /// <summary>Offers it to the customers. If one takes it, it goes back to its pool.</summary>
    public bool OrderForCustomer()
    {
        OnClickFoodToCustomer();
        return orderDone;
    }

    public override void OnAutoOrder()
    {
        if (!Lessons.IsOn(Lesson.PizzaOven))
        {
            base.OnAutoOrder();
        }
    }

    /// <summary>Shows the cheese, without making it a part of the dish.</summary>
    public void ImportPhoMai() => Layers.Add(MaterialID.PhoMai5);

    protected override void Build()
    {
        base.Build();
        Tap.OnTap = ImportToLoNuong;
        Tap.Sized(156, 104);
    }

    protected override bool Use()
    {
        var ovens = GrillMachineManager5Pizza.Instance;
        if (!ovens.CheckSlotEmptys())
        {
            return false;
        }

        if (!Group1 && !Group2)
        {
            FoodOrderManagerPizza.Instance.SugggestCaChuaPhoMai();
            return false;
        }

        var pizza = Pools.Spawn(GrillMachineManager5Pizza.Pool, pizzmat);
        pizza.Layers.CopyFrom(Layers);
        pizza.Id = ID;
        PoolSaveOrder.Instance.Spawn(this, pizza);
        ovens.ImportPizza(pizza);
        pizza.SlideInFrom(Node.WorldPosition);
        Leave();
        return true;
    }

    protected override void OnServed() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderPizzaChap1Res4, 1);
}
