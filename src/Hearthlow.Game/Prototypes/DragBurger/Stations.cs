namespace PanneryGame.Prototypes;

/// <summary>A grill tray of the drag prototype: dark until a patty is put on, then lit and smoking.</summary>
public sealed class GrillMachine : Component
{
    private readonly ParticleEmitter smokeSystem = KitchenViews.Steam();

    public Picture spriteRenderer { get; } = Kit.Picture(PrototypeArt.Pan);

    /// <summary>The lit burner, shown while the grill is on.</summary>
    public Picture enableSprite { get; } = Kit.Picture(PrototypeArt.Burner);

    public bool IsOn => enableSprite.Node.Active;

    public void TurnOn()
    {
        enableSprite.Show();
        smokeSystem.Play();
    }

    public void TurnOff()
    {
        enableSprite.Hide();
        smokeSystem.Stop();
    }

    protected override void Build() => this.With(
        enableSprite.At(0, -18).Flickering(0.03f, 0.05f, 0.18f),
        spriteRenderer,
        smokeSystem.At(0, 30).AtDepth(3));

    protected override void OnStart() => TurnOff();
}

/// <summary>The drag prototype's drink machine: a spout over each cup slot, pouring while its cup fills.</summary>
public sealed class DrinkMachine : Component
{
    public static readonly Template<CupItem> cupObject = () => new CupItem();

    public Vector2[] spawnPositions { get; init; } = [];

    /// <summary>The pouring stream of each slot.</summary>
    public Picture[] waterEffects { get; private set; } = [];

    /// <summary>The cups, where the machine puts them, lie under this node.</summary>
    public Node? cupParent { get; set; }

    public void RespawnCup(int slotId)
    {
        if (slotId < 0 || slotId >= spawnPositions.Length)
        {
            return;
        }

        CupItem cup = (cupParent ?? Node).Adopt(cupObject());
        cup.Node.WorldPosition = Node.ToWorld(spawnPositions[slotId]);
        cup.SetDrinkMachine(this);
        cup.SetSlotID(slotId);
        SetWaterEffect(slotId, true);
    }

    public void SetWaterEffect(int id, bool status)
    {
        if (id >= 0 && id < waterEffects.Length)
        {
            waterEffects[id].Show(status);
        }
    }

    protected override void Build()
    {
        waterEffects = [.. spawnPositions.Select(place => new Picture(PrototypeArt.Stream).Sized(10, 60).At(place.X, place.Y + 62).Hide())];
        this.With(spawnPositions.Select(place => Kit.Picture(PrototypeArt.Dispenser).At(place.X, place.Y + 78)));
        this.With(waterEffects);
    }

    protected override void OnStart()
    {
        for (int slot = 0; slot < spawnPositions.Length; slot++)
        {
            RespawnCup(slot);
        }
    }
}
