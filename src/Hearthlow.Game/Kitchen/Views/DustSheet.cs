namespace PanneryGame.Gameplay2;

/// <summary>A cloth with a padlock, thrown over a machine that the player has not unlocked yet.</summary>
public static class DustSheet
{
    /// <summary>The covered machine, or null if the item is unlocked.</summary>
    public static Node? Over(KitchenItem item, float x, float y) => item.IsUnlocked ? null : new Node("DustSheet").At(x, y)
        .With(
            new Picture($"kitchen/{item.Restaurant.Folder}/props#cover"),
            new Picture(KitchenArt.Lock).At(0, 4).Scaled(0.9f));
}
