namespace PanneryGame.UI;

/// <summary>The pictures of the achievements, their board and their dialog.</summary>
public static class AchievementArt
{
    /// <summary>The cup of an achievement that has no star yet.</summary>
    public static readonly Sprite TrophyPlain = "features/achievements#trophy-plain";

    /// <summary>The cup of an achievement that has won a star.</summary>
    public static readonly Sprite TrophyGold = "features/achievements#trophy-gold";

    /// <summary>The round plate that a row's cup stands on.</summary>
    public static readonly Sprite Medal = "features/achievements#medal";

    /// <summary>The glowing frame of a row whose star can be claimed. It stretches.</summary>
    public static readonly Sprite RowGlow = "features/achievements#row-glow";

    /// <summary>The wooden board that slides in over the menu.</summary>
    public static readonly Sprite Board = "features/achievements#board";

    /// <summary>The menu button's cup on its shelf of stars.</summary>
    public static readonly Sprite MenuIcon = "features/achievements#menu-icon";

    /// <summary>The tab of the achievements that every kitchen counts.</summary>
    public static readonly Sprite AllKitchens = "features/achievements#all-kitchens";
}
