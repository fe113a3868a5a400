namespace PanneryGame.Gameplay2;

/// <summary>A drink or side dish that waits in a serving slot, and is served by a tap.</summary>
/// <param name="dish">The dish id that customers order it by.</param>
/// <param name="startScale">The scale from which it pops in.</param>
public abstract class Cup(int dish, Sprite? look, float startScale = Cup.GrowsIn) : PanneryGameplay
{
    public const float GrowsIn = 0.7f;
    public const float DropsIn = 1.1f;

    public enum Status
    {
        empty = 0,
        full = 1,
    }

    private int slotID;

    public int orderID => dish;

    public Status status => Status.empty;

    /// <summary>The index of the slot that holds it, written by the row that puts it there.</summary>
    public int SlotID
    {
        get => slotID;
        set => slotID = value;
    }

    public Picture spriteRenderer { get; } = new(look);

    public Sprite? emptySprite { get; init; }

    public Sprite? fullSprite { get; init; } = look;

    /// <summary>As large as the picture, and never too small for a finger.</summary>
    public HitArea Tap { get; } = KitchenViews.TapArea(
        MathF.Max(look?.Size.X ?? 0, 60), MathF.Max(look?.Size.Y ?? 0, 60), null);

    /// <summary>The row that holds it.</summary>
    protected DrinkMachineManagerBase? Row { get; private set; }

    public override void OnClickCup()
    {
        Use();
        spriteRenderer.Wobble();
    }

    public void ApplyScale() => spriteRenderer.PopIn(startScale);

    public void SetEmpty() => spriteRenderer.Sprite = emptySprite;

    public void SetFull() => spriteRenderer.Sprite = fullSprite;

    internal void PutIn(DrinkMachineManagerBase row, int slot)
    {
        (Row, SlotID, Tap.Enabled) = (row, slot, true);
        this.At(0, 0);
        spriteRenderer.Scaled(1);
    }

    /// <summary>What a tap does.</summary>
    protected virtual void Use() => Row?.Export(slotID);

    protected override void Build()
    {
        Tap.OnTap = OnClickCup;
        this.With(spriteRenderer, Tap);
    }

    protected override void OnCreate() => ApplyScale();
}
