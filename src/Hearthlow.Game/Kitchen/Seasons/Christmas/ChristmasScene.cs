/*
 * Builds the Christmas kitchen and draws its dishes. BuildKitchen fills the root with the weather,
 * both columns of grills, the stations, the machine-fed rows and the bin. BuildRibs, BuildChicken
 * and BuildCookies each lay a station's plates, attach its buttons and hand the station back to be
 * added. DishPicture works apart from the stations: it needs just a dish number and makes new
 * layers for it.
 */
using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>
/// The stall at the Christmas market: ribs on the left, chicken on the right, punch and cookies between.
/// </summary>
public sealed class ChristmasScene() : KitchenScene(Restaurant.Christmas)
{
    /// <summary>
    /// Height of the ingredient buttons of the ribs, chicken and cookies, which keeps the three
    /// stations in one row.
    /// </summary>
    private const float ButtonRow = -311;

    /// <summary>
    /// Size of a place for grills and plates on both sides; the cookie plate passes a box of its
    /// own.
    /// </summary>
    private static readonly Vector2 PlaceBox = new(140, 78);

    protected override string Backdrop => "kitchen/christmas/backdrop#backdrop";

    protected override string Counter => "kitchen/christmas/counter#counter";

    protected override string Music => "music-christmas";

    private static Sprite ChickenPlate => Prop("chicken-plate");

    /// <summary>
    /// The text converts to a Sprite: "snowflake" gives "kitchen/christmas/props#snowflake".
    /// </summary>
    public static Sprite Prop(string name) => $"kitchen/christmas/props#{name}";

    /// <summary>
    /// The arms are tried from the top, and whatever no earlier arm claims is drawn as a chicken,
    /// so a new kind of dish needs an arm above the last. Dish 27, for example, is not the mug's
    /// 15, but the cookie list holds it, so it is drawn as a plate with the tree and the man.
    /// </summary>
    public override Node DishPicture(int dish) => new Node().With(dish switch
    {
        OrangeCupNoel.Dish => new Picture(Item(MaterialID.WineCupNoel).Look()).Scaled(0.84f).Node,
        _ when KeoOrderNoel.Cookies.Offers(dish) =>
            KeoOrderNoel.NewLayers().Showing(dish).On(Item(MaterialID.PlateCookiesNoel).Icon).Scaled(0.63f).At(0, 2),
        _ when BakedRibOrderNoel.Ribs.StepsTo(dish) is not null =>
            BakedRibOrderNoel.NewLayers().Showing(dish).On(Item(MaterialID.PlateBakedNoel).Icon).Scaled(0.62f).At(0, 3),
        _ => ChickenOrderNoel.NewLayers().Showing(dish).On(ChickenPlate).Scaled(0.62f),
    });

    /// <summary>
    /// Each FedBy joins a row to the machine that fills it and to the places where its items stand.
    /// A dust sheet can be null, so With receives null entries here, and scaling a sheet needs the
    /// null check.
    /// </summary>
    protected override void BuildKitchen(KitchenLayout kitchen) => kitchen.Root.With(
        Worktop.Weather(Prop("snowflake"), rate: 10, direction: 262, scale: 0.8f),
        kitchen.LayGrills(
            new GrillMachineManagerBakedNoel(), Column(-546), PlaceBox, () => new GrillMachineBakedNoel()),
        kitchen.LayGrills(
            new GrillMachineManagerChickenNoel(), Column(546), PlaceBox, () => new GrillMachineChickenNoel()),
        BuildRibs(kitchen),
        BuildChicken(kitchen),
        new DrinkMachineManageOrangeNoel()
            .FedBy(new DrinkMachineOrangeNoel().At(-184, -56), Worktop.Row(-184, -166, step: 66)),
        new GrillMachineManagerKhoaiTayNoel()
            .FedBy(new GrillMachineKhoaiTayNoel().At(184, -66), Worktop.Row(184, -174, step: 66)),
        StandIns.DustSheet(Item(MaterialID.MachineTomatoNoel), 184, -76),
        StandIns.DustSheet(Item(MaterialID.PlateCookiesNoel), 0, -184)?.Scaled(0.7f),
        BuildCookies(kitchen),
        new KitchenBin().At(226, -300).Scaled(0.8f));

    private static KitchenItem Item(int id) => Restaurant.Christmas.Item(id);

    /// <summary>
    /// Grills and plates share the middle and step, so a grill column and its plate column stay
    /// level; only x tells them apart.
    /// </summary>
    private static Vector2[] Column(float x) => Worktop.Column(x, middleY: -142, step: 80);

    private static FoodOrderManagerNoelBakedRibs BuildRibs(KitchenLayout kitchen)
    {
        var ribs = new FoodOrderManagerNoelBakedRibs();
        kitchen.LayPlates(ribs, Column(-372), PlaceBox, ribs.Item.Icon);
        // Raw ribs go to a grill and not to a plate, so theirs is a base button, which names no
        // topping.
        ribs.AddBaseButton(MaterialID.BakedNoel, ribs.ImportBakedNoel).At(-552, ButtonRow);
        ribs.AddButton(materials.VegetBakedNoel, MaterialID.VegetBakedNoel, ribs.ImportVerget).At(-424, ButtonRow);
        ribs.AddButton(materials.LemonBakedNoel, MaterialID.LemonBakedNoel, ribs.ImportLemon).At(-328, ButtonRow);
        return ribs.With(StandIns.Lids(ribs));
    }

    /// <summary>
    /// Mirrors the ribs' layout, with buttons at 328, 424 and 552. Potatoes have no button: their
    /// bowls call ImportKhoaiTay on this station through TomatoCupNoel.
    /// </summary>
    private static FoodOrderManagerNoelChicken BuildChicken(KitchenLayout kitchen)
    {
        var roasts = kitchen.LayPlates(new FoodOrderManagerNoelChicken(), Column(372), PlaceBox, ChickenPlate);
        roasts.AddButton(materials.NgoNoel, MaterialID.NgoNoel, roasts.ImportNgo).At(424, ButtonRow);
        roasts.AddButton(materials.SuploNoel, MaterialID.SuploNoel, roasts.ImportSuplo).At(328, ButtonRow);
        roasts.AddBaseButton(MaterialID.ChickenNoel, roasts.ImportChickenNoel).At(552, ButtonRow);
        return roasts.With(StandIns.Lids(roasts), StandIns.Display(roasts.Item, 372, -146));
    }

    private static FoodOrderManagerKeoNoel BuildCookies(KitchenLayout kitchen)
    {
        var cookies = new FoodOrderManagerKeoNoel();
        kitchen.LayPlates(cookies, [new(0, -194)], new Vector2(128, 92), cookies.Item.Icon);
        AddTin(materials.CookiesTreeNoel, MaterialID.CookiesTreeNoel, KeoOrderNoel.Tree, -116);
        AddTin(materials.CookiesHumanNoel, MaterialID.CookiesHumanNoel, KeoOrderNoel.Man, 0);
        AddTin(materials.CookiesMintNoel, MaterialID.CookiesMintNoel, KeoOrderNoel.Mint, 116);
        return cookies.With(StandIns.Lids(cookies));

        // The kind, item and code must all name the same cookie: the first two go to the button,
        // while the code is what a tap puts on the plate. The tree's tin, for example, passes 26.
        void AddTin(materials kind, int item, int code, float x) =>
            cookies.AddButton(kind, item, () => cookies.OnClickCookies(code)).At(x, ButtonRow);
    }
}
