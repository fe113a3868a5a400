namespace PanneryGame.Gameplay2;

/// <summary>Black noodles in their cauldron, enough for every empty plate.</summary>
public sealed class NoodleMatHW() : CookedItem<FoodOrderManagerHWNoodle>(
    () => new NoodleOrderHW(), Restaurant.Halloween.Item(MaterialID.MyDenHW), raw: 1, wellDone: 2, burnt: 3)
{
    public override bool Export() => Station.ExportNoodle(prefabInPlate);
}
