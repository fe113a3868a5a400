/*
 * Draws the bin and plays the flight of discarded food. Toss looks for a bin under the scene root
 * and does nothing if there is none. Swallow sends off a copy made of pictures only and destroys
 * it on landing, so the real food stays untouched.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The bin that thrown-away food is seen to fly into.</summary>
public sealed class KitchenBin : Component
{
    private const float FlightTime = 0.45f;
    private const float FlightHeight = 150;
    private static readonly Vector2 Mouth = new(0, 30);

    private readonly Picture lid = new(KitchenArt.BinLid);

    /// <summary>Sends a likeness of the food flying, if the kitchen has a bin.</summary>
    public static void Toss(INodeHolder food) =>
        Scenes.Root.GetAll<KitchenBin>().FirstOrDefault()?.Swallow(food.Node);

    protected override void Build() => this.With(new Picture(KitchenArt.Bin), lid.At(-40, 27));

    /// <summary>
    /// Copies a node and its active children recursively. A node without an enabled picture becomes
    /// an empty one, which still passes its position, scale and rotation on to the children.
    /// </summary>
    private static Node Likeness(Node node)
    {
        var copy = node.Get<Picture>() is { Enabled: true, Sprite: { } sprite } ? new Picture(sprite).Node : new Node();
        (copy.Position, copy.Scale, copy.Rotation) = (node.Position, node.Scale, node.Rotation);
        return copy.With(node.Children.Where(child => child.Active).Select(Likeness));
    }

    private void Swallow(Node food)
    {
        var flying = Node.Parent!.Adopt(Likeness(food).AtDepth(KitchenViews.TimerDepth));
        var (from, to, lift) = (food.WorldPosition, Node.ToWorld(Mouth), new Vector2(0, FlightHeight));
        // Likeness copied a position that counts from the food's old parent, so the world position
        // is set again under the new one.
        flying.WorldPosition = from;
        flying.RotateTo(200, FlightTime);
        flying.ScaleTo(0.3f, FlightTime).Eased(Ease.InQuad);
        flying.CurveToWorld(from + lift, to + lift, to, FlightTime).Then(() =>
        {
            flying.Destroy();
            lid.RotateTo(0, 0.35f).Eased(Ease.OutBounce);
        });
        // The lid is open after 0.2 s, well before the food lands at 0.45 s and lets it fall shut.
        lid.RotateTo(75, 0.2f).Eased(Ease.OutBack);
    }
}
