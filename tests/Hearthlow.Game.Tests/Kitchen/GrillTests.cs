/*
 * Follows food on pans and grills from raw through well done to burnt and into the bin, and checks
 * the times, pictures, sounds, mission breaches, boosters and lessons that go with it. A test
 * opens a kitchen, starts food with a tap or with Cook, and waits for a state with Await or by
 * moving the clock. FoodStatus is null while a pan is empty. What a pan shows is often updated one
 * frame after its state changes, hence the single Step before many checks. FakeTutorial takes the
 * place of the kitchen tutorial where a lesson or the burn hint has a say.
 */
using Hearthlow.Game.Tests.Tutorials;
using static PanneryGame.Gameplay2.GrillFood.Status;

namespace Hearthlow.Game.Tests.Kitchen;

public sealed class GrillTests : KitchenTest
{
    /// <summary>
    /// Breaches records its signals as plain numbers. Constants are needed because the values are
    /// also used in InlineData.
    /// </summary>
    private const int Burnt = (int)SideMission.Burn, Trashed = (int)SideMission.Trash;

    private static FoodOrderManager Burgers => FoodOrderManager.Instance;

    /// <summary>
    /// Looked up anew on each use, so after a second Open these are the pans of the new kitchen.
    /// Keep a pan in a local to follow it beyond that.
    /// </summary>
    private static GrillMachineBase[] Pans => GrillMachineManager.Instance.grillMachines;

    private static ManagerDataGame.ItemData PanItem => Restaurant.Burger.Items[MaterialID.BepNuong_1];

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_patty_cooks_and_burns_by_its_table_times_on_the_pans_that_are_bought(int upgrades)
    {
        Open(Restaurant.Burger, upgrades: upgrades);
        // Four taps are more than there are pans, even with two upgrades, so the last ones must
        // find no room and start nothing.
        for (var tap = 0; tap < 4; tap++)
        {
            Game.Tap(Burgers.BaseButton);
        }

        var row = GrillMachineManager.Instance.slots;
        // The row also lists pans that are not bought yet; the table's slots for this upgrade say
        // how many may hold a patty.
        Assert.Equal(PanItem.slots[upgrades], row.Count(pan => pan.FoodStatus == Raw));
        Assert.All(row, pan => Assert.Equal(pan.CanUse, pan.Marker.Active));

        Game.Advance(PanItem.time[upgrades] - 0.2f);
        // A tap on raw food must not take it off the pan.
        Game.Tap(Pans[0].Tap);
        Assert.Equal(Raw, Pans[0].FoodStatus);
        // The patty is done 0.2 seconds into this wait, so at its end 0.2 seconds of burning time
        // are left. The 0.4 seconds that follow carry it 0.2 past the limit.
        Game.Advance(PanItem.timeFire);
        Assert.Equal(WellDone, Pans[0].FoodStatus);
        Game.Advance(0.4f);
        // The burnt picture depends on the upgrade: food-3 for none, food-5 for two.
        Assert.Contains($"kitchen/burger/items#1-food-{upgrades + 3}", Game.Pictures);
        Assert.Contains("cook-failed", Game.SoundsPlayed);
    }

    [Fact]
    public void With_every_plate_taken_a_patty_stays_in_its_pan_until_one_is_free()
    {
        Open(Restaurant.Burger);
        // Fills the kitchen's only plate, so the patty cooked next has nowhere to go.
        var burger = Make(10);
        var pan = Cook(Burgers);

        Game.Tap(pan.Tap);
        Assert.Equal(WellDone, pan.FoodStatus);

        // The double tap clears the plate, and only then does the same tap on the pan move the
        // patty.
        Game.DoubleTap(burger);
        Game.Tap(pan.Tap);
        Assert.Equal((true, 10), (pan.CanUse, Burgers.foodOrders[0]!.ID));
    }

    /// <summary>
    /// The last value is the mission expected to break. With both missions set, only the burn is
    /// reported, although the food is thrown away as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(0, 1, Trashed)]
    [InlineData(1, 0, Burnt)]
    [InlineData(1, 1, Burnt)]
    public void Burnt_food_goes_on_a_double_tap_and_breaks_one_mission_at_most(int noBurn, int noTrash, int? breach)
    {
        Open(Restaurant.Steakhouse, adjust: mission => (mission.mission4, mission.mission7) = (noBurn, noTrash));
        var pan = Cook(FoodOrderManager2LambSteak.Instance, until: Burn);
        Game.Step();
        // The fail flag is lowered before the pan is clicked, so the clicks are made with no
        // failure standing.
        GameplayManager.IsMissionFail = false;

        // Not by taps: a broken mission covers the kitchen.
        pan.OnClickGrillMachine();
        // The pause keeps the first two clicks from counting as a pair. The third follows the
        // second at once, and that pair throws the food away.
        Game.Advance(Pause);
        pan.OnClickGrillMachine();
        Assert.Equal(Burn, pan.FoodStatus);
        pan.OnClickGrillMachine();

        Assert.Equal((true, 1), (pan.CanUse, Level.fire_normal));
        Assert.Equal(breach is { } signal ? [(signal, Culprit.Grill, 3)] : [], Breaches);
    }

    [Fact]
    public void Each_burn_on_a_pan_smokes_sounds_and_counts_not_only_the_first()
    {
        Open(Restaurant.Burger);
        for (var burn = 1; burn <= 2; burn++)
        {
            var pan = Cook(Burgers, until: Burn);
            // Both rounds must use the same pan, or the second burn would prove nothing about
            // effects that play once per pan.
            Assert.Same(Pans[0], pan);

            // The food turns burnt in one frame, and the burn is shown and counted in the next.
            Level.isBurn = false;
            // The flag was lowered just before, so finding it raised after this frame means that
            // this very burn raised it.
            Game.Step();

            Assert.Equal(burn, Game.SoundsPlayed.Count(sound => sound == "cook-failed"));
            Assert.True(pan.Heat.Active && Level.isBurn);
            // Empties the pan so that the next round cooks on it again.
            Game.DoubleTap(pan.Tap);
            Assert.True(pan.CanUse);
        }
    }

    /// <summary>
    /// One patty is taken through its whole life, and Look is compared at each stage. Fat and steam
    /// play while it is raw or done, soot once it is burnt, and nothing when the pan is empty.
    /// </summary>
    [Fact]
    public void A_pans_heat_steam_fat_soot_and_clock_follow_its_patty_from_the_pan_to_the_bin()
    {
        Open(Restaurant.Burger);
        var pan = Cook(Burgers, until: Raw);
        Game.Step();
        Assert.Equal(("raw", true, "fat steam", true, KitchenArt.TimerCooking), Look(pan, "raw"));
        Assert.Contains("meat-making", Game.SoundsPlayed);
        Game.Advance(PanItem.time[0] / 2);
        Assert.InRange(pan.grillUI.Amount, 0.35f, 0.55f);

        Await(pan, WellDone);
        Game.Step();
        Assert.Equal(("done", true, "fat steam", true, KitchenArt.TimerBurning), Look(pan, "done"));

        Await(pan, Burn);
        Game.Step();
        Assert.Equal(("burnt", true, "soot", false, KitchenArt.TimerBurning), Look(pan, "burnt"));

        // Clicks are counted from here because earlier taps have sounded too. Both taps of the
        // double tap must be heard, not just the one that empties the pan.
        var clicks = Game.SoundsPlayed.Count(sound => sound == "btn-click");
        Game.DoubleTap(pan.Tap);
        Assert.Equal(("empty", false, "", false, KitchenArt.TimerBurning), Look(pan, "empty"));
        Assert.Equal(clicks + 2, Game.SoundsPlayed.Count(sound => sound == "btn-click"));

        // What shows of a pan in a state: its heat, which of fat, steam and soot play, and its clock.
        static (string, bool, string, bool, Sprite?) Look(GrillMachineBase pan, string state)
        {
            // The names go by position: the emitters under the pan's direct children must come in
            // the order fat, steam, soot. Reordering them would mislabel the effects, and a
            // playing fourth one would be out of range.
            string[] effects = ["fat", "steam", "soot"];
            var playing = pan.Node.Children.SelectMany(child => child.Components).OfType<ParticleEmitter>()
                .Select((effect, i) => effect.IsPlaying ? effects[i] : null).OfType<string>();
            return (state, pan.Heat.Active, string.Join(' ', playing), pan.grillUI.Node.Active, pan.grillUI.timeBaseUI.Sprite);
        }
    }

    [Fact]
    public void A_steak_shows_its_raw_its_done_and_its_burnt_look_in_turn()
    {
        Open(Restaurant.Steakhouse);
        var pan = Cook(FoodOrderManager2LambSteak.Instance, until: Raw);
        var looks = new List<Sprite?>();
        foreach (var state in new[] { Raw, WellDone, Burn })
        {
            // The steak is raw already, so the first wait is over at once; the later ones let it
            // cook and then burn.
            Await(pan, state);
            Game.Step();
            looks.Add(pan.currentFood!.spriteRenderer.Sprite);
        }

        Assert.Equal(3, looks.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_patty_drops_into_its_pan_for_half_a_second_unless_instant_cooking_was_chosen(bool instant)
    {
        Open(Restaurant.Burger, adjust: _ => Hub.ListBoosterUsed.AddRange(instant ? [BOOSTER.Booster3] : []));
        var pan = (GrillMachine)Pans[0];
        Game.Tap(Burgers.BaseButton);
        // The drop lasts half a second: at 0.4 it shows unless the booster is on, and at 0.6 it is
        // over in both cases.
        Game.Advance(0.4f);
        Assert.Equal(!instant, pan.animCakeCook.Node.IsVisible);
        Game.Advance(0.2f);
        Assert.False(pan.animCakeCook.Node.IsVisible);
    }

    [Fact]
    public void When_the_level_is_lost_the_pans_and_the_juice_tap_stop_where_they_are()
    {
        Open(Restaurant.Burger);
        var pan = Cook(Burgers, until: Raw);
        var juice = DrinkMachineManager.Instance.slots[0].Machine!;
        Game.Step();
        Assert.True(juice.IsFilling);
        // Both clocks are noted while they run, so the exact comparison at the end shows that
        // neither moved after the loss.
        var (cooked, poured) = (pan.mtime, juice.mtime);

        Level.FailLevel(false);
        // Long enough for the patty to cook and burn and for the glass to fill, had anything gone
        // on running.
        Game.Advance(PanItem.time[0] + PanItem.timeFire + juice.maxTime);

        Assert.Equal((Raw, cooked, poured), (pan.FoodStatus, pan.mtime, juice.mtime));
        Assert.Equal([false], Filled(DrinkMachineManager.Instance));
    }

    [Theory]
    [InlineData(MaterialID.BeefSteakGrillPan, 2)]
    [InlineData(MaterialID.LambSteakGrillPan, 0)]
    public void Each_steakhouse_pan_cooks_by_the_times_of_its_own_upgrades(int item, int level)
    {
        // Only the beef pans are upgraded.
        Open(Restaurant.Steakhouse, adjust: _ => Restaurant.Steakhouse.Levels[MaterialID.BeefSteakGrillPan] = 2);
        var station = item == MaterialID.BeefSteakGrillPan
            ? (FoodOrderManagerBase)FoodOrderManager2BeefSteak.Instance
            : FoodOrderManager2LambSteak.Instance;
        // The cooking time is looked up by upgrade level, while the burning time is one value for
        // all levels. Beef must use column 2 and lamb column 0 in the same kitchen.
        var (times, pan) = (Restaurant.Steakhouse.Items[item], Cook(station, until: Raw));

        Assert.Equal((times.time[level], times.timeFire), (pan.timeToWellDone, pan.timeToBurn));
    }

    [Fact]
    public void Two_burns_break_the_mission_once_and_a_second_chance_clears_the_pans()
    {
        Open(Restaurant.Burger, upgrades: 2, adjust: mission => mission.mission4 = 1);
        Game.Tap(Burgers.BaseButton);
        Cook(Burgers);
        Cook(Burgers);
        Await(Pans[1], Burn);
        // A burn is counted in the frame after the food turns, so frames must pass before the
        // breaches are read.
        Game.Step(2);
        // Two pans have burnt, yet the mission is reported broken once. The burn count still
        // reaches 2, and the second chance does not take it back.
        Assert.Equal([(Burnt, Culprit.Grill, 0)], Breaches);

        DelegateManager.DlgBuyChanceFire();

        // The burnt pans end up empty while the third holds raw food, so the second chance does
        // not simply empty the row.
        Assert.Equal([null, null, Raw], Pans.Select(pan => pan.FoodStatus));
        Assert.Equal(2, Level.fire_normal);
    }

    [Fact]
    public void A_second_chance_clears_only_the_pans_of_the_kitchen_in_play_not_those_of_one_left_before()
    {
        Open(Restaurant.Burger);
        // Left burnt on purpose: a second chance that still reached this pan would empty it.
        var left = Cook(Burgers, until: Burn);
        LeaveForTheMenu();

        // Here a burn breaks the level's mission, which offers the second chance.
        Open(Restaurant.Burger, adjust: mission => mission.mission4 = 1);
        Cook(Burgers, until: Burn);
        Game.Tap(Game.AwaitDialog<PopupFailMission>().buttonBuy);
        Game.Advance(Pause);

        // One patty burnt in each kitchen, but the count is 1, as it covers only the level in
        // play.
        Assert.Equal(1, Level.fire_normal);
        Assert.Equal(Burn, left.FoodStatus);
        Assert.All(Pans, pan => Assert.Null(pan.FoodStatus));
    }

    [Fact]
    public void Nothing_burns_under_the_first_booster()
    {
        Open(Restaurant.Burger, adjust: _ => Hub.ListBoosterUsed.Add(BOOSTER.Booster1));
        var pan = Cook(Burgers);
        Game.Advance(PanItem.timeFire + 1);
        Assert.Equal(WellDone, pan.FoodStatus);
        // The clock stays full with its cooking dial, as no burning time is running that it could
        // show.
        Assert.Equal((1f, KitchenArt.TimerCooking), (pan.grillUI.Amount, pan.grillUI.timeBaseUI.Sprite));
    }

    [Fact]
    public void Instant_cooking_taken_mid_cook_finishes_the_food_and_leaves_it_its_whole_time_to_burn()
    {
        Open(Restaurant.Burger);
        var pan = Cook(Burgers, until: Raw);
        // Stops one second before the patty is done, so it is the booster that finishes it and not
        // the clock.
        Game.Advance(PanItem.time[0] - 1);

        TakeBooster(BOOSTER.Booster3);
        Game.Step();
        Assert.Equal(WellDone, pan.FoodStatus);
        // The burning time starts when the booster finishes the food. With 0.2 seconds of it left,
        // the tap must still bring a good patty to the plate.
        Game.Advance(PanItem.timeFire - 0.2f);
        Game.Tap(pan.Tap);

        Assert.Equal(10, Burgers.foodOrders[0]?.ID);
    }

    [Fact]
    public void Only_the_pan_that_starts_the_burn_hint_ends_it()
    {
        Open(Restaurant.Burger, upgrades: 1, adjust: mission => mission.mission4 = 1);
        var hint = Scenes.Add(new FakeTutorial());
        // This patty and the one that Cook starts go on almost together, so both pans burn at
        // about the same time and both could claim the hint.
        Game.Tap(Burgers.BaseButton);
        Cook(Burgers, until: Burn);
        Game.Step();
        // The manager keeps the number of the pan that started the hint. It is 1 for the first pan
        // in the array, so it is not the array index.
        Assert.Equal(1, GrillMachineManager.Instance.Id);

        Game.DoubleTap(Pans[1].Tap);
        Assert.False(hint.HasEnded);
        Game.DoubleTap(Pans[0].Tap);

        Assert.True(hint.HasEnded);
        // The level forbids burning, yet neither burn is held against the player when the hint is
        // shown.
        Assert.Empty(Breaches);
        Assert.Equal((true, 2), (Pans[0].CanUse, Level.fire_normal));
    }

    [Fact]
    public void Only_the_throw_away_that_ends_the_burn_hint_is_forgiven_in_a_level_without_waste()
    {
        Open(Restaurant.Burger, adjust: mission => mission.mission7 = 1);
        var hint = Scenes.Add(new FakeTutorial());
        // The first burn starts the hint, and throwing that patty away ends it without a breach.
        // By the second burn the lesson is marked as given, so its throw-away is reported.
        for (var burn = 0; burn < 2; burn++)
        {
            Cook(Burgers, until: Burn);
            Game.Step();
            GameplayManager.IsMissionFail = false;
            Game.DoubleTap(Pans[0].Tap);
        }

        Assert.True(hint.HasEnded);
        Assert.Equal([(Trashed, Culprit.Grill, 0)], Breaches);
    }

    [Fact]
    public void The_first_lesson_holds_the_beef_back_cooks_on_one_pan_and_burns_nothing()
    {
        Open(Restaurant.Burger, upgrades: 1);
        // The tutorial joins the scene before the lesson is switched on and the button tapped, as
        // its clickedBeef decides whether the beef may go.
        var tutorial = Scenes.Add(new FakeTutorial());
        Lessons.Set(Lesson.FirstLevel, true);
        Game.Tap(Burgers.BaseButton);
        Game.Tap(Burgers.BaseButton);
        Assert.True(Pans[0].CanUse);

        // No tap follows this, so the beef held back before is released by the flag itself. Two
        // taps were made, but only one pan gets a patty.
        tutorial.clickedBeef = true;
        // Column 1 is the time for one upgrade. With the burning time and a second added, the
        // patty would be burnt in ordinary play.
        Game.Advance(PanItem.time[1] + PanItem.timeFire + 1);

        Assert.Equal([WellDone, null], Pans.Select(pan => pan.FoodStatus));
    }

    [Fact]
    public void Instant_cooking_browns_a_growing_patty_at_once_and_lets_it_grow_slice_by_slice()
    {
        const string Cooked = "kitchen/burger/items#1-food-6";
        Open(Restaurant.Burger);
        Game.Tap(Burgers.BaseButton);
        var patty = Pans[0].currentFood!;

        TakeBooster(BOOSTER.Booster3);
        Game.Step(2);
        // The state changes at once, while the scale below 1 shows that the patty is still
        // growing.
        Assert.Equal(WellDone, Pans[0].FoodStatus);
        Assert.True(patty.Node.Scale.X < 1);

        // The slices come up a quarter of the cooking time apart, and long before the patty burns.
        Game.Advance(GrillMachineManager.Instance.TimeWellDone * 0.75f);
        Assert.Equal(1, patty.Node.Scale.X, 3);
        // The first slice shows at the start and the others at 1/4, 2/4 and 3/4 of the cooking
        // time, which makes four after the wait of 0.75.
        Assert.Equal(4, Game.Pictures.Count(picture => picture == Cooked));
    }

    [Fact]
    public void A_raw_patty_browns_slice_by_slice_with_nothing_raw_on_top_and_burns_on_every_slice()
    {
        // This local Burnt is a picture name and hides the mission number of the same name in the
        // class.
        const string Cooked = "kitchen/burger/items#1-food-6", Burnt = "kitchen/burger/items#1-food-3";
        Open(Restaurant.Burger);
        var pan = Cook(Burgers, until: Raw);
        var patty = pan.currentFood!;
        Game.Advance(PanItem.time[0] - 0.3f);
        Assert.Equal(Raw, pan.FoodStatus);
        // Pictures are listed from the bottom up. The raw one lies underneath, and all four slices
        // above it are brown 0.3 seconds before the state turns to well done.
        Assert.Equal([Steak.Raw.Name, Cooked, Cooked, Cooked, Cooked], Shown(patty));

        Await(pan, Burn);
        Game.Step();
        // The same raw picture stays at the bottom, and each of the four slices changes to the
        // burnt picture, not only the top one.
        Assert.Equal([Steak.Raw.Name, Burnt, Burnt, Burnt, Burnt], Shown(patty));
    }

    [Fact]
    public void In_the_first_lesson_the_patty_lies_above_all_that_the_lesson_lifts()
    {
        // Runs the real first-level tutorial in a harness of its own instead of a kitchen from
        // Open, as it is the lesson's own layering that is tested.
        var game = GameHarness.Open("Tutorial/FirstLevel");
        game.FollowCues(2);
        game.Advance(1.9f);

        var pictures = game.Pictures;
        // A picture drawn later lies on top, so the last place of the patty must come after the
        // last place of the timer's pin.
        Assert.True(pictures.LastIndexOf("kitchen/burger/items#1-food-6") > pictures.LastIndexOf(KitchenArt.TimerPin.Name));
    }

    /// <summary>
    /// The last value tells where the food's one look comes from: the icon on its button for the
    /// shrimps, the item's own look for the others.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Japanese, typeof(FoodOrderManagerShrimp6), MaterialID.Shrimp6, true)]
    [InlineData(Restaurant.Japanese, typeof(FoodOrderManagerNoodle6), MaterialID.MyRamen6, false)]
    [InlineData(Restaurant.Halloween, typeof(FoodOrderManagerHWNoodle), MaterialID.MyDenHW, false)]
    [InlineData(Restaurant.Christmas, typeof(FoodOrderManagerNoelBakedRibs), MaterialID.BakedNoel, false)]
    public void Shrimps_noodles_and_ribs_keep_one_look_while_their_grill_tells_the_states_apart(
        Restaurant restaurant, Type stationType, int item, bool asOnItsButton)
    {
        Open(restaurant, upgrades: 1);
        var station = Game.Find<FoodOrderManagerBase>(each => each.GetType() == stationType);
        var food = restaurant.Item(item);
        var look = (asOnItsButton ? food.Icon : food.Look()).Name;
        var isRibs = restaurant == Restaurant.Christmas;
        if (isRibs)
        {
            // Ribs plate themselves, and wait on their grill unburnt only while every plate is taken.
            Cook(station);
        }

        var grill = Cook(station, until: Raw);
        var grillLooks = new List<string>();
        // Ribs are followed only as far as well done, since they do not burn while they wait for a
        // plate.
        foreach (var state in isRibs ? [Raw, WellDone] : new[] { Raw, WellDone, Burn })
        {
            Await(grill, state);
            Game.Step();
            Assert.Equal(look, grill.currentFood!.spriteRenderer.Sprite?.Name);
            Assert.Contains(look, Game.Pictures);
            // The food's own pictures are taken out, which leaves what the grill itself shows.
            // These remainders must differ from state to state, because the food does not tell
            // them apart.
            grillLooks.Add(string.Join(' ', Shown(grill).Except(Shown(grill.currentFood))));
        }

        Assert.Equal(grillLooks.Count, grillLooks.Distinct().Count());
    }

    /// <summary>The pictures that show of a thing, in the order in which they are drawn.</summary>
    private static string[] Shown(Component thing) =>
        [.. thing.Node.GetAll<Picture>().Where(picture => picture.Node.IsVisible).Select(p => p.Sprite?.Name).OfType<string>()];

    /// <summary>
    /// Answers the questions that pans ask of a tutorial and notes what they report. It shows
    /// nothing, and the test sets clickedBeef by hand.
    /// </summary>
    private sealed class FakeTutorial : Component, IKitchenTutorial
    {
        public bool clickedBeef { get; set; }

        public bool HasEnded { get; private set; }

        public bool TutGrillFires(int id)
        {
            // The lesson flag is read before it is set; the other way round no call could return
            // true. So the first pan to ask starts the hint, whatever its id, and later ones are
            // refused.
            var starts = !Lessons.IsOn(Lesson.GrillFire);
            Lessons.Set(Lesson.GrillFire, true);
            return starts;
        }

        /// <summary>
        /// Only notes the end. The lesson flag stays on, so a later burn cannot start the hint
        /// again.
        /// </summary>
        public void EndGrillFire() => HasEnded = true;
    }
}
