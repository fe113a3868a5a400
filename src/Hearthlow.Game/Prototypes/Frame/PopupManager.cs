namespace PanneryGame.Prototypes;

/// <summary>The older popup stacker: loads popups by name and puts a shared mask behind each.</summary>
public sealed class PopupManager : BaseManager
{
    private const string MaskCopy = "Mask(Clone)";

    private static PopupManager? current;

    public static PopupManager? instance => current is { IsAlive: true } ? current : null;

    /// <summary>The popups made so far, by name.</summary>
    public static Dictionary<string, Node> popupsDict { get; } = [];

    /// <summary>The popups shown, in the order in which they were shown.</summary>
    public static List<BasePopup> activePopups { get; } = [];

    /// <summary>The template of the mask, or null when it is missing.</summary>
    public static Template<Node>? maskPref { get; private set; }

    /// <summary>The node of the stacker. Nothing reads it.</summary>
    public static Node? Instance => instance?.Node;

    /// <summary>Was to be the lowest sibling index of a popup. Nothing reads it.</summary>
    public int minDepth { get; init; }

    /// <summary>The sibling index of the top popup.</summary>
    public int depth { get; private set; }

    /// <summary>The popup of that name, made on first use. Null when there is no such popup.</summary>
    public Node? CreatePopup(string popupName)
    {
        if (popupsDict.TryGetValue(popupName, out Node? popup) && popup.IsAlive)
        {
            return popup;
        }

        if (Group is not { } group || Resources.Instantiate(Resources.Popups + popupName) is not { } made)
        {
            return null;
        }

        return popupsDict[popupName] = group.Adopt(made);
    }

    public void ShowMask(BasePopup popup)
    {
        Node node = popup.Node;
        if (popup.AddMask && maskPref is { } mask && !node.Children.Any(child => child.Name == MaskCopy))
        {
            node.Adopt(mask().Named(MaskCopy).At(0, 0).Scaled(1)).SiblingIndex = 0;
        }

        node.SiblingIndex = 0;
    }

    public void ShowDepthPopup(BasePopup popup)
    {
        if (activePopups.Contains(popup))
        {
            return;
        }

        activePopups.Add(popup);
        depth++;
        popup.Node.SiblingIndex = depth;
    }

    public void HideDepthPopup(BasePopup popup)
    {
        activePopups.Remove(popup);
        if (activePopups.LastOrDefault(each => each.IsAlive) is { } top)
        {
            depth = top.Node.SiblingIndex;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        current = this;
        maskPref = Resources.Load(Resources.Mask);
    }
}
