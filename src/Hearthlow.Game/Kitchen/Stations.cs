namespace PanneryGame.Gameplay2;

/// <summary>Gives every class of station its <c>Instance</c>, and names the items that stations are built on.</summary>
public static class Stations
{
    private static readonly Dictionary<Type, Station> Newest = [];

    extension<T>(T)
        where T : Station
    {
        /// <summary>The station of this class in the open kitchen.</summary>
        public static T Instance => Of<T>();
    }

    extension(Restaurant restaurant)
    {
        /// <summary>One of the restaurant's items, by an id from <see cref="MaterialID"/>.</summary>
        public KitchenItem Item(int id) => new(restaurant, id);
    }

    public static T Of<T>()
        where T : Station => (T)Newest[typeof(T)];

    internal static void Register(Station station) => Newest[station.GetType()] = station;
}
