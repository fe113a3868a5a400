namespace PanneryGame.Gameplay2;

/// <summary>An oven that needs no ingredient button: a tap on it while it is empty puts its food in.</summary>
public abstract class TapLoadedOven(KitchenItem item) : GrillMachineBase(item)
{
    /// <summary>Invites the loading tap, and shows whenever that would work.</summary>
    public Node NoodleMat { get; } = new("LoadSign");

    private GrillMachineManagerBase Row => field ??= Node.GetAbove<GrillMachineManagerBase>()!;

    /// <summary>The loading tap.</summary>
    protected abstract void Load();

    /// <summary>Called every frame, with null while the oven is empty.</summary>
    protected virtual void ShowState(GrillFood.Status? status) { }

    protected void Load(GrillMachineManagerBase.FoodType food)
    {
        Row.Import(food, this);
        Body.Wobble();
        KitchenRules.PlayClick();
    }

    protected override void Build()
    {
        base.Build();
        Front.With(NoodleMat.Flickering(0.05f, 0.05f, 1.1f));
        Tap.OnTap = () =>
        {
            if (CanUse)
            {
                Load();
            }
            else
            {
                OnClickGrillMachine();
            }
        };
    }

    protected override void OnLateUpdate()
    {
        Tap.Enabled = !Marker.Active;
        NoodleMat.Show(CanUse && Tap.Enabled);
        ShowState(FoodStatus);
    }

    /// <summary>
    /// Breaks a no-trash mission even where burning is forbidden too, and does not count as burnt food.
    /// </summary>
    protected override void ThrowAway()
    {
        ReportTrash();
        Discard();
    }
}
