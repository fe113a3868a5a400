namespace PanneryGame.Gameplay2;

/// <summary>A plate of cookie slots that no kitchen stands up. Each slot's marker is a lock.</summary>
public sealed class DrinkMachineManagerCookiesHW() : DrinkMachineManagerBase(
    Restaurant.Pizzeria.Item(MaterialID.MayKem4), MaterialID.MayKem4, () => new CookiesCupHW())
{
    private readonly Picture plate = new(HalloweenScene.Prop("cake-plate"));

    /// <summary>From the plate to the sparkle that greets its unlocking.</summary>
    public Vector2 offsetFx { get; init; }

    protected override bool IsUnlocked => Item.IsUnlockedInThisLevel;

    protected override void Build()
    {
        base.Build();
        this.With(plate);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var slot in slots)
        {
            slot.Marker.Show(!Restaurant.Bakery.Item(MaterialID.MayKem4).IsUnlockedInThisLevel);
        }

        if (IsUnlocked && Item.MarkUnlockSeen())
        {
            FxManager.Instance.SpawnFXUpgrade(Node.WorldPosition + offsetFx);
        }
    }
}
