namespace PanneryGame.Gameplay2;

/// <summary>The board for yellow peppers.</summary>
public sealed class GrillMachinePepperYellow() : PepperBoard(MaterialID.MayOtVangHW);
