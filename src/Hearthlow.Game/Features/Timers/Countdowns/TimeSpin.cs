namespace PanneryGame;

/// <summary>Gives a slot-machine ticket every period, and stops once the player holds the most there can be.</summary>
public sealed class TimeSpin() : Countdown<TimeSpin>("Spin", TimeSpan.FromMinutes(20))
{
    public override bool IsFullTime() => Prefs.GetInt(KeySave.TimeSpin) == 1;

    public override void AddItem()
    {
        base.AddItem();
        ManagerDataGame hub = ManagerDataGame.Instance;
        if (hub.PlayerData.spin >= Config.MAX_TICKET_SPIN)
        {
            Prefs.SetInt(KeySave.TimeSpin, 1);
            return;
        }

        Tally.Add(ref hub.PlayerData.spin);
        hub.SavePlayerData();
        DelegateManager.OnSpinTimeCallback?.Invoke(true);
    }

    protected override string Format(TimeSpan left) => TimeTexts.MinutesAndSeconds(left);
}
