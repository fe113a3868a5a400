namespace PanneryGame.Gameplay2;

/// <summary>Ready-made rice paper, sold at the price of the steakhouse's first item. No station uses it.</summary>
public sealed class BanhTrang() : LoosePlate(
    Restaurant.Steakhouse.Item(MaterialID.BBQSauce), Restaurant.Bakery.Item(MaterialID.BanhOp3).Look());
