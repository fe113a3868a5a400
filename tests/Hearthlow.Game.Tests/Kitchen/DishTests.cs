/*
 * Makes the dishes listed in Rows by taps, serves them to a waiting customer and compares the
 * income with the sum of the items' prices. A row names the kitchen, the dish and the items it is
 * priced by; most dishes are made by Make, while Baked, FromMachine, Assemble and
 * RoastWithPotatoes serve those that need taps of their own. Two further tests compare the rows
 * with the dish table in Hub and check that the order pictures can be told apart. A new dish in a
 * listed kitchen therefore needs a row here.
 */
using static PanneryGame.Gameplay2.MaterialID;

namespace Hearthlow.Game.Tests.Kitchen;

/// <summary>Every dish of every kitchen, made by taps and sold at the sum of its items' prices.</summary>
public sealed class DishTests : KitchenTest
{
    /// <summary>
    /// An item is listed as often as it is paid for: ice cream 15 names KemVaniWM21 twice, for two
    /// scoops. The list is for the price and need not match the taps. Without a Script, Make finds
    /// the way to the dish; without a PriceLevel, each item is priced at its own upgrade level.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(Restaurant.Burger, 10, [ThitBo_1]),
        new(Restaurant.Burger, 11, [ThitBo_1, RauSong_1]),
        new(Restaurant.Burger, 12, [ThitBo_1, RauSong_1, NuocSotVang_1]),
        new(Restaurant.Burger, 13, [ThitBo_1, CaChua_1]),
        new(Restaurant.Burger, 14, [ThitBo_1, CaChua_1, NuocSotDen_1]),
        new(Restaurant.Burger, 15, [Ruou_1]),

        new(Restaurant.Steakhouse, 14, [Grenadine]),
        new(Restaurant.Steakhouse, 15, [CaesarSalad]),
        new(Restaurant.Steakhouse, 16, [BeefSteak, BBQSauce]),
        new(Restaurant.Steakhouse, 17, [BeefSteak, BBQSauce, SweetPotatoFries]),
        new(Restaurant.Steakhouse, 18, [BeefSteak, BBQSauce, CherryTomatoes]),
        new(Restaurant.Steakhouse, 19, [BeefSteak, BBQSauce, SweetPotatoFries, CherryTomatoes]),
        new(Restaurant.Steakhouse, 20, [LambSteak, CheeseSauce]),
        new(Restaurant.Steakhouse, 21, [LambSteak, CheeseSauce, Asparagus]),

        new(Restaurant.Bakery, 14, [NuocCam4]),
        new(Restaurant.Bakery, 15, [BanhTron4]),
        new(Restaurant.Bakery, 16, [BanhTron4, KemDau4]),
        new(Restaurant.Bakery, 17, [BanhTron4, Socola4]),
        new(Restaurant.Bakery, 18, [BanhTron4, Socola4, Keo4]),
        new(Restaurant.Bakery, 19, [BanhTron4, KemDau4, Keo4]),
        new(Restaurant.Bakery, 20, [BotBanhVuong4, KemVani4]),
        new(Restaurant.Bakery, 21, [BotBanhVuong4, KemVani4, MutDau4]),
        new(Restaurant.Bakery, 22, [BotBanhVuong4, KemVani4, MutDau4, VietQuat4]),
        new(Restaurant.Bakery, 23, [CocKem4]),

        new(Restaurant.Pizzeria, 14, [NuocCam5]),
        new(Restaurant.Pizzeria, 15, [Pizza5, CaChua5], Baked),
        new(Restaurant.Pizzeria, 16, [Pizza5, CaChua5, Tom5], Baked),
        new(Restaurant.Pizzeria, 17, [Pizza5, CaChua5, Tom5, Muc5], Baked),
        new(Restaurant.Pizzeria, 18, [Pizza5, PhoMai5], Baked),
        new(Restaurant.Pizzeria, 19, [Pizza5, PhoMai5, DauTay5], Baked),
        new(Restaurant.Pizzeria, 20, [Pizza5, PhoMai5, DauTay5, OtXanh5], Baked),
        new(Restaurant.Pizzeria, 21, [My5], FromMachine),

        new(Restaurant.IceCream, 14, [NuocKemWM21]),
        new(Restaurant.IceCream, 15, [BotOcQueWM21, KemVaniWM21, KemVaniWM21]),
        new(Restaurant.IceCream, 16, [BotOcQueWM21, KemVaniWM21, KemDauWM21]),
        new(Restaurant.IceCream, 17, [BotOcQueWM21, KemDauWM21, KemDauWM21]),
        new(Restaurant.IceCream, 18, [BotOcQueWM21, KemVaniWM21, KemSocolaWM21]),
        new(Restaurant.IceCream, 19, [BotOcQueWM21, KemDauWM21, KemSocolaWM21]),
        new(Restaurant.IceCream, 20, [BotOcQueWM21, KemSocolaWM21, KemSocolaWM21]),
        new(Restaurant.IceCream, 21, [KemTuoiWM21], FromMachine),
        new(Restaurant.IceCream, 22, [KemTuoiWM21, DauTayWM21], FromMachine),
        new(Restaurant.IceCream, 23, [KemTuoiWM21, KiwiWM21], FromMachine),
        new(Restaurant.IceCream, 24, [KemTuoiWM21, SocolaWM21], FromMachine),

        new(Restaurant.Japanese, 15, [Cafe6]),
        new(Restaurant.Japanese, 16, [Shrimp6]),
        new(Restaurant.Japanese, 17, [Shrimp6, RauShiso6]),
        new(Restaurant.Japanese, 18, [Shrimp6, SotTempura6]),
        new(Restaurant.Japanese, 19, [Shrimp6, RauShiso6, SotTempura6]),
        new(Restaurant.Japanese, 20, [MyRamen6]),
        new(Restaurant.Japanese, 21, [MyRamen6, TrungRamen6]),
        new(Restaurant.Japanese, 22, [MyRamen6, RauRamen6]),
        new(Restaurant.Japanese, 23, [MyRamen6, TrungRamen6, RauRamen6]),
        new(Restaurant.Japanese, 26, [ComSushi, CaSushi6], Assemble),
        new(Restaurant.Japanese, 27, [ComSushi, ThitSushi6], Assemble),

        new(Restaurant.Halloween, 32, [KeoDoHW], Assemble),
        new(Restaurant.Halloween, 33, [KeoVangHW], Assemble),
        new(Restaurant.Halloween, 34, [KeoDoHW, KeoVangHW], Assemble),
        new(Restaurant.Halloween, 35, [LyCocktail], PriceLevel: 2),
        new(Restaurant.Halloween, 36, [SoupBiNgoHW], PriceLevel: 2),
        new(Restaurant.Halloween, 40, [BanhGatoHW]),
        new(Restaurant.Halloween, 41, [BanhGatoHW, MaterialID.SocolaHW]),
        new(Restaurant.Halloween, 42, [BanhGatoHW, BanhQuyHW]),
        new(Restaurant.Halloween, 43, [BanhGatoHW, MaterialID.SocolaHW, BanhQuyHW]),
        new(Restaurant.Halloween, 44, [MyDenHW]),
        new(Restaurant.Halloween, 45, [MyDenHW, XucXichHW]),
        new(Restaurant.Halloween, 46, [MyDenHW, OtVangHW]),
        new(Restaurant.Halloween, 47, [MyDenHW, OtXanhHW]),
        new(Restaurant.Halloween, 48, [MyDenHW, XucXichHW, OtVangHW]),
        new(Restaurant.Halloween, 49, [MyDenHW, XucXichHW, OtXanhHW]),

        new(Restaurant.Christmas, 15, [WineCupNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 16, [BakedNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 17, [BakedNoel, VegetBakedNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 18, [BakedNoel, LemonBakedNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 19, [BakedNoel, VegetBakedNoel, LemonBakedNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 20, [ChickenNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 21, [ChickenNoel, SuploNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 22, [ChickenNoel, NgoNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 23, [ChickenNoel, SuploNoel, NgoNoel], PriceLevel: 2),
        new(Restaurant.Christmas, 24, [ChickenNoel, KhoaiTayNoel], RoastWithPotatoes, PriceLevel: 2),
        new(Restaurant.Christmas, 25, [ChickenNoel, SuploNoel, NgoNoel, KhoaiTayNoel], RoastWithPotatoes, PriceLevel: 2),
        new(Restaurant.Christmas, 26, [CookiesTreeNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 27, [CookiesTreeNoel, CookiesHumanNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 28, [CookiesTreeNoel, CookiesMintNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 29, [CookiesHumanNoel, CookiesMintNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 30, [CookiesTreeNoel, CookiesHumanNoel, CookiesMintNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 32, [CookiesHumanNoel], Assemble, PriceLevel: 2),
        new(Restaurant.Christmas, 33, [CookiesMintNoel], Assemble, PriceLevel: 2),
    ];

    /// <summary>
    /// Hands xUnit the kitchen and dish number alone, because Row is private and cannot be a
    /// parameter of a public test. The test finds its row again by this pair.
    /// </summary>
    public static IEnumerable<object[]> Dishes => Rows.Select(row => new object[] { row.Restaurant, row.Dish });

    [Theory]
    [MemberData(nameof(Dishes))]
    public void A_dish_made_by_taps_is_taken_and_paid_for(Restaurant restaurant, int dish)
    {
        // Single fails on a pair that is listed twice, so the kitchen and dish number together
        // must be unique in Rows.
        var row = Rows.Single(each => each.Restaurant == restaurant && each.Dish == dish);
        // The mixed levels go into restaurant.Levels, which the expected price below reads as
        // well.
        Open(restaurant, wanted: dish, adjust: _ => MixUpgrades(restaurant));
        // The dish is wanted by a customer, who has to be there before it is tapped.
        AwaitCustomers();

        // Make and the scripts both end with the finished dish unsold and return what to tap; this
        // tap serves it.
        Game.Tap(row.Script is null ? Make(dish) : row.Script(this, dish));
        Game.AdvanceUntil(() => Level.CurrentCost > 0, limit: 3);

        // Each item adds its sellPrice at its own level, or at the row's PriceLevel if there is
        // one. For Burger 11, with ThitBo_1 at level 1 and RauSong_1 at level 2, that would be
        // sellPrice[1] of the one plus sellPrice[2] of the other. For Christmas 17 it is
        // sellPrice[2] of both, whatever the saved levels are.
        Assert.Equal(
            row.Items.Sum(item => restaurant.Items[item].sellPrice[row.PriceLevel ?? restaurant.Levels[item]]),
            Level.CurrentCost);
    }

    /// <summary>
    /// Both sides are sorted, so the order of the rows is free, but a missing, surplus or repeated
    /// dish fails. The expected side starts from the kitchens named in Rows: a kitchen without a
    /// single row is not looked for.
    /// </summary>
    [Fact]
    public void The_rows_cover_every_dish_of_their_kitchens() => Assert.Equal(
        Rows.Select(row => row.Restaurant).Distinct().SelectMany(restaurant => Hub.FoodOrderChilds
            .Where(dish => dish.id_restaurant == restaurant.TableNumber)
            .Select(dish => (restaurant, dish.id_food))).Order(),
        Rows.Select(row => (row.Restaurant, row.Dish)).Order());

    /// <summary>
    /// Dishes are grouped by the names of their visible pictures, and a group of two or more fails,
    /// showing those names. The key holds no kitchen, so equal pictures in two different kitchens
    /// would fail too. Dishes whose restaurant has no KitchenScene are passed over.
    /// </summary>
    [Fact]
    public void No_two_dishes_of_a_kitchen_look_alike_in_an_order_bubble() => Assert.Empty(
        from dish in Hub.FoodOrderChilds
        let kitchen = KitchenScene.Of(Restaurants.FromTableNumber(dish.id_restaurant)!.Value)
        where kitchen is not null
        group dish by PicturesIn(Scenes.Add(kitchen.DishPicture(dish.id_food))) into alike
        where alike.Count() > 1
        select alike.Key);

    /// <summary>
    /// Hidden pictures are left out, since the player cannot tell dishes apart by them. Names are
    /// joined in the order of the node tree, without place or size, so two dishes that differ only
    /// in the position of a part count as alike.
    /// </summary>
    private static string PicturesIn(Node icon) => string.Join(
        " ", icon.GetAll<Picture>().Where(picture => picture.Node.IsVisible).Select(picture => picture.Sprite));

    /// <summary>
    /// Bake carries the dish through the oven; what it returns is tapped through its Tap.
    /// </summary>
    private static INodeHolder Baked(DishTests test, int dish) => test.Bake(dish).Tap;

    private static INodeHolder FromMachine(DishTests test, int dish)
    {
        // A kitchen has several stations: the right one has a recipe with steps that lead to this
        // dish. StepsTo gives null where there is no way to it, and a station without a recipe is
        // ruled out as well.
        var station = test.Game.Find<FoodOrderManagerBase>(each => each.Recipe?.StepsTo(dish) is not null);
        // Feed is an argument and so runs first: the machine yields the base, and Top then takes
        // it on to the wanted dish.
        return test.Top(station, test.Feed(station), dish);
    }

    /// <summary>Sushi, candy and cookies: a tap on the button of each part, as the order bubble shows them.</summary>
    private static FoodOrder Assemble(DishTests test, int dish)
    {
        var row = Hub.FindFoodOrderChild(Restaurants.Current.TableNumber, dish)!;
        // The assembling station is known by having no Recipe, so its parts come from the dish
        // table instead of from steps.
        var station = test.Game.Find<FoodOrderManagerBase>(each => each.Recipe is null);
        // The table has four places for parts, and those of 0 or less are empty. The station's own
        // item is skipped too: for parts 30, 31, 0, 0 at a station whose item is 30, only the
        // button of 31 is tapped.
        test.TapButtons(
            [.. new[] { row.food_child_1, row.food_child_2, row.food_child_3, row.food_child_4 }
                .Where(item => item > 0 && item != station.Item.Id)]);
        // One dish is made at a time, so it is found in the first place.
        return station.foodOrders[0]!;
    }

    /// <summary>
    /// Begins with the plain chicken, dish 20, and lets Top add what leads to 24 or 25.
    /// </summary>
    private static FoodOrder RoastWithPotatoes(DishTests test, int dish) =>
        test.Top(FoodOrderManagerNoelChicken.Instance, (FoodOrder)test.Make(20), dish);

    /// <summary>Neighbouring items get different levels, so that a price taken at another item's level shows.</summary>
    private static void MixUpgrades(Restaurant restaurant)
    {
        foreach (var item in restaurant.Items.Keys)
        {
            // The remainder gives levels 0 to 2: items 30, 31 and 32 get 0, 1 and 2, and 33 begins
            // again at 0. Rows with a PriceLevel are priced without regard to these.
            restaurant.Levels[item] = (byte)(item % 3);
        }
    }

    /// <param name="Items">What the dish is priced by.</param>
    /// <param name="Script">For a dish with taps of its own: makes it, and returns what to tap to serve it.</param>
    /// <param name="PriceLevel">The upgrade level of its prices, where a season overrules the saved one.</param>
    private sealed record Row(
        Restaurant Restaurant,
        int Dish,
        int[] Items,
        Func<DishTests, int, INodeHolder>? Script = null,
        int? PriceLevel = null);
}
