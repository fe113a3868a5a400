/*
 * Names each picture through a string key that converts to a Sprite when the class is initialised,
 * so callers share one instance and none repeats a key. The text before the # is one of two
 * sheets, stages or props, and the text after it picks the picture. The compiler sees only a
 * string, so a mistyped key still builds.
 */
namespace PanneryGame;

/// <summary>The pictures of the reward and gift dialogs.</summary>
public static class RewardArt
{
    public static readonly Sprite VioletStage = "rewards/stages#violet";
    public static readonly Sprite TealStage = "rewards/stages#teal";
    public static readonly Sprite NightStage = "rewards/stages#night";
    /// <summary>
    /// RewardStage adds this after its scene, so it is drawn over the rays, the sparkles and
    /// whatever stands on the floor.
    /// </summary>
    public static readonly Sprite Curtains = "rewards/stages#curtains";
    public static readonly Sprite DomeBody = "rewards/props#dome-body";
    public static readonly Sprite DomeLid = "rewards/props#dome-lid";
    public static readonly Sprite GiftBody = "rewards/props#gift-body";
    public static readonly Sprite GiftLid = "rewards/props#gift-lid";
    public static readonly Sprite ChestBody = "rewards/props#chest-body";
    public static readonly Sprite ChestLid = "rewards/props#chest-lid";
    public static readonly Sprite ChestInside = "rewards/props#chest-inside";
    public static readonly Sprite HamperBody = "rewards/props#hamper-body";
    public static readonly Sprite HamperLid = "rewards/props#hamper-lid";
    public static readonly Sprite SecretGift = "rewards/props#secret-gift";
    public static readonly Sprite SecretGiftVip = "rewards/props#secret-gift-vip";
    public static readonly Sprite Tile = "rewards/props#tile";
    public static readonly Sprite NewLevels = "rewards/props#new-levels";
    public static readonly Sprite Rung = "rewards/props#rung";
    public static readonly Sprite RungLit = "rewards/props#rung-lit";
    public static readonly Sprite FreeGems = "rewards/props#free-gems";
}
