namespace PanneryGame.Gameplay2;

/// <summary>A plate of up to three different cookies.</summary>
public sealed class KeoOrderNoel() : AssortmentPlate(Cookies, NewLayers()), IChristmasPrices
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

    /// <summary>The dish id as it stood after the last cookie.</summary>
    public int IDs { get; private set; }

    /// <summary>The first cookie of a new plate, which is then that cookie's dish, at its price.</summary>
    public void ImportCookies(int code)
    {
        currentPrice = 0;
        CheckCookies(code);
        ManagerDataGame.Instance.SavePlayerData();
    }

    /// <summary>
    /// One more cookie, unless the plate has it: the dish becomes that of the cookies now shown, and the plate costs
    /// what they cost together, in whatever order they came.
    /// </summary>
    public void CheckCookies(int code)
    {
        ImportPiece(code);
        IDs = ID;
    }

    public static DishLayers NewLayers() => new DishLayers(Restaurant.Christmas)
        .Topping(MaterialID.CookiesTreeNoel, -34, 10)
        .Topping(MaterialID.CookiesHumanNoel, 3, 12)
        .Topping(MaterialID.CookiesMintNoel, 36, -2);
}
