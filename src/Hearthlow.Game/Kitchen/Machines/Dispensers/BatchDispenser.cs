namespace PanneryGame.Gameplay2;

/// <summary>A machine whose every run fills the free slots of a row: one more with each upgrade.</summary>
/// <param name="needsTap">False for a machine that starts by itself, and again after each serve.</param>
public abstract class BatchDispenser(KitchenItem item, bool needsTap) : DispensingMachine(item)
{
    public override bool NeedsTap => needsTap;

    public int BatchSize => Item.Level + 1;

    /// <summary>False for a machine that answers a booster bought mid-level only by ending its run.</summary>
    protected virtual bool DeliversWhenBoosterIsBought => true;

    public override void Reset()
    {
        if (!NeedsTap && !isClicked)
        {
            OnClickMachine();
        }
    }

    /// <summary>Takes taps again, even in the middle of a run, which a tap then starts over.</summary>
    public void ResetInit() => AcceptTaps();

    protected override void Deliver() => drinkManager.ImportBeer(BatchSize);

    protected override void OnBoosterBought()
    {
        if (DeliversWhenBoosterIsBought || IsFilling)
        {
            SpawnByBooster();
        }
    }
}
