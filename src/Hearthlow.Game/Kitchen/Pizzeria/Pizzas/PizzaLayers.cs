namespace PanneryGame.Gameplay2;

/// <summary>A pizza with its toppings, each of which has a raw, a baked and a burnt look.</summary>
public sealed class PizzaLayers() : DishLayers(Restaurant.Pizzeria)
{
    /// <summary>Bottom to top.</summary>
    private static readonly int[] Toppings =
    [
        MaterialID.PhoMai5, MaterialID.DauTay5, MaterialID.OtXanh5,
        MaterialID.CaChua5, MaterialID.Tom5, MaterialID.Muc5,
    ];

    private readonly Picture crust = new();

    public override bool MovesInRealTime => true;

    private Picture Cheese => PictureOf(MaterialID.PhoMai5);

    /// <summary>Shows the toppings that another pizza has.</summary>
    public void CopyFrom(DishLayers pizza) => ShowOnly([.. Toppings.Where(pizza.Has)]);

    /// <summary>The look in the oven, where the cheese melts into the crust's own picture.</summary>
    public void Bake(GrillFood.Status state)
    {
        SetSprite(Item(MaterialID.Pizza5).Look((int)state * (ManagerDataGame.ItemData.TopLevel + 1)), (int)state);
        Cheese.Enabled = state == GrillFood.Status.Raw;
    }

    /// <summary>
    /// Gives the crust a picture, the cheese its own at its level, and the other toppings theirs at one place in their
    /// lists: 0 raw, 1 baked, 2 burnt.
    /// </summary>
    public void SetSprite(Sprite pizza, int mat)
    {
        crust.Sprite = pizza;
        Cheese.Sprite = Item(MaterialID.PhoMai5).Look();
        foreach (var item in Toppings.Where(item => item != MaterialID.PhoMai5))
        {
            PictureOf(item).Sprite = Item(item).Pictures.foods[mat];
        }
    }

    /// <summary>The look in an order bubble: baked, but with the cheese still to be seen.</summary>
    public static DishLayers Ordered(int dish)
    {
        var pizza = new PizzaLayers().Named("Pizza");
        pizza.Bake(GrillFood.Status.WellDone);
        pizza.Cheese.Enabled = true;
        return pizza.Showing(dish);
    }

    protected override void Build()
    {
        this.With(crust);
        Array.ForEach(Toppings, item => Topping(item));
        SetSprite(Item(MaterialID.Pizza5).Look(), mat: 0);

        // On a board the cheese has a single look.
        Cheese.Sprite = Item(MaterialID.PhoMai5).Pictures.foods[0];
    }

    private static KitchenItem Item(int id) => Restaurant.Pizzeria.Item(id);
}
