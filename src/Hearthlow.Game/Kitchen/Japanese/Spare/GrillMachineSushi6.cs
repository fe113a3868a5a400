namespace PanneryGame.Gameplay2;

/// <summary>
/// A machine that the Japanese restaurant does not stand up. It is the stall's salad spinner in all but name.
/// </summary>
public sealed class GrillMachineSushi6 : GrillMachine3Salat;
