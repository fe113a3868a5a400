namespace PanneryGame.Gameplay2;

public abstract partial class GrillMachineManagerBase
{
    /// <summary>The base items that a row of grills can be asked to cook.</summary>
    public enum FoodType
    {
        pork = 0,
        beef = 1,
        chicken = 2,
        sausage = 3,
        ThitBo = 4,
        XucXich = 5,
        BeefSteak = 6,
        LambSteak = 7,
        BotBanhTrang3 = 8,
        BanhMy3 = 9,
        TrungSong3 = 10,
        Salat3 = 11,
        BanhVuong4 = 12,
        BanhDonut4 = 13,
        KemOcQueWM21 = 14,
        KemVaniWM21 = 15,
        KemDauWM21 = 16,
        KemSocolaWM21 = 17,
        KemTuoiWM21 = 18,
        DauTayWM21 = 19,
        KiwiWM21 = 20,
        SocolaWM21 = 21,
        MydenHw = 22,
        GatoHw = 23,
        SocolaHw = 24,
        Shrimp = 25,
        Noodle = 26,
        ChickenNoel = 27,
        BakedNoel = 28,
    }

    /// <summary>The raw item that a row puts on a grill when it is asked for a base item.</summary>
    public sealed record FoodPrefabSave(FoodType foodType, Template<GrillFood> prefab);
}
