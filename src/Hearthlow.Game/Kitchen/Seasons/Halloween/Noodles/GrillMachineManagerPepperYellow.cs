namespace PanneryGame.Gameplay2;

/// <summary>The row of yellow peppers.</summary>
public sealed class GrillMachineManagerPepperYellow()
    : HalloweenToppingRow(MaterialID.MayOtVangHW, () => new PepperYellow());
