namespace PanneryGame.Gameplay2;

/// <summary>A tub, tray or bottle of one ingredient, pictured at its upgrade level.</summary>
/// <param name="onTap">Null for an ingredient that comes with a dish by itself.</param>
/// <param name="look">Its picture, if not the item's own.</param>
public sealed class IngredientButton(KitchenItem item, Action? onTap, Sprite? look = null) : Component
{
    private const float HoverScale = 1.05f;

    private readonly ButtonScaleSprite bounce = new();

    public KitchenItem Item => item;

    /// <summary>What it offers to the plates; null for the button of a base item.</summary>
    public FoodOrder.materials? Ingredient { get; init; }

    public Picture Icon { get; } = new(look ?? item.Icon);

    public HitArea Tap { get; } = new() { TapsOnPress = true, OnTap = onTap };

    /// <summary>Draws the eye to the button, as the step that has to come first.</summary>
    public void Hint()
    {
        bounce.OnMouseDown();
        Icon.At(0, 0).MoveYTo(16, 0.5f).Eased(Ease.Punch);
    }

    /// <summary>If it shows for the first time ever, notes that, with a sparkle to draw the eye.</summary>
    public void GreetUnlock(bool sparkles = true)
    {
        if (Node.Active && item.MarkUnlockSeen() && sparkles)
        {
            FxManager.Instance.SpawnFXUpgrade(Node.WorldPosition);
        }
    }

    protected override void Build()
    {
        this.Sized(Vector2.Max(Icon.Node.Size - new Vector2(4), new Vector2(60))).With(Icon).Having(Tap).Having(bounce);
        Tap.Enabled = onTap is not null;
        Tap.Entered += () => Icon.ScaleTo(HoverScale, 0.1f).InRealTime();
        Tap.Exited += () => Icon.ScaleTo(1, 0.1f).InRealTime();
    }
}
