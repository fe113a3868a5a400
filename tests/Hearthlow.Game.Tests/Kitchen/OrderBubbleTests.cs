namespace Hearthlow.Game.Tests.Kitchen;

public sealed class OrderBubbleTests : KitchenTest
{
    [Theory]
    [InlineData(Restaurant.Burger, 15, 12, 14)]
    [InlineData(Restaurant.Steakhouse, 15, 19, 21)]
    [InlineData(Restaurant.Bakery, CaramenCup.Dish, 18, 22)]
    [InlineData(Restaurant.Pizzeria, 14, 17, 20)]
    [InlineData(Restaurant.IceCream, 14, 19, 24)]
    [InlineData(Restaurant.Japanese, 15, 16, 20)]
    [InlineData(Restaurant.Halloween, 35, 40, 44)]
    [InlineData(Restaurant.Christmas, 15, 16, 20)]
    public void A_three_dish_order_shows_each_dish_and_a_delivery_ticks_off_only_its_own(
        Restaurant restaurant, int cup, int first, int second)
    {
        var bubble = OpenWithOrder(restaurant, upgrades: 0, cup, first, second);

        Assert.Equal(new[] { cup, first, second }.Order(), Shown(bubble).Select(icon => icon.ID).Order());
        Assert.All(
            bubble.Node.GetAll<FoodItemUI>(),
            icon => Assert.Contains(icon.Node.GetAll<Picture>(), picture => picture.Node.IsVisible && picture.Sprite is not null));

        var heights = Shown(bubble).Select(icon => icon.Node.Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1), (lower, upper) => upper - lower), step => Assert.Equal(67, step, 1));

        float Gap() => Math.Abs(Shown(bubble).Where(icon => icon.ID != cup).Aggregate(0f, (gap, icon) => icon.Node.Y - gap));
        var gapBefore = Gap();
        Game.Tap(Make(cup));
        Game.Advance(3);
        Assert.Equal(new[] { first, second }.Order(), Shown(bubble).Select(icon => icon.ID).Order());

        // The two that are left close up, about the middle of the bubble.
        Assert.True(Gap() < gapBefore - 1);
        Assert.Equal(68, Gap(), 1);
        Assert.Equal(0, Shown(bubble).Sum(icon => icon.Node.Y), 1);
    }

    [Theory]
    [InlineData(Restaurant.Burger, 12, "kitchen/burger/items#3-food-2")]
    [InlineData(Restaurant.Steakhouse, 17, "kitchen/steakhouse/items#1-food-2")]
    [InlineData(Restaurant.Bakery, 22, "kitchen/bakery/items#8-food-2")]
    [InlineData(Restaurant.Pizzeria, 16, "kitchen/pizzeria/items#4-food-5")]
    [InlineData(Restaurant.IceCream, 19, "kitchen/icecream/items#4-food-2")]
    public void An_upgraded_part_shows_its_new_look_in_the_bubble(Restaurant restaurant, int dish, string picture)
    {
        var icon = Shown(OpenWithOrder(restaurant, upgrades: 2, dish)).Single();

        Assert.Contains(
            icon.Node.GetAll<Picture>(), layer => layer.Node.IsVisible && layer.Sprite?.Name == picture);
        Assert.Contains(picture, Game.Pictures);
    }

    /// <summary>As on the plate: the patty, its vegetables, the top of the bun, and the sauce over it.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    public void A_burgers_top_bun_lies_over_its_vegetables_and_under_its_sauce_in_the_bubble(int dish)
    {
        var icon = Shown(OpenWithOrder(Restaurant.Burger, upgrades: 0, dish)).Single();
        var crown = icon.Food.Children.Single(layer => layer.Name == "Crown");

        Node[] stack = [icon.FoodMain.Node, icon.FoodLeft.Node, crown, icon.FoodRight.Node];
        Assert.All(stack, layer => Assert.True(layer.IsVisible));
        Assert.Equal(stack, stack.OrderBy(layer => layer.SiblingIndex));
    }

    [Fact]
    public void A_pizza_on_cheese_carries_its_toppings_there_and_a_drink_shows_its_cup_alone()
    {
        var icons = Shown(OpenWithOrder(Restaurant.Pizzeria, upgrades: 1, 14, 20)).OrderBy(icon => icon.ID).ToList();
        var (juice, pizza) = (icons[0], icons[1]);

        Assert.Equal((true, false), (juice.Cup.Node.IsVisible, juice.Food.IsVisible));
        Assert.Equal("kitchen/pizzeria/items#2-level-1", juice.Cup.Sprite?.Name);
        Assert.Equal((false, true, false), (pizza.Cup.Node.IsVisible, pizza.FoodLeft.Node.IsVisible, pizza.FoodRight.Node.IsVisible));
        Assert.Equal(
            ["kitchen/pizzeria/items#10-food-1", "kitchen/pizzeria/items#11-food-1"],
            pizza.FoodLeftChildren.Where(topping => topping.Node.IsVisible).Select(topping => topping.Sprite?.Name));
    }

    private static IEnumerable<FoodItemUI> Shown(OrderBubble bubble) =>
        bubble.Node.GetAll<FoodItemUI>().Where(icon => icon.Node.IsVisible);

    /// <summary>Opens a kitchen whose first customer orders these dishes, and waits until the bubble is open.</summary>
    private OrderBubble OpenWithOrder(Restaurant restaurant, int upgrades, params int[] dishes)
    {
        Open(restaurant, upgrades: upgrades, adjust: _ =>
        {
            var orders = Hub.LevelOrderSavesNew[0] = dishes.Length switch
            {
                1 => new() { Order1 = 1 },
                2 => new() { Order2 = 1 },
                _ => new() { Order3 = 1 },
            };
            orders.ListOrderID.AddRange(dishes.Select(dish => new ManagerDataGame.OrderID { Id = dish, NumOrder = 1 }));
        });
        AwaitCustomers();
        Game.Advance(1);
        return CustomerManager.Instance.customers[0].orderBar;
    }
}
