namespace PanneryGame.Gameplay2;

/// <summary>The row of potato bowls.</summary>
public sealed class GrillMachineManagerKhoaiTayNoel() : DrinkMachineManagerBase(
    Restaurant.Christmas.Item(MaterialID.MachineTomatoNoel), cupPrefab: () => new TomatoCupNoel());
