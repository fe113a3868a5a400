namespace PanneryGame.Gameplay2;

/// <summary>A season's drink machine. A serve lets it take taps again, even in the middle of a run.</summary>
public abstract class SeasonalJuiceMachine(KitchenItem item) : BatchDispenser(item, needsTap: true)
{
    public override void Reset() => ResetInit();

    protected override void OnStart()
    {
        base.OnStart();
        SpawnByBooster();
    }
}
