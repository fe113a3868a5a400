/*
 * Gives each item's upgrade level a name, so that callers need not pair an id with its restaurant
 * themselves. Each property but BurgerLV passes a fixed restaurant and one id constant to LevelOf,
 * and does so again at every read, since nothing is stored here. The restaurant is written into
 * the property and does not follow Restaurants.Current, so a name asks about the same item
 * whichever kitchen is open. The pairing is checked by no type: an id given with another
 * restaurant still compiles and asks about a different item.
 */
namespace PanneryGame.Gameplay2;

// The upgrade level of every item, by name.
public static partial class MaterialID
{
    // The burger bar.
    public static int ThitBo1_LV => LevelOf(Restaurant.Burger, ThitBo_1);
    /// <summary>
    /// Asks for burger bar item 2. The constant Burger has the same number, so looking up the bun
    /// by its id would give this level instead of the fixed 0 of BurgerLV.
    /// </summary>
    public static int Ruou1_LV => LevelOf(Restaurant.Burger, Ruou_1);
    public static int RauSong1_LV => LevelOf(Restaurant.Burger, RauSong_1);
    public static int CaChua1_LV => LevelOf(Restaurant.Burger, CaChua_1);
    /// <summary>
    /// The property names of the two sauces are shorter than their constants, NuocSotDen_1 and
    /// NuocSotVang_1, so a search for the constant's full name finds the argument and not the
    /// property.
    /// </summary>
    public static int SotDen1_LV => LevelOf(Restaurant.Burger, NuocSotDen_1);
    public static int SotVang1_LV => LevelOf(Restaurant.Burger, NuocSotVang_1);
    /// <summary>
    /// A grill does not come through this property for its cooking time. GrillMachineBase.OnStart
    /// reads the level from its own item, or from the player's data when ID is positive, and uses
    /// it as an index into the item's table of times.
    /// </summary>
    public static int BepNuong1_LV => LevelOf(Restaurant.Burger, BepNuong_1);
    public static int Dia1_LV => LevelOf(Restaurant.Burger, Dia_1);
    public static int MayRuou1_LV => LevelOf(Restaurant.Burger, MayRuou_1);

    /// <summary>The bun is not an item, so it never leaves its first level.</summary>
    public static int BurgerLV => 0;

    // The steakhouse.
    public static int BBQSauceLV => LevelOf(Restaurant.Steakhouse, BBQSauce);
    public static int BeefSteakLV => LevelOf(Restaurant.Steakhouse, BeefSteak);
    public static int SweetPotatoFriesLV => LevelOf(Restaurant.Steakhouse, SweetPotatoFries);
    public static int CherryTomatoesLV => LevelOf(Restaurant.Steakhouse, CherryTomatoes);
    public static int CheeseSauceLV => LevelOf(Restaurant.Steakhouse, CheeseSauce);
    public static int LambSteakLV => LevelOf(Restaurant.Steakhouse, LambSteak);
    public static int AsparagusLV => LevelOf(Restaurant.Steakhouse, Asparagus);
    /// <summary>
    /// The beef and lamb pans are separate items, 8 and 9, so each has a level of its own, and a
    /// GrillMachine takes its time from the pan that its LoaiBep selects.
    /// </summary>
    public static int BeefSteakGrillPanLV => LevelOf(Restaurant.Steakhouse, BeefSteakGrillPan);
    public static int LambSteakGrillPanLV => LevelOf(Restaurant.Steakhouse, LambSteakGrillPan);
    /// <summary>
    /// The name ends in PlatetLV, unlike the constant BeefsteakPlate, and callers must use it as it
    /// is spelled here.
    /// </summary>
    public static int BeefsteakPlatetLV => LevelOf(Restaurant.Steakhouse, BeefsteakPlate);
    public static int LambsteakPlateLV => LevelOf(Restaurant.Steakhouse, LambsteakPlate);
    public static int SaladUngredientsLV => LevelOf(Restaurant.Steakhouse, SaladUngredients);
    public static int CaesarSaladLV => LevelOf(Restaurant.Steakhouse, CaesarSalad);
    public static int PomegranateBottleLV => LevelOf(Restaurant.Steakhouse, PomegranateBottle);
    public static int GrenadineLV => LevelOf(Restaurant.Steakhouse, Grenadine);

    // The bakery: waffles and donuts.
    public static int MayNuocCam4LV => LevelOf(Restaurant.Bakery, MayNuocCam4);
    /// <summary>
    /// Bakery item 2, which Rau3LV asks for as well. The two properties make the same call and so
    /// give the same level.
    /// </summary>
    public static int MayKem4LV => LevelOf(Restaurant.Bakery, MayKem4);
    public static int CocKem4LV => LevelOf(Restaurant.Bakery, CocKem4);
    public static int BotBanhVuong4LV => LevelOf(Restaurant.Bakery, BotBanhVuong4);
    public static int MayBanhVuong4LV => LevelOf(Restaurant.Bakery, MayBanhVuong4);
    public static int KemVani4LV => LevelOf(Restaurant.Bakery, KemVani4);
    public static int MutDau4LV => LevelOf(Restaurant.Bakery, MutDau4);
    public static int VietQuat4LV => LevelOf(Restaurant.Bakery, VietQuat4);
    public static int BanhTron4LV => LevelOf(Restaurant.Bakery, BanhTron4);
    public static int MayBanhTron4LV => LevelOf(Restaurant.Bakery, MayBanhTron4);
    public static int Socola4LV => LevelOf(Restaurant.Bakery, Socola4);
    public static int KemDau4LV => LevelOf(Restaurant.Bakery, KemDau4);
    public static int Keo4LV => LevelOf(Restaurant.Bakery, Keo4);
    public static int NuocCam4LV => LevelOf(Restaurant.Bakery, NuocCam4);
    public static int KhayBanhVuong4LV => LevelOf(Restaurant.Bakery, KhayBanhVuong4);
    /// <summary>
    /// The one bakery level with a single name: its id is 16, and the other set of stations ends at
    /// 15.
    /// </summary>
    public static int KhayBanhTron4LV => LevelOf(Restaurant.Bakery, KhayBanhTron4);

    // The bakery's other set of stations, over the same record: baguettes and rice paper.
    public static int BanhOp3LV => LevelOf(Restaurant.Bakery, BanhOp3);
    /// <summary>
    /// Levels in this set are not independent of those above, because both sets pass
    /// Restaurant.Bakery and ids from the same range. Raising the level of item 2 shows here and in
    /// MayKem4LV alike.
    /// </summary>
    public static int Rau3LV => LevelOf(Restaurant.Bakery, Rau3);
    public static int Thit3LV => LevelOf(Restaurant.Bakery, Thit3);
    public static int TrungGa3LV => LevelOf(Restaurant.Bakery, TrungGa3);
    public static int ThitXongKhoi3LV => LevelOf(Restaurant.Bakery, ThitXongKhoi3);
    public static int BanhMy3LV => LevelOf(Restaurant.Bakery, BanhMy3);
    public static int Cafe3LV => LevelOf(Restaurant.Bakery, Cafe3);
    public static int Salat3LV => LevelOf(Restaurant.Bakery, Salat3);
    /// <summary>
    /// The sets are matched by number and not by the sort of thing named: id 9 is BepRanBanh3 here
    /// and BanhTron4 above, so a grill's level in one set is a different name's level in the other.
    /// </summary>
    public static int BepRanBanh3LV => LevelOf(Restaurant.Bakery, BepRanBanh3);
    public static int BepRanTrung3LV => LevelOf(Restaurant.Bakery, BepRanTrung3);
    public static int DiaBTrang3LV => LevelOf(Restaurant.Bakery, DiaBTrang3);
    public static int DiaBMTrung3LV => LevelOf(Restaurant.Bakery, DiaBMTrung3);
    public static int MayNuongBanh3LV => LevelOf(Restaurant.Bakery, MayNuongBanh3);
    public static int MayCafe3LV => LevelOf(Restaurant.Bakery, MayCafe3);
    /// <summary>
    /// Id 15, the last that the two sets share; KhayBanhVuong4LV reads the same level.
    /// </summary>
    public static int MaySalat3LV => LevelOf(Restaurant.Bakery, MaySalat3);

    // The pizzeria.
    public static int MayNuocCam5LV => LevelOf(Restaurant.Pizzeria, MayNuocCam5);
    public static int NuocCam5LV => LevelOf(Restaurant.Pizzeria, NuocCam5);
    /// <summary>
    /// Asks for pizzeria item 3. The same number is CaChua5's neighbour in no sense that matters:
    /// only the pair of restaurant and id picks the item, and 3 in the bakery is CocKem4 or Thit3.
    /// </summary>
    public static int LoNuongPizza5LV => LevelOf(Restaurant.Pizzeria, LoNuongPizza5);
    public static int Pizza5LV => LevelOf(Restaurant.Pizzeria, Pizza5);
    public static int DiaPizza5LV => LevelOf(Restaurant.Pizzeria, DiaPizza5);
    public static int PhoMai5LV => LevelOf(Restaurant.Pizzeria, PhoMai5);
    public static int CaChua5LV => LevelOf(Restaurant.Pizzeria, CaChua5);
    public static int Tom5LV => LevelOf(Restaurant.Pizzeria, Tom5);
    public static int Muc5LV => LevelOf(Restaurant.Pizzeria, Muc5);
    public static int DauTay5LV => LevelOf(Restaurant.Pizzeria, DauTay5);
    public static int OtXanh5LV => LevelOf(Restaurant.Pizzeria, OtXanh5);
    public static int My5LV => LevelOf(Restaurant.Pizzeria, My5);
    public static int BepMy5LV => LevelOf(Restaurant.Pizzeria, BepMy5);

    // The ice-cream parlour.
    public static int BotOcQueWM21LV => LevelOf(Restaurant.IceCream, BotOcQueWM21);
    /// <summary>
    /// Takes its id from MaterialID and not from the FoodType member of the same name. That member
    /// is 15, beyond 13, the last id named for this restaurant.
    /// </summary>
    public static int KemVaniWM21LV => LevelOf(Restaurant.IceCream, KemVaniWM21);
    public static int KemDauWM21LV => LevelOf(Restaurant.IceCream, KemDauWM21);
    public static int KemSocolaWM21LV => LevelOf(Restaurant.IceCream, KemSocolaWM21);
    public static int KemTuoiWM21LV => LevelOf(Restaurant.IceCream, KemTuoiWM21);
    public static int DauTayWM21LV => LevelOf(Restaurant.IceCream, DauTayWM21);
    public static int KiwiWM21LV => LevelOf(Restaurant.IceCream, KiwiWM21);
    public static int SocolaWM21LV => LevelOf(Restaurant.IceCream, SocolaWM21);
    public static int NuocKemWM21LV => LevelOf(Restaurant.IceCream, NuocKemWM21);
    public static int MayOcQueWM21LV => LevelOf(Restaurant.IceCream, MayOcQueWM21);
    public static int DiaKemOcQueWM21LV => LevelOf(Restaurant.IceCream, DiaKemOcQueWM21);
    public static int MayNuocKemWM21LV => LevelOf(Restaurant.IceCream, MayNuocKemWM21);
    public static int MayKemTuoiWM21LV => LevelOf(Restaurant.IceCream, MayKemTuoiWM21);

    // Halloween.
    public static int MayGatoHWLV => LevelOf(Restaurant.Halloween, MayGatoHW);
    public static int BanhGatoHWLV => LevelOf(Restaurant.Halloween, BanhGatoHW);
    public static int BanhQuyHWLV => LevelOf(Restaurant.Halloween, BanhQuyHW);
    public static int SocolaHWLV => LevelOf(Restaurant.Halloween, SocolaHW);
    public static int MaySocolaHWLV => LevelOf(Restaurant.Halloween, MaySocolaHW);
    public static int MayMyDenHWLV => LevelOf(Restaurant.Halloween, MayMyDenHW);
    public static int MyDenHWLV => LevelOf(Restaurant.Halloween, MyDenHW);
    public static int XucXichHWLV => LevelOf(Restaurant.Halloween, XucXichHW);
    public static int OtVangHWLV => LevelOf(Restaurant.Halloween, OtVangHW);
    public static int MayOtVangHWLV => LevelOf(Restaurant.Halloween, MayOtVangHW);
    public static int OtXanhHWLV => LevelOf(Restaurant.Halloween, OtXanhHW);
    public static int MayOtXanhHWLV => LevelOf(Restaurant.Halloween, MayOtXanhHW);
    public static int SoupBiNgoHWLV => LevelOf(Restaurant.Halloween, SoupBiNgoHW);
    public static int DiaSoupHWLV => LevelOf(Restaurant.Halloween, DiaSoupHW);
    public static int NoiSoupHWLV => LevelOf(Restaurant.Halloween, NoiSoupHW);
    public static int BinhKeoHWLV => LevelOf(Restaurant.Halloween, BinhKeoHW);
    public static int KeoDoHWLV => LevelOf(Restaurant.Halloween, KeoDoHW);
    public static int KeoVangHWLV => LevelOf(Restaurant.Halloween, KeoVangHW);
    /// <summary>
    /// This name and LyCocktailLV lack the HW of the other Halloween levels, following their
    /// constants, yet they belong to the same numbering as items 19 and 20.
    /// </summary>
    public static int MayCocktailLV => LevelOf(Restaurant.Halloween, MayCocktail);
    public static int LyCocktailLV => LevelOf(Restaurant.Halloween, LyCocktail);

    // The Japanese restaurant.
    public static int Shrimp6LV => LevelOf(Restaurant.Japanese, Shrimp6);
    public static int RauShiso6LV => LevelOf(Restaurant.Japanese, RauShiso6);
    public static int SotTempura6LV => LevelOf(Restaurant.Japanese, SotTempura6);
    public static int MyRamen6LV => LevelOf(Restaurant.Japanese, MyRamen6);
    public static int TrungRamen6LV => LevelOf(Restaurant.Japanese, TrungRamen6);
    public static int RauRamen6LV => LevelOf(Restaurant.Japanese, RauRamen6);
    public static int DiaMyRamen6LV => LevelOf(Restaurant.Japanese, DiaMyRamen6);
    public static int NoiShrimp6LV => LevelOf(Restaurant.Japanese, NoiShrimp6);
    public static int NoiMyRamen6LV => LevelOf(Restaurant.Japanese, NoiMyRamen6);
    public static int DiaShrimp6LV => LevelOf(Restaurant.Japanese, DiaShrimp6);
    public static int MayCafe6LV => LevelOf(Restaurant.Japanese, MayCafe6);
    public static int Cafe6LV => LevelOf(Restaurant.Japanese, Cafe6);
    public static int ComSushiLV => LevelOf(Restaurant.Japanese, ComSushi);
    public static int CaSushi6LV => LevelOf(Restaurant.Japanese, CaSushi6);
    public static int ThitSushi6LV => LevelOf(Restaurant.Japanese, ThitSushi6);
    /// <summary>
    /// Id 16 is also KhayBanhTron4 in the bakery, KeoDoHW's predecessor BinhKeoHW at Halloween and
    /// WineCupNoel at Christmas, so the restaurant argument alone keeps these levels apart.
    /// </summary>
    public static int DiaSushiLV => LevelOf(Restaurant.Japanese, DiaSushi);

    // Christmas.
    public static int BakedNoelLV => LevelOf(Restaurant.Christmas, BakedNoel);
    public static int PlateBakedNoelLV => LevelOf(Restaurant.Christmas, PlateBakedNoel);
    public static int VegetBakedNoelLV => LevelOf(Restaurant.Christmas, VegetBakedNoel);
    public static int LemonBakedNoelLV => LevelOf(Restaurant.Christmas, LemonBakedNoel);
    public static int PlateCookiesNoelLV => LevelOf(Restaurant.Christmas, PlateCookiesNoel);
    public static int CookiesHumanNoelLV => LevelOf(Restaurant.Christmas, CookiesHumanNoel);
    public static int CookiesTreeNoelLV => LevelOf(Restaurant.Christmas, CookiesTreeNoel);
    public static int CookiesMintNoelLV => LevelOf(Restaurant.Christmas, CookiesMintNoel);
    public static int ChickenNoelLV => LevelOf(Restaurant.Christmas, ChickenNoel);
    /// <summary>
    /// The oven, item 10, has a level apart from that of ChickenNoel, item 9, so an upgrade of one
    /// leaves the other's level as it was.
    /// </summary>
    public static int OvenChickenNoelLV => LevelOf(Restaurant.Christmas, OvenChickenNoel);
    public static int SuploNoelLV => LevelOf(Restaurant.Christmas, SuploNoel);
    public static int NgoNoelLV => LevelOf(Restaurant.Christmas, NgoNoel);
    /// <summary>
    /// Spelled with a double l before LV, unlike the constant MachineTomatoNoel, so the name cannot
    /// be formed by adding LV to the constant.
    /// </summary>
    public static int MachineTomatoNoellLV => LevelOf(Restaurant.Christmas, MachineTomatoNoel);
    public static int KhoaiTayNoelLV => LevelOf(Restaurant.Christmas, KhoaiTayNoel);
    public static int MachineWineNoelLV => LevelOf(Restaurant.Christmas, MachineWineNoel);
    /// <summary>
    /// A new item needs both a constant with an id unused in its restaurant and a property here
    /// that names that same restaurant; nothing links the two lists automatically.
    /// </summary>
    public static int WineCupNoelLV => LevelOf(Restaurant.Christmas, WineCupNoel);
}
