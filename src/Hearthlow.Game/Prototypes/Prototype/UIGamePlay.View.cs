namespace PanneryGame.Prototypes;

// The screen, back to front: the street, the customers, the counter, and on it the drinks, the table and the oven.
public sealed partial class UIGamePlay
{
    private static readonly Vector2 BlenderPlace = new(-560, -120);

    /// <summary>Where the customers come from.</summary>
    public Node posLeft { get; } = new Node("Start").At(-820, 0);

    /// <summary>The parent of the customers.</summary>
    public Node objCustomer { get; } = new("Customers");

    /// <summary>The free counter slots, in order.</summary>
    public List<Node> listPos { get; } =
        [.. Enumerable.Range(0, CounterSlots).Select(i => new Node($"Slot {i}").At(-420 + (280 * i), 0))];

    public Picture[] gridTray { get; } = [.. Enumerable.Range(0, 4).Select(_ => Kit.Picture(PrototypeArt.Pan))];

    public Picture[] gridTable { get; } = [.. Enumerable.Range(0, 4).Select(_ => Kit.Picture(PrototypeArt.Tray).Scaled(0.8f))];

    public Node[] gridDrinks { get; } = [.. Enumerable.Range(0, 4).Select(i => new Node($"Drink {i}"))];

    public Node[] gridSpices { get; } = [.. Enumerable.Range(0, 4).Select(i => new Node($"Spice {i}").Scaled(0.75f))];

    /// <summary>The oven's button, which puts a raw patty on the first free tray.</summary>
    public KitButton BakeButton { get; private set; } = null!;

    protected override void Build()
    {
        BakeButton = Kit.RoundButton(PrototypeArt.PattyRaw, BtnBakeBeef, Hue.Red, 96);
        this.Sized(Design.Size).With(
            Kit.Picture(PrototypeArt.Backdrop),
            posLeft,
            objCustomer.At(0, 30).With(listPos),
            Kit.Picture(PrototypeArt.Counter).Pivoted(0.5f, 1).At(0, 20),
            Kit.Group(gridDrinks.Select((place, i) => place.At(-470 + (72 * i), -150))),
            Kit.Group(gridTable.Select((place, i) => place.At(-165 + (110 * i), -170))),
            Kit.Group(gridTray.Select((tray, i) => tray.At(300 + (140 * (i % 2)), -110 - (120 * (i / 2))))),
            BakeButton.At(575, -170),
            Kit.Group(gridSpices.Select((place, i) => place.At(-260 + (120 * i), -300))));
    }
}
