namespace PanneryGame.Gameplay2;

/// <summary>The row of green peppers.</summary>
public sealed class GrillMachineManagerPepperBlue()
    : HalloweenToppingRow(MaterialID.MayOtXanhHW, () => new PepperBlue());
