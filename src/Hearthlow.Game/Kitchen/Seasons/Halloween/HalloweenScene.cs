/*
 * Builds the Halloween kitchen and draws its dishes. BuildKitchen fills the root in three steps:
 * the weather, ovens, stations and bin, then the brews, then the rows of machine-made toppings.
 * BuildCakes, BuildNoodles and BuildCandyJar each lay a station's plates and add buttons for what
 * a tap supplies directly. DishPicture stands apart from these and makes new layers from a dish
 * number alone.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>
/// The stall below the haunted house: cakes on the left, noodles on the right, brews and candy between.
/// </summary>
public sealed class HalloweenScene() : KitchenScene(Restaurant.Halloween)
{
    /// <summary>
    /// Given to both the ovens and the plates of the cake side, so that they move together; NoodleX
    /// does the same for the noodles.
    /// </summary>
    private const float CakeX = -452;
    private const float NoodleX = 448;
    /// <summary>
    /// Has to be more than the 110 width of OvenBox and PlateBox, or neighbours would overlap; 114
    /// leaves a gap of 4.
    /// </summary>
    private const float Step = 114;

    private static readonly Vector2 OvenBox = new(110, 108);
    private static readonly Vector2 PlateBox = new(110, 96);

    protected override string Backdrop => "kitchen/halloween/backdrop#backdrop";

    protected override string Counter => "kitchen/halloween/counter#counter";

    protected override string Music => "music-halloween";

    private static Sprite CakePlate => Prop("cake-plate");

    private static Sprite NoodlePlate => Prop("noodle-plate");

    public static Sprite Prop(string name) => $"kitchen/halloween/props#{name}";

    /// <summary>
    /// The arms are tried from the top, and the noodles take whatever is left, so a new kind of
    /// dish must be matched before them. Dish 34, for example, is neither the potion's 35 nor the
    /// soup's 36, but Candies lists it, so it is drawn as a jar with both candies.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        OrangeCupHW.Dish => new Picture(Item(MaterialID.LyCocktail).Look()).Scaled(0.8f).Node,
        SoupCupHW.Dish => new Picture(Item(MaterialID.SoupBiNgoHW).Look()).Scaled(0.88f).At(0, 2).Node,
        _ when KeoOrderHW.Candies.Offers(dish) => KeoOrderHW.NewLayers().Showing(dish).Scaled(0.7f).Node,
        _ when CakeOrderHW.Cake.StepsTo(dish) is not null =>
            CakeOrderHW.NewLayers().Showing(dish).On(CakePlate).Scaled(0.68f),
        _ => NoodleOrderHW.NewLayers().Showing(dish).On(NoodlePlate).Scaled(0.69f).At(0, 5),
    });

    /// <summary>
    /// The brews and toppings come as arrays, which cannot be mixed with single nodes in one
    /// argument list, so each has its own With.
    /// </summary>
    protected override void BuildKitchen(KitchenLayout kitchen) => kitchen.Root
        .With(
            Worktop.Weather(Prop("firefly"), rate: 4, direction: 90, scale: 1),
            kitchen.LayGrills(new GrillMachineManagerCakeHW(), Ovens(CakeX), OvenBox, () => new GrillMachineCakeHW()),
            kitchen.LayGrills(
                new GrillMachineManagerNoodleHW(), Ovens(NoodleX), OvenBox, () => new GrillMachineNoodleHW()),
            BuildCakes(kitchen),
            BuildNoodles(kitchen),
            BuildCandyJar(kitchen),
            new KitchenBin().At(220, -300).Scaled(0.8f))
        .With(BuildBrews())
        .With(BuildToppings());

    private static KitchenItem Item(int id) => Restaurant.Halloween.Item(id);

    /// <summary>
    /// Ovens and Plates differ only in height, -40 against -150, so the same x gives them matching
    /// columns.
    /// </summary>
    private static Vector2[] Ovens(float x) => Worktop.Row(x, y: -40, Step);

    private static Vector2[] Plates(float x) => Worktop.Row(x, y: -150, Step);

    /// <summary>
    /// The entries may be null because a dust sheet can be missing, which is also why the candy
    /// jar's sheet is scaled behind a null check. The cutting board is added to the soup row and so
    /// belongs to that row's node.
    /// </summary>
    private static INodeHolder?[] BuildBrews() =>
    [
        new DrinkMachineManageOrangeHW()
            .FedBy(new DrinkMachineOrangeHW().At(-150, -58), Worktop.Row(-146, -168, step: 66)),
        new DrinkMachineManagerSoupHW()
            .FedBy(new DrinkMachineSoupHW().At(176, -66), Worktop.Row(116, -178, step: 82))
            .With(new DrinkMachineSoupCut().At(36, -84)),
        StandIns.DustSheet(Item(MaterialID.NoiSoupHW), 116, -74),
        StandIns.DustSheet(Item(MaterialID.BinhKeoHW), 0, -274)?.Scaled(0.75f),
    ];

    /// <summary>
    /// Each pepper machine shares its position with its dust sheet, 308, -244 for one and 308, -310
    /// for the other, so a machine and its sheet have to be moved together.
    /// </summary>
    private static INodeHolder?[] BuildToppings() =>
    [
        new GrillMachineManagerSocolaHW()
            .FedBy(new GrillMachineSocolaHW().At(-596, -280), Worktop.Row(-458, -248, step: 66)),
        new GrillMachineManagerPepperYellow()
            .FedBy(new GrillMachinePepperYellow().At(308, -244), Worktop.Row(456, -236, step: 64)),
        new GrillMachineManagerPepperBlue()
            .FedBy(new GrillMachinePepperBlue().At(308, -310), Worktop.Row(456, -300, step: 64)),
        StandIns.DustSheet(Item(MaterialID.MayOtVangHW), 308, -244)?.Scaled(0.5f),
        StandIns.DustSheet(Item(MaterialID.MayOtXanhHW), 308, -310)?.Scaled(0.5f),
    ];

    /// <summary>
    /// Chocolate gets no button, because a bat from the row in BuildToppings offers itself to these
    /// plates through SocolaHW.
    /// </summary>
    private static FoodOrderManagerHWCake BuildCakes(KitchenLayout kitchen)
    {
        var cakes = kitchen.LayPlates(new FoodOrderManagerHWCake(), Plates(CakeX), PlateBox, CakePlate);
        cakes.AddButton(materials.BanhQuyHw, MaterialID.BanhQuyHW, cakes.ImportBanhQuy).At(-304, -300);
        return cakes.With(StandIns.Lids(cakes));
    }

    /// <summary>
    /// Only the sausage has a button here; the peppers come from their own machines in
    /// BuildToppings.
    /// </summary>
    private static FoodOrderManagerHWNoodle BuildNoodles(KitchenLayout kitchen)
    {
        var noodles = kitchen.LayPlates(new FoodOrderManagerHWNoodle(), Plates(NoodleX), PlateBox, NoodlePlate);
        noodles.AddButton(materials.XucxichHw, MaterialID.XucXichHW, noodles.ImportHotdog).At(598, -278);
        return noodles.With(StandIns.Lids(noodles), StandIns.Display(noodles.Item, NoodleX, -152));
    }

    /// <summary>
    /// One place is laid, so there is a single jar, with a candy button 112 to either side of it.
    /// </summary>
    private static FoodOrderManagerHWKeo BuildCandyJar(KitchenLayout kitchen)
    {
        var jar = new FoodOrderManagerHWKeo();
        kitchen.LayPlates(jar, [new(0, -280)], PlateBox, jar.Item.Icon);
        // OnClickKeoDo and OnClickKeoVang treat their code alike, so the code passed here decides
        // the colour and must agree with the button's material and item.
        jar.AddButton(materials.KeoDo, MaterialID.KeoDoHW, () => jar.OnClickKeoDo(KeoOrderHW.Red)).At(-112, -286);
        jar.AddButton(materials.Keovang, MaterialID.KeoVangHW, () => jar.OnClickKeoVang(KeoOrderHW.Yellow))
            .At(112, -286);
        return jar.With(StandIns.Lids(jar));
    }
}
