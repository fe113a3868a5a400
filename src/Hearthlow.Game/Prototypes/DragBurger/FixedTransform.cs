/*
 * Supplies new food and keeps each station's collider and outline in step with what lies on it.
 * Items reach the live placer through Instance; the Spawn methods put food under Loose, and the
 * Fixed methods pass a landing offset to Fix, which frees the old station and takes the new one.
 * BlockManager is separate: it places block pictures and shares only the pattern of a static
 * current instance.
 */
namespace PanneryGame.Prototypes;

/// <summary>Makes new food at its spawn points, and moves food onto the stations, which then take no other.</summary>
public sealed class FixedTransform : Component
{
    public static readonly Template<BeefItem> beef1Prefab = () => new BeefItem();
    public static readonly Template<BugerItem> bugerPrefab = () => new BugerItem();
    public static readonly Template<BugerMaterial> lettucesPrefab = () => new BugerMaterial { material = BugerMaterial.MaterialEnum.lettuces };

    private static FixedTransform? current;

    /// <summary>
    /// The field keeps pointing at the last one created even after it dies, so the check turns a
    /// dead one into null and callers using ?. do nothing.
    /// </summary>
    public static FixedTransform? Instance => current is { IsAlive: true } ? current : null;

    /// <summary>The parent of loose food.</summary>
    public Node? Loose { get; set; }

    public Vector2 spawnPostionBeef1 { get; init; }

    public Vector2 spawnPositonBeef2 { get; init; }

    public Vector2 spawnPositionBuger { get; init; }

    public Vector2 spawnPositionLettuces { get; init; }

    public Vector2 fixedPositionBeef1OnGrill { get; init; } = new(0, 8);

    public Vector2 fixedPositionBugerOnPlate { get; init; } = new(0, 10);

    public Vector2 fixedPositionCupOnPlate { get; init; } = new(0, 30);

    public BeefItem SpawnBeef1() => Spawn(beef1Prefab(), spawnPostionBeef1);

    /// <summary>Does nothing: there is no second kind of patty.</summary>
    public void SpawnBeef2() { }

    public BugerItem SpawnBuger() => Spawn(bugerPrefab(), spawnPositionBuger);

    public BugerMaterial SpawnLettuces() => Spawn(lettucesPrefab(), spawnPositionLettuces);

    public void FixedBeef1(Node beef1, Node? parent, bool destroy) => Fix(beef1, parent, destroy, fixedPositionBeef1OnGrill);

    public void FixedBuger(Node buger, Node? parent, bool destroy) => Fix(buger, parent, destroy, fixedPositionBugerOnPlate);

    public void FixedCup(Node cup, Node? parent, bool destroy) => Fix(cup, parent, destroy, fixedPositionCupOnPlate);

    protected override void OnCreate() => current = this;

    /// <summary>Frees the station that the food leaves, takes the one that it goes to, and puts it there.</summary>
    private static void Fix(Node item, Node? parent, bool destroy, Vector2 offset)
    {
        // Loose food has a parent without a Body2D, so nothing is freed when it first goes to a
        // station.
        if (item.Parent?.Get<Body2D>() is { } left)
        {
            left.outline?.Enabled = true;
            left.outline?.Show(false);
            left.IsCollider = true;
        }

        if (parent?.Get<Body2D>() is { } taken)
        {
            taken.outline?.Show(false);
            taken.outline?.Enabled = false;
            // With the collider off, OverlapPoint passes over the station. A drop over a filled
            // plate can thus reach the burger lying on it.
            taken.IsCollider = false;
        }

        // The destroy flag destroys nothing here; it only stops the move. Callers pass it with a
        // null parent to free the station, then destroy the node themselves.
        if (!destroy && parent is not null)
        {
            parent.Adopt(item).Position = offset;
        }
    }

    private T Spawn<T>(T item, Vector2 place)
        where T : Item
    {
        (Loose ?? Node).Adopt(item).Node.WorldPosition = place;
        // Pops in from 0.6 of its size to full size in 0.2 s.
        item.Node.Scaled(0.6f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        return item;
    }
}

/// <summary>Places block pictures under a parent, each drawn one above a given order.</summary>
public sealed class BlockManager : Component
{
    public static readonly Template<Picture> blockPrefab = () => Kit.Picture(PrototypeArt.Tray);

    private static BlockManager? current;

    public static BlockManager? Instance => current is { IsAlive: true } ? current : null;

    public Node? blockParent { get; set; }

    public Picture SpawnBlock(Vector2 position, int order, float adjusted)
    {
        Picture block = blockPrefab();
        block.Node.Position = position;
        // The position was set while the block had no parent, so it counts as a world point and is
        // kept on joining. The shift by adjusted comes afterwards, in the parent's space.
        block.Node.SetParent(blockParent ?? Node, keepWorldPosition: true);
        block.Node.Position += new Vector2(0, adjusted);
        block.Node.Sort = new SortKey(Layer.Default, order + 1);
        return block;
    }

    protected override void OnCreate() => current = this;
}
