namespace PanneryGame;

/// <summary>
/// Schedules the reminders afresh each time its scene starts: come-back reminders after 3, 7 and 14 days, three a day
/// at 08:00, 13:00 and 20:00, and the lucky spin a day later.
/// </summary>
public sealed class LocalPushManager : Component
{
    public const string Title = "Hearthlow";
    public const string Icon = "icon_0";
    public const string IDPUSH_ENERGY = "IdPush_Energy";
    public const string IDPUSH_OFFERSALE = "IdPush_OfferSale";

    /// <summary>The row of the reminders' texts, which the desktop draws, not the game.</summary>
    public const string TextRow = "local_push_content";

    private const int EnergyNumber = 1000;
    private const int OfferNumber = 2000;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static LocalPushManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    private static IReminders Reminders => GameServices.Reminders;

    private static DateTime Now => WallClock.Now;

    private static string Text(int column) => Localization.Text(TextRow, column);

    public static void CreateChannel(string id) => Reminders.CreateChannel(id, Text(10), Text(11));

    public void PushAfter3Days() => Push("3days_id", Text(2), TimeSpan.FromDays(3), TimeSpan.FromDays(3));

    public void PushAfter7Days() => Push(
        "7days_id", Text(3), TimeSpan.FromDays(7), TimeSpan.FromDays(7));

    public void PushAfter14Days() =>
        Push("14days_id", Text(4), TimeSpan.FromDays(14), TimeSpan.FromDays(14));

    public void PushOn8AM() => PushDaily("8hours_am_id", Text(5), 8);

    public void PushOn1PM() => PushDaily("1hours_pm_id", Text(6), 13);

    public void PushOn8PM() => PushDaily("8hours_pm_id", Text(7), 20);

    public void PushLuckySpin() => Push("lucky_id", Text(1), Day, repeat: null);

    public void PushFullEnergy(int energy) => Push(
        "energy_id",
        Text(8),
        TimeSpan.FromSeconds(energy * 1800),
        repeat: null,
        EnergyNumber);

    public void PushOfferSale() => Push(
        "offersale_id", Text(9), TimeSpan.FromDays(2), repeat: null, OfferNumber);

    public void PushEnergy()
    {
        Reminders.Cancel(EnergyNumber);
        if (ManagerDataGame.Instance.PlayerData.Energy <= 4)
        {
            PushFullEnergy(5 - ManagerDataGame.Instance.PlayerData.Energy);
        }
    }

    public void CancelPushEnergy() => Reminders.Cancel(EnergyNumber);

    public void CancelPushOffer() => Reminders.Cancel(OfferNumber);

    /// <summary>The seconds from now to the next time the clock shows this hour; a whole day when it shows it now.</summary>
    public static double DelayToHour(DateTime now, int hour)
    {
        var target = hour * 3600.0;
        var passed = now.TimeOfDay.TotalSeconds;
        return passed < target ? target - passed : target + Day.TotalSeconds - passed;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Reminders.CancelAll();
        PushAfter3Days();
        PushAfter7Days();
        PushAfter14Days();
        PushOn8AM();
        PushOn1PM();
        PushOn8PM();
        if (Prefs.GetInt("Spin_turn") <= 0)
        {
            PushLuckySpin();
        }

        Reminders.Deliver(Now);
    }

    /// <summary>The daily reminders come back at the same hour every day.</summary>
    private static void PushDaily(string id, string text, int hour) =>
        Push(id, text, TimeSpan.FromSeconds(DelayToHour(Now, hour)), Day);

    private static void Push(string id, string text, TimeSpan delay, TimeSpan? repeat, int number = 0)
    {
        CreateChannel(id);
        Reminders.Schedule(new Reminder(id, number, Title, text, Icon, Now + delay, repeat));
    }
}
