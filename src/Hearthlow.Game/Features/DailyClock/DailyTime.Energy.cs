namespace PanneryGame.UI;

public sealed partial class DailyTime
{
    /// <summary>The start of the running energy interval; absent while energy is full.</summary>
    public const string EnergyStampKey = "last_energy_time";

    /// <summary>The minutes that one point of energy takes to come back.</summary>
    public int timeUpEnergy { get; } = 15;

    /// <summary>Starts the refill when energy is missing, and ends it when energy is full.</summary>
    public void CheckEnergy()
    {
        if (Hub.PlayerData.Energy < ManagerDataGame.FullEnergy)
        {
            if (Stamps.Read(EnergyStampKey) is null)
            {
                Stamps.Write(EnergyStampKey, WallClock.Now);
            }
        }
        else if (Prefs.Has(EnergyStampKey))
        {
            Prefs.Delete(EnergyStampKey);
        }
    }

    private void CheckEnergyTime()
    {
        // Energy also changes behind the hub's back, as when a cloud copy replaces the player record.
        CheckEnergy();
        if (Stamps.Read(EnergyStampKey) is not { } started)
        {
            DelegateManager.OnChangeEnergyTimeCallback?.Invoke(-1, -1);
            return;
        }

        var interval = TimeSpan.FromMinutes(timeUpEnergy);
        TimeSpan elapsed = now - started;
        TimeSpan left = elapsed < interval ? interval - elapsed : TimeSpan.Zero;
        DelegateManager.OnChangeEnergyTimeCallback?.Invoke(left.Minutes, left.Seconds);
        if (elapsed >= interval)
        {
            Regenerate(elapsed, interval);
        }
    }

    /// <summary>Pays every full interval; the part of the next one that has been served carries over.</summary>
    private void Regenerate(TimeSpan elapsed, TimeSpan interval)
    {
        (var points, var served) = Math.DivRem((long)elapsed.TotalSeconds, (long)interval.TotalSeconds);
        Hub.PlayerData.Energy = (int)Math.Min(Hub.PlayerData.Energy + points, ManagerDataGame.FullEnergy);
        Hub.SavePlayerData();
        Stamps.Write(EnergyStampKey, now.AddSeconds(-served));
        CheckEnergy();
    }
}
