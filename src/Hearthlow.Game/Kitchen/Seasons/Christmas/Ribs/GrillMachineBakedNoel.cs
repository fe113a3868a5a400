namespace PanneryGame.Gameplay2;

/// <summary>
/// A brick grill for ribs. They take half their listed time, never burn, and go to the plates by themselves as soon as
/// one is empty.
/// </summary>
public sealed class GrillMachineBakedNoel() : TapLoadedOven(Restaurant.Christmas.Item(MaterialID.PlateBakedNoel))
{
    private const float GrateY = 18;

    private readonly Picture bakedFresh = new(ChristmasScene.Prop("rib-flames"));

    public void ImportBaked() => Load(GrillMachineManagerBase.FoodType.BakedNoel);

    protected override void Load() => ImportBaked();

    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(ChristmasScene.Prop("rib-grill")), bakedFresh.At(0, 22).Flickering(0.02f, 0.1f, 0.24f));
        Marker.With(
            new Picture(ChristmasScene.Prop("grill-snow")), new Picture(KitchenArt.Lock).At(0, 14).Scaled(0.7f));
        FoodHolder.At(0, GrateY);
        grillUI.At(-58, 4).Scaled(0.85f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        timeToWellDone /= 2;
    }

    protected override void OnFoodWellDone()
    {
        currentFood!.SetWellDone();
        grillUI.ShowReady();
        if (!FoodOrderManagerNoelBakedRibs.Instance.CheckSlot())
        {
            OnClickGrillMachine();
        }
    }

    protected override void ShowState(GrillFood.Status? status) => bakedFresh.Show(status == GrillFood.Status.Raw);
}
