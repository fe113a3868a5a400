using PanneryGame.UI;

namespace PanneryGame;

/// <summary>The day of the daily missions.</summary>
public sealed class TimeMissionDaily1() : Countdown<TimeMissionDaily1>("MD1", TimeSpan.FromDays(1))
{
    /// <summary>
    /// The day ends at once, whether or not the missions are on screen: progress made after this moment belongs to the
    /// next day, and the next opening draws its missions.
    /// </summary>
    public override void AddItem()
    {
        base.AddItem();
        MissionDay.Renew();
        DelegateManager.InvokeOnMisionDailyTimeCallback();
    }

    protected override string Format(TimeSpan left) => TimeTexts.TwoLargestUnits(left);
}
