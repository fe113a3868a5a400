namespace Hearthlow.Engine;

/// <summary>
/// One place in the scene tree, with ordered children and components. A node that is not under a scene is only data:
/// its components come to life when it is attached to one while active.
/// </summary>
public sealed partial class Node(string name = "") : INodeHolder
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isRoot;

    public string Name { get; set; } = name;

    /// <summary>A mark by which managers find the node in a scene.</summary>
    public string? Tag { get; set; }

    /// <summary>Its own components run on while a <see cref="World.Foreground"/> suspends the game.</summary>
    public bool StaysAwake { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order, hidden ones included.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether the node is in a scene and it and all its parents are switched on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>False from the end of the frame in which the node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? ToString() : $"{Parent.Path}/{this}";

    Node INodeHolder.Node => this;

    /// <summary>Whether the node, or a parent, waits to be destroyed at the end of this frame.</summary>
    internal bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Puts a component on this node and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        if (ActiveInTree)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Makes something the last child of this node and returns it.</summary>
    public T Adopt<T>(T child)
        where T : INodeHolder
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = worldPosition;
        }

        RefreshActivity();
    }

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.Kept, keepWorldPosition: true);

    /// <summary>Disables and removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        World.Current.Scheduler.DestroyLater(this);
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on this node or the nearest parent that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this node and below it, in tree order, on hidden nodes too.</summary>
    public IEnumerable<T> GetAll<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in tree order.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                Collect(child);
            }
        }
    }

    public override string ToString() =>
        Name.Length > 0 ? Name : components.Count > 0 ? components[0].GetType().Name : nameof(Node);

    internal static Node NewRoot() => new("World") { isRoot = true, ActiveInTree = true };

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        IsDoomed = true;
        Active = false;
        var nodes = Subtree();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
        {
            component.DestroyNow();
        }

        nodes.ForEach(node => node.IsAlive = false);
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Updates the flags of the whole subtree before any component hears of it, and creates all before enabling any,
    /// so that every handler sees a consistent tree and may change it.
    /// </summary>
    private void RefreshActivity()
    {
        var isActive = active && IsAlive && (isRoot || Parent is { ActiveInTree: true });
        if (isActive == ActiveInTree)
        {
            return;
        }

        var affected = new List<Component>();
        Spread(isActive, affected);
        foreach (var component in affected)
        {
            component.Create();
        }

        foreach (var component in affected)
        {
            component.RefreshRunning();
        }
    }

    private void Spread(bool isActive, List<Component> affected)
    {
        ActiveInTree = isActive;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!isActive)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            if (child.active)
            {
                child.Spread(isActive, affected);
            }
        }
    }
}
