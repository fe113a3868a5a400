namespace PanneryGame.Gameplay2;

/// <summary>
/// A row that the Japanese restaurant does not stand up. It is the stall's row of salads in all but name.
/// </summary>
public sealed class GrillMachineManagerSushi6 : GrillMachineManager3Salat;
