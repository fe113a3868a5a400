namespace Hearthlow.Engine;

/// <summary>Finds the hit areas under a point, in the order in which things are drawn.</summary>
public static class HitTest
{
    /// <summary>The area that a press at the point would go to.</summary>
    public static HitArea? Top(Vector2 point) => All(point).FirstOrDefault();

    /// <summary>Every enabled area under the point, topmost first.</summary>
    public static IEnumerable<HitArea> All(Vector2 point)
    {
        var hits = new List<(long Rank, HitArea Area)>();
        Collect(World.Current.Root, Placement.Screen, point, hits);
        return hits.OrderByDescending(hit => hit.Rank).Select(hit => hit.Area);
    }

    /// <summary>
    /// A point at which a press reaches the target or a hit area below it, the middle of its box if possible.
    /// Null if it is covered, clipped away or off the screen.
    /// </summary>
    public static Vector2? PointOn(INodeHolder target)
    {
        var node = target.Node;
        var own = node.Get<HitArea>() is { IsRunning: true } area ? area : null;
        var box = (own ?? node.GetAll<HitArea>().FirstOrDefault(each => each.IsRunning))?.Node.WorldBox ?? default;
        foreach (var y in (ReadOnlySpan<float>)[0, 0.3f, -0.3f])
        {
            foreach (var x in (ReadOnlySpan<float>)[0, 0.3f, -0.3f])
            {
                var point = box.Center + new Vector2(x, y) * box.Size;
                if (Top(point) is { } top && (own is null ? top.Node.IsWithin(node) : top.Node == node))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static void Collect(Node node, Placement placement, Vector2 point, List<(long, HitArea)> hits)
    {
        if (!placement.Enter(node) || !placement.Clip.Contains(point))
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is HitArea { IsRunning: true } area && area.Covers(point, placement.Transform))
            {
                hits.Add((placement.Sort.Rank(placement.Depth, hits.Count), area));
            }
        }

        placement.ClipChildrenOf(node);
        foreach (var child in node.ChildList)
        {
            Collect(child, placement, point, hits);
        }
    }
}
