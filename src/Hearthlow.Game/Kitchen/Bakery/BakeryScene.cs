/*
 * Lays out the bakery kitchen and sets how its dishes are drawn as pictures and on food icons.
 * BuildKitchen has one builder per station make its row, hangs the rows under the kitchen's root,
 * then adds the tutorial and passes the four AutoOrder members to AutoServe. Waffle and donut
 * machines share their columns with their plates through Column, so each plate stands below a
 * machine. DishPicture and LayOutIcon hold the same scales and offsets, so a change to one needs
 * the same change in the other.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The bakery: waffles on the left, donuts on the right, and juice and ice cream between them.</summary>
public sealed class BakeryScene() : KitchenScene(Restaurant.Bakery)
{
    private const int Places = 3;
    private const float WaffleSide = -418;
    private const float DonutSide = 418;
    private const float Pitch = 135;
    private const float PlateRow = -210;
    private const float ButtonRow = -300;

    protected override string Backdrop => "kitchen/bakery/backdrop";

    protected override string Counter => "kitchen/bakery/counter";

    protected override string Music => "music-kitchen";

    /// <summary>
    /// The two cups are matched by their constant IDs (14 and 23), and the waffle recipe is then
    /// asked whether it knows the dish. Whatever is left is drawn as a donut, so a new kind of dish
    /// needs its own arm above the last one.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        OrangeCup4.Dish => new Picture(Item(MaterialID.NuocCam4).Look()).Scaled(0.72f).At(0, 2).Node,
        CaramenCup.Dish => new Picture(Item(MaterialID.CocKem4).Look()).Scaled(0.74f).At(0, 1).Node,
        _ when BanhVuongOrder.Waffle.StepsTo(dish) is not null =>
            BanhVuongOrder.NewLayers().Showing(dish).Scaled(0.8f).At(0, 1).Node,
        _ => BanhDonutOrder4.NewLayers().Showing(dish).Scaled(0.84f).At(0, 2).Node,
    });

    public override void LayOutIcon(FoodItemUI icon)
    {
        // Food and cup are both placed whatever the dish is, with no test for which one it uses: a
        // waffle's icon also gets the ice cream's cup layout.
        var isWaffle = BanhVuongOrder.Waffle.StepsTo(icon.ID) is not null;
        icon.Food.Scaled(isWaffle ? 0.8f : 0.84f).At(0, isWaffle ? 1 : 2);
        var isJuice = icon.ID == OrangeCup4.Dish;
        icon.Cup.Scaled(isJuice ? 0.72f : 0.74f).At(0, isJuice ? 2 : 1);
    }

    protected override void BuildKitchen(KitchenLayout kitchen)
    {
        // The stations are made ahead of the list because the lids, the display and AutoServe need
        // the same objects that go under the root.
        var (waffles, donuts) = (BuildWafflePlates(kitchen), BuildDonutPlates(kitchen));
        var (juice, iceCream) = (BuildJuicers(), BuildIceCream());
        kitchen.Root.With(
            StandIns.DustSheet(Item(MaterialID.MayBanhVuong4), Column(WaffleSide, 2), -96),
            BuildIrons(kitchen),
            BuildFryers(kitchen),
            juice,
            new KitchenBin().At(156, -134).Scaled(0.9f),
            iceCream,
            waffles,
            donuts,
            StandIns.Lids(waffles),
            StandIns.Lids(donuts),
            StandIns.Display(waffles.Item, WaffleSide, -172),
            StandIns.DustSheet(Item(MaterialID.MayKem4), -126, -286));
        kitchen.Root.With(LevelTutorial.Group(new TutManagerRes3()));
        kitchen.AutoServe(waffles.AutoOrder, donuts.AutoOrder, juice.AutoOrder, iceCream.AutoOrder);
    }

    private static KitchenItem Item(int id) => Restaurant.Bakery.Item(id);

    /// <summary>
    /// Place counts from 0 and the middle place falls on the side itself: waffles stand at -553,
    /// -418 and -283, donuts at 283, 418 and 553.
    /// </summary>
    private static float Column(float side, int place) => side + Pitch * (place - 1);

    private static GrillMachineManager4BV BuildIrons(KitchenLayout kitchen)
    {
        var row = new GrillMachineManager4BV();
        for (var i = 0; i < Places; i++)
        {
            var iron = row.AddGrill(new GrillMachineBanhVuong4(), id: i + 1).At(Column(WaffleSide, i), -84);
            kitchen.GrillSpot(iron.Node.X, iron.Node.Y, 136, 144);
        }

        return row;
    }

    private static GrillMachineManager4BD BuildFryers(KitchenLayout kitchen)
    {
        var row = new GrillMachineManager4BD();
        for (var i = 0; i < Places; i++)
        {
            // The ids run on from the irons' 1 to 3, so the fryers get 4 to 6 and no two machines
            // of the kitchen share one.
            var fryer = row.AddGrill(new GrillMachineBanhDonut(), id: Places + i + 1).At(Column(DonutSide, i), -90);
            kitchen.GrillSpot(fryer.Node.X, fryer.Node.Y, 136, 134);
        }

        return row;
    }

    private static FoodOrderManager4BV BuildWafflePlates(KitchenLayout kitchen)
    {
        var plates = WithPlates(kitchen, new FoodOrderManager4BV(), WaffleSide);
        // The base button starts a waffle cooking, while the three after it offer a topping to the
        // plates.
        plates.AddBaseButton(MaterialID.BotBanhVuong4, plates.ImportBanhVuong4).At(-568, ButtonRow);
        plates.AddButton(materials.KemVani4, MaterialID.KemVani4, plates.ImportKem).At(-468, ButtonRow);
        plates.AddButton(materials.MutDau4, MaterialID.MutDau4, plates.ImportMutDau).At(-368, ButtonRow);
        plates.AddButton(materials.VietQuat4, MaterialID.VietQuat4, plates.ImportVietQuat).At(-268, ButtonRow);
        return plates;
    }

    private static FoodOrderManager4BD BuildDonutPlates(KitchenLayout kitchen)
    {
        var plates = WithPlates(kitchen, new FoodOrderManager4BD(), DonutSide);
        plates.AddBaseButton(MaterialID.BanhTron4, plates.ImportBanhDonut).At(268, ButtonRow);
        // The ingredient is KemDonut4 but its item is KemDau4, the same pair that the donut's
        // recipe uses.
        plates.AddButton(materials.KemDonut4, MaterialID.KemDau4, plates.ImportKemDonut).At(372, ButtonRow);
        plates.AddButton(materials.Socola4, MaterialID.Socola4, plates.ImportSocola).At(472, ButtonRow);
        plates.AddButton(materials.Keo4, MaterialID.Keo4, plates.ImportKeo).At(570, ButtonRow);
        return plates;
    }

    /// <summary>
    /// Returns the station as its own type, so that the callers can go on to bind buttons to its
    /// import methods.
    /// </summary>
    private static T WithPlates<T>(KitchenLayout kitchen, T station, float side)
        where T : FoodOrderManagerBase
    {
        for (var i = 0; i < Places; i++)
        {
            station.AddSlot(station.Item.Icon).At(Column(side, i), PlateRow).PlateHolder.At(0, 8);
            kitchen.PlateSpot(Column(side, i), PlateRow + 10, 138, 104);
        }

        return station;
    }

    private static DrinkMachineManageOrange4 BuildJuicers()
    {
        var row = new DrinkMachineManageOrange4();
        for (var i = 0; i < Places; i++)
        {
            var juicer = new DrinkMachineOrange4();
            // The juicers stand at -148, -48 and 52, and each cup is held where its own juicer
            // puts the glass.
            row.AddSlot(juicer).At(-148 + 100 * i, -92).CupHolder.At(juicer.GlassPlace);
        }

        return row;
    }

    private static GrillMachineManager4Caramen BuildIceCream()
    {
        var tray = new GrillMachineManager4Caramen();
        // One churn supplies all three places, unlike the juicers, which have one machine to a
        // slot.
        tray.AddMachine(new GrillMachine4Caramen()).At(-124, -272);
        for (var i = 0; i < Places; i++)
        {
            tray.AddSlot().At(-2 + 74 * i, -274).Marker.With(new Picture("kitchen/bakery/props#doily").At(0, -37));
        }

        return tray;
    }
}
