using System.Globalization;

namespace PanneryGame.Gameplay2;

/// <summary>What a kind of plate starts as, and what may be added to it along its food tree.</summary>
/// <param name="Tree">The name of the food tree.</param>
/// <param name="BaseKey">The key under the tree's root that a new plate starts at.</param>
/// <param name="BaseItems">The items that a new plate is priced at.</param>
public sealed record Recipe(
    Restaurant Restaurant, string Tree, string BaseKey, int[] BaseItems, params Topping[] Toppings)
{
    public Dictionary<string, object?>? Root => ManagerDataGame.Instance.foodTree[Tree];

    /// <summary>The node that adding an ingredient leads to, if the tree allows it there.</summary>
    public static Dictionary<string, object?>? Step(Dictionary<string, object?>? node, string key) =>
        node?.GetValueOrDefault(key) as Dictionary<string, object?>;

    /// <summary>The dish that a node names, which the tree may give as a number or as text.</summary>
    public static int DishAt(Dictionary<string, object?> node) =>
        int.TryParse(Convert.ToString(node.GetValueOrDefault("id"), CultureInfo.InvariantCulture), out var dish)
            ? dish
            : FoodOrder.NoDish;

    public Topping? Find(FoodOrder.materials kind) => Array.Find(Toppings, topping => topping.Kind == kind);

    /// <summary>The toppings that turn a new plate into a dish, in order, or null if none do.</summary>
    public IReadOnlyList<Topping>? StepsTo(int dish) => StepsFrom(Step(Root, BaseKey), dish);

    /// <summary>The toppings that lead from a node of the tree to a dish, in order, or null if none do.</summary>
    public IReadOnlyList<Topping>? StepsFrom(Dictionary<string, object?>? node, int dish)
    {
        if (node is null || DishAt(node) == dish)
        {
            return node is null ? null : [];
        }

        foreach (var topping in Toppings)
        {
            if (StepsFrom(Step(node, topping.Key), dish) is { } rest)
            {
                return [topping, .. rest];
            }
        }

        return null;
    }
}
