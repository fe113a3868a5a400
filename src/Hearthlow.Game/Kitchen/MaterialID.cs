namespace PanneryGame.Gameplay2;

/// <summary>
/// The upgrade level of every item of every restaurant as it stood when the level opened, so that a kitchen does not
/// change while it is played.
/// </summary>
public static partial class MaterialID
{
    private static readonly byte[][] Loaded =
        [.. Restaurants.All.Select(_ => new byte[ManagerDataGame.RestaurentDataSave.ItemCount])];

    public static int LevelOf(Restaurant restaurant, int item) => Loaded[restaurant.Record][item];

    public static void LoadCurrentLV()
    {
        foreach (var restaurant in Restaurants.All)
        {
            Loaded[restaurant.Record] = [.. restaurant.Levels];
        }
    }
}
