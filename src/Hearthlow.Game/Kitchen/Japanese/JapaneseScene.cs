/*
 * Lays out the Japanese restaurant and draws its dishes. BuildKitchen fills the root with the
 * coffee stand, two columns of grills, and the tempura, ramen and sushi stations. The station
 * builders share WithPlates and Column for their plates, then connect their buttons to the
 * station's own methods. Positions are written out per station, so moving one means moving its
 * plates, grills and buttons together.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>
/// The Japanese restaurant under the cherry trees. From the left: coffee and rice, sushi, tempura, ramen.
/// </summary>
public sealed class JapaneseScene() : KitchenScene(Restaurant.Japanese)
{
    private const float ButtonRow = -311;

    private static readonly Vector2 PlaceBox = new(136, 70);

    protected override string Backdrop => "kitchen/japanese/backdrop#backdrop";

    protected override string Counter => "kitchen/japanese/counter#counter";

    protected override string Music => "music-kitchen-2";

    /// <summary>
    /// Coffee is matched by id, then sushi and tempura by asking their recipes; anything else is
    /// drawn as ramen. A new dish therefore needs its own case above the last one. Scaling comes
    /// after the food is put on its dish, so both shrink together.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        CafeCup6.Dish => new Picture(Item(MaterialID.Cafe6).Look()).Scaled(0.95f).At(0, 2).Node,
        _ when SushiOrder6.Sushi.Offers(dish) =>
            SushiOrder6.NewLayers().Showing(dish).On(Item(MaterialID.DiaSushi).Icon).Scaled(0.64f).At(0, 4),
        _ when ShrimpOrder6.Tempura.StepsTo(dish) is not null =>
            ShrimpOrder6.NewLayers().Showing(dish).On(Item(MaterialID.DiaShrimp6).Icon).Scaled(0.63f).At(0, 2),
        _ => NoodleOrder6.NewLayers().Showing(dish).On(Item(MaterialID.DiaMyRamen6).Icon).Scaled(0.66f),
    });

    /// <summary>
    /// Each grill row gets a function that makes a machine, not a machine, so that every place in
    /// the column can have its own. The columns at x = 96 and 516 match the base buttons of tempura
    /// and ramen, which stand below them.
    /// </summary>
    protected override void BuildKitchen(KitchenLayout kitchen) => kitchen.Root.With(
        Worktop.Weather("kitchen/japanese/props#petal", rate: 4, direction: 235, scale: 1),
        BuildCoffeeStand(),
        kitchen.LayGrills(
            new GrillMachineManagerShrimp6(), Column(96, -142), PlaceBox, () => new GrillMachineShrimp6()),
        kitchen.LayGrills(
            new GrillMachineManagerNoodle6(), Column(516, -142), PlaceBox, () => new GrillMachineNoodle6()),
        BuildTempura(kitchen),
        BuildRamen(kitchen),
        BuildSushi(kitchen),
        new KitchenBin().At(-436, -296).Scaled(0.8f));

    private static KitchenItem Item(int id) => Restaurant.Japanese.Item(id);

    /// <summary>
    /// Plates and grills share this step and swing, so their columns run alike. The step of 72
    /// leaves room for a PlaceBox 70 high.
    /// </summary>
    private static Vector2[] Column(float x, float middleY) => Worktop.Column(x, middleY, step: 72, swing: 18);

    /// <summary>
    /// Returns the station as its own type, so that the builders can pass its import methods to the
    /// buttons.
    /// </summary>
    private static T WithPlates<T>(KitchenLayout kitchen, T station, float x, float middleY)
        where T : FoodOrderManagerBase => kitchen.LayPlates(station, Column(x, middleY), PlaceBox, station.Item.Icon);

    private static DrinkMachineManagerCafe6 BuildCoffeeStand()
    {
        var stand = new DrinkMachineManagerCafe6()
            .With(new Picture("kitchen/japanese/props#coffee-stand").At(-516, -76));
        // The row is centred on the same x as the stand's picture, -516; the two must move
        // together to keep the drippers on the stand.
        foreach (var place in Worktop.Row(-516, -116, step: 70))
        {
            stand.AddSlot(new DrinkMachineCafe6()).At(place);
        }

        return stand;
    }

    private static FoodOrderManagerShrimp6 BuildTempura(KitchenLayout kitchen)
    {
        var tray = WithPlates(kitchen, new FoodOrderManagerShrimp6(), -104, -136);
        tray.AddButton(materials.RauShiso, MaterialID.RauShiso6, tray.ImportRauShiso).At(-146, ButtonRow);
        tray.AddButton(materials.SotTempura, MaterialID.SotTempura6, tray.ImportSotTempura).At(-58, ButtonRow);
        tray.AddBaseButton(MaterialID.Shrimp6, tray.ImportShrimp).At(96, ButtonRow);
        return tray;
    }

    private static FoodOrderManagerNoodle6 BuildRamen(KitchenLayout kitchen)
    {
        var tray = WithPlates(kitchen, new FoodOrderManagerNoodle6(), 306, -142);
        // The topping buttons at 259 and 353 lie evenly on both sides of the plates at 306.
        tray.AddButton(materials.TrungRamen6, MaterialID.TrungRamen6, tray.ImportEgg).At(259, ButtonRow);
        tray.AddButton(materials.RauRamen6, MaterialID.RauRamen6, tray.ImportRauNoodle).At(353, ButtonRow);
        tray.AddBaseButton(MaterialID.MyRamen6, tray.ImportNoodle).At(516, ButtonRow);
        return tray;
    }

    private static FoodOrderManagerSushi6 BuildSushi(KitchenLayout kitchen)
    {
        var mat = WithPlates(kitchen, new FoodOrderManagerSushi6(), -296, -134);
        // Sushi has no grill column here: its base button runs the station's rice machine, and
        // stands by itself above the button row.
        mat.AddBaseButton(MaterialID.ComSushi, mat.OnClickMachinesRice).At(-554, -245);
        // The fish and meat handlers take the topping as an argument, so they are wrapped in
        // lambdas to fit a button.
        mat.AddButton(materials.SushiFish6, MaterialID.CaSushi6, () => mat.OnClickSushiFish(SushiOrder6.Fish))
            .At(-345, ButtonRow);
        mat.AddButton(materials.SushiMeat6, MaterialID.ThitSushi6, () => mat.OnClickSushiMeat(SushiOrder6.Meat))
            .At(-247, ButtonRow);
        return mat;
    }
}
