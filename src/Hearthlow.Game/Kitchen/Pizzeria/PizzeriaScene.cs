/*
 * Lays out the pizzeria: BuildKitchen makes the stations, mostly through a helper each, adds them
 * to the kitchen's root and hands three AutoOrder methods to AutoServe. The helpers place as many
 * slots per station as Places says, and those for bowls, boards and ovens also give the
 * KitchenLayout a spot at each slot's x. DishPicture and LayOutIcon use the same scales and
 * offsets for a dish, so a change to one belongs in both.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The pizzeria's terrace: juice and noodles on the left, pizza boards and the oven on the right.</summary>
public sealed class PizzeriaScene() : KitchenScene(Restaurant.Pizzeria)
{
    private const int Places = 3;
    private const float TomatoRow = -220;
    private const float CheeseRow = -304;

    protected override string Backdrop => "kitchen/pizzeria/backdrop";

    protected override string Counter => "kitchen/pizzeria/counter";

    protected override string Music => "music-kitchen-2";

    /// <summary>
    /// Dish 14 is juice and 21 is noodles; any other number is drawn as a pizza with the toppings
    /// of that dish, so a new dish of another kind needs its own case.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        OrangeCup5.Dish => new Picture(Item(MaterialID.NuocCam5).Icon).Scaled(0.72f).At(0, 2).Node,
        NoodleOrder.Dish => new Picture(Item(MaterialID.My5).Look()).Scaled(0.74f).At(0, 1).Node,

        // Tipped towards the player, so that the toppings can be told apart.
        _ => PizzaLayers.Ordered(dish).Scaled(0.62f, 0.8f).Node,
    });

    public override void LayOutIcon(FoodItemUI icon)
    {
        icon.Cup.Scaled(0.72f).At(0, 2);
        if (icon.ID == NoodleOrder.Dish)
        {
            icon.Food.Scaled(0.74f).At(0, 1);
        }
        else
        {
            // Tipped towards the player, as in DishPicture.
            icon.Food.Scaled(0.62f, 0.8f).At(0, 0);
        }
    }

    protected override void BuildKitchen(KitchenLayout kitchen)
    {
        // The ovens have to be complete before PoolSaveOrder is made below: it sizes its array
        // from their slot count once, and a later oven would have no place for its order.
        var (juice, noodles, ovens) = (BuildJuice(), BuildBowls(kitchen), BuildOvens(kitchen));
        var boards = BuildBoards(kitchen);
        var pot = new GrillMachineManagerNoodle();
        pot.AddMachine(new GrillMachineNoodle()).At(-556, -272);
        kitchen.Root.With(
            juice,
            new KitchenBin().At(-205, -128).Scaled(0.85f),
            pot,
            noodles,
            StandIns.DustSheet(pot.Item, -560, -284),
            StandIns.Display(noodles.Item, -300, -266),
            boards,
            StandIns.Lids(boards),
            ovens,
            new PoolSaveOrder(ovens));
        kitchen.Root.With(LevelTutorial.Group(new TutManagerRes5(), new TutManagerRes4()));
        // The boards have no entry here, as a pizza is sold from its oven; ovens.AutoOrder does
        // nothing while the PizzaOven lesson is on.
        kitchen.AutoServe(noodles.AutoOrder, juice.AutoOrder, ovens.AutoOrder);
    }

    private static KitchenItem Item(int id) => Restaurant.Pizzeria.Item(id);

    private static DrinkMachineManageOrange5 BuildJuice()
    {
        var tray = new DrinkMachineManageOrange5();
        var press = tray.AddMachine(new DrinkMachineOrange5()).At(-562, -78);
        for (var i = 0; i < Places; i++)
        {
            // The glass must come from the press added above, because that press fills only the
            // glasses it made itself.
            tray.AddSlot().At(-441 + 72 * i, -96).Marker
                .With(new Picture("kitchen/pizzeria/props#coaster").At(0, -42), press.NewGlass());
        }

        return tray;
    }

    private static FoodOrderManagerNoodle BuildBowls(KitchenLayout kitchen)
    {
        var bowls = new FoodOrderManagerNoodle();
        for (var i = 0; i < Places; i++)
        {
            var slot = bowls.AddSlot("kitchen/pizzeria/props#mat").At(-412 + 112 * i, -308);
            slot.PlateHolder.At(0, 32);
            kitchen.PlateSpot(slot.Node.X, -282, 116, 108);
        }

        return bowls;
    }

    private static FoodOrderManagerPizza BuildBoards(KitchenLayout kitchen)
    {
        var boards = new FoodOrderManagerPizza();
        for (var i = 0; i < Places; i++)
        {
            // Boards stand at x -68, 92 and 252, and the plate spot takes its x from the slot, so
            // both move together.
            var slot = boards.AddSlot(boards.Item.Icon).At(-68 + 160 * i, -120);
            slot.PlateHolder.At(0, 10);
            kitchen.PlateSpot(slot.Node.X, -114, 162, 112);
        }

        // Each row runs in topping order, and a refused topping hints at the button to its left:
        // squid at shrimp, shrimp at tomato.
        boards.AddButton(materials.CaChua5, MaterialID.CaChua5, boards.ImportCachua).At(-28, TomatoRow);
        boards.AddButton(materials.Tom5, MaterialID.Tom5, boards.ImportTom).At(112, TomatoRow);
        boards.AddButton(materials.Muc5, MaterialID.Muc5, boards.ImportMuc).At(252, TomatoRow);
        boards.AddButton(
            materials.PhoMai5, MaterialID.PhoMai5, boards.ImportPhomai, Item(MaterialID.PhoMai5).Pictures.Level[0])
            .At(-28, CheeseRow);
        boards.AddButton(materials.DauTay5, MaterialID.DauTay5, boards.ImportDauTay).At(112, CheeseRow);
        boards.AddButton(materials.OtXanh5, MaterialID.OtXanh5, boards.ImportOtXanh).At(252, CheeseRow);
        return boards;
    }

    private static GrillMachineManager5Pizza BuildOvens(KitchenLayout kitchen)
    {
        var ovens = new GrillMachineManager5Pizza();
        ovens.With(ovens.Machine.At(496, -164));
        for (var i = 0; i < Places; i++)
        {
            // Id1 counts from 0 and picks the order that PoolSaveOrder keeps, so it must equal the
            // oven's index in grillMachines; id is one higher. The mouths stand at y -100, -194
            // and -288.
            var oven = ovens.AddGrill(new GrillMachine5Pizza { Id1 = i }, id: i + 1).At(488, -100 - 94 * i);
            kitchen.GrillSpot(oven.Node.X, oven.Node.Y, 210, 100);
        }

        return ovens;
    }
}
