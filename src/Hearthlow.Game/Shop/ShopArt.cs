namespace PanneryGame;

/// <summary>The shop's own pictures: the windows behind its goods, the bundles and the offers' stages.</summary>
public static class ShopArt
{
    public static readonly Sprite GemWindow = "shop/fittings#gem-window";
    public static readonly Sprite BestWindow = "shop/fittings#best-window";
    public static readonly Sprite OfferStage = "shop/fittings#offer-stage";
    public static readonly Sprite EnergyStage = "shop/fittings#energy-stage";
    public static readonly Sprite Awning = "shop/fittings#awning";
    public static readonly Sprite FirstGift = "shop/goods#first-gift";
    public static readonly Sprite Trolley = "shop/goods#trolley";
    public static readonly Sprite OfferButton = "shop/goods#offer-button";
    public static readonly Sprite BoltFull = "shop/goods#bolt-full";
    public static readonly Sprite BoltEmpty = "shop/goods#bolt-empty";
    public static readonly Sprite GoldPile = "shop/goods#gold-pile";

    /// <summary>The first bundle id; <see cref="Bundles"/> is indexed from it.</summary>
    public const int FirstBundleId = 16;

    /// <summary>Wide windows, one colour for each card in turn.</summary>
    public static readonly Sprite[] Windows =
    [
        .. new[] { "teal", "orange", "blue", "green", "purple", "red" }.Select(hue => (Sprite)$"shop/fittings#window-{hue}"),
    ];

    /// <summary>One picture for each bundle id, from <see cref="FirstBundleId"/> on.</summary>
    public static readonly Sprite[] Bundles =
        [.. Enumerable.Range(FirstBundleId, 5).Select(id => (Sprite)$"shop/goods#bundle-{id}")];

    public static Sprite WindowOf(int index) => Windows[((index % Windows.Length) + Windows.Length) % Windows.Length];
}
