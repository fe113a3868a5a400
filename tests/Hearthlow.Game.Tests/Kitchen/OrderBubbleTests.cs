/*
 * Checks the order bubble over a customer: which dishes it shows, how their icons are spaced, and
 * which pictures make up each icon. Most tests go through OpenWithOrder, which replaces the
 * level's orders with a single one and returns the first customer's bubble once it has opened. The
 * exhaustive test skips customers and fills icons directly, then compares the text from Drawn with
 * the EveryDish table. Shown looks only at visible icons, so its result changes as dishes are
 * delivered and has to be read again after each step.
 */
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

        // Both sides are sorted, because the bubble may list the dishes in another order than the
        // one they were ordered in.
        Assert.Equal(new[] { cup, first, second }.Order(), Shown(bubble).Select(icon => icon.ID).Order());
        Assert.All(
            bubble.Node.GetAll<FoodItemUI>(),
            icon => Assert.Contains(icon.Node.GetAll<Picture>(), picture => picture.Node.IsVisible && picture.Sprite is not null));

        // Sorting by height makes each step positive whichever dish is on top. The last argument
        // of the check counts decimal places, so neighbours must lie 67 apart to within rounding
        // at one decimal.
        var heights = Shown(bubble).Select(icon => icon.Node.Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1), (lower, upper) => upper - lower), step => Assert.Equal(67, step, 1));

        // Folding the heights from zero gives the second minus the first, which is a distance only
        // while exactly two icons other than the cup are shown. Heights of 34 and -34 give 34,
        // then -34 - 34 = -68, so a gap of 68.
        float Gap() => Math.Abs(Shown(bubble).Where(icon => icon.ID != cup).Aggregate(0f, (gap, icon) => icon.Node.Y - gap));
        // Has to be measured before the delivery. With steps of 67 the other two are 134 apart if
        // the cup lies between them, but only 67 if it lies at an end; the gap can shrink to 68
        // only in the first case, so this test relies on the cup being in the middle.
        var gapBefore = Gap();
        Game.Tap(Make(cup));
        // Leaves time for the delivered icon to go and for the others to move; the checks below
        // expect them at rest.
        Game.Advance(3);
        Assert.Equal(new[] { first, second }.Order(), Shown(bubble).Select(icon => icon.ID).Order());

        // The two that are left close up, about the middle of the bubble.
        Assert.True(Gap() < gapBefore - 1);
        Assert.Equal(68, Gap(), 1);
        // Heights that add up to zero put the pair evenly about the middle, at 34 and -34.
        Assert.Equal(0, Shown(bubble).Sum(icon => icon.Node.Y), 1);
    }

    /// <summary>
    /// The number at the end of a picture's name isn't simply the upgrade level. With two upgrades
    /// most parts here end in 2, but the pizza base items#4 ends in 5, where one upgrade gives 4.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Burger, 12, "kitchen/burger/items#3-food-2")]
    [InlineData(Restaurant.Steakhouse, 17, "kitchen/steakhouse/items#1-food-2")]
    [InlineData(Restaurant.Bakery, 22, "kitchen/bakery/items#8-food-2")]
    [InlineData(Restaurant.Pizzeria, 16, "kitchen/pizzeria/items#4-food-5")]
    [InlineData(Restaurant.Pizzeria, 18, "kitchen/pizzeria/items#6-food-2")]
    [InlineData(Restaurant.Pizzeria, 21, "kitchen/pizzeria/items#12-food-2")]
    [InlineData(Restaurant.IceCream, 19, "kitchen/icecream/items#4-food-2")]
    public void An_upgraded_part_shows_its_new_look_in_the_bubble(Restaurant restaurant, int dish, string picture)
    {
        // Single also fails if the bubble shows a second icon, so the picture can't come from
        // another dish.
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
        // The crown is looked up by its node name among the children of Food, so renaming that
        // layer breaks this test.
        var crown = icon.Food.Children.Single(layer => layer.Name == "Crown");

        // Listed from bottom to top. A later sibling is drawn over an earlier one, so sorting by
        // sibling index must leave the list as it is. Only dishes with both a left and a right
        // part fit here, as each of the four layers must be visible.
        Node[] stack = [icon.FoodMain.Node, icon.FoodLeft.Node, crown, icon.FoodRight.Node];
        Assert.All(stack, layer => Assert.True(layer.IsVisible));
        Assert.Equal(stack, stack.OrderBy(layer => layer.SiblingIndex));
    }

    [Fact]
    public void A_pizza_on_cheese_carries_its_toppings_there_and_a_drink_shows_its_cup_alone()
    {
        // Sorting by ID puts the juice, 14, before the pizza, 20, whatever their places in the
        // bubble.
        var icons = Shown(OpenWithOrder(Restaurant.Pizzeria, upgrades: 1, 14, 20)).OrderBy(icon => icon.ID).ToList();
        var (juice, pizza) = (icons[0], icons[1]);

        Assert.Equal((true, false), (juice.Cup.Node.IsVisible, juice.Food.IsVisible));
        Assert.Equal("kitchen/pizzeria/items#2-level-1", juice.Cup.Sprite?.Name);
        // On this pizza the left layer is the cheese and the toppings are its children, so they
        // are drawn only while that layer is. The right layer belongs to the pizzas without cheese
        // and must stay hidden.
        Assert.Equal((false, true, false), (pizza.Cup.Node.IsVisible, pizza.FoodLeft.Node.IsVisible, pizza.FoodRight.Node.IsVisible));
        Assert.Equal(
            ["kitchen/pizzeria/items#10-food-1", "kitchen/pizzeria/items#11-food-1"],
            pizza.FoodLeftChildren.Where(topping => topping.Node.IsVisible).Select(topping => topping.Sprite?.Name));
    }

    /// <summary>
    /// Every dish of a kitchen, its parts bought once: each picture of its icon that is drawn, in the order drawn
    /// ("root" under the dish, then its layers, then the cup), with the picture's name within the kitchen's folder; no
    /// tick yet, and the whole icon unseen until the bubble reveals it. Each icon is new, as each order's are.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryDish))]
    public void Every_dish_of_a_kitchen_shows_its_own_layers_with_their_pictures(Restaurant restaurant, string expected)
    {
        Open(restaurant, upgrades: 1);
        var dishes = Hub.FoodOrderChilds.Where(row => row.id_restaurant == restaurant.TableNumber).Select(row => row.id_food);
        // Dishes are taken in ascending order, since the expected text is compared line by line.
        var icons = dishes.Order().Select(dish =>
        {
            var icon = Level.Node.Adopt(new FoodItemUI());
            icon.SetContent(dish, restaurant.TableNumber);
            return icon;
        }).ToList();

        // Line endings are made alike first, so the raw strings match however the source was
        // checked out.
        Assert.Equal(
            expected.ReplaceLineEndings("\n").Trim(),
            string.Join("\n", icons.Select(icon => $"{icon.ID}: {Drawn(icon, $"kitchen/{restaurant.Folder}/")}")));
        // The icons are fully transparent here, yet Drawn still lists their layers, because it
        // goes by active flags and scale and not by opacity.
        Assert.All(icons, icon => Assert.Equal(0, icon.canvasGroup));
    }

    private static IEnumerable<FoodItemUI> Shown(OrderBubble bubble) =>
        bubble.Node.GetAll<FoodItemUI>().Where(icon => icon.Node.IsVisible);

    /// <summary>The pictures of an icon that are drawn, in order, each with its layer's name and its own.</summary>
    private static string Drawn(FoodItemUI icon, string folder)
    {
        // Pictures are matched by reference. One that isn't in this map appears under its node's
        // name, as Crown does, so an unexpected extra layer shows up in the text and fails the
        // comparison.
        var names = new Dictionary<Picture, string>
        {
            [icon.FoodRoot] = "root",
            [icon.FoodMain] = "main",
            [icon.FoodMainChild] = "main.0",
            [icon.FoodLeft] = "left",
            [icon.FoodLeftChildren[0]] = "left.0",
            [icon.FoodLeftChildren[1]] = "left.1",
            [icon.FoodRight] = "right",
            [icon.FoodRightChildren[0]] = "right.0",
            [icon.FoodRightChildren[1]] = "right.1",
            [icon.Food4] = "food4",
            [icon.Cup] = "cup",
            [icon.CupChild] = "cup.0",
        };
        var drawn = icon.Node.GetAll<Picture>().Where(picture => picture is { Enabled: true, Sprite: not null } && Shows(picture.Node));
        // Cutting the folder turns "kitchen/burger/items#1-food-1" into "items#1-food-1", which
        // keeps the table short.
        return string.Join(", ", drawn.Select(picture =>
            $"{names.GetValueOrDefault(picture) ?? picture.Node.Name} {picture.Sprite!.Name.Replace(folder, "")}"));

        // Climbs from a picture's node to the icon and fails at the first node that is inactive or
        // scaled to zero on either axis. The icon's own node ends the climb and counts as shown
        // without a look at its flags.
        bool Shows(Node node) => node == icon.Node || (node.Active && node.Scale.X * node.Scale.Y != 0 && Shows(node.Parent!));
    }

    /// <summary>
    /// One line for each dish: its ID, then layer and picture pairs from the bottom up. In the
    /// steakhouse, 17 has left before main, so its side part lies under the meat, while 21 has it
    /// after and on top. A change in layer order or in the choice of pictures has to be made here
    /// too.
    /// </summary>
    public static TheoryData<Restaurant, string> EveryDish => new()
    {
        {
            Restaurant.Burger,
            """
            10: main items#1-food-1, Crown items#crown-1
            11: main items#1-food-1, left items#3-food-1, Crown items#crown-1
            12: main items#1-food-1, left items#3-food-1, Crown items#crown-1, right items#6-food-1
            13: main items#1-food-1, left items#4-food-1, Crown items#crown-1
            14: main items#1-food-1, left items#4-food-1, Crown items#crown-1, right items#5-food-1
            15: cup items#2-level-1
            """
        },
        {
            Restaurant.Steakhouse,
            """
            14: cup items#15-food-1
            15: cup.0 items#13-food-1
            16: root items#10-level-1, main items#2-food-10, main.0 items#1-food-1
            17: root items#10-level-1, left items#3-food-1, main items#2-food-10, main.0 items#1-food-1
            18: root items#10-level-1, main items#2-food-10, main.0 items#1-food-1, right items#4-food-1
            19: root items#10-level-1, left items#3-food-1, main items#2-food-10, main.0 items#1-food-1, right items#4-food-1
            20: root items#11-level-1, main items#6-food-10, main.0 items#5-food-1
            21: root items#11-level-1, main items#6-food-10, main.0 items#5-food-1, left items#7-food-1
            """
        },
        {
            Restaurant.Bakery,
            """
            14: cup items#14-food-1
            15: main items#9-food-4
            16: main items#9-food-4, left items#12-food-1
            17: main items#9-food-4, left items#11-food-1
            18: main items#9-food-4, left items#11-food-1, right items#13-food-1
            19: main items#9-food-4, left items#12-food-1, right items#13-food-1
            20: main items#4-food-1, left items#6-food-1
            21: main items#4-food-1, left items#6-food-1, right items#7-food-1
            22: main items#4-food-1, left items#6-food-1, right items#7-food-1, food4 items#8-food-1
            23: cup items#3-food-1
            """
        },
        {
            Restaurant.Pizzeria,
            """
            14: cup items#2-level-1
            15: main items#4-food-4, right items#7-food-1
            16: main items#4-food-4, right items#7-food-1, right.0 items#8-food-1
            17: main items#4-food-4, right items#7-food-1, right.0 items#8-food-1, right.1 items#9-food-1
            18: main items#4-food-4, left items#6-food-1
            19: main items#4-food-4, left items#6-food-1, left.0 items#10-food-1
            20: main items#4-food-4, left items#6-food-1, left.0 items#10-food-1, left.1 items#11-food-1
            21: main items#12-food-1
            """
        },
        {
            Restaurant.IceCream,
            """
            14: cup items#9-food-4
            15: main items#1-food-3, left items#2-food-1, right items#2-food-1
            16: main items#1-food-3, left items#2-food-1, right items#3-food-1
            17: main items#1-food-3, left items#3-food-1, right items#3-food-1
            18: main items#1-food-3, left items#2-food-1, right items#4-food-1
            19: main items#1-food-3, left items#3-food-1, right items#4-food-1
            20: main items#1-food-3, left items#4-food-1, right items#4-food-1
            21: main items#5-food-1
            22: main items#5-food-1, left items#6-food-1
            23: main items#5-food-1, left items#7-food-1
            24: main items#5-food-1, left items#8-food-1
            """
        },
    };

    /// <summary>Opens a kitchen whose first customer orders these dishes, and waits until the bubble is open.</summary>
    private OrderBubble OpenWithOrder(Restaurant restaurant, int upgrades, params int[] dishes)
    {
        // The callback runs after Open has written its default order for twenty customers, so what
        // is assigned here replaces that.
        Open(restaurant, upgrades: upgrades, adjust: _ =>
        {
            // The field that is set tells how many dishes one order holds: three dishes give
            // Order3 = 1, a single customer wanting all three. Any length other than one or two
            // falls to the last case, so callers must pass one to three dishes.
            var orders = Hub.LevelOrderSavesNew[0] = dishes.Length switch
            {
                1 => new() { Order1 = 1 },
                2 => new() { Order2 = 1 },
                _ => new() { Order3 = 1 },
            };
            orders.ListOrderID.AddRange(dishes.Select(dish => new ManagerDataGame.OrderID { Id = dish, NumOrder = 1 }));
        });
        AwaitCustomers();
        // The customer is in the list before the bubble has opened, hence the extra second.
        Game.Advance(1);
        return CustomerManager.Instance.customers[0].orderBar;
    }
}
