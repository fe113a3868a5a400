namespace PanneryGame.Gameplay2;

/// <summary>
/// The counter at which one kind of dish is built: a row of plate slots, a button for each topping, and a button that
/// puts the base item on the grills.
/// </summary>
/// <param name="item">The item whose upgrades give more plates.</param>
/// <param name="recipe">What its plates follow; null if their dishes are set in code.</param>
/// <param name="firstHighlight">The index of its first plate among all plates of the kitchen: 0, 3 or 6.</param>
public abstract class FoodOrderManagerBase(KitchenItem item, Recipe? recipe, string pool, int firstHighlight = 0)
    : Station(item)
{
    private readonly List<PlateSlot> places = [];
    private readonly Dictionary<FoodOrder.materials, IngredientButton> buttons = [];

    public Recipe? Recipe => recipe;

    /// <summary>Every slot of the row, bought or not.</summary>
    public IReadOnlyList<PlateSlot> slots => places;

    /// <summary>The plate in each usable slot.</summary>
    public FoodOrder?[] foodOrders { get; private set; } = [];

    public IReadOnlyDictionary<FoodOrder.materials, IngredientButton> materialMaps => buttons;

    public IngredientButton? BaseButton { get; private set; }

    /// <summary>The grills that cook its base item, if any do.</summary>
    public virtual GrillMachineManagerBase? Grills => null;

    public bool HasEmptySlot => Array.IndexOf(foodOrders, null) >= 0;

    protected virtual int PlateCount => CountUsable(places.Count);

    /// <summary>Appends a slot to the row, marked by an empty plate or the like.</summary>
    public PlateSlot AddSlot(Sprite? decoration = null)
    {
        var slot = Node.Adopt(new PlateSlot());
        slot.Decoration.With(decoration is null ? null : new Picture(decoration));
        places.Add(slot);
        return slot;
    }

    public IngredientButton AddButton(FoodOrder.materials kind, int item, Action? onTap, Sprite? look = null) =>
        buttons[kind] = Node.Adopt(new IngredientButton(Item.Restaurant.Item(item), onTap, look) { Ingredient = kind });

    public IngredientButton AddBaseButton(int item, Action? onTap, Sprite? look = null) =>
        BaseButton = Node.Adopt(new IngredientButton(Item.Restaurant.Item(item), onTap, look));

    /// <summary>Puts a new plate in the first empty slot. False if there is none.</summary>
    public virtual bool Import(Template<FoodOrder> plate)
    {
        var slot = Array.IndexOf(foodOrders, null);
        if (slot >= 0)
        {
            Place(plate, slot);
        }

        return slot >= 0;
    }

    /// <summary>Puts a new plate in every empty slot. False if there is none.</summary>
    public bool FillEmptySlots(Template<FoodOrder> plate)
    {
        var placedAny = false;
        while (Import(plate))
        {
            placedAny = true;
        }

        return placedAny;
    }

    /// <summary>Adds an ingredient to the first plate that takes it. False if none does.</summary>
    public virtual bool Import(FoodOrder.materials material)
    {
        foreach (var plate in foodOrders)
        {
            if (plate is not null && MissingStep(plate, material) is { } missing)
            {
                buttons[missing].Hint();
            }
            else if (plate is not null && plate.ImportMaterial(material))
            {
                return true;
            }
        }

        return false;
    }

    public void AutoOrder()
    {
        for (var slot = 0; slot < foodOrders.Length; slot++)
        {
            foodOrders[slot]?.OnAutoOrder();
        }
    }

    /// <summary>Hints that a base item has to come first, if there is room for another plate.</summary>
    public void CheckFood()
    {
        if (HasEmptySlot)
        {
            HintAtBase();
        }
    }

    /// <summary>A plate has left its slot.</summary>
    public virtual void OnClickFoodToCustomerFunc(int plateId) => foodOrders[plateId] = null;

    /// <summary>For a button with a base and then one child for each upgrade level: shows that child.</summary>
    public virtual void LoadMaterialLevel(Node button, int level)
    {
        for (var child = 1; child < button.Children.Count; child++)
        {
            button.Children[child].Show(child - 1 == level);
        }
    }

    protected override void OnStart()
    {
        foodOrders = new FoodOrder?[PlateCount];
        for (var slot = 0; slot < places.Count; slot++)
        {
            places[slot].Decoration.Show(slot < foodOrders.Length && IsUnlocked(Item));
        }

        foreach (var button in buttons.Values.Append(BaseButton).OfType<IngredientButton>())
        {
            button.Show(IsUnlocked(button.Item));
        }
    }

    protected virtual bool IsUnlocked(KitchenItem item) => item.IsUnlocked;

    /// <summary>The topping that a plate needs before an ingredient; its button then gives a hint.</summary>
    protected virtual FoodOrder.materials? MissingStep(FoodOrder plate, FoodOrder.materials material) => null;

    protected virtual FoodOrder Place(Template<FoodOrder> template, int slot)
    {
        var plate = foodOrders[slot] = Pools.Spawn(pool, template, places[slot].PlateHolder).At(0, 0);
        (plate.PlateID, plate.Highlight) = (slot, firstHighlight + slot);
        plate.OnClickFoodToCustomerCallback = OnClickFoodToCustomerFunc;
        plate.Tap.Sized(places[slot].Node.HasFixedSize ? places[slot].Node.Size : plate.Tap.Node.Size);
        plate.OnBegin();
        return plate;
    }

    /// <summary>The tap on a topping's button. If it is refused while a slot is empty, the base item hints.</summary>
    protected bool OfferTopping(FoodOrder.materials material, bool hintsAtBase = true)
    {
        var isTaken = Import(material);
        if (!isTaken && hintsAtBase)
        {
            CheckFood();
        }

        KitchenRules.PlayClick();
        return isTaken;
    }

    protected virtual void HintAtBase() => BaseButton?.Hint();

    /// <summary>The tap on the base item's button.</summary>
    protected void Cook(GrillMachineManagerBase.FoodType food)
    {
        Grills?.Import(food);
        KitchenRules.PlayClick();
    }
}
