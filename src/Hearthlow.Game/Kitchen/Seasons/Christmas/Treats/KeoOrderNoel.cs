namespace PanneryGame.Gameplay2;

/// <summary>A plate of up to three different cookies.</summary>
public sealed class KeoOrderNoel() : AssortmentPlate(Cookies, NewLayers())
{
    public const int Tree = 26;
    public const int Man = 32;
    public const int Mint = 33;

    private const int TreeAndMan = 27;
    private const int TreeAndMint = 28;
    private const int ManAndMint = 29;
    private const int AllThree = 30;

    public static readonly Assortment Cookies = new(
        Restaurant.Christmas,
        [NoDish, Tree, Man, TreeAndMan, Mint, TreeAndMint, ManAndMint, AllThree],
        new(materials.CookiesTreeNoel, MaterialID.CookiesTreeNoel),
        new(materials.CookiesHumanNoel, MaterialID.CookiesHumanNoel),
        new(materials.CookiesMintNoel, MaterialID.CookiesMintNoel));

    public static DishLayers NewLayers() => new DishLayers(Restaurant.Christmas)
        .Topping(MaterialID.CookiesTreeNoel, -34, 10)
        .Topping(MaterialID.CookiesHumanNoel, 3, 12)
        .Topping(MaterialID.CookiesMintNoel, 36, -2);
}
