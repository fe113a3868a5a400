namespace PanneryGame.Gameplay2;

/// <summary>Food with one picture for each state, which becomes a plate at a station when it is taken off.</summary>
public abstract class CookedItem<TStation>(Template<FoodOrder> plate, Sprite? raw, Sprite? wellDone, Sprite? burnt)
    : GrillFood
    where TStation : FoodOrderManagerBase
{
    /// <summary>Food whose looks follow its item's upgrade level, from these places in the item's list.</summary>
    protected CookedItem(Template<FoodOrder> plate, KitchenItem item, int raw = 0, int wellDone = 3, int burnt = 6)
        : this(plate, item.Look(raw), item.Look(wellDone), item.Look(burnt))
    {
    }

    /// <summary>Food that looks the same in every state: its grill tells raw, done and burnt apart.</summary>
    protected CookedItem(Template<FoodOrder> plate, Sprite? look)
        : this(plate, look, look, look)
    {
    }

    public Template<FoodOrder> prefabInPlate => plate;

    protected static TStation Station => Stations.Of<TStation>();

    public override bool Export() => Station.Import(prefabInPlate);

    public override void SetRaw() => spriteRenderer.Sprite = raw;

    public override void SetWellDone() => spriteRenderer.Sprite = wellDone;

    public override void SetBurn() => spriteRenderer.Sprite = burnt;

    protected override void OnEnable()
    {
        SetRaw();
        spriteRenderer.At(0, 26).MoveYTo(0, 0.3f).Eased(Ease.OutBounce);
    }
}
