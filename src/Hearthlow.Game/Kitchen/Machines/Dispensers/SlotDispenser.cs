namespace PanneryGame.Gameplay2;

/// <summary>A machine that fills one serving slot of its own, and again whenever that cup is served.</summary>
public abstract class SlotDispenser(KitchenItem item) : DispensingMachine(item)
{
    /// <summary>The index of its slot.</summary>
    public int Id { get; internal set; }

    public override bool NeedsTap => false;

    /// <summary>Under the instant-cook booster, the seconds from a serve to the next cup.</summary>
    protected virtual float InstantRefillDelay => 0.2f;

    public override void Reset()
    {
        AcceptTaps();
        if (NeedsTap)
        {
            return;
        }

        if (KitchenRules.CooksInstantly && InstantRefillDelay > 0)
        {
            After(InstantRefillDelay, SpawnByBooster);
        }
        else
        {
            OnClickMachine();
        }
    }

    protected override void Deliver() => drinkManager.ImportCup(Id);
}
