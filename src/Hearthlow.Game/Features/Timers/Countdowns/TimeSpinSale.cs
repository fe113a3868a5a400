namespace PanneryGame;

/// <summary>The window of the ticket sale, which runs once from the first start.</summary>
public sealed class TimeSpinSale() : Countdown<TimeSpinSale>("SpinSale", TimeSpan.FromDays(10))
{
    public override bool IsFullTime() => Prefs.GetInt(KeySave.TimeSpinSale) == 1;

    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetInt(KeySave.TimeSpinSale, 1);
    }

    protected override string Format(TimeSpan left) => TimeTexts.TwoLargestUnits(left);
}
