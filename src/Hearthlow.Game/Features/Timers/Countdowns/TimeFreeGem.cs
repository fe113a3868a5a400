namespace PanneryGame;

/// <summary>Signals that the ladder of free gems starts over.</summary>
public sealed class TimeFreeGem() : Countdown<TimeFreeGem>("FreeGem", TimeSpan.FromMinutes(45))
{
    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetInt(KeySave.TimeFreeGem, 1);
    }

    protected override string Format(TimeSpan left) => $"{left.Minutes:00}:{left.Seconds:00}";
}
