/*
 * Builds the steakhouse and draws its dishes for pictures and order icons. BuildKitchen gets the
 * stations, pans, drinks and salad from helper methods, adds them to the kitchen's root and
 * registers four AutoOrder methods for automatic serving. DishPicture and LayOutIcon both
 * recognise beef by asking its recipe for the steps to a dish, and both write out the same scales
 * and offsets, so a change of size has to be made in each.
 */
using static PanneryGame.Gameplay2.FoodOrder;
using static PanneryGame.Gameplay2.GrillMachine;

namespace PanneryGame.Gameplay2;

/// <summary>The steakhouse: beef goes from pan to plate along the back, and lamb along the front.</summary>
public sealed class SteakhouseScene() : KitchenScene(Restaurant.Steakhouse)
{
    /// <summary>
    /// Every row has this many places: plates, pans, glasses and salad bowls. The layout leaves no
    /// room for a fourth: its plate would be at x 216, inside the first pan's spot, and the fourth
    /// beef pan would get id 4, with which the lamb pans begin.
    /// </summary>
    private const int Places = 3;
    private const float BeefRow = -100;
    private const float LambRow = -190;

    protected override string Backdrop => "kitchen/steakhouse/backdrop#backdrop";

    protected override string Counter => "kitchen/steakhouse/counter#counter";

    protected override string Music => "music-kitchen-2";

    /// <summary>
    /// The two sides have fixed numbers and are matched first. Of the rest, a number that the beef
    /// recipe has steps to is beef, and any other falls through to lamb, so a new kind of dish
    /// needs its own arm above the last one.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        GrenadineCup.Dish => new Picture(Item(MaterialID.Grenadine).Look()).Scaled(0.76f).At(0, -3).Node,
        BeerCup.Dish => new Picture(Item(MaterialID.CaesarSalad).Look()).Scaled(0.9f).Node,
        _ when BeefSteakOrder.Beef.StepsTo(dish) is not null =>
            Plated(MaterialID.BeefsteakPlate, BeefSteakOrder.NewLayers().Showing(dish)),
        _ => Plated(MaterialID.LambsteakPlate, LambSteakOrder.NewLayers().Showing(dish)),
    });

    /// <summary>The same sizes as <see cref="Plated"/>: the plate small, the food large.</summary>
    public override void LayOutIcon(FoodItemUI icon)
    {
        const float Plate = 0.52f, Food = 0.56f, Grenadine = 0.76f, Salad = 0.9f;
        var isBeef = BeefSteakOrder.Beef.StepsTo(icon.ID) is not null;
        icon.FoodRoot.Scaled(Plate).At(0, -7).Sprite = Item(isBeef ? MaterialID.BeefsteakPlate : MaterialID.LambsteakPlate).Icon;
        // The food hangs under the scaled plate, so its wanted size is divided by the plate's:
        // 0.56 / 0.52 is about 1.08. The offset is divided too, which makes it 5 on the icon and
        // puts the food at -7 + 5 = -2, as in Plated.
        icon.Food.Scaled(Food / Plate).At(0, 5 / Plate);
        icon.FoodMainChild.At(SteakStation.SaucePlace);

        // The fries stand behind the beef, and the asparagus lies in front of the lamb.
        icon.FoodLeft.Node.SiblingIndex = isBeef ? 0 : 1;
        icon.Cup.Scaled(Grenadine).At(0, -3);
        // The salad undoes the scale and offset of the glass above it in the same way, and ends at
        // 0.9 and height 0.
        icon.CupChild.Scaled(Salad / Grenadine).At(0, 3 / Grenadine);
    }

    protected override void BuildKitchen(KitchenLayout kitchen)
    {
        var (beef, lamb) = (BuildBeefBoards(kitchen), BuildLambPlates(kitchen));
        var (grenadine, salad) = (BuildGrenadine(), BuildSalad());
        // Later children are drawn in front. The props therefore come first, and the beef row at
        // the back comes before the lamb row, both for pans and for plates.
        kitchen.Root.With(Props()).With(
            grenadine,
            salad,
            BuildPans(kitchen, new GrillMachine2BeefSteak(), LoaiBep.BeefSteakGrillPan, BeefRow, firstId: 1),
            BuildPans(kitchen, new GrillMachine2LambSteak(), LoaiBep.LambSteakGrillPan, LambRow, firstId: 4),
            beef,
            lamb,
            new KitchenBin().At(-392, -302).Scaled(0.85f));
        kitchen.Root.With(LevelTutorial.Group(new TutManagerRes2()));
        kitchen.AutoServe(lamb.AutoOrder);
        kitchen.AutoServe(beef.AutoOrder);
        kitchen.AutoServe(salad.AutoOrder);
        kitchen.AutoServe(grenadine.AutoOrder);
    }

    private static KitchenItem Item(int id) => Restaurant.Steakhouse.Item(id);

    /// <summary>The plate is drawn small, so that what tells the dishes apart can be large.</summary>
    private static Node Plated(int plate, DishLayers food) =>
        new Node().At(0, -2).With(new Picture(Item(plate).Icon).Scaled(0.52f).At(0, -5), food.Scaled(0.56f));

    /// <summary>
    /// The pepper mill is always there. The others show only if their item is locked at the moment
    /// the picture is made, and they lie at or near the place that the item's button, bowls or
    /// plates will take.
    /// </summary>
    private static Picture[] Props() =>
    [
        new Picture("kitchen/steakhouse/props#pepper-mill").At(610, -304),
        StandIn(MaterialID.SaladUngredients, "herbs").At(-510, -205),
        StandIn(MaterialID.CherryTomatoes, "garlic").At(-150, -312),
        StandIn(MaterialID.LambSteak, "carving-set").At(490, -314),
        .. Enumerable.Range(0, Places).Select(i => StandIn(MaterialID.LambsteakPlate, "napkin").At(PlateX(i), LambRow)),
    ];

    private static Picture StandIn(int item, string prop) =>
        KitchenViews.StandIn(Item(item), $"kitchen/steakhouse/props#{prop}");

    /// <summary>
    /// Gives -246, -92 and 62 for the three slots. Both plate rows and the napkins use it, which
    /// keeps them in line.
    /// </summary>
    private static float PlateX(int slot) => -246 + 154 * slot;

    private static FoodOrderManager2BeefSteak BuildBeefBoards(KitchenLayout kitchen)
    {
        var boards = WithPlates(kitchen, new FoodOrderManager2BeefSteak(), BeefRow);
        boards.AddButton(materials.SweetPotatoFries, MaterialID.SweetPotatoFries, boards.ImportSweetPotatoFries)
            .At(-270, -304);
        boards.AddButton(materials.CherryTomatoes, MaterialID.CherryTomatoes, boards.ImportCherryTomatoes)
            .At(-150, -304);
        // The sauce takes no tap, because SteakStation itself puts a dish of it on each empty
        // plate.
        boards.AddButton(materials.BBQSauce, MaterialID.BBQSauce, onTap: null).At(72, -300);
        boards.AddBaseButton(MaterialID.BeefSteak, boards.ImportBeefSteak).At(305, -310);
        return boards;
    }

    private static FoodOrderManager2LambSteak BuildLambPlates(KitchenLayout kitchen)
    {
        var plates = WithPlates(kitchen, new FoodOrderManager2LambSteak(), LambRow);
        plates.AddButton(materials.Asparagus, MaterialID.Asparagus, plates.ImportAsparagus).At(-30, -304);
        plates.AddButton(materials.CheeseSauce, MaterialID.CheeseSauce, onTap: null).At(140, -298);
        plates.AddBaseButton(MaterialID.LambSteak, plates.ImportLambSteak).At(490, -310);
        return plates;
    }

    /// <summary>
    /// Returns the station as its own type, so that the callers can bind its Import methods to
    /// buttons.
    /// </summary>
    private static T WithPlates<T>(KitchenLayout kitchen, T station, float y)
        where T : SteakStation
    {
        for (var i = 0; i < Places; i++)
        {
            // The plate stands 6 below the row's line, at -106 for beef, while the spot drawn for
            // it stays on the line.
            var slot = station.AddSlot(station.Item.Icon).At(PlateX(i), y - 6);
            slot.PlateHolder.At(0, 10);
            kitchen.PlateSpot(slot.Node.X, y, 156, 96);
        }

        return station;
    }

    private static GrillMachineManagerBase BuildPans(
        KitchenLayout kitchen, GrillMachineManagerBase row, LoaiBep kind, float y, int firstId)
    {
        for (var i = 0; i < Places; i++)
        {
            // The ids run on across the rows: 1 to 3 for beef and 4 to 6 for lamb.
            var pan = row.AddGrill(new GrillMachine(kind), firstId + i).At(258 + 142 * i, y + 2);
            pan.Heat.With(new Picture("kitchen/steakhouse/items#embers").At(0, -12).Flickering(0.03f, 0.06f, 0.22f));
            pan.Marker.With(new Picture(row.Item.Icon));
            pan.FoodHolder.At(0, 3);
            pan.grillUI.At(-56, 24).Scaled(0.85f);
            pan.Tap.Sized(138, 88);
            kitchen.GrillSpot(pan.Node.X, pan.Node.Y, 140, 96);
        }

        return row;
    }

    private static DrinkMachineManager2Grenadine BuildGrenadine()
    {
        var tray = new DrinkMachineManager2Grenadine();
        tray.AddMachine(new DrinkMachine2Grenadine()).At(-600, -72);
        for (var i = 0; i < Places; i++)
        {
            // Glasses are added from left to right, at -524, -458 and -392, because ShowPouring
            // fills them in slot order.
            tray.AddSlot().At(-524 + 66 * i, -84);
        }

        return tray;
    }

    private static DrinkMachineManager2Salad BuildSalad()
    {
        var bowls = new DrinkMachineManager2Salad();
        for (var i = 0; i < Places; i++)
        {
            bowls.AddSlot().At(-582 + 92 * i, -190).Marker
                .With(new Picture("kitchen/steakhouse/items#salad-mat").At(0, -26));
        }

        bowls.AddMachine(new DrinkMachine2Salad()).At(-540, -298);
        return bowls;
    }
}
