namespace PanneryGame.Gameplay2;

/// <summary>The row of soup bowls.</summary>
public sealed class DrinkMachineManagerSoupHW() : DrinkMachineManagerBase(
    Restaurant.Halloween.Item(MaterialID.NoiSoupHW), MaterialID.SoupBiNgoHW, () => new SoupCupHW())
{
    /// <summary>How many pumpkins have been cut. The soup does not wait for them.</summary>
    public int slotUnlock { get; set; }
}
