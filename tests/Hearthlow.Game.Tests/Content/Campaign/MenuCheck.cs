/*
 * Tests that the dishes ordered by levels can really be cooked and drawn. Component lists are
 * compared with unlock levels, with the recipe trees of the stations in a running kitchen, and
 * with the sprites. To prove that a dish can be made, AssertServed builds a level around that one
 * dish and lets a bot win it.
 */
using Hearthlow.Game.Tests.Level;
using Hearthlow.Harness.Bot;
using static PanneryGame.Restaurant;

namespace Hearthlow.Game.Tests.Content;

/// <summary>Ties the dishes that levels order to the component tables, the food trees and the kitchens.</summary>
public sealed class MenuCheck
{
    private readonly GameHarness game = new();

    /// <summary>
    /// Nothing is locked again later, so the level that first orders a dish stands for all the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelTableCheck.Kitchens), MemberType = typeof(LevelTableCheck))]
    public void Every_dish_can_be_made_by_taps_in_the_first_level_that_orders_it(Restaurant restaurant)
    {
        var components = Dishes.Of(restaurant);
        // Keeps the first row found for each dish, so this relies on StageRows.Of listing the
        // stages by rising level.
        var debuts = StageRows.Of(restaurant)
            .SelectMany(stage => stage.Pool.Keys, (stage, dish) => (Dish: dish, stage.Level))
            .DistinctBy(debut => debut.Dish)
            .ToList();

        // Works both ways: a listed dish that is never ordered fails, and so does an ordered dish
        // without components.
        Assert.Equal(components.Keys.Order(), debuts.Select(debut => debut.Dish).Order());
        Assert.All(debuts, debut =>
        {
            Assert.True(debut.Dish > 0, "Unfinished plates offer dishes 0 and -1.");
            // The component unlocked last decides: with items from levels 1, 3 and 8, the dish may
            // not be ordered before level 8.
            Assert.InRange(components[debut.Dish].Max(item => restaurant.Items[item].levelUnlock), 1, debut.Level);
            AssertServed(LevelJump.To(restaurant, debut.Level), debut.Dish);
        });
    }

    /// <summary>A locked dish is stepped down to one of these.</summary>
    [Theory]
    [InlineData(Burger, 10)]
    [InlineData(Burger, 15)]
    [InlineData(Steakhouse, 16)]
    [InlineData(Bakery, 14)]
    [InlineData(Bakery, 15)]
    [InlineData(Pizzeria, 15)]
    [InlineData(IceCream, 15)]
    public void The_fallback_dishes_can_be_made_from_the_first_level(Restaurant restaurant, int dish) =>
        AssertServed(LevelJump.To(restaurant), dish);

    [Theory]
    [MemberData(nameof(LevelTableCheck.Kitchens), MemberType = typeof(LevelTableCheck))]
    public void A_dishs_components_are_the_toppings_on_the_way_to_it_in_its_food_tree(Restaurant restaurant)
    {
        // The recipes are read from stations in the scene, so a level must be running before they
        // can be found.
        game.Run(LevelJump.To(restaurant, restaurant.LevelCount).Enter());
        var recipes = Scenes.FindAll<FoodOrderManagerBase>().Select(station => station.Recipe).OfType<Recipe>();
        // StepsTo gives null when a dish is not in that station's tree, and such pairs are
        // dropped. The base item is kept apart because the steps name only the toppings.
        var fromTrees = (
            from dish in Dishes.Of(restaurant)
            from recipe in recipes
            let steps = recipe.StepsTo(dish.Key)
            where steps is not null
            select (Listed: dish.Value, Base: recipe.BaseItems[0], Toppings: steps.Select(step => step.Item))).ToList();

        // Assert.All passes on an empty list, so without this line the test could succeed having
        // compared nothing.
        Assert.NotEmpty(fromTrees);
        Assert.All(fromTrees, dish =>
        {
            Assert.Equal(dish.Base, dish.Listed[0]);
            // Both sides are sorted, as the order of the toppings in the table need not be the
            // order of cooking. Only the base has a fixed place, the first.
            Assert.Equal(dish.Toppings.Order(), dish.Listed[1..].Order());
        });
    }

    [Theory]
    [InlineData(Burger, new[] { 15 }, new[] { 2 })]
    [InlineData(Steakhouse, new[] { 14, 15 }, new[] { 14, 13 })]
    [InlineData(Bakery, new[] { 14, 23 }, new[] { 14, 3 })]
    [InlineData(Pizzeria, new[] { 14 }, new[] { 2 })]
    [InlineData(IceCream, new[] { 14 }, new[] { 9 })]
    public void Every_component_has_a_picture_for_the_bubbles(Restaurant restaurant, int[] cups, int[] cupItems)
    {
        var components = Dishes.Of(restaurant);
        // Assert.Single returns the only component and fails if there are more. Burger dish 15,
        // for example, must consist of item 2 alone.
        Assert.Equal(cupItems, cups.Select(cup => Assert.Single(components[cup])));
        Assert.All(components.Values.SelectMany(items => items), item =>
            Assert.True(ManagerDataGame.Instance.GetSpriteById(item, restaurant.TableNumber) is { Exists: true }));
    }

    private static void AssertServed(LevelJump jump, int dish)
    {
        // One plate of one dish leaves the bot nothing else to win with. Upgrades are set to 0, so
        // the dish must be possible with the starting equipment.
        var level = new LevelDriver(new LevelPlan
        {
            Jump = jump,
            Dish = dish,
            Plates = 1,
            Adjust = () => SampleSave.SetUpgrades(jump.Restaurant, 0),
        });
        Assert.Equal(LevelEnding.Won, new LevelBot(level.Game).Play().Ending);
    }
}
