namespace PanneryGame.Gameplay2;

/// <summary>
/// A row of grills, plates or cups. A kitchen has at most one of each class, which is that class's <c>Instance</c>.
/// </summary>
public abstract class Station(KitchenItem item) : Component
{
    /// <summary>The item whose upgrades give the row more places.</summary>
    public KitchenItem Item => item;

    protected override void Build() => Stations.Register(this);

    /// <summary>
    /// How many of the row's places can be used. A positive <paramref name="id"/> names an item of the burger bar
    /// that sizes the row instead, at the level in the player's own record.
    /// </summary>
    protected int CountUsable(int places, int id = -1) => Math.Min(
        places,
        id > 0 ? Restaurant.Burger.Items[id].slots[ManagerDataGame.Instance.PlayerData.itemsLevel[id]] : item.Slots);
}
