namespace PanneryGame.Gameplay2;

/// <summary>The pizza oven's mouths, which take topped pizzas from the boards instead of a raw base item.</summary>
public sealed class GrillMachineManager5Pizza()
    : GrillMachineManagerBase(Restaurant.Pizzeria.Item(MaterialID.LoNuongPizza5), Pool, SlotMarker.Lock)
{
    public const string Pool = "grill1";

    /// <summary>The oven's body, drawn at the oven's upgrade level.</summary>
    public Picture Machine { get; } = new();

    public SpriteAssetHolder assetHolder => ManagerDataGame.Instance.assetHolder;

    /// <summary>The boards that feed the ovens. Nothing reads them: a pizza finds its oven by <see cref="ImportPizza"/>.</summary>
    public List<FoodOrder> foodOrders { get; } = [];

    /// <summary>The number of levels before the pizzeria's first.</summary>
    public int levelByRes => Restaurant.Pizzeria.LevelOffset;

    /// <summary>Whether any oven is free.</summary>
    public bool CheckSlotEmptys() => FreeGrill is not null;

    public bool CheckSlotEmpty(int oven) => grillMachines[oven].CanUse;

    /// <summary>Puts a pizza in the first free oven. False if there is none.</summary>
    public bool ImportPizza(GrillFood pizza)
    {
        var oven = FreeGrill;
        oven?.Import(pizza);
        return oven is not null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ID <= 0)
        {
            Machine.Sprite = assetHolder.Item(Restaurant.Pizzeria, MaterialID.LoNuongPizza5).Level[MaterialID.LoNuongPizza5LV];
        }
    }

    public void AutoOrder()
    {
        if (Lessons.IsOn(Lesson.PizzaOven))
        {
            return;
        }

        foreach (var oven in grillMachines)
        {
            ((GrillMachine5Pizza)oven).Offer();
        }
    }
}
