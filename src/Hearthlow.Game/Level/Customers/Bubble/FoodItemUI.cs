namespace PanneryGame.Gameplay;

/// <summary>
/// One dish in an order bubble: unseen at first, then revealed, and ticked off when it arrives. A drink is drawn as a
/// cup, a dish as up to four layers, one for each of its parts, each at the upgrade level that the player has bought.
/// Each kitchen lays the layers out (<see cref="KitchenScene.LayOutIcon"/>); the seasons draw their own pictures.
/// </summary>
public sealed class FoodItemUI : Component
{
    /// <summary>The room that a dish's picture has.</summary>
    public static readonly Vector2 PictureSize = new(76, 64);

    /// <summary>The Christmas restaurant's number in the tables, whose candy takes part in the tick.</summary>
    public const int ChristmasTable = 2512;

    private const float TickStep = 0.3f;
    private const float RevealTime = 0.25f;

    /// <summary>The children of the side layers of the pizzeria, which carry the toppings of the cheese or tomato.</summary>
    private const int SideChildren = 2;

    private Tween? animator;

    /// <summary>The first part of a dish: the patty, the steak, the waffle, the donut, the crust, the cone.</summary>
    public Picture FoodMain { get; } = new();

    /// <summary>In the steakhouse, the dish of sauce beside the steak.</summary>
    public Picture FoodMainChild { get; } = new();

    public Picture FoodLeft { get; } = new();

    /// <summary>In the pizzeria, the toppings on the cheese.</summary>
    public Picture[] FoodLeftChildren { get; } = [new(), new()];

    public Picture FoodRight { get; } = new();

    /// <summary>In the pizzeria, the toppings on the tomato.</summary>
    public Picture[] FoodRightChildren { get; } = [new(), new()];

    public Picture Food4 { get; } = new();

    /// <summary>The data hub.</summary>
    public ManagerDataGame Instance => ManagerDataGame.Instance;

    /// <summary>A drink, or whatever else is served from a row of cups.</summary>
    public Picture Cup { get; } = new();

    /// <summary>In the steakhouse, the salad, which is served like a drink but drawn at its own size.</summary>
    public Picture CupChild { get; } = new();

    /// <summary>The layers of a dish.</summary>
    public Node Food { get; } = new("Food");

    /// <summary>A candy that takes part in the tick, in a kitchen whose icons have one.</summary>
    public Node? KeoNoel { get; init; }

    /// <summary>Under the dish, and holding it: a kitchen may give it the picture of a plate.</summary>
    public Picture FoodRoot { get; } = new();

    public Picture DoneIcon { get; } = Kit.Icon(Art.Icons.Tick, 56);

    /// <summary>Whether it shows a dish (true) or a drink (false).</summary>
    public bool checkid { get; private set; }

    /// <summary>Cleared with every new content; nothing reads it.</summary>
    public bool checkIdKeo { get; private set; }

    /// <summary>The dish that is shown.</summary>
    public int ID { get; private set; }

    /// <summary>The opacity of the whole icon.</summary>
    public float canvasGroup
    {
        get => Node.Opacity;
        private set => Node.Opacity = value;
    }

    /// <summary>The restaurant's number in the tables; <see cref="ChristmasTable"/> lets the candy take part in the tick.</summary>
    public int resSave { get; private set; }

    private IEnumerable<Picture> Layers => [FoodMain, FoodLeft, FoodRight, Food4];

    /// <summary>Shows a dish, from its parts at their bought levels. The icon stays unseen and still until <see cref="SetAnim"/>.</summary>
    /// <param name="res">The restaurant's number in the tables.</param>
    public void SetContent(int id, int res)
    {
        animator?.Cancel();
        DoneIcon.Scaled(0).Hide();
        canvasGroup = 0;
        checkIdKeo = false;
        resSave = res;
        var restaurant = Restaurants.FromTableNumber(res);
        if (res is < Table.Burger or > Table.IceCream || restaurant is null)
        {
            ShowPicture(id, restaurant);
            return;
        }

        Fill(id, res);
        KitchenScene.Of(restaurant.Value)?.LayOutIcon(this);
    }

    /// <summary>A further picture of a kitchen's layout among the layers of the dish, made the first time it is asked for.</summary>
    /// <param name="after">The layer that it lies above.</param>
    public Picture Extra(string name, Picture after, Func<Picture> make)
    {
        var picture = Food.Children.FirstOrDefault(child => child.Name == name)?.Get<Picture>()
            ?? Food.Adopt(make().Named(name));
        picture.Node.SiblingIndex = after.Node.SiblingIndex + 1;
        return picture;
    }

    public void SetAnim()
    {
        canvasGroup = 1;
        animator = this.Scaled(0.3f).ScaleTo(1, RevealTime).Eased(Ease.OutBack);
    }

    /// <summary>Swaps the dish for a tick, and then hides the icon.</summary>
    /// <param name="callBack">Runs when the tick ends.</param>
    public void EffectScale(Action? callBack)
    {
        // A drink's cup goes together with the empty plate under it, and the two are ticked off as one.
        Node?[] parts = [FoodRoot.Node, Cup.Node, resSave == ChristmasTable ? KeoNoel : null];
        var shown = parts.OfType<Node>().Where(part => part.Active).ToList();
        var going = shown.Count;
        shown.ForEach(part => part.ScaleTo(0, TickStep).Then(() =>
        {
            if (--going == 0)
            {
                ShowTick();
            }
        }));

        void ShowTick() => DoneIcon.Show().ScaleTo(1, TickStep).Eased(Ease.OutBounce).Then(HideTick);

        void HideTick() => DoneIcon.ScaleTo(0, TickStep).Delayed(0.5f).Eased(Ease.OutBounce).Then(() =>
        {
            callBack?.Invoke();
            this.Hide();
        });
    }

    protected override void Build()
    {
        FoodMain.With(FoodMainChild);
        FoodLeft.With(FoodLeftChildren);
        FoodRight.With(FoodRightChildren);
        Cup.With(CupChild);
        this.Sized(PictureSize).With(FoodRoot.With(Food.With(Layers)), Cup, KeoNoel?.Hide(), DoneIcon);
    }

    /// <summary>The seasons' dishes have no parts of their own in the tables: their kitchens draw them whole.</summary>
    private void ShowPicture(int id, Restaurant? restaurant)
    {
        ID = id;
        Cup.Hide();
        Food.Hide();
        FoodRoot.With(restaurant is { } kitchen ? KitchenScene.Of(kitchen)?.DishPicture(id) : null);
    }

    private void Fill(int id, int res)
    {
        checkid = !IsDrink(id, res);
        var isPizzeria = res == Table.Pizzeria;
        if (isPizzeria && id is >= 15 and <= 17)
        {
            (FoodRight.Node.Active, FoodLeft.Node.Active) = (true, false);
        }
        else if (isPizzeria && id is >= 18 and <= 20)
        {
            (FoodLeft.Node.Active, FoodRight.Node.Active) = (true, false);
        }

        Cup.Node.Active = !checkid;
        FoodRoot.Enabled = checkid && res != Table.IceCream;
        ID = id;
        Food.Active = checkid;
        var row = Instance.FindFoodOrderChild(res, id);
        int[] parts = row is null ? [0, 0, 0, 0] : [row.food_child_1, row.food_child_2, row.food_child_3, row.food_child_4];
        if (checkid && FillDish(id, res, parts))
        {
            return;
        }

        FillCup(id, res, parts[0]);
    }

    /// <summary>Lays a dish's parts on its layers. True if the cup is settled too.</summary>
    private bool FillDish(int id, int res, int[] parts)
    {
        Show(FoodMain, parts[0], res);
        if (res == Table.Steakhouse)
        {
            FoodMainChild.Sprite = Sprite(id is >= 16 and <= 19 ? MaterialID.BBQSauce : MaterialID.CheeseSauce, res);
        }

        if (parts[1] > 0)
        {
            Show(FoodLeft, parts[1], res);
            if (res == Table.Pizzeria)
            {
                LayPizza(id, parts, res);
            }
        }
        else if (res != Table.Pizzeria)
        {
            FoodLeft.Hide();
        }

        if (parts[2] > 0 && res != Table.Pizzeria)
        {
            var isOnLeft = res == Table.IceCream && id is >= 15 and <= 20 && !FoodLeft.Node.Active;
            Show(isOnLeft ? FoodLeft : FoodRight, parts[2], res);
        }
        else if (parts[2] <= 0 && res != Table.Pizzeria)
        {
            FoodRight.Hide();
        }

        if (res == Table.IceCream)
        {
            if (parts[3] < 1)
            {
                Food4.Hide();
            }
            else
            {
                var isOnLeft = id is >= 15 and <= 20 && !FoodLeft.Node.Active;
                Show(isOnLeft ? FoodLeft : Food4, parts[3], res);
            }

            Cup.Sprite = Sprite(parts[0], res);
            return true;
        }

        if (res != Table.Pizzeria)
        {
            Show(Food4, parts[3], res);
        }

        return false;
    }

    /// <summary>A pizza lies on its cheese or on its tomato, and that layer carries its toppings.</summary>
    private void LayPizza(int id, int[] parts, int res)
    {
        if (id is not (>= 15 and <= 20))
        {
            return;
        }

        var (side, other) = id >= 18 ? (FoodLeft, FoodRight) : (FoodRight, FoodLeft);
        var toppings = side == FoodLeft ? FoodLeftChildren : FoodRightChildren;
        Show(side, parts[1], res);
        other.Hide();
        Array.ForEach(toppings, topping => topping.Hide());
        var count = id is 16 or 19 ? 1 : id is 17 or 20 ? SideChildren : 0;
        for (var i = 0; i < count; i++)
        {
            toppings[i].Show().Sprite = Sprite(parts[2 + i], res);
        }
    }

    private void FillCup(int id, int res, int first)
    {
        if (res != Table.Steakhouse)
        {
            Cup.Sprite = Sprite(first, res);
        }
        else if (id == 14)
        {
            CupChild.Hide();
            (Cup.Enabled, Cup.Sprite) = (true, Sprite(first, res));
        }
        else if (id == 15)
        {
            CupChild.Show();
            Cup.Enabled = false;
            CupChild.Sprite = Sprite(first, res);
        }
    }

    private void Show(Picture layer, int item, int res)
    {
        layer.Show(item >= 1);
        if (item >= 1)
        {
            layer.Sprite = Sprite(item, res);
        }
    }

    private Sprite? Sprite(int item, int res) => Instance.GetSpriteById(item, res);

    private static bool IsDrink(int id, int res) => (res, id) switch
    {
        (Table.Burger, 15) or (Table.Steakhouse, 14 or 15) or (Table.Bakery, 14 or 23) => true,
        (Table.Pizzeria or Table.IceCream, 14) => true,
        _ => false,
    };

    /// <summary>The numbers in the tables of the restaurants whose icons are built from their parts.</summary>
    private static class Table
    {
        public const int Burger = 1, Steakhouse = 2, Bakery = 3, Pizzeria = 4, IceCream = 5;
    }
}
