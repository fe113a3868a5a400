namespace PanneryGame.Gameplay2;

/// <summary>A machine with a glass under its spout, in which the drink is seen to rise.</summary>
/// <param name="drink">The item that it pours.</param>
public abstract class GlassDispenser(KitchenItem item, KitchenItem drink) : SlotDispenser(item)
{
    /// <summary>Where the glass stands.</summary>
    public abstract Vector2 GlassPlace { get; }

    protected abstract Rgba DrinkColor { get; }

    protected abstract Sprite FullGlass { get; }

    protected override float InstantRefillDelay => 0;

    protected override void Build()
    {
        base.Build();
        var props = $"kitchen/{Item.Restaurant.Folder}/props";
        Body.With(new Picture(Item.Icon), new Picture(Item.Look()));
        Working.At(GlassPlace).With(
            new Picture($"{props}#glass-{drink.BoughtLevel}"),
            new Picture($"{props}#stream").At(0, 12).Flickering(0.2f, 0, 0.16f),
            Gauge = new Picture(FullGlass).Filled(FillMode.FromBottom, 0).Faded(0.85f),
            KitchenViews.Splash(DrinkColor).At(0, 8));
        waterUI.At(0, 56).Scaled(0.85f);
    }
}
