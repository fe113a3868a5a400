/*
 * Lets LevelBot play levels by itself and judges the ending, tap count and seconds it reports. The
 * levels are rewritten before they load, either directly in the jump's rows or through a
 * LevelPlan, so the outcome follows from the figures set here. One case covers the menus of all
 * restaurants, one a blocked worktop, and one a bot that may not tap.
 */
using Hearthlow.Harness.Bot;

namespace Hearthlow.Game.Tests.Level;

public sealed class LevelBotTests
{
    public static TheoryData<Restaurant> Kitchens => [.. Restaurants.All];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void It_serves_a_kitchens_whole_menu_without_a_mishap_and_within_its_pace(Restaurant restaurant)
    {
        var game = new GameHarness();
        var jump = LevelJump.To(restaurant, restaurant.LevelCount);
        var menu = Dishes.Of(restaurant).Keys;
        game.Run(jump.Enter(() =>
        {
            // As many customers as the menu has dishes order two dishes each, which matches two of
            // each dish: a menu of 5 gives 5 customers and 10 dishes. The plate target is only 5,
            // while burning, losing a customer and trashing are all forbidden.
            var (mission, orders) = (jump.Mission, jump.Orders);
            (orders.Order1, orders.Order2, orders.Order3) = (0, menu.Count, 0);
            orders.ListOrderID.Clear();
            orders.ListOrderID.AddRange(menu.Select(dish => new ManagerDataGame.OrderID { Id = dish, NumOrder = 2 }));
            (mission.mission1, mission.mission2, mission.mission3, mission.mission5) = (menu.Count, 0, 0, 0);
            (mission.mission4, mission.mission6, mission.mission7) = (1, 1, 1);
            (mission.mission8, mission.time_wait) = (menu.Count, 45);
        }));

        var result = new LevelBot(game, pace: 2).Play();

        Assert.Equal(LevelEnding.Won, result.Ending);
        // Each plate of the target needs at least one tap. At pace 2, 10 seconds allow 20 taps,
        // plus one at the very start.
        Assert.InRange(result.Taps, menu.Count, 2 * result.Seconds + 1);
    }

    [Fact]
    public void It_throws_away_what_blocks_the_worktop()
    {
        var level = new LevelDriver(new LevelPlan { Customers = (3, 0, 0), Dish = 10, Plates = 3 });
        var board = FoodOrderManager.Instance;
        // Steaks with lettuce take up the free slots while the customers want burgers, so the bot
        // can win only by clearing them. The plan forbids nothing, so trashing does not fail the
        // level.
        board.FillEmptySlots(Steak.prefabInPlate);
        Array.ForEach(board.foodOrders, plate => plate!.ImportMaterial(FoodOrder.materials.Lettuces));

        Assert.Equal(LevelEnding.Won, new LevelBot(level.Game).Play().Ending);
    }

    /// <summary>
    /// With no taps the only customer leaves unserved and the plate target stays at 0 of 1. The
    /// same loss is reported as LostCustomer when the plan forbids it, and as MissedTarget
    /// otherwise.
    /// </summary>
    [Theory]
    [InlineData(false, LevelEnding.MissedTarget)]
    [InlineData(true, LevelEnding.LostCustomer)]
    public void At_no_pace_it_loses_and_tells_why(bool forbidsLoss, LevelEnding ending)
    {
        var plan = new LevelPlan { Plates = 1, Forbids = forbidsLoss ? [SideMission.LostCustomer] : [] };

        var result = new LevelBot(new LevelDriver(plan).Game, pace: 0).Play();

        Assert.Equal((ending, 0), (result.Ending, result.Taps));
    }
}
