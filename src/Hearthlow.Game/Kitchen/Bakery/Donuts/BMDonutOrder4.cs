namespace PanneryGame.Gameplay2;

/// <summary>A ready-made donut that is sold at the price of the steakhouse's beef. No station uses it.</summary>
public sealed class BMDonutOrder4()
    : LoosePlate(Restaurant.Steakhouse.Item(MaterialID.BeefSteak), BanhDonutOrder4.Plain);
