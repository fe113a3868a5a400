namespace PanneryGame.Gameplay2;

/// <summary>
/// A plate that carries one dish while it is built. Every ingredient is a step down its food tree and adds to its
/// price; a tap offers it to the customers, and a double tap throws it away.
/// </summary>
/// <param name="recipe">Null for a plate whose dish is set in code.</param>
/// <param name="layers">Its pictures.</param>
public abstract partial class FoodOrder(Recipe? recipe, DishLayers layers) : PanneryGameplay
{
    /// <summary>The dish id of an unfinished plate.</summary>
    public const int NoDish = -1;

    public delegate void OnClickFoodToCustomerDelegate(int plateId);

    public Recipe? Recipe => recipe;

    public DishLayers Layers => layers;

    /// <summary>The dish that the plate is now.</summary>
    public int ID { get; set; } = NoDish;

    public int currentPrice { get; set; }

    /// <summary>The index of its slot in its station.</summary>
    public int PlateID { get; set; }

    /// <summary>Its index among all plates of the kitchen, for pointing it out when it breaks a mission.</summary>
    public int Highlight { get; set; }

    /// <summary>Tells the station that the plate has left its slot.</summary>
    public OnClickFoodToCustomerDelegate? OnClickFoodToCustomerCallback { get; set; }

    public HitArea Tap { get; } = KitchenViews.TapArea(140, 88, null);

    /// <summary>The node of the food tree that the plate has reached.</summary>
    protected Dictionary<string, object?>? currentBrandSteak { get; set; }

    /// <summary>The game time of the last tap.</summary>
    protected double lastTime { get; set; } = KitchenRules.NeverTapped;

    /// <summary>Whether throwing it away adds to the level's count of wasted plates.</summary>
    protected virtual bool CountsAsTrash => true;

    protected virtual bool WobblesWhenRefused => true;

    /// <summary>The toppings that would turn the plate into a dish, in order, or null if none would.</summary>
    public virtual IReadOnlyList<Topping>? StepsTo(int dish) =>
        ID == dish ? [] : recipe?.StepsFrom(currentBrandSteak, dish);

    /// <summary>Whether the dish would take an ingredient at this point.</summary>
    public virtual bool Takes(materials material) =>
        recipe?.Find(material) is { } topping && Recipe.Step(currentBrandSteak, topping.Key) is not null;

    /// <summary>Starts the plate afresh, once its station has placed it.</summary>
    public virtual void OnBegin()
    {
        (ID, currentPrice, lastTime) = (NoDish, 0, KitchenRules.NeverTapped);
        ResetOrder();
        if (recipe is not null)
        {
            currentBrandSteak = recipe.Root;
            CheckTree(recipe.BaseKey);
            currentPrice = recipe.BaseItems.Sum(PriceOf);
        }

        ApplyScale();
    }

    /// <summary>Hides every topping.</summary>
    public void ResetOrder() => layers.ShowOnly();

    /// <summary>Adds an ingredient, if the dish takes it at this point.</summary>
    public virtual bool ImportMaterial(materials material)
    {
        if (recipe?.Find(material) is not { } topping || !CheckTree(topping.Key))
        {
            return false;
        }

        currentPrice += PriceOf(topping.Item);
        ShowTopping(topping);
        ApplyScale();
        CountTopping();
        return true;
    }

    /// <summary>Takes one step down the food tree, if there is one by that key.</summary>
    public bool CheckTree(string key)
    {
        if (Recipe.Step(currentBrandSteak, key) is not { } next)
        {
            return false;
        }

        (currentBrandSteak, ID) = (next, Recipe.DishAt(next));
        return true;
    }

    /// <summary>The tap.</summary>
    public virtual void OnClickFoodToCustomer()
    {
        var isSecondTap = KitchenRules.IsDoubleTap(lastTime);
        lastTime = GameTime.Now;
        if (isSecondTap)
        {
            ThrowAway();
        }
        else if (!Use() && WobblesWhenRefused)
        {
            layers.Wobble();
        }
    }

    public virtual void OnAutoOrder()
    {
        if (Node.Active)
        {
            Serve();
        }
    }

    /// <summary>The price of an item at its saved upgrade level. The Christmas plates sell at Christmas prices.</summary>
    public virtual int GetCurrentPrice(int item, int saveIndex) => ((Restaurant)saveIndex).Item(item).SavedPrice;

    /// <summary>The bounce of a plate that has changed.</summary>
    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    /// <summary>Shows a layer by its number (1 the base, then the toppings in the recipe's order) with a picture, and bounces the plate.</summary>
    public void ChangeSprite(Sprite sprite, int layer)
    {
        NumberedLayer(layer).Show().Sprite = sprite;
        ApplyScale();
    }

    /// <summary>Layer 1 is the base; the toppings follow in the recipe's order.</summary>
    public Picture NumberedLayer(int layer) =>
        layer == 1 ? layers.Bases[0] : layers.PictureOf(Recipe!.Toppings[layer - 2].Item);

    public void ApplyScale() => layers.PopIn(0.6f).InRealTime(layers.MovesInRealTime);

    protected override void Build()
    {
        Tap.OnTap = OnClickFoodToCustomer;
        this.With(layers, Tap);
    }

    protected virtual void ShowTopping(Topping topping) => layers.Add(topping.Item);

    /// <summary>What a single tap does. False if it came to nothing.</summary>
    protected virtual bool Use() => Serve();

    /// <summary>Offers the dish to the customers, and leaves if one takes it.</summary>
    protected bool Serve()
    {
        if (ID == NoDish || !CustomerManager.Instance.GetFood(ID, Node.WorldPosition, currentPrice, this))
        {
            return false;
        }

        Leave();
        OnServed();
        return true;
    }

    /// <summary>
    /// Counts an ingredient that has gone onto a dish, in any kitchen, towards the achievements list's "Add toppings to
    /// dishes", which nothing else counts.
    /// </summary>
    protected static void CountTopping() =>
        ManagerDataGame.Instance.SaveDataArchievement(ManagerDataGame.TypeAchievement.AddMixAllFoodAnyRes, 1);

    /// <summary>Where achievements are counted. The layers still show what was served.</summary>
    protected virtual void OnServed() { }

    protected virtual void ThrowAway()
    {
        KitchenBin.Toss(this);
        Leave();
        ReportTrash();
        GameplayManager.Instance.trash_normal += CountsAsTrash ? 1 : 0;
    }

    protected virtual void ReportTrash() =>
        GameplayManager.Instance.ReportBreach(SideMission.Trash, Culprit.Plate, Highlight);

    /// <summary>Goes back to the pool and frees the slot.</summary>
    protected virtual void Leave()
    {
        // A pooled plate must not keep a way to free a slot that is no longer its own.
        var freeSlot = OnClickFoodToCustomerCallback;
        OnClickFoodToCustomerCallback = null;
        Pools.Return(this);
        freeSlot?.Invoke(PlateID);
    }

    /// <summary>What an item adds to the dish.</summary>
    protected int PriceOf(Restaurant restaurant, int item) =>
        this is IChristmasPrices christmas ? christmas.PriceNow(item) : GetCurrentPrice(item, restaurant.Record);

    private int PriceOf(int item) => PriceOf(recipe!.Restaurant, item);
}
