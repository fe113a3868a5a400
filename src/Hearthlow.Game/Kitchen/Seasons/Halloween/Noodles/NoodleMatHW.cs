namespace PanneryGame.Gameplay2;

/// <summary>Black noodles in their cauldron, enough for every empty plate. They look the same in every state.</summary>
public sealed class NoodleMatHW() : CookedItem<FoodOrderManagerHWNoodle>(
    () => new NoodleOrderHW(), Restaurant.Halloween.Item(MaterialID.MyDenHW).Look())
{
    public override bool Export() => Station.ExportNoodle(prefabInPlate);
}
