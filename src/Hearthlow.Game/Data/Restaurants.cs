namespace PanneryGame;

/// <summary>The one place that ties a restaurant to its save record, tables, pictures and level numbers.</summary>
public static class Restaurants
{
    public const int Count = 8;

    private static readonly Facts[] ByRecord =
    [
        new(TableNumber: 1, LevelOffset: 0, LevelCount: 15, "restaurant1", "burger"),
        new(TableNumber: 2, LevelOffset: 15, LevelCount: 30, "restaurant2", "steakhouse"),
        new(TableNumber: 3, LevelOffset: 45, LevelCount: 40, "restaurant3", "bakery"),
        new(TableNumber: 4, LevelOffset: 85, LevelCount: 40, "restaurant4", "pizzeria"),
        new(TableNumber: 5, LevelOffset: 125, LevelCount: 40, "restaurant5", "icecream"),
        new(TableNumber: 6, LevelOffset: 0, LevelCount: 30, "halloween", "halloween"),
        new(TableNumber: 7, LevelOffset: 165, LevelCount: 40, "restaurant6", "japanese"),
        new(TableNumber: 2512, LevelOffset: 0, LevelCount: 30, "christmas", "christmas"),
    ];

    /// <summary>Every restaurant, in the order of the save records.</summary>
    public static IReadOnlyList<Restaurant> All { get; } = Enum.GetValues<Restaurant>();

    /// <summary>The campaign's restaurants in playing order; the index is <see cref="ManagerDataGame.Res"/>.</summary>
    public static IReadOnlyList<Restaurant> Regular { get; } =
    [
        Restaurant.Burger, Restaurant.Steakhouse, Restaurant.Bakery,
        Restaurant.Pizzeria, Restaurant.IceCream, Restaurant.Japanese,
    ];

    /// <summary>How many levels the campaign has, across all its restaurants.</summary>
    public static int CampaignLevels => Regular[^1].LevelOffset + Regular[^1].LevelCount;

    /// <summary>The restaurant that the player is in.</summary>
    public static Restaurant Current => For(ManagerDataGame.CurrentMode, ManagerDataGame.Res);

    /// <summary>A season has one restaurant whatever <paramref name="res"/> says; the campaign counts from 0.</summary>
    public static Restaurant For(PLAYMODE mode, int res) => mode switch
    {
        PLAYMODE.HalloweenMode => Restaurant.Halloween,
        PLAYMODE.NoelMode => Restaurant.Christmas,
        _ => Regular[Math.Clamp(res, 0, Regular.Count - 1)],
    };

    /// <summary>
    /// The campaign restaurant, counted from 0, whose levels hold <paramref name="level"/>. The side events and the
    /// daily missions lead only to the first five: beyond their levels, they lead to the first.
    /// </summary>
    public static int FeaturedRes(int level)
    {
        const int featured = 5;
        for (var res = 0; res < featured; res++)
        {
            if (level <= Regular[res].LevelOffset + Regular[res].LevelCount)
            {
                return res;
            }
        }

        return 0;
    }

    /// <summary>The restaurant that the item and component tables call <paramref name="number"/>, if any.</summary>
    public static Restaurant? FromTableNumber(int number)
    {
        var record = Array.FindIndex(ByRecord, facts => facts.TableNumber == number);
        return record < 0 ? null : (Restaurant)record;
    }

    extension(Restaurant restaurant)
    {
        /// <summary>Index into the hub's restaurant records and the picture catalogue.</summary>
        public int Record => (int)restaurant;

        /// <summary>The restaurant's number in the item and component tables.</summary>
        public int TableNumber => ByRecord[(int)restaurant].TableNumber;

        /// <summary>How many levels come before its first one; a season numbers its own levels from 1.</summary>
        public int LevelOffset => ByRecord[(int)restaurant].LevelOffset;

        public int LevelCount => ByRecord[(int)restaurant].LevelCount;

        /// <summary>The name of its item, component, mission and order tables.</summary>
        public string FileName => ByRecord[(int)restaurant].FileName;

        /// <summary>The folder of its pictures, under "art/kitchen".</summary>
        public string Folder => ByRecord[(int)restaurant].Folder;

        public bool IsSeasonal => restaurant is Restaurant.Halloween or Restaurant.Christmas;

        /// <summary>Its upgradable items by id, in table order.</summary>
        public Dictionary<int, ManagerDataGame.ItemData> Items => ManagerDataGame.Instance.ItemsOf(restaurant);

        /// <summary>The live upgrade level of each of its items, indexed by item id.</summary>
        public byte[] Levels => ManagerDataGame.Instance.restaurentDataSaves[(int)restaurant].itemsLevel;
    }

    private sealed record Facts(int TableNumber, int LevelOffset, int LevelCount, string FileName, string Folder);
}
