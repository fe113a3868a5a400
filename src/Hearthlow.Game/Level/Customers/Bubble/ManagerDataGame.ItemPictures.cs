namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>
    /// The picture by which order bubbles show an item at its upgrade level; null for an item that they do not show.
    /// </summary>
    /// <param name="res">The number of one of the first five restaurants.</param>
    public Sprite? GetSpriteById(int id, int res)
    {
        if (Restaurants.FromTableNumber(res) is not { } restaurant)
        {
            return null;
        }

        return (restaurant, id) switch
        {
            (Restaurant.Burger or Restaurant.Pizzeria, 2) => assetHolder.Item(restaurant, id).Level[Level(id)],
            (Restaurant.Steakhouse, 2 or 6) => Food(id, Level(id) + 9),
            (Restaurant.Steakhouse, 14) => Food(15, Level(15)),
            (Restaurant.Bakery or Restaurant.IceCream, 9) or (Restaurant.Pizzeria, 4) => Food(id, Level(id) + 3),
            (Restaurant.Bakery, 4) or (Restaurant.Pizzeria, >= 7 and <= 11) => Food(id, 1),
            (Restaurant.IceCream, 1) => Food(id, 3),
            (Restaurant.Burger, >= 1 and <= 9)
                or (Restaurant.Steakhouse, (>= 1 and <= 7) or 13)
                or (Restaurant.Bakery, 3 or (>= 6 and <= 8) or (>= 11 and <= 14))
                or (Restaurant.Pizzeria, 6 or 12)
                or (Restaurant.IceCream, >= 2 and <= 8) => Food(id, Level(id)),
            _ => null,
        };

        int Level(int item) => MaterialID.LevelOf(restaurant, item);

        Sprite Food(int item, int index) => assetHolder.Item(restaurant, item).foods[index];
    }
}
