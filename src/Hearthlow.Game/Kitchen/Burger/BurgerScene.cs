/*
 * Lays out the burger bar and sets how its dishes are drawn as pictures and on food icons.
 * BuildKitchen makes the juice taps and the board first, since it needs them again for AutoServe,
 * and adds the pans and the bin in the list. The icon rebuilds by hand what BurgerLayers does for
 * a plate, so both take their heights from its constants.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The burger bar on the town square: juice on the left, burgers in the middle, pans on the right.</summary>
public sealed class BurgerScene() : KitchenScene(Restaurant.Burger)
{
    private const int Places = 3;

    protected override string Backdrop => "kitchen/burger/backdrop#backdrop";

    protected override string Counter => "kitchen/burger/counter#counter";

    protected override string Music => "music-kitchen";

    /// <summary>
    /// A burger stands on its foot, so it is lowered to look centred: its middle is 52 up, about 34
    /// at this scale, which ends near 5 after the -29.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish == OrangeCup.Dish
        ? new Picture(Restaurant.Burger.Item(MaterialID.Ruou_1).Icon).Scaled(0.66f).At(0, -2)
        : new BurgerLayers().Showing(dish).Scaled(0.66f).At(0, -29));

    public override void LayOutIcon(FoodItemUI icon)
    {
        const float Scale = 0.66f;
        icon.Cup.Scaled(Scale).At(0, -2);
        icon.Food.Scaled(Scale).At(0, -29);
        Array.ForEach([icon.FoodMain, icon.FoodLeft, icon.FoodRight, icon.Food4], layer => layer.At(0, BurgerLayers.Middle));
        // The icon has no layer for the top of the bun, so one is added right after FoodLeft. It
        // sits at 52, or at 63 while FoodLeft is active, which means the icon's layers must be
        // shown or hidden before this runs.
        var crown = icon.Extra("Crown", after: icon.FoodLeft, () => new Picture());
        crown.At(0, BurgerLayers.Middle + (icon.FoodLeft.Node.Active ? BurgerLayers.VegetableHeight : 0)).Sprite =
            BurgerLayers.Crown;
    }

    protected override void BuildKitchen(KitchenLayout kitchen)
    {
        var (juice, burgers) = (BuildJuiceTaps(), BuildBoard(kitchen));
        kitchen.Root.With(
            KitchenViews.StandIn(Restaurant.Burger.Item(MaterialID.CaChua_1), "kitchen/burger/items#napkins")
                .At(0, -296),
            juice,
            BuildPans(kitchen),
            burgers,
            new KitchenBin().At(-560, -290));
        kitchen.Root.With(LevelTutorial.Group(new TutManager(), new TutCombo()));
        kitchen.AutoServe(burgers.AutoOrder);
        kitchen.AutoServe(juice.AutoOrder);
    }

    private static DrinkMachineManager BuildJuiceTaps()
    {
        var row = new DrinkMachineManager();
        for (var i = 0; i < Places; i++)
        {
            // The tap draws its filling glass at this same point, so the finished cup appears
            // where the glass was poured.
            row.AddSlot(new DrinkMachine()).At(-568 + 98 * i, -105).CupHolder.At(DrinkMachine.GlassPlace);
        }

        return row;
    }

    private static FoodOrderManager BuildBoard(KitchenLayout kitchen)
    {
        var board = new FoodOrderManager();
        for (var i = 0; i < Places; i++)
        {
            var slot = board.AddSlot(board.Item.Icon).At(-186 + 156 * i, -142);
            slot.PlateHolder.At(0, 32);
            // The spot takes its x from the slot, here -186, -30 or 126, but has its own height,
            // 20 above the slot.
            kitchen.PlateSpot(slot.Node.X, -122, 156, 130);
        }

        // ImportLettuces and ImportBeef are bound here rather than ClickLettuces and ClickBeef,
        // because they add the waits that some lessons need.
        board.AddButton(materials.Lettuces, MaterialID.RauSong_1, board.ImportLettuces).At(-262, -288);
        board.AddButton(materials.Mayonnaise, MaterialID.NuocSotVang_1, board.ImportMayonnaise).At(-145, -280);
        board.AddButton(materials.Tomatoes, MaterialID.CaChua_1, board.ImportTomatoes).At(-10, -288);
        board.AddButton(materials.Chilli, MaterialID.NuocSotDen_1, board.ImportChilli).At(108, -280);
        board.AddBaseButton(MaterialID.ThitBo_1, board.ImportBeef).At(436, -294);
        return board;
    }

    private static GrillMachineManager BuildPans(KitchenLayout kitchen)
    {
        var row = new GrillMachineManager();
        for (var i = 0; i < Places; i++)
        {
            // The pans stand at 315, 436 and 557, with ids from 1 to 3; the beef button shares the
            // middle pan's x.
            var pan = row.AddGrill(new GrillMachine(), id: i + 1).At(315 + 121 * i, -126);
            pan.Heat.With(new Picture("kitchen/burger/items#burner").At(0, -18).Flickering(0.03f, 0.05f, 0.18f));
            pan.Body.With(new Picture(row.Item.Icon));
            pan.Marker.With(
                new Picture("kitchen/burger/items#lid").At(0, 6), new Picture(KitchenArt.Lock).At(0, 4).Scaled(0.75f));
            pan.FoodHolder.At(0, 3);
            pan.animCakeCook.Sprite = Steak.Raw;
            pan.Tap.Sized(118, 130);
            kitchen.GrillSpot(pan.Node.X, pan.Node.Y, 130, 110);
        }

        return row;
    }
}
