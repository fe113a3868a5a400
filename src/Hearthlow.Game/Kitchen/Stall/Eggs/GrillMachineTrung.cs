namespace PanneryGame.Gameplay2;

/// <summary>A pan for eggs.</summary>
public sealed class GrillMachineTrung() : GrillMachineBase(Restaurant.Bakery.Item(MaterialID.BepRanTrung3));
