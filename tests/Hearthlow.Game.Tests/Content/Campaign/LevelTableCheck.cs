/*
 * Checks that mission, order and land rows agree with one another and with the lessons that depend
 * on them. StageRows joins a stage's mission with its customers, order sizes and dish pool, and
 * Dishes gives the items in a dish. Some tests count levels within one restaurant and others
 * through the whole campaign, where the two numberings agree only for the first restaurant.
 * FirstStages supplies the lesson tests with the first star of each level, keyed by campaign
 * level.
 */
namespace Hearthlow.Game.Tests.Content;

/// <summary>
/// The rules of the mission, order and land tables. A row that breaks one fails silently or locks a save.
/// </summary>
public sealed class LevelTableCheck
{
    /// <summary>The dish that a lesson orders in the first stage of a level.</summary>
    private static readonly Dictionary<int, int> LessonDishes = new (int Level, int Dish)[]
    {
        (1, 11), (2, 10), (3, 13), (4, 10), (5, 12), (8, 14),
        (16, 16), (18, 17), (21, 20), (24, 21), (27, 18), (30, 15),
        (46, 16), (50, 17), (56, 20), (60, 21), (66, 18), (70, 22), (76, 23),
        (86, 15), (89, 18), (93, 16), (98, 19), (103, 17), (108, 20), (113, 21),
        (126, 15), (131, 16), (136, 21), (141, 22), (146, 18), (151, 23), (156, 24),
    }.ToDictionary();

    public LevelTableCheck() => _ = new GameHarness();

    public static TheoryData<Restaurant> Kitchens => [.. Restaurants.All];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_stage_has_its_place_one_limit_one_target_and_enough_dishes(Restaurant restaurant)
    {
        Assert.All(StageRows.Of(restaurant), stage =>
        {
            var row = stage.Mission;
            // Level ids count through the whole campaign: with an offset of 15, a restaurant's
            // level 1 has the id 16.
            Assert.Equal((restaurant.LevelOffset + stage.Level, stage.Star), (row.levelID, row.star));
            // A stage is limited either by time or by customers, and a timed one must keep 0 here.
            Assert.Equal(row.LimitsTime ? 0 : stage.Customers, row.mission1);
            // Exactly one of the three may be set; none fails as well as two.
            Assert.Single([row.WantsGold, row.WantsLikes, row.WantsPlates], isSet => isSet);
            Assert.True(row.time_wait > 10, "The puddings' lessons hold every bar at 10 s.");
            Assert.True(stage.Customers >= 3);

            // A size without a quota is never used up, so any number of customers may order it.
            var most = stage.Sizes is [_, 0, > 0] ? 2 * stage.Customers + stage.Sizes[2] : stage.Dishes;
            Assert.False(stage.Sizes[0] == 0, "Single orders without a quota would make the number of dishes luck.");
            // When pairs have no quota but triples do, the worst case is two dishes for each
            // customer and one more for each triple: 10 customers with 3 triples need 2 * 10 + 3 =
            // 23 dishes in the pool.
            Assert.True(stage.Pool.Values.Sum() >= most, "The pool runs out.");
            Assert.All(stage.Pool.Values, amount => Assert.True(amount > 0));
        });
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void No_target_asks_for_more_than_the_customers_bring(Restaurant restaurant)
    {
        var dishes = Dishes.Of(restaurant);
        // Timed stages are left out, as the number of customers is not what limits them.
        Assert.All(StageRows.Of(restaurant).Where(stage => stage.Mission.LimitsCustomers), stage =>
        {
            // Likes are bounded by one for each customer, plates by the dishes ordered, and gold
            // by selling the whole pool at top prices. A dish worth 15 that is in the pool 4 times
            // adds 60 to the gold bound.
            Assert.InRange(stage.Mission.mission5, 0, stage.Customers);
            Assert.InRange(stage.Mission.mission8, 0, stage.Dishes);
            Assert.InRange(stage.Mission.mission2, 0, stage.Pool.Sum(dish => dish.Value * TopPrice(dish.Key)));
        });

        // Takes the last sell price, that of the highest upgrade, so the result is an upper bound
        // and not what a new player earns.
        int TopPrice(int dish) =>
            dishes[dish].Concat(UnpicturedItems(dish)).Sum(item => restaurant.Items[item].sellPrice[^1]);

        // Adds items that are sold with a dish but are missing from its component list. The first
        // component decides, so reordering that list in the table would lose the extra price.
        int[] UnpicturedItems(int dish) => (restaurant, dishes[dish][0]) switch
        {
            (Restaurant.Steakhouse, MaterialID.PomegranateBottle) => [MaterialID.Grenadine],
            (Restaurant.Steakhouse, MaterialID.BeefSteak) => [MaterialID.BBQSauce],
            (Restaurant.Steakhouse, MaterialID.LambSteak) => [MaterialID.CheeseSauce],
            _ => [],
        };
    }

    [Fact]
    public void The_campaign_has_one_spare_row_for_the_level_panel_to_look_at() =>
        Assert.Equal(StageRows.Campaign().Count + 1, Hub.LevelInGameSaves.Count);

    /// <summary>
    /// Each row gives the land, the restaurant, and its first and last campaign level. The ranges
    /// join without gap or overlap: one ends at 15 and the next begins at 16.
    /// </summary>
    [Fact]
    public void The_land_map_lists_the_restaurants_in_order_with_their_levels() => Assert.Equal(
        [(1, 1, 1, 15), (1, 2, 16, 45), (1, 3, 46, 85), (1, 4, 86, 125), (2, 5, 126, 165), (2, 6, 166, 205)],
        Hub.LandMapLists.Select(row => (row.landMap, row.res, row.levelStart, row.levelEnd)));

    [Fact]
    public void Every_level_gives_one_key_and_every_gate_takes_those_since_the_last()
    {
        var rows = StageRows.Campaign().ConvertAll(stage => stage.Mission);
        // The three stars of a level hold one key between them, in whichever row it stands.
        Assert.All(rows.GroupBy(row => row.levelID, row => row.key), keys => Assert.Equal([0, 0, 1], keys.Order()));
        // Up to level 11 the key must be on the first star, so a player who wins each level just
        // once can still pay for the gate at level 10.
        Assert.All(rows.Where(row => row is { levelID: <= 11, star: 1 }), row => Assert.Equal(1, row.key));

        var gates = rows.FindAll(row => row.chest > 0);
        Assert.Equal(10, gates[0].levelID);
        // Pairs each gate with the level of the gate before it, or with 0 for the first. The gate
        // at level 10 therefore takes 10 keys, and one at 15 right after it would take 5.
        Assert.All(gates.Zip(gates.Select(gate => gate.levelID).Prepend(0)), pair =>
        {
            var (gate, previous) = pair;
            Assert.Equal((1, gate.levelID - previous), (gate.star, gate.chest));
            Assert.True(gate.chest >= 2, "A gate right after another would be shown too early.");
        });
        // A place needs a gate on its last level and at least one more before that.
        Assert.All(Hub.LandMapLists, place =>
        {
            Assert.Contains(gates, gate => gate.levelID == place.levelEnd);
            Assert.Contains(gates, gate => gate.levelID >= place.levelStart && gate.levelID < place.levelEnd);
        });
    }

    [Fact]
    public void The_first_stages_hold_the_orders_that_their_lessons_script()
    {
        var first = FirstStages();
        // The keys are campaign levels, so 16 means the first level of the second restaurant.
        Assert.All(LessonDishes, lesson => Assert.Contains(lesson.Value, first[lesson.Key].Pool.Keys));
        Assert.Contains(OrangeCup.Dish, first[1].Pool.Keys);
        Assert.True(first[1].Sizes[0] >= 2);
        Assert.True(first[2] is { Sizes: [_, _, > 0] } && first[2].Pool[10] >= 2 && first[2].Pool[OrangeCup.Dish] >= 1);
        Assert.True(first[2].Pool.Values.Sum() >= first[2].Dishes + 2, "Level 2 needs two spare dishes.");
    }

    [Fact]
    public void The_missions_that_lessons_explain_are_on_their_levels()
    {
        var first = FirstStages();
        // Holds all stars of a level, whereas FirstStages holds only the first. Burger levels have
        // the same numbers in both, because that restaurant opens the campaign.
        var missions = StageRows.Of(Restaurant.Burger).ToLookup(stage => stage.Level, stage => stage.Mission);
        Assert.Contains(missions[7], row => row.LimitsTime);
        Assert.Contains(missions[7], row => row.WantsLikes);
        Assert.True(first[11].Mission.Forbids(SideMission.LostCustomer));
        Assert.True(first[12].Mission.Forbids(SideMission.Burn));
        Assert.True(first[14].Mission.Forbids(SideMission.Trash));
        Assert.DoesNotContain(missions[4], row => row.Forbids(SideMission.Trash));
        Assert.All([first[13], first[15]], stage => Assert.True(stage is { Customers: > 4, Mission.time_wait: >= 20 }));
    }

    [Fact]
    public void The_first_four_stars_pay_for_the_two_upgrades_that_the_menus_lesson_buys()
    {
        var first = FirstStages();
        // The least that a player can own after winning levels 1 to 4 once: the gold target
        // itself, or the likes or plates asked for, turned into gold.
        var leastGold = Enumerable.Range(1, 4).Select(level => first[level].Mission).Sum(row =>
            row.mission2 + row.mission5 * GameplayUI.GoldPerLike + row.mission8 * GameplayUI.GoldPerPlate);
        // Takes the first two station items in table order, so moving rows would change what the
        // lesson buys. The check below pins both ids.
        var bought = Restaurant.Burger.Items.Where(item => item.Value.kitchen == 1).Take(2).ToList();

        Assert.Equal([MaterialID.BepNuong_1, MaterialID.Dia_1], bought.Select(item => item.Key));
        // The lower bound of 1 keeps the upgrades from being free, and the upper one keeps the
        // lesson from asking for gold that the player may not have.
        Assert.InRange(bought.Sum(item => item.Value.updatePrice[2]), 1, leastGold);
    }

    /// <summary>
    /// ToDictionary throws if two first stages share a level id, so a duplicate fails the tests
    /// that use this.
    /// </summary>
    private static Dictionary<int, StageRows> FirstStages() =>
        StageRows.Campaign().Where(stage => stage.Star == 1).ToDictionary(stage => stage.Mission.levelID);
}
