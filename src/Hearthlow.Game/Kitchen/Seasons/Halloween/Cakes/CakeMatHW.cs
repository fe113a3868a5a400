namespace PanneryGame.Gameplay2;

/// <summary>A cake in its oven, large enough for every empty plate.</summary>
public sealed class CakeMatHW() : CookedItem<FoodOrderManagerHWCake>(
    () => new CakeOrderHW(), raw: Looks.foods[1], wellDone: Looks.Level[1], burnt: Looks.foods[2])
{
    private static SpriteAssetHolder.FoodSpriteLevel Looks => Restaurant.Halloween.Item(MaterialID.BanhGatoHW).Pictures;

    public override bool Export() => Station.ExportGato(prefabInPlate);
}
