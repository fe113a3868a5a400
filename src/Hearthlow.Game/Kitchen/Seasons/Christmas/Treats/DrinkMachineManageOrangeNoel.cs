namespace PanneryGame.Gameplay2;

/// <summary>The row of punch mugs.</summary>
public sealed class DrinkMachineManageOrangeNoel() : DrinkMachineManagerBase(
    Restaurant.Christmas.Item(MaterialID.MachineWineNoel), MaterialID.WineCupNoel, () => new OrangeCupNoel())
{
    protected override float AutoServeLinger => 0.1f;
}
