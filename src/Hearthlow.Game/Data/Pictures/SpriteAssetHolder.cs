namespace PanneryGame;

/// <summary>
/// The pictures of every restaurant's items, found by name: "kitchen/FOLDER/items#ITEM-level-N" and "#ITEM-food-N" in
/// the kitchen, and "kitchen/FOLDER/cards#ITEM-N" on the upgrade cards.
/// </summary>
public sealed partial class SpriteAssetHolder
{
    /// <summary>The pictures in the kitchens, by restaurant record.</summary>
    public FoodSpriteRestaurant[] FoodsRestaurant { get; } = Catalogue(item => $"items#{item}-level-");

    /// <summary>The pictures on the upgrade cards, by restaurant record.</summary>
    public FoodSpriteRestaurant[] ShopUpgrade { get; } = Catalogue(item => $"cards#{item}-");

    /// <summary>The kitchen pictures of an item; ids count from 1.</summary>
    public FoodSpriteLevel Item(Restaurant restaurant, int item) =>
        FoodsRestaurant[restaurant.Record].FoodsUpgrade[item - 1];

    /// <summary>The picture on an item's upgrade card; ids count from 1.</summary>
    public Sprite Card(Restaurant restaurant, int item, int level) =>
        ShopUpgrade[restaurant.Record].FoodsUpgrade[item - 1].Level[level];

    private static FoodSpriteRestaurant[] Catalogue(Func<int, string> levelPrefix) =>
    [
        .. Restaurants.All.Select(restaurant => new FoodSpriteRestaurant(
        [
            .. Enumerable.Range(1, ManagerDataGame.RestaurentDataSave.ItemCount - 1).Select(item => new FoodSpriteLevel(
                new SpriteSeries($"kitchen/{restaurant.Folder}/{levelPrefix(item)}"),
                new SpriteSeries($"kitchen/{restaurant.Folder}/items#{item}-food-"))),
        ])),
    ];

    /// <summary>One restaurant's pictures; item n is at index n - 1.</summary>
    public sealed record FoodSpriteRestaurant(FoodSpriteLevel[] FoodsUpgrade);

    /// <summary>One item's pictures: its button or machine by level, and its looks on grills and plates.</summary>
    public sealed record FoodSpriteLevel(SpriteSeries Level, SpriteSeries foods);
}
