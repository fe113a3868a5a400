namespace Hearthlow.Tools.Tables;

/// <summary>A restaurant's dishes: when each first appears, what it sells for, and how much work it is.</summary>
internal sealed class Menu(RestaurantDesign design)
{
    /// <summary>The seconds that a machine stands idle between two dishes, even in good hands.</summary>
    private const double HandlingTime = 1.5;

    private readonly Dictionary<int, int[]> picturedItems = Dishes.Of(design.Restaurant);

    private Dictionary<int, ManagerDataGame.ItemData> Items => design.Restaurant.Items;

    public List<int> DishesAt(int level) => [.. picturedItems.Keys.Where(dish => DebutOf(dish) <= level).Order()];

    public int DebutOf(int dish) =>
        Math.Max(design.Debuts.GetValueOrDefault(dish), ItemsOf(dish).Max(item => Items[item].levelUnlock));

    public MenuLine LineOf(int dish) => design.Lines.Single(line => line.Dishes.Contains(dish));

    public double TapsFor(int dish) => LineOf(dish).Taps + picturedItems[dish].Length - 1;

    /// <param name="upgrades">The level of each item, by item id.</param>
    public int PriceOf(int dish, byte[] upgrades)
    {
        // Halloween's stations work at the top level, but only its drinks are sold at it.
        var sellsPlain = design.Restaurant == Restaurant.Halloween && !LineOf(dish).IsSide;
        return ItemsOf(dish).Sum(item => Items[item].sellPrice[sellsPlain ? 0 : upgrades[item]]);
    }

    /// <summary>The seconds from one of a line's dishes to the next, with all of its stations at work.</summary>
    public double SecondsPerDish(MenuLine line, byte[] upgrades)
    {
        if (line.Machine == 0)
        {
            return 0;
        }

        var atOnce = line.Plates == 0 ? SlotsOf(line.Machine) : Math.Min(SlotsOf(line.Machine), SlotsOf(line.Plates));
        return (Items[line.Machine].time[upgrades[line.Machine]] + HandlingTime) / atOnce;

        int SlotsOf(int item) => Items[item].slots[upgrades[item]];
    }

    /// <summary>The levels that a season, which sells no upgrades, gives its items.</summary>
    public byte[] SeasonalUpgrades(int level)
    {
        var hub = ManagerDataGame.Instance;
        GameManager.Instance.CurrentLevel = level;
        var upgrades = new byte[design.Restaurant.Levels.Length];
        foreach (var (id, item) in Items)
        {
            upgrades[id] = (byte)(design.Restaurant == Restaurant.Halloween
                ? hub.GetLevelUpHalloween(item.levelUnlock)
                : hub.GetLevelUpNoel(item.levelUnlock));
        }

        return upgrades;
    }

    private IEnumerable<int> ItemsOf(int dish) =>
        picturedItems[dish].Concat(design.PriceItems.GetValueOrDefault(dish, []));
}
