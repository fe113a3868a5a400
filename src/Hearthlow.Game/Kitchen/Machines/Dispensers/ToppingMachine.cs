namespace PanneryGame.Gameplay2;

/// <summary>A tapped machine whose batch waits in its row to be put on plates.</summary>
public abstract class ToppingMachine(KitchenItem item) : BatchDispenser(item, needsTap: true)
{
    private const float InstantRunTime = 0.5f;

    private Routine? instantRun;

    protected override AudioManager.CustomAudio? Hum => null;

    protected override bool DeliversWhenBoosterIsBought => false;

    public override void OnClickMachine()
    {
        if (!isClicked)
        {
            KitchenRules.PlayClick();
            BeginRun();
            instantRun = Run(UserBooster());
        }
    }

    /// <summary>Under the instant-cook booster, a brief show of work stands in for the timed run.</summary>
    public IEnumerator<Wait> UserBooster()
    {
        if (KitchenRules.CooksInstantly)
        {
            ShowWorking(true);
            yield return Wait.Seconds(InstantRunTime);
            Export();
        }
    }

    protected override void Deliver() => drinkManager.ImportBanhMy3(BatchSize);

    protected override void OnBoosterBought()
    {
        if (instantRun is not { IsRunning: true })
        {
            base.OnBoosterBought();
        }
    }
}
