namespace Hearthlow.Tools.Tables;

/// <summary>
/// The gold and upgrades of a careful player, who begins each land with nothing and has no income but won stages. Each
/// of them counts for the least that a win can pay, so whatever is bought here, every such player could have bought.
/// </summary>
internal sealed class Ledger
{
    /// <summary>
    /// Stations make levels easier and not only richer, so they are bought as if they cost this much less.
    /// </summary>
    private const double StationDiscount = 0.5;

    private readonly Dictionary<int, Account> accountByLand = [];

    /// <summary>As in a new save, where a few items have their first upgrade already.</summary>
    private readonly Dictionary<Restaurant, byte[]> upgrades =
        Restaurants.Regular.ToDictionary(restaurant => restaurant, restaurant => restaurant.Levels.ToArray());

    /// <summary>The least gold that comes with reaching a target, of which two of the three are 0.</summary>
    public static int LeastPay(int gold, int likes, int plates) =>
        gold + likes * GameplayUI.GoldPerLike + plates * GameplayUI.GoldPerPlate;

    public static int LandOf(Restaurant restaurant) =>
        ManagerDataGame.Instance.LandMapLists.Single(row => row.levelStart == restaurant.LevelOffset + 1).landMap;

    /// <summary>The totals so far in the restaurant's land.</summary>
    public Account AccountOf(Restaurant restaurant) => accountByLand.GetValueOrDefault(LandOf(restaurant));

    public void Earn(Restaurant restaurant, int gold) => Book(restaurant, earned: gold, spent: 0);

    /// <summary>Buys the best bargains on sale at a level until the next has to be saved up for.</summary>
    /// <param name="level">Counted within the restaurant.</param>
    /// <returns>The upgrade level of each item afterwards, by item id.</returns>
    public byte[] Shop(Restaurant restaurant, int level)
    {
        var owned = upgrades[restaurant];
        while (NextWish(restaurant, level) is var (item, price) && price <= AccountOf(restaurant).Purse)
        {
            owned[item]++;
            Book(restaurant, earned: 0, spent: price);
        }

        return [.. owned];
    }

    private (int Item, int Price)? NextWish(Restaurant restaurant, int level) => (
        from item in restaurant.Items
        let next = upgrades[restaurant][item.Key] + 1
        where item.Value.levelUnlock <= level && next <= ManagerDataGame.ItemData.TopLevel
        let price = item.Value.updatePrice[next]
        orderby price * (item.Value.kitchen == 1 ? StationDiscount : 1), item.Key
        select ((int, int)?)(item.Key, price)).FirstOrDefault();

    private void Book(Restaurant restaurant, int earned, int spent)
    {
        var account = AccountOf(restaurant);
        accountByLand[LandOf(restaurant)] = new Account(account.Earned + earned, account.Spent + spent);
    }

    /// <summary>All the gold won and paid in one land.</summary>
    public readonly record struct Account(int Earned, int Spent)
    {
        public int Purse => Earned - Spent;
    }
}
