namespace PanneryGame.Gameplay2;

/// <summary>A griddle for rice paper.</summary>
public sealed class GrillMachineBanhTrang() : GrillMachineBase(Restaurant.Bakery.Item(MaterialID.BepRanBanh3));
