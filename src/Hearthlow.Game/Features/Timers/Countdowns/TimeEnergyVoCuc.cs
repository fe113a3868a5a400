namespace PanneryGame;

/// <summary>Infinite energy. It has no period of its own: it runs for as long as was granted.</summary>
public sealed class TimeEnergyVoCuc()
    : OneOffCountdown<TimeEnergyVoCuc>("EnergyVoCuc", TimeSpan.Zero, KeySave.TimeEneryVocuc)
{
    /// <summary>Starts or lengthens infinite energy, and saves at once, so that a crash cannot lose it.</summary>
    public void Grant(double seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        TimeCurrent += seconds;
        Prefs.SetInt(KeySave.TimeEneryVocuc, 1);
        ManagerDataGame.Instance.isTimeVoCuc = true;
        SaveTimeOut();
        ShowTimeUI(TimeCurrent);
    }

    public override void AddItem()
    {
        base.AddItem();
        ManagerDataGame.Instance.isTimeVoCuc = false;
    }
}
