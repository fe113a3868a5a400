namespace PanneryGame;

/// <summary>The data hub, the services' managers and the clocks: all that lives for the whole run.</summary>
public static class RunManagers
{
    /// <summary>Starts the services and makes the managers, in the order in which they depend on each other.</summary>
    public static IEnumerable<Component> Create(GameOptions options)
    {
        GameServices.Start(options.DataFolder, options.Offline, options.CloudFolder);
        return
        [
            new ManagerDataGame(),
            new LanguageManager(),
            new VantorManager(options.MaxLevel),
            new RevenueOptimizeManager(),
            new Authentication(),
            new ReminderDelivery(),
            new DailyTime(),
            new TimerManager(),
            .. Timers.CreateAll(),
        ];
    }
}
