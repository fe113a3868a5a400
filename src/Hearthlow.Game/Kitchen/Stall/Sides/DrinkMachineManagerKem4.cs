namespace PanneryGame.Gameplay2;

/// <summary>A row of ice cream taps on the pizzeria's second item, whose cups slide out from the side.</summary>
public sealed class DrinkMachineManagerKem4()
    : DrinkMachineManagerBase(Restaurant.Pizzeria.Item(MaterialID.MayKem4), MaterialID.MayKem4, () => new KemCup4())
{
    private const float SlideDistance = 140;
    private const float SlideTime = 0.2f;

    protected override bool IsUnlocked => Item.IsUnlockedInThisLevel;

    /// <summary>The tap on the whole row, which starts the first machine that has nothing to do.</summary>
    public void OnClickMachines() => slots.Select(slot => slot.Machine).OfType<DrinkMachineKem4>()
        .FirstOrDefault(machine => machine.Node.ActiveInTree && machine.IsIdle)?.OnClickMachine();

    public override void ImportCup(int slot)
    {
        if (Place(slot) is { } cup)
        {
            cup.Tap.Enabled = false;
            cup.At(SlideDistance, 0).MoveXTo(0, SlideTime).Then(() => cup.Tap.Enabled = true);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsUnlocked && Item.MarkUnlockSeen())
        {
            foreach (var slot in slots.Take(cups.Length))
            {
                FxManager.Instance.SpawnFXUpgrade(slot.Node.WorldPosition);
                FxManager.Instance.SpawnFXUpgrade(Node.WorldPosition);
            }
        }
    }
}
