namespace PanneryGame.Gameplay2;

/// <summary>The burger bar's row of pans.</summary>
public sealed class GrillMachineManager() : GrillMachineManagerBase(
    Restaurant.Burger.Item(MaterialID.BepNuong_1), "grill", SlotMarker.Lock, FoodType.beef, () => new Steak())
{
    /// <summary>The seconds that a patty takes, by which it paces its browning.</summary>
    public float TimeWellDone { get; set; }

    /// <summary>The id of the grill that the hint about burnt food points at.</summary>
    public int Id { get; set; }

    /// <summary>The first tutorials point at the first grill, so they cook on no other.</summary>
    public override GrillMachineBase? FreeGrill => IsGuided && !grillMachines[0].CanUse ? null : base.FreeGrill;

    private static bool IsGuided => Lessons.IsOn(Lesson.Guided);

    public override bool Import(FoodType foodType)
    {
        var grill = FreeGrill;
        var isCooking = base.Import(foodType);
        if (isCooking && !IsGuided && grill is GrillMachine pan)
        {
            pan.Run(pan.HandleAnimCake());
        }

        return isCooking;
    }
}
