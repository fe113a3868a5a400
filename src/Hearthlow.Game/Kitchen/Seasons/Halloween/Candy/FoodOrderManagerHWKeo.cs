namespace PanneryGame.Gameplay2;

/// <summary>The candy jar, between its two buckets.</summary>
public sealed class FoodOrderManagerHWKeo()
    : SweetsStation(Restaurant.Halloween.Item(MaterialID.BinhKeoHW), KeoOrderHW.Candies, () => new KeoOrderHW())
{
    /// <summary>The red candy.</summary>
    public void OnClickKeoDo(int code) => ImportKeo(code);

    /// <summary>The yellow candy.</summary>
    public void OnClickKeoVang(int code) => ImportKeo(code);

    /// <summary>A candy for the jar, or the first of a new jar.</summary>
    public void ImportKeo(int code) => ImportSweet(code);

    /// <summary>Gives a button's icon the jar, which looks the same at every level.</summary>
    public override void LoadMaterialLevel(Node button, int level) =>
        button.Children[0].Get<Picture>()?.Sprite = Item.Icon;
}
