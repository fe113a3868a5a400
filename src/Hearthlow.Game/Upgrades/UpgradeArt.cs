/*
 * Names six sprites by strings that share the path upgrades/pantry and differ after the #; each is
 * converted to a Sprite once, when the class is initialized.
 */
namespace PanneryGame;

/// <summary>The pictures of the upgrade tabs and their dialogs.</summary>
public static class UpgradeArt
{
    public static readonly Sprite Wall = "upgrades/pantry#wall";
    public static readonly Sprite Shelf = "upgrades/pantry#shelf";
    public static readonly Sprite Stage = "upgrades/pantry#stage";
    public static readonly Sprite Cloche = "upgrades/pantry#cloche";
    public static readonly Sprite Highlight = "upgrades/pantry#highlight";
    public static readonly Sprite Crown = "upgrades/pantry#crown";
}
