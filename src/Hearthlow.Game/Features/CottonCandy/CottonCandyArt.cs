namespace PanneryGame.UI;

/// <summary>The pictures of the cotton-candy maker.</summary>
public static class CottonCandyArt
{
    /// <summary>The cart with its canopy and the back of its bowl; it stands on its wheels.</summary>
    public static readonly Sprite Cart = "features/cotton-candy#cart";

    /// <summary>The front of the bowl, over the candy that grows in it.</summary>
    public static readonly Sprite Bowl = "features/cotton-candy#bowl";

    /// <summary>The spinning head in the middle of the bowl.</summary>
    public static readonly Sprite Head = "features/cotton-candy#head";

    /// <summary>The cloud of sugar that the head spins; it rests on its lower edge.</summary>
    public static readonly Sprite Cloud = "features/cotton-candy#cloud";

    /// <summary>One cotton candy on its stick.</summary>
    public static readonly Sprite Candy = "features/cotton-candy#candy";

    /// <summary>What the stock can hold.</summary>
    public static readonly Sprite Tub = "features/cotton-candy#tub";

    /// <summary>How much one batch makes.</summary>
    public static readonly Sprite Batch = "features/cotton-candy#batch";

    public static readonly Sprite PipOn = "features/cotton-candy#pip-on";

    public static readonly Sprite PipOff = "features/cotton-candy#pip-off";

    /// <summary>The marker of the machine's level over its track; its tip is its origin.</summary>
    public static readonly Sprite Marker = "features/cotton-candy#marker";

    public static readonly Sprite MenuIcon = "features/cotton-candy#menu-icon";

    /// <summary>Snow for the canopy at Christmas.</summary>
    public static readonly Sprite Snow = "features/cotton-candy#snow";
}
