using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The stall below the haunted house: cakes on the left, noodles on the right, brews and candy between.</summary>
public sealed class HalloweenScene() : KitchenScene(Restaurant.Halloween)
{
    private const float CakeX = -452;
    private const float NoodleX = 448;
    private const float OvenRow = -40;
    private const float PlateRow = -150;
    private const float Step = 114;

    private static readonly Vector2 OvenBox = new(110, 108);
    private static readonly Vector2 PlateBox = new(110, 96);

    protected override string Backdrop => "kitchen/halloween/backdrop#backdrop";

    protected override string Counter => "kitchen/halloween/counter#counter";

    protected override string Music => "music-halloween";

    private static Sprite CakePlate => Prop("cake-plate");

    private static Sprite NoodlePlate => Prop("noodle-plate");

    public static Sprite Prop(string name) => $"kitchen/halloween/props#{name}";

    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        OrangeCupHW.Dish => new Picture(Item(MaterialID.LyCocktail).Look()).Scaled(0.8f).Node,
        SoupCupHW.Dish => new Picture(Item(MaterialID.SoupBiNgoHW).Look()).Scaled(0.88f).At(0, 2).Node,
        _ when KeoOrderHW.Candies.Offers(dish) => KeoOrderHW.NewLayers().Showing(dish).Scaled(0.7f).Node,
        _ when CakeOrderHW.Cake.StepsTo(dish) is not null =>
            CakeOrderHW.NewLayers().Showing(dish).On(CakePlate).Scaled(0.68f),
        _ => NoodleOrderHW.NewLayers().Showing(dish).On(NoodlePlate).Scaled(0.69f).At(0, 5),
    });

    protected override void BuildKitchen(KitchenLayout kitchen) => kitchen.Root.With(
        Worktop.Weather(Prop("firefly"), rate: 4, direction: 90, scale: 1),
        kitchen.LayGrills(
            new GrillMachineManagerCakeHW(), Worktop.Row(CakeX, OvenRow, Step), OvenBox, () => new GrillMachineCakeHW()),
        kitchen.LayGrills(
            new GrillMachineManagerNoodleHW(),
            Worktop.Row(NoodleX, OvenRow, Step),
            OvenBox,
            () => new GrillMachineNoodleHW()),
        BuildCakes(kitchen),
        BuildNoodles(kitchen),
        BuildCandyJar(kitchen),
        Worktop.LayBatch(
            new DrinkMachineManageOrangeHW(), new DrinkMachineOrangeHW().At(-150, -58), Worktop.Row(-146, -168, 66)),
        Worktop.LayBatch(
            new DrinkMachineManagerSoupHW().With(new DrinkMachineSoupCut().At(36, -84)),
            new DrinkMachineSoupHW().At(176, -66),
            Worktop.Row(116, -178, 82)),
        Worktop.LayBatch(
            new GrillMachineManagerSocolaHW(), new GrillMachineSocolaHW().At(-596, -280), Worktop.Row(-458, -248, 66)),
        Worktop.LayBatch(
            new GrillMachineManagerPepperYellow(),
            new GrillMachinePepperYellow().At(308, -244),
            Worktop.Row(456, -236, 64)),
        Worktop.LayBatch(
            new GrillMachineManagerPepperBlue(), new GrillMachinePepperBlue().At(308, -310), Worktop.Row(456, -300, 64)),
        new KitchenBin().At(220, -300).Scaled(0.8f));

    private static KitchenItem Item(int id) => Restaurant.Halloween.Item(id);

    private static FoodOrderManagerHWCake BuildCakes(KitchenLayout kitchen)
    {
        var cakes = kitchen.LayPlates(new FoodOrderManagerHWCake(), Worktop.Row(CakeX, PlateRow, Step), PlateBox, CakePlate);
        cakes.AddButton(materials.BanhQuyHw, MaterialID.BanhQuyHW, cakes.ImportBanhQuy).At(-304, -300);
        return cakes;
    }

    private static FoodOrderManagerHWNoodle BuildNoodles(KitchenLayout kitchen)
    {
        var noodles = kitchen.LayPlates(
            new FoodOrderManagerHWNoodle(), Worktop.Row(NoodleX, PlateRow, Step), PlateBox, NoodlePlate);
        noodles.AddButton(materials.XucxichHw, MaterialID.XucXichHW, noodles.ImportHotdog).At(598, -278);
        return noodles;
    }

    private static FoodOrderManagerHWKeo BuildCandyJar(KitchenLayout kitchen)
    {
        var jar = new FoodOrderManagerHWKeo();
        kitchen.LayPlates(jar, [new(0, -280)], PlateBox, jar.Item.Icon);
        jar.AddButton(materials.KeoDo, MaterialID.KeoDoHW, () => jar.OnClickKeoDo(KeoOrderHW.Red)).At(-112, -286);
        jar.AddButton(materials.Keovang, MaterialID.KeoVangHW, () => jar.OnClickKeoVang(KeoOrderHW.Yellow)).At(112, -286);
        return jar;
    }
}
