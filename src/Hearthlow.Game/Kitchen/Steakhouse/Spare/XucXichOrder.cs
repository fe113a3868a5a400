namespace PanneryGame.Gameplay2;

/// <summary>A ready-made plate of beef. No station of the steakhouse uses it.</summary>
public sealed class XucXichOrder() : LoosePlate(Beef, Beef.Look())
{
    private static KitchenItem Beef => Restaurant.Steakhouse.Item(MaterialID.BeefSteak);
}
