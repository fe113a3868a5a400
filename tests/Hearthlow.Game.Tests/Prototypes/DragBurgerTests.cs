/*
 * Plays the burger kitchen prototype by dragging food with the pointer: patties to the grill,
 * toppings onto a bun, cups to the tray and finished orders to the player. The constructor opens
 * the scene and lets it run for a second before looking up the kitchen. Loose picks an item still
 * at its pile and DragOnto moves it, after which the tests read item states and tray contents.
 */
using PanneryGame.Prototypes;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class DragBurgerTests
{
    private readonly GameHarness game = GameHarness.Open("DragBurger");
    private readonly DragKitchen kitchen;

    public DragBurgerTests()
    {
        game.Advance(1);
        kitchen = Scenes.Find<DragKitchen>()!;
    }

    [Fact]
    public void A_patty_cooks_on_the_grill_and_a_burger_of_six_layers_is_served()
    {
        BeefItem patty = Loose<BeefItem>();
        DragOnto(patty, kitchen.GrillTrays[0]);
        Assert.Equal(BeefItem.Status.Raw, patty.currentStatus);
        Assert.True(kitchen.Grills[0].IsOn);
        // The pile has been refilled: exactly one patty is waiting on its plate while the first
        // one cooks.
        Assert.Single(Scenes.FindAll<BeefItem>(), each => each.currentStatus == BeefItem.Status.OnPlate);

        BugerItem burger = Loose<BugerItem>();
        DragOnto(burger, kitchen.PlateTrays[0]);
        Assert.Equal(0, burger.currentLayer);
        // Each topping is dropped twice, but the second drop must not add a layer, so the count
        // ends at 4.
        foreach (BugerMaterial topping in kitchen.Toppings)
        {
            DragOnto(topping, burger);
            DragOnto(topping, burger);
        }

        Assert.Equal(4, burger.currentLayer);
        game.Advance(BeefItem.StepTime + 0.5f);
        Assert.Equal(BeefItem.Status.WellDone, patty.currentStatus);
        DragOnto(patty, burger);
        DragOnto(Loose<BugerItem>(), burger);
        Assert.Equal(BugerItem.FullLayers, burger.currentLayer);
        // Taking the patty off the grill for the burger also switches that grill off.
        Assert.False(kitchen.Grills[0].IsOn);

        DragOnto(burger, kitchen.Player);
        // A served burger is gone only after a further step, and its plate tray then accepts drops
        // again.
        game.Step();
        Assert.False(burger.IsAlive);
        Assert.True(kitchen.PlateTrays[0].Get<Body2D>()!.IsCollider);
    }

    [Fact]
    public void Food_dropped_where_it_cannot_go_snaps_back()
    {
        BeefItem patty = Loose<BeefItem>();
        Vector2 start = patty.Node.WorldPosition;
        DragOnto(patty, kitchen.PlateTrays[0]);
        Assert.Equal(start, patty.Node.WorldPosition);
        Assert.Equal(BeefItem.Status.OnPlate, patty.currentStatus);

        // A topping on the unseen bun at its pile finds no burger to build on.
        BugerItem loose = Loose<BugerItem>();
        DragOnto(kitchen.Toppings[0], loose);
        // A bun not yet placed on a tray has layer -1 and takes no toppings; placing it makes this
        // 0.
        Assert.Equal(-1, loose.currentLayer);
        Assert.Empty(loose.checkLayers);

        DragOnto(patty, kitchen.GrillTrays[0]);
        BeefItem next = Scenes.FindAll<BeefItem>().Single(each => each != patty);
        // The first patty still occupies this tray, so the next one is refused and keeps its
        // state.
        DragOnto(next, kitchen.GrillTrays[0]);
        Assert.Equal(BeefItem.Status.OnPlate, next.currentStatus);
    }

    [Fact]
    public void A_cup_served_from_the_tray_frees_it_and_the_machine_pours_only_for_a_cup_taken_straight()
    {
        game.Advance(CupItem.FillTime + 0.5f);
        CupItem first = Scenes.FindAll<CupItem>().First(cup => cup.slotId == 0);
        DragOnto(first, kitchen.CupTray);
        Assert.Equal(kitchen.CupTray, first.Node.Parent);
        DragOnto(first, kitchen.Player);
        game.Step();
        Assert.Equal(2, Scenes.FindAll<CupItem>().Count());

        // The second cup can settle on the tray only because serving the first one freed it.
        CupItem second = Scenes.FindAll<CupItem>().First(cup => cup.slotId == 1);
        DragOnto(second, kitchen.CupTray);
        Assert.Equal(kitchen.CupTray, second.Node.Parent);
        game.Advance(CupItem.FillTime + 0.5f);
        // The third cup shares slot 1 with the second, so the second has to be excluded by
        // reference.
        CupItem third = Scenes.FindAll<CupItem>().First(cup => cup.slotId == 1 && cup != second);
        DragOnto(third, kitchen.Player);
        game.Step();
        Assert.Equal(3, Scenes.FindAll<CupItem>().Count());
    }

    /// <summary>
    /// Only items whose parent is still the Food node count, so one moved to a tray is passed over.
    /// Last throws if no such item is left.
    /// </summary>
    private static T Loose<T>()
        where T : Item => Scenes.FindAll<T>().Last(item => item.Node.Parent?.Name == "Food");

    /// <summary>Drags with the pointer from the item to the middle of the target.</summary>
    private void DragOnto(INodeHolder item, INodeHolder target)
    {
        Vector2 from = item.Node.WorldPosition;
        // A dragged item is held off the pointer by Item.Lift, so the pointer stops that much
        // short for the item itself to land on the target.
        Vector2 to = target.Node.WorldPosition - new Vector2(0, Item.Lift);
        game.Drag(from, to);
    }
}
