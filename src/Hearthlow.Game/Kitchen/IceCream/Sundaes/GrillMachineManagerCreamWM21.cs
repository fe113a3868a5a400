namespace PanneryGame.Gameplay2;

/// <summary>Passes the cream machine's batches on to the cups.</summary>
public sealed class GrillMachineManagerCreamWM21()
    : DrinkMachineManagerBase(Restaurant.IceCream.Item(MaterialID.MayKemTuoiWM21))
{
    public void ExportCream() => FoodOrderManagerCreamWM21.Instance.ExportCream(static () => new CreamOrderWM21());
}
