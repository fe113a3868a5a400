namespace PanneryGame;

/// <summary>The day of the daily missions.</summary>
public sealed class TimeMissionDaily1() : Countdown<TimeMissionDaily1>("MD1", TimeSpan.FromDays(1))
{
    public override void AddItem()
    {
        base.AddItem();
        Prefs.SetInt(KeySave.TimeMissionDaily1, 1);
        ManagerDataGame.Instance.PlayerData.amountHeart = 0;
        ManagerDataGame.Instance.SavePlayerData();
        DelegateManager.InvokeOnMisionDailyTimeCallback();
    }

    protected override string Format(TimeSpan left) => TimeTexts.TwoLargestUnits(left);
}
