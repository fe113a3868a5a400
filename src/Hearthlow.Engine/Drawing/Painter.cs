/*
 * Turns a node tree into a sorted draw list, depth first and parents before children. The
 * placement is a struct passed by value, so what a node changes reaches its own subtree but not
 * its siblings.
 */
namespace Hearthlow.Engine;

/// <summary>Walks the tree and fills the draw list.</summary>
internal static class Painter
{
    public static void Paint(Node root, DrawList list)
    {
        list.Clear();
        Paint(root, Placement.Screen, list);
        list.Sort();
    }

    private static void Paint(Node node, Placement placement, DrawList list)
    {
        // Enter must run first, as it multiplies in this node's opacity; failing either test drops
        // the whole subtree.
        if (!placement.Enter(node) || placement.Opacity <= 0)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(list, placement);
            }
        }

        // Clip and mask change only after the node's own graphics are drawn, so they bind just its
        // children.
        placement.ClipChildrenOf(node);
        if (node.Mask is { } mask)
        {
            var box = node.Size == Vector2.Zero ? Rect.Around(Vector2.Zero, mask.Size) : node.Box;
            placement.Mask = list.AddMask(new MaskShape(mask, placement.Transform, box));
        }

        foreach (var child in node.ChildList)
        {
            Paint(child, placement, list);
        }
    }
}
