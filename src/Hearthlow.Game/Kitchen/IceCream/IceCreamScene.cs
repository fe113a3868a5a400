/*
 * Lays out the ice cream parlour and draws its dishes. BuildKitchen creates the stations through
 * the Build methods, hangs them under the kitchen's root, and then adds the tutorial and automatic
 * serving. Each station builder also wires its ingredient buttons to the station's import methods.
 * DishPicture and LayOutIcon both sort dishes into shakes, sundaes and cones, so a new kind of
 * dish needs a place in both.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The ice cream parlour on the promenade: milkshakes and sundaes on the left, cones on the right.</summary>
public sealed class IceCreamScene() : KitchenScene(Restaurant.IceCream)
{
    private const int Places = 3;
    private const float ButtonRow = -278;

    /// <summary>Where the milkshake's look in an order bubble starts in its list of pictures.</summary>
    private const int OrderedShake = 3;

    protected override string Backdrop => "kitchen/icecream/backdrop";

    protected override string Counter => "kitchen/icecream/counter";

    protected override string Music => "music-kitchen";

    /// <summary>
    /// The shake is matched by its id and a sundae by whether its recipe has steps to the dish.
    /// Whatever is left is drawn as a cone, so an unknown id also ends up there, as a cone without
    /// scoops if the component table has no row for it.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        CreamCupWM21.Dish => new Picture(Item(MaterialID.NuocKemWM21).Look(OrderedShake)).Scaled(0.72f).At(0, 2).Node,
        _ when CreamOrderWM21.Sundae.StepsTo(dish) is not null =>
            CreamOrderWM21.NewLayers(Item(MaterialID.KemTuoiWM21).Look()).Showing(dish).Scaled(0.6f).Node,

        // Upright, a cone would have to be tiny to fit.
        _ => ConeLayers.Ordered(dish).Rotated(-58).Scaled(0.56f).At(0, -1).Node,
    });

    public override void LayOutIcon(FoodItemUI icon)
    {
        icon.Cup.Scaled(0.72f).At(0, 2);
        if (CreamOrderWM21.Sundae.StepsTo(icon.ID) is not null)
        {
            // Both branches set rotation, scale and positions in full, so an icon that last showed
            // a cone keeps none of its tilt or scoop offsets.
            icon.Food.Rotated(0).Scaled(0.6f).At(0, 0);
            icon.FoodLeft.At(0, 0);
            icon.FoodRight.At(0, 0);
        }
        else
        {
            // Upright, a cone would have to be tiny to fit.
            icon.Food.Rotated(-58).Scaled(0.56f).At(0, -1);
            // These are the heights at which ConeLayers stacks its scoops, so the halves of the
            // icon line up with the cone in DishPicture.
            icon.FoodLeft.At(0, ConeLayers.ScoopHeights[0]);
            icon.FoodRight.At(0, ConeLayers.ScoopHeights[1]);
        }
    }

    protected override void BuildKitchen(KitchenLayout kitchen)
    {
        var creamMachine = new GrillMachineManagerCreamWM21();
        var machine = creamMachine.AddMachine(new GrillMachineCreamWM21()).At(-556, -266);
        // The stations are made before the root is filled because the lids and AutoServe need them
        // too. BuildCups also takes the machine, since its cream button works that machine.
        var (shakes, cones, sundaes) = (BuildMixers(), BuildStands(kitchen), BuildCups(kitchen, machine));
        kitchen.Root.With(
            shakes,
            BuildConeMakers(kitchen),
            creamMachine,
            StandIns.DustSheet(creamMachine.Item, -556, -286),
            sundaes,
            cones,
            StandIns.Display(Item(MaterialID.KemTuoiWM21), -200, -112),
            StandIns.Lids(sundaes),
            StandIns.Lids(cones, "lidded-tub"),
            new KitchenBin().At(584, -292));
        kitchen.Root.With(LevelTutorial.Group(new TutManagerRes1WM2()));
        kitchen.AutoServe(cones.AutoOrder, sundaes.AutoOrder, shakes.AutoOrder);
    }

    private static KitchenItem Item(int id) => Restaurant.IceCream.Item(id);

    private static DrinkMachineManageCreamCupWM21 BuildMixers()
    {
        var row = new DrinkMachineManageCreamCupWM21();
        for (var i = 0; i < Places; i++)
        {
            var mixer = new DrinkMachineCreamCupWM21();
            // The three mixers stand at x = -584, -496 and -408. The cup holder goes where the
            // mixer says its glass belongs, so glass and machine stay aligned if GlassPlace
            // changes.
            row.AddSlot(mixer).At(-584 + 88 * i, -82).CupHolder.At(mixer.GlassPlace);
        }

        return row;
    }

    private static GrillMachineManagerCreamConeWM21 BuildConeMakers(KitchenLayout kitchen)
    {
        var row = new GrillMachineManagerCreamConeWM21();
        for (var i = 0; i < Places; i++)
        {
            // Grill ids count from 1, not 0, so the makers at x = 334, 454 and 574 have ids 1, 2
            // and 3.
            var maker = row.AddGrill(new GrillMachineCreamConeWM21(), id: i + 1).At(334 + 120 * i, -100);
            kitchen.GrillSpot(maker.Node.X, maker.Node.Y, 124, 160);
        }

        return row;
    }

    private static FoodOrderManagerCreamConeWM21 BuildStands(KitchenLayout kitchen)
    {
        var stands = new FoodOrderManagerCreamConeWM21();
        // The ring's picture name ends in the bought level of the stand, so there must be a
        // picture for each level that can be bought.
        var nearRing = $"kitchen/icecream/props#stand-ring-{stands.Item.BoughtLevel}";
        for (var i = 0; i < Places; i++)
        {
            var slot = stands.AddSlot(stands.Item.Icon).At(16 + 94 * i, -146);
            slot.Decoration.With(new Picture(nearRing).AtDepth(1));
            slot.PlateHolder.At(0, 50);
            // The spot is centred at -102, 44 above the slot at -146, because the cone rises above
            // its stand.
            kitchen.PlateSpot(slot.Node.X, -102, 98, 172);
        }

        stands.AddButton(materials.KemVaniWM21, MaterialID.KemVaniWM21, stands.ImportKemVani).At(54, -274);
        stands.AddButton(materials.KemDauWM21, MaterialID.KemDauWM21, stands.ImportKemDau).At(172, -274);
        stands.AddButton(materials.KemSocolaWM21, MaterialID.KemSocolaWM21, stands.ImportKemSocola).At(290, -274);
        stands.AddBaseButton(MaterialID.BotOcQueWM21, stands.ImportKemOcQue).At(452, ButtonRow);
        return stands;
    }

    private static FoodOrderManagerCreamWM21 BuildCups(KitchenLayout kitchen, GrillMachineCreamWM21 machine)
    {
        var cups = new FoodOrderManagerCreamWM21();
        for (var i = 0; i < Places; i++)
        {
            var slot = cups.AddSlot("kitchen/icecream/props#empty-cup").At(-296 + 96 * i, -104);
            kitchen.PlateSpot(slot.Node.X, slot.Node.Y, 100, 128);
        }

        // The cream button pulls the machine's lever instead of filling a cup itself; the cream
        // reaches the empty cups when the machine delivers. The topping buttons act on the cups
        // directly.
        cups.AddBaseButton(MaterialID.KemTuoiWM21, machine.OnClickMachine).At(-424, -282);
        cups.AddButton(materials.DauTayWM21, MaterialID.DauTayWM21, cups.ImportDauTay).At(-298, ButtonRow);
        cups.AddButton(materials.KiwiWM21, MaterialID.KiwiWM21, cups.ImportKiwi).At(-196, ButtonRow);
        cups.AddButton(materials.SocolaWM21, MaterialID.SocolaWM21, cups.ImportSocola).At(-94, ButtonRow);
        return cups;
    }
}
