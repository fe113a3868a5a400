/*
 * Bakes a cake in a lantern. Load puts the cake in by way of ImportGato, and ShowState changes the
 * lantern's picture and the grate to suit the food's status.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A pumpkin lantern that bakes a cake in its mouth, behind bars until it is done.</summary>
public sealed class GrillMachineCakeHW() : TapLoadedOven(Restaurant.Halloween.Item(MaterialID.MayGatoHW))
{
    private const float MouthY = -18;

    private readonly Picture Machine = new();
    private readonly Picture grate = new(HalloweenScene.Prop("oven-grate"));

    public void ImportGato() => Load(GrillMachineManagerBase.FoodType.GatoHw);

    protected override void Load() => ImportGato();

    protected override void Build()
    {
        base.Build();
        // Machine is made without a picture and gets one only from ShowState.
        Body.With(Machine);
        Marker.With(new Picture(KitchenArt.Lock).At(0, MouthY).Scaled(0.75f));
        FoodHolder.At(0, MouthY);
        Front.With(grate);
        NoodleMat.At(0, MouthY).With(new Picture(HalloweenScene.Prop("load-cake")));
        Sizzle.Hide();
        smokeParticle.At(0, 52);
        grillUI.At(-38, 38).Scaled(0.85f);
    }

    /// <summary>
    /// Only Raw counts as baking. For a cooked or burnt cake, and for a null status, the grate is
    /// hidden and the lantern takes its other picture.
    /// </summary>
    protected override void ShowState(GrillFood.Status? status)
    {
        var isBaking = status == GrillFood.Status.Raw;
        Machine.Sprite = isBaking ? Item.Icon : Item.Look();
        grate.Show(isBaking);
    }
}
