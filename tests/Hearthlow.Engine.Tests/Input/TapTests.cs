/*
 * Checks how presses, drags, the wheel and keys find their target among nodes that overlap, block,
 * clip, scroll or hold the keyboard. Tests place nodes around the origin, with y pointing up, tap
 * at points and read from the diary who answered. Card supplies most targets: a label whose button
 * notes its own name.
 */
namespace Hearthlow.Engine.Tests;

public sealed class TapTests : EngineTest
{
    private static readonly TextStyle Plain = new(20, Rgba.Black);

    [Fact]
    public void What_is_drawn_on_top_takes_the_tap()
    {
        // Mask and dialog share a layer and order, so the later one lies on top. "behind" is added
        // after target, yet its depth of -1 puts it below.
        var (target, mask, dialog) = (Card("target"), Card("mask").Sorted(Layer.UI, 5), Card("dialog").Sorted(Layer.UI, 5));
        Scenes.Root.With(mask, dialog, new Node().With(target, Card("behind").AtDepth(-1)));
        AssertOrder("behind target mask dialog");

        // Sorting the parent lifts both of its children over the dialog, and they keep their order
        // between themselves.
        target.Node.Parent!.Sorted(Layer.UI, 9);
        AssertOrder("mask dialog behind target");

        // A node scaled to nothing is neither drawn nor tapped, so the tap falls to the next one
        // down.
        target.Scaled(0);
        AssertOrder("mask dialog behind");

        // Reads the order from the draw list, then taps where all the cards overlap. The last one
        // drawn must be the one that answers, which ties drawing and tapping to the same order.
        void AssertOrder(string backToFront)
        {
            var list = World.Draw();
            Assert.Equal(backToFront, string.Join(" ", Enumerable.Range(0, list.Count).Select(i => list[i].Text!.Text)));
            Tap(0, 0);
            Assert.Equal(backToFront.Split(' ')[^1], ReadDiary());
        }
    }

    [Fact]
    public void A_blocker_swallows_taps_except_through_its_holes_and_so_does_a_dead_button()
    {
        var blocker = HitArea.Blocker();
        var dead = new Button(Note("dead")) { Interactable = false }.Sized(10, 10).At(-30, 0);
        Scenes.Root.With(Card("card"), dead, blocker);
        Tap(30, 0);
        Assert.Empty(Diary);

        // The hole reaches from -40 to 40 across and from -10 to 10 up. The tap at (30, 30) misses
        // it and is swallowed, (-30, 0) passes through but ends at the disabled button, and (30,
        // 0) reaches the card.
        blocker.Holes.Add(Scenes.Add(new Node().Sized(80, 20)));
        Tap(30, 30);
        Tap(-30, 0);
        Tap(30, 0);
        Assert.Equal("card", ReadDiary());
    }

    [Fact]
    public void Listeners_hear_a_tap_whose_handler_pooled_the_node_but_not_the_tap_that_added_them()
    {
        var plate = Pools.Spawn("tray", () => new HitArea { TapsOnPress = true }.Sized(50, 50));
        plate.Tapped += Note("earlier");
        // The node's own handler runs first and returns the node to its pool while the tap is
        // still being handed out. "earlier" is heard all the same, and "later", added during this
        // tap, is not. The second tap finds no plate, so nothing is noted twice.
        plate.OnTap = () =>
        {
            Diary.Add("own");
            plate.Tapped += Note("later");
            Pools.Return(plate);
        };
        Tap(0, 0);
        Tap(0, 0);
        Assert.Equal("own earlier", ReadDiary());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_what_is_dragged_or_clipped_is_not_tapped()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Card($"row{i}")).ToList();
        var view = Scenes.Add(new ScrollView(Axis.Vertical, new Column().With(rows)).Sized(100, 200));
        Step();
        Tap(0, 50);
        // The view is 200 high and shows two rows of 100. This point lies below its edge, where
        // row2 would be, so nothing may answer.
        Tap(0, -150);
        Assert.Equal("row0", ReadDiary());

        // Dragging up by 100 moves the list by one row, so row1 stands where row0 was. The drag
        // began on row1, but that press must not count as a tap: the diary holds "row1" once, from
        // the tap afterwards.
        World.Input.Press(new Vector2(0, -50));
        World.Input.Move(new Vector2(0, 50));
        Step(30);
        World.Input.Release(new Vector2(0, 50));
        World.Input.TurnWheel(Vector2.Zero, 0);
        Tap(0, 50);
        Assert.Equal("row1", ReadDiary());

        // The wheel turns much further than the list can go, so it stops at the end with row9 in
        // the lower half. ScrollTo then brings row4 to the middle of the view.
        World.Input.TurnWheel(Vector2.Zero, -100);
        Tap(0, -50);
        view.ScrollTo(rows[4]);
        Tap(0, 0);
        Assert.Equal("row9 row4", ReadDiary());
    }

    [Fact]
    public void Toggles_report_real_changes_only_and_a_group_keeps_one_on()
    {
        var group = new ToggleGroup();
        var (left, right) = (Tab("left", -50), Tab("right", 50));
        left.IsOn = true;
        // Setting the same value again reports nothing, and neither does the tap on left while it
        // is the one that is on. Tapping right turns left off before right comes on, as the
        // diary's order shows.
        left.IsOn = true;
        Tap(-50, 0);
        Tap(50, 0);
        Assert.Equal("left:True left:False right:True", ReadDiary());
        Assert.Same(right, group.Selected);

        Toggle Tab(string name, float x)
        {
            var toggle = Scenes.Add(new Toggle { Group = group }.Sized(40, 40).At(x, 0));
            toggle.Changed += on => Diary.Add($"{name}:{on}");
            return toggle;
        }
    }

    [Fact]
    public void An_input_field_keeps_the_keys_from_the_game_while_it_has_the_keyboard()
    {
        var field = Scenes.Add(new InputField(Plain) { MaxLength = 3 }.Sized(200, 40));
        field.Finished += Diary.Add;
        // The tap gives the field the keyboard. Of "zoe!" the fourth letter exceeds MaxLength,
        // Backspace leaves "zo", and Enter finishes the entry.
        Tap(0, 0);
        "zoe!".ToList().ForEach(World.Input.Type);
        World.Input.PressKey(Key.Z);
        World.Input.PressKey(Key.Backspace);
        World.Input.PressKey(Key.Enter);
        Step();
        Assert.Equal(("zo", false), (ReadDiary(), Input.WasPressed(Key.Z)));

        // Enter has given the keyboard back, so the same key now reaches the game.
        World.Input.PressKey(Key.Z);
        Step();
        Assert.True(Input.WasPressed(Key.Z));
    }

    private Label Card(string name) => new Label(name, Plain).Sized(100, 100).Having(new Button(Note(name)));
}
