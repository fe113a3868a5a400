/*
 * Builds the kitchen and starts its supply of food. Build creates the grill trays, gives the
 * placer and the drink machine their shared parent for loose food, and lays everything out;
 * OnStart then spawns the first patty and bun. From there the items drive the play: their drop
 * handlers read a station's tag, move food through Placer, ask for replacements and call Cheer
 * when the customer is served.
 */
namespace PanneryGame.Prototypes;

/// <summary>
/// The scene of the drag prototype, back to front: the street, the customer, the counter, the stations, and the food
/// that the player drags between them.
/// </summary>
public sealed class DragKitchen : Component
{
    public static readonly SceneDefinition Scene = new("PrototypeDrag", root => root.With(new DragKitchen()), "kitchen", "prototypes", "level", "ui");

    /// <summary>
    /// Shared by the pile pictures and the spawn points, which lie slightly higher: a patty appears
    /// at (560, -273), 12 above its picture.
    /// </summary>
    private static readonly Vector2 PattySource = new(560, -285), BunSource = new(-345, -292);

    private readonly Node loose = new Node("Food").Sorted(Layer.Default, 10);

    public CustomerFigure Diner { get; } = new(CustomerLook.All[3]);

    /// <summary>The customer, as the target of a drop.</summary>
    public Node Player { get; } = Station(Tags.Player, 230, 300, 300);

    public GrillMachine[] Grills { get; } = [new(), new()];

    /// <summary>
    /// Empty until Build, as a property initialiser cannot read the instance's Grills.
    /// </summary>
    public Node[] GrillTrays { get; private set; } = [];

    public Node[] PlateTrays { get; } = [Station(Tags.KhayDung, 150, 90, 200), Station(Tags.KhayDung, 150, 90, 200)];

    public Node CupTray { get; } = Station(Tags.KhayCoc, 150, 120, 200);

    public Node Bin { get; } = Station(Tags.ThungRac, 110, 120, 190);

    /// <summary>
    /// One cup slot for each position, given in the machine's own space; RespawnCup turns it into a
    /// world position.
    /// </summary>
    public DrinkMachine Drinks { get; } = new() { spawnPositions = [new(-600, -160), new(-500, -160)] };

    public FixedTransform Placer { get; } = new()
    {
        spawnPostionBeef1 = PattySource + new Vector2(0, 12),
        spawnPositionBuger = BunSource + new Vector2(0, 10),
        spawnPositionLettuces = new(-230, -290),
    };

    /// <summary>
    /// The index sets the place, so this order must follow that of the tubs in Build. It is not the
    /// order of MaterialEnum.
    /// </summary>
    public BugerMaterial[] Toppings { get; } =
    [
        new() { material = BugerMaterial.MaterialEnum.lettuces },
        new() { material = BugerMaterial.MaterialEnum.tomatoes },
        new() { material = BugerMaterial.MaterialEnum.chilli },
        new() { material = BugerMaterial.MaterialEnum.mayonnaise },
    ];

    /// <summary>The customer cheers for what was served.</summary>
    public static void Cheer(Node player)
    {
        // The figure is found under the station node, where Build puts Diner. Without one, neither
        // the animation nor the sound plays.
        if (player.GetAll<CustomerFigure>().FirstOrDefault() is { } figure)
        {
            figure.Play(CharacterSkeleton.Happy, loop: false);
            AudioManager.Instance.Sfx_Get_Gift.Play();
        }
    }

    protected override void Build()
    {
        GrillTrays = [.. Grills.Select(grill => Station(Tags.KhayNuong, 130, 100, 170).Having(grill))];
        // Both are set before food is spawned; left null, the placer and the machine would put
        // food under their own nodes.
        Placer.Loose = loose;
        Drinks.cupParent = loose;
        Sprite[] tubs = ["kitchen/burger/items#3-level-0", "kitchen/burger/items#4-level-0", "kitchen/burger/items#5-level-0", "kitchen/burger/items#6-level-0"];
        this.Sized(Design.Size).With(
            Kit.Picture(PrototypeArt.Backdrop),
            Player.At(0, 150).With(Diner.At(0, -120)),
            Kit.Picture(PrototypeArt.Counter).Pivoted(0.5f, 1).At(0, 20),
            Drinks,
            CupTray.At(-380, -175).With(Kit.Picture(PrototypeArt.CupTray)),
            PlateTrays[0].At(-170, -160).With(Kit.Picture(PrototypeArt.Plate)),
            PlateTrays[1].At(20, -160).With(Kit.Picture(PrototypeArt.Plate)),
            GrillTrays[0].At(300, -150),
            GrillTrays[1].At(440, -150),
            Kit.Picture("kitchen/burger/items#1-level-0").At(PattySource).Scaled(0.8f),
            Kit.Picture(PrototypeArt.Bun).At(BunSource).Scaled(0.85f),
            Kit.Group(tubs.Select((tub, i) => Kit.Picture(tub).At(-230 + (115 * i), -292).Scaled(0.85f))),
            Bin.At(250, -285).With(Kit.Picture(PrototypeArt.Bin)),
            loose,
            Placer,
            new Music("music-kitchen"));
        foreach ((BugerMaterial topping, int i) in Toppings.Select((topping, i) => (topping, i)))
        {
            // Uses the same step as the tubs, so x runs -230, -115, 0, 115, and each topping rests
            // 22 above its tub.
            loose.Adopt(topping).At(-230 + (115 * i), -270);
        }
    }

    protected override void OnStart()
    {
        // Only the first of each comes from here. BeefItem spawns the next patty when one goes on
        // a grill, and BugerItem the next bun when one is used; the drink machine fills its own
        // slots.
        Placer.SpawnBeef1();
        Placer.SpawnBuger();
    }

    /// <summary>A station: its tag, a box that takes drops, and the outline that lights under a held item.</summary>
    private static Node Station(string tag, float width, float height, float glow)
    {
        // The body and the node share one Outline, so Item can light it through the collider that
        // its drop test finds.
        var body = new Body2D { outline = new Outline(glow) };
        return new Node(tag) { Tag = tag }.Sized(width, height).Having(body).With(body.outline);
    }
}
