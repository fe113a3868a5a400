namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    private readonly Dictionary<int, ItemData>[] itemMaps = OnePerRestaurant<Dictionary<int, ItemData>>();

    public Dictionary<int, ItemData> ItemDatas_res1 => ItemsOf(Restaurant.Burger);

    public Dictionary<int, ItemData> ItemDatas_res2 => ItemsOf(Restaurant.Steakhouse);

    public Dictionary<int, ItemData> ItemDatas_res3 => ItemsOf(Restaurant.Bakery);

    public Dictionary<int, ItemData> ItemDatas_res4 => ItemsOf(Restaurant.Pizzeria);

    public Dictionary<int, ItemData> ItemDatas_res5 => ItemsOf(Restaurant.IceCream);

    public Dictionary<int, ItemData> ItemDatas_res6 => ItemsOf(Restaurant.Japanese);

    public Dictionary<int, ItemData> ItemDatas_resHw => ItemsOf(Restaurant.Halloween);

    public Dictionary<int, ItemData> ItemDatas_resNoel => ItemsOf(Restaurant.Christmas);

    /// <summary>The components of every dish of every restaurant.</summary>
    public List<FoodOrderChildData> FoodOrderChilds { get; } = [];

    public FoodTree foodTree { get; } = new();

    /// <summary>A restaurant's upgradable items by id, in table order.</summary>
    public Dictionary<int, ItemData> ItemsOf(Restaurant restaurant) => itemMaps[restaurant.Record];

    /// <summary>Files each item of a table under the restaurant that its row names.</summary>
    public void LoadItemData2(Table table)
    {
        // A row whose "upgrade" is not a number is a heading.
        foreach (TableRow row in table.Rows().Where(row => row.TryInt("upgrade", out _)))
        {
            var id = row.Int("id");
            var item = ItemData.Read(row);
            if (Restaurants.FromTableNumber(row.Int("restaurant")) is { } owner && !ItemsOf(owner).TryAdd(id, item))
            {
                throw row.Fault($"repeats the \"id\" {id}");
            }
        }
    }

    public void LoadFoodOrderChild()
    {
        foreach (string components in TableFiles.FoodOrderChildAsset)
        {
            FoodOrderChilds.AddRange(Table.Open(components).Read(FoodOrderChildData.Read));
        }
    }

    /// <summary>The components of a dish; <paramref name="idRes"/> is the restaurant's table number.</summary>
    public FoodOrderChildData? FindFoodOrderChild(int idRes, int idfood)
    {
        foreach (FoodOrderChildData dish in FoodOrderChilds)
        {
            if (dish.id_restaurant == idRes && dish.id_food == idfood)
            {
                return dish;
            }
        }

        return null;
    }

    private void LoadItemData()
    {
        foreach (string items in TableFiles.UpgradeDataAssets)
        {
            LoadItemData2(Table.Open(items));
        }
    }
}
