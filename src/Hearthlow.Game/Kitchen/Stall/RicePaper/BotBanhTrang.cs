namespace PanneryGame.Gameplay2;

/// <summary>Rice paper on its griddle.</summary>
public sealed class BotBanhTrang() : CookedItem<FoodOrderManager3BTrang>(
    () => new BanhTrangOrder(), Restaurant.Bakery.Item(MaterialID.BanhOp3), raw: 6, wellDone: 9, burnt: 3);
