namespace PanneryGame.Gameplay2;

/// <summary>A tempura fryer.</summary>
public sealed class GrillMachineShrimp6() : JapanesePot(MaterialID.NoiShrimp6);
