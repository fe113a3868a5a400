namespace Hearthlow.Engine;

/// <summary>
/// Named pools of reusable nodes. Copies are told apart by their template, so pass a stored template or a method
/// group, not a new closure each time. Pools die with their scene.
/// </summary>
public static class Pools
{
    /// <summary>A used or new copy, active under the parent (or the scene). A used one keeps its state and place.</summary>
    public static T Spawn<T>(string pool, Template<T> template, Node? parent = null)
        where T : INodeHolder => World.Current.Scenes.Pools.Spawn(pool, template, parent ?? Scenes.Root);

    /// <summary>Hides and detaches a spawned copy at once. Anything that no pool spawned is destroyed instead.</summary>
    public static void Return(INodeHolder copy) => World.Current.Scenes.Pools.Return(copy.Node);

    /// <summary>Returns a copy after some game time, unless it has been returned by then.</summary>
    public static void Return(INodeHolder copy, float delay) =>
        copy.Animate(delay, static _ => { }).Then(() => Return(copy));
}

/// <summary>The pools of one scene.</summary>
internal sealed class PoolShelf
{
    private readonly Dictionary<(string Pool, Delegate Template), Stack<INodeHolder>> spares = [];
    private readonly Dictionary<Node, (INodeHolder Copy, Stack<INodeHolder> Home)> lent = [];

    public PoolShelf(Node scene) => Shelf = scene.Adopt(new Node("Pools") { Active = false });

    private Node Shelf { get; }

    public T Spawn<T>(string pool, Template<T> template, Node parent)
        where T : INodeHolder
    {
        if (!spares.TryGetValue((pool, template), out var home))
        {
            spares[(pool, template)] = home = [];
        }

        var copy = TakeSpare(home) is T spare ? spare : template();
        lent[copy.Node] = (copy, home);
        copy.Node.SetParent(parent);
        copy.Node.Active = true;
        return copy;
    }

    public void Return(Node node)
    {
        if (lent.Remove(node, out var loan))
        {
            node.Active = false;
            node.SetParent(Shelf);
            loan.Home.Push(loan.Copy);
            World.Current.Tweens.CancelWithin(node);
        }
        else if (node.Parent != Shelf)
        {
            node.Destroy();
        }
    }

    private static INodeHolder? TakeSpare(Stack<INodeHolder> home)
    {
        while (home.TryPop(out var spare))
        {
            if (spare.Node is { IsAlive: true, IsDoomed: false })
            {
                // A handler may have started tweens on the copy after returning it.
                World.Current.Tweens.CancelWithin(spare.Node);
                return spare;
            }
        }

        return null;
    }
}
