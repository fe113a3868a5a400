namespace PanneryGame;

/// <summary>Looks up the shared pictures by the numbers that the shop tables use.</summary>
public static class ShopSprites
{
    /// <summary>The picture of a booster counted from 1; null for another number.</summary>
    public static Sprite? BoosterOf(this SpriteAssetHolder sprites, int id) => id switch
    {
        1 => sprites.Booster1,
        2 => sprites.Booster2,
        3 => sprites.Booster3,
        4 => sprites.Booster4,
        5 => sprites.Booster5,
        6 => sprites.Booster6,
        7 => sprites.Booster7,
        8 => sprites.Booster8,
        _ => null,
    };
}
