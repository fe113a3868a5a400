namespace PanneryGame;

/// <summary>The window of the special offer; its end is stamped so that the menu knows when to open the next.</summary>
public sealed class TimeSaleAll() : OneOffCountdown<TimeSaleAll>("Sale", TimeSpan.FromHours(24), KeySave.TimeSaleAll)
{
    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetDate(Config.TIME_SPECIAL_OFFER, WallClock.Now);
    }
}
