namespace PanneryGame.Gameplay2;

/// <summary>
/// The pictures of one kind of dish, back to front in the order in which they are added. The same layers serve the
/// plate and the order bubble, so that the two always look alike.
/// </summary>
public class DishLayers(Restaurant restaurant) : Component
{
    private const float DropHeight = 34;

    private readonly Dictionary<int, (Picture Picture, Vector2 Place)> toppings = [];
    private readonly List<Picture> bases = [];

    /// <summary>For a dish that a tutorial has the player build while the clock stands still.</summary>
    public virtual bool MovesInRealTime => false;

    /// <summary>
    /// The layers of a dish whose base items and toppings are all drawn on one canvas, in the recipe's order.
    /// </summary>
    /// <param name="platedLook">Where a base item's look on a plate starts in its list of pictures.</param>
    public static DishLayers Of(Recipe recipe, int platedLook = 0)
    {
        var layers = new DishLayers(recipe.Restaurant);
        Array.ForEach(recipe.BaseItems, item => layers.Base(recipe.Restaurant.Item(item).Look(platedLook)));
        Array.ForEach(recipe.Toppings, topping => layers.Topping(topping.Item));
        return layers;
    }

    /// <summary>Adds a picture that always shows.</summary>
    public DishLayers Base(Sprite sprite, float x = 0, float y = 0)
    {
        bases.Add(new Picture(sprite).At(x, y));
        return this.With(bases[^1]);
    }

    /// <summary>The pictures that always show, in the order in which they were added.</summary>
    public IReadOnlyList<Picture> Bases => bases;

    /// <summary>Adds the picture of an item that shows once it is on the plate; by default its own look.</summary>
    public DishLayers Topping(int item, float x = 0, float y = 0, Sprite? sprite = null)
    {
        var picture = Node.Adopt(new Picture(sprite ?? restaurant.Item(item).Look()).At(x, y).Hide());
        toppings[item] = (picture, picture.Node.Position);
        return this;
    }

    public Picture PictureOf(int item) => toppings[item].Picture;

    public bool Has(int item) => toppings.TryGetValue(item, out var layer) && layer.Picture.Node.Active;

    /// <summary>Lets a topping drop onto the dish.</summary>
    public void Add(int item)
    {
        if (toppings.TryGetValue(item, out var layer))
        {
            layer.Picture.Show().At(layer.Place + new Vector2(0, DropHeight)).MoveTo(layer.Place, 0.25f)
                .Eased(Ease.OutBounce).InRealTime(MovesInRealTime);
            OnChanged();
        }
    }

    /// <summary>Shows these toppings, at rest, and no others.</summary>
    public void ShowOnly(params ReadOnlySpan<int> items)
    {
        // Layers that a subclass makes in Build are there only once the node has been asked for.
        _ = Node;
        foreach (var (item, layer) in toppings)
        {
            layer.Picture.Show(items.Contains(item)).At(layer.Place);
        }

        OnChanged();
    }

    /// <summary>Shows the toppings that the component table lists for a dish.</summary>
    public DishLayers Showing(int dish)
    {
        var row = ManagerDataGame.Instance.FindFoodOrderChild(restaurant.TableNumber, dish);
        ShowOnly(row is null ? [] : [row.food_child_1, row.food_child_2, row.food_child_3, row.food_child_4]);
        return this;
    }

    /// <summary>The dish on a plate of the same canvas, for an order bubble.</summary>
    public Node On(Sprite plate) => new Node().With(new Picture(plate), this);

    protected virtual void OnChanged() { }
}
