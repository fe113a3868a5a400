namespace Hearthlow.Engine;

/// <summary>What a node inherits from its parents on the way down the tree, for drawing and for taps alike.</summary>
public struct Placement
{
    internal Matrix3x2 Transform;
    internal Rect Clip;
    internal SortKey Sort;
    internal int Depth;
    internal int Mask;
    internal float Opacity;
    internal bool Greyed;

    internal static Placement Screen => new()
    {
        Transform = Matrix3x2.Identity,
        Clip = Design.Screen,
        Sort = new SortKey(Layer.Default),
        Mask = -1,
        Opacity = 1,
    };

    /// <summary>Steps from a parent to its child; false if the child is hidden or scaled to nothing.</summary>
    internal bool Enter(Node node)
    {
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return false;
        }

        Transform = node.LocalTransform * Transform;
        Sort = node.Sort ?? Sort;
        Depth = node.Sort is null ? Depth + node.Depth : node.Depth;
        Opacity *= Math.Clamp(node.Opacity, 0, 1);
        Greyed |= node.Greyed;
        return true;
    }

    internal void ClipChildrenOf(Node node)
    {
        if (node.ClipsChildren)
        {
            Clip = Clip.Intersect(node.Box.Transform(Transform));
        }
    }
}
