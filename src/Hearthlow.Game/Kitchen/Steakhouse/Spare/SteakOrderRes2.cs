namespace PanneryGame.Gameplay2;

/// <summary>A ready-made plate of lamb. No station of the steakhouse uses it.</summary>
public sealed class SteakOrderRes2() : LoosePlate(Lamb, Lamb.Look(SteakStation.PlatedLook))
{
    private static KitchenItem Lamb => Restaurant.Steakhouse.Item(MaterialID.LambSteak);
}
