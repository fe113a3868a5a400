/*
 * Keeps the row of punch mugs and sells them at Christmas prices.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The row of punch mugs.</summary>
public sealed class DrinkMachineManageOrangeNoel() : DrinkMachineManagerBase(
    Restaurant.Christmas.Item(MaterialID.MachineWineNoel), MaterialID.WineCupNoel, () => new OrangeCupNoel()),
    IChristmasPrices
{
    protected override float AutoServeLinger => 0.1f;

    /// <summary>
    /// PriceNow has its body in the interface, so it can be reached only through the cast.
    /// </summary>
    public override int GetCurrentPrice(int item) => ((IChristmasPrices)this).PriceNow(item);
}
