namespace PanneryGame.Prototypes;

/// <summary>The base of the older managers: a container of the objects that it manages, emptied when it is created.</summary>
public abstract class BaseManager : Component
{
    /// <summary>The parent of the managed objects. The manager's own node when none is given.</summary>
    public Node? Group { get; set; }

    /// <summary>Takes every child off the manager's own node, last first, and destroys it.</summary>
    public void ClearAllChilds()
    {
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            Node child = Node.Children[i];
            child.Hide();
            child.Destroy();
        }
    }

    protected override void OnCreate()
    {
        ClearAllChilds();
        Group ??= Node;
    }
}
