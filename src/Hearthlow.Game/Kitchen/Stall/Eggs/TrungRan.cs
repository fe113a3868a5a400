namespace PanneryGame.Gameplay2;

/// <summary>A ready-made fried egg, sold at the price of the steakhouse's fourth item. No station uses it.</summary>
public sealed class TrungRan() : LoosePlate(
    Restaurant.Steakhouse.Item(MaterialID.CherryTomatoes), Restaurant.Bakery.Item(MaterialID.TrungGa3).Look());
