/*
 * Dresses one chicken oven in its pictures and ties its lamp to CanUse.
 */
namespace PanneryGame.Gameplay2;

/// <summary>An oven for one chicken.</summary>
public sealed class GrillMachineChickenNoel() : GrillMachineBase(Restaurant.Christmas.Item(MaterialID.OvenChickenNoel))
{
    private const float WindowX = -12;

    private readonly Picture light = new(ChristmasScene.Prop("oven-light"));

    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(ChristmasScene.Prop("chicken-oven")), light.Hide());
        Marker.With(
            new Picture(ChristmasScene.Prop("oven-shut")), new Picture(KitchenArt.Lock).At(WindowX, -4).Scaled(0.7f));
        FoodHolder.At(WindowX, 1);
        Sizzle.Hide();
        grillUI.At(54, 10).Scaled(0.85f);
    }

    /// <summary>
    /// Read anew on each late update, so no step that fills or empties the oven has to switch the
    /// lamp itself.
    /// </summary>
    protected override void OnLateUpdate() => light.Show(!CanUse);
}
