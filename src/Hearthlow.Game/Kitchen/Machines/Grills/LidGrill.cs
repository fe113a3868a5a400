namespace PanneryGame.Gameplay2;

/// <summary>An iron whose lid stays shut, and hides the batter, until the food is done.</summary>
public abstract class LidGrill(KitchenItem item, Sprite machineOpen) : GrillMachineBase(item)
{
    private readonly Sprite machineClose = item.Icon;

    public Picture machine { get; } = new(machineOpen);

    /// <summary>What lies over the open iron, such as its lamps.</summary>
    protected Picture mask { get; } = new();

    protected override void Build()
    {
        base.Build();
        Marker.With(machine, mask);
        Sizzle.Hide();
    }

    protected override void OnFoodRaw()
    {
        base.OnFoodRaw();
        SetLid(shut: true);
    }

    protected override void OnFoodWellDone()
    {
        base.OnFoodWellDone();
        SetLid(shut: false);
    }

    protected override void OnFoodBurn()
    {
        SetLid(shut: false);
        base.OnFoodBurn();
    }

    /// <summary>Food can be taken in the very frame in which it is done, before the lid has been lifted.</summary>
    protected override void Release()
    {
        base.Release();
        SetLid(shut: false);
    }

    private void SetLid(bool shut)
    {
        var look = shut ? machineClose : machineOpen;
        if (machine.Sprite != look)
        {
            machine.Sprite = look;
            mask.Show(!shut);
            FoodHolder.Faded(shut ? 0 : 1);
            Marker.PopIn(shut ? 1.08f : 0.92f);
        }
    }
}
