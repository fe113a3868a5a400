namespace PanneryGame.Gameplay2;

/// <summary>A row of grills: it decides how many are usable, and puts raw food on the first free one.</summary>
public abstract partial class GrillMachineManagerBase(
    KitchenItem item, string pool, SlotMarker marker, params GrillMachineManagerBase.FoodPrefabSave[] foodPrefabs)
    : Station(item)
{
    private readonly List<GrillMachineBase> places = [];

    private readonly Dictionary<FoodType, Template<GrillFood>> foodPrefabMap =
        foodPrefabs.ToDictionary(food => food.foodType, food => food.prefab);

    /// <summary>A row that cooks one kind of food.</summary>
    protected GrillMachineManagerBase(
        KitchenItem item, string pool, SlotMarker marker, FoodType foodType, Template<GrillFood> prefab)
        : this(item, pool, marker, new FoodPrefabSave(foodType, prefab))
    {
    }

    /// <summary>If positive, the item of the burger bar that sizes the row instead of its own.</summary>
    public int ID { get; init; } = -1;

    /// <summary>Every grill of the row, bought or not.</summary>
    public IReadOnlyList<GrillMachineBase> slots => places;

    /// <summary>The usable grills, in row order.</summary>
    public GrillMachineBase[] grillMachines { get; private set; } = [];

    /// <summary>The first free grill, if there is one.</summary>
    public virtual GrillMachineBase? FreeGrill => Array.Find(grillMachines, static grill => grill.CanUse);

    protected virtual bool IsUnlocked => Item.IsUnlocked;

    /// <summary>Appends a grill to the row.</summary>
    /// <param name="id">Its number among all grills of the kitchen, from 1.</param>
    public T AddGrill<T>(T grill, int id)
        where T : GrillMachineBase
    {
        grill.Id = id;
        places.Add(grill);
        return Node.Adopt(grill);
    }

    /// <summary>Starts cooking. False if the row does not cook that food or has no free grill.</summary>
    public virtual bool Import(FoodType foodType) => Import(foodType, FreeGrill);

    /// <summary>Starts cooking on one of the row's grills, if that is free.</summary>
    public bool Import(FoodType foodType, GrillMachineBase? grill)
    {
        if (!foodPrefabMap.TryGetValue(foodType, out var prefab) || grill is not { CanUse: true })
        {
            return false;
        }

        grill.NameSpawnPool = pool;
        grill.Import(Pools.Spawn(pool, prefab, grill.FoodHolder));
        return true;
    }

    protected override void OnStart()
    {
        grillMachines = [.. places.Take(CountUsable(places.Count, ID))];
        Array.ForEach(grillMachines, grill => grill.SetCanUse());
        for (var i = 0; marker != SlotMarker.None && i < places.Count; i++)
        {
            var isOpen = i < grillMachines.Length && IsUnlocked;
            places[i].Marker.Show(isOpen == (marker == SlotMarker.Body));
        }
    }
}
