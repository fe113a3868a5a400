namespace PanneryGame.Gameplay2;

/// <summary>A beef steak in its skillet.</summary>
public sealed class XucXich() : CookedItem<FoodOrderManager2BeefSteak>(
    () => new BeefSteakOrder(), Restaurant.Steakhouse.Item(MaterialID.BeefSteak));
