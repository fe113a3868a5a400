namespace PanneryGame.Gameplay2;

/// <summary>The board for green peppers.</summary>
public sealed class GrillMachinePepperBlue() : PepperBoard(MaterialID.MayOtXanhHW);
