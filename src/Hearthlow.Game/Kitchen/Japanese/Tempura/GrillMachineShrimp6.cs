namespace PanneryGame.Gameplay2;

/// <summary>A tempura fryer. The shrimps go into the oil on their tray, whose lower part the fryer's near side hides.</summary>
public sealed class GrillMachineShrimp6() : JapanesePot(MaterialID.NoiShrimp6)
{
    protected override Sprite? NearSide => Item.Extra("fryer-front");
}
