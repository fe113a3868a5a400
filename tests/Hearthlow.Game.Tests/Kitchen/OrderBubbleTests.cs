namespace Hearthlow.Game.Tests.Kitchen;

public sealed class OrderBubbleTests : KitchenTest
{
    [Theory]
    [InlineData(Restaurant.Japanese, 15, 16, 20)]
    [InlineData(Restaurant.Halloween, 35, 40, 44)]
    [InlineData(Restaurant.Christmas, 15, 16, 20)]
    public void A_three_dish_order_shows_each_dish_and_a_delivery_ticks_off_only_its_own(
        Restaurant restaurant, int cup, int first, int second)
    {
        Open(restaurant, adjust: _ =>
        {
            Hub.LevelOrderSavesNew[0] = new() { Order3 = 1 };
            Hub.LevelOrderSavesNew[0].ListOrderID.AddRange(
                [new() { Id = cup, NumOrder = 1 }, new() { Id = first, NumOrder = 1 }, new() { Id = second, NumOrder = 1 }]);
        });
        AwaitCustomers();
        Game.Advance(1);
        var bubble = CustomerManager.Instance.customers[0].orderBar;

        Assert.Equal([cup, first, second], Shown(bubble).Order());
        Assert.All(
            bubble.Node.GetAll<FoodItemUI>(),
            icon => Assert.Contains(icon.Node.GetAll<Picture>(), picture => picture.Node.IsVisible && picture.Sprite is not null));

        Game.Tap(Make(cup));
        Game.Advance(3);
        Assert.Equal([first, second], Shown(bubble).Order());
    }

    private static IEnumerable<int> Shown(OrderBubble bubble) =>
        bubble.Node.GetAll<FoodItemUI>().Where(icon => icon.Node.IsVisible).Select(icon => icon.ID);
}
