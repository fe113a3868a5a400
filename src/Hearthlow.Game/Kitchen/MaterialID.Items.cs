/*
 * Names the numeric item ids by which stations and grills look up their data, as in
 * Restaurant.Burger.Item(MaterialID.BepNuong_1). Numbering starts again at 1 for each restaurant,
 * so an id means nothing without its restaurant: 2 is BeefSteak in one and NuocCam5 in another.
 * The values are plain integer constants, and the compiler accepts a duplicate or an id used with
 * the wrong restaurant. The level properties of the same class pair each item id with the
 * restaurant it belongs to.
 */
namespace PanneryGame.Gameplay2;

// The id of every item within its restaurant.
public static partial class MaterialID
{
    // The burger bar.
    public const int ThitBo_1 = 1;
    public const int Ruou_1 = 2;
    /// <summary>
    /// Shares 2 with Ruou_1, which is the item that the number selects in the burger bar. BurgerLV
    /// therefore returns a fixed level and does not look this id up.
    /// </summary>
    public const int Burger = 2;
    public const int RauSong_1 = 3;
    public const int CaChua_1 = 4;
    public const int NuocSotDen_1 = 5;
    public const int NuocSotVang_1 = 6;
    /// <summary>
    /// GrillMachine.ItemFor falls back on this item wherever the current restaurant is not the
    /// steakhouse, so the number matters outside the burger bar too.
    /// </summary>
    public const int BepNuong_1 = 7;
    public const int Dia_1 = 8;
    public const int MayRuou_1 = 9;

    // The steakhouse.
    public const int BBQSauce = 1;
    public const int BeefSteak = 2;
    public const int SweetPotatoFries = 3;
    public const int CherryTomatoes = 4;
    public const int CheeseSauce = 5;
    /// <summary>
    /// Not interchangeable with GrillMachineManagerBase.FoodType, which numbers foods separately: 6
    /// is LambSteak here but BeefSteak there, so a cast would compile and name the other steak.
    /// </summary>
    public const int LambSteak = 6;
    public const int Asparagus = 7;
    /// <summary>
    /// The pans run in the opposite order to GrillMachine.LoaiBep, where lamb is 0 and beef is 1.
    /// ItemFor therefore compares the kind; adding its value to 8 would swap the two pans.
    /// </summary>
    public const int BeefSteakGrillPan = 8;
    public const int LambSteakGrillPan = 9;
    public const int BeefsteakPlate = 10;
    public const int LambsteakPlate = 11;
    public const int SaladUngredients = 12;
    public const int CaesarSalad = 13;
    public const int PomegranateBottle = 14;
    public const int Grenadine = 15;

    // The bakery: waffles and donuts.
    public const int MayNuocCam4 = 1;
    public const int MayKem4 = 2;
    public const int CocKem4 = 3;
    public const int BotBanhVuong4 = 4;
    public const int MayBanhVuong4 = 5;
    public const int KemVani4 = 6;
    public const int MutDau4 = 7;
    public const int VietQuat4 = 8;
    public const int BanhTron4 = 9;
    public const int MayBanhTron4 = 10;
    public const int Socola4 = 11;
    public const int KemDau4 = 12;
    public const int Keo4 = 13;
    public const int NuocCam4 = 14;
    public const int KhayBanhVuong4 = 15;
    public const int KhayBanhTron4 = 16;

    // The bakery's other set of stations, over the same record: baguettes and rice paper.
    public const int BanhOp3 = 1;
    /// <summary>
    /// This set counts from 1 again within the same restaurant, so Rau3 and MayKem4 are both bakery
    /// item 2. Renumbering an item means changing its name in both sets.
    /// </summary>
    public const int Rau3 = 2;
    public const int Thit3 = 3;
    public const int TrungGa3 = 4;
    public const int ThitXongKhoi3 = 5;
    public const int BanhMy3 = 6;
    public const int Cafe3 = 7;
    public const int Salat3 = 8;
    public const int BepRanBanh3 = 9;
    public const int BepRanTrung3 = 10;
    public const int DiaBTrang3 = 11;
    public const int DiaBMTrung3 = 12;
    public const int MayNuongBanh3 = 13;
    public const int MayCafe3 = 14;
    public const int MaySalat3 = 15;

    // The pizzeria.
    public const int MayNuocCam5 = 1;
    public const int NuocCam5 = 2;
    public const int LoNuongPizza5 = 3;
    public const int Pizza5 = 4;
    public const int DiaPizza5 = 5;
    public const int PhoMai5 = 6;
    public const int CaChua5 = 7;
    public const int Tom5 = 8;
    public const int Muc5 = 9;
    public const int DauTay5 = 10;
    public const int OtXanh5 = 11;
    public const int My5 = 12;
    public const int BepMy5 = 13;

    // The ice-cream parlour.
    public const int BotOcQueWM21 = 1;
    /// <summary>
    /// From here to SocolaWM21, FoodType has members of the same names whose values are 13 higher:
    /// KemVaniWM21 is 2 here and 15 there.
    /// </summary>
    public const int KemVaniWM21 = 2;
    public const int KemDauWM21 = 3;
    public const int KemSocolaWM21 = 4;
    public const int KemTuoiWM21 = 5;
    public const int DauTayWM21 = 6;
    public const int KiwiWM21 = 7;
    public const int SocolaWM21 = 8;
    public const int NuocKemWM21 = 9;
    public const int MayOcQueWM21 = 10;
    public const int DiaKemOcQueWM21 = 11;
    public const int MayNuocKemWM21 = 12;
    public const int MayKemTuoiWM21 = 13;

    // Halloween.
    public const int MayGatoHW = 1;
    public const int BanhGatoHW = 2;
    public const int BanhQuyHW = 3;
    public const int SocolaHW = 4;
    public const int MaySocolaHW = 5;
    public const int MayMyDenHW = 6;
    public const int MyDenHW = 7;
    public const int XucXichHW = 8;
    public const int OtVangHW = 9;
    public const int MayOtVangHW = 10;
    public const int OtXanhHW = 11;
    public const int MayOtXanhHW = 12;
    public const int SoupBiNgoHW = 13;
    public const int DiaSoupHW = 14;
    public const int NoiSoupHW = 15;
    public const int BinhKeoHW = 16;
    public const int KeoDoHW = 17;
    public const int KeoVangHW = 18;
    public const int MayCocktail = 19;
    /// <summary>
    /// The highest id of any restaurant here; the Halloween ids run from 1 to 20 without a gap.
    /// </summary>
    public const int LyCocktail = 20;

    // The Japanese restaurant.
    public const int Shrimp6 = 1;
    public const int RauShiso6 = 2;
    public const int SotTempura6 = 3;
    public const int MyRamen6 = 4;
    public const int TrungRamen6 = 5;
    public const int RauRamen6 = 6;
    public const int DiaMyRamen6 = 7;
    public const int NoiShrimp6 = 8;
    public const int NoiMyRamen6 = 9;
    public const int DiaShrimp6 = 10;
    public const int MayCafe6 = 11;
    public const int Cafe6 = 12;
    public const int ComSushi = 13;
    public const int CaSushi6 = 14;
    public const int ThitSushi6 = 15;
    public const int DiaSushi = 16;

    // Christmas.
    public const int BakedNoel = 1;
    public const int PlateBakedNoel = 2;
    public const int VegetBakedNoel = 3;
    public const int LemonBakedNoel = 4;
    public const int PlateCookiesNoel = 5;
    public const int CookiesHumanNoel = 6;
    public const int CookiesTreeNoel = 7;
    public const int CookiesMintNoel = 8;
    public const int ChickenNoel = 9;
    public const int OvenChickenNoel = 10;
    public const int SuploNoel = 11;
    public const int NgoNoel = 12;
    public const int MachineTomatoNoel = 13;
    public const int KhoaiTayNoel = 14;
    public const int MachineWineNoel = 15;
    public const int WineCupNoel = 16;
}
