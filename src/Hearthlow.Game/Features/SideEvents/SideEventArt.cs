/*
 * Holds the sprite paths of the three side events in one place, so that code such as TieredCake
 * and the events' dialogs can share them. The strings convert implicitly to Sprite: the fixed ones
 * once, when the class is initialised, and the cake's tiers at each call of CakeTier. Since the
 * paths are plain text, a misspelt one still compiles.
 */
namespace PanneryGame.UI;

/// <summary>The pictures of the free chest, the piggy bank and cake o'clock.</summary>
public static class SideEventArt
{
    public static readonly Sprite Beach = "features/event-stages#beach";
    public static readonly Sprite Nursery = "features/event-stages#nursery";
    public static readonly Sprite Patisserie = "features/event-stages#patisserie";
    public static readonly Sprite ChestIcon = "features/event-props#chest";
    public static readonly Sprite ChestBody = "features/event-props#chest-body";
    public static readonly Sprite ChestLid = "features/event-props#chest-lid";
    public static readonly Sprite ChestInside = "features/event-props#chest-inside";
    public static readonly Sprite PiggyIcon = "features/event-props#piggy-icon";
    public static readonly Sprite Piggy = "features/event-props#piggy";
    public static readonly Sprite PiggyFull = "features/event-props#piggy-full";
    public static readonly Sprite PiggyGems = "features/event-props#piggy-gems";
    public static readonly Sprite PiggyGlass = "features/event-props#piggy-glass";
    public static readonly Sprite PiggyCrack = "features/event-props#piggy-crack";
    public static readonly Sprite PiggyFront = "features/event-props#piggy-front";
    public static readonly Sprite PiggyBack = "features/event-props#piggy-back";
    public static readonly Sprite CakeIcon = "features/event-props#cake";
    public static readonly Sprite CakeStand = "features/event-props#cake-stand";
    /// <summary>
    /// TieredCake takes this for the last of its five heights, index 4, and so asks CakeTier only
    /// for tiers 0 to 3.
    /// </summary>
    public static readonly Sprite CakeTopper = "features/event-props#cake-topper";
    public static readonly Sprite Arrow = "features/event-props#guide-arrow";

    /// <summary>A tier of the cake, counted from 0 at the bottom.</summary>
    public static Sprite CakeTier(int tier) => $"features/event-props#cake-tier-{tier}";
}
