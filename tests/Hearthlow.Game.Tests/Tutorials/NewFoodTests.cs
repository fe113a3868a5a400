/*
 * Checks the cards that introduce a new food when its level is first played. Enter starts a level
 * with all the food flags cleared, and the tests then follow, ignore or mistime the card while
 * watching the customers, the clock and the grills. A card belongs to one food and may lead on to
 * a second one.
 */
namespace Hearthlow.Game.Tests.Tutorials;

public sealed class NewFoodTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the game is shared within a case alone;
    /// the first test plays all its levels in it.
    /// </summary>
    private readonly GameHarness game = new();

    private static List<Customer> Waiting => CustomerManager.Instance.customers;

    [Fact]
    public void Every_food_is_introduced_at_its_level_by_a_customer_who_orders_it()
    {
        TutManagerRes[] managers = [new TutManagerRes2(), new TutManagerRes3(), new TutManagerRes4(), new TutManagerRes1WM2()];
        var introduced = new List<int>();
        foreach (var food in managers.SelectMany(manager => manager.Foods))
        {
            Enter(food.Level);
            game.AdvanceUntil(() => Waiting.Count > 0);
            var dish = Assert.Single(Waiting[0].orderData);
            var picture = GameplayManager.Instance.Scene.DishPicture(dish);
            Assert.NotEmpty(picture.GetAll<Picture>());
            Assert.Contains(new LevelJump(food.Level).Orders.ListOrderID, order => order.Id == dish);

            // A food with a follow-up in Then takes two gestures, one for each card.
            Assert.Equal(food.Then is null ? 1 : 2, game.FollowLesson());
            game.AdvanceUntil(() => Scenes.FindAll<Customer>().Count() > 1);
            // Enter has cleared the flags before each level, so the positions that now hold 1 are
            // those this level introduced.
            introduced.AddRange(game.SavedPlayer().ListTutNewFoods.Index().Where(flag => flag.Item == 1).Select(flag => flag.Index));
        }

        // Sorted, the collected numbers must be exactly 0 to 28: a food left out or introduced
        // twice breaks the row.
        Assert.Equal(Enumerable.Range(0, 29), introduced.Order());
    }

    [Fact]
    public void A_card_ignores_early_taps_and_holds_patience_and_the_clock_until_it_is_confirmed()
    {
        var jump = new LevelJump(16);
        // The 60 put into mission3 is the clock that countTime must still show while the card is
        // up.
        Enter(jump.Level, () => (jump.Mission.mission1, jump.Mission.mission3) = (0, 60));
        game.Advance(0.6f);
        // This tap comes too early and must be ignored. The same tap 20 seconds later closes the
        // card, so the place is right and just the time was wrong.
        game.TapAt(new Vector2(296, 136));
        game.Advance(20);

        Assert.NotNull(FoodCard.Shown);
        Assert.Equal((0, 60), (Assert.Single(Waiting).MTime, GameplayUI.Instance.countTime));

        game.TapAt(new Vector2(296, 136));
        game.Advance(1);
        Assert.Null(FoodCard.Shown);
        Assert.True(Waiting[0].MTime > 0 && GameplayUI.Instance.countTime < 60);
    }

    /// <summary>
    /// At level 46 customers come although the second card shows, while at 126 it keeps them away.
    /// With food 22 already known, level 126 has no second card and they come.
    /// </summary>
    [Theory]
    [InlineData(46, -1, true, true)]
    [InlineData(126, -1, true, false)]
    [InlineData(126, 22, false, true)]
    public void After_the_first_of_two_cards_only_the_cones_second_keeps_the_customers_away(
        int level, int known, bool secondShows, bool customersCome)
    {
        // A row with -1 marks slot 59 instead, which lies outside the 0 to 28 introduced above, so
        // no food of the level counts as known.
        Enter(level, () => game.Player.ListTutNewFoods[known < 0 ? 59 : known] = 1);
        game.FollowCues(1);
        game.Advance(8);
        Assert.Equal((secondShows, customersCome), (RunningLesson.IsShowing, Scenes.FindAll<Customer>().Count() > 1));
    }

    /// <summary>
    /// Level 17 introduces nothing even with its foods unknown; levels 16 and 46 do, but their
    /// first food, 0 or 6, is already known.
    /// </summary>
    [Theory]
    [InlineData(17, 59)]
    [InlineData(16, 0)]
    [InlineData(46, 6)]
    public void No_card_shows_on_another_level_or_once_the_first_food_is_known(int level, int known)
    {
        Enter(level, () => game.Player.ListTutNewFoods[known] = 1);
        game.AdvanceUntil(() => Waiting.Count > 0);
        Assert.False(RunningLesson.IsShowing);
    }

    [Theory]
    [InlineData(16, GrillFood.Status.WellDone)]
    [InlineData(46, GrillFood.Status.Burn)]
    public void Only_the_steakhouse_keeps_food_from_burning_while_its_card_is_up(int level, GrillFood.Status after)
    {
        Enter(level);
        game.AdvanceUntil(() => Waiting.Count > 0);
        var station = Scenes.FindAll<FoodOrderManagerBase>().First(each => each.Grills is not null && game.CanTap(each.BaseButton!));
        var grill = station.Grills!.FreeGrill!;
        // A station with a base button is started by it, and one without by tapping the free grill
        // itself.
        game.Tap(station.BaseButton ?? (INodeHolder)grill.Tap);
        // Waits for the cooking time plus twice the burning time and a second, so food that can
        // burn has burnt by then.
        game.Advance(grill.Item.WorkTime + grill.Item.BurnTime * 2 + 1);

        Assert.NotNull(FoodCard.Shown);
        Assert.Equal(after, grill.FoodStatus);
    }

    /// <summary>
    /// The flags are cleared before adjust runs; the other way round, a food marked as known there
    /// would be wiped again.
    /// </summary>
    private void Enter(int level, Action? adjust = null) => game.Run(new LevelJump(level).Enter(() =>
    {
        Array.Clear(game.Player.ListTutNewFoods);
        adjust?.Invoke();
    }));
}
